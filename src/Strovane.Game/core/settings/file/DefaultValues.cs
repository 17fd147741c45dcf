/*
 * Carries the file's values for all players, or the built-in set from FailOver when fetching or
 * parsing fails. ABTesting copies the rating fields to the record itself and hands the rest to the
 * rows of SettingRules, which read the inherited fields. ab_test_users stays out of the record: it
 * is only compared with a draw from 0 to 100.
 */
namespace Strovane.Game;

/// <summary>The configuration that every player gets.</summary>
public sealed class DefaultValues : SettingValues
{
    /// <summary>
    /// An absent key leaves 0, which the record's setter ignores, so a player with nothing stored
    /// keeps level 70.
    /// </summary>
    public int rating_display_1;
    /// <summary>
    /// Each rating level is copied by itself, so a file may change this one and leave its
    /// neighbours as they were.
    /// </summary>
    public int rating_display_2;
    public int rating_display_3;
    /// <summary>
    /// Seconds, as in the record: the fail-over value of 120 replaces the initial 1200.
    /// </summary>
    public int rating_time_delay;
    /// <summary>
    /// Hours; 0 cannot remove the wait, because the record then keeps its present value.
    /// </summary>
    public int rating_frequency;

    /// <summary>The percentage of players who are drawn into a test case.</summary>
    public int ab_test_users;

    /// <summary>What applies when the file cannot be fetched or read. Switches that are not listed are off.</summary>
    public static DefaultValues FailOver() => new()
    {
        rating_display_1 = 3,
        rating_display_2 = 10,
        rating_display_3 = 15,
        rating_time_delay = 120,
        rating_frequency = 8,
        inter_pause_after_RV = 120,
        interstital_levelup = true,
        interstitial_frequency = 60,
        interstitial_first_delay = 60,
        interstitial_first_level = 1,
        upgrade_time_seconds = 90,
        bonus_permanent_double = true,
        bonus_timed_loop = true,
        bonus_timed_frequency = 30,
        bonus_timed_delay = 30,
        bonus_golden = true,
        bonus_team = true,
        bonus_speed = true,
        building_order = Preferences.DefaultBuildingOrder,
        max_worker_order = Preferences.DefaultMaxWorkerOrder,
        bonus_vip = true,
        bonus_vip_min_world = 1,
        bonus_vip_delay = 60,
        bonus_vip_frequency = 60,
        bonus_vip_min = 3,
        bonus_vip_max = 6,
        idle_production = true,
        offline_earnings = true,
        building_price = 1,
        idle_production_mul = 1,
        OE_hours_cap = 10,
        OE_multiplier = 1,
        prestige_bonus_percent = 5,
        visitor_time_order = Preferences.DefaultVisitorTimeOrder,
        gem_bonus_reward_order = Preferences.DefaultGemRewardOrder,
        gem_bonus_time_order = Preferences.DefaultGemTimeOrder,
        upgrade_seconds_tr = 90,
        TruckCalling_start_parameter = 10,
        TruckCalling_step_parameter = 2,
        TruckCalling_priceFactor = 100,
        TruckTimeToArrive_start_parameter = 4.4f,
        TruckTimeToArrive_step_parameter = 0.2f,
        TruckTimeToArrive_priceFactor = 100,
        BrickQuality_start_parameter = 1,
        BrickQuality_step_parameter = 5,
        BrickQuality_priceFactor = 100,
        truck_bonus_frequency = 120,
        free_gems_quantity = 30,
        free_mgr_limit = true,
        free_mgr_timer = 1,
        rare_mgr_price = 100,
        epic_mgr_price = 300,
        useNewShop = true,
        newSound = true,
        empirestate_pack = true,
        subscription = true,
        subscribePanel1 = true,
        pro_pack = true,
    };
}
