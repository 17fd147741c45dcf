/*
 * Checks that a manager's power changes the game value it acts on by the stated amount, and that
 * the value returns to what was bought when the boost ends. Effects reads the six values in one
 * array; tests take it before a boost as the baseline and compare it again after starts, swaps,
 * boosters, absences and relaunches. The final comparisons are exact, because a remainder left by
 * one boost would be carried into the next. Start, Swap and the site set-up come from
 * ManagerSteps, and the powers are indexed by ManagerType.
 */
using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;
using static Strovane.Tests.ManagerSteps;

namespace Strovane.Tests;

public class ManagerPowerTests
{
    private static GameManager State => GameManager.Instance;

    private static Game.Managers.DeliveryManager Deliveries => Game.Managers.DeliveryManager.Instance;

    /// <summary>
    /// Fixed seeds make each mix repeatable, so a failing one can be run again on its own.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 20)];

    /// <summary>What each power acts on, in the order of <see cref="ManagerType"/>.</summary>
    private static double[] Effects() =>
    [
        State.CurrentSpeed,
        State.permanentEarningFactor,
        State.discountedEmployeeSpeedUpgradePrice.ToDouble(),
        Deliveries.frequencyBoostManager,
        State.VehicleSpeedFactor,
        State.permanentEarningFactor,
    ];

    /// <summary>
    /// The expected value is bought × factor + offset. For an upgrade cost of -20 percent, a price
    /// of 100 becomes 100 × 0.8 - 1 = 79.
    /// </summary>
    [Theory]
    [InlineData(ManagerType.WorkerSpeed, 50, 1.5, 0)]
    [InlineData(ManagerType.IncomePerBrick, 70, 1.7, 0)]
    [InlineData(ManagerType.UpgradeCost, -20, 0.8, -1)]
    [InlineData(ManagerType.UpgradeCost, -20, 0.8, -1, "tabbed")]
    [InlineData(ManagerType.UpgradeCost, -20, 0.8, -1, "classic")]
    [InlineData(ManagerType.TruckFrequency, 40, 1.4, 0)]
    [InlineData(ManagerType.TruckSpeed, 60, 1.6, 0)]
    [InlineData(ManagerType.BrickQuality, 45, 1.45, 0)]
    public void Power_acts_by_its_stated_amount_and_only_for_its_boost(
        ManagerType power, int percent, double factor, int offset, string settings = "smart")
    {
        using var game = SiteUnder(settings, new RosterEntry(Rank.Ordinary, power, percent));
        var bought = Effects();

        game.Start(KindOf(power)).Blur().Wait(1);
        // The tolerance scales with the value, since the array mixes factors near 1 with money.
        Assert.Equal(bought[(int)power] * factor + offset, Effects()[(int)power], tolerance: bought[(int)power] * 1e-5);

        // Sixty-one seconds are enough for the boost to run out, after which the whole array must
        // match, not just the boosted entry.
        game.Leave(61);
        Assert.Equal(bought, Effects());
    }

    [Fact]
    public void Swaps_boosters_and_relaunches_leave_nothing_behind()
    {
        using var game = SiteWith(
            new(Rank.Legendary, ManagerType.WorkerSpeed, 203), new(Rank.Rare, ManagerType.IncomePerBrick, 71),
            new(Rank.Epic, ManagerType.UpgradeCost, -41),
            new(Rank.Epic, ManagerType.TruckSpeed, 113), new(Rank.Rare, ManagerType.BrickQuality, 47));
        var bought = Effects();

        // Both boosts are cut off by a kill and must resume after the return, which the wait for
        // the Working state below depends on.
        game.Start().Start(Manager.DeliveryManager).Blur().Wait(1).Kill().ComeBack(5);
        BoosterManager.Instance.ActivateNewBooster(2, 100);
        game.Until(() => OnSite.state == ManagerState.Working);
        // A power of 203 percent multiplies by 1 + 2.03 = 3.03, and the booster doubles that.
        Assert.Equal(bought[0] * 3.03 * 2, State.CurrentSpeed, 3);

        // One swap in mid-boost, and one while the successor's car is still on its way.
        game.Swap().Swap(Manager.DeliveryManager).Start(Manager.DeliveryManager).Start().Blur().Swap().Swap().Leave(400);
        Assert.Equal(bought, Effects());
        // Compared a second time after a restart, since a leftover could sit in the stored state
        // while the running values look right.
        game.ComeBack(0);
        Assert.Equal(bought, Effects());
    }

    // Each seed plays a different mix; a power left on by any of them keeps one of the values off what was bought.
    [Theory]
    [MemberData(nameof(Seeds))]
    public void Any_mix_of_starts_swaps_boosters_focus_and_relaunches_ends_at_the_bought_values(int seed)
    {
        using var game = SiteWith(
            new(Rank.Epic, ManagerType.WorkerSpeed, 52), new(Rank.Rare, ManagerType.UpgradeCost, -27),
            new(Rank.Legendary, ManagerType.IncomePerBrick, 251),
            new(Rank.Rare, ManagerType.BrickQuality, 44), new(Rank.Epic, ManagerType.TruckSpeed, 112),
            new(Rank.Ordinary, ManagerType.TruckFrequency, 26));
        // Both managers must be seated before the baseline is taken, because the start step below
        // does nothing for one who is not.
        game.Until(() => OnSite.isManagerSitOnTable && ManagersHandler.Instance.deliveryManager.isManagerSitOnTable);
        var bought = Effects();
        var random = new Random(seed);
        var steps = new List<string>();
        var boostedSteps = 0;

        for (var i = 0; i < 30; i++)
        {
            var kind = random.Next(2) == 0 ? Manager.WorkerManager : Manager.DeliveryManager;
            var character = ManagersHandler.Instance.CharacterOf(kind);
            // Nine values weight the mix: three start a boost, two swap managers, and one each
            // falls to the booster, the loss of focus, the absence and the relaunch.
            var step = random.Next(9);
            steps.Add($"{step}{kind}");
            switch (step)
            {
                case <= 2:
                    // A manager who is resting or still on his way is passed over, so some of
                    // these steps leave the game as it was.
                    if (character is { workingState: WorkingState.Ready, isManagerSitOnTable: true })
                        game.Tap($"power{kind}");
                    break;
                case 3 or 4:
                    // Copied into a list of its own before the choice, because assigning a card
                    // changes the panel's list.
                    var listed = game.OpenPanel(kind).Wait(0.5).Get<ManagersHandler>().PanelOf(kind).hiredManagersList.ToList();
                    game.Tap(listed[random.Next(listed.Count)].assignButton).ClosePopUps();
                    break;
                case 5:
                    BoosterManager.Instance.ActivateNewBooster(2, 60);
                    break;
                case 6:
                    game.Blur().Wait(random.Next(1, 20));
                    break;
                case 7:
                    game.Leave(random.Next(5, 200));
                    break;
                default:
                    game.ComeBack(random.Next(0, 200));
                    break;
            }

            game.Wait(random.Next(0, 6));
            // Counts the steps that end with a value off the baseline. The test needs at least
            // one, or the final comparison would hold for a mix in which nothing was ever boosted.
            if (!bought.SequenceEqual(Effects()))
                boostedSteps++;
        }

        // Longer than any boost, booster or rest.
        game.Leave(400).Wait(2);
        Assert.InRange(boostedSteps, 1, 30);
        // The message lists the steps taken with both sets of values, since the seed alone does
        // not show what happened.
        Assert.True(bought.SequenceEqual(Effects()), $"{string.Join(' ', steps)}: {string.Join(", ", Effects())} for {string.Join(", ", bought)}");
    }

    [Fact]
    public void Successor_of_a_working_manager_arrives_sits_and_boosts_once()
    {
        using var game = SiteWith(new(Rank.Rare, ManagerType.IncomePerBrick, 70), new(Rank.Rare, ManagerType.WorkerSpeed, 50));
        var speed = State.CurrentSpeed;
        // The swap comes half a second after the first manager has set off for work, before his
        // boost has begun, so his income power must still be at 1.
        game.Start().Until(() => OnSite.state == ManagerState.GoingToWork).Wait(0.5).Swap();
        Assert.False(OnSite.isManagerSitOnTable);
        Assert.Equal(1, State.permanentEarningFactor);

        game.Until(() => OnSite.isManagerSitOnTable);
        var chair = ManagerObjectHandler.Instance.workerManagerPathToChair[^1];
        // Being marked as seated is not enough: he must also stand within 0.1 of the last point on
        // the path to the chair.
        Assert.True(Vector3.Distance(chair.Position, OnSite.CurrentActiveManager().Position) < 0.1f);
        game.Start().Until(() => OnSite.state == ManagerState.Working);

        // A boost applied twice, once for each manager, would miss this value.
        Assert.Equal(speed * 1.5f, State.CurrentSpeed);
    }

    [Fact]
    public void Quality_power_follows_an_upgrade_bought_under_it()
    {
        using var game = SiteWith(new RosterEntry(Rank.Ordinary, ManagerType.BrickQuality, 50));
        game.Start(Manager.DeliveryManager).SetMoney(1e15);

        // The first may be the lesson's free one.
        Deliveries.UpgradeBrickQualityFactor();
        Deliveries.UpgradeBrickQualityFactor();
        // Half of the bought quality is added, so a TempQualityFactor of 120 gives 1.6. The next
        // line requires more than 1.5, which holds only if the power has followed the quality
        // above 100.
        Assert.Equal(1 + 0.5 * Deliveries.TempQualityFactor / 100, State.permanentEarningFactor, 4);
        Assert.True(State.permanentEarningFactor > 1.5f);

        game.Leave(61);
        Assert.Equal(1, State.permanentEarningFactor);
    }

    [Fact]
    public void Truck_power_started_under_the_truck_booster_is_wholly_undone()
    {
        using var game = SiteWith(new RosterEntry(Rank.Ordinary, ManagerType.TruckSpeed, 30));
        SmartUiManager.Instance.ActivateTruckBooster();
        var boosted = State.VehicleSpeedFactor;

        game.Start(Manager.DeliveryManager);
        // The 30 percent are added after the doubling and not doubled with it: a factor of 1
        // becomes 2.3, not 2.6.
        Assert.Equal(boosted * 2 + 0.3, State.VehicleSpeedFactor, 4);
        game.Leave(61);

        // Compared exactly with the value read before the power started, so neither the added part
        // nor the doubling may linger.
        Assert.Equal(boosted, State.VehicleSpeedFactor);
    }
}
