/*
 * Lists the garden ornaments before the tomb and draws their meshes. DescribeOrnaments gives each
 * drawing method its positions, measured from AxisX so that they follow the garden's centre line.
 * The methods build upward from y = 0 about their own origin, and the list alone decides where a
 * model stands and how often it is repeated.
 */
namespace Strovane.Content;

public sealed partial class TajMahal
{
    /// <summary>
    /// The query yields six pots, three on either side. Their height of 0.1 is that of the
    /// flagstone walk laid by WaterChannel, whose strip runs from 1.45 to 2.65 off its axis; the
    /// fountains stand on the axis itself at height 0.
    /// </summary>
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Cypress avenue", PottedCypress,
            [.. from side in new[] { -1, 1 } from z in new[] { -10.6f, -7.6f, -4.6f } select new Vector3(AxisX + side * 2.1f, 0.1f, z)]),
        new("Lotus fountains", LotusFountain, new(AxisX, 0, -10.2f), new(AxisX, 0, -7.4f), new(AxisX, 0, -4.6f)),
        new("Garden peacock", Peacock, new Vector3(AxisX + 5, 0.1f, -5.8f)),
        new("Painted elephant", Elephant, new Vector3(AxisX - 5, 0.1f, -5.4f)),
    ];

    /// <summary>
    /// The tree starts at 0.2, below the pot's rim at 0.35, so its foot is hidden inside.
    /// </summary>
    private static void PottedCypress(MeshBuilder m) => m
        .Paint("#FBF6EA").Frustum(default, 0.32f, 0.44f, 0.35f, 8)
        .At(new(0, 0.2f, 0), default, new(0.7f, 0.52f, 0.7f), Flora.Cypress("#3F8F52"));

    /// <summary>
    /// One petal and one drop are described and Around repeats them about the upright axis, 45 and
    /// 72 degrees apart. A petal's centre lies as far out as its half length, 0.42, so its inner
    /// end meets the flower's heart. The jet's profile ends at radius 0, which closes its top.
    /// </summary>
    private static void LotusFountain(MeshBuilder m) => m
        .Paint("#58B25C").Cylinder(default, 0.85f, 0.05f)
        .Paint("#F78FBD")
        .Around(8, petal => petal.At(new(0, 0.28f, 0.42f), new(-35, 0, 0), leaf => leaf.Ellipsoid(default, new(0.2f, 0.08f, 0.42f), 6)))
        .Paint("#FFD84A").Sphere(new(0, 0.25f, 0), 0.24f, 6)
        .Paint("#D8F3FF").Lathe(default, [new(0.06f, 0.3f), new(0.1f, 1.2f), new(0.24f, 1.55f), new(0, 1.75f)], 6)
        .Around(5, spray => spray.Sphere(new(0, 1.25f, 0.38f), 0.09f, 5));

    private static void Peacock(MeshBuilder m)
    {
        // From -90 to 90 in steps of 20 makes ten feathers, in pairs at 10, 30, 50, 70 and 90
        // degrees to either side with none upright. A step that does not divide 180 would leave
        // the fan lopsided.
        for (var roll = -90; roll <= 90; roll += 20)
        {
            // All feathers turn about one point behind the body. The gold and blue spots sit at z
            // = -0.04 and -0.08, each further toward the head's side, so that neither is buried in
            // the layer behind it.
            m.At(new(0, 0.7f, 0.35f), new(0, 0, roll), feather => feather
                .Paint("#23A878").Ellipsoid(new(0, 0.95f, 0), new(0.27f, 0.85f, 0.06f))
                .Paint("#FFC928").Ellipsoid(new(0, 1.35f, -0.04f), new(0.16f, 0.21f, 0.05f), 6)
                .Paint("#1D4FC4").Ellipsoid(new(0, 1.35f, -0.08f), new(0.09f, 0.12f, 0.05f), 6));
        }

        // The bird faces -Z, away from its fan. Parts overlap to join: the legs rise to 0.5 while
        // the belly's lowest point is 0.37, and the neck starts inside the body. The beak's end
        // radius of 0 makes it a point, while the crest widens upward.
        m.Paint("#1D5FDC").Ellipsoid(new(0, 0.75f, 0), new(0.36f, 0.38f, 0.5f)).Rod(new(0, 0.8f, -0.25f), new(0, 1.5f, -0.35f), 0.19f, 0.1f)
            .Sphere(new(0, 1.56f, -0.38f), 0.17f, 6).Rod(new(0, 1.65f, -0.38f), new(0, 1.95f, -0.3f), 0.02f, 0.1f)
            .Paint("#F2A33C").Rod(new(0, 1.55f, -0.5f), new(0, 1.5f, -0.75f), 0.06f, 0)
            .MirrorX(leg => leg.Cylinder(new(0.14f, 0, 0), 0.04f, 0.5f, 4));
    }

    // No higher than the plinth and its garden wall, as a real one would stand beside them.
    private static void Elephant(MeshBuilder model) => model.At(default, new(0, -35, 0), new(0.7f), m => m
        .Paint("#9FA3B4").Ellipsoid(new(0, 1.4f, 0.2f), new(0.78f, 0.78f, 1.15f), 10).Sphere(new(0, 1.8f, -1), 0.58f)
        .Tube([new(0, 1.7f, -1.4f), new(0, 1.2f, -1.7f), new(0, 0.8f, -1.75f), new(0, 0.65f, -2), new(0, 0.9f, -2.2f)], 0.17f, 6)
        .MirrorX(side => side
            .Row(2, new(0, 0, 1.25f), leg => leg.Cylinder(new(0.42f, 0, -0.45f), 0.28f, 1.2f, 7))
            .Ellipsoid(new(0.72f, 1.8f, -0.85f), new(0.42f, 0.55f, 0.1f))
            .Paint("#FFFDF7").Rod(new(0.28f, 1.5f, -1.35f), new(0.38f, 1.35f, -1.95f), 0.09f, 0.02f)
            .Paint("#23304A").Sphere(new(0.3f, 1.92f, -1.44f), 0.06f, 5))
        .Paint("#E0365A").BevelBox(new(0, 1.7f, 0.25f), new(1.62f, 1.05f, 1.15f), 0.2f).Dome(new(0, 3, 0.25f), new(0.68f, 0.5f, 0.68f), 8)
        .Paint("#FFC928").Box(new(0, 1.22f, 0.25f), new(1.66f, 0.16f, 1.18f)).Block(new(0, 2.2f, 0.25f), new(0.95f, 0.28f, 0.95f))
        .Dome(new(0, 2.2f, -1.05f), new(0.36f, 0.24f, 0.36f), 6).Sphere(new(0, 3.55f, 0.25f), 0.11f, 5)
        .At(new(0, 2.4f, 0.25f), howdah => howdah.Around(4, post => post.Cylinder(new(0.4f, 0, 0.4f), 0.04f, 0.62f, 4))));
}
