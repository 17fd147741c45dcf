/*
 * Drives whole building sites to check the smart and tabbed upgrade panels: which interface
 * appears, what upgrades cost, and how boosters, ornaments, the sale of an old vehicle and the
 * camera behave around them. A test starts a game with Play.Site, acts through named buttons, lets
 * game time pass with Wait, Until, Leave or Relaunch, and then compares labels, money or manager
 * state. Site, Deliveries and Levels read static instances, so they mean something only once
 * Play.Site has run. AssertNewVehicleDelivers is the follow-up that the twenty-level test runs
 * after an unlock.
 */
using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;
using Strovane.Game.UiScripts;

namespace Strovane.Tests;

public sealed class SmartPanelTests
{
    /// <summary>Enough workers to empty a pile within a minute or so.</summary>
    internal static readonly (string, object)[] Crew = [("TotalEmployeesUnlocked", 20), ("EmployeeCurrentSpeed", 5f)];

    private static GameManager Site => GameManager.Instance;

    private static DeliveryManager Deliveries => DeliveryManager.Instance;

    /// <summary>
    /// Builds a new array on every read, so a copy kept before a tap stays a snapshot. The order
    /// matters: the cheapest-button test indexes it with a ButtonType cast to int, so an entry
    /// moved here would compare the wrong upgrade.
    /// </summary>
    private static int[] Levels =>
    [
        Site.countIndex, Site.speedIndex, Site.earningIndex,
        Deliveries.truckFrequencyLevel, Deliveries.truckTimeLevel, Deliveries.brickQualityLevel,
    ];

    [Theory]
    [InlineData("smart", "openSmartPanel")]
    [InlineData("tabbed", "employeeCountTapUi")]
    [InlineData("classic", "employeeCountButton")]
    public void Each_settings_file_shows_one_interface(string settings, string button)
    {
        using var game = Play.Site(settings: settings);
        // The names that are shown are filtered out of the three and compared as a list, so two
        // interfaces on screen together fail just as none does.
        Assert.Equal([button], new[] { "openSmartPanel", "employeeCountTapUi", "employeeCountButton" }.Where(game.Shows));
    }

    // Each reads those before it as it is created: the selector the site, the worker tab the selector, the deliveries both.
    [Theory]
    [InlineData("smart")]
    [InlineData("tabbed")]
    public void Site_parts_are_created_in_the_order_in_which_they_read_each_other(string settings)
    {
        using var game = Play.Site(settings: settings);
        Type[] order =
        [
            typeof(GameManager), typeof(GamePlayGui), typeof(SmartUiManager), typeof(SmartWorkerPanel), typeof(DeliveryManager),
            typeof(BuildingManagerScript),
        ];
        // Inactive objects are included because a panel may exist while hidden. Distinct keeps the
        // first occurrence of a type, so the comparison is between first appearances in the scene
        // listing, and later duplicates do not disturb it.
        var created = Scenes.Objects(includeInactive: true).SelectMany(node => node.Components).Select(part => part.GetType());
        Assert.Equal(order, created.Where(order.Contains).Distinct());
    }

    [Fact]
    public void Cheapest_button_buys_exactly_one_upgrade_a_tap_and_always_the_cheapest()
    {
        using var game = Play.Site(money: 1e30, world: 2);
        var bought = new HashSet<ButtonType>();
        for (var tap = 0; tap < 90; tap++)
        {
            // Taken before the tap, and raised by one below to become the expected result.
            var before = Levels;
            // The cheapest kind has to be worked out before the tap, since buying changes prices.
            // Kinds up to EmployeeEarningButton drop out by IsAtMaximum alone; the delivery kinds
            // must also be below level 20.
            var cheapest = Enum.GetValues<ButtonType>()
                .Where(kind => !kind.IsAtMaximum() && (kind <= ButtonType.EmployeeEarningButton || before[(int)kind] < 20))
                .MinBy(kind => kind.Price().ToDouble());
            game.Tap("cheapestUpgrade");
            // An unlock can open this panel over the site, so it is closed before the next round
            // taps again.
            if (game.Shows("truckUpgradedPanel"))
                game.TapWhenReady("truckUpgradedPanelClose");

            // The press that finds the speed at its top only marks it so.
            if (cheapest != ButtonType.EmployeeSpeedButton || !Site.IsSpeedMax || Levels[1] != before[1])
                before[(int)cheapest]++;
            // All six levels are compared, so a tap that bought twice, or bought something dearer,
            // fails here.
            Assert.Equal(before, Levels);
            bought.Add(cheapest);
        }

        Assert.Equal(6, bought.Count);
        // The counter must equal the number of taps, so a press that only marks the speed as full
        // counts as well.
        Assert.Equal(90, SmartUiManager.Instance.TotalSmartButtonUpgrades);
        Assert.False(game.SetMoney(0).Step().CanTap("cheapestUpgrade"));
    }

    [Theory]
    [InlineData("smart", "")]
    [InlineData("tabbed", "SmartTab")]
    public void Twenty_levels_of_each_delivery_upgrade_cost_their_prices_and_bring_five_vehicles(string settings, string twin)
    {
        using var game = Play.Site(world: 2, settings: settings, stored: Crew).Wait(2);
        // The delivery page lies two taps deep in the smart interface and one tap deep in the
        // tabbed one.
        _ = settings == "smart" ? game.Tap("openSmartPanel").Wait(0.5).Tap("truckButtonInWorkerPanel") : game.Tap("truckUpgradeButton");
        var tiers = new List<string>();
        foreach (var (button, priceLabel) in
            new[] { ("truckFrequency", "truckFreq"), ("truckSpeed", "truckSpeed"), ("brickQuality", "brickQuality") })
        {
            // Levels start at 1, so nineteen purchases lead to level 20, where the label turns to
            // MAX.
            for (var level = 1; level < 20; level++)
            {
                // The price grows with the level while its divisor shrinks by 0.1 a level. At
                // level 1 it is earning × 90 / factor; at level 11 it is earning × 990 / (factor -
                // 1).
                var price = Site.currentEarningAmount.ToDouble() * level * 90 / (Site.timeToUpdateCountFactor - 0.1 * (level - 1));
                Assert.Equal(new Money(price).ToString(), game.TextOf($"{priceLabel}Text{twin}"));
                // One percent short must leave the button dead and one percent over must buy,
                // which pins the charged price as well as the printed one.
                Assert.False(game.SetMoney(price * 0.99).CanTap($"{button}Button{twin}"));
                game.SetMoney(price * 1.01).Tap($"{button}Button{twin}");
                // Paying out of 1.01 times the price leaves a hundredth of it. The crew goes on
                // earning during the tap, so two more earnings are allowed, and 1 for rounding.
                Assert.InRange(game.Money, 0, price * 0.01 + 2 * Site.OneTimeEarning.ToDouble() + 1);
                if (!game.Shows("truckUpgradedPanel"))
                    continue;
                // The loop variable is the level before the purchase, so the purchase made at
                // level 3 is recorded as "4: ".
                tiers.Add($"{level + 1}: {game.TextOf("unlockTruckText")}");
                game.TapWhenReady("truckUpgradedPanelClose");
                AssertNewVehicleDelivers(game);
            }

            Assert.Equal("MAX", game.TextOf($"{priceLabel}Text{twin}"));
            Assert.False(game.SetMoney(1e12).CanTap($"{button}Button{twin}"));
        }

        // The list spans all three upgrades but has five entries: a level that one upgrade has
        // already rewarded brings no second vehicle when another upgrade reaches it.
        Assert.Equal(["4: 1/5", "8: 2/5", "12: 3/5", "16: 4/5", "20: 5/5"], tiers);
        Assert.Equal(5, game.Sent("analytics").Count(line => line.StartsWith("truck_level")));
        Assert.Equal((48, 1, 2), (Deliveries.minPercentageToCallVehicle, Deliveries.truckArriveTime, Deliveries.brickQualityMultiplier));
    }

    [Fact]
    public void Prices_and_buttons_follow_a_discount_without_a_purchase()
    {
        using var game = Play.Site().Wait(2).Tap("openSmartPanel").Wait(0.5).SetMoney(0);
        // Set directly, with no purchase, so the labels and buttons can learn of it only through
        // the event raised next. With money at 0, a price of 0 is still affordable.
        Site.discountedEmployeeSpeedUpgradePrice = new Money(0);
        EventManagerScript.UpdateEmployeeStatsText();
        Assert.Equal("0", game.TextOf("employeeSpeedPriceText1"));
        Assert.True(game.CanTap("employeeSpeedSmartButton"));
    }

    [Fact]
    public void Building_that_loads_complete_holds_the_ornament_tab_open_until_the_last_is_added()
    {
        using var game = Play.Site(returning: true, stored: [("IsCurrentBuildingComplete", 1)]).Until("addOrnament0");
        Assert.False(game.CanTap("backButton") || game.CanTap("workerButtonInOrnamentPanel"));
        Assert.True(game.Shows("backButtonLock"), "The back button looks as if it would close the tab");
        Assert.Contains(Localization.Get("Ornament is free"), game.Texts);
        // Added out of order, leaving number 1 for last, so completion has to depend on how many
        // stand and not on the highest index.
        foreach (var index in new[] { 3, 0, 2 })
            game.Tap($"addOrnament{index}");
        Assert.False(GamePlayGui.Instance.HasCompletedBuilding);
        game.Tap("addOrnament1").Until("tapToContinuePanel", 6);
        Assert.True(game.Find("backButton").Get<Button>().Interactable);
        Assert.False(game.Find("backButtonLock").ActiveSelf);
    }

    [Fact]
    public void Truck_booster_is_offered_once_doubles_the_speed_and_runs_on_while_the_game_is_closed()
    {
        using var game = Play.Site(world: 2, stored: Crew).Until(() => SmartUiManager.Instance.truckSpeedBoosterButton.ActiveSelf, 400);
        game.TapWhenReady("truckSpeedBoosterButton").Wait(0.5).Tap("disableTruckBoosterWithAds").Wait(6);
        Assert.Equal(2, Site.truckSpeedBoosterFactor);
        // Asks for the offer again while the booster runs; the button must stay hidden.
        SmartUiManager.Instance.ShowTruckBoosterButton();
        Assert.False(game.Wait(1).Shows("truckSpeedBoosterButton"));

        game.Relaunch(afterSeconds: 220).UntilSite().ClosePopUps();
        Assert.Equal(2, Site.truckSpeedBoosterFactor);
        // Any reading from 6:00 to 6:59 passes, so the few seconds spent on loading and closing
        // pop-ups make no difference.
        Assert.Matches(@"^0?6:\d\ds$", game.TextOf("truckTimerImage"));

        game.Away(400).ClosePopUps().Step(2);
        Assert.Equal(1, Site.truckSpeedBoosterFactor);
        // The timer key must be gone from the saved data too, or a later launch could find a
        // booster that has already ended.
        Assert.False(game.Quit().Saved.Has("SmartUi_TruckSpeedBoosterTimer"));
    }

    [Theory]
    [InlineData("claimTruckReset", 3)]
    [InlineData("disableFreshStartWithAds", 15)]
    public void Old_vehicle_is_sold_for_gems_on_a_new_site(string button, int gems)
    {
        // Starting from no gems makes the final balance equal to the payment: 3 for the plain
        // claim, 15 for the one with ads.
        using var game = Play.Site(world: 3, gems: 0, stored: [("SmartUILastTruckMaxLevel", 3), ("LastVehicleTypeString", "Truck")]);
        game.TapWhenReady(button).Wait(6);
        Assert.Equal((gems, false), (game.Gems, game.Shows("truckResetPanel")));
    }

    [Theory]
    [InlineData(540, 960, 2)]
    [InlineData(400, 900, 22)]
    [InlineData(1920, 1080, 23)]
    public void The_open_panel_leaves_the_monument_clear_and_closing_it_gives_the_camera_back_its_own_view(int width, int height, int world)
    {
        // The monument setup supplies everything but the window size, which is replaced in a copy
        // of its options.
        var setup = MonumentSetup.For(Monuments.Numbered(world));
        using var game = Play.Site(setup with { Options = setup.Options with { Size = new Vector2(width, height) } }).Wait(2);
        var (view, place) = (Camera.Main!.FieldOfView, Camera.Main.Object.Position);
        game.Tap("openSmartPanel").Wait(0.5);
        // An upright window gains 5 degrees of view to make room for the panel; a wide one keeps
        // its angle.
        Assert.Equal(view + (width > height ? 0 : 5), Camera.Main.FieldOfView, 0.01);

        // In window pixels from the top left, as the monument's box is.
        var panel = Canvas.WindowRect(SmartUiManager.Instance.powerUpShop);
        // The panel's rectangle counts from the bottom, so its top edge is turned round: in a
        // window 960 high, a panel reaching up to 400 begins at 560 from the top, and the monument
        // must end at or above that. In a wide window the monument has to end left of the panel.
        var (monument, panelTop) = (game.MonumentArea!.Value, height - panel.Max.Y);
        Assert.True(width > height ? monument.Max.X <= panel.X : monument.Max.Y <= panelTop, $"{monument} and the panel {panel}");

        game.Tap("backButton").Wait(0.5);
        Assert.Equal(view, Camera.Main.FieldOfView, 0.01);
        Assert.Equal(0, Vector3.Distance(place, Camera.Main.Object.Position), 0.01);
    }

    /// <summary>
    /// Called once the unlock panel is closed. It first waits for the vehicle to become active and
    /// then for it to turn back, so the direction of a vehicle still standing idle cannot end the
    /// wait early. By then the first pile must hold bricks.
    /// </summary>
    private static void AssertNewVehicleDelivers(Driver game)
    {
        var vehicle = game.Step(2).Get<DeliveryManager>().Vehicles[0];
        game.Until(() => vehicle.Object.ActiveSelf, 400).Until(() => vehicle.direction == Direction.Going);
        Assert.False(BuildingManagerScript.Instance.workerGroup[0].buildingUnits[0].NoMoreBricksLeft);
    }
}
