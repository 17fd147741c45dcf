namespace Strovane.Content;

public sealed partial class TempleOfHeaven
{
    private const string Bronze = "#4F9C88";
    private const string Gilt = "#FFC531";
    private const string Vermilion = "#EE3B30";

    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Bronze incense burner", IncenseBurner, new(-3.2f, 0, -AltarRadius - 0.3f), new(3.2f, 0, -AltarRadius - 0.3f)),
        new("Palace lanterns", LanternPost, new(-6.3f, 0, -15.9f), new(6.3f, 0, -15.9f)),
        new("Gilded guardian lion", GuardianLion, new(-2.7f, Floor, -HallRadius - 0.4f), new(2.7f, Floor, -HallRadius - 0.4f)),
        new("Dragon kite", DragonKite, new Vector3(-5.4f, 16.5f, 0)),
    ];

    private static void IncenseBurner(MeshBuilder m) => m
        .Paint(Bronze).Around(3, leg => leg.Rod(new(0, 0, -0.55f), new(0, 0.7f, -0.4f), 0.1f, 0.18f))
        .Lathe(default, [new(0.2f, 0.45f), new(0.72f, 0.75f), new(0.72f, 1.05f), new(0.52f, 1.25f), new(0.7f, 1.38f)])
        .MirrorX(ear => ear.Tube([new(0.6f, 1.05f, 0), new(0.92f, 1.25f, 0), new(0.98f, 1.85f, 0)], 0.09f))
        .Around(6, post => post.Cylinder(new(0, 1.38f, 0.4f), 0.06f, 0.55f, 4))
        .Paint("#FF8A3C").Cylinder(new(0, 1.38f, 0), 0.3f, 0.55f, 6)
        .Paint(Gilt).Torus(new(0, 0.9f, 0), 0.72f, 0.06f)
        .Lathe(new(0, 1.9f, 0), [new(0.78f, 0), new(0.36f, 0.2f), new(0.08f, 0.55f)]).Sphere(new(0, 2.55f, 0), 0.16f);

    private static void LanternPost(MeshBuilder m) => m
        .Paint("#E9E6DF").Taper(default, new(0.8f), new(0.5f), 0.5f)
        .Paint("#8E2A22").Cylinder(default, 0.1f, 3.9f, 6).Box(new(0, 3.6f, 0), new(2, 0.14f, 0.14f))
        .Paint(Gilt).Sphere(new(0, 4, 0), 0.17f)
        .MirrorX(arm => arm.Row(2, new(0, -1, 0), lantern => lantern
            .Paint(Vermilion).Ellipsoid(new(0.75f, 2.95f, 0), new(0.5f, 0.38f, 0.5f), 10)
            .Paint(Gilt).Cylinder(new(0.75f, 2.53f, 0), 0.2f, 0.84f, 8).Frustum(new(0.75f, 2.2f, 0), 0.08f, 0.02f, 1.4f, 5)));

    private static void GuardianLion(MeshBuilder m) => m
        .At(default, Statuary.Pedestal("#F4F1EA", 1.3f, 0.9f))
        .At(new(0, 0.9f, 0), lion => lion
            .Paint(Gilt).Rod(new(0, 0.3f, 0.3f), new(0, 1.1f, -0.08f), 0.42f, 0.36f, 8)
            .Ellipsoid(new(0, 1.42f, -0.25f), new(0.38f, 0.36f, 0.36f))
            .BevelBox(new(0, 1.34f, -0.56f), new(0.42f, 0.24f, 0.26f), 0.07f).Rod(new(0, 0.3f, 0.6f), new(0, 1.1f, 0.62f), 0.2f, 0.05f)
            .MirrorX(side => side
                .Rod(new(0.26f, 0.95f, -0.2f), new(0.28f, 0, -0.42f), 0.14f).Sphere(new(0.28f, 0.1f, -0.48f), 0.17f, 6)
                .Sphere(new(0.34f, 0.28f, 0.2f), 0.3f).Paint("#3A2A20").Sphere(new(0.16f, 1.54f, -0.56f), 0.06f, 6))
            .Paint("#E5941E").At(new(0, 1.42f, -0.14f), new(90, 0, 0), mane =>
                mane.Around(10, curl => curl.Sphere(new(0, 0, 0.42f), 0.19f, 6)))
            .Paint(Vermilion).Box(new(0, 1.2f, -0.55f), new(0.32f, 0.08f, 0.22f)).Sphere(new(0, 0.86f, -0.48f), 0.14f));

    // A string of paper discs behind a horned head, winding up into the wind.
    private static void DragonKite(MeshBuilder m)
    {
        for (var disc = 0; disc < 16; disc++)
        {
            var (at, radius) = (new Vector3(1.3f * MathF.Sin(disc * 0.5f) - disc * 0.08f, disc * 0.34f, disc * 0.12f),
                0.5f - disc * 0.018f);
            m.Paint(disc % 2 == 0 ? Vermilion : Gilt).Ellipsoid(at, new(radius, radius, 0.2f))
                .Paint("#22B79B").Ellipsoid(at, new(radius * 1.9f, 0.07f, 0.07f), 6);
        }

        // Its string is tied to the top roof.
        m.Paint("#5A4636").Tube([new(-0.2f, -0.7f, -0.3f), new(0.6f, -1.3f, -0.3f), new(2.4f, -1.6f, -0.3f)], 0.035f, 4);
        m.At(new(-0.3f, -0.4f, -0.3f), new(0, 50, 0), head => head
            .Paint(Vermilion).BevelBox(default, new(0.9f, 0.8f, 0.9f), 0.18f).BevelBox(new(0, 0, -0.7f), new(0.7f, 0.34f, 0.9f), 0.1f)
            .Paint(Gilt).Box(new(0, -0.42f, -0.6f), new(0.56f, 0.14f, 0.9f), new(-18, 0, 0))
            .MirrorX(side => side
                .Rod(new(0.25f, 0.3f, 0.1f), new(0.55f, 1.1f, 0.5f), 0.1f, 0.03f)
                .Tube([new(0.3f, 0, -1), new(0.8f, 0.1f, -1.1f), new(1, -0.4f, -0.9f)], 0.04f)
                .Paint("#FFFFFF").Sphere(new(0.3f, 0.3f, -0.4f), 0.19f).Paint("#23304A").Sphere(new(0.36f, 0.32f, -0.53f), 0.09f, 6)));
    }
}
