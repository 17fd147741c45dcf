using Strovane.Game.Helpers;
using Strovane.Game.UiScripts;

namespace Strovane.Game.VelkoSdk.Scripts;

/// <summary>Every so often, while a video is ready, offers one of the three extra boosters.</summary>
public sealed class BonusRotatingTimed : Singleton<BonusRotatingTimed>
{
    /// <summary>The place in the scene's rewarded list of a button that always follows whether a video is loaded.</summary>
    private const int WatchedButton = 4;

    // These last for the whole launch, across reloads of the scene.
    private static double? _firstBonusTime;
    private static bool _flagDelay;
    private static bool _lastEnabled;

    private readonly List<ButtonScript> _inLoopBonuses = [];
    private RVListManager? _rvListManager;
    private double _lastShownTime = -45;

    public void InitTimedBonuses() => _flagDelay = true;

    public void ResetDelay()
    {
        _flagDelay = true;
        _lastEnabled = false;
        Log.Debug("lateReset of bonustimed");
    }

    protected override void OnStart()
    {
        TakeInstance();
        var settings = Preferences.Instance;
        var gui = GamePlayGui.Instance;
        if (settings.Bonus_speed == 1)
            _inLoopBonuses.Add(gui.speedBoosterButton);
        if (settings.Bonus_golden == 1)
            _inLoopBonuses.Add(gui.goldenBrickButton);
        if (settings.Bonus_team == 1)
            _inLoopBonuses.Add(gui.superEmployeeButton);

        // A delayed call dies with its scene, so each scene waits out what is left of the launch's first delay.
        _firstBonusTime ??= Time.Now + settings.Bonus_timed_delay;
        if (_lastEnabled)
            _flagDelay = true;
        if (!_flagDelay)
            CallLater(InitTimedBonuses, (float)Math.Max(0, _firstBonusTime.Value - Time.Now));
        _rvListManager = Scenes.Find<RVListManager>();
    }

    protected override void OnFrame()
    {
        if (!_flagDelay || _inLoopBonuses.Count == 0 || _rvListManager?.myRewardedList[WatchedButton].rvLoaded != true)
            return;
        if (Time.Now - Math.Max(_lastShownTime, AdsIntegration.Instance.rVShownTime) < Preferences.Instance.Bonus_timed_frequency)
            return;

        var bonus = _inLoopBonuses[Rng.Range(0, _inLoopBonuses.Count)];
        bonus.ShowButton();
        _lastEnabled = true;
        _flagDelay = false;
        _lastShownTime = Time.Now;
        AnalyticEvents.Instance.LogBonus_displayedEvent(bonus.Object.Name);
    }
}
