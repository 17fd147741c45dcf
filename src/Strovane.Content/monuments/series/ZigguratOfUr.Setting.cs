/*
 * Lays out the land around the ziggurat in bands along z: fields below the road, then the walled
 * court and the town, then the river between rows of palms. DescribeSetting puts down the flat
 * ground and the precinct walls first, reserves a circle for the monument, and then adds fields,
 * boats, hills, houses and trees.
 */
namespace Strovane.Content;

// The temple court of Ur, with the mud-brick town and the Euphrates behind it and irrigated fields below the road.
public sealed partial class ZigguratOfUr
{
    /// <summary>
    /// This is the river's centre line, not a bank: the 12 wide water spans z 38 to 50 and its
    /// green margin 32 to 56.
    /// </summary>
    private const float RiverZ = 44;
    private const string Adobe = "#E0C398";

    public override void DescribeSetting(Scenery s)
    {
        s.YardColour = "#DDC79C";
        s.Ground("#EEDDB0", "#E8D4A3");
        s.Area(Plan.Rect(2 * Scenery.Reach, 24).At(0, RiverZ), "#B4C67C", keepsClear: false);
        s.Water(Plan.Rect(2 * Scenery.Reach, 12).At(0, RiverZ), "#4BB0CC");
        s.Paving(Plan.Rect(36, 21 - s.Front).At(0, (21 + s.Front) / 2), "#E2D2B2", 1.8f);
        s.Put(PrecinctWall, 0, 21);
        s.Put(PrecinctWall, 18, 2, yaw: 90, scale: 0.7f);
        s.Put(PrecinctWall, -18, 2, yaw: 90, scale: 0.7f);
        // The first stage's far corners lie about 20.6 from the origin, so a radius of 23 covers
        // its footprint.
        s.KeepClear(Plan.Circle(23));
        Fields(s);

        foreach (var (x, z) in new[] { (6, -2), (27, 2), (-24, 1), (52, -1) })
            s.Put(ReedBoat, x, RiverZ + z, s.Between(-20, 20));
        s.Hills(z: 80, radius: 18, tallest: 5, "#EBCF98");
        s.Scatter(36, new Rect(-50, RiverZ - 12, 130, 5), 0.9f, () => Flora.Palm());
        s.Scatter(44, new Rect(-50, RiverZ + 7, 140, 6), 0.9f, () => Flora.Palm());
        // The last figure is a depth, not a far edge: 42 deep from z = -10, the houses stop at 32,
        // where the green margin begins.
        s.Scatter(70, new Rect(-60, -10, 130, RiverZ - 2), 2.3f, () => MudHouse(s), isAligned: true);
        s.Scatter(30, new Rect(-60, -14, 130, RiverZ), 0.9f, () => Flora.Palm("#7DAE56"));
    }

    public override Atmosphere DescribeAir() => new() { Haze = Color.Hex("#FBEFD6"), GroundFill = Color.Hex("#CDB298"), Clouds = 0.25f };

    public override void Dress(Site site) => Dressing.Current(site, new Vector3(16, -0.1f, RiverZ), new Vector2(160, 10));

    /// <summary>
    /// Listing 1 twice tips the draw toward single-storey houses.
    /// </summary>
    private static Action<MeshBuilder> MudHouse(Scenery s) =>
        Neighbours.FlatHouse(s.OneOf(Adobe, "#EAD5B0", "#D8B78C"), s.OneOf(1, 1, 2), pane: "#8C6C50");

    private static void Fields(Scenery s)
    {
        var (x, z) = (s.Site.Office.X - 3, s.Site.Office.Z - 3.8f);
        s.Area(Plan.Rect(200, 30).At(0, s.Site.RoadZ - 15), "#BCCB80");
        s.Water(Plan.Rect(160, 1.4f).At(0, z), "#4BB0CC");
        for (var column = -5; column <= 5; column++)
        {
            // Rows step 5.6 for plots 4.8 deep, and columns 7 for plots 6.2 wide, leaving 0.8
            // between plots both ways.
            for (var row = 0; row < 3; row++)
                s.Put(Field(s.OneOf("#8DBB5E", "#A9C562", "#E2BE5C")), x + column * 7, z - 4.2f - row * 5.6f, radius: 3);
        }
    }

    private static Action<MeshBuilder> Field(string crop) => m => m
        .Paint("#B99468").Block(default, new(6.2f, 0.08f, 4.8f))
        .Paint(crop).Row(5, new(0, 0, 0.9f), row => row.Taper(new(0, 0, -1.8f), new(5.8f, 0.62f), new(5.6f, 0.25f), 0.42f));

    /// <summary>
    /// Ten towers 4 apart, starting at x = -18, end exactly at 18, so the wall's length and the row
    /// must change together.
    /// </summary>
    private static void PrecinctWall(MeshBuilder m) => m
        .Paint(Adobe).Block(default, new(36, 1.6f, 0.8f))
        .Paint("#D8B78C").Row(10, new(4, 0, 0), tower => tower.Taper(new(-18, 0, 0), new(1.5f), new(1.2f), 2.2f));

    private static void ReedBoat(MeshBuilder m) => m
        .Paint("#D2A95A").Ellipsoid(new(0, 0.2f, 0), new(2.2f, 0.45f, 0.8f))
        .MirrorX(end => end.Rod(new(1.6f, 0.2f, 0), new(2.6f, 1.3f, 0), 0.36f, 0.06f))
        .Paint("#7A4A2A").Cylinder(default, 0.07f, 3.4f, 5)
        .Paint(Shell).Sheet(new(-1.1f, 1.1f, -0.2f), new(1.1f, 1.1f, -0.2f), new(1, 3.2f, -0.1f), new(-1, 3.2f, -0.1f));
}
