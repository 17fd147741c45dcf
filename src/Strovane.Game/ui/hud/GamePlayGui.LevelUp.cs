using Strovane.Game.Helpers;
using Strovane.Game.Managers;

namespace Strovane.Game.UiScripts;

// The level rises on a timer: a bar fills, gives way to a button, and the button opens a pop-up with three ways to claim a bonus.
public sealed partial class GamePlayGui
{
    private const float LevelSeconds = 30;
    private const float FirstLevelSeconds = 35;
    private const int VideoFactor = 5;
    private const int GemsFactor = 3;

    /// <summary>The shop's scrolling content.</summary>
    public Box viewOfInappPanel = null!;
    public SceneObject pnNoGems = null!;
    public SceneObject levelUpPanel = null!;
    public Picture levelSliderImage = null!;
    public Label levelUpText = null!;
    public Label levelUpEarningAmountText = null!;

    /// <summary>The amount on the video claim.</summary>
    public Label levelUp2XBonusText = null!;

    /// <summary>The amount on the gems claim.</summary>
    public Label levelUp5XBonusText = null!;
    public Label levelUp5XBonusTextWithoutAds = null!;
    public SceneObject levelUpButton = null!;
    public int gemsNeedToBuyLevelUp5XBonus;
    public float scrollPositionValue;

    private Money _levelUpBonusMoney = new(0);
    private float _fillBarValue;

    /// <summary>The player has gone from the level-up pop-up to the shop, and comes back to the same level.</summary>
    public bool isThroughLevelUp;

    private static bool EarnsDouble => PurchasingScript.Instance._isDoubleEarningEveryThing;

    public void FillLevelUpBar(float timeToComplete)
    {
        ShowLevel();
        levelSliderImage.KillTweens();
        levelSliderImage.FillAmount = _fillBarValue;
        ShowBarFull(false);
        levelSliderImage.TweenFill(1, timeToComplete).Linear().OnComplete(() => ShowBarFull(true));
    }

    public void OnLevelUpButtonClick()
    {
        if (IsOrnamentTabForced || !IsStackEmpty)
            return;
        try
        {
            _fillBarValue = 0;
            _levelUpBonusMoney = LevelUpBonus();
            levelUpEarningAmountText.Text = $"${_levelUpBonusMoney}";
            levelUp2XBonusText.Text = levelUp5XBonusTextWithoutAds.Text = Money.Multiply(_levelUpBonusMoney, VideoFactor).ToString();
            levelUp5XBonusText.Text = Money.Multiply(_levelUpBonusMoney, GemsFactor).ToString();
            if (!isThroughLevelUp)
                State.currentLevel++;
            ShowUntilAnswered(levelUpPanel);
            levelUpButton.SetActive(false);
            SoundManager.Instance.PlayOnLevelUp(0);
            AnalyticEvents.Instance.LogLevel_achievedEvent(State.currentLevel);
        }
        catch (Exception failure)
        {
            CrashReport.Log($"Exception occur at OnLevelUpButtonClick line 359{failure.Message}", failure);
        }
    }

    public void OnLevelUpCloseButtonClick()
    {
        ClaimLevelUp(1);
        if (Preferences.Instance.Interstital_levelup == 1)
            AdsIntegration.Instance.ShowInterstitial();
    }

    /// <summary>The claim that a video pays for, and that members get free.</summary>
    public void OnLevelUpx5ButtonClick()
    {
        Log.Debug(EarnsDouble ? "Get Double" : "Get single");
        if (!EarnsDouble)
            Log.Debug("You get x5 without ads");
        SoundManager.Instance.PlayOnLevelUp(1);
        ClaimLevelUp(VideoFactor);
    }

    /// <summary>The claim that gems pay for.</summary>
    public void OnLeveUp5xButtonClick()
    {
        if (State.totalDiamonds < gemsNeedToBuyLevelUp5XBonus)
        {
            Log.Debug("Need More Gems Level Up Bonus");
            NoGemPanel();
            return;
        }

        State.DetectDiamonds(gemsNeedToBuyLevelUp5XBonus);
        SoundManager.Instance.PlayOnLevelUp(1);
        ClaimLevelUp(GemsFactor);
        Log.Debug("Have Gems For 5x Level Up");
        AnalyticEvents.Instance.LogHC_spentEvent("Level Up");
    }

    public void NoGemPanel() => pnNoGems.SetActive(true);

    public void MoveToShop()
    {
        // The no-gems panel also opens from elsewhere, and then there is no level-up to come back to.
        isThroughLevelUp = _unanswered == levelUpPanel;
        pnNoGems.SetActive(false);
        HidePopUp();
        ShowPopUp(newAppPanel);
        BoosterManager.Instance.UpdateInAppPanelValues();
    }

    /// <summary>The shop's close button.</summary>
    public void OnInAppHideButtonClick()
    {
        if (isThroughLevelUp)
        {
            viewOfInappPanel.TweenAnchoredMoveY(scrollPositionValue, 0.5f);
            HidePopUp();
            OnLevelUpButtonClick();
            isThroughLevelUp = false;
        }
        else
        {
            otherPanel.SetActive(true);
            HidePopUp();
        }

        isShopBtnClick = isNewInAppPanelActive = false;
    }

    public void ShowWorkerManagerTutorial()
    {
        var data = DataManager.Instance;
        if (State.CurrentWorkingIndex != 0 || data.CanClickOnWorkerManagerTable != 0 || Preferences.Instance.Early_manager != 1)
            return;
        EventManagerScript.BuildingFirstPercentCompleted();
        PurchasingScript.Instance.ShowManagerPackInApps();
        data.IsManagerShown = 1;
        data.CanClickOnWorkerManagerTable = 1;
        data.LevelUpTutorialCompleted = 1;
    }

    /// <summary>Half the mean of the three upgrade prices, raised by the prestige bonus.</summary>
    private static Money LevelUpBonus()
    {
        var prices = State.currentEmployeeCountPrice + State.currentSpeedUpgradePrice + State.currentEarningUpgradePrice;
        var bonus = Money.Multiply(Money.Division(Money.Division(prices, 3), 100), 50);
        return bonus + Money.Multiply(bonus, DataManager.Instance.CurrentPrestigeBonusPercent / 100.0);
    }

    /// <summary>The building's completion takes the screen for good, so a level-up that still waits pays its plain bonus.</summary>
    private void SettleLevelUp()
    {
        if (_unanswered != levelUpPanel)
            return;
        isThroughLevelUp = false;
        PayLevelUp(1);
    }

    private void ClaimLevelUp(int factor)
    {
        PayLevelUp(factor);
        RateUsLevelConditions();
        CallLater(ShowWorkerManagerTutorial, 2);
    }

    private void PayLevelUp(int factor)
    {
        MarkAnswered(levelUpPanel);
        ShowCoinParticle1();
        NewShopScript.Instance.ShowNotification();
        _levelUpBonusMoney = Money.Multiply(_levelUpBonusMoney, EarnsDouble ? 2 * factor : factor);

        // Closed first: the money may wake a lesson, whose window must not be taken for this pop-up.
        HidePopUp();
        State.UpdateMoney(_levelUpBonusMoney);
        FillLevelUpBar(LevelSeconds);
    }

    private void ResumeLevelBar()
    {
        _fillBarValue = DataManager.Instance.CurrentLevelFillBarValue;
        FillLevelUpBar(_fillBarValue switch
        {
            <= 0 => FirstLevelSeconds,
            >= 0.9f => 0,
            _ => LevelSeconds,
        });
    }

    private void ShowBarFull(bool isFull)
    {
        levelUpButton.SetActive(isFull);
        levelSliderImage.Object.SetActive(!isFull);
    }

    private void ShowLevel() => levelUpText.Text = $"{Localization.Get("lvl")} {State.currentLevel}";
}
