/*
 * Plays the end of a monument: the last piece, the four ornaments, the way on to the next site,
 * and prestige. Several tests start from Completed, which loads a save whose building is done and
 * waits for the ornament panel, then call TakeOrnaments and tap the panel that leads on. World in
 * the setups counts from 1 but CurrentWorkingIndex from 0, so finishing world 1 leaves the index
 * at 1.
 */
using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Tests;

public sealed class CompletionTests
{
    [Fact]
    public void Forced_ornaments_and_the_way_on_come_back_when_something_else_closes_them()
    {
        using var game = Completed(world: 1);
        var hud = game.Get<GamePlayGui>();
        // The panel offers no way to close it, so the test closes it from code. The taps that
        // follow can work only if the next step brings it back.
        Assert.False(game.Shows("ornamentPanelClose"));
        hud.HidePopUp();
        TakeOrnaments(game.Step());

        // The last worker leaves after the last ornament was taken.
        hud.ShowOrnamentPanelOnBuildingComplete();
        game.Until("tapToContinuePanel");
        hud.HidePopUp();
        // This panel was hidden just before, so the tap has to wait for its return.
        game.TapWhenReady("tapToContinuePanel").Step(2).UntilSite();
        Assert.Equal(1, game.Get<GameManager>().CurrentWorkingIndex);
        Assert.Equal(500, BuildingIncomeScript.RentOf(0).ToDouble());
    }

    [Fact]
    public void Last_ornament_taken_early_leaves_the_scaffold_up_until_the_last_piece_is_in()
    {
        using var game = Play.Site(MonumentSetup.For(Monuments.Numbered(1), built: 0.9) with { Settings = "classic" });
        // IsBuildingCompleted turns true while pieces are still missing from view. That gap is
        // what the test needs: the ornaments are taken inside it, and HasCompletedBuilding must
        // hold off until the count is full.
        game.Tap("ornamentButton").Until(() => GameManager.Instance.IsBuildingCompleted);
        Assert.True(TakeOrnaments(game.Tap("ornamentBuyButton0")).PiecesShown < game.PiecesTotal);
        game.Until(() => GamePlayGui.Instance.HasCompletedBuilding);
        Assert.Equal(game.PiecesTotal, game.PiecesShown);
    }

    [Fact]
    public void Last_ornament_taken_while_the_workers_go_in_completes_the_monument_once()
    {
        using var game = Play.Site(MonumentSetup.For(Monuments.Numbered(1), built: 0.9) with { Settings = "classic" });
        var workers = EmployeeSpawner.Instance;
        game.Tap("ornamentButton").Until(() => GameManager.Instance.IsBuildingCompleted && !workers.IsAnyoneBuilding);
        // Guards the moment under test: nobody is building any more, yet the workers are not all
        // hidden. Without this check the ornaments might be taken too late to meet the overlap.
        Assert.False(workers.AllWorkersHide);

        TakeOrnaments(game.Tap("ornamentBuyButton0")).Until(() => workers.AllWorkersHide).Until("tapToContinuePanel");
        Assert.False(game.Shows("ornamentPanel"));
        Assert.Equal(1, GameManager.Instance.CurrentWorkingIndex);
        // Completing twice would show as a second line here, or as an index beyond 1 above.
        Assert.Single(game.Sent("analytics"), line => line.StartsWith("world_0_completed"));
    }

    [Fact]
    public void Monument_rebuilt_after_a_prestige_is_owed_nothing_from_before()
    {
        // The stored date lies far back, so rent reckoned from it would come out well above the 0
        // expected.
        using var game = Completed(world: 1, ("TimerOfBuilding-0", StoredDate.ToValue(new DateTime(2025, 1, 1))));
        TakeOrnaments(game).TapWhenReady("tapToContinuePanel").Step(2).UntilSite();
        Assert.Equal(0, Scenes.Find<BuildingIncomeScript>()!.GetOfflineEarning().ToDouble());
    }

    [Fact]
    public void Finishing_the_second_monument_behind_the_earning_lesson_does_not_cost_the_rent()
    {
        using var game = Completed(world: 2, ("EarningTutorial", 0)).Wait(4);
        TakeOrnaments(game).TapWhenReady("tapToContinuePanel").Step(2).UntilSite();
        // One income script for each of the two finished monuments; losing the second one's rent
        // would leave a single script.
        Assert.Equal(2, Scenes.FindAll<BuildingIncomeScript>().Count());
    }

    [Fact]
    public void Absence_between_the_last_piece_and_the_way_on_pays_the_rent_and_keeps_the_way_on()
    {
        using var game = Completed(world: 2, ("PassiveRentOfBuilding0", new Money(5).ToJson()), ("OfflineBonusPlayerPref", 1));
        // The absence falls after the last ornament but before the tap that leads on. Rent of 5 a
        // second for 100 seconds makes the 500 offered, and the way on must return once that is
        // collected.
        TakeOrnaments(game).Until("tapToContinuePanel").Away(100).Until("offlinePanel");
        Assert.Equal("500", game.TextOf("offlineRewardText"));
        game.Tap("offlineCollectButton").TapWhenReady("tapToContinuePanel").Step(2).UntilSite();
        Assert.Equal(2, game.Get<GameManager>().CurrentWorkingIndex);
    }

    [Theory]
    [InlineData("priceCutButton", 0, 72)]
    [InlineData("prestigeGemsButton", 150, 90)]
    public void Reward_for_the_last_monument_lasts_into_later_launches(string choice, int gems, int priceSeconds)
    {
        using var game = TakeOrnaments(Completed(world: 20)).Until("prestigePanel");

        // Another pop-up only puts the choice off.
        game.Get<OfflineBonusManager>().ShowOfflinePanel();
        // Collecting closes the offline panel, after which the choice must be on offer again. The
        // relaunch makes the reward come from the save and not from memory.
        game.Tap("offlineCollectButton").TapWhenReady(choice).Step(2).UntilSite().Relaunch().UntilSite();
        Assert.Equal(0, game.Get<GameManager>().CurrentWorkingIndex);
        Assert.Equal((gems, priceSeconds), (game.Gems, Preferences.Instance.Upgrade_time_seconds));
    }

    [Theory]
    [InlineData("singlePrestigeButton", 20)]
    [InlineData("disableGlobalPrestigeWithAds", 30)]
    public void Global_prestige_adds_to_the_bonus_and_starts_the_series_again(string choice, int percent)
    {
        // The save starts at 10 percent: the first button adds 10 to reach 20, the second adds 20
        // to reach 30. Money is lost but the 7 gems stay.
        using var game = Play.Site(money: 1e6, gems: 7, world: 3, settings: "classic", stored: [("CurrentPrestigeBonusPercent", 10)]);
        // Waits to leave the site before waiting for one, since the old site could otherwise pass
        // for the new.
        game.Tap("globalPrestigeButton").Tap("resetButton").TapWhenReady(choice).Until(() => !game.IsOnSite).UntilSite().ClosePopUps();
        Assert.Equal($"+{percent}%", game.TextOf("globalPrestigeText"));
        Assert.Equal((0d, 7), (game.Money, game.Gems));
        Assert.Single(game.Sent("analytics"), """Prestige {"range":"2"}""");
        Assert.False(game.Tap("globalPrestigeButton").CanTap("resetButton"));
    }

    [Theory]
    [InlineData("tabbed", "TempSpeed1", "moreSpeedTextTapUi")]
    [InlineData("smart", "TempSpeed", "moreSpeedText")]
    public void Prestige_puts_the_shown_speed_gain_back(string settings, string key, string label)
    {
        // The save holds 48 under the key that goes with these settings, so 20% in the label
        // afterwards shows that the old gain is gone.
        using var game = Play.Site(world: 3, settings: settings, stored: [(key, 48)]);
        game.Tap("globalPrestigeButton").Tap("resetButton").TapWhenReady("singlePrestigeButton");
        game.Until(() => !game.IsOnSite).UntilSite().ClosePopUps().Wait(2.5);
        if (settings == "smart")
            game.Tap("openSmartPanel").Wait(0.5);
        Assert.Contains("20%", game.TextOf(label));
    }

    /// <summary>
    /// The stored flag marks the building complete, so no test has to wait for pieces to be laid.
    /// Entries from the caller are appended after it.
    /// </summary>
    private static Driver Completed(int world, params (string, object)[] stored) => Play.Site(new Setup
    {
        Settings = "classic",
        World = world,
        Returning = true,
        KeepsLaunchPopUps = true,
        Stored = [("IsCurrentBuildingComplete", 1), .. stored],
    }).Until("ornamentPanel");

    /// <summary>
    /// Needs the ornament panel to be open. The buttons are tapped out of order, so nothing may
    /// depend on taking the ornaments from first to last.
    /// </summary>
    private static Driver TakeOrnaments(Driver game) =>
        game.Tap("ornamentBuyButton3").Tap("ornamentBuyButton0").Tap("ornamentBuyButton2").Tap("ornamentBuyButton1");
}
