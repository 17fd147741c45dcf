namespace Strovane.Engine;

/// <summary>The sun. It shines along its object's forward direction.</summary>
public sealed class DirectionalLight : Component
{
    public static DirectionalLight? Main => InstanceSlot<DirectionalLight>.Value;

    public Color Color { get; set; } = Color.Hex("#FFF4DE");

    public float Intensity { get; set; } = 1;

    public float ShadowStrength { get; set; } = 1;

    /// <summary>Shadows are cast within <see cref="ShadowRadius"/> of this point.</summary>
    public Vector3 ShadowCentre { get; set; }

    public float ShadowRadius { get; set; } = 40;

    protected override void OnEnable() => InstanceSlot<DirectionalLight>.Value = this;
}
