/*
 * Supplies the trees, fountains, lamps and flags that stand about the Capitol. Their places are
 * written in the building's own measure and go through Scaled, because the building itself is
 * drawn at 0.8 of its written size. The mesh builders are not scaled that way, so their sizes are
 * already those of the site.
 */
namespace Strovane.Content;

public sealed partial class Capitol
{
    /// <summary>
    /// The flags stand on the raised block over each chamber, whose top is Roof + 0.5 = 6.4;
    /// scaled, that is 5.12.
    /// </summary>
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Capitol cherry trees", Cherry, Scaled(new(-11.8f, 0, -7.8f)), Scaled(new(-8.8f, 0, -7.4f))),
        new("Capitol fountains", Fountain, Scaled(new(-5.3f, 0, -6.3f)), Scaled(new(5.3f, 0, -6.3f))),
        new("Capitol lamps", Lamp, Scaled(new(-3.9f, 0, -8.4f)), Scaled(new(3.9f, 0, -8.4f))),
        new("Stars and Stripes", Flags.StarsAndStripes(4.2f),
            Scaled(new(-ChamberX, Roof + 0.5f, 0)), Scaled(new(ChamberX - 0.6f, Roof + 0.5f, 0))),
    ];

    private static void Cherry(MeshBuilder m) => m
        .Paint("#6B4A3A").Rod(default, new(0.1f, 1.9f, 0), 0.22f, 0.14f)
        .MirrorX(bough => bough.Rod(new(0, 1.1f, 0), new(0.9f, 2.2f, 0), 0.1f))
        .Paint("#F79CC2").Sphere(new(0, 2.9f, 0.1f), 1.15f).Sphere(new(-1, 2.4f, 0), 0.85f)
        .Paint("#FFC4DC").Sphere(new(1, 2.45f, -0.1f), 0.9f).Sphere(new(-0.3f, 3.2f, -0.6f), 0.65f).Sphere(new(0.1f, 2.3f, -0.75f), 0.6f);

    /// <summary>
    /// The six jets leave the spout at 2.3, pass outside the bowl's rim, 0.88 against 0.7, and end
    /// at y = 0.45, just above the pool at 0.44.
    /// </summary>
    private static void Fountain(MeshBuilder m) => m
        .Paint(Limestone).Cylinder(default, 1.25f, 0.4f, 14).Torus(new(0, 0.42f, 0), 1.18f, 0.12f, 14)
        .Lathe(default, [new(0.34f, 0.4f), new(0.17f, 0.7f), new(0.2f, 1.1f), new(0.7f, 1.4f)])
        .Paint("#45B4F0").Disc(new(0, 0.44f, 0), 1.12f).Disc(new(0, 1.42f, 0), 0.6f)
        .Paint("#BDE9FF").Lathe(default, [new(0.06f, 1.4f), new(0.1f, 2.2f), new(0.22f, 2.5f), new(0, 2.7f)], 6)
        .Around(6, jet => jet.Tube([new(0, 2.3f, 0), new(0, 2.4f, 0.35f), new(0, 2, 0.7f), new(0, 1.3f, 0.88f), new(0, 0.45f, 0.95f)],
            0.045f, 4));

    // A bronze post of the east plaza with a cluster of five white globes.
    private static void Lamp(MeshBuilder model) => model.At(default, default, new(0.6f), m => m
        .Paint("#3E5A50").Frustum(default, 0.42f, 0.3f, 0.5f, 8).Rod(new(0, 0.5f, 0), new(0, 3.3f, 0), 0.13f, 0.09f)
        .Frustum(new(0, 3.3f, 0), 0.2f, 0.3f, 0.2f, 8)
        .Around(4, arm => arm.Rod(new(0, 3.5f, 0), new(0, 3.75f, 0.55f), 0.05f))
        .Paint("#FFF8E2").Sphere(new(0, 4.15f, 0), 0.3f, 8)
        .Around(4, globe => globe.Sphere(new(0, 3.95f, 0.55f), 0.22f, 8)));
}
