/*
 * Supplies the small street pieces that stand round the gate, as named entries that pair a mesh
 * builder with the points where it is set down. Each builder here draws one piece about its own
 * origin with its foot at y = 0, so an entry's points alone decide where it goes. Paint holds
 * until the next Paint, which makes the order of calls in a chain matter.
 */
namespace Strovane.Content;

public sealed partial class BrandenburgGate
{
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Street lanterns", Lantern, new(-8.2f, 0, -3.2f), new(-3.1f, 0, -3.2f), new(3.1f, 0, -3.2f)),
        new("Linden trees", Linden, new(-14.95f, 0, -0.4f), new(15.15f, 0, 3.2f)),
        new("Berlin bear", Bear, new Vector3(-5.8f, 0, -3.3f)),
        // The gate carries only its chariot; the flags fly from the square before the wings.
        new("Festival flags", Flags.Banded(4.6f, "#2B2B33", "#E2362F", "#FFC928"), new(-10.9f, 0, -4.4f), new(10.9f, 0, -4.4f)),
    ];

    private static void Linden(MeshBuilder m) => m
        .At(default, default, new(0.8f), Flora.RoundTree("#7FC24E"))
        .Paint("#B9B2A4").Block(default, new(1.1f, 0.4f, 1.1f));

    /// <summary>
    /// The arm is written once and mirrored. Its heights stack: the bar's top at 2.24 carries the
    /// glass, and 2.24 + 0.45 = 2.69 is where the cap begins.
    /// </summary>
    private static void Lantern(MeshBuilder m) => m
        .Paint("#36504A").Frustum(default, 0.24f, 0.1f, 0.7f, 6).Cylinder(default, 0.07f, 2.6f, 6)
        .Box(new(0, 2.2f, 0), new(1.1f, 0.08f, 0.08f))
        .MirrorX(arm => arm.Paint("#FFE9A0").Taper(new(0.55f, 2.24f, 0), new(0.22f), new(0.38f), 0.45f).Paint("#36504A")
            .Pyramid(new(0.55f, 2.69f, 0), new(0.5f, 0.25f, 0.5f)));

    /// <summary>
    /// The bear looks toward -z, so muzzle, nose and eyes have negative z. Its legs start at 0.4,
    /// the top of the plinth.
    /// </summary>
    private static void Bear(MeshBuilder m) => m
        .Paint("#B9B2A4").BevelBox(new(0, 0.2f, 0), new(1.3f, 0.4f, 1.1f), 0.06f)
        .Paint("#8B5A34").Ellipsoid(new(0, 1.3f, 0), new(0.52f, 0.7f, 0.45f)).Sphere(new(0, 2.2f, 0), 0.42f)
        .MirrorX(side => side.Rod(new(0.26f, 0.4f, 0), new(0.24f, 1, 0), 0.22f).Rod(new(0.4f, 1.65f, 0), new(0.8f, 2.3f, -0.1f), 0.16f)
            .Sphere(new(0.3f, 2.56f, 0), 0.14f, 6))
        .Paint("#E6C49A").Sphere(new(0, 2.12f, -0.36f), 0.19f, 6).Ellipsoid(new(0, 1.25f, -0.26f), new(0.32f, 0.45f, 0.26f))
        .Paint("#23304A").Sphere(new(0, 2.18f, -0.54f), 0.07f, 6).MirrorX(eye => eye.Sphere(new(0.16f, 2.32f, -0.35f), 0.05f, 6));
}
