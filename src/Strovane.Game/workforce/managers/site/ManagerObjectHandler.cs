/*
 * Moves the hub's two manager tables to this building's cabin spots on creation, then on enabling
 * either shows a table at once or subscribes to a progress event that shows it later. Both routes
 * end in Show, and its result decides whether the table's click flag is set, which
 * TableClickManager checks before it opens a panel. OnStart hands the hub's managers to the cars,
 * and each car enables its manager when it arrives. The managers read their walking paths from
 * here as they come on site.
 */
using Strovane.Game.Managers;

namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>A building's managers' office: it places the two tables, decides when each is shown, and holds the cars and paths.</summary>
public sealed class ManagerObjectHandler : Singleton<ManagerObjectHandler>
{
    public ManagerCarMovement workerManagerCar = null!;
    /// <summary>
    /// WorkerManager.GetManagerPath copies this array and the next into collections of his own, so
    /// a later change here reaches him only when he fetches his paths again.
    /// </summary>
    public SceneObject[] workerManagerPathToChair = [];
    public SceneObject[] workerManagerPathToWork = [];
    public SceneObject workerManagerCabinTransform = null!;
    /// <summary>
    /// May be null, in which case OnStart skips it.
    /// </summary>
    public ManagerCarMovement? deliveryManagerCar;
    public SceneObject[] deliveryManagerPathToChair = [];
    public SceneObject[] deliveryManagerPathToWork = [];
    public SceneObject deliveryManagerCabinTransform = null!;

    /// <summary>The tap marker of the first lesson.</summary>
    public SceneObject welcomeClick = null!;

    /// <summary>Taken from the hub. A table's first four children are its cabins, by rank.</summary>
    public SceneObject? workerManagerTable;

    public SceneObject? deliveryManagerTable;

    private static bool WorkersOn => Preferences.Instance.Workers_manager == 1;

    /// <summary>
    /// Read afresh on each use, so OnEnable sees the 0 that OnCreate may have written.
    /// </summary>
    private static bool TrucksOn => Preferences.Instance.Trucks_manager == 1;

    public void ShowWorkerMTable()
    {
        // The click flag is set only when the table was really shown; a refused call leaves it as
        // it was.
        if (Show(workerManagerTable, isDelivery: false))
            DataManager.Instance.CanClickOnWorkerManagerTable = 1;
    }

    public void ShowDeliveryMTable()
    {
        if (Show(deliveryManagerTable, isDelivery: true))
            DataManager.Instance.CanClickOnDeliveryManagerTable = 1;
    }

    public void HideWorkerMangerCabin() => workerManagerTable?.SetActive(false);

    public void HideTruckMangerCabin() => deliveryManagerTable?.SetActive(false);

    public void HideTable()
    {
        HideWorkerMangerCabin();
        HideTruckMangerCabin();
    }

    public void EnableWManagerCabin(int managerIndex) => ShowCabin(workerManagerTable, managerIndex);

    public void EnableDManagerCabin(int managerIndex) => ShowCabin(deliveryManagerTable, managerIndex);

    public SceneObject[] GetWorkerManagerPathToChairTransform() => workerManagerPathToChair;

    public SceneObject[] GetDeliveryManagerPathToChairTransform() => deliveryManagerPathToChair;

    public SceneObject[] GetWorkerManagerPathToWork() => workerManagerPathToWork;

    public SceneObject[] GetDeliveryManagerPathToWork() => deliveryManagerPathToWork;

    protected override void OnCreate()
    {
        var settings = Preferences.Instance;
        if (settings.TruckUpgrades == 0)
            settings.Trucks_manager = 0;

        // The world viewer shows buildings without a hub.
        var hub = ManagersHandler.Current;
        // The method goes on after this: with the feature off but a hub present the tables are
        // still taken and placed, and without a hub both stay null and the calls on them below do
        // nothing.
        if (!ManagersHandler.IsFeatureOn || hub is null)
            Object.SetActive(false);
        if (Current is null)
            TakeInstance();

        workerManagerTable = hub?.workerManagerCabins;
        deliveryManagerTable = hub?.deliveryManagerCabins;
        workerManagerTable?.Position = workerManagerCabinTransform.Position;
        deliveryManagerTable?.Position = deliveryManagerCabinTransform.Position;
        // OnEnable only shows tables, so one whose manager is switched off has to be hidden here.
        if (settings.Workers_manager == 0)
            HideWorkerMangerCabin();
        if (settings.Trucks_manager == 0)
            HideTruckMangerCabin();
    }

    protected override void OnEnable()
    {
        if (!ManagersHandler.IsFeatureOn)
            return;

        // World 0 waits for the first progress event to show the workers' table, and world 1 for
        // the second to show the delivery table; other worlds subscribe to nothing.
        if (GameManager.Instance.CurrentWorkingIndex == 1 && TrucksOn)
            EventManagerScript.OnBuildingProgressSecond += ShowDeliveryMTable;
        else if (GameManager.Instance.CurrentWorkingIndex == 0 && WorkersOn)
            EventManagerScript.OnBuildingProgressFirst += ShowWorkerMTable;

        var world = DataManager.Instance.CurrentWorkingIndex;
        var unlockedEarly = Preferences.Instance.Early_manager == 1 && DataManager.Instance.LevelUpTutorialCompleted == 1;
        // In world 0 without prestige or the early unlock this fails, and the table waits for the
        // event subscribed above.
        if (WorkersOn && (unlockedEarly || world > 0 || ManagersHandler.HasPrestiged))
            ShowWorkerMTable();
        // Without prestige world 1 fails the test (1 > 1) and the delivery table waits for its
        // event; with prestige it passes (1 > 0), so the table is shown at once.
        if (TrucksOn && world > (ManagersHandler.HasPrestiged ? 0 : 1))
            ShowDeliveryMTable();
    }

    protected override void OnStart()
    {
        // A car that gets null here still drives its route but brings nobody, since it calls its
        // manager conditionally.
        workerManagerCar.manager = ManagersHandler.Current?.workerManager;
        deliveryManagerCar?.manager = ManagersHandler.Current?.deliveryManager;
    }

    // By now the world index may have moved on, so both are removed whichever was added.
    protected override void OnDisable()
    {
        EventManagerScript.OnBuildingProgressFirst -= ShowWorkerMTable;
        EventManagerScript.OnBuildingProgressSecond -= ShowDeliveryMTable;
    }

    private static bool Show(SceneObject? table, bool isDelivery)
    {
        // A poll may pass its mark after the last brick, when the tables have been cleared away.
        if (table is null || GameManager.Instance.IsBuildingCompleted)
            return false;
        table.SetActive(true);
        ManagerTutorial.Current?.ShowWorkerManagerWelcomePanel(isDelivery);
        return true;
    }

    private static void ShowCabin(SceneObject? table, int managerIndex)
    {
        // An index that matches no rank, such as -1, hides the cabin of each rank. Children beyond
        // the rank count are not touched.
        for (var i = 0; table is not null && i < Ranks.All.Count; i++)
            table.Children[i].SetActive(i == managerIndex);
    }
}
