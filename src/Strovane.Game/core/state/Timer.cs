using Strovane.Game.Managers;

namespace Strovane.Game.Helpers;

/// <summary>The countdown of one running speed booster. It is stored under its object's name, and runs on while the game is away.</summary>
public sealed class Timer : Component
{
    public float maxTimeInSec;

    /// <summary>Whole seconds.</summary>
    public int remainingTime;

    /// <summary>None before the start and after the end, when there is nothing to count or to save.</summary>
    private WallClockCountdown? _countdown;
    private int _boosterToAdd;

    public void StartBooster(bool canCheckSavedTime, int booster)
    {
        _boosterToAdd = booster;
        Object.SetActive(true);
        GameManager.Instance.IsBoostEnable = true;
        _countdown = new WallClockCountdown("TimedRewardsTime" + Object.Name, "MaxBoosterTimePref" + Object.Name, maxTimeInSec);
        if (canCheckSavedTime)
        {
            Resume(_countdown);
        }
        else
        {
            _countdown.Restart();
            _countdown.Save();
        }
    }

    public string GetRemainingTime() => TimeText.Booster(remainingTime);

    /// <summary>Saves nothing on the way out: a successor of the same name may already own the keys.</summary>
    public void DestroyThisObject()
    {
        _countdown?.Delete();
        _countdown = null;
        Object.Destroy();
    }

    protected override void OnFrame()
    {
        if (_countdown is null)
            return;
        var isOver = _countdown.Tick();
        remainingTime = Math.Max(0, _countdown.WholeSeconds);
        if (!isOver)
            return;
        BoosterManager.Instance.DeActiveBooster(_boosterToAdd);
        DestroyThisObject();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            _countdown?.Save();
        else if (Enabled && _countdown is not null)
            Resume(_countdown);
    }

    protected override void OnDisable() => _countdown?.Save();

    protected override void OnQuit() => _countdown?.Save();

    private void Resume(WallClockCountdown countdown)
    {
        countdown.Load();
        maxTimeInSec = countdown.Length;
        remainingTime = Math.Max(0, countdown.WholeSeconds);
    }
}
