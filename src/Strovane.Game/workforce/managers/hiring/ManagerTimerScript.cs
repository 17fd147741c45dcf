/*
 * Runs the offer's countdown across sessions and withdraws the offer when it ends. StartTimer
 * begins it, and OnCreate marks it as running again if the stored data say that the offer was
 * shown and not bought. Enabling or gaining focus loads the countdown; disabling, losing focus or
 * quitting saves it. The end can be found on loading, when the time ran out in the meantime, or in
 * OnFrame.
 */
using Strovane.Game.Managers;

namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>The four days of the legendary manager offer.</summary>
public sealed class ManagerTimerScript : Component
{
    private const string LegendaryManagerTimeString = "LegendaryManagerTimeString";
    /// <summary>
    /// 4 days × 24 hours × 3,600 seconds.
    /// </summary>
    private const float TimeInSeconds = 345_600;

    public Label fourDaysTimerText = null!;

    private readonly WallClockCountdown _countdown = new(LegendaryManagerTimeString, length: TimeInSeconds, form: DateForm.Value64);
    /// <summary>
    /// While false, frames and focus changes do nothing, so an offer that has not started is
    /// neither loaded nor saved by them.
    /// </summary>
    private bool _isTimerStarted;

    // The offer has run out.
    private bool _canClaim;

    public void StartTimer()
    {
        InitializeTimer();
        _isTimerStarted = true;

        // The offer lies in the shop, where no frame reaches it until that is opened; its days count from now all the same.
        SaveBoosterTimer();
    }

    public void InitializeTimer()
    {
        _countdown.Load();
        if (!_countdown.IsOver)
            return;
        Log.Debug("Manager Offer is Expired.");
        _isTimerStarted = false;
        // Stops OnFrame, so the end is not handled a second time.
        _canClaim = true;
        PurchasingScript.Instance.HideManagerPack();
    }

    public void SaveBoosterTimer() => _countdown.Save();

    /// <summary>Four days read "96:00:00s".</summary>
    public string GetRemainingTime()
    {
        // Time past the end counts as zero. Hours are not split into days: 93,784 seconds give 26
        // hours, and the other 184 seconds go to MinutesSeconds.
        var seconds = Math.Max(0, _countdown.WholeSeconds);
        return $"{seconds / 3600:00}:{TimeText.MinutesSeconds(seconds % 3600)}";
    }

    protected override void OnCreate()
    {
        // Without a current DataManager the pattern fails and the timer stays off. OnFocus ignores
        // its calls until this flag is set.
        if (DataManager.Current is { IsLegendaryManagerPackPurchased: 0, IsManagerShown: 1 })
            _isTimerStarted = true;
    }

    protected override void OnEnable() => OnFocus(hasFocus: true);

    protected override void OnFrame()
    {
        if (!_isTimerStarted || _canClaim)
            return;

        if (_countdown.Tick())
        {
            _canClaim = true;
            PurchasingScript.Instance.HideManagerPack();
            // OnCreate looks for 1 here, so an offer that has ended is not started again.
            DataManager.Instance.IsManagerShown = 0;
        }

        // Also reached in the frame that ends the offer, so the label can still show the last
        // change.
        if (_countdown.SecondsChanged())
            fourDaysTimerText.Text = GetRemainingTime();
    }

    protected override void OnDisable() => OnFocus(hasFocus: false);

    protected override void OnQuit() => OnFocus(hasFocus: false);

    protected override void OnFocus(bool hasFocus)
    {
        if (!_isTimerStarted)
            return;
        if (hasFocus)
            InitializeTimer();
        else
            SaveBoosterTimer();
    }
}
