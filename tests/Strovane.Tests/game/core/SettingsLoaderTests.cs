/*
 * Checks how the game fetches its settings file, turns it into the values in Preferences, and
 * draws a player into a test case. A SettingsServer on loopback supplies the body and status and
 * records the requests, so a test can tell a fresh fetch from stored values. Launch returns once
 * the settings are settled; Relaunch keeps the save, which shows what persists. The last test
 * needs no game and compares the shipped files with the fields of DefaultValues.
 */
using System.Text.Json.Nodes;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Tests;

public sealed class SettingsLoaderTests
{
    private static Preferences Record => Preferences.Instance;

    [Theory]
    [InlineData(false, "/ad/android/qarn/strovane/strovane_and.json")]
    [InlineData(true, "/ad/android/qarn/strovane/strovane_and_test.json")]
    public void A_file_without_an_active_case_is_applied_and_fetched_again_next_time(bool development, string path)
    {
        // Covers the conversions in one body: a rating frequency of 0 becomes 8, "enabled" and
        // "disabled" decide over the plain flag, and an unknown word such as "maybe" leaves the
        // flag as it is. The case under ABTests must have no effect here.
        using var server = new SettingsServer("""
            { "DefaultValues": { "upgrade_time_seconds": 45, "rating_frequency": 0,
                "bonus_timed_frequency": 45, "bonus_timed_frequency_s": 90,
                "bonus_golden_s": "enabled", "bonus_team": true, "bonus_team_s": "disabled", "bonus_speed": true, "bonus_speed_s": "maybe",
                "smartTabUi": true, "unknown": [] },
              "ABTests": { "A": { "upgrade_time_seconds": 7, "bonus_team_s": "enabled" } } }
            """);
        using var game = server.Launch(development);

        Assert.Equal((45, 8, 45), (Record.Upgrade_time_seconds, Record.Rating_frequency, Record.Bonus_timed_frequency));
        Assert.Equal((1, 0, 1), (Record.Bonus_golden, Record.Bonus_team, Record.Bonus_speed));
        // SmartUi and the truck parameter are absent from the file and so read as 0.
        Assert.Equal((1, 0, 0f), (Record.SmartTabUi, Record.SmartUi, Record.TruckCallingStartParameter));
        Assert.Equal(Preferences.DefaultBuildingOrder, Record.Building_order);

        game.Relaunch().UntilSite();
        // Without a draw the settings are not final, so two launches make two requests.
        Assert.Equal([path, path], server.SettingsRequests);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(-1, false)]
    public void A_draw_ends_all_fetching_and_its_values_survive_a_kill(int percentTested, bool joins)
    {
        using var server = new SettingsServer($$"""
            { "DefaultValues": { "ab_test_users": {{percentTested}}, "bonus_vip_delay": 20, "bonus_team": true, "rare_mgr_price": 70 },
              "ABTests": { "A": { "id": "tabs", "panel_size": 10, "smartTabUi": true, "bonus_vip_delay": -5, "bonus_team_s": "disabled",
                "bonus_timed_frequency": 45, "bonus_timed_frequency_s": 90 } } }
            """);
        using var game = server.Launch();
        Assert.Equal(joins, game.Sent("analytics").Contains("""JoinPanel {"Panel":"A"}"""));
        game.Kill().Relaunch().UntilSite();

        // One request over two launches: the draw ends the fetching even for a player who joined
        // no case.
        Assert.Single(server.SettingsRequests);
        Assert.Equal((joins, joins ? "tabs" : ""), (ABTesting.Instance.PlayerHasABTest(), game.Saved.GetString("test_id")));
        // Values of the joined case replace the defaults. Without a case the team bonus keeps its
        // default of true, and the frequency, absent from the defaults, is 0.
        Assert.Equal(joins ? (1, 0, 90) : (0, 1, 0), (Record.SmartTabUi, Record.Bonus_team, Record.Bonus_timed_frequency));
        // The case's delay of -5 does not replace the default of 20, and a key that the case lacks
        // keeps its default.
        Assert.Equal((20, 70), (Record.Bonus_vip_delay, Record.RareManagerPrice));
    }

    /// <summary>
    /// A null status is a server that never answers, which ends in a timeout and logs the same line
    /// as a 404. Well-formed JSON with a wrong type counts as broken data, just as garbage does.
    /// </summary>
    [Theory]
    [InlineData(404, "{}", "Error in fetching JSON: ")]
    [InlineData(null, "{}", "Error in fetching JSON: ")]
    [InlineData(200, "<html>garbage", "Exception in JSON data: ")]
    [InlineData(200, """{ "DefaultValues": { "smart_ui": "yes" } }""", "Exception in JSON data: ")]
    public void A_failing_server_leads_to_the_site_on_the_fail_over_values(int? status, string body, string logLine)
    {
        using var server = new SettingsServer(body, status);
        using var game = server.Launch();

        Assert.Contains(game.Log.DebugLines, line => line.StartsWith(logLine));
        Assert.Equal(
            (90, 3, 10f, 0, 1),
            (Record.Upgrade_time_seconds, Record.Rating_display_1, Record.OE_Hours_cap, Record.SmartUi, Record.ProPack));
        Assert.False(ABTesting.Instance.IsAbTestSet());
        game.UntilSite();
    }

    /// <summary>
    /// Weights add up to inclusive upper bounds: with 50 and 50, draw 50 falls in case 0 and draw
    /// 51 in case 1. A draw above the total, such as 100 against 42, gives -1, as do weights that
    /// are all 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50, 50 }, 50, 0)]
    [InlineData(new[] { 50, 50 }, 51, 1)]
    [InlineData(new[] { 0, 5 }, 0, 0)]
    [InlineData(new[] { 0, 0 }, 0, -1)]
    [InlineData(new[] { 1, 41 }, 100, -1)]
    public void The_draw_lands_in_a_case_by_its_weight(int[] weights, int draw, int drawn) =>
        Assert.Equal(drawn, ABTesting.CaseFor([.. weights.Select(weight => new TestData { panel_size = weight })], draw));

    [Fact]
    public void Price_cuts_outlast_the_next_fetch_and_apply_to_its_value()
    {
        using var server = new SettingsServer("""{ "DefaultValues": { "upgrade_time_seconds": 90 } }""");
        using var game = server.Launch();
        Record.CutUpgradeTime();
        Record.CutUpgradeTime();
        // Each cut takes a fifth: 90 falls to 72 and then to 57.6, which rounds to 58.
        Assert.Equal(58, Record.Upgrade_time_seconds);

        server.Body = """{ "DefaultValues": { "upgrade_time_seconds": 100 } }""";
        game.Relaunch().UntilSite();
        // Both cuts apply to the newly fetched price: 100, 80, 64.
        Assert.Equal(64, Record.Upgrade_time_seconds);

        // A file without the key keeps the stored value, which has had its cuts.
        server.Body = "{}";
        game.Relaunch().UntilSite();
        // Cutting the stored 64 twice more would give about 41.
        Assert.Equal(64, Record.Upgrade_time_seconds);
    }

    [Theory]
    [InlineData("2, 1")]
    [InlineData("2")]
    [InlineData("2,999")]
    [InlineData("2,x")]
    public void An_order_that_is_too_short_or_names_no_building_falls_back_to_the_built_in_one(string order)
    {
        using var server = new SettingsServer($$"""{ "DefaultValues": { "building_order": "{{order}}", "max_worker_order": "9" } }""");
        using var game = server.Launch(stored: [("IsFirstTimeStart", 1), ("CurrentWorkingIndex", 1)]).UntilSite();

        // A space after the comma is accepted, so "2, 1" puts building 1 at index 1. The rejected
        // orders give 2 there, from the built-in order.
        Assert.Equal(order == "2, 1" ? 1 : 2, BuildingOrderManager.Instance.GetMyBuildingNumber(1));
        Assert.Equal(35, EmployeeSpawner.Instance.MaxEmployeesSpawn);
    }

    // A misspelt key is ignored and an absent one becomes 0, both in silence.
    [Theory]
    [InlineData("classic")]
    [InlineData("smart")]
    [InlineData("tabbed")]
    public void A_shipped_file_has_every_key_and_no_other(string name)
    {
        var text = File.ReadAllText(ShippedSettings.PathOf(name));
        var keys = JsonNode.Parse(text)!["DefaultValues"]!.AsObject().Select(entry => entry.Key);
        // Sorting both sides makes the order in the file irrelevant. A field added to
        // DefaultValues has to be added to each shipped file too.
        Assert.Equal(typeof(DefaultValues).GetFields().Select(field => field.Name).Order(), keys.Order());
        // The two interface flags exclude each other.
        Assert.False(RootObject.Parse(text).DefaultValues is { smart_ui: true, smartTabUi: true });
    }
}
