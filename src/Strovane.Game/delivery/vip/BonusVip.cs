using Strovane.Game.Helpers;
using Strovane.Game.UiScripts;

namespace Strovane.Game.VelkoSdk.Scripts;

/// <summary>Decides when the VIP visits.</summary>
public sealed class BonusVip : Singleton<BonusVip>
{
    /// <summary>The visit starts this much early, for the drive in.</summary>
    private const int ApproachSeconds = 4;

    public VipBonusVehicleScript vipVehicleScript = null!;
    public SceneObject vipBaseObject = null!;
    public bool isBuildingLoaded;

    private double _lastShownTime = -45;
    private bool _flagDelay;

    public void BeginVipVisits() => _flagDelay = true;

    public void GiveVipReward()
    {
        Log.Debug("Giving VIP bonus reward to user");
        GamePlayGui.Instance.GiveVipBonusReward();
        OnVipGone();
    }

    public void OnVipGone()
    {
        vipVehicleScript.HideVipBonusVehicle();
        _lastShownTime = Time.Now;
        _flagDelay = true;
        Log.Debug($"VIP gone calling to appear again after {Preferences.Instance.Bonus_vip_frequency}Current time.time {Time.Now}");
    }

    protected override void OnCreate() => TakeInstance();

    protected override void OnStart()
    {
        var settings = Preferences.Instance;
        if (settings.Bonus_vip != 1 || DataManager.Instance.CurrentWorkingIndex + 1 < settings.Bonus_vip_min_world)
            return;
        CallLater(BeginVipVisits, settings.Bonus_vip_delay);
        vipBaseObject.SetActive(true);
    }

    protected override void OnFrame()
    {
        // A visit that began while the last one was still driving off would be lost, and every later one with it.
        if (!isBuildingLoaded || !_flagDelay || vipVehicleScript.Object.ActiveSelf)
            return;
        if (Time.Now - _lastShownTime < Preferences.Instance.Bonus_vip_frequency - ApproachSeconds)
            return;
        vipVehicleScript.Object.SetActive(true);
        _flagDelay = false;
        AnalyticEvents.Instance.LogBonus_displayedEvent("VIP Bonus");
    }
}
