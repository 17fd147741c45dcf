namespace Strovane.Content;

public sealed partial class PisaTower
{
    private const string OldMarble = "#E8E2D3";
    private const string Lead = "#A7B1B8";
    private const string Tile = "#CB8463";
    private const string Recess = "#A39B90";
    private const string Walk = "#E2DACA";

    public override Atmosphere DescribeAir() => new() { HazeStart = 45, HazeEnd = 200 };

    public override void DescribeSetting(Scenery s)
    {
        const float CityWall = 62;
        s.Ground("#74B954", "#6EB24F");
        s.Area(Plan.Rect(2.6f, 60).At(6.5f, 31), Walk);
        s.Area(Plan.Rect(160, 2.6f).At(0, 13), Walk);
        s.Paving(Plan.Circle(10.4f).At(0.4f, 0), Walk, 1.3f);
        s.Put(Cathedral, -12.5f, 26, yaw: 62);
        s.Put(Baptistery, 17.5f, 40);

        // The Field of Miracles is all lawn, up to the battlements.
        s.KeepClear(Plan.Rect(66, CityWall + 8).At(-3, CityWall / 2 - 2));
        s.Standing.Paint("#C9AE8C").Block(new(0, -0.1f, CityWall), new(180, 3.2f, 1))
            .Row(90, new(2, 0, 0), merlon => merlon.Block(new(-89, 3.1f, CityWall), new(1.1f, 0.7f, 1)));
        for (var x = -36; x < 50; x += 4)
            s.Put(Flora.Cypress(), x + s.Between(-0.8f, 0.8f), CityWall - 3, scale: s.Between(1, 1.4f));
        s.Scatter(70, new Rect(-70, CityWall + 5, 160, 50), 3,
            () => Neighbours.House(s.OneOf("#EED29A", "#E9BE96", "#F0E0C0"), Tile, s.OneOf(2, 3), 5, roofHeight: 1), isAligned: true);
        s.Scatter(50, new Rect(-80, -8, 170, 130), 2, () => s.OneOf(Flora.UmbrellaPine(), Flora.Cypress()));
        for (var x = -90; x <= 130; x += 36)
            s.Put(Flora.Hill("#7FA878", s.Between(26, 36), s.Between(7, 12)), x, s.Between(140, 160));
        s.Scatter(46, new Rect(-45, -62, 90, 46), 1.2f, () => s.OneOf(Flora.Bush(), Flora.Bush("#5C9F52"), Flora.Olive()));
        Gardens(s);
    }

    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Luminara candles", Luminara, new(-4.1f, 0, -4.9f), new(1.7f, 0, -4.9f)),
        new("Posing tourist", Tourist, new Vector3(10.4f, 0, 2.6f)),
        new("Galileo's statue", Galileo, new Vector3(-8.6f, 0, -2.6f)),
        new("Flag of Pisa", m => m.At(default, Tilt, Flag), OnTower(new(3.8f, BelfryFloor, -0.8f))),
    ];

    /// <summary>A flower walk below the road, and an olive grove beyond it.</summary>
    private static void Gardens(Scenery s)
    {
        var walk = s.BeforeOffice(6.5f);
        s.Area(Plan.Rect(140, 2).At(walk.X, walk.Y), Walk);
        for (var bed = -3; bed <= 3; bed++)
            s.Put(Parterres.Bed(5, 1.9f, bed % 2 == 0 ? "#E2605A" : "#A58AD8", "#F6D565"), walk.X + bed * 6.4f, walk.Y + 2.5f, radius: 3);
        s.StrewForeground(12.5f, 28, 4.2f, () => s.OneOf(Flora.Olive(), Flora.Olive("#84A96A"), Flora.Bush()));
    }

    private static Vector3 OnTower(Vector3 point) => Foot + Vector3.Transform(point, Maths.Euler(Tilt));

    /// <summary>A Latin cross along z, with the apse toward -z and an egg-shaped dome over the crossing.</summary>
    private static void Cathedral(MeshBuilder m) => m
        .At(new(0, 0, 3), nave => Basilica(nave, 20))
        .At(new(0, -0.02f, -1), new(0, 90, 0), new(0.8f, 0.9f, 1), transept => Basilica(transept, 14))
        .Paint(OldMarble).Cylinder(new(0, 0, -7), 1.9f, 5.2f, 12).Cylinder(new(0, 6, -1), 2.2f, 3, 8)
        .Paint(Lead).Dome(new(0, 5.2f, -7), new(2, 1.2f, 2), 12).Dome(new(0, 9, -1), new(2.1f, 2.8f, 2.1f), 12)
        .Paint(OldMarble).Sphere(new(0, 12, -1), 0.35f, 6)
        .Paint(Recess).At(new(0, 7.5f, -1), drum => Niches(drum, 8, 2.2f, 1.1f))
        .At(new(0, 0.8f, -7), apse => apse.Row(2, new(0, 2.3f, 0), tier => Niches(tier, 12, 1.92f, 1.5f)));

    private static void Basilica(MeshBuilder m, float length) => m
        .Paint(OldMarble).Block(default, new(7.4f, 3.8f, length - 0.2f)).Block(default, new(3.8f, 6.6f, length))
        .Gable(new(0, 6.6f, 0), new(3.8f, 1.1f, length))
        .Paint(Lead).Gable(new(0, 3.8f, 0), new(7.8f, 1.8f, length - 0.3f)).Gable(new(0, 6.62f, 0), new(4.3f, 1.25f, length - 0.3f))
        .Paint(Recess).MirrorX(side => side.Row((int)(length / 1.3f) - 1, new(0, 0, 1.3f), bay => bay
            .Block(new(3.7f, 0.9f, 1.5f - length / 2), new(0.06f, 2.1f, 0.6f))
            .Block(new(1.9f, 5.3f, 1.5f - length / 2), new(0.06f, 0.9f, 0.5f))))
        .MirrorZ(end => end.Row(2, new(0, 2.7f, 0), tier => tier
            .Row(3, new(1.1f, 0, 0), bay => bay.Block(new(-1.1f, 1.4f, length / 2), new(0.55f, 1.7f, 0.06f)))));

    private static void Baptistery(MeshBuilder m) => m
        .Paint(OldMarble).Cylinder(default, 4.3f, 5.6f, 20).Cylinder(default, 4.5f, 0.4f, 20).Cylinder(new(0, 3, 0), 4.45f, 0.25f, 20)
        .Cylinder(default, 3.9f, 7.2f, 20).Around(20, crown => crown.Pyramid(new(0, 5.6f, 4.05f), new(0.9f, 1.3f, 0.3f)))
        .Paint(Tile).Dome(new(0, 7.2f, 0), new(3.8f, 3.2f, 3.8f), 16)
        .Paint(Lead).Frustum(new(0, 9.9f, 0), 1.6f, 0.6f, 1.6f).Dome(new(0, 11.5f, 0), new(0.65f, 0.8f, 0.65f))
        .Paint(Recess).At(new(0, 0.7f, 0), tier => Niches(tier, 20, 4.32f, 1.9f))
        .At(new(0, 3.7f, 0), tier => Niches(tier, 30, 4.32f, 1.3f));

    private static void Niches(MeshBuilder m, int count, float radius, float height) =>
        m.Around(count, niche => niche.Face(
            Vector3.UnitZ,
            new(-0.26f, 0, radius), new(0.26f, 0, radius), new(0.26f, height - 0.2f, radius), new(0, height, radius),
            new(-0.26f, height - 0.2f, radius)));

    /// <summary>The white frame of candles that Pisa lights for its patron saint.</summary>
    private static void Luminara(MeshBuilder m)
    {
        var hub = new Vector3(0, 2.1f, 0);
        m.Paint("#C9302F").Frustum(default, 0.42f, 0.16f, 0.5f, 8).Cylinder(default, 0.08f, 1.4f, 6)
            .Paint("#FFFFFF").At(hub, new(90, 0, 0), frame => frame.Torus(default, 0.75f, 0.07f))
            .Paint("#FF9F1C").Ellipsoid(hub, new(0.24f, 0.38f, 0.24f)).Cylinder(new(0, 1.35f, 0), 0.09f, 0.5f, 6)
            .Paint("#FFC928");
        for (var candle = 0; candle < 10; candle++)
            m.Sphere(hub + new Vector3(Plan.Bearing(candle * 36) * 0.75f, -0.06f), 0.17f, 6);
    }

    /// <summary>Holds the tower up for a photograph, as every visitor does.</summary>
    private static void Tourist(MeshBuilder m) => m
        .Paint("#F2B98F").Sphere(new(-0.3f, 2.3f, 0), 0.32f)
        .Rod(new(0, 1, -0.16f), new(-0.3f, 0.1f, -0.16f), 0.13f).Rod(new(0.1f, 1, 0.16f), new(0.8f, 0.1f, 0.16f), 0.13f)
        .MirrorZ(arm => arm.Rod(new(-0.2f, 1.8f, 0.34f), new(-1.1f, 2.1f, 0.34f), 0.1f)
            .Box(new(-1.14f, 2.22f, 0.34f), new(0.12f, 0.38f, 0.24f)))
        .Paint("#2F8FE8").Rod(new(0, 1.15f, -0.16f), new(-0.14f, 0.6f, -0.16f), 0.21f)
        .Rod(new(0, 1.15f, 0.16f), new(0.42f, 0.6f, 0.16f), 0.21f)
        .Paint("#F0483E").Rod(new(0.05f, 1.05f, 0), new(-0.2f, 2, 0), 0.37f, sides: 8)
        .Block(new(-0.38f, 0, -0.16f), new(0.5f, 0.18f, 0.26f)).Block(new(0.74f, 0, 0.16f), new(0.5f, 0.18f, 0.26f))
        .Paint("#F6D565").Cylinder(new(-0.3f, 2.48f, 0), 0.56f, 0.06f).Dome(new(-0.3f, 2.52f, 0), new(0.32f, 0.3f, 0.32f))
        .Paint("#23304A").Box(new(-0.3f, 2.34f, -0.29f), new(0.46f, 0.13f, 0.08f));

    private static void Galileo(MeshBuilder m) => m
        .At(default, Statuary.Pedestal(OldMarble, 1.6f, 1.3f))
        .At(new(0, 1.3f, 0), default, new(1.35f), figure => figure
            .At(default, Statuary.Robed("#58A893"))
            .Paint("#8FD0BE").Ellipsoid(new(0, 1.66f, -0.15f), new(0.15f, 0.22f, 0.1f), 6)
            .Paint("#F5BE32").Rod(new(-0.1f, 1.88f, -0.2f), new(-1.15f, 2.25f, -0.3f), 0.05f, 0.12f)
            .Sphere(new(0.56f, 1.44f, -0.26f), 0.17f));

    private static void Flag(MeshBuilder m) => m
        .At(default, Flags.Pole(3.2f))
        .Paint("#DB2B39").Box(new(1.2f, 2.35f, 0), new(2.3f, 1.5f, 0.05f))
        .Paint("#FFFFFF").At(new(1.2f, 2.35f, 0), cross =>
        {
            for (var arm = 0; arm < 4; arm++)
            {
                cross.At(default, new(0, 0, 90 * arm), turned => turned
                    .ExtrudeFront([new(-0.05f, 0), new(0.05f, 0), new(0.18f, 0.42f), new(0, 0.6f), new(-0.18f, 0.42f)], 0.09f));
            }
        });
}
