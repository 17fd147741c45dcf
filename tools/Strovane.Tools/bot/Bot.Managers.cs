using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Tools;

// He keeps his best manager of each kind on site, starts him whenever he is ready, and spends gems until he has a rare one.
public sealed partial class Bot
{
    private static readonly Manager[] Kinds = [Manager.WorkerManager, Manager.DeliveryManager];

    private static ManagersHandler Hub => ManagersHandler.Instance;

    private bool UseManagers() => ManagersHandler.Current is { IsRunning: true } && Array.Exists(Kinds, UseManager);

    private bool UseManager(Manager kind)
    {
        if (TryTap(Hub.CharacterOf(kind).powerButton))
            return true;

        var (data, panel) = (DataManager.Instance, Hub.PanelOf(kind));
        var (cabins, isUnlocked) = kind == Manager.WorkerManager
            ? (Hub.workerManagerCabins, data.CanClickOnWorkerManagerTable != 0)
            : (Hub.deliveryManagerCabins, data.CanClickOnDeliveryManagerTable != 0);
        return isUnlocked && (BetterCard(panel) is not null || WantsToHire(panel))
            && TryTap(cabins.FindInChildren<TableClickManager>()?.Object);
    }

    private bool AnswerManagerScreen(SceneObject cover)
    {
        if (cover.Find<ManagerSelection>() is { } selection)
        {
            return TryTap(selection.freeButton)
                || (Array.Exists(Kinds, kind => WantsToHire(Hub.PanelOf(kind))) && TapNamed(cover, "hireForFewGems"));
        }

        if (cover.Find<ConstructionManager_UI>() is not { } panel)
            return false;
        if (BetterCard(panel) is not { } card)
            return WantsToHire(panel) && TapNamed(cover, $"hire{panel.currentManagerUi}");

        // The card may have to be scrolled to, and the panel may still be popping up: it is not to be closed meanwhile.
        card.Object.FindInParents<ScrollView>()!.ScrollTo(card.assignButton.Box);
        TryTap(card.assignButton);
        return true;
    }

    private static int RankOnSite(ConstructionManager_UI panel) =>
        panel.assignedManger is { isManagerAssigned: true } slot ? slot.mRank.Index() : -1;

    private static HiredManagerScript? BetterCard(ConstructionManager_UI panel) =>
        panel.hiredManagersList.Where(card => card.mRank.Index() > RankOnSite(panel)).MaxBy(card => card.mRank.Index());

    // Somebody must be on site already: for the first seconds of a scene the roster has not been read back.
    private static bool WantsToHire(ConstructionManager_UI panel) =>
        RankOnSite(panel) == Rank.Ordinary.Index() && Site.totalDiamonds >= Preferences.Instance.RareManagerPrice;
}
