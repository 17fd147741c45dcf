/*
 * Checks which events reach the analytics, social and attribution sinks, and with which names and
 * parameters. The tests first play through a Driver and then call AnalyticEvents directly, and
 * they read a sink back with game.Sent, which gives its lines in the order written with the time
 * stamps cut off. Comparing against a whole list therefore fixes the order of events as well as
 * their content. The last test leaves the game out and drives AnalyticsServiceHandler with
 * SlowService, whose dependency check stays pending until the test completes it from another
 * thread.
 */
using System.Text.RegularExpressions;

namespace Strovane.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Short_game_reports_its_upgrades_level_and_shop_visit()
    {
        // With NONE stored as the law, the social sink works without a consent panel, which the
        // last assertion relies on.
        using var game = Play.Site(money: 1e6, stored: [("consent_law_name", "NONE")]).Wait(2);
        game.Tap("cheapestUpgrade").Tap("cheapestUpgrade").Tap("ShopBtn").Wait(1).ClosePopUps().TapWhenReady("levelUpButton");

        string[] early = ["2_upgrades", "sbutton_2_upgrades", "shop_impression"];
        // Lines starting with bonus_ are dropped, so a bonus that turns up during play cannot
        // upset the exact list.
        Assert.Equal([.. early, """level_achieved {"level":"1"}"""], game.Sent("analytics").Where(line => !line.StartsWith("bonus_")));
        // The level is a JSON number here but a string in the analytics line above, so the two
        // sinks format the same event differently.
        Assert.Contains("""level_achieved {"level":1}""", game.Sent("social"));
    }

    [Fact]
    public void Shopping_reports_what_was_seen_and_what_the_gems_bought()
    {
        using var game = Play.Site(gems: 50).Tap("promotionIcon").TapWhenReady("LimitedOfferPanelClose").Shop();
        game.Tap("ActiveButton").Tap("collectGift").Tap("booster0").Tap("boosterPanelClose").Tap("timeWarp0").Tap("collectTimeWarp");
        // The subscription panel is opened twice to cover both ways out of it: closing it gives
        // sub_click_cross, and its active button gives sub_start_trial. That is why sub_display is
        // expected twice.
        game.Tap("newAppPanelClose").Tap("settingsButton").TapWhenReady("startSettingBtn").TapWhenReady("SubscriptionPanel1Close");
        game.Tap("settingsButton").TapWhenReady("startSettingBtn").TapWhenReady("subActiveBtn1");
        game.TapWhenReady("levelUpButton").TapWhenReady("levelUpGemsButton");

        Assert.Equal(
            [
                "pack1_impression",
                "shop_impression",
                "freegems_collect",
                """booster_bought {"booster":"booster_multi_1_2_10"}""",
                """HC_spent {"placement":"Buy Booster"}""",
                """booster_bought {"booster":"booster_ts_0.5"}""",
                """HC_spent {"placement":"Buy Time Warp"}""",
                """sub_display {"creative":"SubscribePanel1"}""",
                """sub_click_cross {"creative":"SubscribePanel1"}""",
                """sub_display {"creative":"SubscribePanel1"}""",
                """sub_start_trial {"creative":"SubscribePanel1"}""",
                """level_achieved {"level":"1"}""",
                """HC_spent {"placement":"Level Up"}""",
            ],
            game.Sent("analytics").Where(line => !line.StartsWith("bonus_")));
    }

    [Fact]
    public void First_monument_reports_its_manager_its_ornaments_the_next_world_and_the_visit_afterwards()
    {
        using var game = Play.Site(lessonsDone: false);
        // The first wait ends when the world scene is reached. Without it the second could end at
        // once, on the monument where the game began.
        new Bot(game).Until(() => Scenes.ActiveName == SceneNames.World).Until(() => game.IsOnSite);

        var sent = game.Sent("analytics");
        // The number at the end of an ornament's name is the building index, so _0 ties all four
        // purchases to the first monument.
        Assert.Equal(4, sent.Count(line => Regex.IsMatch(line, """^ornament_purchased {"Ornament":"ornament_.+_0"}$""")));
        // Cutting each line at its first space leaves the event name. A world_1startvisit line
        // would pass this filter too, so the comparison also shows that none was sent.
        Assert.Equal(
            ["world_0_completed", "world_1_unlock"], sent.Select(line => line.Split()[0]).Where(name => name.StartsWith("world")));
        Assert.Single(sent, """HC_collected_preview {"placement":"Santorini Chapel"}""");
        Assert.Contains("""bonus_displayed {"bonus":"VIP Bonus"}""", sent);
        // Find returns the first manager roll, or null, which fails the match. Level, rank and
        // name may vary, while building 0, the category and the free roll are fixed.
        Assert.Matches(
            """{"level":"\d+","buildingIndex":"0","category":"WorkerManager","rollType":"free","rankObtained":"\w+","managerName":"\w+"}""",
            sent.Find(line => line.StartsWith("Manager_roll")));
    }

    [Fact]
    public void Composed_names_and_parameters_reach_the_right_sinks()
    {
        using var game = Play.Launch(new Setup { Stored = [("consent_law_name", "NONE")] });
        var events = AnalyticEvents.Instance;
        // The second argument picks a band of five levels: 12 gives 11-15, 0 falls into the lowest
        // band 1-5, and 10 still belongs to 6-10, the band it closes.
        events.LogWorld_X_unlockEvent(3, 12);
        events.LogWorld_X_completedEvent(2, 0);
        events.LogWorld_X_startvisitEvent(3, 10);
        events.LogOrnament_purchasedEvent(2, "Statue");
        events.LogBooster_boughtEvent("2", 30);
        // Eleven upgrades are expected to leave no line in any of the lists below, unlike the two
        // upgrades of the first test.
        events.LogX_upgradesEvent(11);
        // Level 10 is a milestone and gives two events: the ordinary level_achieved and
        // level_10_achieved.
        events.LogLevel_achievedEvent(10);
        events.Log_sub_display("SubscribePanel1");

        Assert.Equal(
            [
                """world_3_unlock {"level_range":"11-15"}""",
                """world_2_completed {"level_range":"1-5"}""",
                """world_3startvisit {"level_range":"6-10"}""",
                """ornament_purchased {"Ornament":"ornament_Statue_2"}""",
                """booster_bought {"booster":"booster_multi_1_2_30"}""",
                """level_achieved {"level":"10"}""",
                "level_10_achieved",
                """sub_display {"creative":"SubscribePanel1"}""",
            ],
            game.Sent("analytics"));
        // Attribution receives the milestone alone; the ordinary level_achieved does not go there.
        Assert.Equal(["level_10_achieved"], game.Sent("attribution"));
        Assert.DoesNotContain(game.Sent("social"), line => line.StartsWith("sub_"));
    }

    [Fact]
    public void Social_events_wait_for_consent()
    {
        using var game = Play.Launch(new Setup { Stored = [("consent_law_name", "GDPR")] }).Step(2);
        AnalyticEvents.Instance.LogPrestigeEvent(4);
        AnalyticEvents.Instance.LogEvent_CompletedEvent();
        // Both events have been logged by now, but they are held back, not lost: they appear once
        // the panel is accepted.
        Assert.Empty(game.Sent("social"));
        game.Tap("confirmSwitch").Tap("consentSwitch").Tap("validateBtn");
        // The activation has to come first. Prestige was logged before event_completed yet is
        // expected after it, so held events do not leave in the order they were logged.
        Assert.Equal(["(activated)", "event_completed", """Prestige {"range":4}"""], game.Sent("social"));
    }

    [Theory]
    [InlineData(DependencyStatus.Available, 20_000)]
    [InlineData(DependencyStatus.Unavailable, 0)]
    public async Task Events_logged_while_the_service_starts_on_another_thread_arrive_once_and_in_order(
        DependencyStatus status, int expected)
    {
        var service = new SlowService();
        var handler = new AnalyticsServiceHandler(service, new RecordingLog());
        var starting = Task.CompletedTask;
        for (var i = 0; i < 20_000; i++)
        {
            // Events 0 to 4999 are logged while the check is pending. From 5000 on, its completion
            // on a pool thread races with this loop, so stored events are handed over while new
            // ones still arrive.
            if (i == 5_000)
                starting = Task.Run(() => service.Check.SetResult(status));
            handler.LogEvent($"{i}", null);
        }

        // A continuation attached to the check can run inside SetResult, so the events are
        // compared only after that call has returned.
        await starting;
        // Comparing with the plain sequence from 0 catches a lost, doubled or swapped event alike.
        // With an unavailable service the expected range is empty.
        Assert.Equal(Enumerable.Range(0, expected), service.Events.Select(int.Parse));
        // SlowService always answers true when asked to activate, so a false result can only come
        // from the handler or the manager taking the failed check into account.
        Assert.Equal(expected > 0, new RemoteConfigManager(handler).ActivateConfig());
    }

    private sealed class SlowService : IAnalyticsService
    {
        public TaskCompletionSource<DependencyStatus> Check { get; } = new();

        public List<string> Events { get; } = [];

        public bool DeveloperMode { get; set; }

        public Task<DependencyStatus> CheckDependencies() => Check.Task;

        public void LogEvent(string name, params ServiceParameter[] parameters) => Events.Add(name);

        public Task FetchConfig() => Task.CompletedTask;

        public void SetDefaultConfig(IReadOnlyDictionary<string, object> defaults) { }

        public bool ActivateFetchedConfig() => true;

        public string GetConfigValue(string key) => "";
    }
}
