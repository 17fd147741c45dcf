/*
 * Sells the three worker upgrades and keeps their prices, levels and gains on the screen. A press
 * runs one of the UpdateEmployee methods, which asks UpgradeKinds whether the money is there, has
 * GameManager apply the upgrade, and then calls Bought to rewrite the labels and Pressed to answer
 * the finger. Money and discount events lead to IsUpdateAvailable, which switches the buttons on
 * or off, and the notices count the buttons that are on. OnEnable takes up the events and
 * OnDisable drops them.
 */
using Strovane.Game.Managers;
using static Strovane.Game.SmartUiScript.ButtonType;

namespace Strovane.Game.SmartUiScript;

/// <summary>The smart panel's worker tab: one more worker, faster workers, more money a brick.</summary>
public sealed class SmartWorkerPanel : Component
{
    /// <summary>
    /// Percentage points that a paid speed upgrade adds to TempSpeed: the default 20 becomes 24
    /// after one and 28 after two.
    /// </summary>
    private const int _tempSpeedIncrement = 4;

    public Button employeeEarningSmartButton = null!;
    public Button employeeSpeedSmartButton = null!;
    public Button employeeCountSmartButton = null!;
    public Label moreWorkerText = null!;
    public Label moreSpeedText = null!;
    public Label moreEarningText = null!;
    public Label employeeEarningPriceText1 = null!;
    public Label employeeSpeedPriceText1 = null!;
    public Label employeeCountPriceText1 = null!;
    public Label employeeEarningLevelText1 = null!;
    public Label employeeSpeedLevelText1 = null!;
    public Label employeeCountLevelText1 = null!;
    public Label totalMoney = null!;
    public SceneObject workerNotifyInTruckPanel = null!;
    public SceneObject workerNotifyInOrnamentPanel = null!;
    public Label workerNotifyTextInTruck = null!;
    public Label workerNotifyTextInOrnament = null!;

    /// <summary>The percentage on the speed line. It is for show; the real speed is the site's.</summary>
    public int TempSpeed
    {
        get => Prefs.GetInt("TempSpeed", 20);
        set => Prefs.SetInt("TempSpeed", value);
    }

    private static GameManager Site => GameManager.Instance;

    private static SmartUiManager Panel => SmartUiManager.Instance;

    /// <summary>
    /// From 0 to 3, counted from the buttons' present state and not from prices, so it is as fresh
    /// as the last call that set them.
    /// </summary>
    private int UsableButtons =>
        (employeeCountSmartButton.Interactable ? 1 : 0)
        + (employeeSpeedSmartButton.Interactable ? 1 : 0)
        + (employeeEarningSmartButton.Interactable ? 1 : 0);

    public void UpdateEmployeeEarning()
    {
        // A press that can't be paid for ends here, without the bounce and vibration that the
        // other two handlers give in that case.
        if (!EmployeeEarningButton.CanPay())
            return;
        Site.UpdateEmployeeEarning();
        Bought();
        Pressed(employeeEarningSmartButton, EmployeeEarningButton);
    }

    public void UpdateEmployeeCount()
    {
        // Stands before the money test, so while the tutorial is open even a press that can't be
        // paid for completes its step.
        if (DataManager.Instance.IsWorkerTutorialCompleted == 0)
            SmartUiTutorial.Current?.CompleteEmployeeCallingTutorial();
        if (EmployeeCountButton.CanPay())
        {
            Site.UpdateEmployeeCount();
            EventManagerScript.WorkerUpdateButtonClick();
            Bought();
        }

        Pressed(employeeCountSmartButton, EmployeeCountButton);
    }

    public void UpdateEmployeeSpeed()
    {
        if (EmployeeSpeedButton.CanPay())
        {
            Site.UpdateEmployeeSpeed();
            // Raised before Bought, whose WriteGains prints it.
            TempSpeed += _tempSpeedIncrement;
            Bought();
        }

        Pressed(employeeSpeedSmartButton, EmployeeSpeedButton);
    }

    public void UpdateMoney()
    {
        Readouts.SettleAndShowMoney(totalMoney);
        IsUpdateAvailable();
    }

    public void IsUpdateAvailable()
    {
        employeeEarningSmartButton.Interactable = EmployeeEarningButton.CanBuy();
        employeeCountSmartButton.Interactable = EmployeeCountButton.CanBuy();
        employeeSpeedSmartButton.Interactable = EmployeeSpeedButton.CanBuy();
        // Comes after the three assignments, because UsableButtons reads them.
        Panel.notifyObject.SetActive(UsableButtons > 0);
        EventManagerScript.ShowNotification();
    }

    public void UpdateLocalizedText()
    {
        WritePricesAndLevels();
        WriteGains();
        Panel.LanguageChange();
    }

    public void UpdateSmartButtonsUi()
    {
        WritePricesAndLevels();
        // The &= can only switch off: a button already off for lack of money stays off, and one at
        // its maximum goes off.
        employeeCountSmartButton.Interactable &= !Site.IsEmployeeCountMax;
        employeeSpeedSmartButton.Interactable &= !Site.IsSpeedMax;
    }

    public void WriteCountLabels() => EmployeeCountButton.Write(employeeCountPriceText1, employeeCountLevelText1);

    public void ShowNotification()
    {
        CountBadge.Show(workerNotifyInTruckPanel, workerNotifyTextInTruck, UsableButtons);
        CountBadge.Show(workerNotifyInOrnamentPanel, workerNotifyTextInOrnament, UsableButtons);
        // Each run books the next, so the badges keep following the buttons until
        // CancelNotification.
        CallLater(ShowNotification, CountBadge.RefreshSeconds);
    }

    public void CancelNotification() => CancelCalls(ShowNotification);

    public void ButtonPopUp(SceneObject go) => ButtonBounce.Play(go, 1.1f);

    protected override void OnCreate()
    {
        Readouts.SettleAndShowMoney(totalMoney);
        WritePricesAndLevels();
        Panel.LanguageChange();
    }

    protected override void OnEnable()
    {
        EventManagerScript.LanguageUpdater += UpdateLocalizedText;
        // Under another interface setting only the language handler stays, and money changes don't
        // reach this panel.
        if (Preferences.Instance.SmartUi != 1)
            return;
        EventManagerScript.OnMoneyUpdated += UpdateMoney;
        EventManagerScript.UpdateEmpText += OnDiscountChanged;
    }

    protected override void OnStart() => StartRoutine(WriteGainsOnceLoaded());

    protected override void OnDisable()
    {
        EventManagerScript.LanguageUpdater -= UpdateLocalizedText;
        EventManagerScript.OnMoneyUpdated -= UpdateMoney;
        EventManagerScript.UpdateEmpText -= OnDiscountChanged;
    }

    private IEnumerable<Wait> WriteGainsOnceLoaded()
    {
        IsUpdateAvailable();
        // The gain lines read the site's figures, so they wait for its download flag; the buttons
        // are set at once.
        yield return Wait.Until(() => Site.flagDownloaded);
        yield return Wait.Seconds(2);
        WriteGains();
    }

    private void OnDiscountChanged()
    {
        WritePricesAndLevels();
        IsUpdateAvailable();
    }

    private void Bought()
    {
        WritePricesAndLevels();
        WriteGains();
        // Increments first, so the logged total counts this purchase: 5 stored becomes 6, and 6 is
        // logged.
        AnalyticEvents.Instance.LogX_upgradesEvent(++DataManager.Instance.TotalSmartUiButtonsUpgrade);
    }

    private void Pressed(Button button, ButtonType kind)
    {
        ButtonPopUp(button.Object);
        SoundManager.Instance.PlayVibration(1);
        // Asked after the upgrade, so the press that reaches the last level takes the button off
        // the list. The earning kind has no maximum here and stays.
        if (kind.IsAtMaximum())
            Panel.RemovedButtonFromList(kind);
    }

    private void WritePricesAndLevels()
    {
        WriteCountLabels();
        EmployeeSpeedButton.Write(employeeSpeedPriceText1, employeeSpeedLevelText1);
        EmployeeEarningButton.Write(employeeEarningPriceText1, employeeEarningLevelText1);
    }

    private void WriteGains()
    {
        // Without a spawner there is no limit to print, and the worker line keeps its old text.
        if (EmployeeSpawner.Current is { } pool)
            moreWorkerText.Text = $"{Localization.Get("+1 worker ")}({Site.countIndex}/{pool.MaxEmployeesSpawn})";
        moreEarningText.Text = $"+{Site.additionAmountOnUpgrade}$ {Localization.Get("profit")} ({Site.updatedRewardAmount}$)";
        moreSpeedText.Text = $"+{_tempSpeedIncrement}% {Localization.Get("worker speed")} ({TempSpeed}%)";
    }
}
