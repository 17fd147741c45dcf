using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>The six lesson windows of each kind of manager.</summary>
public static class ManagerLessons
{
    // Tight, so that the hand points at the table and not at the road behind it.
    private const float TableRadius = 100;

    // Where the foreman covers nothing that is written on the manager screens. He is placed from the parts round him as the
    // window lays them out: above the Hire button and the hand that comes down to it, below the first card's button and the
    // hand that comes up to it (whose wrist may lie on his bubble's rim), or below the offers.
    private const float OverHire = 312, UnderAssignButton = -340;

    private static float UnderPanel(SceneObject part) =>
        part.FindInParents<FitsWhole>() is { } panel ? OnCanvas(panel.Object).Min.Y - SpeechPlace.Margin - SpeechPlace.Drawn.Max.Y : 0;

    public static SceneObject Build(
        ManagerTutorial lessons, ManagersHandler hub, SceneObject workerHire, SceneObject deliveryHire, SceneObject notices)
    {
        var workerTable = hub.workerManagerCabins.FindInChildren<TableClickManager>()!.Object;
        var deliveryTable = hub.deliveryManagerCabins.FindInChildren<TableClickManager>()!.Object;
        var freeHire = hub.workerUi.managerSelection.freeButton;
        var ok = hub.workerUi.newHiring.oKButton.Object;
        return Kit.Layer("managerTutorialPanel",
            Window("ManagerLessonTable", () => workerTable).As(out lessons.managerWelcomePanel),
            Window("ManagerLessonHire", () => workerHire, () => OnCanvas(workerHire).Centre.Y + OverHire).As(out lessons.hireTutorialPanel),
            Window("ManagerLessonFree", () => freeHire, () => UnderPanel(freeHire)).As(out lessons.managerSelectionTutorialPanel),
            OkWindow().As(out lessons.newHireTutorial),
            Window("ManagerLessonAssign", () => FirstAssignButton(hub.workerUi), UnderAssign(hub.workerUi))
                .As(out lessons.managerAssignedTutorial),
            Window("ManagerLessonStart", () => hub.workerManager.powerButton.Object).As(out lessons.startManagerWorkingTutorial),
            Window("DeliveryLessonTable", () => deliveryTable).As(out lessons.deliveryManagerWelcomePanel),
            Window("DeliveryLessonHire", () => deliveryHire, () => OnCanvas(deliveryHire).Centre.Y + OverHire)
                .As(out lessons.hireDeliveryManagerTutorialPanel),
            Window("ManagerLessonFree", () => freeHire, () => UnderPanel(freeHire)).As(out lessons.deliveryManagerSelectionTutorialPanel),
            OkWindow().As(out lessons.newHireDeliveryManagerTutorial),
            Window("ManagerLessonAssign", () => FirstAssignButton(hub.deliveryUi), UnderAssign(hub.deliveryUi))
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

    private static Func<float> UnderAssign(ConstructionManager_UI panel) =>
        () => FirstAssignButton(panel) is { } button ? OnCanvas(button).Centre.Y + UnderAssignButton : 0;

    /// <summary>Where a part is drawn, in canvas units.</summary>
    private static Rect OnCanvas(SceneObject part) => SpeechPlace.InUnits(Canvas.WindowRect(part.Get<Box>()));

    private static SceneObject? FirstAssignButton(ConstructionManager_UI panel) =>
        panel.hiredManagersList.Count > 0 ? panel.hiredManagersList[0].assignButton.Object : null;
}
