/*
 * Runs the cycle of claim and cool-down on top of CountdownComponent, which holds the clock.
 * ButtonClick starts the countdown, saves it and swaps the claim button for the disabled one;
 * OnTimeUp deletes the saved countdown and brings the claim back. IsGemsCollect remembers across
 * launches that a cool-down was under way, so that OnCreate can show it again. The badge here and
 * the marker in EnableObject2 both depend on NotCollect.
 */
using Strovane.Game.Managers;

namespace Strovane.Game.Helpers;

/// <summary>The shop's free gems: a claim every four hours, and a badge on the shop button while one waits.</summary>
public sealed class NewShopScript() : CountdownComponent<NewShopScript>("GemsRewardedTime", "_GemsTime")
{
    public const int FirstLevelWithBadge = 4;
    public const float GroupRestY = -150;

    private const float GroupUnderBadgeY = -210;
    /// <summary>
    /// 4 × 3600 seconds.
    /// </summary>
    private const float CoolDownSeconds = 14_400;

    public Button ActiveButton = null!;
    public Button DisableButton = null!;
    public Label GemsTimer = null!;
    public SceneObject gemsRewardPanel = null!;
    public Picture Shop_Button_Notify = null!;
    public SceneObject Gems5Notification = null!;

    /// <summary>The buttons below the shop button, which move down to make room for the badge.</summary>
    public Box layoutParent = null!;

    /// <summary>A claim waits.</summary>
    public bool NotCollect => IsStopped;

    /// <summary>1 from a claim until its cool-down ends.</summary>
    public int IsGemsCollect
    {
        get => Prefs.GetInt(SaveKeys.IsGemsCollect);
        set => Prefs.SetInt(SaveKeys.IsGemsCollect, value);
    }

    public float GemsTimeInSec
    {
        get => Length;
        set => Length = value;
    }

    /// <summary>
    /// Between cool-downs there is no running time to save.
    /// </summary>
    protected override bool ShouldSave => !IsStopped;

    public void ButtonClick()
    {
        ResetGemsTime();
        Run(CoolDownSeconds);
        SaveGemsTime();
        ShowEnablePanel();
        ShowGemsPanel();
        IsGemsCollect = 1;
        SoundManager.Instance.PlayVibration(1);
        AnalyticEvents.Instance.LogFreeGemsCollect("FreeGems");
    }

    /// <summary>
    /// At level 3 waiting gems give no badge; at level 4 they do, unless isCrossButtonClick is set.
    /// </summary>
    public void ShowNotification() =>
        ShowBadge(GameManager.Instance.currentLevel >= FirstLevelWithBadge && !PushNotificationManager.isCrossButtonClick && NotCollect);

    public void InitializeTimer() => Countdown.Load();

    public void SaveGemsTime() => SaveCountdown();

    public void TimeInitialize() => GemsTimeInSec = CoolDownSeconds;

    public void ResetGemsTime() => Countdown.Delete();

    /// <summary>Shows the cool-down.</summary>
    public void ShowEnablePanel()
    {
        // Makes NotCollect false, so that neither ShowNotification nor the marker announces gems
        // during the cool-down.
        IsStopped = false;
        ShowClaim(false);
        ShowBadge(false);
    }

    public void AfterTimeFinish()
    {
        IsGemsCollect = 0;
        ShowClaim(true);
        // This reads IsStopped through NotCollect, and nothing here sets it, so the countdown must
        // have stopped already for the badge to appear.
        ShowNotification();
    }

    public void ShowGemsPanel() => gemsRewardPanel.SetActive(true);

    public void Movex2(Box box, float x, float y) => box.TweenAnchoredMove(new Vector2(x, y), 0.3f).Eased(Ease.OutFlash);

    protected override void OnCreate()
    {
        if (!ClaimInstance())
            return;
        InitializeTimer();
        // The stored flag decides this, not the time just loaded.
        if (IsGemsCollect == 1)
            ShowEnablePanel();
    }

    protected override void OnTimeUp()
    {
        ResetGemsTime();
        AfterTimeFinish();
        Log.Debug("After finish show");
    }

    protected override void ShowTimeLeft() => GemsTimer.Text = GetRemainingTime();

    private void ShowClaim(bool isWaiting)
    {
        ActiveButton.Object.SetActive(isWaiting);
        DisableButton.Object.SetActive(!isWaiting);
        Gems5Notification.SetActive(isWaiting);
    }

    private void ShowBadge(bool isShown)
    {
        Shop_Button_Notify.Object.SetActive(isShown);
        // The group rests at -150 and drops 60 units, to -210, while the badge is shown.
        Movex2(layoutParent, 0, isShown ? GroupUnderBadgeY : GroupRestY);
    }
}
