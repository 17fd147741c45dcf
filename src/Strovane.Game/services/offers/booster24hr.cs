using Strovane.Game.Managers;

namespace Strovane.Game;

/// <summary>The start offer's day of faster workers.</summary>
public sealed class booster24hr() : CountdownComponent<booster24hr>("rewardedBoosterTime", "_boosterTime")
{
    /// <summary>1 once the boost has been started. It is never cleared: a boost that is over ends again on the first frame.</summary>
    public int BoosterOfferExpire
    {
        get => Prefs.GetInt(SaveKeys.BoosterOfferExpire);
        set => Prefs.SetInt(SaveKeys.BoosterOfferExpire, value);
    }

    protected override bool ShouldSave => !IsStopped;

    public void showBooster()
    {
        Run(Day);
        SaveCountdown();
        BoosterOfferExpire = 1;
    }

    protected override void OnCreate()
    {
        IsStopped = true;
        if (ClaimInstance() && BoosterOfferExpire == 1)
            showBooster();
    }

    protected override void OnTimeUp()
    {
        PurchasingScript.Instance._isSpeedActive = false;
        GameManager.Instance.RefreshOfferSpeed();
    }
}
