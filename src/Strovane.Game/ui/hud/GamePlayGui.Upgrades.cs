namespace Strovane.Game.UiScripts;

// The classic panel of three worker upgrades. It owns no price: every text is read from the game state.
public sealed partial class GamePlayGui
{
    private const string LevelPhrase = "lvl";
    private const string MaxPhrase = "MAX";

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

    private string _levelText = LevelPhrase;
    private string _maxText = MaxPhrase;

    public void UpdateEmployeeEarning()
    {
        if (CanAfford(State.discountedEmployeeEarningUpgradePrice))
        {
            State.UpdateEmployeeEarning();
            ShowEarningPrice();
            ShowUpgradeLevels();
        }

        AnswerPress(employeeEarningButton);
    }

    public void UpdateEmployeeSpeed()
    {
        if (CanAfford(State.discountedEmployeeSpeedUpgradePrice))
        {
            State.UpdateEmployeeSpeed();
            ShowCappedPrices();
            ShowUpgradeLevels();
        }

        AnswerPress(employeeSpeedButton);
    }

    public void UpdateEmployeeCount()
    {
        if (CanAfford(State.discountedEmployeeCountUpgradePrice))
        {
            State.UpdateEmployeeCount();
            ShowCappedPrices();
            ShowUpgradeLevels();
            EventManagerScript.WorkerUpdateButtonClick();
        }

        AnswerPress(employeeCountButton);
    }

    public void IsUpdateAvailable()
    {
        employeeEarningButton.Interactable = CanAfford(State.discountedEmployeeEarningUpgradePrice);
        employeeCountButton.Interactable = CanAfford(State.discountedEmployeeCountUpgradePrice) && !State.IsEmployeeCountMax;
        employeeSpeedButton.Interactable = CanAfford(State.discountedEmployeeSpeedUpgradePrice) && !State.IsSpeedMax;
    }

    /// <summary>The building has loaded, so its worker limit is known.</summary>
    public void UpdateButtonsUi()
    {
        ShowCappedPrices();
        employeeCountButton.Interactable &= !State.IsEmployeeCountMax;
        employeeSpeedButton.Interactable &= !State.IsSpeedMax;
    }

    public void UpdateEmployeeTextStats()
    {
        ShowEarningPrice();
        ShowCappedPrices();
    }

    public void UpdateLocalizedText()
    {
        _levelText = Localization.Get(LevelPhrase);
        _maxText = Localization.Get(MaxPhrase);
        ShowLevel();
        ShowUpgradeLevels();
        ShowCappedPrices();
    }

    public void ShowBannerOnButton(float decPercent)
    {
        for (var i = 0; i < banner.Length; i++)
        {
            banner[i].SetActive(true);
            bannerText[i].Text = $"-{decPercent:G6}%";
        }
    }

    public void OffBannerOnButton()
    {
        foreach (var discount in banner)
            discount.SetActive(false);
    }

    private static bool CanAfford(Money price) => Money.CanMinus(State.totalMoney, price);

    private void AnswerPress(Button button)
    {
        ButtonPopUp(button.Object);
        SoundManager.Instance.PlayVibration(1);
    }

    private void ShowEarningPrice() => employeeEarningPriceText.Text = State.discountedEmployeeEarningUpgradePrice.ToString();

    private void ShowCappedPrices()
    {
        employeeCountPriceText.Text = State.IsEmployeeCountMax ? _maxText : State.discountedEmployeeCountUpgradePrice.ToString();
        employeeSpeedPriceText.Text = State.IsSpeedMax ? _maxText : State.discountedEmployeeSpeedUpgradePrice.ToString();
    }

    private void ShowUpgradeLevels()
    {
        employeeEarningLevelText.Text = $"{_levelText}. {State.earningIndex}";
        employeeSpeedLevelText.Text = $"{_levelText}. {State.speedIndex}";
        employeeCountLevelText.Text = $"{_levelText}. {State.countIndex}";
    }
}
