/*
 * Checks the vehicles that refill the brick piles, from the call at a threshold through the trip
 * to the refilled pile, and the upgrades that change their speed, frequency and tier. Most tests
 * build a small Huts site without workers and empty piles through Take, so the number of missing
 * bricks is known exactly. They then wait on the state of the pile or the vehicle instead of a
 * fixed time. The later tests cover prices, the lesson's free upgrades, number formats and what
 * the save keeps.
 */
using Strovane.Game.Helpers;
using Strovane.Game.TruckScripts;
using Deliveries = Strovane.Game.Managers.DeliveryManager;

namespace Strovane.Tests;

public class DeliveryTests
{
    /// <summary>
    /// This and the two properties below look their object up on each read, so they follow a
    /// relaunch or a change of vehicles.
    /// </summary>
    private static BuildingManagerScript Building => BuildingManagerScript.Instance;

    private static BrickStackScript Pile => Building.brickStack[0];

    private static LoaderTruckScript Truck => Deliveries.Instance.Vehicles[0];

    /// <summary>
    /// A pile holds 70 bricks. Classic settings keep quiet at 42 taken and call at the 43rd; smart
    /// ones wait for the 64th. Only the smart unit halts once all 70 are gone.
    /// </summary>
    [Theory]
    [InlineData("classic", 42, false)]
    [InlineData("smart", 63, true)]
    public void Pile_calls_its_vehicle_below_the_threshold_and_is_refilled(string settings, int quietBricks, bool stopsWhenEmpty)
    {
        using var game = new Huts().Play(workers: 0, settings);
        var unit = Building.workerGroup[0].buildingUnits[0];

        Take(quietBricks);
        Assert.False(Truck.IsRunning);
        Take(1);
        Assert.True(Truck.IsRunning);
        Take(70 - quietBricks - 1);
        Assert.Equal(stopsWhenEmpty, unit.NoMoreBricksLeft);

        game.Until(() => Pile.bricks.All(brick => brick.IsRunning));
        Assert.False(unit.NoMoreBricksLeft);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void Piles_are_refilled_where_the_truck_lesson_can_never_come(int world, bool smartUi)
    {
        var settings = OfferPlay.Settings(("smart_ui", smartUi));
        // The lesson is stored as not done, and neither row can reach it, so deliveries must not
        // wait for it.
        using var game = Play.Site(world: world, settings: settings, stored: [("IsTruckCallingTutorialCompleted", 0)]);

        Take(70);
        game.Until(() => Truck.direction == Direction.Going);
    }

    [Fact]
    public void Delivery_to_a_shared_pile_restarts_every_unit_of_its_group()
    {
        using var game = new Huts(groups: 2).Play(workers: 0, "smart");
        var group = Building.workerGroup[0];
        // The added unit shares pile 0 with the first, as both belong to the same group.
        group.buildingUnits = [.. group.buildingUnits, new BuildingUnitScript { UnitIndex = 1 }];

        Take(70);
        // Take draws for unit 0 only. The second unit has to ask the empty pile once itself before
        // it is marked as out of bricks.
        Building.RemoveBrickFromStack(0, 1);
        Assert.All(group.buildingUnits, unit => Assert.True(unit.NoMoreBricksLeft));

        // brickCount counts the bricks taken, not those left, so zero means a full pile.
        game.Until(() => Pile.brickCount == 0);
        Assert.All(group.buildingUnits, unit => Assert.False(unit.NoMoreBricksLeft));
    }

    [Theory]
    [InlineData(1f / Driver.FramesPerSecond)]
    [InlineData(1f / 12)]
    public void Vehicle_countdown_reads_the_seconds_that_the_trip_really_takes(float frameSeconds)
    {
        using var game = new Huts { FrameSeconds = frameSeconds }.Play(workers: 0, "smart");
        var label = Scenes.FindAll<CanvasTimer>().Single().text;
        var firstShown = new Dictionary<string, double>();

        Deliveries.Instance.ShowLoadingTruck(0);
        // TryAdd is true only for a text not seen before, so the condition notes when each reading
        // first appears and ends the wait at the first "0 sec".
        game.Until(() => firstShown.TryAdd(label.Text, Time.Now) && label.Text == "0 sec");

        var arrival = firstShown["0 sec"];
        // The first reading is taken somewhere within its second.
        var counted = firstShown.Where(reading => reading.Key.EndsWith(" sec")).Skip(1).SkipLast(1).ToList();
        // Without this minimum the check below would also pass on an empty list.
        Assert.True(counted.Count >= 3, $"The trip counted {string.Join(", ", firstShown.Keys)}");
        // A reading of 3 must appear 3 seconds before arrival. The label can change only on a
        // frame, so the tolerance is one frame plus a little.
        Assert.All(counted, reading =>
            Assert.Equal(int.Parse(reading.Key.Split(' ')[0]), arrival - reading.Value, tolerance: frameSeconds + 0.01));
    }

    [Fact]
    public void Vehicle_called_while_it_leaves_comes_round_again()
    {
        using var game = new Huts().Play(workers: 0, "smart");

        Take(70);
        game.Until(() => Truck.direction == Direction.Going);
        // The vehicle has already turned to leave, so this second load can come only from another
        // round.
        Take(70);

        game.Until(() => Pile.brickCount == 0).Until(() => Deliveries.Instance.CanManuallyCallLoadingTruck);
    }

    [Theory]
    [InlineData(VehicleType.Truck)]
    [InlineData(VehicleType.Ship)]
    public void Vehicles_called_apart_never_drive_through_each_other(VehicleType vehicle)
    {
        using var game = new Huts(units: 2, vehicle: vehicle).Play(workers: 0, "smart");
        var (first, second) = (Deliveries.Instance.Vehicles[0], Deliveries.Instance.Vehicles[1]);
        // The head start grows from 0.2 seconds in steps of 0.4, so the second vehicle meets the
        // first at different points of its trip.
        for (var headStart = 0.2; headStart < 3; headStart += 0.4)
        {
            Deliveries.Instance.ShowLoadingTruck(0);
            game.Wait(headStart);
            Deliveries.Instance.ShowLoadingTruck(1);
            // One frame lets the second vehicle start; otherwise the wait could end at once. The
            // assertion sits inside the condition and is thus repeated for as long as the wait
            // lasts.
            game.Step(1).Until(() =>
            {
                var gap = Vector3.Abs(first.bricks.Parent!.Position - second.bricks.Parent!.Position);
                // Vehicles collide only when they are close on both axes at once; side by side or
                // one behind the other is allowed.
                Assert.False(first.IsRunning && gap is { X: < 3, Z: < 1.5f }, $"{gap} apart after a head start of {headStart} s");
                return !second.IsRunning;
            });
        }
    }

    [Theory]
    [InlineData(VehicleType.Truck)]
    [InlineData(VehicleType.Ship)]
    [InlineData(VehicleType.Cart)]
    public void Piles_are_refilled_through_every_change_of_tier(VehicleType vehicle)
    {
        using var game = new Huts(units: 2, vehicle: vehicle).Play(workers: 0, "smart");

        for (var tier = 1; tier <= 5; tier++)
        {
            Take(70, pile: 0);
            Take(70, pile: 1);
            // Both vehicles have been called by now, so the upgrade below changes the tier in the
            // middle of their trips.
            game.Wait(1);
            // A tier can take more than one quality level, so upgrades go on until the index
            // arrives.
            while (Deliveries.Instance.CurrentActiveTruckIndex < tier)
                Deliveries.Instance.UpgradeBrickQualityFactor();

            game.Until(() => Building.brickStack.All(pile => pile.bricks[0].IsRunning));
            // A single distinct name proves that no vehicle of an earlier tier is left in the
            // scene.
            Assert.Equal([$"{vehicle} {tier}"], Scenes.FindAll<LoaderTruckScript>().Select(truck => truck.Object.Name).Distinct());
        }

        Assert.Equal(("5/5", 1, 5),
            (Deliveries.Instance.unlockTruckText.Text, Deliveries.Instance.fillImage.FillAmount, DataManager.Instance.LastTruckLevel));
    }

    [Fact]
    public void All_twenty_levels_are_charged_by_the_price_rule_and_end_at_their_best()
    {
        using var game = new Huts().Play(workers: 0, "smart").SetMoney(1e9);

        // There is always one worker, and a brick laid between two readings would blur a price.
        EmployeeSpawner.Instance.Enabled = false;
        var deliveries = Deliveries.Instance;
        game.Wait(2.5).Tap("openSmartPanel").Wait(1).Tap("truckButtonInWorkerPanel");

        foreach (var button in new[] { deliveries.truckFrequencyButton, deliveries.truckSpeedButton, deliveries.brickQualityButton })
        {
            // Nineteen purchases lead from level 1 to level 20.
            for (var level = 1; level < 20; level++)
            {
                var before = game.Money;
                // The panel for a new vehicle may lie over the buttons and has to be closed before
                // the next purchase.
                if (game.Shows("truckUpgradedPanel"))
                    game.TapWhenReady("truckUpgradedPanelClose");
                game.Until(() => game.CanTap(button.Object)).Tap(button);
                var factor = GameManager.Instance.timeToUpdateCountFactor - 0.1 * (level - 1);
                // The price grows with the level and again as the divisor shrinks by 0.1 a level:
                // 45000 / f at level 1, 90000 / (f - 0.1) at level 2.
                Assert.Equal(500.0 * level * 90 / factor, before - game.Money, tolerance: 1);
            }

            Assert.False(button.Interactable);
        }

        game.Quit().Relaunch().UntilSite();
        // The relaunch creates a new manager, so the old reference must be replaced before
        // reading.
        deliveries = Deliveries.Instance;
        Assert.Equal((48, 1, 2), (deliveries.minPercentageToCallVehicle, deliveries.truckArriveTime, deliveries.brickQualityMultiplier));
        Assert.All([deliveries.truckFreqText, deliveries.truckSpeedText, deliveries.brickQualityText],
            price => Assert.Equal("MAX", price.Text));
    }

    [Fact]
    public void Lesson_gives_each_upgrade_away_once_and_no_more()
    {
        using var game = new Huts().Play(workers: 0, "smart", ("IsTruckCallingTutorialCompleted", 0)).SetMoney(0);
        var deliveries = Deliveries.Instance;
        Assert.Equal("Free", deliveries.truckSpeedText.Text);

        deliveries.UpgradeTruckArrivalTime();
        // With no money the second call must change nothing: the level stays 2, and the price
        // shown is that of the rule with level 1.
        deliveries.UpgradeTruckArrivalTime();

        var price = 500 * 90 / GameManager.Instance.timeToUpdateCountFactor;
        Assert.Equal((2, 0, $"{price:0}"), (deliveries.truckTimeLevel, game.Money, deliveries.truckSpeedText.Text));
        Assert.Equal("+4.8% truck speed (104.8%)", deliveries.moreSpeedText.Text.Replace(Localization.Get("truck speed"), "truck speed"));
    }

    [Theory]
    [InlineData(0, "+5.0% ", "(109.8%)", "2.5K")]
    [InlineData(1, "+5,0 % ", "(109,8 %)", "2,5K")]
    public void Figures_take_the_decimal_mark_of_the_language(int language, string step, string total, string money)
    {
        using var game = new Huts().Play(workers: 0, "smart", ("CurrentLanguage", language), ("IsTruckCallingTutorialCompleted", 0));
        // The first upgrade is the lesson's gift and the second is paid for: 100 becomes 104.8,
        // then 109.8. Money is set only afterwards, so the price cannot alter the 2.5K.
        Deliveries.Instance.UpgradeTruckArrivalTime();
        Deliveries.Instance.UpgradeTruckArrivalTime();
        game.SetMoney(2500).Step(2);

        Assert.StartsWith(step, Deliveries.Instance.moreSpeedText.Text);
        Assert.EndsWith(total, Deliveries.Instance.moreSpeedText.Text);
        Assert.Equal(money, game.TextOf("totalMoney"));
    }

    [Fact]
    public void Bought_levels_outlast_a_run_with_the_upgrades_switched_off()
    {
        using var game = new Huts().Play(workers: 0, "classic", ("DeliverySystem_truckTimeLevel", 7));

        // The fallback of 0 tells a lost key from the kept level.
        Assert.Equal(7, game.Quit().Saved.GetInt("DeliverySystem_truckTimeLevel", 0));
    }

    [Fact]
    public void Lost_tiers_are_paid_for_on_the_next_building()
    {
        using var game = new Huts().Play(workers: 0, "smart", ("CurrentWorkingIndex", 2), ("SmartUILastTruckMaxLevel", 3));

        // Three lost tiers are worth 3 gems, or five times that with the double reward.
        Assert.Equal(("3", "15"), (game.TextOf("singleRewardText"), game.TextOf("doubleRewardText")));
        Deliveries.Instance.GetTruckResetReward();

        Assert.Equal(3, game.Gems);
        Assert.False(game.Quit().Relaunch().UntilSite().Shows("truckResetPanel"));
    }

    private static void Take(int bricks, int pile = 0)
    {
        // Bricks are removed directly and no frame passes between them, so a vehicle cannot arrive
        // halfway through.
        for (var i = 0; i < bricks; i++)
            Building.RemoveBrickFromStack(pile, 0);
    }
}
