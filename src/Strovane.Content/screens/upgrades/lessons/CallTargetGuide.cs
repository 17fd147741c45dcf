using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>
/// Opens a lesson window over the call target while its arrow shows. The view cannot be turned during a lesson, so a player
/// who had turned the target out of sight gets a button instead.
/// </summary>
public sealed class CallTargetGuide(PointerHole hole, SceneObject standIn) : Component
{
    protected override void OnLateFrame()
    {
        var target = TruckCallingTutorial.Current is { arrowObject.ActiveInHierarchy: true } lesson ? lesson.Object : null;
        var inSight = target is not null && IsInSight(target);
        hole.Target = inSight ? target : null;
        standIn.SetActive(target is not null && !inSight);

        // A vehicle may stand in front of the pile, and would take the tap that the hand asks for.
        if (Input.PointerWentDown && !Input.IsPointerOverInterface && hole.Opening?.Contains(Input.PointerPosition) == true)
            TruckCallingTutorial.Current?.CallVehicles();
    }

    // Judged at the bell's height: from a low camera the VIP's vehicle covers the pile itself.
    private static bool IsInSight(SceneObject target) =>
        Canvas.Project(target.Position + Vector3.UnitY) is { } pixel
        && Canvas.Window.Contains(pixel) && Physics.TapTarget(pixel)?.Object == target;
}
