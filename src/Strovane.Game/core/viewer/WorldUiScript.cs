using Strovane.Game.Other;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.Managers;

/// <summary>The viewer's money and gems, and the button that collects the shown building's gem reward.</summary>
public sealed class WorldUiScript : Singleton<WorldUiScript>
{
    public Label totalMoneyText = null!;
    public Label totalGemText = null!;
    public SceneObject coinsImage = null!;
    public SceneObject gemImage = null!;

    public SceneObject gemButton = null!;
    public Picture _gemBaseImage = null!;
    public Sprite _gemUnActive = null!;
    public Sprite _gemActive = null!;
    public Label gemsToGivenText = null!;

    /// <summary>Fills while the reward is being collected.</summary>
    public Picture gemFillImage = null!;
    public SceneObject gemTickImage = null!;
    public SceneObject gemIcon = null!;
    public SceneObject gemIconCenterTransform = null!;
    public SceneObject gemIconUpperTransform = null!;
    public SceneObject gemRewards = null!;

    /// <summary>Fills while the reward ripens.</summary>
    public Picture fillimage = null!;
    public SceneObject timerObject = null!;
    public Label gemTimerText = null!;
    public SceneObject timerTextOuterTransform = null!;
    public SceneObject timerTextInnerTransform = null!;

    public bool CanClaimReward;

    private Money _totalMoney = new();
    private bool _isCollecting;

    /// <summary>How full this building's timer bar was when the viewer last closed.</summary>
    public float FillImageTimer { get => Prefs.GetFloat(FillKey); set => Prefs.SetFloat(FillKey, value); }

    private static int Place => WorldScene.Instance.Place;

    private static string FillKey => "fill_image_Timer" + Place;

    private static int Reward =>
        BuildingOrderManager.Instance.GetBuildingGemsReward(Place) * (DataManager.Instance.IsSubscriptionOfferPurchased == 1 ? 2 : 1);

    public void UpdateMoney(Money money)
    {
        _totalMoney += money;
        totalMoneyText.Text = _totalMoney.ToString();
    }

    /// <summary>Fills the timer bar in this many seconds.</summary>
    public void ProgressBar(int timer)
    {
        fillimage.KillTweens();
        fillimage.FillAmount = timer != 0 ? FillImageTimer : 0;
        fillimage.TweenFill(1, timer).Linear();
    }

    /// <summary>Shows the locked look, with its timer, or the ready one.</summary>
    public void ShowTimerText(bool value)
    {
        _gemBaseImage.Sprite = value ? _gemUnActive : _gemActive;
        gemIcon.SetActive(!value);
        timerObject.TweenMove((value ? timerTextOuterTransform : timerTextInnerTransform).Position, 0.3f).Linear();
    }

    public void UpdateGemTimerText(string value) => gemTimerText.Text = value;

    public void CanClaimGemsRewards(bool value)
    {
        CanClaimReward = value;
        if (!value)
            ShowTimerText(true);
    }

    public void OnGetGemRewardButtonClick()
    {
        if (WorldSceneTutorial.IsWorldSceneTutorialComplete != 1 && WorldSceneTutorial.Current is { } lesson)
        {
            lesson.GemCollectPanelClick();
            return;
        }

        // A regained focus makes the timer offer the reward again while it is still on its way.
        if (!CanClaimReward || _isCollecting)
            return;
        SoundManager.Current?.PlayGemSound();
        CanClaimReward = false;
        _isCollecting = true;
        gemIcon.TweenMove(gemIconCenterTransform.Position, 0.2f).Linear();
        gemFillImage.TweenFill(1, 0.5f).Linear().Delayed(0.2f).OnComplete(() =>
        {
            gemTickImage.SetActive(true);
            GetGemRewards();
        });
    }

    protected override void OnCreate()
    {
        TakeInstance();
        var produces = Preferences.Instance.Idle_production == 1;
        coinsImage.SetActive(produces);
        gemImage.SetActive(produces);
        gemButton.SetActive(produces);
        UpdateMoney(DataManager.Instance.TotalMoney);
        totalGemText.Text = $"{DataManager.Instance.TotalDiamonds}";
        gemsToGivenText.Text = $"+{Reward}";
    }

    protected override void OnDisable()
    {
        DataManager.Instance.TotalMoney = _totalMoney;
        FillImageTimer = fillimage.FillAmount;
    }

    // The rent marks itself paid whenever the store is written, so the money it paid must be written with it. The gem timer
    // starts its bar again from the saved fill when focus returns, which must then be where the bar stood.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            return;
        DataManager.Instance.TotalMoney = _totalMoney;
        FillImageTimer = fillimage.FillAmount;
    }

    protected override void OnPause(bool isPaused) => OnFocus(!isPaused);

    private void GetGemRewards()
    {
        _isCollecting = false;
        gemIcon.TweenMove(gemIconUpperTransform.Position, 0.2f).Linear();
        WorldScene.Instance.GemsTimer?.ResetTime();
        gemRewards.SetActive(true);
        totalGemText.Text = $"{DataManager.Instance.TotalDiamonds += Reward}";
        gemFillImage.FillAmount = 0;
        gemTickImage.SetActive(false);
        AnalyticEvents.Current?.LogHC_collected_previewEvent(BuildingOrderManager.Instance.GetMyRecord(Place).myName);
    }
}
