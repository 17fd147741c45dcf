/*
 * Lays out the land round the pyramid: ground and plaza, the pool by the office, two kinds of
 * ruin, and then forest and hills. DescribeSetting runs from the fixed things to the scattered
 * ones, so that the pool's clear ground and the ruins are in place before trees are strewn over
 * the same area. The private methods below either place things on the Scenery or build a single
 * mesh at its own origin.
 */
namespace Strovane.Content;

// A grass plaza cut out of the Yucatan forest, with other ruins among the trees and a cenote below the road.
public sealed partial class ChichenItza
{
    private const string Ruin = "#C4BBA4";

    public override void DescribeSetting(Scenery s)
    {
        s.YardColour = "#E6D9B4";
        s.Road = ("#C9A877", "#EFE6CC", null);
        s.Ground("#5FA257", "#579A52");
        s.Area(Plan.Circle(26), "#93C862");
        s.Area(Plan.Chamfered(30.5f, 30.5f, 2), "#BBCB82");
        Cenote(s);
        // The stairs on all four sides end 14.04 from the centre, so these spots, at 16 or more in
        // x, stay clear of them.
        foreach (var (x, z) in new[] { (17, 3), (18, 8), (16, 14), (-16, 9), (-17, 15) })
            s.Put(s.OneOf(Agave, Flora.Rock(Ruin), Flora.Bush("#55A352")), x, z, s.Between(0, 360), scale: 1.2f);

        s.Put(Observatory, 4, 42, yaw: 15, radius: 7);
        s.Put(WarriorsTemple, 26, 30, yaw: 35, radius: 8);
        s.Put(WarriorsTemple, -34, 8, yaw: -70, scale: 0.8f, radius: 8);
        // This stretch, x from -22 to 54 and z from 8 to 74, largely overlaps the next one, which
        // thickens the forest behind the pyramid. The lambda lets each tree be drawn afresh.
        s.Scatter(120, new Rect(-22, 8, 76, 66), 1.7f, () => ForestTree(s));
        s.Scatter(110, new Rect(-75, -50, 160, 120), 2, () => ForestTree(s));
        s.Scatter(70, new Rect(-50, 62, 150, 36), 3, () => Flora.Hill(s.OneOf("#4F9A58", "#62A85A"), 4.5f, 3.6f));
    }

    public override Atmosphere DescribeAir() => new() { Haze = Color.Hex("#D9F2EA"), GroundFill = Color.Hex("#B4B49A") };

    private static Action<MeshBuilder> ForestTree(Scenery s) => s.OneOf(
        Flora.RoundTree("#4F9E50"), Flora.RoundTree("#6CB552"), Flora.UmbrellaPine("#47934F"), Flora.Palm(), Flora.Palm("#7DBB52"));

    private static void Cenote(Scenery s)
    {
        var (x, z) = (s.Site.Office.X - 4, s.Site.Office.Z - 9);
        // The wide meadow must not hold the forest back, so only the smaller rectangle round the
        // pool is kept clear.
        s.Area(Plan.Rect(160, 34).At(0, s.Site.RoadZ - 12), "#86BE5E", keepsClear: false);
        s.KeepClear(Plan.Rect(36, 26).At(x, z));
        s.Area(Plan.Ellipse(7, 4.8f).At(x, z), Ruin);
        s.Water(Plan.Ellipse(6, 4).At(x, z), "#25B9C2");
        for (var bearing = 0; bearing < 360; bearing += 15)
        {
            // Halfway between the water's edge (6 by 4) and the stone's (7 by 4.8). Steps of 15
            // degrees give 24 pieces, six of them bushes.
            var rim = Plan.Bearing(bearing) * new Vector2(6.5f, 4.4f);
            s.Put(bearing % 60 == 0 ? Flora.Bush("#55A352") : Flora.Rock(Ruin),
                x + rim.X, z + rim.Y, s.Between(0, 360), s.Between(0.8f, 1.3f));
        }

        for (var i = 0; i < 26; i++)
        {
            // At most 17 by 11.9 from the middle, inside the cleared 18 by 13; bearings within 110
            // either way leave a gap of 140 degrees round bearing 180.
            var at = Plan.Bearing(s.Between(-110, 110)) * new Vector2(10, 7) * s.Between(0.95f, 1.7f);
            s.Put(s.OneOf(Agave, Agave, Flora.Bush("#55A352"), Flora.Bush("#7FBF55")),
                x + at.X, z + at.Y, s.Between(0, 360), s.Between(0.9f, 1.4f));
        }
    }

    private static void Agave(MeshBuilder m) => m
        .Paint("#6FB59A").Around(7, leaf => leaf.Rod(default, new(0, 0.6f, 0.85f), 0.17f, 0, 3))
        .Paint("#8AC9A8").Around(4, leaf => leaf.Rod(default, new(0.3f, 1.1f, 0.2f), 0.15f, 0, 3));

    private static void Observatory(MeshBuilder m) => m
        .Paint(Ruin).Taper(default, new(11, 9), new(10.4f, 8.4f), 2).Block(new(0, 2, 0), new(7, 1.2f, 6.4f))
        .Cylinder(new(0, 3.2f, 0), 2.4f, 2.4f, 12).Dome(new(0, 5.6f, 0), new(1.8f, 2, 1.8f))
        .Paint("#D8D0BB").Cylinder(new(0, 4.9f, 0), 2.6f, 0.35f, 12).ExtrudeSide([new(-6.6f, 0), new(-3, 0), new(-3, 3.2f)], 2.6f)
        .Paint("#6E6558").Block(new(0, 3.2f, -2.3f), new(0.8f, 1.4f, 0.3f));

    private static void WarriorsTemple(MeshBuilder m)
    {
        // Each tier is 0.7 of wall and 0.3 of slab, exactly 1 high, so the temple above starts at
        // 4.
        for (var tier = 0; tier < 4; tier++)
        {
            m.Paint(Ruin).Taper(new(0, tier, 0), new(11 - tier * 1.4f), new(10.5f - tier * 1.4f), 0.7f)
                .Paint("#D8D0BB").Block(new(0, tier + 0.7f, 0), new(10.8f - tier * 1.4f, 0.3f, 10.8f - tier * 1.4f));
        }

        // The nine columns of a row run from x = -5.2 to 5.2, and the rows step forward from z =
        // -7, beyond the stair's foot at -6.4.
        m.ExtrudeSide([new(-6.4f, 0), new(-3, 0), new(-3, 4.05f)], 2.4f)
            .Row(3, new(0, 0, -1.2f), row =>
                row.Row(9, new(1.3f, 0, 0), column => column.Block(new(-5.2f, 0, -7), new(0.45f, 1.7f, 0.45f))))
            .Paint(Ruin).Block(new(0, 4, 0.5f), new(4.6f, 1.7f, 3.6f))
            .Paint("#6E6558").Block(new(0, 4, -1.3f), new(1.6f, 1.3f, 0.1f));
    }
}
