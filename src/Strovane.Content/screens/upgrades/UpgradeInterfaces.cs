using Strovane.Game.SecondSmartUi;
using Strovane.Game.SmartUiScript;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>Puts the smart and the tabbed panel into the scene, both hidden, with the selector that shows one of the three.</summary>
public static class UpgradeInterfaces
{
    public static void Install(GameplayScene scene)
    {
        var ui = scene.SmartUi;
        var (workers, ornaments, tabbed) = (new SmartWorkerPanel(), new SmartOrnamentPanel(), new SmartTabUiManager());
        scene.AddController(ui, workers, ornaments);
        scene.AddController(scene.Delivery);
        scene.Delivery.truckSprites = DeliveryVehicles.Sprites(VehicleType.Truck);
        scene.Delivery.shipSprites = DeliveryVehicles.Sprites(VehicleType.Ship);
        scene.Delivery.cartSprites = DeliveryVehicles.Sprites(VehicleType.Cart);
        (ui.oldUpgradePanel, ui.oldOrnamentButton) = (scene.ClassicPanel, scene.OrnamentButton);

        // The delivery manager has one tier bar, so it stands in whichever panel the player will get.
        var delivery = new DeliveryScreens(ui, scene.Delivery, scene.Subscription);
        var isTabbed = Preferences.Instance is { SmartUi: not 1, SmartTabUi: 1 };
        var tierStrip = delivery.TierStrip(isTabbed ? TabbedPanelScreen.BesideWidth : SmartPanelScreen.HeadingWidth);
        var slidingPanel = new SmartPanelScreen(ui, workers, ornaments, scene.Delivery).Build(isTabbed ? null : tierStrip);
        var tabbedPanel = new TabbedPanelScreen(tabbed, scene.Delivery).Build(isTabbed ? tierStrip : null);

        // Only the smart interface leaves the lower left corner free; otherwise the booster goes under the rail, clear of the yard.
        var boosterHeight = Preferences.Instance.SmartUi == 1 ? SmartHudButtons.BoosterHeight : 716;
        scene.Hud.With(SmartHudButtons.Build(ui).As(out scene.Gui.smartButton), delivery.BoosterWidgets(boosterHeight));
        scene.UpgradePanels.With(Kit.Layer("SmartUi", slidingPanel).Hidden().As(out ui.SmartUi));
        scene.LeftRail.With(new HidesUnderPanel(ui.smartUiParent));
        scene.RightRail.With(new HidesUnderPanel(ui.smartUiParent));
        scene.Gui.bottomPanel.With(Kit.Layer("SmartTabUi", tabbedPanel).Hidden().With(tabbed).As(out ui.SmartTabUi));
        scene.PopUps.With(delivery.BoosterPopUp());
        scene.Notices.With(delivery.UpgradedPopUp(), delivery.ResetPopUp());

        var smartLessons = new SmartUiTutorial { smartButton = ui.smartPanel };
        var tabbedLessons = new SmartTabUiTutorial { bottomBg = tabbedPanel };
        var deliveryLessons = new TruckUpgradeTutorial();
        scene.AddController(smartLessons);
        scene.AddController(tabbedLessons);
        scene.AddController(deliveryLessons);
        scene.Lessons.With(
            new SmartLessonScreens(smartLessons).Build(workers, scene.Delivery, slidingPanel, scene.WorldButton, scene.Gui.worldPanel.Children[0]),
            TabbedLessonScreens.FirstSteps(tabbedLessons, tabbed),
            TabbedLessonScreens.Deliveries(deliveryLessons, scene.Delivery));
    }
}
