/*
 * Lays out the grounds of the Capitol: the Mall behind it, the gardens before it, the street, and
 * the buildings and trees to either side. DescribeSetting fills one Scenery, calling Mall and
 * Gardens before it adds the street, paving, buildings and scattered trees. Dress then works on
 * the Site for traffic and a flyover. Positions here are in site units and do not pass through
 * Scaled, unlike those of the building.
 */
namespace Strovane.Content;

// Capitol Hill, with the Mall running away behind it and gardens below the road.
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
        s.Paving(Plan.Rect(44, 9).At(0, s.Front + 3.4f), "#D8CFC4", 1.5f);
        // The chambers' walls end at 25.6 * 0.8 = 20.48 from the axis, so a width of 42 leaves
        // about half a unit beyond them.
        s.Area(Plan.Rect(42, 10).At(0, 1), "#D8CFC4");

        // The museums and offices along the Mall.
        foreach (var side in new[] { -1, 1 })
        {
            // Eight rows, from z = 24 to 143.
            for (var z = 24; z < 150; z += 17)
            {
                s.Put(Neighbours.FlatHouse(s.OneOf(Limestone, "#DCCFBE", "#DCCBBB"), storeys: 3, width: 11, depth: 7), side * 22, z,
                    radius: 7);
                s.Put(Neighbours.FlatHouse(Limestone, storeys: 2, width: 12, depth: 8), side * 42, z, radius: 7);
            }
        }

        s.Scatter(26, new Rect(-50, -9, 105, 19), 1.6f, () => Flora.RoundTree(s.OneOf("#5FA653", "#6DB356", "#EDB3C6")));
        s.Scatter(56, new Rect(-70, -8, 150, 120), 1.8f, () => Flora.RoundTree(s.OneOf("#5FA653", "#6DB356", "#529A52")));
        s.Scatter(46, new Rect(-45, -58, 90, 42), 1.3f,
            () => s.OneOf(Flora.Bush(), Flora.Bush("#E9A6C0"), Flora.Bush("#5FA653"), Flora.RoundTree()));
    }

    public override void Dress(Site site)
    {
        Dressing.Traffic(site, new(-60, 0, AvenueZ - 0.95f), new(60, 0, AvenueZ - 0.95f));
        // The lowest point, 18 up, clears the statue on the dome, whose topmost ball is centred at
        // about 16.7 after both scales.
        Dressing.Flyover(site, new(60, 22, 40), new(22, 19, 16), new(2, 18, 11), new(-16, 20, 16), new(-55, 25, 50));
    }

    /// <summary>The long lawn behind, on the dome's axis, with its pool, its elms and, far down it, the obelisk.</summary>
    private static void Mall(Scenery s)
    {
        s.Area(Plan.Rect(22, 230).At(0, 132), Gravel);
        // Thirteen lawns, each 14 long on a step of 16, leave gravel paths 2 wide between them.
        // The last is centred at 44 + 12 * 16 = 236 and ends at 243, inside the gravel's end at
        // 247. They are drawn straight on s.Flat, so their height has to be asked for with
        // NextLevel.
        s.Flat.Paint("#86C566")
            .At(new(0, s.NextLevel(), 44), lawns => lawns.Row(13, new(0, 0, 16), lawn => lawn.Plane(default, new(16, 14))));
        // The pool ends at z = 32.5, before the first lawn begins at 37.
        s.Water(Plan.Rect(19, 13).At(0, 26), "#5DB4DE");
        for (var z = 20; z < 190; z += 7)
        {
            s.Put(Flora.RoundTree("#5AA254"), -13, z, yaw: z * 40, scale: 1.25f);
            s.Put(Flora.RoundTree("#5AA254"), 13, z, yaw: z * 70, scale: 1.25f);
        }

        s.Put(Obelisk, 0, 120);
    }

    private static void Gardens(Scenery s)
    {
        var (x, z) = (s.BeforeOffice(7).X, s.BeforeOffice(7).Y);
        s.Area(Plan.Rect(120, 1.8f).At(x, z), Gravel);
        s.Promenade(Gravel);
        s.FountainWalk(new(x, z), Gravel, Limestone);
        // Beds 6 wide leave gaps of 2 between neighbours and 8 in the middle, where the axis stays
        // open.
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

    /// <summary>
    /// The tip's base matches the shaft's upper width, 1.2, at height 13, so the faces meet without
    /// a step.
    /// </summary>
    private static void Obelisk(MeshBuilder m) => m
        .Paint(Gravel).Cylinder(default, 3.2f, 0.15f, 16)
        .Paint("#F1ECE0").Taper(default, new(1.9f), new(1.2f), 13).Pyramid(new(0, 13, 0), new(1.2f, 1.5f, 1.2f));
}
