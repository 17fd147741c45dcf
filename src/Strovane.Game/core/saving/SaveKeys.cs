/*
 * Holds the texts under which values of the saved game are stored. Most constants spell their key
 * exactly; a few texts differ from the constant's name, by closing underscores or by a missing
 * "Of", and that difference is part of the key. The last group holds stems, to which a caller adds
 * a number or a name. Using nameof in place of a literal would tie a key to its constant again, so
 * that a rename would lose the stored value. ResetData writes several of these keys as literals of
 * its own, and the two spellings have to agree.
 */
namespace Strovane.Game;

/// <summary>
/// The keys of the saved game that were once the names of members, and those that several rules share. A key is what players
/// have on disk: its text never changes, whatever its constant or the member that uses it is called. The whole set that a
/// long-played save holds is checked against a list kept with the tests, so that a key changed by accident fails there.
/// </summary>
public static class SaveKeys
{
    public const string BoosterOfferExpire = "BoosterOfferExpire";

    /// <summary>
    /// ResetData sets this key to 1 through its own literal, so a change of text here alone would
    /// leave the two on different entries.
    /// </summary>
    public const string CanClickOnDeliveryManagerTable = "CanClickOnDeliveryManagerTable";

    public const string CanClickOnWorkerManagerTable = "CanClickOnWorkerManagerTable";

    public const string CounterCloser = "CounterCloser";

    public const string CurrentActiveTruckIndex = "CurrentActiveTruckIndex";

    /// <summary>
    /// Stored apart from CurrentWorkingIndex, so writing one leaves the other as it was.
    /// </summary>
    public const string CurrentEventWorkingIndex = "CurrentEventWorkingIndex";

    public const string CurrentLevel = "CurrentLevel";

    public const string CurrentLevelFillBarValue = "CurrentLevelFillBarValue";

    public const string CurrentPrestigeBonusPercent = "CurrentPrestigeBonusPercent";

    public const string CurrentWorkingIndex = "CurrentWorkingIndex";

    /// <summary>
    /// The two closing underscores belong to the key; without them a read would look under another
    /// entry and miss the stored value.
    /// </summary>
    public const string DefaultMoney = "DefaultMoney__";

    public const string EarningTutorial = "EarningTutorial";

    public const string EmployeeCountUpgradeAmount = "EmployeeCountUpgradeAmount";

    public const string EmployeeCurrentEarningAmount = "EmployeeCurrentEarningAmount";

    public const string EmployeeCurrentSpeed = "EmployeeCurrentSpeed";

    public const string EmployeeEarningUpgradeAmount = "EmployeeEarningUpgradeAmount";

    public const string EmployeeSpeedUpgradeAmount = "EmployeeSpeedUpgradeAmount";

    public const string Event_TotalSmartUiButtonsUpgrade = "Event_TotalSmartUiButtonsUpgrade";

    public const string ExpireOffer = "ExpireOffer";

    /// <summary>
    /// Ends in two underscores on disk, which the constant's name does not show.
    /// </summary>
    public const string FirstTimeFreeBooster = "FirstTimeFreeBooster__";

    public const string GetCurrentGameMode = "GetCurrentGameMode";

    public const string GetGems = "GetGems";

    public const string GetProPackOffer = "GetProPackOffer";

    public const string InitForOneTime = "InitForOneTime";

    public const string IsAdsRemove = "IsAdsRemove";

    /// <summary>
    /// The delivery manager's step has a key of its own, IsDeliveryManagerAssignButtonClicked, and
    /// the list in ResetData holds only that one. The hire, OK, selected and table keys are paired
    /// in the same way.
    /// </summary>
    public const string IsAssignButtonClicked = "IsAssignButtonClicked";

    public const string IsBoosterAvailable = "IsBoosterAvailable";

    public const string IsChineseBuild = "IsChineseBuild";

    public const string IsChristmasEventCompleted = "IsChristmasEventCompleted";

    public const string IsCurrentBuildingComplete = "IsCurrentBuildingComplete";

    /// <summary>
    /// The first of six neighbouring keys that ResetData sets to 1 by literal text, so that a run
    /// after a prestige starts with these steps done.
    /// </summary>
    public const string IsDeliveryManagerAssignButtonClicked = "IsDeliveryManagerAssignButtonClicked";

    public const string IsDeliveryManagerHireButtonClicked = "IsDeliveryManagerHireButtonClicked";

    public const string IsDeliveryManagerOkButtonClicked = "IsDeliveryManagerOkButtonClicked";

    public const string IsDeliveryManagerSelectedClicked = "IsDeliveryManagerSelectedClicked";

    public const string IsDeliveryManagerStartWorking = "IsDeliveryManagerStartWorking";

    public const string IsDeliveryManagerTableClicked = "IsDeliveryManagerTableClicked";

    public const string IsDoubleEarningActive = "IsDoubleEarningActive";

    public const string IsEarningBoostEnable = "IsEarningBoostEnable";

    public const string IsFirstTimePanelShowed = "IsFirstTimePanelShowed";

    public const string IsFirstTimePriceCalculated = "IsFirstTimePriceCalculated";

    public const string IsFirstTimeStart = "IsFirstTimeStart";

    public const string IsGemsCollect = "IsGemsCollect";

    public const string IsHireButtonClicked = "IsHireButtonClicked";

    public const string IsLegendaryManagerPackOfferExpired = "IsLegendaryManagerPackOfferExpired";

    public const string IsLegendaryManagerPackPurchased = "IsLegendaryManagerPackPurchased";

    /// <summary>
    /// Not the same entry as LevelUpTutorialCompleted, which lacks the "Is"; mixing them up
    /// compiles but reads the other value.
    /// </summary>
    public const string IsLevelUpTutorialCompleted = "IsLevelUpTutorialCompleted";

    public const string IsLimitedTimeOfferActive = "IsLimitedTimeOfferActive";

    public const string IsManagerSelectedClicked = "IsManagerSelectedClicked";

    public const string IsManagerShown = "IsManagerShown";

    public const string IsOkButtonClicked = "IsOkButtonClicked";

    public const string IsProBoosterActive = "IsProBoosterActive";

    public const string IsSmartUiTutorialCompleted = "IsSmartUiTutorialCompleted";

    public const string IsSubscriptionOfferPurchased = "IsSubscriptionOfferPurchased";

    public const string IsTableClicked = "IsTableClicked";

    /// <summary>
    /// Also among the literals that ResetData sets to 1.
    /// </summary>
    public const string IsTruckCallingTutorialCompleted = "IsTruckCallingTutorialCompleted";

    public const string IsTruckSpeedBonusActivated = "IsTruckSpeedBonusActivated";

    public const string IsWelcomeTutorialCompleted = "IsWelcomeTutorialCompleted";

    public const string IsWorkerManagerStartWorking = "IsWorkerManagerStartWorking";

    public const string IsWorkerTutorialCompleted = "IsWorkerTutorialCompleted";

    public const string LastActiveBuildingIndex = "LastActiveBuildingIndex";

    public const string LevelUpTutorialCompleted = "LevelUpTutorialCompleted";

    public const string LimitedBtnHide = "LimitedBtnHide";

    public const string LimitedOfferRenew = "LimitedOfferRenew";

    /// <summary>
    /// This spelling is the stored one; "ManagerHired" would be a new, empty entry.
    /// </summary>
    public const string MangerHired = "MangerHired";

    public const string PrestigeBonusMoney = "PrestigeBonusMoney";

    public const string ShowOfflineEarningAfterVideoAdd = "ShowOfflineEarningAfterVideoAdd";

    /// <summary>
    /// Has "UI" in capitals, where IsSmartUiTutorialCompleted has "Ui".
    /// </summary>
    public const string SmartUILastTruckMaxLevel = "SmartUILastTruckMaxLevel";

    public const string StartPackOfferUsed = "StartPackOfferUsed";

    public const string tempCurrentSpeed = "tempCurrentSpeed";

    public const string TempQualityFactor = "TempQualityFactor";

    /// <summary>
    /// Distinct from the "TempSpeed" and "TempSpeed1" that ResetData sets to 20.
    /// </summary>
    public const string TempSpeedFactor = "TempSpeedFactor";

    /// <summary>
    /// Ends in a single underscore, not the two of DefaultMoney.
    /// </summary>
    public const string TotalDiamonds = "TotalDiamonds_";

    public const string TotalEmployeesUnlocked = "TotalEmployeesUnlocked";

    public const string TotalHiredDeliveryManagers = "TotalHiredDeliveryManagers";

    public const string TotalHiredWorkerManagers = "TotalHiredWorkerManagers";

    public const string TotalMoney = "TotalMoney";

    public const string WorldClickIndex = "WorldClickIndex";

    // Followed by a number or a name.
    public const string CurrentBrickIndexOf = "CurrentBrickIndex";

    /// <summary>
    /// The "Of" is only in the constant's name: the entry for 3 is "MultiplyFactor3".
    /// </summary>
    public const string MultiplyFactorOf = "MultiplyFactor";

    /// <summary>
    /// Here the "Of" is stored too, giving "OfflineEarningOf3"; OfflineGemsOf does the same.
    /// </summary>
    public const string OfflineEarningOf = "OfflineEarningOf";

    public const string OfflineGemsOf = "OfflineGemsOf";

    /// <summary>
    /// Only the closing "Of" is left out of the text, so the entry for 2 is
    /// "PassiveRentOfBuilding2".
    /// </summary>
    public const string PassiveRentOfBuildingOf = "PassiveRentOfBuilding";

    public const string TimeToUpgradeOf = "TimeToUpgrade";
}
