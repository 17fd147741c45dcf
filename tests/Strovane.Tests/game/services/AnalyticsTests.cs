namespace Strovane.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Short_game_reports_its_upgrades_level_and_shop_visit()
    {
        using var game = Play.Site(money: 1e6, stored: [("consent_law_name", "NONE")]).Wait(2);
        game.Tap("cheapestUpgrade").Tap("cheapestUpgrade").Tap("ShopBtn").Wait(1).ClosePopUps().TapWhenReady("levelUpButton");

        string[] early = ["2_upgrades", "sbutton_2_upgrades", "shop_impression"];
        Assert.Equal([.. early, """level_achieved {"level":"1"}"""], game.Sent("analytics").Where(line => !line.StartsWith("bonus_")));
        Assert.Contains("""level_achieved {"level":1}""", game.Sent("social"));
    }

    [Fact]
    public void Composed_names_and_parameters_reach_the_right_sinks()
    {
        using var game = Play.Launch(new Setup { Stored = [("consent_law_name", "NONE")] });
        var events = AnalyticEvents.Instance;
        events.LogWorld_X_unlockEvent(3, 12);
        events.LogWorld_X_completedEvent(2, 0);
        events.LogWorld_X_startvisitEvent(3, 10);
        events.LogOrnament_purchasedEvent(2, "Statue");
        events.LogBooster_boughtEvent("2", 30);
        events.LogX_upgradesEvent(11);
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
        Assert.Equal(["level_10_achieved"], game.Sent("attribution"));
        Assert.DoesNotContain(game.Sent("social"), line => line.StartsWith("sub_"));
    }

    [Fact]
    public void Social_events_wait_for_consent()
    {
        using var game = Play.Launch(new Setup { Stored = [("consent_law_name", "GDPR")] }).Step(2);
        AnalyticEvents.Instance.LogPrestigeEvent(4);
        AnalyticEvents.Instance.LogEvent_CompletedEvent();
        Assert.Empty(game.Sent("social"));
        game.Tap("confirmSwitch").Tap("consentSwitch").Tap("validateBtn");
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
            if (i == 5_000)
                starting = Task.Run(() => service.Check.SetResult(status));
            handler.LogEvent($"{i}", null);
        }

        await starting;
        Assert.Equal(Enumerable.Range(0, expected), service.Events.Select(int.Parse));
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
