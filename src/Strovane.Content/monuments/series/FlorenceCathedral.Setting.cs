/*
 * Sets the cathedral in its town. DescribeSetting lays the ground, river and paving, puts down the
 * Baptistery, town hall and market, and then scatters houses and trees. The town hall comes in two
 * halves that must line up: TownHallBlock is part of the scenery, while Dress grows the tower on
 * its roof from three shared meshes. Battlement crowns both.
 */
namespace Strovane.Content;

// The cathedral square, in a sea of tiled roofs under the Tuscan hills.
public sealed partial class FlorenceCathedral
{
    private const string TowerStone = "#CDAE7F";
    private const float ArnoZ = 43;

    /// <summary>
    /// Shared by the block, the tower and the tower's fading box, so that moving it moves all
    /// three.
    /// </summary>
    private static readonly Vector3 TownHall = new(-10.5f, 0, 30);

    /// <summary>
    /// The dial and its hand lie on the -z face, at z = -0.85, each a little further out so that
    /// neither is buried in the stone. The height of 3.6 is repeated in Dress.
    /// </summary>
    private static readonly SharedMesh TowerShaft = new(m => m
        .Paint(TowerStone).Block(default, new(1.7f, 3.6f, 1.7f))
        .Paint("#FBF6EA").Rod(new(0, 1.4f, -0.8f), new(0, 1.4f, -0.9f), 0.55f, sides: 12)
        .Paint("#5E5548").Box(new(0, 1.58f, -0.92f), new(0.09f, 0.45f, 0.04f)));

    private static readonly SharedMesh TowerGallery = new(m => Battlement(m, new Vector2(1.7f)));

    /// <summary>
    /// The corner posts start 0.4 below the origin because the gallery's merlons rise that far
    /// above its parapet: the belfry is stacked at 1.7, and the posts reach down to the solid top
    /// at 1.3.
    /// </summary>
    private static readonly SharedMesh TowerBelfry = new(m => m
        .Paint(TowerStone).Around(4, corner => corner.Cylinder(new(0.5f, -0.4f, 0.5f), 0.2f, 1.8f, 6))
        .Block(new(0, 1.4f, 0), new(1.7f, 0.6f, 1.7f))
        .Paint("#7FA391").Pyramid(new(0, 2, 0), new(1.3f, 1.4f, 1.3f)));

    public override Atmosphere DescribeAir() => new() { Haze = Color.Hex("#F3EDDF"), HazeStart = 26, HazeEnd = 125 };

    public override void DescribeSetting(Scenery s)
    {
        s.Ground("#A5BF72", "#9BB86A");
        // The houses scattered below overlap this area, hence keepsClear: false.
        s.Area(Plan.Rect(170, 110).At(0, -3), "#CFC6B4", keepsClear: false);
        s.Water(Plan.Rect(2 * Scenery.Reach, 8).At(0, ArnoZ), "#62AEC4");
        s.Paving(Plan.Rect(36, 32).At(0, s.Front + 15.5f), "#D3CBBA");
        // The spot goes through Placed and the mesh gets the same Turn, so the Baptistery stays on
        // the axis of the church and square to it.
        var baptistery = Placed(0, 0, WestFront - 9.5f);
        // Two fifths as tall as the bell tower, as the real one is, square in front of the middle door.
        s.Put(m => m.At(default, default, new(1.05f, 1.32f, 1.05f), Baptistery), baptistery.X, baptistery.Z, yaw: Turn, radius: 4.5f);
        s.Put(TownHallBlock, TownHall.X, TownHall.Z + 1.5f, radius: 4.5f);
        s.Hills(z: 86, radius: 22, tallest: 8, "#8FB476", "#7FA878");
        Market(s);
        s.Scatter(70, new Rect(-32, 14, 70, 40), 2.2f, () => Palazzo(s), isAligned: true);
        s.Scatter(70, new Rect(-75, -45, 150, 98), 2.5f, () => Palazzo(s), isAligned: true);
        // Cypress is listed twice to make it the likelier choice.
        s.Scatter(70, new Rect(-60, 16, 120, 52), 0.8f, () => s.OneOf(Flora.Cypress(), Flora.Cypress(), Flora.UmbrellaPine()));
    }

    /// <summary>
    /// The town hall's tower shoots up, storey by storey, as the city comes into view. It fades, as the houses do, while the
    /// camera circling the finished cathedral has it in front.
    /// </summary>
    public override void Dress(Site site) => site.Root.AddChild(Dressing.Growing(
        "town hall tower",
        TownHall with { Y = 6 },
        (TowerShaft.Part("shaft"), 3.6f),
        (TowerGallery.Part("gallery"), 1.7f),
        (TowerBelfry.Part("belfry"), 3.4f)))
        .With(new FadesFromSight(SiteCamera.InSight(site.Plan), (TownHall + new Vector3(-1.2f, 6, -1.2f), TownHall + new Vector3(1.2f, 15, 1.2f))));

    /// <summary>
    /// Two storeys are listed twice, so that three-storey houses are the rarer ones.
    /// </summary>
    private static Action<MeshBuilder> Palazzo(Scenery s) => Neighbours.House(
        s.OneOf("#EBD3A0", "#E8C58F", "#EFE0C0", "#E2B999"), s.OneOf("#C98A68", "#BF7F60", "#D09672"), s.OneOf(2, 2, 3), roofHeight: 0.8f);

    private static void Market(Scenery s)
    {
        var (x, z) = (s.Site.Office.X, s.Site.Office.Z - 8);
        s.Paving(Plan.Rect(40, 24).At(x, z - 1), "#DCCDB0", 2);
        s.Put(Parterres.Basin(2.2f, "#EFE9DC"), x, z - 1);
        foreach (var side in new[] { -1, 1 })
        {
            s.Put(Parasols.Stall(side < 0 ? "#6FA77F" : "#D9776A"), x + side * 6.5f, z + 0.5f);
            s.Put(Parasols.Stall(side < 0 ? "#E2B455" : "#6F9BC4"), x + side * 10.8f, z + 0.5f);
            s.Put(Parterres.Bed(6, 2.4f, "#A98AD9", "#FFF6E5", "#A98AD9"), x + side * 7.5f, z - 5);
        }
    }

    /// <summary>
    /// The Baptistery: an octagon of white marble framed in green, in two storeys and an attic, under a low eight-sided pyramid
    /// and its lantern. One face of the octagon looks down the cathedral's axis.
    /// </summary>
    private static void Baptistery(MeshBuilder m)
    {
        const float radius = 2.9f;
        const float eaves = 3.7f;
        const float attic = eaves + 1.1f;
        // The distance from the centre to the middle of a face, 2.9 * cos 22.5° = 2.68. The panels
        // sit here; at the full radius, which only the corners reach, they would float off the
        // wall.
        var apothem = radius * MathF.Cos(MathF.PI / 8);
        const string green = "#4C8570";
        // The corner posts are turned by 22.5 degrees, half a face, to stand on the edges. Panels
        // step out by 0.02 each so that the inner ones show. Every face ends by painting green
        // again, because its posts and first panels set no colour and would otherwise take the
        // dark of the window before.
        m.Faceted().Paint("#F3EEE2").Cylinder(default, radius, eaves, 8).Cylinder(new(0, eaves, 0), radius - 0.15f, attic - eaves, 8)
            .Paint("#D9D2C2").Cone(new(0, attic, 0), radius + 0.05f, 1.2f, 8)
            .Paint("#F3EEE2").Cylinder(new(0, attic + 1.05f, 0), 0.5f, 0.75f, 8).Cone(new(0, attic + 1.8f, 0), 0.6f, 0.5f, 8)
            .Paint("#FFC531").Sphere(new(0, attic + 2.4f, 0), 0.14f, 6)
            .Paint(green).Cylinder(new(0, 1.7f, 0), radius + 0.06f, 0.16f, 8).Cylinder(new(0, eaves - 0.2f, 0), radius + 0.1f, 0.2f, 8)
            .Cylinder(new(0, attic - 0.15f, 0), radius - 0.05f, 0.15f, 8)
            .Around(8, face => face
                .At(default, new(0, 22.5f, 0), corner => corner.Block(new(0, 0, radius), new(0.3f, eaves - 0.2f, 0.3f)))
                .Block(new(0, 0.35f, apothem), new(1.3f, 1, 0.08f))
                .Block(new(0, 2.15f, apothem), new(1.2f, 1.15f, 0.08f))
                .Paint("#F3EEE2").Block(new(0, 2.3f, apothem + 0.02f), new(0.9f, 0.85f, 0.08f))
                .Paint("#33405A").Block(new(0, 2.4f, apothem + 0.04f), new(0.36f, 0.6f, 0.06f))
                .Paint(green));
    }

    /// <summary>
    /// The battlement's solid top comes to 4.7 + 1.3 = 6, the height at which Dress starts the
    /// tower.
    /// </summary>
    private static void TownHallBlock(MeshBuilder m) => m
        .At(default, Neighbours.FlatHouse(TowerStone, storeys: 3, width: 6, depth: 5))
        .At(new(0, 4.7f, 0), top => Battlement(top, new Vector2(6, 5)));

    /// <summary>
    /// Builds a flared crown 1.7 high over a top of the given size, with merlons along the front
    /// and back only. Dress relies on that height when it stacks the belfry.
    /// </summary>
    private static void Battlement(MeshBuilder m, Vector2 below)
    {
        var size = below + new Vector2(0.8f);
        // The count is rounded down and the spacing then stretched so that the end merlons sit
        // flush with the corners: a width of 2.5 gives 3 merlons 1.025 apart. The width must allow
        // at least two, since the spacing divides by merlons - 1.
        var merlons = (int)(size.X / 0.8f);
        m.Paint(Color.Hex(TowerStone).Shade(0.85f)).Taper(default, below, size, 0.5f)
            .Paint(TowerStone).Block(new(0, 0.5f, 0), new(size.X, 0.8f, size.Y))
            .MirrorZ(side => side.Row(merlons, new((size.X - 0.45f) / (merlons - 1), 0, 0), merlon =>
                merlon.Block(new((0.45f - size.X) / 2, 1.3f, size.Y / 2 - 0.15f), new(0.45f, 0.4f, 0.3f))));
    }
}
