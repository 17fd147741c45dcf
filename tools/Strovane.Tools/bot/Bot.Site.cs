using static Strovane.Game.SmartUiScript.ButtonType;

namespace Strovane.Tools;

// What he does while the site is in front of him.
public sealed partial class Bot
{
    // He hurries the workers along for a few seconds in every half minute.
    private const int BoostCycleSeconds = 30;
    private const int BoostSeconds = 6;

    private const int TopDeliveryLevel = 20;

    private static SmartUiManager SmartUi => SmartUiManager.Instance;

    private static Game.Managers.DeliveryManager Deliveries => Game.Managers.DeliveryManager.Instance;

    /// <summary>The first ornament that can be added, or -1.</summary>
    private static int DueOrnament => BuildingManagerScript.Current?.ornamentScript is { } ornaments
        ? Enumerable.Range(0, ornaments.ornamentsList.Count)
            .FirstOrDefault(index => !ornaments.IsOrnamentOwned(index) && ornaments.IsOrnamentAvailable(index), -1)
        : -1;

    private static bool IsSmartPanelOpen => SmartUi.smartUiParent.ActiveInHierarchy && SmartUi.powerUpShop.AnchoredPosition.Y > -100;

    private void Work()
    {
        if (Gui.HasCompletedBuilding)
            return;
        if (IsSmartPanelOpen)
            _ = TakeOrnament() || TurnToOrnaments() || TryTap(SmartUi.SmartOrnamentPanelScript.backButton);
        else if (!Site.IsBuildingCompleted)
            _ = TryTap(Gui.levelUpButton) || OpenOrnaments() || UseManagers() || CallVehicles() || BuyUpgrade() || Boost();
    }

    private bool OpenOrnaments()
    {
        if (DueOrnament < 0)
            return false;
        return Preferences.Instance.SmartUiOrnaments == 1
            ? TapNamed([SmartUi.smartPanel], name => name == "openSmartPanel")
            : TryTap(SmartUi.oldOrnamentButton);
    }

    private bool TurnToOrnaments() => DueOrnament >= 0
        && (SmartUi.smartOrnamentPanel.ActiveSelf || TryTap(SmartUi.ornamentButtonInWorkerPanel) || TryTap(SmartUi.ornamentButtonInTruckPanel));

    private bool TakeOrnament() => DueOrnament is var index and >= 0
        && (TryTap(Gui.ornamentBuyButtons[index]) || TryTap(SmartUi.SmartOrnamentPanelScript.ornamentBuyButtons[index]));

    private bool CallVehicles() =>
        Deliveries.CanManuallyCallLoadingTruck
        && BuildingManagerScript.Instance.brickStack.Any(pile => pile.brickCount >= BrickStackScript.Capacity)
        && TryTap(TruckCallingTutorial.Current?.tapObject);

    private bool BuyUpgrade()
    {
        if (Preferences.Instance.SmartUi == 1)
            return SmartUi.notifyObject.ActiveSelf && TryTap(SmartUi.smartButton);

        var tabbed = Preferences.Instance.SmartTabUi == 1 ? SmartTabUiManager.Instance : null;
        if (Upgrades(tabbed).Where(offer => offer.Kind.CanBuy()).MinBy(offer => offer.Kind.Price().ToDouble()) is not { } cheapest)
            return false;
        if (tabbed is null || cheapest.Button.Object.ActiveInHierarchy)
            return TryTap(cheapest.Button);
        return TryTap(tabbed.truckTopBtn) || TapNamed([tabbed.truckPanel], name => name == "workerTabButton");
    }

    private static IEnumerable<Offer> Upgrades(SmartTabUiManager? tabbed)
    {
        yield return new(EmployeeCountButton, tabbed?.employeeCountTapUi ?? Gui.employeeCountButton);
        yield return new(EmployeeSpeedButton, tabbed?.employeeSpeedTapUi ?? Gui.employeeSpeedButton);
        yield return new(EmployeeEarningButton, tabbed?.employeeEarningTapUi ?? Gui.employeeEarningButton);
        if (tabbed is not { truckTopBtn.ActiveSelf: true } || Site.CurrentWorkingIndex == 0)
            yield break;

        if (Deliveries.truckFrequencyLevel < TopDeliveryLevel)
            yield return new(TruckFrequencyButton, Deliveries.truckFrequencyButtonSmartTab);
        if (Deliveries.truckTimeLevel < TopDeliveryLevel)
            yield return new(TruckSpeedButton, Deliveries.truckSpeedButtonSmartTab);
        if (Deliveries.brickQualityLevel < TopDeliveryLevel)
            yield return new(BrickQualityButton, Deliveries.brickQualityButtonSmartTab);
    }

    private bool Boost()
    {
        if (game.Frames / Driver.FramesPerSecond % BoostCycleSeconds >= BoostSeconds)
            return false;
        var monument = Canvas.Column.At(new Vector2(0.5f, 0.55f));
        if (HitTest.At(monument) is not null)
            return false;
        game.Tap(monument);
        return true;
    }

    private sealed record Offer(ButtonType Kind, Button Button);
}
