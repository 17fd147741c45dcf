/*
 * Sells the three worker upgrades and keeps their prices, levels and buttons in step with the game
 * state. The three public update methods pass their kind, button and purchase to Buy, which checks
 * payment, runs the purchase and rewrites the texts. IsUpdateAvailable, called on each money
 * event, decides which buttons can be pressed.
 */
using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;
using static Strovane.Game.SmartUiScript.ButtonType;

namespace Strovane.Game.UiScripts;

// The classic panel of three worker upgrades. It owns no price: every text is read from the game state.
public sealed partial class GamePlayGui
{
    public Button employeeEarningButton = null!;
    public Button employeeSpeedButton = null!;
    public Button employeeCountButton = null!;
    public Label employeeEarningPriceText = null!;
    public Label employeeSpeedPriceText = null!;
    public Label employeeCountPriceText = null!;
    public Label employeeEarningLevelText = null!;
    public Label employeeSpeedLevelText = null!;
    public Label employeeCountLevelText = null!;

    /// <summary>The discount banners, one for each button.</summary>
    public SceneObject[] banner = [];
    public Label[] bannerText = [];

    public void UpdateEmployeeEarning() => Buy(EmployeeEarningButton, employeeEarningButton, State.UpdateEmployeeEarning);

    public void UpdateEmployeeSpeed() => Buy(EmployeeSpeedButton, employeeSpeedButton, State.UpdateEmployeeSpeed);

    public void UpdateEmployeeCount() => Buy(EmployeeCountButton, employeeCountButton, () =>
    {
        // Runs inside Buy's payment check, so the worker event is raised only for a purchase that
        // went ahead.
        State.UpdateEmployeeCount();
        EventManagerScript.WorkerUpdateButtonClick();
    });

    public void IsUpdateAvailable()
    {
        employeeEarningButton.Interactable = EmployeeEarningButton.CanBuy();
        employeeCountButton.Interactable = EmployeeCountButton.CanBuy();
        employeeSpeedButton.Interactable = EmployeeSpeedButton.CanBuy();
    }

    /// <summary>The building has loaded, so its worker limit is known.</summary>
    public void UpdateButtonsUi()
    {
        WritePricesAndLevels();
        // The &= can switch a button off but not on. A button that IsUpdateAvailable found
        // unaffordable therefore stays off, even below its limit.
        employeeCountButton.Interactable &= !State.IsEmployeeCountMax;
        employeeSpeedButton.Interactable &= !State.IsSpeedMax;
    }

    public void UpdateEmployeeTextStats() => WritePricesAndLevels();

    /// <summary>
    /// The level line and the prices hold text that was already translated when written, so a
    /// change of language has to write them again.
    /// </summary>
    public void UpdateLocalizedText()
    {
        ShowLevel();
        WritePricesAndLevels();
    }

    public void ShowBannerOnButton(float decPercent) => Readouts.ShowDiscount(banner, bannerText, decPercent);

    public void OffBannerOnButton() => Readouts.HideDiscount(banner);

    private void Buy(ButtonType kind, Button button, Action purchase)
    {
        // Asked again at the press, because the button's state dates from the last refresh and the
        // money may have changed since.
        if (kind.CanPay())
        {
            purchase();
            WritePricesAndLevels();
        }

        // Outside the check, so a press that buys nothing still gets its bounce and vibration.
        ButtonPopUp(button.Object);
        SoundManager.Instance.PlayVibration(1);
    }

    private void WritePricesAndLevels()
    {
        EmployeeCountButton.Write(employeeCountPriceText, employeeCountLevelText);
        EmployeeSpeedButton.Write(employeeSpeedPriceText, employeeSpeedLevelText);
        EmployeeEarningButton.Write(employeeEarningPriceText, employeeEarningLevelText);
    }
}
