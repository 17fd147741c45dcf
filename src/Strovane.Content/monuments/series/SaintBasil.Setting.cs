/*
 * Lays out the surroundings in bands along z: the square and its rink in front, then the wall, the
 * embankment street, the river and a row of houses. DescribeSetting places the ground and the
 * large pieces, leaves the rink to SkatingRink, and scatters firs last. Dress sends traffic along
 * the same street, so both work from EmbankmentZ. The remaining methods build single models about
 * their own origin, which Put then moves, turns and scales.
 */
namespace Strovane.Content;

// Red Square on a bright winter's day, with the Kremlin wall on the right and the river behind.
public sealed partial class SaintBasil
{
    private const float WallZ = 23;
    /// <summary>
    /// Street, river and traffic all move with this. The houses stand at a fixed z of 51 and do
    /// not: the river, centred 9 further back and 12 across, now covers 34 to 46.
    /// </summary>
    private const float EmbankmentZ = 31;
    private const string KremlinBrick = "#BE7565";
    private const string SnowCover = "#F7FAFF";

    public override Atmosphere DescribeAir() => new() { Sky = Color.Hex("#3F9BF0"), Haze = Color.Hex("#E6F1FC") };

    public override void DescribeSetting(Scenery s)
    {
        s.YardColour = "#D9D3CE";
        s.Ground("#EEF3FB", "#E4ECF8");
        s.Water(Plan.Rect(2 * Scenery.Reach, 12).At(0, EmbankmentZ + 9), "#6DB4DE");
        s.Street(new(-200, EmbankmentZ), new(200, EmbankmentZ));
        s.Paving(Plan.Circle(18.5f), "#B4AEB4", 1.2f);
        // The step equals the 8 units that KremlinWall is long, and x + 4 is the middle of a
        // piece. Nine pieces run unbroken from 12 to 84, with the small towers closing the ends.
        for (var x = 12; x < 80; x += 8)
            s.Put(KremlinWall, x + 4, WallZ, radius: 3);
        s.Put(KremlinTower, 27, WallZ - 0.5f, radius: 3);
        s.Put(KremlinTower, 11.5f, WallZ, scale: 0.5f, radius: 3);
        s.Put(KremlinTower, 84, WallZ, scale: 0.5f, radius: 3);
        s.Put(KremlinTower, 50, WallZ - 0.5f, scale: 0.75f, radius: 3);
        // Houses 8 wide at every 9 units leave a gap of one between neighbours.
        for (var x = -70; x < 100; x += 9)
            s.Put(Neighbours.House(s.OneOf("#EBD9A8", "#E3C4BC", "#C6D8D4"), SnowCover, s.OneOf(3, 4), width: 8, depth: 4),
                x, 51, radius: 4);
        SkatingRink(s);
        s.Scatter(70, new Rect(-60, -45, 125, 72), 1.3f, () => SnowyFir);
        s.Scatter(40, new Rect(-50, 55, 140, 24), 1.5f, () => SnowyFir);
    }

    public override void Dress(Site site) => Dressing.Traffic(site, new(70, 0, EmbankmentZ + 0.9f), new(-60, 0, EmbankmentZ + 0.9f));

    private static void SkatingRink(Scenery s)
    {
        // Everything here is measured from the site office, so the rink moves with it. Its near
        // edge stays 1.5 clear of the paved strip: 9.5 less 5 for the rink and 3 for half the
        // strip.
        var (x, z) = (s.Site.Office.X - 2, s.Site.Office.Z - 9.5f);
        s.Paving(Plan.Rect(150, 6).At(x, s.Site.Office.Z), "#C4BFC4", 1.2f);
        s.Area(Plan.Ellipse(7, 5).At(x, z), "#B5DDF5");
        // Stretching a ring of radius 5 by 1.4 along x gives 7 by 5, the ellipse of the ice.
        // Change one and the other must follow.
        s.Standing.At(new(x, 0.1f, z), default, new(1.4f, 1, 1), rink => rink.Paint("#D9776A").Torus(default, 5, 0.18f, 28, 4));
        s.Put(Skater("#D9776A"), x - 3.4f, z + 1.8f, yaw: 70);
        s.Put(Skater("#6F9BC4"), x + 0.6f, z - 1.6f, yaw: -110);
        s.Put(Skater("#E2B455"), x + 3.8f, z + 2, yaw: 130);
        s.Put(Snowman, x + 9, z + 3);
        (float, float)[] firs = [(-9, 2.5f), (-10.5f, -2), (-12.5f, 1.5f), (12, 1), (9.5f, -3), (-7.5f, -6.5f), (7, -7.5f)];
        foreach (var (across, along) in firs)
            s.Put(SnowyFir, x + across, z + along, scale: 0.7f);
    }

    /// <summary>
    /// The snow caps have fixed sizes and do not follow the shape of Flora.Fir.
    /// </summary>
    private static void SnowyFir(MeshBuilder m) => m
        .At(default, Flora.Fir("#4F8C78"))
        .Paint(SnowCover).Cone(new(0, 3.6f, 0), 0.46f, 0.98f, 7).Frustum(new(0, 2.4f, 0), 0.76f, 0.45f, 0.5f, 7)
        .Frustum(new(0, 1.3f, 0), 1, 0.66f, 0.5f, 7);

    /// <summary>
    /// Returns a builder that remembers the coat, since Put takes a model without further
    /// arguments. The body leans towards +Z and the free leg trails towards -Z, which the yaw of
    /// each skater has to allow for.
    /// </summary>
    private static Action<MeshBuilder> Skater(string coat) => m => m
        .Paint("#4A4F66").Rod(default, new(0, 0.6f, 0), 0.1f).Rod(new(0, 0.55f, 0), new(0.1f, 0.4f, -0.6f), 0.1f)
        .Paint(coat).Rod(new(0, 0.5f, -0.05f), new(0, 1, 0.22f), 0.28f, 0.17f).Rod(new(-0.6f, 1, 0.1f), new(0.6f, 0.85f, 0.25f), 0.08f)
        .Cone(new(0, 1.25f, 0.3f), 0.2f, 0.3f, 6)
        .Paint("#F2C9A4").Sphere(new(0, 1.16f, 0.3f), 0.18f, 6);

    private static void Snowman(MeshBuilder m) => m
        .Paint("#FFFFFF").Sphere(new(0, 0.5f, 0), 0.65f).Sphere(new(0, 1.3f, 0), 0.45f)
        .Paint("#D9776A").Torus(new(0, 1.02f, 0), 0.38f, 0.1f, 8, 4).Frustum(new(0, 1.65f, 0), 0.3f, 0.22f, 0.4f, 8)
        .Paint("#F2A33C").Rod(new(0, 1.3f, -0.4f), new(0, 1.3f, -0.8f), 0.08f, 0);

    /// <summary>
    /// Merlons stand one apart from -3.5 to 3.5, so the rhythm carries on across the joint with the
    /// next piece. They keep to the -Z edge, and the snow lies behind them.
    /// </summary>
    private static void KremlinWall(MeshBuilder m) => m
        .Paint(KremlinBrick).Block(default, new(8, 3.4f, 1.2f))
        .Row(8, Vector3.UnitX, merlon => merlon.Block(new(-3.5f, 3.4f, -0.4f), new(0.55f, 0.8f, 0.4f)))
        .Paint(SnowCover).Block(new(0, 3.4f, 0.2f), new(8, 0.12f, 0.8f));

    /// <summary>
    /// Each clock is layered outwards from the wall at z -1.4: gold to -1.48, dark to -1.52, hands
    /// at -1.55. Without those small steps the layers would hide one another.
    /// </summary>
    private static void KremlinTower(MeshBuilder m) => m
        .Paint(KremlinBrick).Block(default, new(4.2f, 7, 4.2f)).Block(new(0, 7, 0), new(2.8f, 3.4f, 2.8f))
        .Cylinder(new(0, 10.4f, 0), 1.1f, 1.6f, 8)
        .Paint(SnowCover).Block(new(0, 7, 0), new(4.5f, 0.3f, 4.5f)).Block(new(0, 10.4f, 0), new(3.1f, 0.25f, 3.1f))
        .Around(4, corner => corner.Cone(new(1.8f, 7.3f, 1.8f), 0.35f, 1.5f, 5))
        .Around(4, face => face
            .Paint("#E8C66A").Rod(new(0, 9, -1.4f), new(0, 9, -1.48f), 1, sides: 12)
            .Paint("#4A4F66").Rod(new(0, 9, -1.4f), new(0, 9, -1.52f), 0.8f, sides: 12)
            .Paint("#E8C66A").Tube([new(0, 9.65f, -1.55f), new(0, 9, -1.55f), new(0.45f, 8.8f, -1.55f)], 0.06f, 4))
        .Paint("#6FA58F").Cone(new(0, 12, 0), 1.25f, 4, 8)
        .Paint("#E0554D")
        .At(new(0, 16.3f, 0), new(90, 0, 0), star => star.Around(5, ray => ray.Rod(default, new(0, 0, -0.7f), 0.22f, 0, 4)));
}
