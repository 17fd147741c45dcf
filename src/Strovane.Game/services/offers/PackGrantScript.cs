/*
 * Grants a pack's contents on the spot. Gems go straight onto GameManager's totalDiamonds, while
 * lasting effects are handed to the class that owns them, such as PurchasingScript or
 * ProPackManager. The legendary and membership packs also leave a flag in DataManager, which later
 * scenes read to hide the entry or to put the perks back.
 */
using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Subscription_Panel_Script;
using Strovane.Game.UiScripts;

namespace Strovane.Game.Managers;

/// <summary>Hands out what each pack holds. Nothing is sold: a pack's take button leads straight here.</summary>
public sealed class PackGrantScript : Singleton<PackGrantScript>
{
    public const int StartOfferGems = 700;
    public const int ProPackGems = 900;
    public const int FifthWorldGems = 9999;

    public static readonly IReadOnlyList<int> GemPacks = [200, 600, 1500, 4500, 10000, 25000];

    /// <summary>Announces gems that have already been added.</summary>
    public void ShowPanel(int amount, int index) => GamePlayGui.Instance.ShowSuccessPanelAfterInApp(amount, index);

    public void GetGemPack(int index)
    {
        // An index of 2 adds 1500 gems; one outside 0 to 5 throws before the total changes.
        GameManager.Instance.totalDiamonds += GemPacks[index];
        ShowPanel(GemPacks[index], index);
    }

    public void LimitedTimeOffer()
    {
        // The gems come first because GetLimitedOffer calls UpdateDiamonds, which has to find the
        // new total.
        GameManager.Instance.totalDiamonds += StartOfferGems;
        PurchasingScript.Instance.GetLimitedOffer();
        SoundManager.Instance.PlayVibration(1);
        SoundManager.Instance.PlayGemSound();
    }

    public void DoubleEarning()
    {
        PurchasingScript.Instance.MakeDoubleCurrencyForever();
        SoundManager.Instance.PlayVibration(1);
        GamePlayGui.Instance.ShowForeverEarningPanel();
    }

    public void AdsRemove()
    {
        PurchasingScript.Instance.RemoveAllAds();
        SoundManager.Instance.PlayVibration(1);
    }

    public void GetLegendaryManagerPack()
    {
        if (Preferences.Instance.Workers_manager == 1)
            WorkerManagerUi.Instance.PurchaseLegendaryPack();
        PurchasingScript.Instance.HideManagerPack();
        // From now on IsManagerPackOver holds, so ShowManagerPackInApps returns early.
        DataManager.Instance.IsLegendaryManagerPackPurchased = 1;
    }

    public void GetSubscriptionPack()
    {
        SubscriptionManager.Instance.GetSubscriptionOffer();
        DataManager.Instance.IsSubscriptionOfferPurchased = 1;
        // OfferAtLaunch may have stopped time while the panel was open.
        Time.Scale = 1;
    }

    public void GetProPackDeal()
    {
        GameManager.Instance.totalDiamonds += ProPackGems;
        ProPackManager.Instance.SetActiveProPackDeal();
    }

    public void GetEmpireStatePack()
    {
        GameManager.Instance.totalDiamonds += FifthWorldGems;
        EmpireStateManager.Instance.GetGems();
    }

    protected override void OnCreate() => TakeInstance();
}
