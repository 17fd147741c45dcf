/*
 * Turns the membership into visible perks by swapping buttons that play a video for buttons that
 * do not. GetSubscriptionOffer runs the whole set when the membership is taken, and OnCreate runs
 * it again in later scenes, because the swaps belong to the scene's objects. Replace sets fixed
 * states, so repeating it does no harm. After the swaps come the earning bonus and, at the start
 * of a run, the start offer's panel.
 */
using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Helpers;
using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Game.Subscription_Panel_Script;

public sealed partial class SubscriptionManager
{
    public SceneObject subActiveBtn1 = null!;
    public SceneObject subActiveBtn2 = null!;
    public SceneObject subActivedBtn1 = null!;
    public SceneObject subActivedBtn2 = null!;
    public SceneObject activeSettingBtn = null!;
    public SceneObject startSettingBtn = null!;
    public SceneObject permanentEarning2xBooster = null!;
    public SceneObject permanentEarningBooster = null!;

    // In pairs: the members' button, and the video button that it replaces.
    public SceneObject activeLevelUpBtnWithOutAds = null!;
    /// <summary>
    /// The fields list the members' button first, but Replace takes the offered button first, so a
    /// new pair must be passed in the opposite order to its declaration.
    /// </summary>
    public SceneObject disableLevelBtnWithAds = null!;
    public SceneObject activeSuperBuilderWithOutAds = null!;
    public SceneObject disableSuperBuilderWithAds = null!;
    public SceneObject activeGoldenBrickWithOutAds = null!;
    public SceneObject disableGoldenBrickWithAds = null!;
    public SceneObject activeSpeedBoosterWithOutAds = null!;
    public SceneObject disableSpeedBoosterWithAds = null!;
    public SceneObject activeVipBonusWithOutAds = null!;
    public SceneObject disableVipBonusWithAds = null!;
    public SceneObject activeOfflineEarningWithOutAds = null!;
    public SceneObject disableOfflineEarningWithAds = null!;
    public SceneObject activeGlobalPrestigeWithOutAds = null!;
    public SceneObject disableGlobalPrestigeWithAds = null!;
    public SceneObject activeFreshStartWithOutAds = null!;
    public SceneObject disableFreshStartWithAds = null!;
    public SceneObject activeTruckBoosterWithOutAds = null!;
    public SceneObject disableTruckBoosterWithAds = null!;
    public SceneObject activeHireManagerWithOutAds = null!;
    public SceneObject disableHireManagerWithAds = null!;

    /// <summary>Applies the perks.</summary>
    public void IsSubscriptionOfferIsAvailed()
    {
        Replace(startSettingBtn, activeSettingBtn);
        // Also sets the saved IsAdsRemove flag, so PurchasingScript.OnCreate removes the ads by
        // itself in later scenes.
        PurchasingScript.Instance.RemoveAllAds();
        LevelUpX5WithoutAds();
        SuperBuilderWithoutAds();
        GoldenBrickWithoutAds();
        SpeedBoosterWithoutAds();
        VipBonusWithoutAds();
        OfflineEarningWithoutAds();
        GlobalPrestigeWithOutAds();
        FreshTruckStartWithoutAds();
        TruckBoosterWithoutAds();
        HireManagerWithoutAds();
        Replace(subActiveBtn1, subActivedBtn1);
        Replace(subActiveBtn2, subActivedBtn2);

        var doubling = permanentEarning2xBooster.Get<PermanentEarningBonus>();
        // Disabling the component does not block the direct call below, which still gives members
        // their bonus.
        doubling.Enabled = false;
        permanentEarningBooster.SetActive(false);
        doubling.RewardedToUserSubscription();

        // Must be set before the next call, because ActiveLimitedPanel returns at once while it is
        // false.
        _isSubscriptionCrossOrActive = true;
        ActiveLimitedPanel();
    }

    public void LevelUpX5WithoutAds() => Replace(disableLevelBtnWithAds, activeLevelUpBtnWithOutAds);

    public void SuperBuilderWithoutAds() => Replace(disableSuperBuilderWithAds, activeSuperBuilderWithOutAds);

    public void GoldenBrickWithoutAds() => Replace(disableGoldenBrickWithAds, activeGoldenBrickWithOutAds);

    public void SpeedBoosterWithoutAds() => Replace(disableSpeedBoosterWithAds, activeSpeedBoosterWithOutAds);

    public void VipBonusWithoutAds() => Replace(disableVipBonusWithAds, activeVipBonusWithOutAds);

    public void OfflineEarningWithoutAds() => Replace(disableOfflineEarningWithAds, activeOfflineEarningWithOutAds);

    public void GlobalPrestigeWithOutAds() => Replace(disableGlobalPrestigeWithAds, activeGlobalPrestigeWithOutAds);

    /// <summary>
    /// Swaps the fresh-start pair; the truck booster has its own pair and method.
    /// </summary>
    public void FreshTruckStartWithoutAds() => Replace(disableFreshStartWithAds, activeFreshStartWithOutAds);

    public void TruckBoosterWithoutAds() => Replace(disableTruckBoosterWithAds, activeTruckBoosterWithOutAds);

    public void HireManagerWithoutAds() => Replace(disableHireManagerWithAds, activeHireManagerWithOutAds);

    /// <summary>
    /// The search includes inactive objects, so the prestige panel need not be open. If the scene
    /// has no such script, the press does nothing.
    /// </summary>
    public void VipGlobalPrestigeBtn() => Scenes.Find<GlobalPrestigeScript>(includeInactive: true)?.GetDoublePrestigeOnRv();

    public void WorkerManagerReRollWithoutAds() => WorkerManagerUi.Instance.RerollManager();

    /// <summary>
    /// Expects the button to hide first and the one to show second; swapped arguments would bring
    /// the video button back for members.
    /// </summary>
    private static void Replace(SceneObject offered, SceneObject owned)
    {
        owned.SetActive(true);
        offered.SetActive(false);
    }
}
