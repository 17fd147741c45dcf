namespace Strovane.Game;

// The fields that reach the store only with the next save of the record.
public sealed partial class Preferences
{
    /// <summary>The sliding upgrade panel.</summary>
    [Stored("_smartUi")]
    public int SmartUi { get; set; }

    /// <summary>Delivery upgrades and vehicle tiers, from the second world on.</summary>
    [Stored("_truckUpgrades")]
    public int TruckUpgrades { get; set; }

    [Stored("_smartUiOrnaments")]
    public int SmartUiOrnaments { get; set; }

    /// <summary>The time base of the three delivery prices.</summary>
    [Stored("_upgradeSecondsTr")]
    public int UpgradeSecondsTr { get; set; }

    /// <summary>A pile calls its vehicle below this percentage.</summary>
    [Stored("_truckCallingStartParameter")]
    public float TruckCallingStartParameter { get; set; } = 10;

    [Stored("_truckCallingStepParameter")]
    public float TruckCallingStepParameter { get; set; } = 2;

    [Stored("_truckCallingPriceFactor")]
    public float TruckCallingPriceFactor { get; set; } = 100;

    [Stored("_truckTimeToArriveStartParameter")]
    public float TruckTimeToArriveStartParameter { get; set; } = 4.4f;

    [Stored("_truckTimeToArriveStepParameter")]
    public float TruckTimeToArriveStepParameter { get; set; } = 0.2f;

    [Stored("_truckTimeToArrivePriceFactor")]
    public float TruckTimeToArrivePriceFactor { get; set; } = 100;

    [Stored("_brickQualityStartParameter")]
    public float BrickQualityStartParameter { get; set; } = 100;

    [Stored("_brickQualityStepParameter")]
    public float BrickQualityStepParameter { get; set; } = 5;

    [Stored("_brickQualityPriceFactor")]
    public float BrickQualityPriceFactor { get; set; } = 100;

    /// <summary>Seconds between two offers of the truck booster.</summary>
    [Stored("_truckBonusFrequency")]
    public float TruckBonusFrequency { get; set; } = 120;

    [Stored("_freeGemsQuantity")]
    public int FreeGemsQuantity { get; set; } = 30;

    [Stored("working_manager")]
    public int Workers_manager { get; set; }

    [Stored("_trucks_manager")]
    public int Trucks_manager { get; set; }

    /// <summary>Free hires wait for a cool-down.</summary>
    [Stored("_free_mgr_limit")]
    public int FreeManagerLimit { get; set; } = 1;

    /// <summary>Hours of that cool-down.</summary>
    [Stored("_free_mgr_timer")]
    public float FreeManagerTimer { get; set; } = 1;

    [Stored("_rare_mgr_price")]
    public int RareManagerPrice { get; set; } = 100;

    [Stored("_epic_mgr_price")]
    public int EpicManagerPrice { get; set; } = 300;

    [Stored("_useNewShop")]
    public int UseNewShop { get; set; }

    [Stored("_newSound")]
    public int NewSound { get; set; }

    [Stored("_empirestate_pack")]
    public int Empirestate_pack { get; set; }

    [Stored("_proPack")]
    public int ProPack { get; set; }

    [Stored("_subscription")]
    public int Subscription { get; set; }

    [Stored("_subscription_launch")]
    public int SubscriptionLaunch { get; set; }

    [Stored("subscribePanel1")]
    public int SubscribePanel1 { get; set; }

    [Stored("subscribePanel2")]
    public int SubscribePanel2 { get; set; }

    /// <summary>The membership panel pauses the game in the first session.</summary>
    [Stored("sub_first_session")]
    public int Sub_first_session { get; set; }

    /// <summary>The worker manager comes after the level-up lesson.</summary>
    [Stored("early_manager")]
    public int Early_manager { get; set; }

    /// <summary>The tabbed upgrade panel.</summary>
    [Stored("_smartTabUi")]
    public int SmartTabUi { get; set; }

    /// <summary>How often the membership panel has been shown.</summary>
    [Stored("_onlyForOneTime")]
    public int OnlyForOneTime { get; set; }
}
