using Strovane.Game.Other;

namespace Strovane.Content;

public sealed partial class Parthenon
{
    private const string OldMarble = "#EBE0C8";
    private const string Rock = "#CDBB9C";
    private const string Gold = "#F7C531";
    private const float Brink = 20;
    private const float PlainY = -9;
    private const float CityScale = 0.42f;

    private static readonly SharedMesh Athens = new(City);

    public override Atmosphere DescribeAir() => new() { HazeStart = 45, HazeEnd = 200 };

    public override void DescribeSetting(Scenery s)
    {
        Acropolis(s);
        s.Paving(Plan.Chamfered(23, 28, 2).Turned(Turn), "#CBC3B6", 1.7f);
        s.Put(Antiquities.TempleRuin(OldMarble), -20, 9, yaw: -15, radius: 4);
        s.Put(Antiquities.TempleRuin(OldMarble), 22, 6, yaw: 20, radius: 4);
        s.Scatter(44, new Rect(-60, -12, 120, 28), 1.2f, () => s.OneOf(Flora.Olive(), Flora.Olive(), Flora.Cypress()));
        s.Scatter(130, new Rect(-60, -62, 115, 78), 1.1f, () => s.OneOf(
            Flora.Rock(Rock), Flora.Bush("#93AD68"), Flora.Olive(), Antiquities.Stump(OldMarble), Antiquities.FallenDrums(OldMarble)));
        s.StrewForeground(3.5f, 22, 3.8f, () => s.OneOf(
            Flora.Rock(Rock), Flora.Bush("#86A85E"), Flora.Bush("#A99AD0"), Antiquities.Stump(OldMarble),
            Antiquities.FallenDrums(OldMarble)));
    }

    /// <summary>The city is modelled at full size and then shrunk, which makes the rock seem far higher than it is.</summary>
    public override void Dress(Site site)
    {
        var city = site.Root.AddChild(Athens.Part("athens", new Vector3(14, PlainY, Brink + 6), castsShadow: false));
        site.Root.AddChild("forcedPerspective").Add(new ScaleEnvironment { objectToScale = city, scale = new Vector3(CityScale) });
    }

    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Painted amphorae", Amphora, Placed(-5.4f, 0, -11.4f), Placed(-1.8f, 0, -11.4f), Placed(1.8f, 0, -11.4f),
            Placed(5.4f, 0, -11.4f)),
        new("Sacred olive tree", SacredOlive, Placed(-11.8f, 0, 1)),
        new("Statue of Athena", Athena, Placed(-11.4f, 0, -7)),
        new("Golden owl", Owl, Placed(0, Eaves + PedimentHeight + 0.4f, -Length / 2 - 0.4f)),
    ];

    /// <summary>The flat top of the rock ends behind the temple in a low wall and a cliff; the plain and its hills lie below.</summary>
    private static void Acropolis(Scenery s)
    {
        const float Far = Scenery.Reach;
        Vector2[] brink = [.. Enumerable.Range(-12, 25).Select(i => new Vector2(i * 7, Brink + s.Between(0, 2.5f)))];
        s.Flat.Paint("#8FA687").Disc(new Vector3(0, PlainY - 0.05f, 0), Far)
            .Paint("#B3BD78").Extrude([new(-Far, -Far), new(-Far, Brink), .. brink, new(Far, Brink), new(Far, -Far)], PlainY,
                s.NextLevel());
        var y = s.NextLevel();
        for (var patch = 0; patch < 90; patch++)
        {
            var (middle, radius) = (new Vector2(s.Between(-70, 70), s.Between(-70, Brink - 5)), s.Between(1.5f, 4.5f));
            s.Flat.Paint("#C6C08C")
                .Patch([.. Enumerable.Range(0, 10).Select(i => middle + Plan.Bearing(i * 36) * radius * s.Between(0.7f, 1.1f))], y);
        }

        foreach (var (from, to) in brink.Zip(brink.Skip(1)))
            s.Standing.Paint(Color.Hex(Rock).Shade(s.Between(0.96f, 1.04f)))
                .Beam(new(from.X, 0.2f, from.Y), new(to.X, 0.2f, to.Y), 0.8f, 1.1f);
        foreach (var (x, z) in brink.Select(corner => (corner.X, corner.Y)))
            s.Standing.At(new Vector3(x, PlainY, z - 4), Flora.Cliff(5.4f, -PlainY - 0.4f, Rock, "#BFAB8A", "#D6C6A8"));
        s.Standing.At(new Vector3(50, PlainY, 92), hill => hill
            .At(default, Flora.Hill("#7FA26B", 13, 8))
            .Paint("#FFFFFF").Block(new(0, 7.6f, 0), new(1.6f, 1.2f, 1)).Dome(new(0, 8.8f, 0), new(0.45f)));
    }

    private static void City(MeshBuilder m)
    {
        string[] walls = ["#D3D6D6", "#CFC9BC", "#DDE0E2", "#BFC6CC"];
        var random = new Random(1);
        for (var z = 40; z < 250; z += 9)
        {
            for (var x = -150; x < 190; x += 9)
            {
                var size = new Vector3(random.Next(5, 8), random.Next(2, 6), random.Next(4, 7));
                var foot = new Vector3(x + random.Next(-1, 2) + z % 4, 0, z + random.Next(-1, 2));
                var kind = random.Next(10);
                if (kind < 3)
                    m.Paint("#6E9C5E").Dome(foot, new(3, 4, 3), 5);
                else
                    m.Paint(walls[random.Next(walls.Length)]).Block(foot, size);
                if (kind > 6)
                    m.Paint("#C48F74").Pyramid(foot with { Y = size.Y }, new(size.X + 0.5f, 1.4f, size.Z + 0.5f));
            }
        }
    }

    private static void Amphora(MeshBuilder m) => m
        .Paint("#DD7433").Lathe(default,
            [new(0.32f, 0), new(0.15f, 0.18f), new(0.46f, 0.7f), new(0.56f, 1.2f), new(0.2f, 1.6f), new(0.2f, 1.9f)])
        .Paint("#2E2626").Frustum(new(0, 0.72f, 0), 0.48f, 0.565f, 0.42f, 12).Frustum(new(0, 1.88f, 0), 0.22f, 0.34f, 0.16f, 12)
        .MirrorX(handle => handle.Tube([new(0.2f, 1.8f, 0), new(0.52f, 1.82f, 0), new(0.6f, 1.55f, 0), new(0.48f, 1.25f, 0)], 0.05f))
        .Paint("#F6B26B").Around(8, figure => figure.Box(new(0, 0.93f, 0.51f), new(0.15f, 0.15f, 0.08f), new(0, 0, 45)));

    private static void SacredOlive(MeshBuilder m) => m
        .Paint(OldMarble).Cylinder(default, 1.3f, 0.4f, 12).Paint("#8B6B45").Disc(new(0, 0.42f, 0), 1.08f)
        .At(new(0, 0.3f, 0), default, new(1.6f), tree => tree
            .At(default, Flora.Olive("#8DBB6A")).Paint("#A3CB7E").Ellipsoid(new(0.15f, 2.3f, 0), new(0.7f, 0.5f, 0.7f))
            .Paint("#4B3A66").At(new(-0.35f, 1.9f, 0), crown => crown.Around(7, fruit => fruit.Sphere(new(0, 0, 0.9f), 0.1f, 6)))
            .Paint(Gold).Torus(new(0.02f, 0.35f, 0), 0.26f, 0.06f, 8));

    private static void Athena(MeshBuilder m) => m
        .At(default, Statuary.Pedestal(OldMarble, 2.1f, 1.4f))
        .At(new(0, 1.4f, 0), default, new(1.9f), figure => figure
            .At(default, Statuary.Robed(Gold))
            .Paint("#FFF6E0").Sphere(new(0, 1.83f, -0.07f), 0.165f).Cone(new(-0.66f, 2, -0.25f), 0.1f, 0.3f, 6)
            .Sphere(new(-0.66f, 2.3f, -0.25f), 0.06f, 6)
            .Paint("#D6382F").Ellipsoid(new(0, 2.12f, 0.06f), new(0.07f, 0.22f, 0.3f))
            .Paint("#B9772A").Cylinder(new(0.54f, 0, -0.22f), 0.028f, 2.4f, 5).Cone(new(0.54f, 2.4f, -0.22f), 0.08f, 0.3f, 5)
            .At(new(0.34f, 0.44f, -0.38f), new(-80, 0, 0), shield => shield
                .Dome(default, new(0.42f, 0.1f, 0.42f), 12).Paint(Gold).Torus(default, 0.42f, 0.04f).Sphere(new(0, 0.08f, 0), 0.1f, 6)));

    private static void Owl(MeshBuilder m) => m
        .Paint(OldMarble).Cylinder(default, 0.4f, 0.5f, 8)
        .Paint(Gold).Ellipsoid(new(0, 1.15f, 0), new(0.55f, 0.72f, 0.5f)).Ellipsoid(new(0, 1.95f, 0), new(0.58f, 0.46f, 0.48f))
        .MirrorX(side => side
            .Cone(new(0.38f, 2.2f, 0), 0.16f, 0.42f, 5)
            .Paint("#D99A22").Ellipsoid(new(0.5f, 1.1f, 0.05f), new(0.18f, 0.55f, 0.36f), 6)
            .Paint("#FFFFFF").Sphere(new(0.23f, 2, -0.32f), 0.22f).Paint("#23304A").Sphere(new(0.23f, 2, -0.48f), 0.1f, 6))
        .Paint("#E2762B").Rod(new(0, 1.92f, -0.44f), new(0, 1.68f, -0.54f), 0.09f, 0.01f);
}
