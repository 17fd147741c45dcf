namespace Strovane.Content;

public sealed partial class EmpireStateBuilding
{
    private const float AvenueX = 16.5f;
    private const float CrossStreetZ = 12.5f;
    private const string CabYellow = "#FFC928";

    public override void DescribeSetting(Scenery s)
    {
        s.YardColour = "#DDD3BF";
        s.Ground("#CFCABF", "#CFCABF", patchCount: 0);
        var parkZ = NearStreetZ(s.Site) - 2.4f;
        s.Area(Plan.Rect(1200, 500).At(0, parkZ - 250.6f), "#8DBF6A", keepsClear: false);
        s.Area(Plan.Rect(1200, 5).At(0, s.Site.Office.Z + 1), "#9AC878", keepsClear: false);
        s.Water(Plan.Ellipse(7, 4).At(-4, parkZ - 14), "#6DBBE0");
        s.Paving(Plan.Rect(2 * AvenueX - 4.8f, 24).At(0, -1.8f), "#DDD5C6");
        s.StreetGrid([-AvenueX, AvenueX], [NearStreetZ(s.Site), CrossStreetZ, CrossStreetZ + 25, CrossStreetZ + 50]);

        var plot = new Vector2(6.3f, 6.25f);
        s.KeepClear(Plan.Rect(200, 40).At(0, s.Front - 20));
        s.Plots(new Rect(-69.3f, -9.4f, 138.6f, 75), plot, room => Neighbour(s, MathF.Min(room, 17)));

        // Beyond the park the roofs stay under the lower edge of the picture until the camera circles.
        s.Plots(new Rect(-56.7f, -80, 113.4f, 12.5f), plot, _ => Neighbour(s, 9));

        for (var x = -52f; x <= 52; x += 4)
        {
            if (MathF.Abs(MathF.Abs(x) - AvenueX) < 4)
                continue;
            s.Put(Flora.RoundTree(s.OneOf("#6DB356", "#86BB58", "#E0A94A")), x, parkZ - 6.5f - s.Between(0, 2), x * 40, 0.8f);
            s.Put(Flora.Bush(), x + 1, parkZ - 2);
        }

        foreach (var x in new[] { -12.6f, -8, 8, 12.6f })
            s.Put(Flora.RoundTree("#74B35C"), x, 8.6f, yaw: x * 30, scale: 0.85f);

        foreach (var z in new[] { -4f, 2, 20, 28 })
        {
            s.Put(Downtown.ParkedCar(CabYellow), AvenueX - 0.95f, z, yaw: 90);
            s.Put(Downtown.ParkedCar(CabYellow), 0.95f - AvenueX, z + 1, yaw: -90);
        }
    }

    public override void Dress(Site site)
    {
        foreach (var z in new[] { CrossStreetZ, NearStreetZ(site.Plan) })
        {
            Dressing.Cabs(site, new(-48, 0, z - 0.95f), new(48, 0, z - 0.95f));
            Dressing.Cabs(site, new(40, 0, z + 0.95f), new(-52, 0, z + 0.95f));
        }

        Dressing.Flyover(site, new(60, 26, 10), new(20, 24, 12), new(0, 25, 11), new(-12, 27, 0), new(-22, 29, -8), new(-60, 32, -6));
    }

    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Manhattan hot dog stand", HotDogStand, new Vector3(-10.6f, 0, -4.6f)),
        new("Manhattan big apple", Apple, new Vector3(11.6f, 0, -7.4f)),
        new("Manhattan flags", Flags.StarsAndStripes(3.2f), new(-4.5f, 6.3f, -3.2f), new(4.5f, 6.3f, -3.2f)),
        new("Manhattan airship", Airship, new Vector3(-5.2f, MastHead - 1.3f, 0)),
    ];

    private static float NearStreetZ(SitePlan site) => site.Office.Z - 5.6f;

    private static Action<MeshBuilder> Neighbour(Scenery s, float tallest) => Downtown.Highrise(
        s.OneOf("#C9A08C", "#D6C7B2", "#B4BCC8", "#BD9484", "#CBCBC8", "#A9B8C4"),
        s.Between(4.4f, 5.4f),
        MathF.Max(2.6f, tallest * s.Between(0.5f, 1)));

    private static void HotDogStand(MeshBuilder m) => m
        .Paint("#DDE4EC").BevelBox(new(0, 0.85f, 0), new(2.4f, 1, 1.2f), 0.08f)
        .Paint("#E2362F").Box(new(0, 0.95f, 0), new(2.44f, 0.3f, 1.24f))
        .Paint("#39404F").At(default, new(0, 90, 0), axles => axles.MirrorZ(axle => axle.Wheel(new(0, 0.34f, 0.7f), 0.34f, 1.4f)))
        .Paint("#EDB765").MirrorZ(bun => bun.Ellipsoid(new(0, 1.62f, 0.2f), new(1.05f, 0.3f, 0.24f)))
        .Paint("#C9482F").Ellipsoid(new(0, 1.85f, 0), new(1.35f, 0.22f, 0.22f))
        .Paint(CabYellow).Tube([.. Enumerable.Range(-4, 9).Select(i => new Vector3(i * 0.2f, 2.04f, i % 2 == 0 ? -0.12f : 0.05f))], 0.06f)
        .At(new(0.9f, 1.3f, 0.4f), Parasols.Striped(1.4f, 1.6f, CabYellow, "#2F8FE8"));

    private static void Apple(MeshBuilder m) => m
        .Paint("#B9B2A4").Cylinder(default, 1.1f, 0.4f, 12)
        .Paint("#E8352E").Lathe(
            new(0, 0.4f, 0), [new(0.5f, 0), new(1.05f, 0.6f), new(1.25f, 1.3f), new(1.05f, 1.9f), new(0.55f, 2.15f), new(0, 1.9f)])
        .Paint("#7A5230").Rod(new(0, 2.3f, 0), new(-0.15f, 3.1f, 0), 0.09f)
        .Paint("#5BC236").At(new(0.45f, 2.95f, 0), new(0, 0, 25), leaf => leaf.Ellipsoid(default, new(0.55f, 0.22f, 0.1f)));

    // Moored by its nose to the head of the mast.
    private static void Airship(MeshBuilder m) => m.At(new(0, 1.5f, 0), new(0, 0, -90), hull => hull
            .Paint("#EEF2F7").Ellipsoid(default, new(1.15f, 3.6f, 1.15f), 14)
            .Paint("#E2362F").Cylinder(new(0, -0.3f, 0), 1.17f, 0.6f, 14).Cone(new(0, 3.3f, 0), 0.42f, 0.5f)
            .Around(4, fin => fin.ExtrudeFront([new(0.3f, -3.4f), new(1.35f, -3.6f), new(1.3f, -2.8f), new(0.8f, -2.1f)], 0.1f))
            .Paint("#39404F").Rod(new(0, 3.7f, 0), new(0, 4.5f, 0), 0.04f))
        .Paint("#35577F").BevelBox(new(0.6f, 0.25f, 0), new(1.6f, 0.5f, 0.6f), 0.12f);
}
