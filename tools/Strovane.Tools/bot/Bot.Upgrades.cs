/*
 * Chooses an upgrade and finds its button in the interface that the preferences select: smart,
 * tabbed or plain, with smart winning if both switches are set. Cheapest picks among the kinds
 * that IsOnSale lets through, ButtonOf maps the kind to a button, and BuyInPanel taps it or, while
 * it is hidden, turns to its tab. The choice is made afresh at each look, so an upgrade behind
 * another tab takes one look to turn and a later one to buy.
 */
using Strovane.Game.SecondSmartUi;
using Strovane.Game.SmartUiScript;
using static Strovane.Game.SmartUiScript.ButtonType;

namespace Strovane.Tools;

// He buys the cheapest upgrade as soon as he can pay for it, in whichever of the three interfaces he has.
public sealed partial class Bot
{
    private const int TopDeliveryLevel = 20;

    private static bool IsSmart => Preferences.Instance.SmartUi == 1;

    private static bool IsTabbed => !IsSmart && Preferences.Instance.SmartTabUi == 1;

    private static SmartTabUiManager Tabbed => SmartTabUiManager.Instance;

    private static SmartWorkerPanel Workers => SmartUi.SmartWorkerPanelScript;

    /// <summary>
    /// The cast to a nullable makes an empty result null. Without it FirstOrDefault would give the
    /// enum's zero value, which BuyInPanel would take for a choice.
    /// </summary>
    private static ButtonType? Cheapest =>
        Enum.GetValues<ButtonType>().Where(kind => IsOnSale(kind) && kind.CanBuy()).OrderBy(kind => kind.Price().ToDouble())
            .Cast<ButtonType?>().FirstOrDefault();

    private static bool IsDelivery(ButtonType kind) => kind is TruckFrequencyButton or TruckSpeedButton or BrickQualityButton;

    /// <summary>
    /// Worker upgrades pass at once. A delivery upgrade needs its tab button active, a working
    /// index above 0 and a level below the top one; the plain interface has null for a tab, so none
    /// is on sale there.
    /// </summary>
    private static bool IsOnSale(ButtonType kind)
    {
        if (!IsDelivery(kind))
            return true;
        var tab = IsSmart ? SmartUi.truckButtonInWorkerPanel : IsTabbed ? Tabbed.truckTopBtn : null;
        var level = kind == TruckFrequencyButton ? Deliveries.truckFrequencyLevel
            : kind == TruckSpeedButton ? Deliveries.truckTimeLevel
            : Deliveries.brickQualityLevel;
        return tab is { ActiveSelf: true } && Site.CurrentWorkingIndex > 0 && level < TopDeliveryLevel;
    }

    /// <summary>
    /// The last arm serves the brick quality. The delivery arms need no plain variant, because
    /// IsOnSale has ruled those kinds out there.
    /// </summary>
    private static Button ButtonOf(ButtonType kind) => kind switch
    {
        EmployeeCountButton => IsSmart ? Workers.employeeCountSmartButton : IsTabbed ? Tabbed.employeeCountTapUi : Gui.employeeCountButton,
        EmployeeSpeedButton => IsSmart ? Workers.employeeSpeedSmartButton : IsTabbed ? Tabbed.employeeSpeedTapUi : Gui.employeeSpeedButton,
        EmployeeEarningButton =>
            IsSmart ? Workers.employeeEarningSmartButton : IsTabbed ? Tabbed.employeeEarningTapUi : Gui.employeeEarningButton,
        TruckFrequencyButton => IsSmart ? Deliveries.truckFrequencyButton : Deliveries.truckFrequencyButtonSmartTab,
        TruckSpeedButton => IsSmart ? Deliveries.truckSpeedButton : Deliveries.truckSpeedButtonSmartTab,
        _ => IsSmart ? Deliveries.brickQualityButton : Deliveries.brickQualityButtonSmartTab,
    };

    // From the second world on the cheapest-upgrade button shows only while a delivery upgrade is affordable.
    private bool BuyUpgrade() => IsSmart
        ? (SmartUi.notifyObject.ActiveSelf && TryTap(SmartUi.smartButton)) || (Cheapest is not null && OpenSmartPanel())
        : BuyInPanel();

    private bool BuyInPanel()
    {
        if (Cheapest is not { } kind)
            return false;
        if (ButtonOf(kind) is { Object.ActiveInHierarchy: true } button)
            return TryTap(button);
        if (IsSmart)
            return TapNamed(SmartUi.smartUiParent, IsDelivery(kind) ? "truckButtonIn" : "workerButtonIn");
        return IsTabbed && (IsDelivery(kind) ? TryTap(Tabbed.truckTopBtn) : TapNamed(Tabbed.truckPanel, "workerTabButton"));
    }
}
