using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>The six lesson windows of each kind of manager.</summary>
public static class ManagerLessons
{
    // Tight, so that the hand points at the table and not at the road behind it.
    private const float TableRadius = 100;

    // Where the foreman covers nothing that is written on the manager screens; the kinds' panels stand lower in a tall window.
    private static readonly Func<float> InEmptyList = () => ManagerPanel.Middle - 230;
    private static readonly Func<float> BelowFirstCard = () => ManagerPanel.Middle - 350;
    private static readonly Func<float> BelowSelection = () => -760;

    public static SceneObject Build(
        ManagerTutorial lessons, ManagersHandler hub, SceneObject workerHire, SceneObject deliveryHire, SceneObject notices)
    {
        var workerTable = hub.workerManagerCabins.FindInChildren<TableClickManager>()!.Object;
        var deliveryTable = hub.deliveryManagerCabins.FindInChildren<TableClickManager>()!.Object;
        var freeHire = hub.workerUi.managerSelection.freeButton;
        var ok = hub.workerUi.newHiring.oKButton.Object;
        return Kit.Layer("managerTutorialPanel",
            Window("ManagerLessonTable", () => workerTable).As(out lessons.managerWelcomePanel),
            Window("ManagerLessonHire", () => workerHire, InEmptyList).As(out lessons.hireTutorialPanel),
            Window("ManagerLessonFree", () => freeHire, BelowSelection).As(out lessons.managerSelectionTutorialPanel),
            OkWindow().As(out lessons.newHireTutorial),
            Window("ManagerLessonAssign", () => FirstAssignButton(hub.workerUi), BelowFirstCard)
                .As(out lessons.managerAssignedTutorial),
            Window("ManagerLessonStart", () => hub.workerManager.powerButton.Object).As(out lessons.startManagerWorkingTutorial),
            Window("DeliveryLessonTable", () => deliveryTable).As(out lessons.deliveryManagerWelcomePanel),
            Window("DeliveryLessonHire", () => deliveryHire, InEmptyList).As(out lessons.hireDeliveryManagerTutorialPanel),
            Window("ManagerLessonFree", () => freeHire, BelowSelection).As(out lessons.deliveryManagerSelectionTutorialPanel),
            OkWindow().As(out lessons.newHireDeliveryManagerTutorial),
            Window("ManagerLessonAssign", () => FirstAssignButton(hub.deliveryUi), BelowFirstCard)
                .As(out lessons.managerAssignedDeliveryManagerTutorial),
            Window("DeliveryLessonStart", () => hub.deliveryManager.powerButton.Object).As(out lessons.startDeliveryManagerWorkingTutorial))
            .As(out lessons.managerTutorialPanel);

        SceneObject Window(string phrase, Func<SceneObject?> target, Func<float>? speechY = null) =>
            Guarded(Kit.Lesson(phrase, null, phrase, speechY), target);

        // Just the hand: the foreman and his dimmer would cover the manager who has only now been revealed.
        SceneObject OkWindow() => Guarded(Kit.Lesson("ManagerLessonOk", null, null).Tinted(Color.Clear), () => ok);

        SceneObject Guarded(SceneObject window, Func<SceneObject?> target)
        {
            var hole = window.Get<PointerHole>();
            hole.Radius = TableRadius;
            return Kit.Slot(0, 0, window).Stretched().Hidden().With(new ManagerLessonWindow(hole, target, notices));
        }
    }

    private static SceneObject? FirstAssignButton(ConstructionManager_UI panel) =>
        panel.hiredManagersList.Count > 0 ? panel.hiredManagersList[0].assignButton.Object : null;
}
