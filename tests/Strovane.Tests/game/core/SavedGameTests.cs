/*
 * Ends the game in different ways, by quitting, by a kill, or by a kill after a focus loss, and
 * checks what the next launch restores. Blur makes the game save, whereas Kill gives it no such
 * chance, so the order of the two decides what a test proves. Bought and Cursor condense the site
 * into values that can be compared across launches, and HandOut advances the building without
 * waiting for workers. Other tests start from damaged or finished saves, or load the reset and
 * singleton scenes within a running game.
 */
using Strovane.Game.UiScripts;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Tests;

public sealed class SavedGameTests
{
    private static GameManager Site => GameManager.Instance;

    private static int Cursor => Site.bricks[0].currentBrickIndex;

    /// <summary>
    /// Joins what upgrades change into one string, so that a single comparison covers gems,
    /// workers, speed, earning, indexes, factors and prices.
    /// </summary>
    private static string Bought =>
        $"{Site.totalDiamonds} {Site._totalEmployeesUnlocked} {Site.employeeSpeed} {Site.currentEarningAmount.ToDouble()} " +
        $"{Site.countIndex} {Site.speedIndex} {Site.earningIndex} " +
        $"{Site.timeToUpdateCountFactor} {Site.timeToUpdateSpeedFactor} {Site.timeToUpdateEarningFactor} " +
        $"{Site.discountedEmployeeCountUpgradePrice} {Site.discountedEmployeeSpeedUpgradePrice} " +
        $"{Site.discountedEmployeeEarningUpgradePrice}";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Everything_is_as_it_was_after_quitting_or_after_a_kill_that_follows_a_blur(bool killed)
    {
        using var game = Play.Site(money: 1e6, gems: 25, settings: "classic");
        foreach (var upgrade in new[] { "Count", "Count", "Count", "Speed", "Speed", "Earning" })
            game.TapWhenReady($"employee{upgrade}Button");
        game.Until(() => Cursor >= 5);
        HandOut(120);
        var (bought, money, pieces, stage, material) =
            (Bought, game.Money, Cursor, Site.bricks[0].currentFloorIndex, Site.tempBrickMaterial);
        // The blur saves and the kill then ends the game, so nothing later can be written.
        if (killed)
            game.Blur().Kill();

        game.Relaunch().UntilSite();
        Assert.Equal(
            (bought, money, pieces, stage, material),
            (Bought, game.Money, Cursor, Site.bricks[0].currentFloorIndex, Site.tempBrickMaterial));
        // The bricks shown must match the saved index, with none missing and none extra.
        Assert.Equal(pieces, Site.bricks[0].listOfBricks.Count(brick => brick.ActiveSelf));
        // Three count upgrades on top of the first worker make four.
        game.ClosePopUps().Until(() => game.WorkersOnSite == 4);
    }

    [Fact]
    public void A_kill_after_long_play_without_a_focus_loss_costs_at_most_30_seconds_of_it()
    {
        using var game = Play.Site(money: 1e6, settings: "classic");
        foreach (var upgrade in new[] { "Count", "Count", "Count" })
            game.TapWhenReady($"employee{upgrade}Button");
        game.Wait(20);
        var placedBeforeTheLast30Seconds = Cursor;
        game.Wait(30);
        Assert.True(Cursor > placedBeforeTheLast30Seconds);

        // No blur happened, so only a save made during play can have stored the index. It must be
        // at least the value from 30 seconds before the kill, and the lower bound of 1 keeps an
        // unsaved 0 from passing.
        Assert.InRange(game.Kill().Saved.GetInt("CurrentBrickIndex0"), Math.Max(1, placedBeforeTheLast30Seconds), int.MaxValue);
    }

    [Fact]
    public void Quitting_before_the_replay_does_not_erase_the_building()
    {
        using var game = Play.Site(returning: true, stored: [("CurrentBrickIndex0", 40)]);
        // Quits as soon as flagDownloaded is set, when the 40 stored bricks may not be back in
        // place; the save on quitting must not replace 40 with a smaller index.
        game.Relaunch().Until(() => GameManager.Current is { flagDownloaded: true }).Quit();
        Assert.Equal(40, game.Saved.GetInt("CurrentBrickIndex0"));
    }

    [Fact]
    public void Damaged_values_give_a_playable_site()
    {
        // The reference comes from a separate first run, which is closed before the damaged save
        // is opened.
        var firstRun = BoughtAtFirst(gems: 0);
        using var game = Play.Site(returning: true, stored:
        [
            ("TotalMoney", "plenty"), ("EmployeeCurrentEarningAmount", 7), ("EmployeeCountUpgradeAmount", "{"),
            ("EmployeeCurrentSpeed", "fast"),
            ("TotalEmployeesUnlocked", "two"), ("TimeToUpgradetimeToUpdateCountFactor", 0), ("CurrentWorkingIndex", -3),
            ("CurrentBrickIndex0", -1),
        ]);
        Assert.Equal(firstRun, Bought);
        game.Until(() => game.Money > 0);
    }

    [Fact]
    public void A_kill_right_after_completion_opens_the_next_building_unbuilt()
    {
        using var game = Play.Site();
        // The count is never reached: handing out stops at the null that completes the building.
        HandOut(int.MaxValue);
        Assert.True(Site.IsBuildingCompleted);
        GamePlayGui.Instance.BuildingCompleteEvent();

        game.Step().Kill().Relaunch().UntilSite();
        Assert.Equal((1, 0, false), (Site.CurrentWorkingIndex, Cursor, Site.IsBuildingCompleted));
    }

    [Theory]
    [InlineData("classic")]
    [InlineData("smart")]
    public void A_building_found_complete_stands_whole_brings_no_workers_and_is_handed_over_once(string settings)
    {
        using var game = Play.Site(settings: settings);
        HandOut(int.MaxValue);
        for (var ornament = 0; ornament < 4; ornament++)
            BuildingManagerScript.Instance.ornamentScript.UnlockNewOrnament(ornament);

        game.Relaunch(0, ("IsCurrentBuildingComplete", 1)).UntilSite().Wait(10);
        // The finished building stands with its full number of pieces and brings no workers.
        Assert.Equal((game.PiecesTotal, 0), (game.PiecesShown, game.WorkersOnSite));
        game.Relaunch().UntilSite();
        // The index has gone up by exactly one over both launches, so the handover did not happen
        // twice.
        Assert.Equal((1, 0, false), (Site.CurrentWorkingIndex, Cursor, Site.IsBuildingCompleted));
    }

    [Fact]
    public void The_reset_begins_the_series_again_and_keeps_the_gems_and_the_bonus()
    {
        var firstRun = BoughtAtFirst(gems: 77);
        using var game = Play.Site(money: 1e6, gems: 77, world: 2, settings: "classic", stored: [("CurrentPrestigeBonusPercent", 10)]);
        game.Tap("employeeEarningButton");
        HandOut(30);
        Site.UnloadResourceBuilding();
        Scenes.Load(SceneNames.Reset);

        game.Step(2).UntilSite();
        Assert.Equal(firstRun, Bought);
        // The kept bonus of 10 percent raises the starting earning from 500 to 550, while money,
        // index and bricks start from zero.
        Assert.Equal((0, 0, 0d, "550"), (Site.CurrentWorkingIndex, Cursor, game.Money, Site.updatedRewardAmount.ToString()));
    }

    [Fact]
    public void Opening_the_singleton_scene_again_keeps_one_of_each_and_fetches_nothing()
    {
        using var game = Play.Site();
        Site.UnloadResourceBuilding();
        Scenes.Load(SceneNames.Singleton);
        game.Step(2).UntilSite();

        Assert.Single(Scenes.FindAll<LoadingAnimation>(includeInactive: true));
        Assert.Single(Scenes.FindAll<DataManager>());
        // A second such line would mean that the settings had been applied again.
        Assert.Single(game.Log.DebugLines, "Applying ABTest Default Values");
    }

    private static string BoughtAtFirst(int gems)
    {
        using var game = Play.Site(gems: gems);
        return Bought;
    }

    private static void HandOut(int pieces)
    {
        // The count is tested before a piece is requested, since a request at 0 would move the
        // index on without showing a brick. Activating the piece stands for a worker placing it,
        // which keeps the shown bricks in step with the index.
        for (; pieces > 0 && Site.GetCurrentBrick(0) is { } piece; pieces--)
            piece.SetActive(true);
    }
}
