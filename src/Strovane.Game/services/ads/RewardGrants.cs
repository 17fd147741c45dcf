/*
 * Maps a finished rewarded video to its effect in the game and to its analytics report. Give looks
 * the type up in a fixed table, runs the grant's action and reports the placement, in the order
 * the entry asks for. The actions are delegates, so the managers and scene objects they use are
 * looked up when the reward is paid, not when the table is built.
 */
using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Helpers;
using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;
using Strovane.Game.UiScripts;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game;

/// <summary>Whom each kind of rewarded video calls, and the placement under which it is reported.</summary>
public static class RewardGrants
{
    /// <summary>
    /// A null action means that the grant here is only reported and logged, as for BOOST1MIN; a
    /// null placement means that it is run but not reported, as for x2Permanent.
    /// </summary>
    private static readonly Dictionary<RewardType, Grant> Table = new()
    {
        [RewardType.BOOST1MIN] = new(null, "Booster2x", "Boost For 1 Min"),
        [RewardType.Offline] = new(() => OfflineBonusManager.Instance.GetX5RewardWithRv(), "OfflineReward", "OfflineReward"),
        [RewardType.DOUBLELEVELUP] = new(MultiplyLevelUpBonus, "LevelUp"),
        [RewardType.InGameBonus] = new(null, "InGame", $"In Game Bonus {RewardType.InGameBonus}"),
        [RewardType.GetGems] = new(GiveFreeGems, "FreeGems", "Free Gems"),
        [RewardType.SpinWheelBonus] = new(() => Gui.ShowSpinWheelReadyButton(), "SpinWheel", "Spin Wheel Bonus"),
        [RewardType.FreeBooster] = new(() => BoosterManager.Instance.GetFreeBooster(), "Booster2x"),
        [RewardType.x2Permanent] = new(() => PermanentEarningBonus.Instance.RewardedToUser(), null, "x2 permanent booster"),
        [RewardType.bonusTimedSpeed] = new(() => Gui.GiveSpeedBoosterReward(), "speed", "bonusTimedSpeed"),
        [RewardType.bonusGoldenBricks] = new(() => Gui.GiveGoldenBrickReward(), "gold brick", "bonusGoldenBricks"),
        [RewardType.bonusTeam] = new(() => Gui.GiveSuperEmployeeReward(), "team", "bonusTeam"),
        [RewardType.bonusVIP] = new(() => BonusVip.Instance.GiveVipReward(), "VIP", "bonusVIP"),
        [RewardType.Gain10PercentBonus] = new(null, "Prestige10percent", "Prestige"),
        [RewardType.doublePrestige] = new(() => InScene<GlobalPrestigeScript>().GetDoublePrestigeOnRv(), "PrestigeDouble"),
        [RewardType.x2ChristmasReward] = new(() => InScene<ChristmasModeUi>().GetX2Reward(), "x2ChristmasRewards"),
        [RewardType.DeliveryManagerReRoll] = new(() => DeliveryManagerUi.Instance.RerollManager(), "DeliveryManagerReRoll"),
        [RewardType.TruckReset] =
            new(() => Managers.DeliveryManager.Instance.GetDoubleTruckResetReward(), "TruckResell", ReportsFirst: true),
        [RewardType.TruckBooster] = new(() => SmartUiManager.Instance.ActivateTruckBooster(), "TruckDouble", ReportsFirst: true),
        [RewardType.WorkerManagerReRoll] = new(() => WorkerManagerUi.Instance.RerollManager(), "WorkerManagerReRoll"),
        [RewardType.HireManagerWithAds] = new(() => ManagerSelection.Instance.HireManagerWithAd(), "HireWorkerManagerWithAds"),
    };

    /// <summary>What the free-gems video pays.</summary>
    public static int FreeGems => Preferences.Instance switch
    {
        { TruckUpgrades: not 1 } => 30,
        { FreeGemsQuantity: < 0 } => 15,
        var settings => settings.FreeGemsQuantity,
    };

    private static GamePlayGui Gui => GamePlayGui.Instance;

    /// <summary>
    /// An exception from the action leaves this method at once. A grant that reports first has then
    /// already been counted, while an ordinary one is neither reported nor logged.
    /// </summary>
    public static void Give(RewardType type)
    {
        // DOUBLECOINS, DOUBLEOFFLINE and RESET have no entry, so they end here without a reward or
        // a report.
        if (!Table.TryGetValue(type, out var grant))
            return;
        if (grant.ReportsFirst)
            Report(grant);
        grant.Run?.Invoke();
        if (!grant.ReportsFirst)
            Report(grant);
        if (grant.DebugLine is not null)
            Log.Debug(grant.DebugLine);
    }

    private static void Report(Grant grant)
    {
        if (grant.Placement is not null)
            AnalyticEvents.Instance.LogAd_rewarded_shownEvent(grant.Placement);
    }

    /// <summary>
    /// The level-up reward needs several steps, so it has its own method; the notification comes
    /// only after the bonus has gone through.
    /// </summary>
    private static void MultiplyLevelUpBonus()
    {
        Gui.OnLevelUpx5ButtonClick();
        Log.Debug($"Double level up {RewardType.DOUBLELEVELUP}");
        NewShopScript.Instance.ShowNotification();
    }

    /// <summary>
    /// With TruckUpgrades at 1, a FreeGemsQuantity of 20 pays 20 and one of -1 pays 15; with
    /// TruckUpgrades at another value it pays 30. The amount is read again for the panel, so the
    /// two agree only while those preferences stay unchanged.
    /// </summary>
    private static void GiveFreeGems()
    {
        GameManager.Instance.UpdateDiamonds(FreeGems);
        Gui.ShowSuccessPanelAfterInApp(FreeGems, 0);
    }

    /// <summary>
    /// Inactive objects count too, since a panel may be hidden when its reward arrives. A missing
    /// one throws, which also keeps the reward from being reported as given.
    /// </summary>
    private static T InScene<T>() where T : Component =>
        Scenes.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name} to reward.");

    private sealed record Grant(Action? Run, string? Placement, string? DebugLine = null, bool ReportsFirst = false);
}
