/*
 * Runs the assigned manager's cycle of ready, boost and rest on two wall-clock countdowns, of
 * which workingState picks the one that counts. StartsTimer takes a card, then either resumes what
 * is stored for it or enters a rest of a given length. RunTimer moves the cycle on: a finished
 * boost turns into a full rest, and a finished rest into ready. These methods change workingState
 * through Enter, which keeps the power button, the card and the label in step with it.
 */
namespace Strovane.Game.ConstructionSiteManagers;

public abstract partial class ConstructionManager
{
    private const string Ready = "ready";
    private const string ReadyIn = "Ready In";

    public WorkingState workingState = WorkingState.Ready;

    // Both are made anew for each assigned card, whose keys they use.
    private WallClockCountdown _boost = new("");
    private WallClockCountdown _rest = new("");

    // The boost ran out while he was away. If he is not on site, his rest begins when he arrives.
    private bool _isManagerWorkingTimeComplete;

    private string _readyString = Ready;
    private string _readyInString = ReadyIn;

    /// <summary>What is left of the boost or of the rest.</summary>
    public TimeSpan Timer => workingState switch
    {
        WorkingState.Working => _boost.Left,
        WorkingState.Waiting => _rest.Left,
        _ => TimeSpan.Zero,
    };

    /// <summary>The countdown as last shown; while he is ready, the length of his boost.</summary>
    public string TimeString { get; private set; } = "";

    /// <summary>Takes the card's lengths, and resumes the boost or the rest that is stored for it.</summary>
    public void StartsTimer(AssignedManagerScript assignManager)
    {
        TakeCard(assignManager);
        ResumeTimer();
        OpenDoor();
    }

    /// <summary>For a manager who is assigned while he still rests.</summary>
    public void StartsTimer(AssignedManagerScript assignedManagerScript, float waitTime)
    {
        // TakeCard must come first, since it replaces _rest and a remainder set earlier would be
        // lost. The stored rest is not loaded here: a waitTime of 40 enters Waiting with 40
        // seconds left, whatever the card's full rest is.
        TakeCard(assignedManagerScript);
        _rest.Left = TimeSpan.FromSeconds(waitTime);
        Enter(WorkingState.Waiting);
        OpenDoor();
    }

    public void InitializeTimer()
    {
        if (isManagerPowerOn)
            CheckIsWorkerTimeOver();
        else
            CheckIsReadyForWorking();
    }

    public void CheckIsWorkerTimeOver()
    {
        _boost.Load();
        if (!_boost.IsOver)
        {
            Enter(WorkingState.Working);
            return;
        }

        // No state is entered here, so workingState stays as it was and only this flag records the
        // finished boost. BeginRest clears it once the rest starts.
        _isManagerWorkingTimeComplete = true;
        _assignMsRef?.isManagerReadyToUse = false;
    }

    public void CheckIsReadyForWorking()
    {
        _rest.Load();
        // A saved start alone does not prove that he still rests, as the time may have run out
        // since. No start, or a finished rest, makes him ready.
        if (_rest.HasSavedStart && !_rest.IsOver)
            Enter(WorkingState.Waiting);
        else
            ReadyForWorking();
    }

    public void ReadyForWorking() => Enter(WorkingState.Ready);

    public void SaveProgress()
    {
        if (workingState == WorkingState.Working)
            SaveWorkingProgress();
        else if (workingState == WorkingState.Waiting)
            SaveWaitingProgress();
    }

    public void SaveWorkingProgress() => _boost.Save();

    public void SaveWaitingProgress() => _rest.Save();

    /// <summary>
    /// Also keeps the text in TimeString. The cast drops the fraction, so 59.9 seconds are shown as
    /// 59.
    /// </summary>
    public string GetTime(float seconds) => TimeString = TimeText.Spaced((int)seconds);

    public void UpdateLanguage()
    {
        // The lookup uses the constants and not the present texts, so it still finds the phrases
        // after an earlier change of language.
        _readyString = Localization.Get(Ready);
        _readyInString = Localization.Get(ReadyIn);
        ShowTimer();
    }

    private void TakeCard(AssignedManagerScript card)
    {
        _assignMsRef = card;
        _boost = new WallClockCountdown(card.Keys.BoostStart, length: card.duration, form: DateForm.Value64);
        // This key differs from RestInListStart, which a listed card uses, so a rest on site and
        // one in the list do not overwrite each other's start.
        _rest = new WallClockCountdown(card.Keys.RestOnSiteStart, length: card.cooldownTime, form: DateForm.Value64);
    }

    private void ResumeTimer()
    {
        isManagerPowerOn = IsManagerPowerOn;
        InitializeTimer();
    }

    private void RunTimer()
    {
        if (workingState == WorkingState.Ready)
            return;

        var countdown = workingState == WorkingState.Working ? _boost : _rest;
        if (!countdown.IsOver)
        {
            countdown.Tick();
            if (countdown.SecondsChanged())
                ShowTimer();
        }
        else if (workingState == WorkingState.Working)
        {
            ManagerPowerOff();
            BeginRest();
        }
        else
        {
            ReadyForWorking();
        }
    }

    private void BeginRest()
    {
        _isManagerWorkingTimeComplete = false;
        _assignMsRef?.ResetPowerDuration();
        // Both flags must go: ResumeTimer copies the property into the field, and one left set
        // would lead the next resume to the boost instead of the rest.
        isManagerPowerOn = false;
        IsManagerPowerOn = false;
        _rest.Restart();
        Enter(WorkingState.Waiting);
    }

    private void Enter(WorkingState next)
    {
        workingState = next;
        powerButton.Interactable = next == WorkingState.Ready;
        _assignMsRef?.isManagerReadyToUse = next == WorkingState.Ready;
        ShowTimer();
    }

    private void ShowTimer()
    {
        // GetTime is called even while he is ready, for the sake of TimeString; the label then
        // shows only the phrase.
        var time = GetTime(workingState == WorkingState.Ready ? _boost.Length : (float)Timer.TotalSeconds);
        gameTimerText.Text = workingState switch
        {
            WorkingState.Working => time,
            WorkingState.Waiting => $"{_readyInString} {time}",
            _ => _readyString,
        };
    }
}
