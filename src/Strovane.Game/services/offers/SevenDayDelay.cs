/*
 * Times the week in which the start offer doubles money. GetLimitedOffer starts it when the offer
 * is first taken, and OnCreate picks it up again in later scenes. When it ends, the doubling is
 * withdrawn from PurchasingScript unless the permanent pack is owned.
 */
using Strovane.Game.Managers;

namespace Strovane.Game;

/// <summary>The start offer's week of doubled money.</summary>
public sealed class SevenDayDelay() : CountdownComponent<SevenDayDelay>("limitedOfferTimer", "_limitedTime")
{
    public Label SevenDayOfferTimer = null!;
    public Label daysLeft = null!;

    /// <summary>1 once the week has been started. It is never cleared: a week that is over ends again on the first frame.</summary>
    public int LimitedOfferRenew
    {
        get => Prefs.GetInt(SaveKeys.LimitedOfferRenew);
        set => Prefs.SetInt(SaveKeys.LimitedOfferRenew, value);
    }

    protected override bool ShouldSave => !IsStopped;

    public void ActiveDelayTimer()
    {
        Run(7 * Day);
        SaveCountdown();
        LimitedOfferRenew = 1;
    }

    public string GetDays()
    {
        // A negative count is shown as 0. A count of 6 gives 6 followed by the localized word,
        // while 1 gives the bare number.
        var days = Math.Max(0, Countdown.Left.Days);
        return days < 2 ? $"{days}" : $"{days}{Localization.Get("day")}";
    }

    protected override void OnCreate()
    {
        IsStopped = true;
        if (ClaimInstance() && LimitedOfferRenew == 1)
            ActiveDelayTimer();
    }

    protected override void OnTimeUp() => ReNewOffer();

    protected override void ShowTimeLeft()
    {
        SevenDayOfferTimer.Text = GetRemainingTime();
        daysLeft.Text = GetDays();
    }

    private static void ReNewOffer()
    {
        Log.Debug("We are in expired offer");
        var offers = PurchasingScript.Instance;
        // With this at 0, PurchasingScript.OnStart no longer puts the offer's effects back.
        offers.IsLimitedTimeOfferActive = 0;
        offers.limitedClaimedPanel.SetActive(false);
        // Owners of permanent doubling keep both the doubled money and the owned look.
        if (offers.IsDoubleEarningActive == 1)
            return;
        offers._isDoubleMoney = false;
        offers.ShowDoubleEarningAsOwned(false);
    }
}
