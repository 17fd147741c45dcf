using Strovane.Game.Other;
using Strovane.Game.SmartUiScript;
using Strovane.Game.UiScripts;

namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>
/// Walks the player through the first use of each kind of manager: table, Hire, the free hire, OK, Assign and start.
/// A step whose flag is set does nothing. The first and the last window are pop-ups; the others lie over the manager screens.
/// </summary>
public sealed partial class ManagerTutorial : Singleton<ManagerTutorial>
{
    private const float WorkerTableYaw = -10.2f;
    private const float DeliveryTableYaw = 0;

    public SceneObject managerTutorialPanel = null!;
    public SceneObject managerWelcomePanel = null!, deliveryManagerWelcomePanel = null!;
    public SceneObject hireTutorialPanel = null!, hireDeliveryManagerTutorialPanel = null!;
    public SceneObject managerSelectionTutorialPanel = null!, deliveryManagerSelectionTutorialPanel = null!;
    public SceneObject newHireTutorial = null!, newHireDeliveryManagerTutorial = null!;
    public SceneObject managerAssignedTutorial = null!, managerAssignedDeliveryManagerTutorial = null!;
    public SceneObject startManagerWorkingTutorial = null!, startDeliveryManagerWorkingTutorial = null!;
    public RotateAround rotateAroundCamera = null!;

    // The reveal is not on the stack, but its OK needs the stack to be empty.
    private static bool IsScreenFree =>
        GamePlayGui.Instance.IsStackEmpty && !GamePlayGui.IsLessonShowing && !ManagersHandler.Instance.IsScreenOpen;

    /// <summary>Points at the table, in the world where the kind is unlocked, as soon as no pop-up is open.</summary>
    public void ShowWorkerManagerWelcomePanel(bool isDeliveryManager)
    {
        if (DataManager.Instance.CurrentWorkingIndex == (isDeliveryManager ? 1 : 0))
            StartRoutine(PointAtOffice(Step.Table, isDeliveryManager));
    }

    public void HideWelcomeTutorial(bool isDeliveryManager)
    {
        if (!Complete(Step.Table, isDeliveryManager))
            return;
        Window(Step.Hire, isDeliveryManager).SetActive(true);
        if (!isDeliveryManager)
            ManagerObjectHandler.Instance.welcomeClick.SetActive(false);
        GamePlayGui.Instance.HidePopUp();
    }

    public void HireButtonClickTutorial(bool isDeliveryManager)
    {
        if (Complete(Step.Hire, isDeliveryManager))
            Window(Step.Selection, isDeliveryManager).SetActive(true);
    }

    public void ManagerSelectionButtonClick(bool isDeliveryManager) => Complete(Step.Selection, isDeliveryManager);

    public void ShowNewHireTutorial(bool isDeliveryManager)
    {
        if (!IsDone(Step.Ok, isDeliveryManager))
            Window(Step.Ok, isDeliveryManager).SetActive(true);
    }

    public void NewHireTutorialOkayButtonClick(bool isDeliveryManager)
    {
        if (Complete(Step.Ok, isDeliveryManager))
            Window(Step.Assign, isDeliveryManager).SetActive(true);
    }

    /// <summary>The panel stays on the stack, unseen, which keeps other pop-ups away until the manager has arrived.</summary>
    public void AssignHiredManagerTutorialButtonClick(bool isDeliveryManager)
    {
        if (Complete(Step.Assign, isDeliveryManager))
            ManagersHandler.Instance.PanelOf(isDeliveryManager ? Manager.DeliveryManager : Manager.WorkerManager).Object.SetActive(false);
    }

    public void ShowStartManagerWorkingTutorial(bool isDeliveryManager)
    {
        if (IsDone(Step.Start, isDeliveryManager))
            return;
        GamePlayGui.Instance.HidePopUp();
        StartRoutine(PointAtOffice(Step.Start, isDeliveryManager));
    }

    public void StartManagerWorkingButtonClick(bool isDeliveryManager)
    {
        if (Complete(Step.Start, isDeliveryManager))
            GamePlayGui.Instance.HidePopUp();
    }

    public void OffTutorialIfOn()
    {
        StopRoutines();
        managerWelcomePanel.SetActive(false);
        deliveryManagerWelcomePanel.SetActive(false);
        ManagerObjectHandler.Current?.welcomeClick.SetActive(false);
    }

    protected override void OnStart()
    {
        if (!ManagersHandler.IsFeatureOn)
            managerTutorialPanel.SetActive(false);
        if (Current is null)
            TakeInstance();
    }

    // The window holds the stack and hides the HUD, either of which another lesson may need; so it lets that one go first.
    private IEnumerable<Wait> PointAtOffice(Step step, bool isDelivery)
    {
        var window = Window(step, isDelivery);

        // A manager is restored even where his table is still locked, and then there is nothing to tap.
        var table = isDelivery ? ManagersHandler.Instance.deliveryManagerCabins : ManagersHandler.Instance.workerManagerCabins;
        while (!IsDone(step, isDelivery))
        {
            if (GamePlayGui.IsLessonShowingOutside(window))
            {
                if (window.ActiveSelf)
                    GamePlayGui.Instance.HidePopUp();
            }
            else if (IsScreenFree && table.ActiveSelf)
            {
                // The open upgrade panel would cover the office that the window points at.
                if (SmartUiManager.Current is { IsOpen: true } upgrades)
                    upgrades.HideSmartPanel();
                GamePlayGui.Instance.ShowPopUp(window);
                rotateAroundCamera._desiredRot = isDelivery ? DeliveryTableYaw : WorkerTableYaw;
                ManagerObjectHandler.Instance.welcomeClick.SetActive(window == managerWelcomePanel);
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Sets the step's flag and hides its window; false when it was done already.</summary>
    private bool Complete(Step step, bool isDelivery)
    {
        if (IsDone(step, isDelivery))
            return false;
        Prefs.SetInt(FlagKey(step, isDelivery), 1);
        Window(step, isDelivery).SetActive(false);
        return true;
    }

    private SceneObject Window(Step step, bool isDelivery) => step switch
    {
        Step.Table => isDelivery ? deliveryManagerWelcomePanel : managerWelcomePanel,
        Step.Hire => isDelivery ? hireDeliveryManagerTutorialPanel : hireTutorialPanel,
        Step.Selection => isDelivery ? deliveryManagerSelectionTutorialPanel : managerSelectionTutorialPanel,
        Step.Ok => isDelivery ? newHireDeliveryManagerTutorial : newHireTutorial,
        Step.Assign => isDelivery ? managerAssignedDeliveryManagerTutorial : managerAssignedTutorial,
        _ => isDelivery ? startDeliveryManagerWorkingTutorial : startManagerWorkingTutorial,
    };
}
