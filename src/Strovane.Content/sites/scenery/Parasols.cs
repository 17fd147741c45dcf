/*
 * Builds a striped sunshade and a market stall as delegates that draw when they are given a mesh.
 */
namespace Strovane.Content;

/// <summary>Sunshades and market stalls, each a model standing on the origin.</summary>
public static class Parasols
{
    public static Action<MeshBuilder> Striped(float radius, float height, string cloth, string stripes) => m =>
    {
        var tip = new Vector3(0, height + radius * 0.42f, 0);
        // The plan's Y becomes z here. Around repeats the quarter from 0 to 90 degrees four times,
        // giving eight panels in alternating colours.
        Vector3 Hem(float bearing) => new(Plan.Bearing(bearing).X * radius, height, Plan.Bearing(bearing).Y * radius);
        m.Paint("#DDE4EC").Cylinder(default, 0.05f, tip.Y, 5)
            .Around(4, pair => pair.Paint(cloth).Sheet(tip, Hem(0), Hem(45)).Paint(stripes).Sheet(tip, Hem(45), Hem(90)));
    };

    /// <summary>
    /// Four coloured stripes and three pale ones, each 0.45 wide and offset by 0.45, meet edge to
    /// edge; the posts end at 1.9, inside the awning that starts at 1.7.
    /// </summary>
    public static Action<MeshBuilder> Stall(string awning) => m => m
        .Paint("#A5825A").Block(default, new(2.8f, 0.7f, 1.5f)).MirrorX(end => end.Cylinder(new(1.3f, 0, 0), 0.06f, 1.9f, 4))
        .Paint("#F2A33C").Row(5, new(0.5f, 0, 0), fruit => fruit.Dome(new(-1, 0.7f, -0.45f), new(0.22f), 5))
        .Paint(awning).Row(4, new(0.9f, 0, 0), stripe => stripe.Gable(new(-1.35f, 1.7f, 0), new(0.45f, 0.5f, 1.8f), ridgeAlongX: true))
        .Paint("#FFF6E5").Row(3, new(0.9f, 0, 0), stripe => stripe.Gable(new(-0.9f, 1.7f, 0), new(0.45f, 0.5f, 1.8f), ridgeAlongX: true));
}
