/*
 * Tracks whether the free or video hire can be used and shows either the ready label or the time
 * left. GetTimeOfFreeManager sets the state when the panel is enabled or regains focus, OnFrame
 * moves it on, and UseUpFreeHire ends it after a hire. The flag _isFreeManagerAvailable says
 * whether a hire is allowed, while _rewardButtonDisable only says that OnFrame should switch the
 * button on once a video has loaded. Members skip the countdown. The refill's length and the
 * limiter setting must be in place before the state is restored.
 */
namespace Strovane.Game.ConstructionSiteManagers;

// The free or video hire, and the time that it takes to refill. One timer serves both kinds.
public sealed partial class ManagerSelection
{
    private const string SecondConst = "Sec";
    /// <summary>
    /// Prepare sets this key when the selection is first shown for the kind, not when a manager is
    /// hired.
    /// </summary>
    private const string FreeWorkerTakenKey = "IsFreeWorkerManagerTaken";
    private const string FreeDeliveryTakenKey = "IsFreeDeliveryManagerTaken";

    public SceneObject readyLabel = null!;
    public Label freeManagerTimeText = null!;
    public SceneObject freeManagerTextParent = null!;
    public Button hireButton = null!;

    private readonly WallClockCountdown _refill = new("FreeManagerTimer", form: DateForm.Value64);
    private RewardButton _rewardedVideoButton = null!;
    /// <summary>
    /// False means that a hire starts no refill, so the free hire stays available.
    /// </summary>
    private bool _canUseManagerLimiter;
    private bool _isFreeManagerAvailable = true;
    private string _secondsText = SecondConst;

    // The video button is waiting for a video to load.
    private bool _rewardButtonDisable = true;

    private static bool IsVideoLoaded => AdsIntegration.rvLoaded;

    /// <summary>
    /// A delivery hire also counts as offered once the worker key is 1, because a worker hire may
    /// have started the shared refill: worker 1 and delivery 0 give true, and the refill is
    /// restored.
    /// </summary>
    private bool HasFreeHireBeenOffered => _currentManager switch
    {
        Manager.WorkerManager => Prefs.GetInt(FreeWorkerTakenKey) != 0,
        Manager.DeliveryManager => Prefs.GetInt(FreeWorkerTakenKey) == 1 || Prefs.GetInt(FreeDeliveryTakenKey) != 0,
        _ => true,
    };

    /// <summary>Restores the refill from the store.</summary>
    public void GetTimeOfFreeManager()
    {
        // If the limiter is on and nothing was offered yet, no branch runs and the current state
        // stays as it is.
        if (IsMember)
            ShowAvailable(true);
        else if (!_canUseManagerLimiter)
            MakeAvailable();
        else if (HasFreeHireBeenOffered)
            RestoreRefill();
    }

    public void SaveTimeOfFreeManager() => _refill.Save();

    public void EnableDisableAdsButton(bool enable)
    {
        if (enable)
            _rewardedVideoButton.EnableMe();
        else
            _rewardedVideoButton.DisableMe();
        // OnFrame reads this value back to learn whether the button was switched on during a
        // refill, so both buttons must change together.
        hireButton.Interactable = enable;
    }

    protected override void OnFrame()
    {
        if (IsMember)
            return;

        if (_rewardButtonDisable && IsVideoLoaded)
            OfferVideo();
        if (_isFreeManagerAvailable)
            return;

        // Tested before Tick, so a refill that is over frees the hire and the time label is not
        // written again.
        if (_refill.IsOver)
        {
            MakeAvailable();
            return;
        }

        // Every video button is switched on when a video loads, but during the refill this one would pay nothing.
        if (hireButton.Interactable)
            EnableDisableAdsButton(false);
        _refill.Tick();
        if (_refill.SecondsChanged())
            ShowRefillLeft();
    }

    /// <summary>
    /// A pause saves the refill and a resume restores it, just as losing and gaining focus do.
    /// </summary>
    protected override void OnPause(bool isPaused) => OnFocus(!isPaused);

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            SaveTimeOfFreeManager();
            return;
        }

        GetTimeOfFreeManager();

        // A kind's first hire is free even while the other kind's refill runs, and its lesson cannot end without it.
        _isFreeManagerAvailable |= freeButton.ActiveSelf;
    }

    private void RestoreRefill()
    {
        _refill.Load();
        // With no saved start there is nothing to wait for; zero time left lets the next test end
        // the refill.
        if (!_refill.HasSavedStart)
            _refill.Left = TimeSpan.Zero;
        if (_refill.IsOver)
        {
            MakeAvailable();
            return;
        }

        ShowAvailable(false);
        ShowRefillLeft();
        // Keeps OnFrame from offering a loaded video while the refill runs; MakeAvailable offers
        // it at the end.
        _rewardButtonDisable = false;
        EnableDisableAdsButton(false);
    }

    private void UseUpFreeHire()
    {
        EnableDisableAdsButton(false);
        _isFreeManagerAvailable = !_canUseManagerLimiter;
        if (_canUseManagerLimiter)
        {
            // Saved right after the restart, so the new refill is in the store even before the
            // panel is disabled.
            _refill.Restart();
            SaveTimeOfFreeManager();
        }
        else
        {
            // The button was switched off above; this lets OnFrame switch it on again as soon as a
            // video is loaded.
            _rewardButtonDisable = true;
        }
    }

    private void MakeAvailable()
    {
        ShowAvailable(true);
        if (IsVideoLoaded)
            OfferVideo();
        else
            _rewardButtonDisable = true;
    }

    private void OfferVideo()
    {
        _rewardButtonDisable = false;
        EnableDisableAdsButton(true);
    }

    private void ShowAvailable(bool available)
    {
        _isFreeManagerAvailable = available;
        readyLabel.SetActive(available);
        freeManagerTextParent.SetActive(!available);
    }

    private void ShowRefillLeft()
    {
        // A countdown that is over reads as zero. The parts are not padded: 1 hour, 2 minutes and
        // 5 seconds read "1:2:5" before the suffix.
        var left = _refill.IsOver ? TimeSpan.Zero : _refill.Left;
        freeManagerTimeText.Text = $"{left.Hours}:{left.Minutes}:{left.Seconds}{_secondsText}";
    }
}
