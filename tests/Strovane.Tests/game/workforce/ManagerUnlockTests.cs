/*
 * Plays through the unlocking of the managers' tables and the lessons that lead to a first boost.
 * ManagerPlay.LessonTaps gives the lessons of one table in order, each as the window to wait for
 * and the target to tap, and most tests here walk along that list. Some reach the unlock by
 * building, others raise the building events by hand to meet it in an awkward moment, such as an
 * open pop-up. The rest cover the early manager, sites that are past the unlock or have no table,
 * and a roster restored before its building is ready.
 */
using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;
using Strovane.Game.UiScripts;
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

    /// <summary>
    /// Stores 0 under every lesson flag, which marks the lessons as not yet given; a finished
    /// lesson leaves 1. Tests that expect lessons on a prepared site pass this in.
    /// </summary>
    private static (string, object)[] LessonsToCome => [.. ManagerTutorial.AllFlagKeys.Select(key => (key, (object)0))];

    /// <summary>
    /// The share of bricks laid, from 0 to 1, over all groups. The cast to float is needed:
    /// whole-number division would give 0 until the last brick.
    /// </summary>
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
        // The table may appear up to a tenth of the building after its mark, so the workers' table
        // must come between 0.5 and 0.6 of the first monument.
        Assert.InRange(Progress, mark, mark + 0.1f);
        foreach (var (window, target) in ManagerPlay.LessonTaps(kind))
            game.Until(window).Blur().TapWhenReady(target);

        Assert.True(ManagersHandler.Instance.CharacterOf(kind).isManagerPowerOn);
        Assert.True(GamePlayGui.Instance.IsStackEmpty);
        Assert.Equal(6, ManagerTutorial.AllFlagKeys.Count(key => Prefs.GetInt(key) == 1));
    }

    [Fact]
    public void Assign_lesson_keeps_the_panel_bright_and_its_hand_off_the_cards_words()
    {
        using var game = Play.Site(world: 2, stored: LessonsToCome);
        // Raising both events by hand spares the test the building work up to the mark.
        EventManagerScript.BuildingFirstPercentCompleted();
        EventManagerScript.BuildingSecondPercentCompleted();
        var taps = ManagerPlay.LessonTaps(Manager.DeliveryManager);
        // The first four taps lead up to the lesson on assigning, which is then left open to be
        // looked at.
        foreach (var (window, target) in taps[..4])
            game.Until(window).TapWhenReady(target);
        game.Until("ManagerLessonAssign").Wait(1);

        var lesson = game.Find("ManagerLessonAssign");
        var (hole, hand) = (lesson.Get<PointerHole>(), lesson.FindInChildren<Bob>()!);
        var card = ManagersHandler.Instance.deliveryUi.hiredManagersList[0];
        Assert.True(hole.Lit is { Name: "panel" } && card.Object.IsWithin(hole.Lit), $"{hole.Lit?.Name} is left bright");
        var reach = Canvas.WindowRect(hand.Box);
        // Two boxes are apart if their overlap has no width or no height, so touching edges are
        // allowed.
        Assert.All(new[] { card.managerName, card.boostName, card.boostValue }, words =>
            Assert.True(Canvas.WindowRect(words.Box).Overlap(reach) is { Width: <= 0 } or { Height: <= 0 }, $"The hand covers {words.Text}"));
    }

    [Theory]
    [InlineData("smart")]
    [InlineData("tabbed")]
    public void New_player_gets_both_managers_working_by_tapping_alone(string settings)
    {
        using var game = Play.Launch(new Setup { Settings = settings }).UntilSite();
        var learner = new Learner(game);
        // The workers' lessons come first because only the head of the queue is looked for; in
        // another order the loop would wait for a window that cannot come yet.
        var lessons = new Queue<(string Window, string Target)>(
            [.. ManagerPlay.LessonTaps(Manager.WorkerManager), .. ManagerPlay.LessonTaps(Manager.DeliveryManager)]);

        // Each pass lets at least one second of the game go by, and the limit ends the test if a
        // lesson never appears.
        for (var second = 0; second < 3000 && lessons.Count > 0; second++)
        {
            learner.Until(() => Learner.Showing() is null);
            if (game.Shows(lessons.Peek().Window))
                game.Wait(0.5).TapWhenReady(lessons.Dequeue().Target).Wait(0.5);
            else if (game.Shows("worldPopUpPanel") && game.CanTap("worldButton"))
                game.Tap("worldButton");
            // The filter is lazy, so CanTap is asked for each chore after the taps before it. A
            // button that one tap uncovers, such as addOrnament0 after ornamentBuyButton0, can be
            // tapped in the same pass.
            foreach (var chore in Chores.Where(game.CanTap))
                game.Tap(chore);
            game.Wait(1);
        }

        Assert.True(lessons.Count == 0, $"{lessons.Count} lessons short: {game.Dump()}");
        Assert.True(ManagersHandler.Instance.deliveryManager.isManagerPowerOn);
        Assert.True(WorkerPanel.assignedManger.isManagerAssigned);
    }

    [Theory]
    [InlineData("smart")]
    [InlineData("tabbed")]
    [InlineData("classic")]
    public void Early_manager_comes_with_the_first_level_up_and_is_still_there_after_a_relaunch(string settings)
    {
        using var game = Play.Launch(new Setup { Settings = ShippedSettings.Changed(settings, ("early_manager", true)) }).UntilSite();
        new Bot(game).Until(() => OnSite.isManagerPowerOn);
        // By the usual rule the workers' table opens at half of the first monument, so a boost
        // before 0.5 shows that this manager came early.
        Assert.InRange(Progress, 0, 0.5f);
        Assert.True(PurchasingScript.Instance.legendaryManagerPack.ActiveSelf);
        Assert.True(game.Relaunch().UntilSite().Shows("tableWorkerManager"));
    }

    [Fact]
    public void Early_manager_opens_no_lesson_at_a_table_that_is_switched_off()
    {
        // The early manager is switched on while the workers' table is switched off, so a lesson
        // would point at something that is not there.
        var settings = ShippedSettings.Changed("smart", ("early_manager", true), ("workers_manager", false));
        using var game = Play.Site(settings: settings, stored: LessonsToCome);
        Assert.False(game.Wait(1).Shows("workerManagerCabins"));
        Assert.True(GamePlayGui.Instance.IsStackEmpty);
    }

    /// <summary>
    /// The number of lessons already tapped through. With 2, the first two are done and the third
    /// stands open while the building is completed behind it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void Monument_that_is_finished_in_mid_lesson_still_leads_to_the_next(int stepsDone)
    {
        // At 0.8 the monument is past the 0.5 mark, so the lessons are due at once, and ten
        // workers have only the last fifth to build.
        var setup = MonumentSetup.For(Monuments.All.Single(monument => monument.Number == 1), built: 0.8, workers: 10);
        using var game = Play.Site(setup with { Stored = [.. setup.Stored, .. LessonsToCome] });
        var lessons = ManagerPlay.LessonTaps(Manager.WorkerManager);
        foreach (var (window, target) in lessons[..stepsDone])
            game.Until(window).TapWhenReady(target);
        game.Until(lessons[stepsDone].Window).Until(() => GameManager.Instance.IsBuildingCompleted, 600).Wait(30);

        new Bot(game).FinishBuilding();
        Assert.Equal(1, DataManager.Instance.CurrentWorkingIndex);
    }

    [Fact]
    public void Welcome_waits_for_the_open_pop_up_to_be_closed()
    {
        using var game = Play.Site(stored: LessonsToCome);
        // Escape on a bare site opens the exit panel, which serves as the pop-up in the way.
        game.Key(Key.Escape).Until("exitPanel");

        EventManagerScript.BuildingFirstPercentCompleted();
        game.Wait(1);
        Assert.True(game.Shows("exitPanel"));

        game.ClosePopUps().Until("ManagerLessonTable", 2);
    }

    [Fact]
    public void Welcome_puts_the_open_upgrade_panel_away_from_the_office()
    {
        using var game = Play.Site(stored: LessonsToCome);
        game.Wait(3).Tap("openSmartPanel").Wait(1);
        Assert.True(SmartUiManager.Instance.IsOpen);

        EventManagerScript.BuildingFirstPercentCompleted();
        game.Until("ManagerLessonTable", 2).Wait(1);
        Assert.False(SmartUiManager.Instance.IsOpen);
        game.Tap("tableWorkerManager").Until("ManagerLessonHire", 2);
    }

    [Fact]
    public void Welcome_does_not_take_the_screen_from_a_lesson_that_was_left_waiting()
    {
        // The stored 0 for EarningTutorial brings up the lesson on the world button, which must
        // stay tappable when the delivery event arrives.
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
            // The first lesson is skipped, as the table was tapped directly above instead of after
            // a welcome.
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
        // Stops as soon as the building is reported loaded, before the rosters are back; SiteWith
        // and ComeBack allow 2 s for that.
        game.Relaunch().Until(() => GameManager.Current is { flagDownloaded: true });

        // Taking the flag back imitates a slow load. After 4 s, longer than a restore usually
        // needs, the slot must still be empty, and it fills only once the flag is set again.
        GameManager.Instance.flagDownloaded = false;
        game.Wait(4);
        Assert.False(WorkerPanel.assignedManger.isManagerAssigned);

        GameManager.Instance.flagDownloaded = true;
        game.Until(() => OnSite.isManagerSitOnTable, 15);
    }
}
