/*
 * The choice a RewardButton carries into RewardGrants.Give; values are numbered by position, so
 * inserting one in the middle shifts those after it.
 */
namespace Strovane.Game;

/// <summary>What a rewarded video grants.</summary>
public enum RewardType
{
    BOOST1MIN,
    Offline,
    DOUBLECOINS,
    DOUBLEOFFLINE,
    DOUBLELEVELUP,
    InGameBonus,
    GetGems,
    SpinWheelBonus,
    RESET,
    FreeBooster,
    x2Permanent,
    bonusTimedSpeed,
    bonusGoldenBricks,
    bonusTeam,
    bonusVIP,
    Gain10PercentBonus,
    doublePrestige,
    x2ChristmasReward,
    DeliveryManagerReRoll,
    TruckReset,
    TruckBooster,
    WorkerManagerReRoll,
    HireManagerWithAds,
}
