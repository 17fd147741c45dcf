namespace Strovane.Game;

/// <summary>
/// A component built round one wall-clock countdown. It counts while the game plays, stores the countdown whenever the
/// game may go away, and picks it up again when focus returns.
/// </summary>
public abstract class CountdownComponent<T>(string startKey, string lengthKey) : Singleton<T> where T : CountdownComponent<T>
{
    protected const float Day = 86_400;

    /// <summary>Whole seconds left.</summary>
    public int remainingTime => Countdown.WholeSeconds;

    protected WallClockCountdown Countdown { get; } = new(startKey, lengthKey);

    protected bool IsStopped { get; set; }

    protected virtual bool ShouldSave => true;

    /// <summary>Seconds. Setting it stores it at once.</summary>
    protected float Length
    {
        get => Countdown.Length;
        set
        {
            Countdown.Length = value;
            Countdown.SaveLength();
        }
    }

    public virtual string GetRemainingTime() => TimeText.Offer(remainingTime);

    /// <summary>Counts this many seconds from the stored start, or from now when none is stored.</summary>
    protected void Run(float seconds)
    {
        Length = seconds;
        Countdown.Load();
        IsStopped = false;
    }

    protected void SaveCountdown()
    {
        if (ShouldSave)
            Countdown.Save();
    }

    protected abstract void OnTimeUp();

    /// <summary>Called once for each second that is counted.</summary>
    protected virtual void ShowTimeLeft() { }

    protected override void OnFrame()
    {
        if (IsStopped)
            return;
        if (Countdown.Tick())
        {
            IsStopped = true;
            OnTimeUp();
        }

        if (Countdown.SecondsChanged())
            ShowTimeLeft();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            Countdown.Load();
        else
            SaveCountdown();
    }

    protected override void OnDisable() => SaveCountdown();

    protected override void OnQuit() => SaveCountdown();
}
