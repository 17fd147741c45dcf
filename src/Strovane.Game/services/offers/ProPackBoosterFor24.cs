/*
 * Counts down the pro pack's speed boost and, when it ends, takes back the flag that OfferSpeed
 * multiplies by. SetActiveProPackDeal starts it through StartAfresh, while OnCreate goes through
 * showProBooster in a later scene and leaves the saved countdown alone.
 */
namespace Strovane.Game;

/// <summary>The pro pack's 36 hours of doubled speed.</summary>
public sealed class ProPackBoosterFor24() : CountdownComponent<ProPackBoosterFor24>("rewardProBoosterTime", "proBoosterTime")
{
    public int IsProBoosterActive
    {
        get => Prefs.GetInt(SaveKeys.IsProBoosterActive);
        set => Prefs.SetInt(SaveKeys.IsProBoosterActive, value);
    }

    protected override bool ShouldSave => !IsStopped;

    public void StartAfresh()
    {
        // Drops an earlier booster's countdown, so that this one gets its full 1.5 days.
        Countdown.Delete();
        showProBooster();
    }

    public void showProBooster()
    {
        Run(1.5f * Day);
        Log.Debug("We are in expired offer");
        SaveCountdown();
        IsProBoosterActive = 1;
    }

    protected override void OnCreate()
    {
        IsStopped = true;
        if (ClaimInstance() && IsProBoosterActive == 1)
            showProBooster();
    }

    protected override void OnTimeUp()
    {
        IsProBoosterActive = 0;
        // Has to precede the refresh, since Factor reads it: with the start offer's boost still
        // on, 3 falls to 1.5.
        ProPackManager.Instance.GetProPackOffer = 0;
        GameManager.Instance.RefreshOfferSpeed();
        Log.Debug("We are in expired offer");
    }
}
