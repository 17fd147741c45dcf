namespace Strovane.Engine;

/// <summary>A perspective view along its object's forward direction. The one enabled last is the main camera.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => InstanceSlot<Camera>.Value;

    /// <summary>The vertical angle in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 2;

    public float Far { get; set; } = 900;

    public DepthTextureMode DepthTextureMode { get; set; }

    private float PixelsPerUnitAtUnitDistance => Screen.Height / 2f / MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad);

    /// <summary>The ray through a point of the window, in pixels from its lower left corner.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var local = new Vector3((point - Screen.Size / 2) / PixelsPerUnitAtUnitDistance, 1);
        return new Ray(Object.Position, Vector3.Normalize(Vector3.Transform(local, Object.Rotation)));
    }

    /// <summary>Window pixels in x and y; in z the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var local = Vector3.Transform(point - Object.Position, Quaternion.Conjugate(Object.Rotation));
        return new Vector3(new Vector2(local.X, local.Y) / local.Z * PixelsPerUnitAtUnitDistance + Screen.Size / 2, local.Z);
    }

    protected override void OnEnable() => InstanceSlot<Camera>.Value = this;
}
