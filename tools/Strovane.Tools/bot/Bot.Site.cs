/*
 * Picks the bot's next action on the site at each look. Work runs through helpers that return true
 * once they have acted, and the || chain stops there, so their order is their priority and what is
 * left waits for a later look. While the smart panel is open the bot deals with that and finally
 * closes it; otherwise levelling up and ornaments come before managers, vehicles, upgrades and
 * boosting.
 */
using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;
using Strovane.Game.TruckScripts;

namespace Strovane.Tools;

// What he does while the site is in front of him.
public sealed partial class Bot
{
    // He hurries the workers along for a few seconds in every half minute.
    private const int BoostCycleSeconds = 30;
    private const int BoostSeconds = 6;

    private static SmartUiManager SmartUi => SmartUiManager.Instance;

    private static DeliveryManager Deliveries => DeliveryManager.Instance;

    /// <summary>The first ornament that can be added, or -1.</summary>
    private static int DueOrnament => BuildingManagerScript.Current?.ornamentScript is { } ornaments
        ? Enumerable.Range(0, ornaments.ornamentsList.Count)
            .FirstOrDefault(index => !ornaments.IsOrnamentOwned(index) && ornaments.IsOrnamentAvailable(index), -1)
        : -1;

    private static bool HasOrnamentTab => Preferences.Instance.SmartUiOrnaments == 1;

    private static bool IsSmartPanelOpen => SmartUi.smartUiParent.ActiveInHierarchy && SmartUi.powerUpShop.AnchoredPosition.Y > -100;

    private void Work()
    {
        if (Gui.HasCompletedBuilding)
            return;
        if (IsSmartPanelOpen)
            _ = TakeOrnament() || TurnToOrnaments() || BuyInPanel() || TryTap(SmartUi.SmartOrnamentPanelScript.backButton);
        else if (!Site.IsBuildingCompleted)
            _ = TryTap(Gui.levelUpButton) || OpenOrnaments() || UseManagers() || CallVehicles() || BuyUpgrade() || Boost();
    }

    private bool OpenSmartPanel() => TapNamed(SmartUi.smartPanel, "openSmartPanel");

    private bool OpenOrnaments() => DueOrnament >= 0 && (HasOrnamentTab ? OpenSmartPanel() : TryTap(SmartUi.oldOrnamentButton));

    /// <summary>
    /// True without a tap when the ornament panel already shows. That ends the look with the panel
    /// open, so the bot waits for the buy button there instead of going on to the upgrades or the
    /// back button.
    /// </summary>
    private bool TurnToOrnaments() => DueOrnament >= 0 && HasOrnamentTab
        && (SmartUi.smartOrnamentPanel.ActiveSelf || TapNamed(SmartUi.smartUiParent, "ornamentButtonIn"));

    /// <summary>
    /// The pattern reads DueOrnament once, so both attempts use the same index.
    /// </summary>
    private bool TakeOrnament() => DueOrnament is var index and >= 0
        && (TryTap(Gui.ornamentBuyButtons[index]) || TryTap(SmartUi.SmartOrnamentPanelScript.ornamentBuyButtons[index]));

    private bool CallVehicles() =>
        Deliveries.CanManuallyCallLoadingTruck
        && BuildingManagerScript.Instance.brickStack.Any(pile => pile.brickCount >= BrickStackScript.Capacity)
        && TruckCallingTutorial.Current is { } lesson
        && (TryTap(lesson.tapObject) || (lesson.arrowObject.ActiveInHierarchy && TryTap(lesson)));

    private bool Boost()
    {
        // Seconds 0 to 5 of each 30 pass: second 64 leaves 4 and taps, second 66 leaves 6 and does
        // not.
        if (game.Frames / Driver.FramesPerSecond % BoostCycleSeconds >= BoostSeconds)
            return false;
        var monument = Canvas.Window.At(new Vector2(0.5f, 0.55f));
        // A widget found at this point would take the tap in place of the site.
        if (HitTest.At(monument) is not null)
            return false;
        game.Tap(monument);
        return true;
    }
}
