/*
 * Keeps the tuning values, counters and player's answers that must be stored as soon as they
 * change. An assignment goes through Set or SetUnlessZero, and either one writes the whole record,
 * memory-only fields included, even when the value stays the same. Load assigns through the same
 * setters with _isLoading raised, which holds back the save and lets a stored 0 through. Initial
 * values go straight to the backing field, so creating a record saves nothing, and an untouched
 * second instance supplies them as fallbacks for keys that the store lacks.
 */
namespace Strovane.Game;

// The fields whose setters save the record. Switches hold 0 or 1; a list has one number for each world, joined by commas.
public sealed partial class Preferences
{
    /// <summary>
    /// BuildingOrderManager turns to this list when the current one is too short or names a
    /// building without an asset. Index 2 gives building 5, and an index past the 20 entries is
    /// clamped to the last, 25. The first entry is the last resort and is returned unchecked, so it
    /// must name a building that exists.
    /// </summary>
    public const string DefaultBuildingOrder = "1,2,5,3,4,6,7,9,12,13,14,16,17,18,19,20,22,23,24,25";
    /// <summary>
    /// Stands in, index by index, for entries that are missing, unreadable or not above 0, so its
    /// own numbers must be positive.
    /// </summary>
    public const string DefaultMaxWorkerOrder = "20,35,50,65,80,95,110,125,140,155,170,185,200,215,230,245,260,275,290,305,320";
    public const string DefaultVisitorTimeOrder =
        "240,600,900,1800,2700,3600,5400,7200,9000,14400,16200,18000,19800,25200,28800,32400,36000,39600,43200,46800,50400";
    /// <summary>
    /// Read with the same index as DefaultGemTimeOrder, and both have 22 entries: index 2 pairs a
    /// reward of 5 with 3600 seconds.
    /// </summary>
    public const string DefaultGemRewardOrder = "1,2,5,10,15,20,25,30,35,40,45,50,55,60,65,70,75,80,85,90,95,100";
    public const string DefaultGemTimeOrder =
        "600,1800,3600,5400,7200,9000,10800,12600,14400,16200,17400,19800,21600,23400,25200,27000,28800,30600,33660,37000,40800,44800";

    /// <summary>The three player levels at which the rating prompt may appear.</summary>
    [Stored("rating_display_1")]
    public int Rating_display_1 { get; set => SetUnlessZero(ref field, value); } = 70;

    /// <summary>
    /// ABTesting assigns it from the default values. An absent key arrives as 0 and leaves the
    /// present level, 80 on a new record, while the fail-over values bring 10.
    /// </summary>
    [Stored("rating_display_2")]
    public int Rating_display_2 { get; set => SetUnlessZero(ref field, value); } = 80;

    [Stored("rating_display_3")]
    public int Rating_display_3 { get; set => SetUnlessZero(ref field, value); } = 90;

    /// <summary>Seconds from the launch to its first rating prompt.</summary>
    [Stored("rating_time_delay")]
    public int Rating_time_delay { get; set => SetUnlessZero(ref field, value); } = 1200;

    /// <summary>Hours between two rating prompts.</summary>
    [Stored("rating_frequency")]
    public int Rating_frequency { get; set => SetUnlessZero(ref field, value); } = 8;

    /// <summary>Seconds after a rewarded video in which no interstitial shows.</summary>
    [Stored("inter_pause_after_RV")]
    public int Inter_pause_after_RV { get; set => SetUnlessZero(ref field, value); } = 120;

    /// <summary>Closing the level-up panel asks for an interstitial.</summary>
    [Stored("interstital_levelup")]
    public int Interstital_levelup { get; set => Set(ref field, value); } = 1;

    [Stored("interstitial_frequency")]
    public int Interstitial_frequency { get; set => SetUnlessZero(ref field, value); } = 60;

    [Stored("interstitial_first_delay")]
    public int Interstitial_first_delay { get; set => SetUnlessZero(ref field, value); } = 60;

    [Stored("interstitial_first_level")]
    public int Interstitial_first_level { get; set => SetUnlessZero(ref field, value); } = 1;

    /// <summary>
    /// Starts at 0 for want of an initial value. Because 0 is ignored outside loading, an
    /// assignment cannot reset it once it holds something else.
    /// </summary>
    [Stored("rewarded_count")]
    public int Rewarded_count { get; set => SetUnlessZero(ref field, value); }

    /// <summary>Seconds played in all.</summary>
    [Stored("game_life_time")]
    public float Game_life_time { get; set => Set(ref field, value); }

    /// <summary>
    /// Goes through Set, so it can be put back to 0; the price is a save of the whole record at
    /// each assignment.
    /// </summary>
    [Stored("rating_life_time")]
    public float Rating_life_time { get; set => Set(ref field, value); }

    /// <summary>The time base of the three worker prices.</summary>
    [Stored("upgrade_time_seconds")]
    public int Upgrade_time_seconds { get; set => SetUnlessZero(ref field, value); } = 30;

    [Stored("like_game")]
    public int Like_game { get; set => Set(ref field, value); }

    [Stored("rate_game")]
    public int Rate_game { get; set => Set(ref field, value); }

    /// <summary>
    /// No row of SettingRules feeds it, so applying a settings file or a test case leaves the
    /// player's answer alone.
    /// </summary>
    [Stored("gdpr_accepted")]
    public int Gdpr_accepted { get; set => Set(ref field, value); }

    /// <summary>
    /// Empty and not null, because Save matches only int, float and string values: a null would be
    /// skipped and the older text would stay in the store.
    /// </summary>
    [Stored("launch_date")]
    public string Launch_date { get; set => Set(ref field, value); } = "";

    [Stored("rate_date")]
    public string Rate_date { get; set => Set(ref field, value); } = "";

    [Stored("session_count")]
    public int Session_count { get; set => Set(ref field, value); }

    [Stored("andNotificationAllowed")]
    public int AndNotificationAllowed { get; set => Set(ref field, value); }

    [Stored("bonus_permanent_double")]
    public int Bonus_permanent_double { get; set => Set(ref field, value); }

    [Stored("bonus_timed_loop")]
    public int Bonus_timed_loop { get; set => Set(ref field, value); }

    /// <summary>
    /// Fed by the Interval row, which writes only if one of its two keys is above 0; until then a
    /// new record holds 0.
    /// </summary>
    [Stored("bonus_timed_frequency")]
    public int Bonus_timed_frequency { get; set => SetUnlessZero(ref field, value); }

    [Stored("bonus_timed_delay")]
    public int Bonus_timed_delay { get; set => SetUnlessZero(ref field, value); }

    [Stored("bonus_golden")]
    public int Bonus_golden { get; set => Set(ref field, value); }

    [Stored("bonus_team")]
    public int Bonus_team { get; set => Set(ref field, value); }

    [Stored("bonus_speed")]
    public int Bonus_speed { get; set => Set(ref field, value); }

    [Stored("booster_permanent_state")]
    public int Booster_permanent_state { get; set => Set(ref field, value); }

    /// <summary>The building number of each world.</summary>
    [Stored("building_order")]
    public string Building_order { get; set => Set(ref field, value); } = DefaultBuildingOrder;

    /// <summary>
    /// The List row drops an empty text before it gets here, but a direct assignment would store
    /// one. The lookup would then read a single entry of 0, reject it and use the built-in list.
    /// </summary>
    [Stored("max_worker_order")]
    public string Max_worker_order { get; set => Set(ref field, value); } = DefaultMaxWorkerOrder;

    [Stored("bonus_vip")]
    public int Bonus_vip { get; set => Set(ref field, value); }

    /// <summary>Counted from 1.</summary>
    [Stored("bonus_vip_min_world")]
    public int Bonus_vip_min_world { get; set => SetUnlessZero(ref field, value); }

    [Stored("bonus_vip_delay")]
    public int Bonus_vip_delay { get; set => SetUnlessZero(ref field, value); }

    [Stored("bonus_vip_frequency")]
    public int Bonus_vip_frequency { get; set => SetUnlessZero(ref field, value); }

    /// <summary>The lowest multiplier of the VIP reward.</summary>
    [Stored("bonus_vip_min")]
    public int Bonus_vip_min { get; set => SetUnlessZero(ref field, value); }

    [Stored("bonus_vip_max")]
    public int Bonus_vip_max { get; set => SetUnlessZero(ref field, value); }

    /// <summary>Finished buildings pay rent.</summary>
    [Stored("idle_production")]
    public int Idle_production { get; set => Set(ref field, value); }

    [Stored("offline_earnings")]
    public int Offline_earnings { get; set => Set(ref field, value); }

    /// <summary>
    /// The fail-over values leave this key out, so a failed fetch writes 0 here even if the store
    /// held 1.
    /// </summary>
    [Stored("global_prestige")]
    public int Global_prestige { get; set => Set(ref field, value); }

    [Stored("notifications")]
    public int Notifications { get; set => Set(ref field, value); }

    [Stored("building_price")]
    public float Building_price { get; set => SetUnlessZero(ref field, value); } = 1;

    /// <summary>Rent per second, in bricks' earnings.</summary>
    [Stored("idle_production_mul")]
    public float Idle_production_mul { get; set => SetUnlessZero(ref field, value); } = 1;

    /// <summary>
    /// A 0 in the file keeps the present cap. The fail-over values raise the initial 1 to 10.
    /// </summary>
    [Stored("OE_hours_cap")]
    public float OE_Hours_cap { get; set => SetUnlessZero(ref field, value); } = 1;

    [Stored("OE_multiplier")]
    public float OE_Multiplier { get; set => SetUnlessZero(ref field, value); } = 1;

    /// <summary>Percent gained for each world.</summary>
    [Stored("prestige_bonus_percent")]
    public float Prestige_bonus_percent { get; set => SetUnlessZero(ref field, value); } = 1;

    [Stored("visitor_time_order")]
    public string Visitor_time_order { get; set => Set(ref field, value); } = DefaultVisitorTimeOrder;

    [Stored("christmas_event")]
    public int Christmas_event { get; set => Set(ref field, value); }

    [Stored("gem_bonus_reward_order")]
    public string Gem_bonus_reward_order { get; set => Set(ref field, value); } = DefaultGemRewardOrder;

    [Stored("gem_bonus_time_order")]
    public string Gem_bonus_time_order { get; set => Set(ref field, value); } = DefaultGemTimeOrder;
}
