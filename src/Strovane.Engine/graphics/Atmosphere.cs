namespace Strovane.Engine;

/// <summary>
/// The air of a scene. Put it at the middle of the site; the newest enabled one counts, and a sunny day when there is none.
/// </summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere? Main => InstanceSlot<Atmosphere>.Value;

    /// <summary>The sky at the top of the picture.</summary>
    public Color Sky { get; set; } = Color.Hex("#4FA9F5");

    /// <summary>The sky where the ground fades into it.</summary>
    public Color Haze { get; set; } = Color.Hex("#DCF0FB");

    /// <summary>How far behind this object, as the camera sees it, things begin to fade.</summary>
    public float HazeStart { get; set; } = 30;

    /// <summary>How far behind this object nothing is left of them. A ground of 600 units' radius reaches that from any side.</summary>
    public float HazeEnd { get; set; } = 110;

    /// <summary>The light that falls from above into the shadows.</summary>
    public Color SkyFill { get; set; } = Color.Hex("#A9BAE2");

    /// <summary>The light that the ground throws back up.</summary>
    public Color GroundFill { get; set; } = Color.Hex("#B7A9A6");

    /// <summary>From 0, a clear sky, to 1.</summary>
    public float Clouds { get; set; } = 0.6f;

    protected override void OnEnable() => InstanceSlot<Atmosphere>.Value = this;
}
