/*
 * Picks a yaw from the world index once, on creation, and applies it to the cabin.
 */
namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>Turns a cabin to a fixed yaw in some worlds.</summary>
public sealed class RotateManagerCabin : Component
{
    public float angleToRotate = -12;
    public float angleToRotateInWorld7 = -90;
    public float angleToRotateInWorld15 = 90;
    public float angleToRotateInWorld16 = 90;

    protected override void OnCreate()
    {
        // World 10 shares the angle of world 7, while an index without a case, such as 5, gives
        // null and leaves the cabin as placed.
        float? yaw = DataManager.Instance.CurrentWorkingIndex switch
        {
            2 => angleToRotate,
            7 or 10 => angleToRotateInWorld7,
            11 or 14 or 17 => 180,
            15 => angleToRotateInWorld15,
            16 => angleToRotateInWorld16,
            _ => null,
        };
        // Replaces the rotation outright instead of adding to it.
        if (yaw is { } degrees)
            Object.Rotation = Maths.Yaw(degrees);
    }
}
