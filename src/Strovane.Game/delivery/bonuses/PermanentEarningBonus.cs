/*
 * Offers a video that doubles the earnings, and runs the booster it pays for. Once a video is
 * loaded, OnFrame grows the button and then shows it; RewardedToUser restarts the countdown with a
 * new length, and the countdown calls StopEarningBooster when it runs out. The count of videos
 * lives in the preferences and decides the next length, the label and whether to offer again.
 * Booster and membership both end in RefreshEarningFactor, which works the factor out from the two
 * flags.
 */
using Strovane.Game.Managers;

namespace Strovane.Game.Helpers;

/// <summary>Doubles each brick's money: for 5 minutes after a video and 15 more after a second, or for good for members.</summary>
public sealed class PermanentEarningBonus : Singleton<PermanentEarningBonus>
{
    public const float ButtonScale = 1.5f;

    private const int FirstVideoSeconds = 300;
    private const int SecondVideoSeconds = 900;
    private const float OffScreenX = -300;

    public EarningBoosterTimer timer = null!;
    public Label permanentBoosterTimer = null!;
    public Button permanentEarningButton = null!;
    public SceneObject permanentEarningTimerImage = null!;

    private RewardButton? _rewardButton;
    private bool _flagLate;
    private bool _isBoosterOn;
    private bool _isMember;

    /// <summary>How many videos have fed the running booster.</summary>
    private static int Videos
    {
        get => Preferences.Instance.Booster_permanent_state;
        set => Preferences.Instance.Booster_permanent_state = value;
    }

    /// <summary>
    /// The first video sets 300 seconds. A second one with 120 seconds left gives 120 + 900 = 1020.
    /// With a higher count the time left is carried over unchanged.
    /// </summary>
    public void RewardedToUser()
    {
        Log.Debug($"reward of permanent booster level {Videos}");
        var seconds = timer.remainingTime;
        if (Videos is 0 or 1)
        {
            AnalyticEvents.Instance.LogAd_rewarded_shownEvent(Videos == 0 ? "permanent 5" : "permanent 15");
            seconds = Videos == 0 ? FirstVideoSeconds : seconds + SecondVideoSeconds;
        }

        ShowEarningBooster();
        // Switched off here and on again below, because the countdown loads and stores itself in
        // OnEnable; its new length has to be set by then.
        timer.Object.SetActive(false);
        Log.Debug($"bonus permanent updated time{seconds}");
        timer.ResetBooster();
        timer.MaxTimeInSec = seconds;
        timer.Object.SetActive(true);
        permanentEarningButton.Object.SetActive(false);
        // Raised only after the length was chosen from the old count, so the label now names what
        // the next video would add.
        Videos++;
        UpdateLocalizedText();
        SwitchBooster(true);
    }

    /// <summary>
    /// Nothing in this class clears the flag, so a member's factor stays doubled when a booster
    /// stops.
    /// </summary>
    public void RewardedToUserSubscription()
    {
        _isMember = true;
        RefreshEarningFactor();
    }

    public void StopEarningBooster()
    {
        SwitchBooster(false);
        // Back to 0, so the next video counts as a first one and gives 5 minutes again.
        Videos = 0;
        UpdateLocalizedText();
        permanentEarningTimerImage.TweenLocalMoveX(OffScreenX, 0.25f).Eased(Ease.OutBounce)
            .OnComplete(() => permanentEarningTimerImage.SetActive(false));
    }

    public void ShowEarningBooster()
    {
        var image = permanentEarningTimerImage;
        // A slide-out still under way would hide the image when it completes, so it is stopped
        // before the image is shown.
        image.KillTweens();
        image.SetActive(true);
        image.LocalPosition = image.LocalPosition with { X = OffScreenX };
        image.TweenLocalMoveX(0, 0.25f).Eased(Ease.OutBounce);
    }

    public void UpdateLocalizedText()
    {
        if (Videos is 0 or 1)
            permanentBoosterTimer.Text = Localization.Get(Videos == 0 ? "for 5 min" : "add 15 min");
    }

    public void DelayEnable() => _flagLate = true;

    /// <summary>The booster and the membership are the same doubling and do not stack. Doubled money adds 1, so 3 doubles that.</summary>
    public void RefreshEarningFactor()
    {
        var doubled = PurchasingScript.Current is { _isDoubleMoney: true } ? 3 : 2;
        GameManager.Instance.EarningBoosterFactor = _isBoosterOn || _isMember ? doubled : 1;
    }

    protected override void OnCreate() => TakeInstance();

    protected override void OnEnable() => EventManagerScript.LanguageUpdater += UpdateLocalizedText;

    protected override void OnDisable() => EventManagerScript.LanguageUpdater -= UpdateLocalizedText;

    protected override void OnStart()
    {
        _rewardButton = permanentEarningButton.Object.Get<RewardButton>();
        if (Preferences.Instance.Bonus_permanent_double == 0)
            return;

        // With the flag set, the booster goes on with the count it had; otherwise a leftover count
        // would give the wrong length or block the offers.
        if (GameManager.Instance.IsEarningBoostEnable)
        {
            ShowEarningBooster();
            timer.Object.SetActive(true);
            SwitchBooster(true);
        }
        else
        {
            Videos = 0;
        }

        UpdateLocalizedText();
        CallRepeating(DelayEnable, 5, 5);
    }

    protected override void OnFrame()
    {
        // After two videos nothing more is offered until StopEarningBooster resets the count.
        if (!_flagLate || _rewardButton is not { rvLoaded: true } || Videos > 1 || permanentEarningButton.Object.ActiveSelf)
            return;
        _flagLate = false;
        permanentEarningButton.Object.TweenScale(ButtonScale, 5).OnComplete(OfferButton);
    }

    private void OfferButton()
    {
        // The player may have become a member during the wait.
        if (!Enabled)
            return;
        permanentEarningButton.Object.SetActive(true);
        permanentEarningButton.Object.KillTweens();
        UpdateLocalizedText();
    }

    private void SwitchBooster(bool isOn)
    {
        GameManager.Instance.IsEarningBoostEnable = _isBoosterOn = isOn;
        RefreshEarningFactor();
    }
}
