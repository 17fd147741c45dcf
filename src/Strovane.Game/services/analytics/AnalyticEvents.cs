/*
 * Gives the game's events their names and parameters and picks who receives them. Dispatch goes
 * through the analytics manager, which feeds both the social network and the analytics service,
 * while the other private helpers reach the social, attribution or analytics side directly. The
 * receivers are looked up at the moment of each call, so the hub and the service must exist before
 * an event is logged. OnCreate also records the date of the first launch.
 */
using System.Globalization;

namespace Strovane.Game;

/// <summary>Turns what happens in the game into named events. It filters nothing, and a sink that is not ready queues for itself.</summary>
public sealed class AnalyticEvents : Singleton<AnalyticEvents>
{
    private static NorvexManager Hub => NorvexManager.Instance;

    public void LogJoinABTestPanelEvent(string panelName) => Dispatch("JoinPanel", "Panel", panelName);

    /// <summary>
    /// Level 10 sends level_achieved with its level and then level_10_achieved to attribution and
    /// analytics; level 11 sends only the first.
    /// </summary>
    public void LogLevel_achievedEvent(int level)
    {
        Dispatch("level_achieved", "level", level);
        Log.Debug($"level_achieved {level}");
        if (level is not (10 or 15))
            return;
        Hub.attributionManager.TrackEvent($"level_{level}_achieved", null);
        Hub.analyticsManager.TrackEvent($"level_{level}_achieved", null);
    }

    /// <summary>
    /// Goes to the social network alone, unlike the events sent through Dispatch.
    /// </summary>
    public void LogEvent_CompletedEvent()
    {
        ToSocial("event_completed");
        Log.Debug("event_completed");
    }

    public void LogEventHouse_X_completedEvent(int eventWorldNumber, int eventCurrentLevel) =>
        DispatchLevelRange("event_house_", eventCurrentLevel);

    public void LogBonus_displayedEvent(string bonusType) => Dispatch("bonus_displayed", "bonus", bonusType);

    /// <summary>
    /// World 3 at level 7 gives world_3_unlock with the range 6-10. The world is part of the name,
    /// so each world is its own event.
    /// </summary>
    public void LogWorld_X_unlockEvent(int worldNumber, int currentLevel) =>
        DispatchLevelRange($"world_{worldNumber}_unlock", currentLevel);

    public void LogWorld_X_completedEvent(int worldNumber, int currentLevel) =>
        DispatchLevelRange($"world_{worldNumber}_completed", currentLevel);

    public void LogWorld_X_startvisitEvent(int worldNumber, int currentLevel) =>
        DispatchLevelRange($"world_{worldNumber}startvisit", currentLevel);

    public void LogWorld_X_purchasedEvent(int worldNumber, int currentLevel) =>
        DispatchLevelRange($"world_{worldNumber}purchased", currentLevel);

    /// <summary>
    /// An ornament named lamp in world 2 is sent as ornament_lamp_2.
    /// </summary>
    public void LogOrnament_purchasedEvent(int worldNumber, string ornamentName) =>
        Dispatch("ornament_purchased", "Ornament", $"ornament_{ornamentName}_{worldNumber}");

    public void LogBooster_boughtEvent(string hoursTimeWrap) => Dispatch("booster_bought", "booster", $"booster_ts_{hoursTimeWrap}");

    /// <summary>
    /// A boost value of 2 for 30 minutes is sent as booster_multi_1_2_30; the other overload sends
    /// a time wrap of 8 as booster_ts_8.
    /// </summary>
    public void LogBooster_boughtEvent(string boostValue, int timeMinutes) =>
        Dispatch("booster_bought", "booster", $"booster_multi_1_{boostValue}_{timeMinutes}");

    public void LogAd_rewarded_shownEvent(string placement) => ReportAd("ad_rewarded_shown", placement);

    public void LogAd_interstitial_shownEvent(string placement) => ReportAd("ad_interstitial_shown", placement);

    public void LogHC_spentEvent(string placement) => Dispatch("HC_spent", "placement", placement);

    public void LogHC_collected_previewEvent(string placement) => Dispatch("HC_collected_preview", "placement", placement);

    public void LogPrestigeEvent(int range) => Dispatch("Prestige", "range", range);

    public void LogWorld_X_truck_unlockedEvent(int worldNumber, int truckLevel) => Dispatch("truck_level", "truck_level", truckLevel);

    public void LogX_upgradesEvent(int upgrades)
    {
        // Only these exact totals are sent, 10 as 10_upgrades. A caller that jumps from 9 to 11
        // sends nothing, so it has to report every total on the way.
        if (upgrades is not (2 or 10 or 50 or 100 or 200 or 400))
            return;
        ToSocialAndService($"{upgrades}_upgrades");
        Log.Debug($"{upgrades}_upgrades event called");
    }

    /// <summary>
    /// No milestones are picked here: each number passed in makes an event name of its own, so the
    /// caller decides which ones are worth sending.
    /// </summary>
    public void LogSbutton_X_upgradesEvent(int smartButtonUpgrades) => ToSocialAndService($"sbutton_{smartButtonUpgrades}_upgrades");

    public void LogShopImpression(string shopName) => ToSocialAndService("shop_impression");

    public void LogPackOneImpression(string pack) => ToSocialAndService("pack1_impression");

    public void LogFreeGemsCollect(string freeGems) => ToSocialAndService("freegems_collect");

    public void LogManagerRoll(int level, int building, string category, string rolltype, string rankobtained, string name)
    {
        // Dispatch carries a single parameter, so this event builds its own table. The two numbers
        // reach the analytics service as text, because AnalyticsManager converts an int.
        var parameters = new Dictionary<string, object>
        {
            ["level"] = level,
            ["buildingIndex"] = building,
            ["category"] = category,
            ["rollType"] = rolltype,
            ["rankObtained"] = rankobtained,
            ["managerName"] = name,
        };
        Hub.analyticsManager.TrackEvent("Manager_roll", parameters);
        Log.Debug($"analytic event manager roll {parameters}");
    }

    /// <summary>
    /// The three membership events go to the analytics service only, with the panel name as the
    /// parameter creative.
    /// </summary>
    public void Log_sub_display(string panelName) => ReportMembership("sub_display", panelName);

    public void Log_sub_start_trial(string panelName)
    {
        ReportMembership("sub_start_trial", panelName);
        Log.Debug("sub_start_trial");
    }

    public void Log_sub_click_cross(string panelName)
    {
        ReportMembership("sub_click_cross", panelName);
        Log.Debug("sub_click_cross");
    }

    /// <summary>
    /// Nothing here counts videos or checks hours; the caller must call this at the right moment,
    /// and only once.
    /// </summary>
    public void LogRewarded_20thEvent() => ToSocialAndAttribution("20th_rewarded");

    public void LogRewarded_30thEvent() => ToSocialAndAttribution("30th_rewarded");

    /// <summary>
    /// The two timed milestones go only to the social network, while the 20th and 30th videos also
    /// go to attribution.
    /// </summary>
    public void LogRewarded_10th_first_48hEvent() => ToSocial("10th_rv_first_48h");

    public void LogRewarded_15th_first_72hEvent() => ToSocial("15th_rv_first_72h");

    protected override void OnCreate()
    {
        // A copy that does not become the instance leaves before it touches the preferences.
        if (!ClaimInstance(keepAcrossScenes: true))
            return;
        try
        {
            // Written only while empty, so later launches keep the first date. The invariant
            // culture makes the text independent of the device's language. A failure is logged and
            // swallowed, so it cannot stop the object's creation.
            if (string.IsNullOrEmpty(Preferences.Instance.Launch_date))
                Preferences.Instance.Launch_date = Clock.Now.ToString(CultureInfo.InvariantCulture);
        }
        catch (Exception failure)
        {
            Log.Debug(failure.Message);
        }
    }

    private static void Dispatch(string name, string parameter, object value) =>
        Hub.analyticsManager.TrackEvent(name, new Dictionary<string, object> { [parameter] = value });

    private static void DispatchLevelRange(string name, int level)
    {
        // Integer division groups levels by five, with multiples of five closing a group: level 5
        // gives 0 and the range 1-5, level 6 gives 5 and 6-10. Level 0 also lands in 1-5, because
        // the division rounds toward zero.
        var below = (level - 1) / 5 * 5;
        Dispatch(name, "level_range", $"{below + 1}-{below + 5}");
    }

    /// <summary>
    /// Attribution takes only text values, so it gets a dictionary of its own beside the one
    /// Dispatch builds.
    /// </summary>
    private static void ReportAd(string name, string placement)
    {
        Dispatch(name, "placement", placement);
        Hub.attributionManager.TrackEvent(name, new Dictionary<string, string> { ["placement"] = placement });
    }

    private static void ToSocial(string name) => Hub.socialEventsManager.TrackEvent(name, null);

    private static void ToSocialAndAttribution(string name)
    {
        ToSocial(name);
        Hub.attributionManager.TrackEvent(name, null);
    }

    // These two go to the service itself, past the handler's queue.
    private static void ToSocialAndService(string name)
    {
        // Adding a Dispatch for the same name would send it twice to both, since AnalyticsManager
        // already feeds the social network and the service.
        ToSocial(name);
        App.Service<IAnalyticsService>().LogEvent(name);
    }

    private static void ReportMembership(string name, string panelName) =>
        App.Service<IAnalyticsService>().LogEvent(name, new ServiceParameter("creative", panelName));
}
