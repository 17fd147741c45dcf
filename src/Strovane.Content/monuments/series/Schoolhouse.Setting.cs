/*
 * Lays out the town round the school and the traffic in its street. DescribeSetting works from the
 * yard outward, with PlayingField for the ground by the office, and hands Goal and PicketFence
 * over as builders. Maple and TownHouse draw their looks from the Scenery, so a new call can give
 * a different tree or house. StreetZ ties street, houses and traffic together.
 */
namespace Strovane.Content;

// A small town in the first week of term: maples turning, a street of clapboard houses, and the playing field below the road.
public sealed partial class Schoolhouse
{
    private const float StreetZ = 19;
    private const string Chalk = "#FFFDF6";

    public override void DescribeSetting(Scenery s)
    {
        s.YardColour = "#DAD3C4";
        s.Ground("#96C76A", "#8DBF63");
        s.Area(Plan.Rect(34, 26).At(0, 2), "#A2D072");
        // Reaches from the front to z = 7, with the depth as the difference and the centre as the
        // mean.
        s.Paving(Plan.Rect(27, 7 - s.Front).At(-0.5f, (7 + s.Front) / 2), "#D5CDBE", 1.4f);
        s.Street(new(-Scenery.Reach, StreetZ), new(Scenery.Reach, StreetZ));
        s.Put(PicketFence, 0, 14);
        s.KeepClear(Plan.Circle(20));
        foreach (var (x, z) in new[] { (15.5f, -1.5f), (15.5f, 4), (-16.5f, 2), (-8, 10), (14, 10) })
            s.Put(Parterres.Bed(3.4f, 1.8f, "#F5D36A", "#E9A0C8"), x, z);
        PlayingField(s);

        // Eighteen houses to a row; the second row is shifted by 3 so that it shows between the
        // first.
        for (var x = -52; x < 70; x += 7)
        {
            s.Put(TownHouse(s), x, StreetZ + 6, radius: 2.6f);
            s.Put(TownHouse(s), x + 3, StreetZ + 19, radius: 2.6f);
        }

        s.Hills(z: 78, radius: 19, tallest: 8, "#9DBB72", "#B5B86E");
        s.Scatter(60, new Rect(-15, StreetZ + 2, 60, 42), 1.3f, () => Maple(s));
        s.Scatter(80, new Rect(-60, -40, 130, 100), 1.4f, () => Maple(s));
    }

    /// <summary>
    /// The cars keep 0.95 to one side of the street's middle line.
    /// </summary>
    public override void Dress(Site site) =>
        Dressing.Traffic(site, new Vector3(-60, 0, StreetZ - 0.95f), new Vector3(70, 0, StreetZ - 0.95f));

    /// <summary>
    /// Green is listed twice among the five colours, so it should come up twice as often as any
    /// other.
    /// </summary>
    private static Action<MeshBuilder> Maple(Scenery s) => Flora.RoundTree(s.OneOf("#E8A04A", "#E3C257", "#D9825A", "#7DB35A", "#7DB35A"));

    private static Action<MeshBuilder> TownHouse(Scenery s) =>
        Neighbours.House(s.OneOf("#F2EBDA", "#C5D6E0", "#EBDDAE", "#CBDABF"), s.OneOf("#8793A6", "#A3857A"),
            s.OneOf(1, 2), roofHeight: 1.6f);

    private static void PlayingField(Scenery s)
    {
        var (x, z) = (s.Site.Office.X - 3, s.Site.Office.Z - 9.5f);
        s.Paving(Plan.Rect(64, 4.8f).At(0, s.Site.Office.Z), "#D5CDBE");
        s.Area(Plan.Chamfered(22, 12.6f, 2.5f).At(x, z), "#D9957A");
        // The chalk is 16.3 by 9.3 and the grass over it 16 by 9, so a border of 0.15 stays
        // visible as the touchline.
        s.Area(Plan.Rect(16.3f, 9.3f).At(x, z), Chalk);
        var (grass, lines) = (s.NextLevel(), s.NextLevel());
        // Eight strips of 2, centred from x - 7 to x + 7, fill the 16 between the goals.
        for (var strip = 0; strip < 8; strip++)
            s.Flat.Paint(strip % 2 == 0 ? "#6FB85A" : "#7CC264").Plane(new(x - 7 + strip * 2, grass, z), new(2, 9));
        s.Flat.Paint(Chalk).Ring(new(x, lines, z), 1.5f, 1.65f).Plane(new(x, lines, z), new(0.15f, 9));
        s.Put(Goal, x + 8, z);
        // Turned about, because the net slopes toward the goal's own +x and must lie outside the
        // field.
        s.Put(Goal, x - 8, z, yaw: 180);
        s.Put(ball => ball.Paint(Chalk).Sphere(new(0, 0.3f, 0), 0.3f), x + 3, z + 1.4f);
    }

    private static void Goal(MeshBuilder m) => m
        .Paint(Chalk).Rod(new(0, 1.5f, -1.6f), new(0, 1.5f, 1.6f), 0.08f)
        .MirrorZ(post => post.Cylinder(new(0, 0, 1.6f), 0.08f, 1.55f, 6))
        .Row(9, new(0, 0, 0.4f), net => net.Rod(new(0, 1.5f, -1.6f), new(1, 0, -1.6f), 0.025f, sides: 3));

    /// <summary>
    /// Eighty pickets at 0.6 run from -23.7 to 23.7 and so fill the rail of 48.
    /// </summary>
    private static void PicketFence(MeshBuilder m) => m
        .Paint(Chalk).Box(new(0, 0.6f, 0), new(48, 0.12f, 0.06f))
        .Row(80, new(0.6f, 0, 0), picket => picket.Block(new(-23.7f, 0, 0), new(0.24f, 1, 0.1f)));
}
