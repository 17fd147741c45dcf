using System.Runtime.CompilerServices;

namespace Strovane.Game;

/// <summary>
/// The shared part of the saved game, typed. Each member reads or writes one preferences key and holds nothing itself.
/// Flags are 1 for yes. Where no key is given the member's name is the key, so renaming one loses what players have saved.
/// </summary>
public sealed class DataManager : Singleton<DataManager>
{
    /// <summary>Far beyond what play reaches, and far enough below the largest number to go on counting.</summary>
    public const int HighestCount = 1_000_000_000;

    /// <summary>Each world and each hired manager gets widgets of its own, so a damaged number of them would hang the launch.</summary>
    private const int LongestList = 999;

    public bool isChineseBuild;

    public Money? DefaultMoney { get => ReadMoney("DefaultMoney__"); set => WriteMoney(value, "DefaultMoney__"); }

    public Money TotalMoney { get => ReadMoney() ?? Zero; set => WriteMoney(value); }

    public Money? EmployeeCurrentEarningAmount { get => ReadMoney(); set => WriteMoney(value); }

    public Money? EmployeeEarningUpgradeAmount { get => ReadMoney(); set => WriteMoney(value); }

    public Money? EmployeeSpeedUpgradeAmount { get => ReadMoney(); set => WriteMoney(value); }

    public Money? EmployeeCountUpgradeAmount { get => ReadMoney(); set => WriteMoney(value); }

    public Money? PrestigeBonusMoney { get => ReadMoney(); set => WriteMoney(value); }

    /// <summary>The place in the series of the building being built.</summary>
    public int CurrentWorkingIndex { get => Count(LongestList); set => Write(value); }

    public int IsChineseBuild { get => Read(); set => Write(value); }

    public int TotalDiamonds { get => Count(key: "TotalDiamonds_"); set => Write(value, "TotalDiamonds_"); }

    public int CurrentLevel { get => Count(); set => Write(value); }

    public float CurrentLevelFillBarValue
    {
        get => Prefs.GetFloat("CurrentLevelFillBarValue");
        set => Prefs.SetFloat("CurrentLevelFillBarValue", value);
    }

    public float EmployeeCurrentSpeed
    {
        get => Prefs.GetFloat("EmployeeCurrentSpeed");
        set => Prefs.SetFloat("EmployeeCurrentSpeed", value);
    }

    public int TotalEmployeesUnlocked { get => Count(); set => Write(value); }

    public int IsBoostEnable { get => Prefs.GetInt("IsBoosterAvailable"); set => Prefs.SetInt("IsBoosterAvailable", value); }

    public int IsEarningBoostEnable { get => Read(); set => Write(value); }

    public int IsFirstTimeStart { get => Read(); set => Write(value); }

    public int IsCurrentBuildingComplete { get => Read(); set => Write(value); }

    public int CurrentPrestigeBonusPercent { get => Count(); set => Write(value); }

    public int WorldClickIndex { get => Prefs.GetInt("WorldClickIndex", 1); set => Prefs.SetInt("WorldClickIndex", value); }

    public int ShowOfflineEarningAfterVideoAdd
    {
        get => Prefs.GetInt("ShowOfflineEarningAfterVideoAdd", 1);
        set => Prefs.SetInt("ShowOfflineEarningAfterVideoAdd", value);
    }

    public int CurrentGameMode { get => Prefs.GetInt("GetCurrentGameMode"); set => Prefs.SetInt("GetCurrentGameMode", value); }

    public int CurrentEventWorkingIndex { get => Read(); set => Write(value); }

    public int IsChristmasEventCompleted { get => Read(); set => Write(value); }

    public int EarningTutorial { get => Read(); set => Write(value); }

    public int IsTruckCallingTutorialCompleted { get => Read(); set => Write(value); }

    public int IsWorkerTutorialCompleted { get => Read(); set => Write(value); }

    public int LevelUpTutorialCompleted { get => Read(); set => Write(value); }

    public int LastTruckLevel { get => Prefs.GetInt("SmartUILastTruckMaxLevel"); set => Prefs.SetInt("SmartUILastTruckMaxLevel", value); }

    public int IsTruckSpeedBonusActivated { get => Read(); set => Write(value); }

    public int TotalSmartUiButtonsUpgrade
    {
        get => Prefs.GetInt("Event_TotalSmartUiButtonsUpgrade");
        set => Prefs.SetInt("Event_TotalSmartUiButtonsUpgrade", value);
    }

    public int TotalHiredWorkerManagers { get => Count(LongestList); set => Write(value); }

    public int TotalHiredDeliveryManagers { get => Count(LongestList); set => Write(value); }

    public int IsManagerShown { get => Read(); set => Write(value); }

    public int CanClickOnWorkerManagerTable { get => Read(); set => Write(value); }

    public int CanClickOnDeliveryManagerTable { get => Read(); set => Write(value); }

    public int IsLegendaryManagerPackPurchased { get => Read(); set => Write(value); }

    public int IsLegendaryManagerPackOfferExpired { get => Read(); set => Write(value); }

    public int IsSubscriptionOfferPurchased { get => Read(); set => Write(value); }

    public int FirstTimeFreeBooster { get => Prefs.GetInt("FirstTimeFreeBooster__"); set => Prefs.SetInt("FirstTimeFreeBooster__", value); }

    public string HiredMangerList { get => Prefs.GetString("MangerHired", "None"); set => Prefs.SetString("MangerHired", value); }

    private Money Zero => DefaultMoney ?? new Money();

    /// <summary>An upgrade's level.</summary>
    public int MultiplyFactor(string nameOfFactor) => Count(key: "MultiplyFactor" + nameOfFactor);

    public void MultiplyFactor(string nameOfFactor, int value) => Prefs.SetInt("MultiplyFactor" + nameOfFactor, value);

    /// <summary>An upgrade's price factor.</summary>
    public float TimeToUpgrade(string timer) => Prefs.GetFloat("TimeToUpgrade" + timer);

    public void TimeToUpgrade(string timer, float value) => Prefs.SetFloat("TimeToUpgrade" + timer, value);

    /// <summary>How many pieces a worker group has handed out.</summary>
    public int CurrentBrickIndex(int index) => Prefs.GetInt("CurrentBrickIndex" + index);

    public void CurrentBrickIndex(int index, int value) => Prefs.SetInt("CurrentBrickIndex" + index, value);

    /// <summary>The rent per second of a finished building; 0 when none was recorded.</summary>
    public Money PassiveRentOfBuilding(int index) => ReadMoney("PassiveRentOfBuilding" + index) ?? new Money();

    public void PassiveRentOfBuilding(int index, Money value) => WriteMoney(value, "PassiveRentOfBuilding" + index);

    public Money GetBuildingOfflineEarningAmount(string buildingName) => ReadMoney("OfflineEarningOf" + buildingName) ?? Zero;

    public void SetBuildingOfflineEarningAmount(string buildingName, Money value) => WriteMoney(value, "OfflineEarningOf" + buildingName);

    public void SetBuildingOfflineGems(string buildingName, int gems) => Prefs.SetInt("OfflineGemsOf" + buildingName, gems);

    protected override void OnCreate()
    {
        ClaimInstance(keepAcrossScenes: true);
        DefaultMoney = new Money();
        IsChineseBuild = isChineseBuild ? 1 : 0;
    }

    private static int Read([CallerMemberName] string key = "") => Prefs.GetInt(key);

    private static int Count(int most = HighestCount, [CallerMemberName] string key = "") => Prefs.GetIntWithin(key, 0, most);

    private static void Write(int value, [CallerMemberName] string key = "") => Prefs.SetInt(key, value);

    private static Money? ReadMoney([CallerMemberName] string key = "") => Money.FromJson(Prefs.GetString(key));

    private static void WriteMoney(Money? value, [CallerMemberName] string key = "") => Prefs.SetString(key, value?.ToJson() ?? "");
}
