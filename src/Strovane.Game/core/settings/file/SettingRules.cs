/*
 * Carries the keys of the settings file into the record through a table of rows, each built by one
 * of the helpers below it. ABTesting walks the table for three purposes: MakesActive to count the
 * active test cases, ApplyDefault to write the default values, and ApplyTestCase to lay the drawn
 * case over them. An absent key reads as false, 0 or null, and the helpers differ in how they
 * treat that. Among the defaults a switch is then turned off and a plain number is passed on as 0,
 * while a list or an interval is skipped.
 */
namespace Strovane.Game;

/// <summary>Which field of the settings record each key of the file feeds, and by which rule.</summary>
internal static class SettingRules
{
    // Fields whose setters save come first, so a value that is only written to memory is not saved by a later row.
    public static readonly SettingRule[] All =
    [
        Number(file => file.upgrade_time_seconds, value => Record.ConfigureUpgradeTime(value)) with { MakesActive = _ => false },
        Interval(file => file.bonus_timed_frequency, file => file.bonus_timed_frequency_s, value => Record.Bonus_timed_frequency = value),
        TextSwitch(file => file.bonus_golden, file => file.bonus_golden_s, value => Record.Bonus_golden = value),
        TextSwitch(file => file.bonus_team, file => file.bonus_team_s, value => Record.Bonus_team = value),
        TextSwitch(file => file.bonus_speed, file => file.bonus_speed_s, value => Record.Bonus_speed = value),
        List(file => file.bonus_falling, Ignore),
        Number(file => file.falling_bonus_frequency, Ignore),
        Switch(file => file.interstital_levelup, value => Record.Interstital_levelup = value),
        Number(file => file.inter_pause_after_RV, value => Record.Inter_pause_after_RV = value),
        Number(file => file.interstitial_frequency, value => Record.Interstitial_frequency = value),
        Number(file => file.interstitial_first_delay, value => Record.Interstitial_first_delay = value),
        Number(file => file.interstitial_first_level, value => Record.Interstitial_first_level = value),
        Switch(file => file.bonus_permanent_double, value => Record.Bonus_permanent_double = value),
        Switch(file => file.bonus_timed_loop, value => Record.Bonus_timed_loop = value),
        Number(file => file.bonus_timed_delay, value => Record.Bonus_timed_delay = value),
        List(file => file.building_order, value => Record.Building_order = value, "buiding order have something"),
        List(file => file.max_worker_order, value => Record.Max_worker_order = value, "max_worker_order have something"),
        Switch(file => file.bonus_vip, value => Record.Bonus_vip = value),
        Number(file => file.bonus_vip_min_world, value => Record.Bonus_vip_min_world = value),
        Number(file => file.bonus_vip_delay, value => Record.Bonus_vip_delay = value),
        Number(file => file.bonus_vip_frequency, value => Record.Bonus_vip_frequency = value),
        Number(file => file.bonus_vip_min, value => Record.Bonus_vip_min = value),
        Number(file => file.bonus_vip_max, value => Record.Bonus_vip_max = value),
        Switch(file => file.idle_production, value => Record.Idle_production = value),
        Switch(file => file.offline_earnings, value => Record.Offline_earnings = value),
        Switch(file => file.global_prestige, value => Record.Global_prestige = value),
        Switch(file => file.notifications, value => Record.Notifications = value),
        Number(file => file.building_price, value => Record.Building_price = value),
        Number(file => file.idle_production_mul, value => Record.Idle_production_mul = value),
        Number(file => file.OE_hours_cap, value => Record.OE_Hours_cap = value),
        Number(file => file.OE_multiplier, value => Record.OE_Multiplier = value),
        Number(file => file.prestige_bonus_percent, value => Record.Prestige_bonus_percent = value),
        List(file => file.visitor_time_order, value => Record.Visitor_time_order = value, "visitor Data Has Something"),
        Switch(file => file.christmas_event, value => Record.Christmas_event = value),
        List(file => file.gem_bonus_reward_order, value => Record.Gem_bonus_reward_order = value),
        List(file => file.gem_bonus_time_order, value => Record.Gem_bonus_time_order = value),
        Switch(file => file.smart_ui, value => Record.SmartUi = value),
        Switch(file => file.truck_upgrades, value => Record.TruckUpgrades = value),
        Switch(file => file.smart_ui_ornaments, value => Record.SmartUiOrnaments = value),
        Number(file => file.upgrade_seconds_tr, value => Record.UpgradeSecondsTr = value),
        Positive(file => file.TruckCalling_start_parameter, value => Record.TruckCallingStartParameter = value),
        Positive(file => file.TruckCalling_step_parameter, value => Record.TruckCallingStepParameter = value),
        Positive(file => file.TruckCalling_priceFactor, value => Record.TruckCallingPriceFactor = value),
        Positive(file => file.TruckTimeToArrive_start_parameter, value => Record.TruckTimeToArriveStartParameter = value),
        Positive(file => file.TruckTimeToArrive_step_parameter, value => Record.TruckTimeToArriveStepParameter = value),
        Positive(file => file.TruckTimeToArrive_priceFactor, value => Record.TruckTimeToArrivePriceFactor = value),
        Positive(file => file.BrickQuality_start_parameter, value => Record.BrickQualityStartParameter = value),
        Positive(file => file.BrickQuality_step_parameter, value => Record.BrickQualityStepParameter = value),
        Positive(file => file.BrickQuality_priceFactor, value => Record.BrickQualityPriceFactor = value),
        Positive(file => file.truck_bonus_frequency, value => Record.TruckBonusFrequency = value),
        Positive(file => file.free_gems_quantity, value => Record.FreeGemsQuantity = value),
        Switch(file => file.workers_manager, value => Record.Workers_manager = value),
        Switch(file => file.trucks_manager, value => Record.Trucks_manager = value),
        Switch(file => file.free_mgr_limit, value => Record.FreeManagerLimit = value),
        Positive(file => file.free_mgr_timer, value => Record.FreeManagerTimer = value),
        Positive(file => file.rare_mgr_price, value => Record.RareManagerPrice = value),
        Positive(file => file.epic_mgr_price, value => Record.EpicManagerPrice = value),
        Switch(file => file.useNewShop, value => Record.UseNewShop = value),
        Switch(file => file.subscription, value => Record.Subscription = value),
        Switch(file => file.subscription_launch, value => Record.SubscriptionLaunch = value),
        Switch(file => file.subscribePanel1, value => Record.SubscribePanel1 = value),
        Switch(file => file.subscribePanel2, value => Record.SubscribePanel2 = value),
        Switch(file => file.newSound, value => Record.NewSound = value),
        Switch(file => file.smartTabUi, value => Record.SmartTabUi = value),
        Switch(file => file.sub_first_session, value => Record.Sub_first_session = value),
        Switch(file => file.early_manager, value => Record.Early_manager = value),
        Switch(file => file.pro_pack, value => Record.ProPack = value),
        Switch(file => file.empirestate_pack, value => Record.Empirestate_pack = value),
    ];

    /// <summary>
    /// Looked up at each write and not when the table is built, so counting active cases through
    /// MakesActive does not by itself create and load the record.
    /// </summary>
    private static Preferences Record => Preferences.Instance;

    /// <summary>
    /// Stands in for the write where a key has no field in the record. Its row still matters: a
    /// test case that sets only bonus_falling or falling_bonus_frequency counts as active, although
    /// applying that row changes nothing.
    /// </summary>
    private static void Ignore<T>(T value)
    {
    }

    /// <summary>A test case overrides it with a value above 0, but any value other than 0 makes the case active.</summary>
    private static SettingRule Number<T>(Func<SettingValues, T> read, Action<T> write) where T : INumber<T> =>
        Positive(read, write) with { MakesActive = file => !T.IsZero(read(file)) };

    /// <summary>
    /// The comparison guards test cases only; the defaults are written unchecked. An absent default
    /// therefore arrives as 0: a field behind SetUnlessZero keeps its value, but a memory-only one
    /// such as RareManagerPrice drops from 100 to 0. In a test case 0 or a negative number leaves
    /// the field alone and does not make the case active by this row.
    /// </summary>
    private static SettingRule Positive<T>(Func<SettingValues, T> read, Action<T> write) where T : INumber<T> =>
        SettingRule.Of(isSet: file => read(file) > T.Zero, apply: file => write(read(file)));

    /// <summary>
    /// The defaults write 1 or 0, so a key missing there turns the feature off. A test case gets
    /// through only when the flag is true, so it can turn a feature on, while its false is the same
    /// as saying nothing.
    /// </summary>
    private static SettingRule Switch(Func<SettingValues, bool> read, Action<int> write) =>
        SettingRule.Of(isSet: read, apply: file => write(read(file) ? 1 : 0));

    /// <summary>
    /// The text goes to the record as it stands; its entries are checked only when
    /// BuildingOrderManager looks one up.
    /// </summary>
    private static SettingRule List(Func<SettingValues, string?> read, Action<string> write, string? testCaseNote = null)
    {
        // Null, for an absent key, and an empty text both count as not set.
        bool IsSet(SettingValues file) => !string.IsNullOrEmpty(read(file));

        void Apply(SettingValues file)
        {
            // SettingRule.Of tests this already for a test case, but calls Apply directly for the
            // defaults. Without this check an absent list there would overwrite the stored one
            // with null.
            if (!IsSet(file))
                return;
            // The same method serves both sources, so the type of the file tells them apart and
            // the note is logged for a drawn test case only.
            if (file is TestData && testCaseNote is not null)
                Log.Debug(testCaseNote);
            // Cannot be null here, since IsSet has just passed.
            write(read(file)!);
        }

        // IsSet also becomes MakesActive, so one non-empty list is enough to make a test case
        // active.
        return SettingRule.Of(IsSet, Apply);
    }

    /// <summary>Two keys for one field: the first wins among the defaults, the second in a test case.</summary>
    private static SettingRule Interval(Func<SettingValues, int> first, Func<SettingValues, int> second, Action<int> write)
    {
        // The caller decides which key takes precedence by the order of the arguments. With 30 in
        // the first key and 45 in the second, the defaults write 30 and a test case writes 45; if
        // only one of them is above 0, that one is written from either source.
        void Apply(int preferred, int other)
        {
            // When neither is above 0 nothing is written, so the record keeps its interval even
            // when the defaults lack both keys.
            if (preferred > 0 || other > 0)
                write(preferred > 0 ? preferred : other);
        }

        // Built directly because SettingRule.Of would use one apply action for both sources, and
        // here the precedence is reversed between them. A negative number in either key makes the
        // case active, though Apply never writes it.
        return new SettingRule(
            ApplyDefault: file => Apply(first(file), second(file)),
            ApplyTestCase: file => Apply(second(file), first(file)),
            MakesActive: file => first(file) != 0 || second(file) != 0);
    }

    /// <summary>A switch with a text beside it, which is the only way for a test case to turn something off.</summary>
    private static SettingRule TextSwitch(Func<SettingValues, bool> flag, Func<SettingValues, string?> text, Action<int> write)
    {
        // The match is exact and case-sensitive: "Enabled" gives null, as does an absent text, and
        // the flag then decides.
        bool? Said(SettingValues file) => text(file) switch
        {
            "enabled" => true,
            "disabled" => false,
            _ => null,
        };

        // The text outranks the flag, and ?? binds before the conditional: "disabled" beside a
        // true flag writes 0, and no text beside a true flag writes 1. With neither, the defaults
        // write 0 and a test case leaves the field alone. MakesActive is narrowed to the flag, so
        // a text does not make a case active by this row, yet it is applied once that case is
        // drawn.
        return SettingRule.Of(
            isSet: file => flag(file) || Said(file) is not null,
            apply: file => write(Said(file) ?? flag(file) ? 1 : 0)) with
        { MakesActive = flag };
    }
}
