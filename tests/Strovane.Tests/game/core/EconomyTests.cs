/*
 * Checks what upgrades cost, what a placed brick earns, and how temporary powers, taps and
 * boosters change speed and price. The tests act on the running site through taps or direct calls
 * and then read GameManager, moving game time with Wait where an effect has to run out. Temporary
 * effects must leave the underlying values as they were, so several tests compare the state during
 * an effect with the state after it.
 */
using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Managers;

namespace Strovane.Tests;

public sealed class EconomyTests
{
    private static GameManager Site => GameManager.Instance;

    [Fact]
    public void Each_upgrade_charges_its_price_and_prices_the_next_from_the_earning()
    {
        using var game = Play.Site(money: 2000, settings: "classic");
        // The factors are read before the taps, because buying an upgrade can change the factor
        // that its next price is divided by.
        var (speed, countFactor, speedFactor) = (Site.employeeSpeed, Site.timeToUpdateCountFactor, Site.timeToUpdateSpeedFactor);
        var earningFactor = Site.timeToUpdateEarningFactor;
        game.Tap("employeeCountButton").Tap("employeeSpeedButton").Tap("employeeEarningButton");

        // Three upgrades at 500 each leave 500 of the 2000.
        Assert.Equal(500, game.Money, 1e-6);
        Assert.Equal((2, speed + 0.1f, 520d), (Site._totalEmployeesUnlocked, Site.employeeSpeed, Site.updatedRewardAmount.ToDouble()));
        Assert.Equal(500 * 90 / countFactor, Site.discountedEmployeeCountUpgradePrice.ToDouble(), 0.01);
        Assert.Equal(500 * 90 / speedFactor, Site.discountedEmployeeSpeedUpgradePrice.ToDouble(), 0.01);
        // The earning factor has already dropped by 0.1 when its next price is worked out, unlike
        // the two factors above, which enter as they were before the taps.
        Assert.Equal(500 * 90 / (earningFactor - 0.1), Site.discountedEmployeeEarningUpgradePrice.ToDouble(), 0.01);
    }

    /// <summary>
    /// Golden bricks pay five times the plain 500. With doubled money the multipliers add up, 5 + 2
    /// = 7, which gives 3500 and not 5000.
    /// </summary>
    [Theory]
    [InlineData(false, 500, 2500)]
    [InlineData(true, 1000, 3500)]
    public void Golden_bricks_pay_more_for_thirty_seconds(bool doubledMoney, double plain, double golden)
    {
        using var game = Play.Site(settings: "classic");
        PurchasingScript.Instance._isDoubleMoney = doubledMoney;
        Site.GiveGoldenBrickReward();
        game.Wait(29);
        Assert.Equal(golden, OneBrick());
        game.Wait(2);
        Assert.Equal(plain, OneBrick());
    }

    [Fact]
    public void The_speed_power_is_neither_saved_nor_counted_towards_the_maximum()
    {
        using var game = Play.Site(money: 1e6, settings: "classic");
        var speed = Site.employeeSpeed;
        Site.employeeMaxSpeed = 2 * speed;
        ManagersHandler.Instance.workerManager.managerPowers = 200;
        Site.ManagerWorking(ManagerType.WorkerSpeed);
        // A power of 200 adds 200 percent to the speed, which makes three times the base and goes
        // past the maximum of twice the base set above.
        Assert.Equal(3 * speed, Site.CurrentSpeed);

        game.Tap("employeeSpeedButton").Wait(0.5).Blur();
        // Blur makes the game save. Both the maximum check and the stored speed use the bought
        // speed alone, here the base plus 0.1.
        Assert.Equal((false, speed + 0.1f), (Site.IsSpeedMax, game.Saved.GetFloat("EmployeeCurrentSpeed")));
        Site.OffManagerWorking(ManagerType.WorkerSpeed);
        Assert.Equal(speed + 0.1f, Site.CurrentSpeed);
    }

    /// <summary>
    /// A power of -20 turns 500 into 400, and one more off makes 399. At -100 the result would be
    /// -1, so the price stops at 0.
    /// </summary>
    [Theory]
    [InlineData(-20, 399)]
    [InlineData(-100, 0)]
    public void The_cost_power_takes_its_share_and_one_off_a_price_until_it_ends(float power, double charged)
    {
        using var game = Play.Site(settings: "classic");
        ManagersHandler.Instance.workerManager.managerPowers = power;
        Site.ManagerWorking(ManagerType.UpgradeCost);
        // Starting the same power a second time must not cut the price again.
        Site.ManagerWorking(ManagerType.UpgradeCost);
        Assert.Equal(charged, Site.discountedEmployeeCountUpgradePrice.ToDouble(), 0.001);
        Site.OffManagerWorking(ManagerType.UpgradeCost);
        Assert.Equal(500, Site.discountedEmployeeCountUpgradePrice.ToDouble());
    }

    [Fact]
    public void Taps_keep_the_boost_on_until_a_moment_after_the_last()
    {
        using var game = Play.Site(settings: "classic");
        // The check comes about 0.25 seconds after the second tap, when the boost still holds; 0.2
        // seconds later it has ended.
        game.Tap(270, 560).Wait(0.25).Tap(270, 560).Wait(0.25);
        Assert.Equal((2 * Site.employeeSpeed, true), (Site.CurrentSpeed, Site.IsTap));
        game.Wait(0.2);
        Assert.Equal((Site.employeeSpeed, false), (Site.CurrentSpeed, Site.IsTap));
    }

    [Fact]
    public void A_booster_bought_twice_overrules_taps_and_ends_by_the_wall_clock()
    {
        using var game = Play.Site(settings: "classic");
        BoosterManager.Instance.ActivateNewBooster(3, 300);
        BoosterManager.Instance.ActivateNewBooster(3, 300);
        var boosted = Site.CurrentSpeed;
        game.Tap(270, 560).Wait(1);
        Assert.Equal(boosted, Site.CurrentSpeed);

        game.Relaunch(afterSeconds: 400).UntilSite();
        // Two purchases of 300 seconds add up to 600. About a second of play and 400 seconds
        // closed leave a little under 200.
        Assert.InRange(game.Get<Game.Helpers.Timer>().remainingTime, 180, 200);
        game.Away(200).Step().Quit();
        Assert.DoesNotContain(game.Saved.Keys, key => key.Contains("BoosterTimer-"));
        Assert.Equal(0, game.Saved.GetInt("IsBoosterAvailable"));
    }

    private static double OneBrick()
    {
        // The update comes first, so that the earning read next reflects the multipliers in force
        // now.
        Site.UpdateMoney();
        return Site.OneTimeEarning.ToDouble();
    }
}
