namespace Strovane.Game.ConstructionSiteManagers;

// A listed manager's rest. It counts down only while the panel is open, and goes by the wall clock in between.
public partial class HiredManagerScript
{
    /// <summary>Where the time stands while he is ready (1) and while he rests (2).</summary>
    public SceneObject managerTimerPosition1 = null!, managerTimerPosition2 = null!;

    public SceneObject managerFillBar = null!;
    public Picture fillingBar = null!;

    /// <summary>The time's caption.</summary>
    public Label effectText = null!;

    public Label readyTime = null!;

    private WallClockCountdown _rest = new("");
    private bool _isManagerWaiting;

    private float RestSecondsLeft => (float)Math.Max(0, _rest.Left.TotalSeconds);

    /// <summary>Restores the rest from the store.</summary>
    public void GetCoolDownTimer()
    {
        // A copy that is made in an open panel is enabled before it has its number.
        if (IndexSet == 0)
            return;

        _rest = NewRest();
        _rest.Load();
        if (_rest.HasSavedStart && !_rest.IsOver)
            BeginResting();
        else
            ResetCoolDownTime();
    }

    /// <summary>Starts a full rest, if the panel is open.</summary>
    public void StartsTimer()
    {
        if (!Panel.IsRunning)
            return;
        _rest = NewRest();
        _rest.Restart();
        BeginResting();
    }

    /// <summary>Ends the rest.</summary>
    public void ResetCoolDownTime()
    {
        _isManagerWaiting = false;
        isManagerReadyToUse = true;
        ResetPowerDuration();
        SetIsManagerReadyToUse();
        Prefs.DeleteKey(Keys.RestInListStart);

        boostImage.Sprite = boostSprite[0];
        managerFillBar.SetActive(false);
        fillingBar.FillAmount = 0;
        effectText.Text = Localization.Get(EffectString);
        readyTime.Text = GetTime(duration);
        readyTime.Object.LocalPosition = managerTimerPosition1.LocalPosition;
    }

    /// <summary>Forgets his boost, so that the next one has its full length.</summary>
    public virtual void ResetPowerDuration() => Prefs.DeleteKey(Keys.BoostStart);

    public void SaveCoolDownTimeOfManager() => _rest.Save();

    protected override void OnEnable() => GetCoolDownTimer();

    protected override void OnFrame()
    {
        if (!_isManagerWaiting)
            return;
        if (_rest.IsOver)
        {
            ResetCoolDownTime();
            return;
        }

        _rest.Tick();
        ShowRestLeft();
    }

    protected override void OnDisable() => SaveRestIfAny();

    protected override void OnPause(bool isPaused) => OnFocus(!isPaused);

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            GetCoolDownTimer();
        else
            SaveRestIfAny();
    }

    private WallClockCountdown NewRest() => new(Keys.RestInListStart, length: cooldownTime, form: DateForm.Value64);

    private void SaveRestIfAny()
    {
        if (_isManagerWaiting)
            SaveCoolDownTimeOfManager();
    }

    private void BeginResting()
    {
        _isManagerWaiting = true;
        isManagerReadyToUse = false;
        boostImage.Sprite = boostSprite[1];
        ShowResting();
        ShowRestLeft();
    }

    private void ShowResting()
    {
        managerFillBar.SetActive(true);
        readyTime.Object.LocalPosition = managerTimerPosition2.LocalPosition;
        effectText.Text = Localization.Get(ReadyInString);
    }

    private void ShowRestLeft()
    {
        fillingBar.FillAmount = 1 - RestSecondsLeft / cooldownTime;
        if (_rest.SecondsChanged())
            readyTime.Text = GetTime(RestSecondsLeft);
    }
}
