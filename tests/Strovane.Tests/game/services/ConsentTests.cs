/*
 * Checks who is asked for consent, what the social sink and the ad privacy log show afterwards,
 * and what is saved. The law comes from a LoopbackServer's answer or directly from a stored
 * consent_law_name. The panel is answered with two switches and validateBtn, and the outcome is
 * read from saved values, sinks and debug lines. Two tests relaunch the same game, because a
 * learned law has to last and an unanswered panel has to return.
 */
namespace Strovane.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// Serves as the default when the saved law is read, so a missing key shows up as this blank
    /// and cannot be mistaken for a law that was stored.
    /// </summary>
    private const string NotLearned = " ";

    [Fact]
    public void First_launch_without_a_server_goes_on_at_once_and_grants_nothing()
    {
        using var game = Play.Launch().Step(3);
        Assert.Equal("singletonScene", Scenes.ActiveName);
        game.UntilSite();
        Assert.False(game.Saved.Has("consent_law_name"));
        Assert.Empty(game.Sent("social"));
        Assert.DoesNotContain(game.Log.DebugLines, line => line.StartsWith("Ad privacy"));
    }

    /// <summary>
    /// The law's case matters: "gdpr" is saved as it came, but it opens no panel and grants
    /// nothing. An unreadable body, an object without a law, a 500 and silence all leave nothing
    /// saved.
    /// </summary>
    [Theory]
    [InlineData(200, """{"law":"GDPR"}""", "GDPR", true)]
    [InlineData(200, """{"law":"CCPA","country":"US"}""", "CCPA", true)]
    [InlineData(200, """{"law":"NONE"}""", "NONE", true)]
    [InlineData(200, """{"law":"gdpr"}""", "gdpr", false)]
    [InlineData(200, "<html>", NotLearned, false)]
    [InlineData(200, "{}", NotLearned, false)]
    [InlineData(500, """{"law":"GDPR"}""", NotLearned, false)]
    [InlineData(200, null, NotLearned, false)]
    public void Servers_answer_decides_who_is_asked_and_the_outcome_lasts(int status, string? body, string law, bool granted)
    {
        using var server = new LoopbackServer(status, body);
        // A null body means the server never answers, so a timeout of 0.2 seconds ends the request
        // quickly. The other rows get 60 seconds, so a slow machine does not turn an answer into a
        // timeout.
        var transport = new ServerTransport(server.Address, TimeSpan.FromSeconds(body is null ? 0.2 : 60));
        using var game = Play.Launch(new Setup { Host = host => host with { Http = transport } }).Step(3);

        Assert.Equal(law is "GDPR" or "CCPA", game.Shows("consentPanel"));
        if (game.Shows("consentPanel"))
        {
            Assert.Equal(law == "CCPA", game.ShowsText("Do Not Sell My Info"));
            game.Tap("confirmSwitch").Tap("consentSwitch").Tap("validateBtn");
        }

        game.Step(3);
        Assert.Equal("singletonScene", Scenes.ActiveName);
        Assert.Equal(law, game.Saved.GetString("consent_law_name", NotLearned));
        Assert.Equal(granted, game.Sent("social").Contains("(activated)"));
        // Under CCPA the sink also receives an empty list of data-processing options, even though
        // both switches were turned on.
        Assert.Equal(law == "CCPA", game.Sent("social").Contains("(data-processing options) []"));
        Assert.Equal(granted, game.Log.DebugLines.Exists(line => line.StartsWith("Ad privacy: consent True")));

        game.Relaunch().Until("pnNotification", 1);
        // The debug log covers both launches. An unlearned law is asked for again, giving two
        // requests, while a saved one, even an unknown "gdpr", keeps the count at one.
        Assert.Equal(law == NotLearned ? 2 : 1, game.Log.DebugLines.Count(line => line == "IP Geolocation request start..."));
        if (body is not null)
            Assert.Equal("GET /iploc/ HTTP/1.1", server.Requests.First().Line);
    }

    [Fact]
    public void Tracking_is_never_enabled_and_only_the_first_answer_to_an_opened_prompt_is_kept()
    {
        using var game = Play.Launch(new Setup { Stored = [("consent_law_name", "GDPR")] }).Step(2);
        game.Tap("confirmSwitch").Tap("consentSwitch").Tap("validateBtn");
        // Accepting the consent panel does not by itself store an authorization status.
        Assert.False(Prefs.HasKey("AUTH_STATUS"));

        var hub = NorvexManager.Instance;
        hub.idfaManager.HandleIOS14();
        hub.idfaManager.HandleIOS14();
        hub.AuthorizationReceived(AuthorizationStatus.DENIED, "no-idfa");
        hub.EnableIDFATracking(true);
        hub.idfaManager.HandleIOS14();

        // Only the status, the last word of each line, is compared. EnableIDFATracking(true)
        // brings no enabled status into the list, and DENIED still stands at its end.
        Assert.Equal(
            ["NOT_ENABLED", "DENIED", "NOT_ENABLED", "DENIED"],
            game.Log.DebugLines.Where(line => line.StartsWith("[Norvex] AuthorizationReceived")).Select(line => line.Split(' ')[^1]));
    }

    [Fact]
    public void Pop_up_needs_both_switches_and_comes_back_until_it_is_accepted()
    {
        using var game = Play.Launch(new Setup { Stored = [("consent_law_name", "GDPR")] }).Step(2);
        Assert.False(game.Tap("confirmSwitch").CanTap("validateBtn"));
        Assert.True(game.Tap("consentSwitch").CanTap("validateBtn"));
        // A second tap turns the first switch off again, and the button locks even though the
        // other switch is still on.
        Assert.False(game.Tap("confirmSwitch").CanTap("validateBtn"));

        // It takes the place of the second launch's question about reminders.
        game.Relaunch().Step(2).Tap("confirmSwitch").Tap("consentSwitch").Tap("validateBtn").Step(2);
        // The panel was left unaccepted before the relaunch, so the taps above can work only if it
        // came back.
        Assert.Equal("singletonScene", Scenes.ActiveName);
        Assert.Equal(1, game.Saved.GetInt("gdpr_accepted", 0));
    }
}
