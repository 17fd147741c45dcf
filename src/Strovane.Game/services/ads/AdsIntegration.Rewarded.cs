/*
 * Requests and shows rewarded videos, rewards the player through the button that asked, and keeps
 * the reward buttons in step with what is loaded. ShowRewarded remembers the button,
 * RewardedVideoRewardUser calls it and counts the view, and RewardedVideoClosed switches the
 * buttons off and schedules the next request. A loaded video switches them on again. The time and
 * flag set on closing also hold back interstitials.
 */
using System.Globalization;

namespace Strovane.Game;

public sealed partial class AdsIntegration : IRewardedVideoModule
{
    public static bool rvLoaded;

    /// <summary>A rewarded video has been closed in this run.</summary>
    public static bool flagFirstRV;

    /// <summary>The buttons of the last scene that had any; they may have been destroyed with it.</summary>
    public List<RewardButton> allRewardButtons = [];

    /// <summary>The game time at which the last rewarded video was closed.</summary>
    public float rVShownTime;

    /// <summary>
    /// Kept because the reward callback receives only the ad unit and could not otherwise tell
    /// which button to reward.
    /// </summary>
    private RewardButton? referenceReward;
    private bool flagRVNetworkLoad = true;
    private float timeRVNetworkLoad;

    private string RewardedUnit => rvIds[0];

    public void ShowRewarded(RewardButton btn)
    {
        referenceReward = btn;
        Handler.ShowRewardedVideo(RewardedUnit);
    }

    /// <summary>
    /// Applies the last known state, which serves buttons that joined the list after the latest
    /// callback.
    /// </summary>
    public void CheckButtonsStatus() => SwitchButtons(rvLoaded);

    public void RequestRv()
    {
        // The flag and time are renewed even when a video is ready and no request goes out; a
        // failure to load or show clears the flag.
        flagRVNetworkLoad = true;
        timeRVNetworkLoad = GameTime;
        if (!Handler.RVAdUnitReady(RewardedUnit))
            Handler.RequestRewardedVideo(RewardedUnit);
    }

    public void RewardedVideoLoaded(string unit)
    {
        Log.Debug($"_rewarded loaded {unit}");
        rvLoaded = true;
        try
        {
            // The buttons come on only if the handler confirms that the unit is ready, whereas
            // rvLoaded is set regardless.
            if (Handler.RVAdUnitReady(RewardedUnit))
                SwitchButtons(on: true);
        }
        catch (Exception failure)
        {
            CrashReport.Log($"Exception occur at RewardedVideoLoaded  AdsIntegration line 223 {failure.Message}", failure);
        }
    }

    public void RewardedVideoFailedToLoad(string unit)
    {
        Log.Debug($"_rewarded failed to load {unit}");
        flagRVNetworkLoad = false;
    }

    public void RewardedVideoShown(string unit) => Log.Debug($"_rewarded video shown {unit}");

    public void RewardedVideoFailedToShow(string unit)
    {
        Log.Debug($"_rewarded video failed to show {unit}");
        flagRVNetworkLoad = false;
    }

    public void RewardedVideoRewardUser(string unit)
    {
        Log.Debug($"_rewarded video GIVING REWARD to user {unit}");
        // The button may have been destroyed while the video played. Its reward is then skipped,
        // but the view still counts towards the milestones.
        if (referenceReward is { IsDestroyed: false })
            referenceReward.Rewarded();

        var count = ++Preferences.Instance.Rewarded_count;
        // Tested for equality, so a milestone is logged when the count lands on it and not again
        // at 21 or 31.
        if (count == 30)
            AnalyticEvents.Instance.LogRewarded_30thEvent();
        else if (count == 20)
            AnalyticEvents.Instance.LogRewarded_20thEvent();
        AccumulatePlayTime();
        ReportEarlyMilestones(count);
    }

    public void RewardedVideoClosed(string unit)
    {
        Log.Debug($"_rewarded video closed {unit}");
        rvLoaded = false;
        SwitchButtons(on: false);
        // Starts the pause that IsPastVideoPause measures; flagFirstRV makes
        // InterstitialConditions respect it.
        rVShownTime = GameTime;
        flagFirstRV = true;
        CallLater(RequestRv, ReloadDelay);
    }

    public void RewardedVideoClicked(string unit) => Log.Debug($"_rewarded video clicked {unit}");

    private static void ReportEarlyMilestones(int count)
    {
        // A failure while reporting is logged here and does not reach the ad callback, which has
        // already given the reward.
        try
        {
            // A date that does not parse leaves the earliest one.
            _ = DateTime.TryParse(Preferences.Instance.Launch_date, CultureInfo.InvariantCulture, out var firstLaunch);
            var hours = (Clock.Now - firstLaunch).TotalHours;
            if (hours >= 48 && count == 10)
                AnalyticEvents.Instance.LogRewarded_10th_first_48hEvent();
            if (hours >= 72 && count == 15)
                AnalyticEvents.Instance.LogRewarded_15th_first_72hEvent();
        }
        catch (Exception failure)
        {
            CrashReport.Log($"Exception occur at RewardedVideoRewardUser DateTime line 276 {failure.Message}", failure);
        }
    }

    private void SwitchButtons(bool on)
    {
        foreach (var button in allRewardButtons)
        {
            if (button.IsDestroyed)
                continue;
            if (on)
                button.EnableMe();
            else
                button.DisableMe();
        }
    }
}
