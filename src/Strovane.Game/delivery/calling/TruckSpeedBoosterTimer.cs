using Strovane.Game.SmartUiScript;

namespace Strovane.Game.Helpers;

/// <summary>The ten minutes of the truck speed booster. They run on while the game is closed.</summary>
public sealed class TruckSpeedBoosterTimer : Component
{
    private const string BoosterRewardTime = "SmartUi_TruckSpeedBoosterTimer";
    private const int Length = 600;

    public Label timerText = null!;

    private readonly WallClockCountdown _countdown = new(BoosterRewardTime, length: Length);

    public void InitializeTimer() => _countdown.Load();

    public void ResetBooster() => _countdown.Delete();

    public void SaveBoosterTime() => CrashReport.Guard("Exception Occur", _countdown.Save);

    /// <summary>"9:45s", but "09:05s": the minutes are padded only along with the seconds.</summary>
    public string GetRemainingTime()
    {
        var (minutes, seconds) = Math.DivRem(Math.Max(0, _countdown.WholeSeconds), 60);
        return seconds > 9 ? $"{minutes}:{seconds}s" : $"{minutes:00}:{seconds:00}s";
    }

    protected override void OnEnable()
    {
        InitializeTimer();

        // With no start in the store, the ten minutes would begin again if the game were killed.
        SaveBoosterTime();
    }

    protected override void OnFrame()
    {
        if (_countdown.Tick())
        {
            // Ending the booster hides this object, which saves once more; the reset has to come after that.
            SmartUiManager.Instance.DeactivateTruckBooster();
            ResetBooster();
        }

        if (_countdown.SecondsChanged())
            timerText.Text = GetRemainingTime();
    }

    protected override void OnDisable() => SaveBoosterTime();

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            InitializeTimer();
        else
            SaveBoosterTime();
    }

    protected override void OnQuit() => SaveBoosterTime();
}
