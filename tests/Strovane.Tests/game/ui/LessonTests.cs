/*
 * Plays the lessons of the three panels to their ends, and also leaves, interrupts or outlasts
 * them. Learner follows the smart and tabbed windows and records their order, while Bot plays on
 * where a whole building must be finished. Tests of later lessons start at the second world with
 * stored flags that mark a lesson as not yet done. Several tests relaunch in the middle and then
 * require that building goes on, which is their proof that the player is not stuck.
 */
using Strovane.Game.Helpers;
using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Tests;

public sealed class LessonTests
{
    /// <summary>
    /// Marks the delivery lesson as undone and adds the stored values of the smart panel tests'
    /// crew.
    /// </summary>
    private static readonly (string, object)[] BeforeDeliveryLesson = [("IsTruckCallingTutorialCompleted", 0), .. SmartPanelTests.Crew];

    private static DeliveryManager Deliveries => DeliveryManager.Instance;

    [Theory]
    [InlineData("smart", "welcomePanel workerTutorialPanel tapTapTutorial levelUpTutorial")]
    [InlineData("tabbed", "welcomeWindow workerTutorial tapTapTutorial levelUpTutorial")]
    public void New_player_is_led_from_the_welcome_to_the_first_level_up(string settings, string lessons)
    {
        using var game = Play.Launch(new Setup { Settings = settings }).UntilSite();
        var player = new Learner(game).Until(() => GamePlayGui.Instance.levelUpPanel.ActiveSelf);
        Assert.Equal(lessons, string.Join(' ', player.Seen));
        // The level is up by one, and the worker bought in the lesson has brought countIndex to 2.
        Assert.Equal((1, 2), (GameManager.Instance.currentLevel, GameManager.Instance.countIndex));
    }

    [Theory]
    [InlineData("smart", "bg frequencyUpgradeTutorial speedUpgradeTutorial qualityUpgradeTutorial")]
    [InlineData("tabbed", "truckCallingTutorial truckFrequencyTutorial truckSpeedTutorial brickQualityTutorial")]
    public void Empty_pile_leads_to_a_call_and_three_free_upgrades(string settings, string lessons)
    {
        using var game = Play.Site(money: 0, world: 2, settings: settings, stored: BeforeDeliveryLesson);
        // Brick quality is the last of the three upgrades, so reaching level 2 there means the
        // lessons are through; the other two levels are checked next.
        var player = new Learner(game).Until(() => Deliveries.brickQualityLevel == 2);
        Assert.Equal(lessons, string.Join(' ', player.Seen));
        Assert.Equal((2, 2), (Deliveries.truckFrequencyLevel, Deliveries.truckTimeLevel));
        Assert.True(GamePlayGui.Instance.IsStackEmpty);

        var placed = game.PiecesShown;
        // Pieces must appear again within a minute, although the pile was empty when the lessons
        // ended.
        Assert.True(game.Wait(60).PiecesShown > placed);
        // A manual call uses up the chance to call: the flag must fall straight after the tap.
        game.Until(() => Deliveries.CanManuallyCallLoadingTruck).Tap("callVehicles");
        Assert.False(Deliveries.CanManuallyCallLoadingTruck);
    }

    [Theory]
    [InlineData("smart", "bg")]
    [InlineData("tabbed", "truckCallingTutorial")]
    public void Without_rent_the_delivery_lesson_does_not_wait_for_the_rent_lesson(string settings, string callWindow)
    {
        using var game = Play.Site(money: 0, world: 2, settings: settings, stored: [.. BeforeDeliveryLesson, ("EarningTutorial", 0)]);
        // Without idle production no rent comes in, so a delivery lesson that waited for the
        // undone rent lesson would never open.
        Preferences.Instance.Idle_production = 0;
        var player = new Learner(game).Until(() => Deliveries.brickQualityLevel == 2);
        // The call window has to be the first lesson seen, ahead of anything about rent.
        Assert.Equal(callWindow, player.Seen[0]);
        Assert.Equal(2, new Bot(game).FinishBuilding().Place);
    }

    [Theory]
    [InlineData("smart")]
    [InlineData("tabbed")]
    public void Rating_prompt_that_opens_during_a_lesson_can_be_answered(string settings)
    {
        // The arrow shows that the call lesson is up before the prompt is opened over it.
        using var game = Play.Site(world: 2, settings: settings, stored: BeforeDeliveryLesson).Until("callArrow", 600);
        RateUsScript.Instance.ShowRateUsPanel();
        var button = Canvas.WindowRect(game.Wait(1).Find("noLikeButton").Get<Box>());

        // At its far end, well outside the lesson's opening.
        Assert.False(game.Tap(button.At(new Vector2(0.05f, 0.5f))).Shows("likeGame"));
        // With the prompt answered, the interrupted lesson must still run to its last upgrade.
        new Learner(game).Until(() => Deliveries.brickQualityLevel == 2);
    }

    [Theory]
    [InlineData("smart", "conformationLimitedOfferPanelTake")]
    [InlineData("smart", "conformationLimitedOfferPanelClose")]
    [InlineData("classic", "conformationLimitedOfferPanelClose")]
    public void Offer_left_over_from_the_shop_does_not_lock_the_rent_lesson(string settings, string answer)
    {
        using var game = Play.Site(world: 2, settings: settings, stored: [("EarningTutorial", 0)]);
        // Opens the offer and then waits until a lesson is showing as well, so that both are up
        // when the answer is tapped.
        game.Tap("ShopBtn").Wait(0.4).Tap("shopStartOffer").Until(() => GamePlayGui.IsLessonShowing, 5).Wait(1);

        game.Tap(answer);

        new Bot(game).PlayFor(30);
        // The flag becomes 1 when the rent lesson is done, which the bot can reach only if the
        // offer no longer blocks it.
        Assert.Equal(1, DataManager.Instance.EarningTutorial);
    }

    [Fact]
    public void Tap_anywhere_in_the_lessons_opening_calls_the_vehicles()
    {
        using var game = Play.Site(world: 2, stored: BeforeDeliveryLesson).Until("callArrow", 600).Step(2);
        // The lesson's cover has a hole that lets taps through. The tap goes near its edge, at
        // 0.93 by 0.1, not at its middle, where any smaller target would also be hit.
        var opening = game.Find("bg").Get<PointerHole>().Opening!.Value;
        Assert.False(game.Tap(opening.At(new Vector2(0.93f, 0.1f))).Step().Shows("callArrow"));
    }

    [Fact]
    public void Rent_lesson_ends_in_the_viewer_on_the_first_monument()
    {
        using var game = Play.Site(world: 2, stored: [("EarningTutorial", 0)]);
        // The order names monument 1 first, and the viewer must open on index 0.
        Preferences.Instance.Building_order = "1,2";
        var player = new Learner(game).Until(() => Scenes.ActiveName == "worldScene");
        Assert.Equal(["worldButtonTutorial", "earningPanel", "previewPanel"], player.Seen);
        Assert.Equal((1, 0), (DataManager.Instance.EarningTutorial, DataManager.Instance.WorldClickIndex));
    }

    // A window that is left for good once the game quits at it ends its row; the next one needs a row of its own.
    [Theory]
    [InlineData("smart", 1, "welcomePanel workerTutorialPanel tapTapTutorial levelUpTutorial")]
    [InlineData("smart", 2, "worldButtonTutorial earningPanel previewPanel")]
    [InlineData("smart", 2, "bg frequencyUpgradeTutorial")]
    [InlineData("smart", 2, "speedUpgradeTutorial")]
    [InlineData("smart", 2, "qualityUpgradeTutorial")]
    [InlineData("tabbed", 1, "welcomeWindow")]
    [InlineData("tabbed", 1, "workerTutorial")]
    [InlineData("tabbed", 1, "tapTapTutorial")]
    [InlineData("tabbed", 1, "levelUpTutorial")]
    [InlineData("tabbed", 2, "truckCallingTutorial truckFrequencyTutorial")]
    [InlineData("tabbed", 2, "truckSpeedTutorial")]
    [InlineData("tabbed", 2, "brickQualityTutorial")]
    public void Quitting_in_the_middle_of_a_lesson_never_locks_the_player_out(string settings, int world, string quitAt)
    {
        // The rent row is the one that ends in the world viewer, so it needs its flag unset and a
        // way back at the end.
        var isRentLesson = quitAt.StartsWith("worldButton", StringComparison.Ordinal);
        // Rows for world 1 start from a launch. The others start at the site with the delivery
        // lesson undone, and the rent lesson is undone just for its own row.
        using var game = world == 1
            ? Play.Launch(new Setup { Settings = settings, Stored = [("session_count", 2)] }).UntilSite()
            : Play.Site(world: 2, settings: settings, stored: [.. BeforeDeliveryLesson, ("EarningTutorial", isRentLesson ? 0 : 1)]);
        var player = new Learner(game);
        foreach (var window in quitAt.Split(' '))
        {
            // UntilWindow stops before the window is tapped, so the game quits with that lesson
            // unanswered. The next window in the row is then looked for in the relaunched game.
            player.UntilWindow(window);
            game.Relaunch().UntilSite();
        }

        // Ten seconds of frames must pass first, because a lesson may take a moment to open after
        // the relaunch and a gap between two windows would look like the end.
        var settled = game.Frames + 10 * Driver.FramesPerSecond;
        player.Until(() => game.Frames > settled && Learner.Showing() is null);
        if (isRentLesson)
        {
            Assert.Equal("worldScene", Scenes.ActiveName);
            // Back to the site, since the pieces counted below are those of the building there.
            game.TapWhenReady("closeWorldButton").UntilSite();
        }

        var placed = game.ClosePopUps().PiecesShown;
        // An open level-up panel may cover the shop button, so either one counts as a player who
        // can act.
        Assert.True(game.CanTap("ShopBtn") || game.Shows("levelUpPanel"));
        Assert.True(game.Wait(60).PiecesShown > placed);
    }

    // The classic windows, and the rent lesson of the classic and tabbed panels, which both share, played through by the bot.
    [Theory]
    [InlineData("classic", "welcomeWindow", 1)]
    [InlineData("classic", "upgradeWorkerPanel", 1)]
    [InlineData("classic", "tapTapPanel", 1)]
    [InlineData("classic", "levelUpLessonPanel", 1)]
    [InlineData("classic", "worldPopUpPanel", 2)]
    [InlineData("tabbed", "earningPanel", 2)]
    [InlineData("tabbed", "previewPanel", 2)]
    public void Player_who_quits_at_a_lesson_window_still_finishes_the_building(string settings, string window, int place)
    {
        using var game = Play.Launch(new Setup { Settings = settings }).UntilSite();

        // The bot would buy the worker before this window could open.
        if (window == "upgradeWorkerPanel")
            game.ClosePopUps().Until("welcomeWindow").Wait(7).Tap("welcomeWindow").Until(window, 120);
        // The second condition ends the wait if the building is finished without the window having
        // opened. The assertion below then fails, rather than the bot playing on.
        new Bot(game).Until(() => (game.IsOnSite && game.Shows(window)) || DataManager.Instance.CurrentWorkingIndex >= place);

        Assert.True(game.Shows(window));
        // A fresh bot takes over after the relaunch, and finishing must bring the game to exactly
        // the given place.
        Assert.Equal(place, new Bot(game.Relaunch().UntilSite()).FinishBuilding().Place);
    }

    [Theory]
    [InlineData("smart", "speedUpgradeTutorial", "addOrnament0")]
    [InlineData("tabbed", "truckSpeedTutorial", "ornamentPanel")]
    public void Lesson_left_waiting_gives_way_when_the_workers_finish_the_building(string settings, string window, string ornaments)
    {
        using var game = Play.Site(world: 2, settings: settings, stored: BeforeDeliveryLesson);
        // The learner stops here and leaves the window unanswered, while the workers build on for
        // up to 3000 seconds.
        new Learner(game).UntilWindow(window);
        game.Until(() => GameManager.Instance.IsBuildingCompleted, 3000).Wait(90);
        Assert.True(game.Shows(ornaments));
        // Showing the ornaments is not enough: the abandoned lesson must have closed too.
        Assert.Null(Learner.Showing());
    }

    [Fact]
    public void Worker_lesson_brings_its_own_tab_back_and_speaks_one_text_at_a_time()
    {
        // Without money the worker cannot be bought, which leaves time to switch to another tab.
        using var game = Play.Site(lessonsDone: false).TapWhenReady("continueButton").SetMoney(0);
        game.Wait(0.3).Tap("openSmartPanel").Wait(0.5).Tap("ornamentButtonInWorkerPanel");
        // Once there is money, the lesson's button must be tappable again although the ornament
        // tab was opened last.
        game.SetMoney(1e4).Wait(0.5).Tap("employeeCountSmartButton").Wait(6);
        // The whole label is compared, so letters left from the previous text would fail here.
        Assert.Equal(Localization.Get("TapTap"), game.TextOf("characterPanelText"));

        for (var press = 0; press < 15; press++)
            game.Tap("tapTapTutorial");
        // Fifteen taps reach a boost of 2, the next one closes the lesson, and half a second later
        // the boost is back to 1.
        Assert.Equal(2, GameManager.Instance.boostFactor);
        Assert.False(game.Tap("tapTapTutorial").Shows("tapTapTutorial"));
        Assert.Equal(1, game.Wait(0.5).Get<GameManager>().boostFactor);
    }
}
