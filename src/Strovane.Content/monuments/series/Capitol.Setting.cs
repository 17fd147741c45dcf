namespace Strovane.Content;

public sealed partial class Capitol
{
    private const string Limestone = "#E3DED2";
    private const string Gravel = "#E6DCC3";
    private const float AvenueZ = 13;

    public override Atmosphere DescribeAir() => new() { HazeStart = 45, HazeEnd = 210 };

    public override void DescribeSetting(Scenery s)
    {
        s.Ground("#7DBB5E", "#76B458");
        Mall(s);
        Gardens(s);
        s.Street(new(-300, AvenueZ), new(300, AvenueZ));
        s.Paving(Plan.Rect(33, 9).At(0, s.Front + 3.4f), "#D8CFC4", 1.5f);
        s.Area(Plan.Rect(29, 12).At(0, 1.2f), "#D8CFC4");

        // The museums and offices along the Mall.
        foreach (var side in new[] { -1, 1 })
        {
            for (var z = 24; z < 150; z += 17)
            {
                s.Put(Neighbours.FlatHouse(s.OneOf(Limestone, "#DCCFBE", "#DCCBBB"), storeys: 3, width: 11, depth: 7), 12 + side * 22, z,
                    radius: 7);
                s.Put(Neighbours.FlatHouse(Limestone, storeys: 2, width: 12, depth: 8), 12 + side * 42, z, radius: 7);
            }
        }

        s.Scatter(70, new Rect(-70, -8, 150, 120), 1.8f, () => Flora.RoundTree(s.OneOf("#5FA653", "#6DB356", "#529A52")));
        s.Scatter(46, new Rect(-45, -58, 90, 42), 1.3f,
            () => s.OneOf(Flora.Bush(), Flora.Bush("#E9A6C0"), Flora.Bush("#5FA653"), Flora.RoundTree()));
    }

    public override void Dress(Site site)
    {
        Dressing.Traffic(site, new(-60, 0, AvenueZ - 0.95f), new(60, 0, AvenueZ - 0.95f));
        Dressing.Flyover(site, new(60, 22, 40), new(22, 19, 16), new(2, 18, 11), new(-16, 20, 16), new(-55, 25, 50));
    }

    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Capitol cherry trees", Cherry, new(-12.6f, 0, -7.6f), new(-9.4f, 0, -8)),
        new("Capitol fountains", Fountain, new(-5.3f, 0, -6.3f), new(5.3f, 0, -6.3f)),
        new("Bald eagle", Eagle, new Vector3(0, Roof + 1.55f, DomeZ - 5.1f)),
        new("Stars and Stripes", Flags.StarsAndStripes(4.2f), new(-ChamberX, Roof + 0.8f, 0), new(ChamberX - 0.6f, Roof + 0.8f, 0)),
    ];

    /// <summary>The long lawn behind, with its pool, its elms and the obelisk, off to one side so that the dome does not hide it.</summary>
    private static void Mall(Scenery s)
    {
        s.Area(Plan.Rect(22, 230).At(12, 132), Gravel);
        s.Flat.Paint("#86C566")
            .At(new(12, s.NextLevel(), 44), lawns => lawns.Row(13, new(0, 0, 16), lawn => lawn.Plane(default, new(16, 14))));
        s.Water(Plan.Rect(19, 13).At(12, 26), "#5DB4DE");
        for (var z = 20; z < 190; z += 7)
        {
            s.Put(Flora.RoundTree("#5AA254"), -1, z, yaw: z * 40, scale: 1.25f);
            s.Put(Flora.RoundTree("#5AA254"), 25, z, yaw: z * 70, scale: 1.25f);
        }

        s.Put(Obelisk, 19, 66);
    }

    private static void Gardens(Scenery s)
    {
        var (x, z) = (s.BeforeOffice(7).X, s.BeforeOffice(7).Y);
        s.Area(Plan.Rect(120, 1.8f).At(x, z), Gravel);
        s.Area(Plan.Rect(1.8f, 40).At(x, z - 20), Gravel);
        s.Area(Plan.Circle(3.2f).At(x, z), Gravel);
        s.Put(Parterres.Basin(1.9f, Limestone), x, z);
        foreach (var across in new[] { -15, -7, 7, 15 })
        {
            s.Put(Parterres.Bed(6, 2.4f, "#E2605A", "#FFFFFF", "#7C96DE"), x + across, z + 2.9f, radius: 3.4f);
            s.Put(Parterres.Bed(6, 2.4f, "#7C96DE", "#FFFFFF", "#E2605A"), x + across, z - 2.9f, radius: 3.4f);
        }

        for (var row = 0; row < 4; row++)
        {
            s.Put(Flora.RoundTree(), x - 3.4f, z - 9 - row * 3.6f, yaw: row * 80, scale: 0.7f);
            s.Put(Flora.RoundTree(), x + 3.4f, z - 9 - row * 3.6f, yaw: row * 50, scale: 0.7f);
        }
    }

    private static void Obelisk(MeshBuilder m) => m
        .Paint(Gravel).Cylinder(default, 3.2f, 0.15f, 16)
        .Paint("#F1ECE0").Taper(default, new(1.9f), new(1.2f), 13).Pyramid(new(0, 13, 0), new(1.2f, 1.5f, 1.2f));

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
