namespace Strovane.Content;

public sealed partial class Capitol
{
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Capitol cherry trees", Cherry, Scaled(new(-11.8f, 0, -7.8f)), Scaled(new(-8.8f, 0, -7.4f))),
        new("Capitol fountains", Fountain, Scaled(new(-5.3f, 0, -6.3f)), Scaled(new(5.3f, 0, -6.3f))),
        new("Bald eagle", Eagle, Scaled(new Vector3(0, Roof + 1.55f, DomeZ - 5.1f))),
        new("Stars and Stripes", Flags.StarsAndStripes(4.2f),
            Scaled(new(-ChamberX, Roof + 0.5f, 0)), Scaled(new(ChamberX - 0.6f, Roof + 0.5f, 0))),
    ];

    private static void Cherry(MeshBuilder m) => m
        .Paint("#6B4A3A").Rod(default, new(0.1f, 1.9f, 0), 0.22f, 0.14f)
        .MirrorX(bough => bough.Rod(new(0, 1.1f, 0), new(0.9f, 2.2f, 0), 0.1f))
        .Paint("#F79CC2").Sphere(new(0, 2.9f, 0.1f), 1.15f).Sphere(new(-1, 2.4f, 0), 0.85f)
        .Paint("#FFC4DC").Sphere(new(1, 2.45f, -0.1f), 0.9f).Sphere(new(-0.3f, 3.2f, -0.6f), 0.65f).Sphere(new(0.1f, 2.3f, -0.75f), 0.6f);

    private static void Fountain(MeshBuilder m) => m
        .Paint(Limestone).Cylinder(default, 1.25f, 0.4f, 14).Torus(new(0, 0.42f, 0), 1.18f, 0.12f, 14)
        .Lathe(default, [new(0.34f, 0.4f), new(0.17f, 0.7f), new(0.2f, 1.1f), new(0.7f, 1.4f)])
        .Paint("#45B4F0").Disc(new(0, 0.44f, 0), 1.12f).Disc(new(0, 1.42f, 0), 0.6f)
        .Paint("#BDE9FF").Lathe(default, [new(0.06f, 1.4f), new(0.1f, 2.2f), new(0.22f, 2.5f), new(0, 2.7f)], 6)
        .Around(6, jet => jet.Tube([new(0, 2.3f, 0), new(0, 2.4f, 0.35f), new(0, 2, 0.7f), new(0, 1.3f, 0.88f), new(0, 0.45f, 0.95f)],
            0.045f, 4));

    private static void Eagle(MeshBuilder m) => m
        .Paint("#F5BE32").Dome(default, new(0.42f, 0.4f, 0.42f))
        .MirrorX(leg => leg.Rod(new(0.14f, 0.3f, -0.05f), new(0.14f, 0.7f, 0), 0.07f))
        .Rod(new(0, 1.7f, -0.25f), new(-0.2f, 1.58f, -0.62f), 0.13f, 0.02f)
        .Paint("#6A4226").Ellipsoid(new(0, 1.05f, 0), new(0.36f, 0.55f, 0.32f))
        .MirrorX(wing => wing.ExtrudeFront(
            [
                new(0.2f, 0.9f), new(0.75f, 0.85f), new(0.7f, 1.1f), new(1.2f, 1.15f), new(1.08f, 1.38f), new(1.55f, 1.55f),
                new(1.38f, 1.72f), new(1.8f, 2.15f), new(0.85f, 1.9f), new(0.2f, 1.35f),
            ],
            0.12f))
        .Paint("#FFFFFF").Ellipsoid(new(0, 1.66f, -0.1f), new(0.25f, 0.32f, 0.27f))
        .ExtrudeFront([new(0, 0.9f), new(-0.45f, 0.35f), new(0.45f, 0.35f)], 0.08f, 0.3f)
        .Paint("#23304A").MirrorX(eye => eye.Sphere(new(0.14f, 1.77f, -0.29f), 0.04f, 6));
}
