/*
 * Opens the manager features when enough of a building stands, brings back managers already hired,
 * and routes calls to the worker or the delivery side. OnStart books at most one milestone check,
 * which measures the bricks through BuildingProgress and repeats through PassMilestone until its
 * mark is passed. It also starts RestoreRosters, which waits for the building and its office
 * before the panels restore their managers. An assignment hands its values to the character, then
 * sends the car and opens the cabin for the rank.
 */
using Strovane.Game.Managers;

namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>Unlocks the hired managers, restores their rosters, and is how their panels, cards and characters reach each other.</summary>
public sealed class ManagersHandler : Singleton<ManagersHandler>
{
    /// <summary>
    /// Seconds before the first milestone check; PollInterval is the gap between later ones.
    /// </summary>
    private const float FirstPollDelay = 5;
    private const float PollInterval = 2;
    private const float RestoreDelay = 2;

    public WorkerManager workerManager = null!;
    public DeliveryManager deliveryManager = null!;
    public WorkerManagerUi workerUi = null!;
    public DeliveryManagerUi deliveryUi = null!;
    public SceneObject workerManagerCabins = null!;
    public SceneObject deliveryManagerCabins = null!;

    /// <summary>
    /// The share of bricks placed, as of the last BuildingProgress call; each check refreshes it
    /// before reading it.
    /// </summary>
    private float _value;
    /// <summary>
    /// Shared by both milestone checks, of which OnStart books no more than one.
    /// </summary>
    private bool _isCallForEventGone;

    /// <summary>Whether the settings switch either kind of manager on.</summary>
    public static bool IsFeatureOn => Preferences.Instance.Workers_manager != 0 || Preferences.Instance.Trucks_manager != 0;

    public static bool HasPrestiged => Prefs.GetInt("IsFirstTimePrestigeUsed") != 0;

    /// <summary>A panel, the selection or the reveal is on the screen.</summary>
    public bool IsScreenOpen =>
        workerUi.IsRunning || deliveryUi.IsRunning || workerUi.managerSelection.IsRunning || workerUi.newHiring.IsRunning;

    /// <summary>
    /// Whatever isn't DeliveryManager gets the worker side, None included, so a caller that may
    /// hold None has to test for it first.
    /// </summary>
    public ConstructionManager CharacterOf(Manager kind) => kind == Manager.DeliveryManager ? deliveryManager : workerManager;

    public ConstructionManager_UI PanelOf(Manager kind) => kind == Manager.DeliveryManager ? deliveryUi : workerUi;

    public void BuildingProgress()
    {
        var placed = 0;
        foreach (var group in GameManager.Instance.bricks)
            placed += group.currentBrickIndex;
        // The cast avoids whole-number division: 3 of 12 gives 0.25, not 0. With 0 of 0 the result
        // is NaN, which passes neither mark, so the check just repeats.
        _value = placed / (float)GameManager.Instance.GetTotalBricksCount();
    }

    public void CheckBuildingProgressForWorkerManager()
    {
        BuildingProgress();
        // Strictly more than half: of 120 bricks, 60 are not enough and 61 are. The method hands
        // itself over as the check to repeat.
        if (!PassMilestone(_value > 0.5f, CheckBuildingProgressForWorkerManager))
            return;
        Log.Debug("Worker Manager Called For Working...");
        EventManagerScript.BuildingFirstPercentCompleted();
        PurchasingScript.Instance.ShowManagerPackInApps();
        // RestoreRosters reads this flag on a later start to decide whether to show the pack
        // again.
        DataManager.Instance.IsManagerShown = 1;
        DataManager.Instance.CanClickOnWorkerManagerTable = 1;
    }

    public void CheckBuildingProgressForDeliveryManager()
    {
        BuildingProgress();
        // The mark is lower here, a fifth: 25 of 120 bricks, about 0.21, pass it.
        if (!PassMilestone(_value > 0.2f, CheckBuildingProgressForDeliveryManager))
            return;
        EventManagerScript.BuildingSecondPercentCompleted();
        DataManager.Instance.CanClickOnDeliveryManagerTable = 1;
    }

    public void SetValueToWorkerManager(Rank rank, int power, ManagerType type, Sprite powerIcon)
    {
        // The values go in first, because CallToWorkerManager then asks the character for its rank
        // index to choose the cabin.
        workerManager.TakeValues(rank, power, type, powerIcon);
        CallToWorkerManager();
    }

    public void SetValueToDeliveryManager(Rank rank, int power, ManagerType type, Sprite powerIcon)
    {
        deliveryManager.TakeValues(rank, power, type, powerIcon);
        CallToDeliveryManager();
    }

    public void CallToWorkerManager()
    {
        var office = ManagerObjectHandler.Instance;
        office.workerManagerCar.RestartDrive();
        office.EnableWManagerCabin(workerManager.GetRankIndex());
    }

    public void CallToDeliveryManager()
    {
        var office = ManagerObjectHandler.Instance;
        // The delivery car may be missing, and the cabin is then opened without a drive; the
        // worker car is taken as present.
        office.deliveryManagerCar?.RestartDrive();
        office.EnableDManagerCabin(deliveryManager.GetRankIndex());
    }

    public void DisableWorkerManager() => workerManager.DisableManager();

    public void DisableDeliveryManager() => deliveryManager.DisableManager();

    public bool IsRequiredWmType(ManagerType type) => workerManager.managerType == type;

    public bool IsRequiredDeliveryManagerType(ManagerType type) => deliveryManager.managerType == type;

    public Rank GetWorkerManagerRank(string text) => workerManager.GetRankOfManager(text);

    public Rank GetDeliveryManagerRank(string text) => deliveryManager.GetRankOfManager(text);

    public ManagerType GetTypeOfWorkerManager(string text) => workerManager.GetTypeOfManager(text);

    public ManagerType GetTypeOfDeliveryManger(string text) => deliveryManager.GetTypeOfManager(text);

    /// <summary>
    /// None is ruled out first, since CharacterOf would answer it with the worker manager.
    /// </summary>
    public bool IsManagerSitOnChair(Manager kind) => kind != Manager.None && CharacterOf(kind).isManagerSitOnTable;

    public void UnAssignManager()
    {
        workerUi.assignedManger.UnAssignManager();
        deliveryUi.assignedManger.UnAssignManager();
    }

    /// <summary>The building is complete. The stored power flags stay, so a boost goes on at the next building.</summary>
    public void HideManager()
    {
        workerManager.isManagerPowerOn = false;
        deliveryManager.isManagerPowerOn = false;
        workerManager.Object.SetActive(false);
        deliveryManager.Object.SetActive(false);
        // The office and the tutorial may be absent when a building ends, so each is called only
        // if it exists.
        ManagerObjectHandler.Current?.HideTable();
        ManagerTutorial.Current?.OffTutorialIfOn();
    }

    protected override void OnCreate()
    {
        // The claim comes first in the test, so it is made even when the feature is off and the
        // object is then hidden.
        if (ClaimInstance() && !IsFeatureOn)
            Object.SetActive(false);
    }

    protected override void OnStart()
    {
        var world = DataManager.Instance.CurrentWorkingIndex;
        // Before the first prestige, the second building (index 1) waits for the delivery mark,
        // and the first (index 0) for the worker mark unless Early_manager is 1. Other buildings,
        // and every building after a prestige, book no check.
        if (!HasPrestiged && world == 1)
            CallLater(CheckBuildingProgressForDeliveryManager, FirstPollDelay);
        else if (!HasPrestiged && world == 0 && Preferences.Instance.Early_manager != 1)
            CallLater(CheckBuildingProgressForWorkerManager, FirstPollDelay);
        GameManager.Instance.isManagerFeatureOn = true;
        StartRoutine(RestoreRosters());
    }

    private IEnumerable<Wait> RestoreRosters()
    {
        yield return Wait.Seconds(RestoreDelay);

        // An assigned manager is fetched by the office's car, and the office comes with the building.
        while (!GameManager.Instance.flagDownloaded || ManagerObjectHandler.Current is null)
            yield return Wait.Frame;

        workerUi.ShowMangersIfHired();
        deliveryUi.ShowMangersIfHired();
        // The pack is shown again only if it was shown before and has been neither bought nor left
        // to expire.
        if (DataManager.Current is { IsManagerShown: 1, IsLegendaryManagerPackPurchased: 0, IsLegendaryManagerPackOfferExpired: 0 })
            PurchasingScript.Instance.ShowManagerPackInApps();
    }

    /// <summary>True the first time that the mark is passed; until then the poll is repeated.</summary>
    private bool PassMilestone(bool isPastMark, Action poll)
    {
        // The assignment also supplies the result true, and no further check is booked. A check at
        // 0.4 against the half mark returns false and comes back two seconds later.
        if (isPastMark && !_isCallForEventGone)
            return _isCallForEventGone = true;
        CallLater(poll, PollInterval);
        return false;
    }
}
