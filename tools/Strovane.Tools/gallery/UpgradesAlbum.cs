/*
 * Defines shots of the smart and tabbed panels, the deliveries and the lessons, each pairing a
 * Setup with steps. The setups are variations of a few shared records, and the steps are chains of
 * small helpers that each bring the game one stage further and return the driver. Deliveries
 * builds on Open, and Hired on Welcomed, so a changed wait or button name in an early helper moves
 * every shot that passes through it.
 */
using Strovane.Game.Helpers;
using Strovane.Game.SecondSmartUi;
using Strovane.Game.SmartUiScript;

namespace Strovane.Tools;

/// <summary>The smart and the tabbed panel, the delivery pop-ups and the lessons of both.</summary>
internal sealed class UpgradesAlbum : IAlbum
{
    /// <summary>
    /// Must stay above the fields derived from it: static initializers run in textual order, and a
    /// copy made earlier would not see these values.
    /// </summary>
    private static readonly Setup Smart = new() { Settings = "smart", Money = 5e4 };
    private static readonly Setup Tabbed = Smart with { Settings = "tabbed" };
    /// <summary>
    /// Written out instead of copied from Smart, so it does not take over the 5e4 of money.
    /// </summary>
    private static readonly Setup Newcomer = new() { Settings = "smart", LessonsDone = false };
    /// <summary>
    /// The stored 0 marks the earning lesson as not done, and building 0 already holds 640 of rent.
    /// A further "with" that sets Stored replaces this whole list instead of adding to it.
    /// </summary>
    private static readonly Setup BeforeRentLesson = Smart with
    {
        World = 2,
        Stored = [("EarningTutorial", 0), ("PassiveRentOfBuilding0", new Money(640).ToJson())],
    };

    /// <summary>
    /// Shots that wait for callArrow start from this setup and clear IsChecked, which keeps their
    /// long play out of the content check.
    /// </summary>
    private static readonly Setup BeforeDeliveryLesson = Smart with
    {
        World = 2,
        Stored = [("IsTruckCallingTutorialCompleted", 0), ("TotalEmployeesUnlocked", 20), ("EmployeeCurrentSpeed", 5f)],
    };

    public IEnumerable<Shot> Shots =>
    [
        // Once the bus that brought the first worker has driven off past the pile.
        new("smart-cheapest", game => game.Wait(3).Until(() => Scenes.FindAll<BussScript>().All(bus => !bus.Object.ActiveInHierarchy))) { Setup = Smart },
        new("smart-workers", game => Open(game).Tap("employeeCountSmartButton").Wait(1)) { Setup = Smart with { Money = 600 } },
        new("smart-delivery", game => BuyQuality(Deliveries(game), 2).Wait(1)) { Setup = Smart with { World = 2, Money = 1e7 } },
        new("smart-ornaments", game => Open(game).Tap("ornamentButtonInWorkerPanel").Wait(1)) { Setup = Smart },
        new("tabbed-workers", game => game.Wait(1).Get<SmartTabUiManager>().ShowBannerOnButton(15)) { Setup = Tabbed },
        new("tabbed-delivery", game => game.Tap("truckUpgradeButton").Wait(1)) { Setup = Tabbed with { World = 2 } },
        new("delivery-new-vehicle", game => BuyQuality(Deliveries(game), 3).Wait(1)) { Setup = Smart with { World = 2, Money = 5e6 } },
        new("delivery-fresh-start", game => game.Until("truckResetPanel"))
        {
            Setup = Smart with { World = 3, Stored = [("SmartUILastTruckMaxLevel", 3), ("LastVehicleTypeString", "Truck")] },
        },
        new("delivery-booster-offer", game => OfferBooster(game).Wait(2.5)) { Setup = Smart with { World = 2 } },
        new("delivery-booster", game => OfferBooster(game).Tap("truckSpeedBoosterButton").Wait(1)) { Setup = Smart with { World = 2 } },
        new("delivery-booster-running", game => game.Wait(20))
        {
            Setup = Smart with { World = 2, Stored = [("IsTruckSpeedBonusActivated", 1)] },
        },
        new("smart-lesson-welcome", game => game.Until("continueButton").Wait(2)) { Setup = Newcomer },
        new("smart-lesson-worker", game => Welcomed(game).Wait(1)) { Setup = Newcomer },
        new("smart-lesson-tap", game => Hired(game).Wait(5)) { Setup = Newcomer },
        new("smart-lesson-level-up", game => Hurried(Hired(game)).Until("levelUpTutorial").Wait(4)) { Setup = Newcomer },
        new("smart-lesson-world", game => game.Until("worldButtonTutorial").Wait(5)) { Setup = BeforeRentLesson },
        new("smart-lesson-rent", game => OnTheMap(game).Wait(5)) { Setup = BeforeRentLesson },
        new("smart-lesson-visit", game => OnTheMap(game).Wait(3.5).Tap("earningPanelButton").Wait(5)) { Setup = BeforeRentLesson },
        new("smart-lesson-call", game => game.Until("callArrow", 600).Wait(3)) { Setup = BeforeDeliveryLesson, IsChecked = false },
        new("smart-lesson-delivery", game => Called(game).Until("frequencyUpgradeTutorial").Wait(5))
        {
            Setup = BeforeDeliveryLesson,
            IsChecked = false,
        },
        new("tabbed-lesson-welcome", game => game.Until("welcomeWindow").Wait(1)) { Setup = Newcomer with { Settings = "tabbed" } },
        new("tabbed-lesson-worker", game => game.Until("workerTutorial").Wait(1)) { Setup = Newcomer with { Settings = "tabbed" } },
        new("tabbed-lesson-call", game => game.Until("callArrow", 600).Wait(1))
        {
            Setup = BeforeDeliveryLesson with { Settings = "tabbed" },
            IsChecked = false,
        },
        new("tabbed-lesson-delivery", game => Called(game).Until("truckFrequencyTutorial").Wait(1))
        {
            Setup = BeforeDeliveryLesson with { Settings = "tabbed" },
            IsChecked = false,
        },
    ];

    /// <summary>
    /// The panel's button is tapped only after 2.5 seconds, and the half second afterwards comes
    /// before any tap inside the panel.
    /// </summary>
    private static Driver Open(Driver game) => game.Wait(2.5).Tap("openSmartPanel").Wait(0.5);

    /// <summary>
    /// Needs the smart settings, since it goes through the smart panel; the tabbed shot taps its
    /// own truck button instead.
    /// </summary>
    private static Driver Deliveries(Driver game) => Open(game).Tap("truckButtonInWorkerPanel");

    /// <summary>
    /// Taps once per level by recursion: 2 taps, calls itself with 1, taps, calls itself with 0 and
    /// returns the driver. The count must not be negative, or it would never reach 0. The setup's
    /// money has to cover the levels asked for.
    /// </summary>
    private static Driver BuyQuality(Driver game, int levels) =>
        levels == 0 ? game : BuyQuality(game.Tap("brickQualityButton"), levels - 1);

    /// <summary>
    /// Calls the manager directly instead of playing until the offer comes up by itself. The wait
    /// before it gives the site time to start, and the one after it lets the button appear.
    /// </summary>
    private static Driver OfferBooster(Driver game)
    {
        game.Wait(3).Get<SmartUiManager>().ShowTruckBoosterButton();
        return game.Wait(0.5);
    }

    /// <summary>
    /// The first stage of the smart lessons: dismisses the welcome and returns once the worker
    /// lesson's panel is there. It needs a setup whose lessons are not done.
    /// </summary>
    private static Driver Welcomed(Driver game) => game.TapWhenReady("continueButton").Until("workerTutorialPanel", 300);

    private static Driver Hired(Driver game) => Welcomed(game).Wait(0.5).Tap("employeeCountSmartButton");

    /// <summary>
    /// Taps the lesson until it no longer shows, checking again after each tap, so the number of
    /// taps need not be known. If it is not showing at the start, nothing is tapped.
    /// </summary>
    private static Driver Hurried(Driver game) => game.Shows("tapTapTutorial") ? Hurried(game.Tap("tapTapTutorial")) : game;

    /// <summary>
    /// The receiver chain is evaluated before Tap's argument, so the pointer hole is looked up only
    /// after the lesson has appeared and 3.2 seconds have passed. Its Target must be set by then,
    /// and the tap goes to that target, not to the lesson itself.
    /// </summary>
    private static Driver OnTheMap(Driver game) =>
        game.Until("worldButtonTutorial").Wait(3.2).Tap(game.Find("worldButtonTutorial").Get<PointerHole>().Target!);

    /// <summary>
    /// Waits for the arrow before tapping the lesson, then leaves each caller to wait for the
    /// frequency lesson of its own panel, which has a different name in the smart and tabbed
    /// settings.
    /// </summary>
    private static Driver Called(Driver game) => game.Until("callArrow", 600).TapWhenReady("callVehiclesLesson");
}
