/*
 * Covers speed boosters and the time warp: how boosters combine, how long they last across
 * relaunches, absences and kills, and what a warp pays. Tests start boosters directly on
 * BoosterManager and read the outcome from its labels, from the stored timer keys or through
 * SpeedFactor. Boosters run on the wall clock, so time spent outside the game uses them up too.
 */
using Strovane.Game.Managers;

namespace Strovane.Tests;

public sealed class BoosterTests
{
    /// <summary>
    /// The rows fit one rule: a booster equal to the current total only lengthens it, and another
    /// is added to it. So 2 then 2 stays x2 for two minutes, 2 then 3 gives x5, a further 5 keeps
    /// x5, and a further 2 makes x7.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2 }, "x2", "01:59s")]
    [InlineData(new[] { 2, 3 }, "x5", "00:59s")]
    [InlineData(new[] { 2, 3, 5 }, "x5", "02:59s")]
    [InlineData(new[] { 2, 3, 2 }, "x7", "01:59s")]
    public void Boosters_of_a_minute_stack(int[] factors, string total, string longest)
    {
        using var game = Play.Site(settings: "classic");
        foreach (var factor in factors)
            BoosterManager.Instance.ActivateNewBooster(factor, 60);
        game.Step(3);
        Assert.Equal((total, longest), (game.TextOf("boosterFactorText"), game.TextOf("boosterTimerText")));
    }

    [Fact]
    public void Boosters_survive_an_aborted_launch_and_the_viewer_and_end_by_the_wall_clock()
    {
        using var game = Play.Site(world: 2, settings: "classic");
        BoosterManager.Instance.ActivateNewBooster(2, 300);
        BoosterManager.Instance.ActivateNewBooster(3, 900);
        // The first relaunch is cut off as soon as the manager exists, so a half-finished start
        // must not lose the saved boosters.
        game.Relaunch().Until(() => BoosterManager.Current is not null).Relaunch().UntilSite().ClosePopUps();
        game.Tap("worldButton").Tap("visitButton").TapWhenReady("closeWorldButton").Step(2);
        Assert.Equal("x5", game.UntilSite().ClosePopUps().TextOf("boosterFactorText"));
        // After 400 seconds the 300-second booster is over and the 900-second one still runs. The
        // 600 seconds below bring the sum to 1000 and end that as well.
        Assert.Equal("x3", game.Relaunch(400).UntilSite().ClosePopUps().TextOf("boosterFactorText"));
        Assert.False(game.Away(600).Step().Shows("timeBoostObject"));
        Assert.Equal(1, SpeedFactor(game), 3);
    }

    [Fact]
    public void Countdown_that_is_taken_over_leaves_its_keys_to_the_new_one()
    {
        using var game = Play.Site(settings: "classic");
        BoosterManager.Instance.ActivateNewBooster(2, 60);
        BoosterManager.Instance.ActivateNewBooster(3, 600);
        game.Step(3);
        BoosterManager.Instance.ActivateNewBooster(2, 600);
        game.Step(3);
        // The second x2 booster takes over what is left of the first: 60 + 600 gives at most 660.
        // One timer object of that name may remain, or two would write the same keys.
        Assert.InRange(Prefs.GetFloat("MaxBoosterTimePrefBoosterTimer-2"), 655, 660);
        Assert.Single(Scenes.FindAll<Strovane.Game.Helpers.Timer>(), timer => timer.Object.Name == "BoosterTimer-2");
    }

    [Fact]
    public void Booster_started_under_a_pop_up_shows_when_that_closes_and_outlives_a_kill()
    {
        using var game = Play.Site(settings: "classic").Tap("settingsButton");
        BoosterManager.Instance.ActivateNewBooster(2, 600);
        Assert.True(game.ClosePopUps().Shows("boosterTimerText"));
        Assert.Equal(2, SpeedFactor(game.Blur().Kill().Relaunch().UntilSite()), 3);
    }

    [Fact]
    public void Saved_booster_that_cannot_be_read_is_skipped()
    {
        // Two boosters are listed and the first has the unreadable speed "x". It must not stop the
        // 3 after it from being restored.
        using var game = Play.Site(settings: "classic", returning: true, stored:
        [
            ("IsBoosterAvailable", 1), ("TotalActivatedBooster", 3), ("ActivatedBoosterSpeed", "x,3"), ("ActivatedBoosterCount", "1,1"),
            ("MaxBoosterTimePrefBoosterTimer-3", 600f),
        ]);
        Assert.Equal(3, SpeedFactor(game), 3);
    }

    [Theory]
    [InlineData(1, 500 * 157)]
    [InlineData(2, 7 * 157)]
    public void Half_hour_warp_counts_bricks_on_the_first_site_and_rent_after_it(int world, double worth)
    {
        using var game = Play.Site(money: 0, gems: 1000, world, "classic", [("PassiveRentOfBuilding0", new Money(7).ToJson())]);
        var boosters = BoosterManager.Instance;
        // Half an hour is 1800 seconds, and 1800 / 11.4 is 157.9, so 157 whole rounds are paid: at
        // 500 each on the first site, at the rent of 7 on the second.
        game.Get<GameManager>().timeToUpdateEarningFactor = 11.4f;
        boosters.On_Time_Warp_ButtonClick(0);
        boosters.OnTimeWarpCollectButtonClick();
        Assert.Equal(worth, game.Money, 3);
        Assert.Equal(1000 - boosters.timeWarpGemsRequired[0], game.Gems);
    }

    [Fact]
    public void Warp_that_is_paid_for_but_not_collected_is_paid_once_on_leaving()
    {
        using var game = Play.Site(money: 0, gems: 30).Tap("ShopBtn").Wait(1).Tap("timeWarp0").Until("collectTimeWarp");
        // The second relaunch would expose a repeated payment: two warps come to 314 rounds, far
        // above the 170 allowed here for the warp and ordinary earnings.
        game.Relaunch().UntilSite().Relaunch().UntilSite();
        Assert.Equal(0, game.Gems);
        Assert.InRange(game.Money, 500 * 157, 500 * 170);
    }

    // A click starts a short boost of its own, which has to pass first.
    private static double SpeedFactor(Driver game)
    {
        // Dividing by the base speed leaves the bare factor, which is 1 without a booster.
        var state = game.Wait(0.5).Get<GameManager>();
        return state.CurrentSpeed / state.employeeSpeed;
    }
}
