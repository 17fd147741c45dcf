/*
 * Lays out the surroundings of the gate: air, ground, streets, the square before it and the park
 * behind it. DescribeSetting puts down the ground, streets and paving, then hands the same Scenery
 * to Square and Tiergarten, which add lawns, buildings and trees. Dress works on the Site instead
 * and adds the moving traffic and a flyover. The private mesh builders at the end draw single
 * buildings about their own origin, and two of them share Portico for their fronts.
 */
namespace Strovane.Content;

// Pariser Platz, looking through the gate into the Tiergarten.
public sealed partial class BrandenburgGate
{
    /// <summary>
    /// The cross street's centre line; the paving, the traffic and the start of the park are
    /// measured from it, so they move with it.
    /// </summary>
    private const float RingZ = 13;
    private const float StarZ = 104;
    private const string Granite = "#D2CEC6";
    private const string Sandstone = "#E0D5BE";
    private const string Verdigris = "#8FB5A8";

    public override Atmosphere DescribeAir() => new() { HazeStart = 40, HazeEnd = 190 };

    public override void DescribeSetting(Scenery s)
    {
        s.YardColour = "#DDD0B4";
        s.Ground("#8DBF6A", "#84B662");
        s.Street(new(0, RingZ), new(0, 300), width: 7);
        s.Street(new(-200, RingZ), new(200, RingZ));
        // The centre lies at 13 - 24.4 = -11.4, so the paving runs from z = -33.4 to 10.6 and
        // stops 2.4 short of the street's centre line.
        s.Paving(Plan.Rect(52, 44).At(0, RingZ - 24.4f), Granite);
        Square(s);
        Tiergarten(s);
    }

    public override void Dress(Site site)
    {
        Dressing.Traffic(site, new(-60, 0, RingZ - 0.95f), new(60, 0, RingZ - 0.95f));
        // The lowest point, 16 up, clears the eagle on the staff, whose top is at about 9 + 0.42 *
        // 6.92 = 11.9.
        Dressing.Flyover(site, new(60, 34, 30), new(20, 18, 13), new(4, 16, 9), new(-12, 18, 14), new(-55, 34, 40));
    }

    /// <summary>The guard houses and embassies round the square, and its lawns, fountains and stalls below the road.</summary>
    private static void Square(Scenery s)
    {
        // A ground point: its Y is used as z below.
        var garden = s.BeforeOffice(2.4f);
        s.Promenade("#C2B6A6");
        foreach (var side in new[] { -1, 1 })
        {
            s.Put(GuardHouse, side * 14.6f, 5.5f, radius: 4);
            // Six houses a side, at 23, 31 and so on to 63; each calls Embassy afresh, so each
            // picks its own wall colour.
            for (var x = 23; x < 64; x += 8)
                s.Put(Embassy(s), side * x, 6, radius: 4.5f);
            for (var x = 30; x < 60; x += 8)
                s.Put(Embassy(s), side * x, garden.Y - 6, radius: 4.5f);
            s.Area(Plan.Rect(15, 9).At(garden.X + side * 10, garden.Y - 3), "#86BE62");
            s.Put(Parterres.Bed(4.4f, 1.8f, "#E8655A", "#F5D36A"), garden.X + side * 5.2f, garden.Y);
            s.Put(Parterres.Bed(4.4f, 1.8f, "#F5D36A", "#E8655A"), garden.X + side * 5.2f, garden.Y - 4.4f);
            s.Put(Parterres.Basin(2, Granite), garden.X + side * 12, garden.Y - 2.5f);
            s.Put(Parasols.Stall(side < 0 ? "#D9776A" : "#6F9BC4"), side * 21, garden.Y + 2);
        }

        s.Put(Parterres.Basin(1.7f, Sandstone), garden.X, garden.Y - 1.2f);
        s.Scatter(40, new Rect(-60, -60, 120, 52), 1.4f, () => s.OneOf(Flora.RoundTree(), Flora.RoundTree("#86BB58"), Flora.Bush()));
    }

    /// <summary>The park behind, with the Victory Column at the end of its avenue and the parliament to the right.</summary>
    private static void Tiergarten(Scenery s)
    {
        s.Area(Plan.Circle(8).At(0, StarZ), Granite);
        s.Put(VictoryColumn, 0, StarZ);
        s.Area(Plan.Rect(26, 22).At(20, 62), "#9AC878");
        s.Put(Reichstag, 20, 68, radius: 9);
        // Thirteen pairs, from z = 19 to 91. The bound StarZ - 8 is the near edge of the column's
        // paved circle, whose radius is 8, so change the two together.
        for (var z = RingZ + 6; z < StarZ - 8; z += 6)
        {
            // The yaw grows with z, by 240 a tree on this side and 420 on the other, so that
            // copies of one tree do not all face alike.
            s.Put(Flora.RoundTree("#6DB356"), -5.6f, z, yaw: z * 40);
            s.Put(Flora.RoundTree("#6DB356"), 5.6f, z, yaw: z * 70);
        }

        s.Scatter(130, new Rect(-65, RingZ + 3, 140, 105), 1.9f, () =>
            Flora.RoundTree(s.OneOf("#6DB356", "#5DA257", "#86BB58", "#C9BE58")));
    }

    private static Action<MeshBuilder> Embassy(Scenery s) =>
        Neighbours.House(s.OneOf("#E7DCC8", "#DDD3C6", "#E5D2BC"), Verdigris, storeys: 3, width: 7.4f, depth: 5);

    /// <summary>A small temple front, this wide, whose columns stand along z = 0.</summary>
    private static void Portico(MeshBuilder m, float width, float height, int columns) => m
        .Row(columns, new((width - 0.7f) / (columns - 1), 0, 0), row => row
            .At(new(0.35f - width / 2, 0, 0), Antiquities.Column(Sandstone, height)))
        .Paint(Sandstone).Block(new(0, height, 1), new(width, 0.6f, 2.8f)).Gable(new(0, height + 0.6f, 1), new(width, 1, 2.8f));

    /// <summary>
    /// The portico's beam reaches from z = -2.8 to 0 and the body's front is at -1.6, so the two
    /// overlap and leave no gap. Portico divides by columns - 1 and so needs at least two columns;
    /// here four stand 4.9 / 3 = 1.63 apart.
    /// </summary>
    private static void GuardHouse(MeshBuilder m) => m
        .Paint("#CFC2A6").Block(new(0, 0, 0.6f), new(4.8f, 4.5f, 4.4f))
        .Paint(Verdigris).Gable(new(0, 4.6f, 0.2f), new(6, 1.15f, 5.4f))
        .At(new(0, 0, -2.4f), front => Portico(front, 5.6f, 4, columns: 4));

    /// <summary>
    /// The ribs follow the dome by hand-written points: they start at its rim, z = 3 and y = 4.9,
    /// and meet at its top, 4.9 + 3.8 = 8.7. A change to the dome's size needs new points.
    /// </summary>
    private static void Reichstag(MeshBuilder m) => m
        .At(default, Neighbours.FlatHouse(Sandstone, storeys: 3, width: 14, depth: 6))
        .MirrorX(end => end.At(new(7, 0, -1.2f), Neighbours.FlatHouse("#D6CAB0", storeys: 4, width: 3.2f, depth: 4.6f)))
        .At(new(0, 0, -4.2f), front => Portico(front, 6, 4.4f, columns: 6))
        .Paint("#9CC6E0").Dome(new(0, 4.9f, 0), new(3, 3.8f, 3), 12)
        .Paint("#EEF2F7").Around(12, rib =>
            rib.Tube([new(0, 4.9f, 3), new(0, 6.8f, 2.62f), new(0, 8.2f, 1.5f), new(0, 8.7f, 0)], 0.08f, 3));

    /// <summary>
    /// The gilt rings sit at 4.8, 6.7 and 8.6; their radius of 0.92 exceeds the tapering shaft's
    /// there, about 0.84 at the lowest, so they show. The angel stands on the cap, at 10.6 + 0.35 =
    /// 10.95.
    /// </summary>
    private static void VictoryColumn(MeshBuilder m) => m
        .Paint("#B98672").Block(default, new(4.4f, 1.6f, 4.4f)).Cylinder(default, 1.7f, 3.4f)
        .Paint(Sandstone).Frustum(default, 0.95f, 0.7f, 10.6f).Cylinder(new(0, 10.6f, 0), 1.1f, 0.35f, 8)
        .Paint("#F2C03E").Row(3, new(0, 1.9f, 0), ring => ring.Cylinder(new(0, 4.8f, 0), 0.92f, 0.45f))
        .At(new(0, 10.95f, 0), default, new(1.4f), angel => angel
            .At(default, Statuary.Robed("#F2C03E"))
            .MirrorX(wing => wing.ExtrudeFront([new(0, 1), new(0.7f, 1.2f), new(1.1f, 2.3f), new(0, 1.6f)], 0.1f, 0.2f)));
}
