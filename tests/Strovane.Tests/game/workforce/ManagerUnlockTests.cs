using static Strovane.Tests.ManagerSteps;

namespace Strovane.Tests;

public class ManagerUnlockTests
{
    // What else a player has to tap to get through the first monument and into the second.
    private static readonly string[] Chores =
    [
        .. Enumerable.Range(0, 4).SelectMany(i => new[] { $"ornamentBuyButton{i}", $"addOrnament{i}" }),
        "levelUpCloseButton", "tapToContinuePanel", "earningPanel", "previewPanel", "collectGemsButton", "closeWorldButton",
        "lessonGemButton", "callVehicles", "cheapestUpgrade", "employeeCountTapUi", "employeeSpeedTapUi",
    ];

    private static (string, object)[] LessonsToCome => [.. ManagerTutorial.AllFlagKeys.Select(key => (key, (object)0))];

    private static float Progress =>
        GameManager.Instance.bricks.Sum(group => group.currentBrickIndex) / (float)GameManager.Instance.GetTotalBricksCount();

    [Theory]
    [InlineData(Manager.WorkerManager, 1, 0.5f)]
    [InlineData(Manager.DeliveryManager, 2, 0.2f)]
    public void Building_unlocks_the_table_and_the_lessons_lead_to_a_first_boost(Manager kind, int world, float mark)
    {
        using var game = Play.Site(world: world, stored: LessonsToCome, money: 1e12);
        for (var i = 0; i < 8; i++)
            GameManager.Instance.UpdateEmployeeCount();

        game.Until(() => game.Shows($"table{kind}"), 900);
        Assert.InRange(Progress, mark, mark + 0.1f);
        foreach (var (window, target) in ManagerPlay.LessonTaps(kind))
            game.Until(window).Blur().TapWhenReady(target);

        Assert.True(ManagersHandler.Instance.CharacterOf(kind).isManagerPowerOn);
        Assert.True(GamePlayGui.Instance.IsStackEmpty);
        Assert.Equal(6, ManagerTutorial.AllFlagKeys.Count(key => Prefs.GetInt(key) == 1));
    }

    [Theory]
    [InlineData("smart")]
    [InlineData("tabbed")]
    public void New_player_gets_both_managers_working_by_tapping_alone(string settings)
    {
        using var game = Play.Launch(new Setup { Settings = settings }).UntilSite();
        var learner = new Learner(game);
        var lessons = new Queue<(string Window, string Target)>(
            [.. ManagerPlay.LessonTaps(Manager.WorkerManager), .. ManagerPlay.LessonTaps(Manager.DeliveryManager)]);

        for (var second = 0; second < 3000 && lessons.Count > 0; second++)
        {
            learner.Until(() => Learner.Showing() is null);
            if (game.Shows(lessons.Peek().Window))
                game.Wait(0.5).TapWhenReady(lessons.Dequeue().Target).Wait(0.5);
            else if (game.Shows("worldPopUpPanel") && game.CanTap("worldButton"))
                game.Tap("worldButton");
            foreach (var chore in Chores.Where(game.CanTap))
                game.Tap(chore);
            game.Wait(1);
        }

        Assert.True(lessons.Count == 0, $"{lessons.Count} lessons short: {game.Dump()}");
        Assert.True(ManagersHandler.Instance.deliveryManager.isManagerPowerOn);
        Assert.True(WorkerPanel.assignedManger.isManagerAssigned);
    }

    [Fact]
    public void Welcome_waits_for_the_open_pop_up_to_be_closed()
    {
        using var game = Play.Site(stored: LessonsToCome);
        game.Key(Key.Escape).Until("exitPanel");

        EventManagerScript.BuildingFirstPercentCompleted();
        game.Wait(1);
        Assert.True(game.Shows("exitPanel"));

        game.ClosePopUps().Until("ManagerLessonTable", 2);
    }

    [Fact]
    public void Welcome_does_not_take_the_screen_from_a_lesson_that_was_left_waiting()
    {
        using var game = Play.Site(world: 2, stored: [.. LessonsToCome, ("EarningTutorial", 0)]).Until("worldButtonTutorial");

        EventManagerScript.BuildingSecondPercentCompleted();

        Assert.True(game.Wait(1).CanTap("worldButton"));
    }

    [Fact]
    public void Tables_open_for_a_player_who_is_past_both_unlock_worlds()
    {
        using var game = Play.Site(world: 3, stored: LessonsToCome);

        foreach (var kind in new[] { Manager.WorkerManager, Manager.DeliveryManager })
        {
            game.Tap($"table{kind}");
            foreach (var (window, target) in ManagerPlay.LessonTaps(kind)[1..])
                game.Until(window).Wait(0.5).TapWhenReady(target);
            Assert.True(ManagersHandler.Instance.CharacterOf(kind).isManagerPowerOn);
        }
    }

    [Fact]
    public void Classic_settings_have_no_delivery_table()
    {
        using var game = Play.Site(world: 3, settings: "classic");

        Assert.False(game.Shows("tableDeliveryManager"));
        game.OpenPanel();
    }

    [Fact]
    public void Restore_waits_for_a_building_that_is_slow_to_load()
    {
        using var game = SiteWith(new RosterEntry(Rank.Rare, ManagerType.WorkerSpeed, 50));
        game.Relaunch().Until(() => GameManager.Current is { flagDownloaded: true });

        GameManager.Instance.flagDownloaded = false;
        game.Wait(4);
        Assert.False(WorkerPanel.assignedManger.isManagerAssigned);

        GameManager.Instance.flagDownloaded = true;
        game.Until(() => OnSite.isManagerSitOnTable, 15);
    }
}
