namespace Strovane.Content;

public sealed class BrandenburgGate : Monument
{
    private const float Roof = 13.2f;

    private static readonly Stone Sand = Stone.Of("#EBD5A4");
    private static readonly Stone Pale = Stone.Of("#F6E8C4");
    private static readonly Stone Shade = Stone.Of("#D3B782");
    private static readonly Stone Copper = Stone.Of("#4FB39A");

    public override int Number => 2;

    public override string Name => "Brandenburg Gate";

    public override VehicleType Vehicle => VehicleType.Truck;

    public override Registrars[] Groups => [Registrars.Of<BerlinGateBricks, BerlinGateObjects, BerlinGatePath>()];

    public override int Units => 2;

    public override Bond Bond => new(1, 0.52f, 0.55f);

    public override float Access => 49;

    public override Viewpoint Viewpoint => new(Yaw: 10);

    public override void Describe(Masonry m)
    {
        m.With(m.Bond with { Length = 1.7f }, () => m.Slab(Plan.Rect(16.4f, 5.6f), 0, 0.3f, Shade));

        // Six piers, each between two columns, leave five passages; the middle one is wider.
        foreach (var x in new[] { 1.75f, 4.45f, 7.15f })
        {
            m.MirrorX(() =>
            {
                m.With(m.Bond with { Thickness = 0.7f, Course = 0.78f }, () => m.Walls(Plan.Line(new(x + 0.35f, -1.15f), new(x + 0.35f, 1.15f)), 0.3f, 7.8f, Shade));
                m.MirrorZ(() => m.Column(new Vector3(x, 0.3f, -1.95f), 0.6f, 7.8f, Pale, capital: Pale));
            });
        }

        m.Walls(Plan.Rect(15.6f, 5.1f), 8.1f, 0.6f, Sand);
        m.With(m.Bond with { Length = 0.85f, Course = 0.8f, IsStaggered = false }, () =>
            m.Walls(Plan.Rect(15.5f, 5), 8.7f, 0.8f, new Pattern(spot => spot.Brick % 2 == 0 ? Shade : Pale)));
        m.With(m.Bond with { Length = 1.5f }, () => m.Slab(Plan.Rect(16.6f, 6), 9.5f, 0.45f, Pale));
        m.Block(Plan.Rect(15, 4.2f), 9.95f, 1.65f, Sand);
        m.Block(Plan.Rect(9.4f, 4.5f), 11.6f, 0.5f, Sand);
        m.Walls(Plan.Line(new(-2.6f, -2.6f), new(2.6f, -2.6f)), 9.95f, 2.15f, Pale);
        m.Block(Plan.Rect(5.6f, 5).At(0, -0.2f), 12.1f, Roof - 12.1f, Pale);
        m.At(new Vector3(0, Roof, -0.3f), default, () => Quadriga(m));
    }

    public override void DescribeSetting(Scenery s)
    {
        s.Ground("#8DBF6A", "#84B662");
        s.Street(new(0, 8), new(0, 300), width: 7);
        s.Paving(Plan.Rect(44, 17).At(0, s.Front + 4.5f + 3), "#D6D2C8");
        foreach (var side in new[] { -1, 1 })
        {
            for (var z = 14; z < 90; z += 5)
                s.Put(Flora.RoundTree("#63A856"), side * 6, z, yaw: z * 40, scale: 1.15f);
            for (var x = 18; x < 60; x += 8)
                s.Put(Neighbours.House(s.OneOf("#E7DCC8", "#DDD3C6", "#E5D2BC"), "#8FA6A0", storeys: 4, width: 7.4f, depth: 5), side * x, 8, radius: 4.5f);
        }

        s.Scatter(150, new Rect(-60, 14, 140, 80), 1.5f, () => Flora.RoundTree(s.OneOf("#6DB356", "#5DA257", "#86BB58")));
        s.Scatter(24, new Rect(-50, -32, 100, 24), 1.4f, () => s.OneOf(Flora.RoundTree(), Flora.Bush()));
    }

    public override void Dress(Site site) =>
        Dressing.Flyover(site, new(45, 17, 30), new(20, 14, 13), new(4, 13, 9), new(-12, 15, 14), new(-40, 20, 40));

    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Street lanterns", Lantern, new(-8.6f, 0, -4.3f), new(-3.1f, 0, -4.3f), new(3.1f, 0, -4.3f), new(8.6f, 0, -4.3f)),
        new("Linden trees", m => m.At(default, default, new(0.8f), Flora.RoundTree("#7FC24E")).Paint("#B9B2A4").Block(default, new(1.1f, 0.4f, 1.1f)),
            new(-10.4f, 0, -1.6f), new(-10.4f, 0, 2)),
        new("Berlin bear", Bear, new Vector3(-5.8f, 0, -4.3f)),
        new("Festival flags", Flag, new(-6.7f, 11.6f, -1.4f), new(6.7f, 11.6f, -1.4f)),
    ];

    private static void Quadriga(Masonry m)
    {
        m.Row(4, 1.15f, () =>
        {
            m.MirrorZ(() => m.Box(new Vector3(0, 0, 0.6f), new Vector3(0.42f, 1.05f, 0.26f), Copper));
            m.Ball(new Vector3(0, 1.3f, 0), new Vector3(0.42f, 0.46f, 1.05f), Copper);
            m.Beam(new Vector3(0, 1.35f, -0.6f), new Vector3(0, 2.35f, -1), 0.34f, Copper, 0.5f);
            m.Beam(new Vector3(0, 2.35f, -0.85f), new Vector3(0, 2, -1.55f), 0.3f, Copper);
        });
        m.Box(new Vector3(0, 0, 1.7f), new Vector3(1.7f, 1.7f, 1.1f), Copper);
        m.Column(new Vector3(0, 1.7f, 1.6f), 0.45f, 1.8f, Copper, taper: 0.6f);
        m.Ball(new Vector3(0, 3.75f, 1.6f), new Vector3(0.3f), Copper);
        m.MirrorX(() => m.Plate(new Vector3(0.2f, 2.6f, 1.9f), [new(0, 0), new(0.8f, 0.3f), new(1.3f, 1.5f), new(0, 0.8f)], 0.14f, Copper));
        m.Box(new Vector3(-0.6f, 1.7f, 1.2f), new Vector3(0.12f, 3.1f, 0.12f), Copper);
        m.Disc(new Vector3(-0.6f, 5.1f, 1.2f), 0.38f, 0.14f, Copper);
    }

    private static void Lantern(MeshBuilder m) => m
        .Paint("#36504A").Frustum(default, 0.24f, 0.1f, 0.7f, 6).Cylinder(default, 0.07f, 2.6f, 6).Box(new(0, 2.2f, 0), new(1.1f, 0.08f, 0.08f))
        .MirrorX(arm => arm.Paint("#FFE9A0").Taper(new(0.55f, 2.24f, 0), new(0.22f), new(0.38f), 0.45f).Paint("#36504A").Pyramid(new(0.55f, 2.69f, 0), new(0.5f, 0.25f, 0.5f)));

    private static void Bear(MeshBuilder m) => m
        .Paint("#B9B2A4").BevelBox(new(0, 0.2f, 0), new(1.3f, 0.4f, 1.1f), 0.06f)
        .Paint("#8B5A34").Ellipsoid(new(0, 1.3f, 0), new(0.52f, 0.7f, 0.45f)).Sphere(new(0, 2.2f, 0), 0.42f)
        .MirrorX(side => side.Rod(new(0.26f, 0.4f, 0), new(0.24f, 1, 0), 0.22f).Rod(new(0.4f, 1.65f, 0), new(0.8f, 2.3f, -0.1f), 0.16f).Sphere(new(0.3f, 2.56f, 0), 0.14f, 6))
        .Paint("#E6C49A").Sphere(new(0, 2.12f, -0.36f), 0.19f, 6).Ellipsoid(new(0, 1.25f, -0.26f), new(0.32f, 0.45f, 0.26f))
        .Paint("#23304A").Sphere(new(0, 2.18f, -0.54f), 0.07f, 6).MirrorX(eye => eye.Sphere(new(0.16f, 2.32f, -0.35f), 0.05f, 6));

    private static void Flag(MeshBuilder m) => m
        .Paint("#F1EEE6").Cylinder(default, 0.06f, 3.2f, 6)
        .Paint("#2B2B33").Box(new(0.85f, 2.95f, 0), new(1.6f, 0.34f, 0.05f))
        .Paint("#E2362F").Box(new(0.85f, 2.61f, 0), new(1.6f, 0.34f, 0.05f))
        .Paint("#FFC928").Box(new(0.85f, 2.27f, 0), new(1.6f, 0.34f, 0.05f)).Sphere(new(0, 3.26f, 0), 0.12f, 6);
}
