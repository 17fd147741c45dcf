/*
 * Models six ships as a table, Tiers, in which an entry joins a point, a method that draws the
 * still mesh and a function that makes its wake, smoke, sparkle or paddle wheels. The drawing
 * methods pass one MeshBuilder down a chain, and the helpers for hull, sail, funnel and portholes
 * return it so that the chain goes on. A colour set by Paint holds for the shapes after it, even
 * past the end of a helper, so a step that is moved can change colour. Bows point toward +z.
 */
using static Strovane.Content.Coachwork;

namespace Strovane.Content;

/// <summary>From a raft to a golden galleon. The waterline is y = 0.</summary>
public static class Ships
{
    private const string Deck = "#E8C58E";
    private const string Spar = "#8A5A30";

    /// <summary>
    /// The track of 2.25 is wider than the steamer's beam of 2.1, which puts the wheels outside its
    /// hull.
    /// </summary>
    private static readonly Axle PaddleWheels = Axle.Paddles(0.8f, track: 2.25f, "#F0483E");

    /// <summary>
    /// Smoke is placed by hand at the funnel tops: the tug's funnel stands on 1.3 and is 1.2 high,
    /// hence 2.5. The steamer has one plume midway between its two funnels. Move a funnel and its
    /// smoke must follow.
    /// </summary>
    public static readonly VehicleModel[] Tiers =
    [
        new(new(0, 0.3f, 0), Raft, () => Wake(3.4f, 1.7f)),
        new(new(0, 0.5f, -0.35f), Sloop, () => Wake(4.4f, 1.8f)),
        new(new(0, 0.6f, -1.25f), Tug, () => [.. Wake(5.2f, 2.1f), Effects.Smoke(new(0, 2.5f, 0), 0.7f)]),
        new(new(0, 0.6f, 1.35f), Steamer, () => [.. Wake(6, 2.2f), Paddles(), Effects.Smoke(new(0, 3.3f, 0.05f), 0.9f)]),
        new(new(0, 0.9f, 1.1f), Freighter, () => [.. Wake(6.8f, 2.4f), Effects.Smoke(new(0, 3.5f, -2.75f), 0.9f)]),
        new(new(0, 0.95f, 0.1f), Galleon, () => [.. Wake(6.6f, 2.5f), Effects.Sparkle(new(0, 2.4f, 0), new(2.6f, 3, 6), rate: 10)]),
    ];

    /// <summary>
    /// Two trails near the stern, set by shares of the size given: a length of 3.4 and a beam of
    /// 1.7 put them at z = -1.43 and x = -0.51 and 0.51.
    /// </summary>
    private static SceneObject[] Wake(float length, float beam) =>
        [Effects.Wake(new(-beam * 0.3f, 0.08f, -length * 0.42f)), Effects.Wake(new(beam * 0.3f, 0.08f, -length * 0.42f))];

    private static SceneObject Paddles() => PaddleWheels.Rolling(0).At(new(0, 0.55f, -0.9f));

    /// <summary>A hull with a pointed bow, a band at the waterline, a rail and a deck at this height.</summary>
    private static MeshBuilder Hull(this MeshBuilder m, float length, float beam, float deck, string color, string band, string rail)
    {
        // Half an outline from stern to bow, in shares of beam and length. The plan adds the bow's
        // tip and the same points mirrored in reverse order, so its 11 points run once around the
        // hull without crossing.
        Vector2[] side = [new(0.36f, -0.5f), new(0.5f, -0.36f), new(0.5f, 0.16f), new(0.4f, 0.32f), new(0.2f, 0.44f)];
        Vector2[] plan = [.. side, new(0, 0.5f), .. side.Reverse().Select(point => point with { X = -point.X })];
        // The hull's sides stop 0.02 under the deck, so that the two faces do not lie in one
        // plane. The rail's colour is set last for the beams below.
        m.Paint(band).Extrude(Scaled(-0.24f), -0.2f, deck * 0.35f)
            .Paint(color).Extrude(Scaled(-0.08f), deck * 0.35f, deck - 0.02f)
            .Paint(Deck).Patch(Scaled(-0.12f), deck)
            .Paint(rail);
        var edge = Scaled(-0.14f).Select(point => new Vector3(point.X, deck + 0.06f, point.Y)).ToArray();
        // The remainder joins the last point to the first, which closes the rail across the stern.
        for (var i = 0; i < edge.Length; i++)
            m.Beam(edge[i], edge[(i + 1) % edge.Length], 0.16f, 0.2f);
        return m;

        // Length grows by twice as much as beam: for 4.6 by 1.9, a grow of -0.24 gives 4.12 by
        // 1.66.
        Vector2[] Scaled(float grow) => Array.ConvertAll(plan, point => point * new Vector2(beam + grow, length + grow * 2));
    }

    /// <summary>A square sail that bellies forward from its yard, in upright stripes.</summary>
    private static MeshBuilder SquareSail(this MeshBuilder m, Vector3 yard, float width, float drop, string cloth, string stripe) =>
        m.At(yard, sail =>
        {
            const int Strips = 5;
            // The sail's profile from yard to foot, as forward reach and height. Its four points
            // make three bands, so five strips take 15 sheets. An odd number of strips keeps the
            // plain cloth at both edges.
            Vector2[] belly = [new(0.08f, 0), new(0.36f, -drop * 0.35f), new(0.4f, -drop * 0.7f), new(0.16f, -drop)];
            sail.Paint(Spar).Wheel(default, 0.05f, width + 0.25f, sides: 5);
            for (var strip = 0; strip < Strips; strip++)
            {
                var (left, right) = (width * strip / Strips - width / 2, width * (strip + 1) / Strips - width / 2);
                sail.Paint(strip % 2 == 0 ? cloth : stripe);
                foreach (var (a, b) in belly.Zip(belly.Skip(1)))
                    sail.Sheet(new(left, a.Y, a.X), new(right, a.Y, a.X), new(right, b.Y, b.X), new(left, b.Y, b.X));
            }
        });

    /// <summary>
    /// Body and cap add up to the height given, so foot plus height is the mouth. The band starts
    /// 0.55 below that and needs a funnel taller than this. Its extra 0.015 of radius keeps it
    /// clear of the body.
    /// </summary>
    private static MeshBuilder Funnel(this MeshBuilder m, Vector3 foot, float radius, float height, string color) => m
        .Paint(color).Cylinder(foot, radius, height - 0.2f)
        .Paint(Cream).Cylinder(foot + new Vector3(0, height - 0.55f, 0), radius + 0.015f, 0.18f)
        .Paint(Dark).Cylinder(foot + new Vector3(0, height - 0.2f, 0), radius + 0.03f, 0.2f);

    /// <summary>
    /// Starts at the place given and steps toward the bow, a pair at a time, so a count of 3 draws
    /// six. The x must be that of the wall, from which half the thickness, 0.03, then stands out.
    /// </summary>
    private static MeshBuilder Portholes(this MeshBuilder m, int count, Vector3 first, float spacing, string color = Glass) =>
        m.Paint(color).Row(count, new(0, 0, spacing), pair => pair.MirrorX(hole => hole.Wheel(first, 0.12f, 0.06f, sides: 8)));

    /// <summary>
    /// The logs are 0.4 thick but 0.35 apart, so they overlap and leave no gap. They reach from
    /// -0.1 to 0.3, across the waterline.
    /// </summary>
    private static void Raft(MeshBuilder m) => m
        .Paint(BuildingPieces.Timber)
        .Row(5, new(0.35f, 0, 0), log => log.Rod(new(-0.7f, 0.1f, -1.7f), new(-0.7f, 0.1f, 1.7f), 0.2f, sides: 8))
        .Paint(Spar).MirrorZ(tie => tie.Block(new(0, 0.26f, 1.4f), new(1.85f, 0.1f, 0.16f)))
        .Cylinder(new(0, 0.2f, 1.1f), 0.06f, 2, sides: 6)
        .SquareSail(new(0, 2, 1.1f), 1.2f, 1.1f, Cream, "#EADBBE")
        .Driver(new(0, 0.34f, -1.4f), "#3D8FE0", "#E8C35A");

    private static void Sloop(MeshBuilder m) => m
        .Hull(4.6f, 1.9f, 0.5f, "#3FAE6A", Cream, BuildingPieces.Timber)
        .Paint(Spar).Cylinder(new(0, 0.5f, 0.75f), 0.07f, 3.1f, sides: 6).Rod(new(0, 1.6f, 0.75f), new(0, 1.6f, -1.3f), 0.05f)
        .Paint(Cream).Sheet(new(0, 1.68f, 0.68f), new(0, 3.4f, 0.68f), new(0.15f, 1.68f, -1.25f))
        .Paint("#FF9F1C").Sheet(new(0, 3.2f, 0.84f), new(0, 0.75f, 2.15f), new(0.3f, 0.95f, 0.9f))
        .Pennant("#F0483E", new(0, 3.7f, 0.75f))
        .Driver(new(0, 0.55f, -1.72f), Cream, "#2F4F8F");

    private static void Tug(MeshBuilder m) => m
        .Hull(5.4f, 2.2f, 0.6f, "#F0483E", Dark, Cream)
        .Paint(Cream).BevelBox(new(0, 0.95f, 0.6f), new(1.4f, 0.75f, 1.9f), 0.12f)
        .Cabin(Cream, new(0, 1.3f, 0.95f), new(1.2f, 0.58f, 1), rake: 0.1f, roof: "#2F8FE8")
        .Funnel(new(0, 1.3f, 0), 0.28f, 1.2f, Gold)
        .Portholes(3, new(0.7f, 1, 0.1f), 0.5f)
        .Paint(Dark).Row(4, new(0, 0, 0.8f), pair => pair.MirrorX(side =>
            side.At(new(1.1f, 0.42f, -1.65f), new(0, 0, 90), fender => fender.Torus(default, 0.17f, 0.08f, sides: 8, tubeSides: 4))));

    private static void Steamer(MeshBuilder m) => m
        .Hull(6.2f, 2.1f, 0.6f, Cream, "#2F8FE8", "#F0483E")
        .Paint(Cream).Block(new(0, 0.6f, -1.15f), new(1.6f, 0.8f, 3))
        .Paint("#F0483E").BevelBox(new(0, 1.45f, -1.15f), new(1.95f, 0.14f, 3.3f), 0.06f)
        .Cabin(Cream, new(0, 1.5f, -1.45f), new(1.35f, 0.62f, 2), rake: 0, roof: "#2F8FE8")
        .Portholes(5, new(0.8f, 1.05f, -2.3f), 0.58f)
        .MirrorX(side => side.Funnel(new(0.42f, 1.5f, 0.05f), 0.2f, 1.8f, Dark).Paint(Gold)
            .Frustum(new(0.42f, 3.2f, 0.05f), 0.22f, 0.32f, 0.2f))
        .Paint(Spar).Cylinder(new(0, 2.2f, -2.2f), 0.04f, 1, sides: 5)
        .Pennant(Gold, new(0, 3.2f, -2.2f));

    private static void Freighter(MeshBuilder m)
    {
        // The lower portholes sit at x = 1.21 because the painted side is (2.5 - 0.08) / 2 from
        // the middle. They end at z = 0.9, before the hull starts to narrow at about 1.09.
        m.Hull(7, 2.5f, 0.9f, "#27477E", "#E0483E", Cream)
            .Paint(Cream).BevelBox(new(0, 1.55f, -2.4f), new(1.8f, 1.3f, 1.4f), 0.08f)
            .Cabin(Cream, new(0, 2.2f, -2.1f), new(2.1f, 0.5f, 0.8f), rake: 0)
            .Funnel(new(0, 2.2f, -2.8f), 0.28f, 1.3f, "#F0483E")
            .Portholes(3, new(0.9f, 1.7f, -2.82f), 0.42f)
            .Portholes(6, new(1.21f, 0.6f, -2.1f), 0.6f, Cream)
            .Paint(Gold).Cylinder(new(0, 0.9f, 2.4f), 0.15f, 1.7f, sides: 8).Beam(new(0, 2.4f, 2.55f), new(0, 3.1f, 0.9f), 0.18f)
            .Paint(Dark).Rod(new(0, 3.05f, 1), new(0, 2.4f, 1), 0.03f);

        string[] containers = ["#FF9F1C", "#45C4B0", "#F0483E", "#5BC236", "#B45CF0", "#2F8FE8"];
        // Three across and two high: the remainder picks the column and the whole division the
        // layer, so container 4 stands in the middle at y = 1.8.
        foreach (var (i, color) in containers.Index())
            m.Paint(color).BevelBox(new((i % 3 - 1) * 0.66f, 1.2f + i / 3 * 0.6f, -0.75f), new(0.63f, 0.58f, 1.55f), 0.04f);
    }

    private static void Galleon(MeshBuilder m)
    {
        m.Hull(6.6f, 2.6f, 0.95f, Gold, "#8E2438", DeepGold)
            .Paint("#B8283F").BevelBox(new(0, 1.4f, -2.3f), new(2.1f, 0.95f, 1.6f), 0.1f)
            .Bed(Gold, new(0, 1.86f, -2.3f), new(2.25f, 0.26f, 1.75f))
            .Portholes(3, new(1.05f, 1.45f, -2.78f), 0.48f, Lamp)
            .Portholes(5, new(1.26f, 0.62f, -1.7f), 0.62f, "#8E2438")
            .Paint(Gold).Rod(new(0, 0.95f, 2.8f), new(0, 1.6f, 3.7f), 0.14f, 0.05f)
            .Paint(Lamp).MirrorX(lantern => lantern.Sphere(new(1, 2.3f, -3.1f), 0.17f, sides: 6));

        // Each mast carries two sails hung by its height. For 4.2 the yards are at 2.85 and 3.8,
        // and the upper sail ends at 2.95, just above the lower yard.
        foreach (var (z, height) in (ReadOnlySpan<(float, float)>)[(1.75f, 4.2f), (-1, 5.1f)])
        {
            m.Paint(Spar).Cylinder(new(0, 0.9f, z), 0.09f, height - 0.9f, sides: 6)
                .SquareSail(new(0, height - 1.35f, z), 2.3f, 1.25f, Cream, "#E0283C")
                .SquareSail(new(0, height - 0.4f, z), 1.6f, 0.85f, Cream, "#E0283C")
                .Pennant("#B45CF0", new(0, height, z), 0.8f);
        }

        // This is the top of the second mast, so it must change with that mast's height and z.
        m.Crown(new(0, 5.1f, -1), 0.24f);
    }
}
