/*
 * Turns a tap on a manager's table into opening that manager's panel. OnTap checks the touch and
 * the building, then asks TakesTap whether the table is unlocked and the screen free, using the
 * click flag that ManagerObjectHandler sets when it shows the table. ShowPanel then puts the
 * welcome lesson away and opens the hub's panel for that kind.
 */
using Strovane.Game.UiScripts;

namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>Opens a kind's manager panel when its table is tapped.</summary>
public sealed class TableClickManager : Component
{
    public Manager currentManager;

    public void ShowWorkerPanel() => ShowPanel(Manager.WorkerManager);

    public void ShowDeliveryPanel() => ShowPanel(Manager.DeliveryManager);

    /// <summary>
    /// A table of any other kind is switched off as well, by the default case.
    /// </summary>
    protected override void OnCreate() => Object.SetActive(currentManager switch
    {
        Manager.WorkerManager => Preferences.Instance.Workers_manager != 0,
        Manager.DeliveryManager => Preferences.Instance.Trucks_manager != 0,
        _ => false,
    });

    protected override void OnTap()
    {
        if (Input.TouchCount == 0 || GameManager.Instance.IsBuildingCompleted)
            return;

        var lessons = ManagerTutorial.Instance;
        switch (currentManager)
        {
            case Manager.WorkerManager:
                // While the lesson value is 0, an unlocked table takes the tap whatever is open;
                // afterwards the pop-up stack must be empty and the pointer off the interface.
                if (TakesTap(DataManager.Instance.CanClickOnWorkerManagerTable, lessons.IsWorkerManagerStartWorking))
                    ShowWorkerPanel();
                break;
            case Manager.DeliveryManager:
                if (TakesTap(DataManager.Instance.CanClickOnDeliveryManagerTable, lessons.IsDeliveryManagerStartWorking))
                    ShowDeliveryPanel();
                break;
            // None is ignored silently; only an unknown kind is logged.
            case not Manager.None:
                Log.Debug("Manager Type Not Found....");
                break;
        }
    }

    // Until the lessons are over the tap has to get through their windows.
    private static bool TakesTap(int unlocked, int lessonsDone) =>
        unlocked != 0 && (lessonsDone == 0 || (GamePlayGui.Instance.IsStackEmpty && !Input.IsPointerOverInterface));

    private static void ShowPanel(Manager kind)
    {
        // The tap was meant for that screen, and would break off the lesson on it.
        var hub = ManagersHandler.Instance;
        if (hub.IsScreenOpen)
            return;
        ManagerTutorial.Instance.HideWelcomeTutorial(kind == Manager.DeliveryManager);
        GamePlayGui.Instance.ShowPopUp(hub.PanelOf(kind).Object);
    }
}
