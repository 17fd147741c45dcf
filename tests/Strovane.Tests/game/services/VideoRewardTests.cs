/*
 * Checks that a rewarded video grants its reward once and reports its placement, and that a member
 * gets the same reward from a separate button without a video or a report. RewardOf describes for
 * a reward type how to set up the game, how to reach the button, what to measure and what to
 * expect. Both tests follow that recipe: reach the button, set money and gems to zero, tap, and
 * compare the outcome.
 */
using Strovane.Game.ConstructionSiteManagers;
using static Strovane.Game.RewardType;
using static Strovane.Tests.OfferPlay;

namespace Strovane.Tests;

/// <summary>Every video that grants something, reached by taps, and the button with which a member gets the same at once.</summary>
public sealed class VideoRewardTests
{
    /// <summary>
    /// Types left out of the theory. A value newly added to the enum becomes a test case by itself
    /// and fails in RewardOf until it gets an arm there or is listed here.
    /// </summary>
    private static readonly RewardType[] GrantNothing = [BOOST1MIN, DOUBLECOINS, DOUBLEOFFLINE, InGameBonus, RESET, Gain10PercentBonus];

    public static TheoryData<RewardType> Granting => [.. Enum.GetValues<RewardType>().Except(GrantNothing)];

    private static GameManager Site => GameManager.Instance;

    [Theory]
    [MemberData(nameof(Granting))]
    public void Video_grants_once_and_reports_its_placement(RewardType type)
    {
        var reward = RewardOf(type);
        using var game = reward.Reach(Play.Site(reward.Setup));
        // The button may appear late, so it is looked up anew until it can be tapped. Money and
        // gems are cleared only then, as reaching the button may have changed them and the outcome
        // should hold the reward alone.
        game.Until(() => VideoButton(type) is { } video && game.CanTap(video), 30).Wait(0.5).SetMoney(0).SetGems(0);

        // The reward is measured after the video has left the screen, with a short wait for it to
        // arrive.
        game.Tap(VideoButton(type)!).Until(() => !game.Shows("houseVideo"), 6).Wait(0.2);
        Assert.Equal(reward.Expected, reward.Outcome(game));
        // Comparing the whole list also catches a placement that is reported twice.
        Assert.Equal([$$"""ad_rewarded_shown {"placement":"{{reward.Placement}}"}"""], game.Sent("attribution"));
    }

    [Theory]
    [InlineData(DOUBLELEVELUP, "activeLevelUpBtnWithOutAds")]
    [InlineData(bonusTeam, "activeSuperBuilderWithOutAds")]
    [InlineData(bonusGoldenBricks, "activeGoldenBrickWithOutAds")]
    [InlineData(bonusTimedSpeed, "activeSpeedBoosterWithOutAds")]
    [InlineData(bonusVIP, "activeVipBonusWithOutAds")]
    [InlineData(Offline, "activeOfflineEarningWithOutAds")]
    [InlineData(doublePrestige, "activeGlobalPrestigeWithOutAds")]
    [InlineData(TruckReset, "activeFreshStartWithOutAds")]
    [InlineData(TruckBooster, "activeTruckBoosterWithOutAds")]
    [InlineData(HireManagerWithAds, "activeHireManagerWithOutAds")]
    [InlineData(DeliveryManagerReRoll, "VipReRollButton")]
    public void Member_gets_the_same_without_the_video(RewardType type, string button)
    {
        var reward = RewardOf(type);
        // The membership is added to the reward's own stored values, because "with" replaces the
        // whole list and would otherwise drop them.
        using var game = Play.Site(reward.Setup with { Stored = [.. reward.Setup.Stored, ("IsSubscriptionOfferPurchased", 1)] });
        reward.Reach(game).Until(() => game.CanTap(button), 30).Wait(0.5).SetMoney(0).SetGems(0);
        // A member must not be offered the video at all, so the tap below cannot have gone through
        // it.
        Assert.Null(VideoButton(type));

        game.Tap(button).Wait(0.2);
        Assert.Equal(reward.Expected, reward.Outcome(game));
        Assert.Empty(game.Sent("attribution"));
    }

    /// <summary>
    /// Expected is compared as a boxed object, so its literal needs the type of the outcome: 30 for
    /// gems, 2.0 for SpeedFactor, 2f for the truck factor. As an example of the amounts, Offline
    /// stores a rent of 10 a second, which makes 360,000 in 10 hours; the expected 1.8 million is
    /// five times that.
    /// </summary>
    private static Reward RewardOf(RewardType type) => type switch
    {
        Offline => new("OfflineReward", game => game.Away(10 * Hour), Millions, 1.8)
        {
            Setup = new() { World = 2, Stored = [("PassiveRentOfBuilding0", new Money(10).ToJson()), ("OfflineBonusPlayerPref", 1)] },
        },
        DOUBLELEVELUP => new("LevelUp", game => WithUpgradesAtAMillion(game).TapWhenReady("levelUpButton"), Millions, 2.5),
        GetGems => new("FreeGems", game => ScrollTo(game.Shop(), type), game => game.Gems, 30),
        SpinWheelBonus => new("SpinWheel", game => game.TapWhenReady("spinWheelButton", 80), game => game.CanTap("turnButton"), true),
        FreeBooster => new("Booster2x", game => ScrollTo(game.Shop(), type), _ => SpeedFactor, 2.0),
        x2Permanent => new("permanent 5", game => game, _ => EarningFactor, 2.0),
        bonusTimedSpeed => Rotating("bonus_speed", "speedBoosterButton", "speed", _ => SpeedFactor, 2.0),
        bonusGoldenBricks => Rotating("bonus_golden", "goldenBrickButton", "gold brick", _ => Site.UseGoldenBrick, true),
        bonusTeam => Rotating("bonus_team", "superEmployeeButton", "team", _ => Site.IsSuperEmployeeEnable, true),
        bonusVIP => new("VIP", game => WithUpgradesAtAMillion(game).TapWhenReady("vipVehicle"), Millions, 2.4)
        {
            Setup = new() { Settings = VipSettings },
        },
        doublePrestige => new("PrestigeDouble", game => game.Tap("globalPrestigeButton").TapWhenReady("resetButton"),
            _ => DataManager.Instance.CurrentPrestigeBonusPercent, 20)
        {
            Setup = new() { World = 3, Settings = "classic" },
        },
        x2ChristmasReward => new("x2ChristmasRewards", FinishEventBuilding, game => game.Gems, 50)
        {
            Setup = new() { Options = new GameOptions { IsDevelopment = true } },
        },
        TruckReset => new("TruckResell", game => game, game => game.Gems, 15)
        {
            Setup = new() { World = 3, Stored = [("SmartUILastTruckMaxLevel", 3), ("LastVehicleTypeString", "Truck")] },
        },
        TruckBooster => new("TruckDouble", game => game.TapWhenReady("truckSpeedBoosterButton", 400), _ => Site.truckSpeedBoosterFactor, 2f)
        {
            Setup = new() { World = 2, Stored = SmartPanelTests.Crew },
        },
        HireManagerWithAds => new("HireWorkerManagerWithAds", game => game.OpenSelection(), Rolls(Manager.WorkerManager), (1, 1))
        {
            Setup = Staffed(("IsFreeWorkerManagerTaken", 1)),
        },
        WorkerManagerReRoll => Reroll(Manager.WorkerManager),
        DeliveryManagerReRoll => Reroll(Manager.DeliveryManager),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// Setting and button belong together: the setting has to bring up the bonus whose button is
    /// then waited for.
    /// </summary>
    private static Reward Rotating(string setting, string button, string placement, Func<Driver, object> outcome, object expected) =>
        new(placement, game => game.TapWhenReady(button), outcome, expected)
        {
            Setup = new() { Settings = OnlyRotatingBonus(setting) },
        };

    /// <summary>
    /// The manager is first hired for gems, which is roll one, and the video rolls again. The
    /// expected (2, 1) therefore means two rolls but a single manager on the roster: a reroll
    /// replaces and does not add. Hiring by video starts from none and expects (1, 1).
    /// </summary>
    private static Reward Reroll(Manager kind) =>
        new($"{kind}ReRoll", game => game.SetGems(100).OpenSelection(kind).Tap("hireForFewGems"), Rolls(kind), (2, 1))
        {
            Setup = Staffed(),
        };

    private static Setup Staffed(params (string, object)[] stored)
    {
        // The values already in the setup are spread in first, since assigning Stored replaces the
        // list.
        var setup = ManagerPlay.Staffed([], []);
        return setup with { Stored = [.. setup.Stored, .. stored] };
    }

    /// <summary>How many managers of the kind have been rolled, and how many are on its roster.</summary>
    private static Func<Driver, object> Rolls(Manager kind) => game => (
        game.Sent("analytics").Count(line => line.StartsWith("Manager_roll") && line.Contains($"\"category\":\"{kind}\"")),
        ManagersHandler.Instance.PanelOf(kind).hiredManagersList.Count);

    // Rewards are made so large that a brick laid meanwhile is rounded away.
    private static object Millions(Driver game) => Math.Round(game.Money / 1e6, 1);

    private static Driver WithUpgradesAtAMillion(Driver game)
    {
        // With the three prices at a million, the level-up and VIP rewards come to 2.5 and 2.4
        // million, large enough for Millions to compare at one decimal.
        Site.currentEarningUpgradePrice = Site.currentSpeedUpgradePrice = Site.currentEmployeeCountPrice = new Money(1e6);
        return game;
    }

    private static Driver FinishEventBuilding(Driver game)
    {
        // The event has to be entered and its panel closed once before the building is marked
        // complete. The last tap then opens the panel again in its finished state.
        game.Tap("christmasButton").TapWhenReady("welcomeButton").TapWhenReady("christmasPanelClose");
        Site.IsBuildingCompleted = true;
        return game.Tap("christmasButton");
    }

    private static Driver ScrollTo(Driver game, RewardType type)
    {
        // Works only with the shop open, as the button must already exist to be scrolled to.
        game.Find("shopScroll").Get<ScrollView>().ScrollTo(VideoButton(type)!.Get<Box>());
        return game;
    }

    /// <summary>
    /// Returns null when no button has this type, which one test waits on and the other asserts.
    /// Two buttons of the same type make SingleOrDefault throw.
    /// </summary>
    private static SceneObject? VideoButton(RewardType type) =>
        Scenes.FindAll<RewardButton>().SingleOrDefault(button => button.myRewardType == type)?.Object;

    private sealed record Reward(string Placement, Func<Driver, Driver> Reach, Func<Driver, object> Outcome, object Expected)
    {
        public Setup Setup { get; init; } = new();
    }
}
