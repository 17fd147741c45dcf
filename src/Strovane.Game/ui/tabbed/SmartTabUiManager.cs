/*
 * Shows one of two tabs and sells the worker upgrades on the first. Each purchase goes through
 * Buy, which tests the money with UpgradeKinds, runs the GameManager call it was handed, and
 * rewrites the labels from the new figures. Between purchases the money, language and discount
 * events keep labels and buttons current, from OnEnable until OnDisable. The gain labels are first
 * written when the site reports its download done.
 */
using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;
using static Strovane.Game.SmartUiScript.ButtonType;

namespace Strovane.Game.SecondSmartUi;

/// <summary>
/// The tabbed upgrade panel. It runs the worker tab; the buttons of the truck tab are the delivery manager's.
/// It is created only when its interface is chosen.
/// </summary>
public sealed class SmartTabUiManager : Singleton<SmartTabUiManager>
{
    /// <summary>
    /// Added to TempSpeed1 with each paid speed upgrade, so the default 20 reads 24 after the
    /// first.
    /// </summary>
    private const int _tempSpeedIncrement = 4;

    public SceneObject workerPanel = null!;
    public SceneObject truckPanel = null!;
    public SceneObject truckTopBtn = null!;
    public Button employeeEarningTapUi = null!;
    public Button employeeSpeedTapUi = null!;
    public Button employeeCountTapUi = null!;
    public Label moreWorkerTextTapUi = null!;
    public Label moreSpeedTextTapUi = null!;
    public Label moreEarningTextTapUi = null!;
    public Label employeeEarningPriceTextTapUi = null!;
    public Label employeeSpeedPriceTextTapUi = null!;
    public Label employeeCountPriceTextTapUi = null!;
    public Label totalMoney = null!;
    public Label employeeEarningLevelTextTapUi = null!;
    public Label employeeSpeedLevelTextTapUi = null!;
    public Label employeeCountLevelTextTapUi = null!;
    public SceneObject truckUpgradeButton = null!;

    /// <summary>The discount banners, and at the same index their texts.</summary>
    public SceneObject[] upgradePanelObjects = [];

    public Label[] upgradePanelText = [];

    /// <summary>The percentage on the speed button. It is for show; the real speed is the site's.</summary>
    public int TempSpeed1
    {
        // Has its own key, apart from SmartWorkerPanel's "TempSpeed", so an upgrade bought in one
        // panel doesn't move the percentage shown in the other.
        get => Prefs.GetInt("TempSpeed1", 20);
        set => Prefs.SetInt("TempSpeed1", value);
    }

    private static GameManager Site => GameManager.Instance;

    public void ActiveWorkerPanel() => ShowTab(workerPanel);

    public void ActiveTruckPanel() => ShowTab(truckPanel);

    public void UpdateEmployeeEarning() => Buy(EmployeeEarningButton, employeeEarningTapUi, Site.UpdateEmployeeEarning);

    /// <summary>
    /// The event is raised inside the purchase action, so a press that can't be paid for doesn't
    /// raise it.
    /// </summary>
    public void UpdateEmployeeCount() => Buy(EmployeeCountButton, employeeCountTapUi, () =>
    {
        Site.UpdateEmployeeCount();
        EventManagerScript.WorkerUpdateButtonClick();
    });

    public void UpdateEmployeeSpeed() => Buy(EmployeeSpeedButton, employeeSpeedTapUi, () =>
    {
        Site.UpdateEmployeeSpeed();
        TempSpeed1 += _tempSpeedIncrement;
    });

    public void IsUpdateAvailable()
    {
        // CanBuy needs both the money and a level left, so a button goes grey when either is
        // missing.
        employeeEarningTapUi.Interactable = EmployeeEarningButton.CanBuy();
        employeeCountTapUi.Interactable = EmployeeCountButton.CanBuy();
        employeeSpeedTapUi.Interactable = EmployeeSpeedButton.CanBuy();
    }

    public void UpdateMoney()
    {
        Readouts.SettleAndShowMoney(totalMoney);
        IsUpdateAvailable();
    }

    public void UpdateLocalizedText()
    {
        WritePricesAndLevels();
        WriteGains();
    }

    /// <summary>
    /// Answers a discount change by rewriting prices and levels; the buttons' state is left to
    /// IsUpdateAvailable.
    /// </summary>
    public void UpdateEmployeeTextStats() => WritePricesAndLevels();

    public void UpdateTabUi()
    {
        WritePricesAndLevels();
        // Only takes away: a button that is off for lack of money isn't switched on by having
        // levels left.
        employeeCountTapUi.Interactable &= !Site.IsEmployeeCountMax;
        employeeSpeedTapUi.Interactable &= !Site.IsSpeedMax;
    }

    public void ShowBannerOnButton(float decPercent) => Readouts.ShowDiscount(upgradePanelObjects, upgradePanelText, decPercent);

    public void OffBannerOnButton() => Readouts.HideDiscount(upgradePanelObjects);

    public void ButtonPopUp(SceneObject go) => ButtonBounce.Play(go, 1.06f);

    protected override void OnCreate()
    {
        // Without the claim, the labels and the truck button are left untouched.
        if (!ClaimInstance())
            return;
        Readouts.SettleAndShowMoney(totalMoney);
        WritePricesAndLevels();
        // The truck button needs all three: a building after the first (index 1 or more), the
        // truck-calling tutorial done, and truck upgrades switched on. At index 0 it is hidden
        // whatever the other two say.
        truckUpgradeButton.SetActive(
            DataManager.Instance is { CurrentWorkingIndex: > 0, IsTruckCallingTutorialCompleted: 1 }
                && Preferences.Instance.TruckUpgrades == 1);
    }

    protected override void OnEnable()
    {
        EventManagerScript.OnMoneyUpdated += UpdateMoney;
        EventManagerScript.LanguageUpdater += UpdateLocalizedText;
        EventManagerScript.UpdateEmpText += UpdateEmployeeTextStats;
    }

    protected override void OnStart() => StartRoutine(WriteGainsOnceLoaded());

    protected override void OnDisable()
    {
        EventManagerScript.OnMoneyUpdated -= UpdateMoney;
        EventManagerScript.LanguageUpdater -= UpdateLocalizedText;
        EventManagerScript.UpdateEmpText -= UpdateEmployeeTextStats;
    }

    private IEnumerable<Wait> WriteGainsOnceLoaded()
    {
        IsUpdateAvailable();
        // WriteGains prints the site's figures, so it waits for the download flag, while the
        // buttons are set before the wait.
        yield return Wait.Until(() => Site.flagDownloaded);
        WriteGains();
    }

    private void ShowTab(SceneObject tab)
    {
        // Comparing the same tab with both panels shows one and hides the other in a single pass,
        // so the two can't be left open together.
        workerPanel.SetActive(tab == workerPanel);
        truckPanel.SetActive(tab == truckPanel);
    }

    private void Buy(ButtonType kind, Button button, Action purchase)
    {
        if (kind.CanPay())
        {
            // The purchase runs before the labels are written, because they read the levels,
            // prices and percentage that it changes.
            purchase();
            WritePricesAndLevels();
            WriteGains();
        }

        // Outside the money test, so a press that buys nothing still bounces and vibrates.
        ButtonPopUp(button.Object);
        SoundManager.Instance.PlayVibration(1);
    }

    private void WritePricesAndLevels()
    {
        EmployeeCountButton.Write(employeeCountPriceTextTapUi, employeeCountLevelTextTapUi);
        EmployeeSpeedButton.Write(employeeSpeedPriceTextTapUi, employeeSpeedLevelTextTapUi);
        EmployeeEarningButton.Write(employeeEarningPriceTextTapUi, employeeEarningLevelTextTapUi);
    }

    private void WriteGains()
    {
        // These are standing totals and not the step of the next upgrade: a countIndex of 3 reads
        // "+3".
        moreWorkerTextTapUi.Text = $"+{Site.countIndex}";
        moreEarningTextTapUi.Text = $"+{Site.updatedRewardAmount}$";
        moreSpeedTextTapUi.Text = $"+{TempSpeed1}%";
    }
}
