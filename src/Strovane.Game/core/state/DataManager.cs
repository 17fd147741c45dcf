/*
 * Gives the rest of the game typed access to saved progress: money, counts, flags, tutorial steps,
 * managers and per-building records. Each call goes straight to the preferences store, so a value
 * changed through one member is seen by the next read of the same key. Whole numbers pass through
 * Read, which returns them as stored, or Count, which holds them to a range; money passes through
 * ReadMoney and WriteMoney as JSON text. OnCreate must run before other code relies on
 * DefaultMoney, the fallback for several amounts.
 */
namespace Strovane.Game;

/// <summary>
/// The shared part of the saved game, typed. Each member reads or writes one preferences key and holds nothing itself.
/// Flags are 1 for yes. The keys are in <see cref="SaveKeys"/>: many were once the members' names, and stay what they were.
/// </summary>
public sealed class DataManager : Singleton<DataManager>
{
    /// <summary>Far beyond what play reaches, and far enough below the largest number to go on counting.</summary>
    public const int HighestCount = 1_000_000_000;

    /// <summary>Each world and each hired manager gets widgets of its own, so a damaged number of them would hang the launch.</summary>
    private const int LongestList = 999;

    /// <summary>
    /// Set on the component and copied into the store by OnCreate; later changes to this field do
    /// not reach IsChineseBuild.
    /// </summary>
    public bool isChineseBuild;

    /// <summary>
    /// Rewritten with a new Money at each OnCreate, so nothing assigned here outlasts the next
    /// creation of this component.
    /// </summary>
    public Money? DefaultMoney { get => ReadMoney(SaveKeys.DefaultMoney); set => WriteMoney(value, SaveKeys.DefaultMoney); }

    /// <summary>
    /// Falls back to Zero and so is never null, unlike the nullable amounts below, whose callers
    /// must handle an absent value. Adding to it is a read, a sum and a write: changing the
    /// returned Money alone saves nothing.
    /// </summary>
    public Money TotalMoney { get => ReadMoney(SaveKeys.TotalMoney) ?? Zero; set => WriteMoney(value, SaveKeys.TotalMoney); }

    public Money? EmployeeCurrentEarningAmount
    {
        get => ReadMoney(SaveKeys.EmployeeCurrentEarningAmount);
        set => WriteMoney(value, SaveKeys.EmployeeCurrentEarningAmount);
    }

    public Money? EmployeeEarningUpgradeAmount
    {
        get => ReadMoney(SaveKeys.EmployeeEarningUpgradeAmount);
        set => WriteMoney(value, SaveKeys.EmployeeEarningUpgradeAmount);
    }

    public Money? EmployeeSpeedUpgradeAmount
    {
        get => ReadMoney(SaveKeys.EmployeeSpeedUpgradeAmount);
        set => WriteMoney(value, SaveKeys.EmployeeSpeedUpgradeAmount);
    }

    public Money? EmployeeCountUpgradeAmount
    {
        get => ReadMoney(SaveKeys.EmployeeCountUpgradeAmount);
        set => WriteMoney(value, SaveKeys.EmployeeCountUpgradeAmount);
    }

    public Money? PrestigeBonusMoney
    {
        get => ReadMoney(SaveKeys.PrestigeBonusMoney);
        set => WriteMoney(value, SaveKeys.PrestigeBonusMoney);
    }

    /// <summary>The place in the series of the building being built.</summary>
    public int CurrentWorkingIndex
    {
        // The range 0 to 999 is applied on reading only; the setter passes on whatever it is
        // given.
        get => Count(LongestList, SaveKeys.CurrentWorkingIndex);
        set => Write(value, SaveKeys.CurrentWorkingIndex);
    }

    public int IsChineseBuild { get => Read(SaveKeys.IsChineseBuild); set => Write(value, SaveKeys.IsChineseBuild); }

    /// <summary>
    /// Reading gives at most 1,000,000,000. That leaves room to add another 1,147,483,647 before an
    /// int overflows, so ordinary rewards can be added to it without wrapping round to a negative
    /// number.
    /// </summary>
    public int TotalDiamonds { get => Count(key: SaveKeys.TotalDiamonds); set => Write(value, SaveKeys.TotalDiamonds); }

    public int CurrentLevel { get => Count(key: SaveKeys.CurrentLevel); set => Write(value, SaveKeys.CurrentLevel); }

    public float CurrentLevelFillBarValue
    {
        get => Prefs.GetFloat(SaveKeys.CurrentLevelFillBarValue);
        set => Prefs.SetFloat(SaveKeys.CurrentLevelFillBarValue, value);
    }

    public float EmployeeCurrentSpeed
    {
        get => Prefs.GetFloat(SaveKeys.EmployeeCurrentSpeed);
        set => Prefs.SetFloat(SaveKeys.EmployeeCurrentSpeed, value);
    }

    public int TotalEmployeesUnlocked
    {
        get => Count(key: SaveKeys.TotalEmployeesUnlocked);
        set => Write(value, SaveKeys.TotalEmployeesUnlocked);
    }

    /// <summary>
    /// The key constant has another name than this member. Pointing it at a key named after the
    /// member would lose the state already saved by players.
    /// </summary>
    public int IsBoostEnable { get => Prefs.GetInt(SaveKeys.IsBoosterAvailable); set => Prefs.SetInt(SaveKeys.IsBoosterAvailable, value); }

    public int IsEarningBoostEnable { get => Read(SaveKeys.IsEarningBoostEnable); set => Write(value, SaveKeys.IsEarningBoostEnable); }

    public int IsFirstTimeStart { get => Read(SaveKeys.IsFirstTimeStart); set => Write(value, SaveKeys.IsFirstTimeStart); }

    public int IsCurrentBuildingComplete
    {
        get => Read(SaveKeys.IsCurrentBuildingComplete);
        set => Write(value, SaveKeys.IsCurrentBuildingComplete);
    }

    public int CurrentPrestigeBonusPercent
    {
        get => Count(key: SaveKeys.CurrentPrestigeBonusPercent);
        set => Write(value, SaveKeys.CurrentPrestigeBonusPercent);
    }

    /// <summary>
    /// Starts at 1, not 0, when nothing has been stored.
    /// </summary>
    public int WorldClickIndex { get => Prefs.GetInt(SaveKeys.WorldClickIndex, 1); set => Prefs.SetInt(SaveKeys.WorldClickIndex, value); }

    /// <summary>
    /// An absent key counts as yes: the flag is 1 until something writes another value.
    /// </summary>
    public int ShowOfflineEarningAfterVideoAdd
    {
        get => Prefs.GetInt(SaveKeys.ShowOfflineEarningAfterVideoAdd, 1);
        set => Prefs.SetInt(SaveKeys.ShowOfflineEarningAfterVideoAdd, value);
    }

    public int CurrentGameMode
    {
        get => Prefs.GetInt(SaveKeys.GetCurrentGameMode);
        set => Prefs.SetInt(SaveKeys.GetCurrentGameMode, value);
    }

    /// <summary>
    /// Returned as stored, with no range applied, so a caller that indexes a list with it has to
    /// check it against that list.
    /// </summary>
    public int CurrentEventWorkingIndex
    {
        get => Read(SaveKeys.CurrentEventWorkingIndex);
        set => Write(value, SaveKeys.CurrentEventWorkingIndex);
    }

    public int IsChristmasEventCompleted
    {
        get => Read(SaveKeys.IsChristmasEventCompleted);
        set => Write(value, SaveKeys.IsChristmasEventCompleted);
    }

    public int EarningTutorial { get => Read(SaveKeys.EarningTutorial); set => Write(value, SaveKeys.EarningTutorial); }

    public int IsTruckCallingTutorialCompleted
    {
        get => Read(SaveKeys.IsTruckCallingTutorialCompleted);
        set => Write(value, SaveKeys.IsTruckCallingTutorialCompleted);
    }

    public int IsWorkerTutorialCompleted
    {
        get => Read(SaveKeys.IsWorkerTutorialCompleted);
        set => Write(value, SaveKeys.IsWorkerTutorialCompleted);
    }

    public int LevelUpTutorialCompleted
    {
        get => Read(SaveKeys.LevelUpTutorialCompleted);
        set => Write(value, SaveKeys.LevelUpTutorialCompleted);
    }

    /// <summary>
    /// Saved under SmartUILastTruckMaxLevel; search for that constant, not this name, when tracing
    /// the stored value.
    /// </summary>
    public int LastTruckLevel
    {
        get => Prefs.GetInt(SaveKeys.SmartUILastTruckMaxLevel);
        set => Prefs.SetInt(SaveKeys.SmartUILastTruckMaxLevel, value);
    }

    public int IsTruckSpeedBonusActivated
    {
        get => Read(SaveKeys.IsTruckSpeedBonusActivated);
        set => Write(value, SaveKeys.IsTruckSpeedBonusActivated);
    }

    public int TotalSmartUiButtonsUpgrade
    {
        get => Prefs.GetInt(SaveKeys.Event_TotalSmartUiButtonsUpgrade);
        set => Prefs.SetInt(SaveKeys.Event_TotalSmartUiButtonsUpgrade, value);
    }

    /// <summary>
    /// Held to 999 on reading because widgets are built per hired manager. A list meant to grow
    /// beyond that needs LongestList raised, which also moves the limit for delivery managers and
    /// CurrentWorkingIndex.
    /// </summary>
    public int TotalHiredWorkerManagers
    {
        get => Count(LongestList, SaveKeys.TotalHiredWorkerManagers);
        set => Write(value, SaveKeys.TotalHiredWorkerManagers);
    }

    public int TotalHiredDeliveryManagers
    {
        get => Count(LongestList, SaveKeys.TotalHiredDeliveryManagers);
        set => Write(value, SaveKeys.TotalHiredDeliveryManagers);
    }

    public int IsManagerShown { get => Read(SaveKeys.IsManagerShown); set => Write(value, SaveKeys.IsManagerShown); }

    public int CanClickOnWorkerManagerTable
    {
        get => Read(SaveKeys.CanClickOnWorkerManagerTable);
        set => Write(value, SaveKeys.CanClickOnWorkerManagerTable);
    }

    public int CanClickOnDeliveryManagerTable
    {
        get => Read(SaveKeys.CanClickOnDeliveryManagerTable);
        set => Write(value, SaveKeys.CanClickOnDeliveryManagerTable);
    }

    public int IsLegendaryManagerPackPurchased
    {
        get => Read(SaveKeys.IsLegendaryManagerPackPurchased);
        set => Write(value, SaveKeys.IsLegendaryManagerPackPurchased);
    }

    public int IsLegendaryManagerPackOfferExpired
    {
        get => Read(SaveKeys.IsLegendaryManagerPackOfferExpired);
        set => Write(value, SaveKeys.IsLegendaryManagerPackOfferExpired);
    }

    public int IsSubscriptionOfferPurchased
    {
        get => Read(SaveKeys.IsSubscriptionOfferPurchased);
        set => Write(value, SaveKeys.IsSubscriptionOfferPurchased);
    }

    public int FirstTimeFreeBooster
    {
        get => Prefs.GetInt(SaveKeys.FirstTimeFreeBooster);
        set => Prefs.SetInt(SaveKeys.FirstTimeFreeBooster, value);
    }

    /// <summary>
    /// Gives the text "None" when no list has been stored, so code that parses the list must treat
    /// that word as no managers, not as a manager's name.
    /// </summary>
    public string HiredMangerList
    {
        get => Prefs.GetString(SaveKeys.MangerHired, "None");
        set => Prefs.SetString(SaveKeys.MangerHired, value);
    }

    /// <summary>
    /// Used where an absent amount should read as nothing. The second fallback covers a read made
    /// before OnCreate has written DefaultMoney.
    /// </summary>
    private Money Zero => DefaultMoney ?? new Money();

    /// <summary>An upgrade's level.</summary>
    public int MultiplyFactor(string nameOfFactor) => Count(key: SaveKeys.MultiplyFactorOf + nameOfFactor);

    /// <summary>
    /// Pairs with the one-argument overload: one argument reads, two write. The name becomes part
    /// of the key, so renaming an upgrade starts it afresh at the level of an absent key.
    /// </summary>
    public void MultiplyFactor(string nameOfFactor, int value) => Prefs.SetInt(SaveKeys.MultiplyFactorOf + nameOfFactor, value);

    /// <summary>An upgrade's price factor.</summary>
    public float TimeToUpgrade(string timer) => Prefs.GetFloat(SaveKeys.TimeToUpgradeOf + timer);

    public void TimeToUpgrade(string timer, float value) => Prefs.SetFloat(SaveKeys.TimeToUpgradeOf + timer, value);

    /// <summary>How many pieces a worker group has handed out.</summary>
    public int CurrentBrickIndex(int index) => Prefs.GetInt(SaveKeys.CurrentBrickIndexOf + index);

    /// <summary>
    /// Each group has a key of its own, made of the prefix and the number. Renumbering the groups
    /// would hand one group's progress to another.
    /// </summary>
    public void CurrentBrickIndex(int index, int value) => Prefs.SetInt(SaveKeys.CurrentBrickIndexOf + index, value);

    /// <summary>The rent per second of a finished building; 0 when none was recorded.</summary>
    public Money PassiveRentOfBuilding(int index) => ReadMoney(SaveKeys.PassiveRentOfBuildingOf + index) ?? new Money();

    public void PassiveRentOfBuilding(int index, Money value) => WriteMoney(value, SaveKeys.PassiveRentOfBuildingOf + index);

    /// <summary>
    /// Falls back to Zero, and so to the stored DefaultMoney, where PassiveRentOfBuilding falls
    /// back straight to a new Money.
    /// </summary>
    public Money GetBuildingOfflineEarningAmount(string buildingName) => ReadMoney(SaveKeys.OfflineEarningOf + buildingName) ?? Zero;

    public void SetBuildingOfflineEarningAmount(string buildingName, Money value) =>
        WriteMoney(value, SaveKeys.OfflineEarningOf + buildingName);

    /// <summary>
    /// Gems have their own key prefix, so writing them leaves the same building's offline money
    /// untouched.
    /// </summary>
    public void SetBuildingOfflineGems(string buildingName, int gems) => Prefs.SetInt(SaveKeys.OfflineGemsOf + buildingName, gems);

    protected override void OnCreate()
    {
        // The object is to outlive scene changes, since code in every scene reads the save through
        // it.
        ClaimInstance(keepAcrossScenes: true);
        DefaultMoney = new Money();
        // Overwrites the stored flag with the component's setting at each creation, so the build
        // decides it and not the save.
        IsChineseBuild = isChineseBuild ? 1 : 0;
    }

    private static int Read(string key) => Prefs.GetInt(key);

    /// <summary>
    /// Because the limit comes first and is optional, the key needs a default too. Callers that
    /// keep the usual limit must name the argument, as in Count(key: ...); a call without a key
    /// would compile and read the wrong entry.
    /// </summary>
    private static int Count(int most = HighestCount, string key = "") => Prefs.GetIntWithin(key, 0, most);

    private static void Write(int value, string key) => Prefs.SetInt(key, value);

    /// <summary>
    /// Parses the text afresh on each call, so two reads give separate results, and frequent
    /// callers pay for the parsing each time.
    /// </summary>
    private static Money? ReadMoney(string key) => Money.FromJson(Prefs.GetString(key));

    /// <summary>
    /// A null amount is stored as empty text; the key itself stays in the store.
    /// </summary>
    private static void WriteMoney(Money? value, string key) => Prefs.SetString(key, value?.ToJson() ?? "");
}
