namespace Strovane.Game;

internal static class CameraPivot
{
    /// <summary>
    /// Moves the pivot this frame's share of the way to a pure yaw. One that has arrived is left alone, and so is all it
    /// carries.
    /// </summary>
    public static void EaseYaw(this SceneObject pivot, float yaw, float damping)
    {
        var target = Maths.Yaw(yaw);
        if ((pivot.Rotation - target).LengthSquared() > 1e-10f)
            pivot.Rotation = Quaternion.Lerp(pivot.Rotation, target, Maths.Clamp01(Time.Delta * damping));
    }
}
