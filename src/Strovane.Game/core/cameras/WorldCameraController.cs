/*
 * Adds swipe and arrow-key steps to a target yaw, towards which the pivot eases. A routine begun
 * at start waits for the world's download flag, then hangs this object on the pivot and takes the
 * pivot's yaw as the target, so that the view does not swing at once.
 */
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game;

/// <summary>The world viewer's camera, which the player turns all the way round.</summary>
public sealed class WorldCameraController : Component
{
    public SceneObject camRotator = null!;
    public float desiredRot;
    public float rotSpeed = 150;
    public float damping = 10;

    private readonly SwipeTracker _swipe = new(leastMove: 0.01f);

    protected override void OnStart() => StartRoutine(HangOnPivot());

    protected override void OnFrame()
    {
        var step = rotSpeed * Time.Delta;
        if (Input.TouchCount > 0)
        {
            desiredRot += _swipe.Read(Input.GetTouch(0)) * step;
            // A resting finger ends the frame here, so the pivot halts even short of its target.
            if (_swipe.IsResting)
                return;
        }

        if (Input.KeyHeld(Key.Left))
            desiredRot += step;
        if (Input.KeyHeld(Key.Right))
            desiredRot -= step;
        camRotator.EaseYaw(desiredRot, damping);
    }

    private IEnumerable<Wait> HangOnPivot()
    {
        while (!WorldScene.Instance.flagDownloaded)
            yield return Wait.Frame;
        Object.SetParent(camRotator);
        desiredRot = camRotator.EulerAngles.Y;
    }
}
