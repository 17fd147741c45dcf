using Strovane.Game.Managers;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.Helpers;

/// <summary>The wait for the gems of the building shown in the world viewer. Its object's name forms its saved key.</summary>
public sealed class GemsTimerScript : Component
{
    public int gemsToGiven = 1;

    private WallClockCountdown _wait = null!;
    private bool _canClaim;

    public int remainingTime => Math.Max(0, _wait.WholeSeconds);

    private static WorldUiScript Viewer => WorldUiScript.Instance;

    /// <summary>The gems were collected: the full wait begins.</summary>
    public void ResetTime()
    {
        _wait.Delete();
        _wait.Restart();
        _canClaim = Viewer.CanClaimReward = false;
        Viewer.FillImageTimer = 0;
        ShowWaiting();
    }

    public void InitializeTimer()
    {
        if (!_canClaim && _wait.HasSavedStart)
        {
            _wait.Load();
            ShowWaiting();
            return;
        }

        // A building that was never visited has its gems ready, and so has one that had them before the player looked away.
        _wait.Left = TimeSpan.Zero;
        Viewer.ProgressBar(0);
        Viewer.ShowTimerText(false);
    }

    public void SaveGemTimer() => _wait.Save();

    public string GetRemainingTime() => TimeText.HoursMinutesSeconds(remainingTime);

    public string GetHours() => $"{remainingTime / 3600 % 24:00}";

    public string GetMinutes() => $"{remainingTime / 60 % 60:00}";

    public string GetSeconds() => $"{remainingTime % 60:00}";

    protected override void OnEnable()
    {
        var place = DataManager.Instance.WorldClickIndex;
        _wait = new WallClockCountdown("GemsRewardedTime" + Object.Name, length: BuildingOrderManager.Instance.GetBuildingGemsTime(place));
        gemsToGiven = BuildingOrderManager.Instance.GetBuildingGemsReward(place);
        InitializeTimer();
    }

    protected override void OnFrame()
    {
        if (_canClaim)
            return;
        _wait.Tick();
        if (remainingTime == 0)
        {
            _canClaim = Viewer.CanClaimReward = true;
            Viewer.ShowTimerText(false);
        }

        if (_wait.SecondsChanged())
            Viewer.UpdateGemTimerText(GetRemainingTime());
    }

    protected override void OnDisable() => SaveGemTimer();

    protected override void OnPause(bool isPaused) => OnFocus(!isPaused);

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            InitializeTimer();
        else
            SaveGemTimer();
    }

    private void ShowWaiting()
    {
        Viewer.ShowTimerText(true);
        Viewer.ProgressBar(_wait.WholeSeconds);
    }
}
