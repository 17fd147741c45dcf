/*
 * Builds the Paris pieces that dress the tower: a poster column, a carousel, flags and a balloon.
 * Each model method draws round its own upright axis and repeats a slice with Around, and
 * DescribeOrnaments gives the place where it stands or floats.
 */
namespace Strovane.Content;

public sealed partial class EiffelTower
{
    /// <summary>
    /// One flag model serves two places, just inside the front corners of the first platform, whose
    /// half width is 5.3; both follow FirstFloor.
    /// </summary>
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Paris poster column", PosterColumn, new Vector3(12.4f, 0, -8)),
        new("Paris carousel", Carousel, new Vector3(-11.8f, 0, -4.6f)),
        new("Paris tricolours", Flags.Tricolour(2.9f, "#2A52B8", "#FFFFFF", "#E2362F"), new(-5.15f, FirstFloor + 0.6f, -5.15f),
            new(5.15f, FirstFloor + 0.6f, -5.15f)),
        new("Paris balloon", Balloon, new Vector3(-7.5f, 20, 3)),
    ];

    /// <summary>
    /// The yellow poster sits opposite the other two, so three turns of 120 degrees put it in the
    /// gaps between them. Posters reach 0.63 from the axis, just proud of the 0.6 drum.
    /// </summary>
    private static void PosterColumn(MeshBuilder m) => m
        .Paint("#2E6B52").Cylinder(default, 0.72f, 0.5f).Frustum(new(0, 2.3f, 0), 0.65f, 0.95f, 0.25f)
        .Lathe(new(0, 2.55f, 0), [new(0.95f, 0), new(0.6f, 0.15f), new(0.5f, 0.5f), new(0.08f, 0.8f), new(0, 1.2f)])
        .Paint("#FFF3D6").Cylinder(new(0, 0.5f, 0), 0.6f, 1.8f)
        .Around(3, posters => posters
            .Paint("#F0483E").Box(new(0, 1.82f, -0.56f), new(0.6f, 0.75f, 0.14f))
            .Paint("#2F8FE8").Box(new(0, 0.98f, -0.56f), new(0.6f, 0.7f, 0.14f))
            .Paint("#FFC928").Box(new(0, 1.4f, 0.56f), new(0.5f, 1.4f, 0.14f)));

    /// <summary>
    /// Each of the eight slices holds two gores of 22.5 degrees, and its last rim point is where
    /// the next slice begins, so the canopy closes. The horses' poles run from the deck at 0.3 to
    /// the canopy at 2.4.
    /// </summary>
    private static void Carousel(MeshBuilder m) => m
        .Paint("#D9463C").Cylinder(default, 2, 0.3f, 16)
        .Paint("#7CC6E6").Cylinder(default, 0.45f, 2.5f)
        .Paint("#FFC928").Cylinder(new(0, 2.4f, 0), 2.15f, 0.3f, 16).Sphere(new(0, 4, 0), 0.2f)
        .Around(8, gores => gores
            .Paint("#E8473E").Sheet(new(0, 3.9f, 0), new(0, 2.7f, -2.15f), new(0.82f, 2.7f, -1.99f))
            .Paint("#FFF8EA").Sheet(new(0, 3.9f, 0), new(0.82f, 2.7f, -1.99f), new(1.52f, 2.7f, -1.52f)))
        .Around(6, horse => horse
            .Paint("#FFC928").Cylinder(new(0, 0.3f, -1.55f), 0.04f, 2.1f, 5)
            .Paint("#FFF8EA").Ellipsoid(new(0, 1.1f, -1.55f), new(0.45f, 0.2f, 0.18f), 6)
            .Rod(new(0.3f, 1.15f, -1.55f), new(0.45f, 1.55f, -1.55f), 0.11f).Rod(new(0.4f, 1.55f, -1.55f), new(0.68f, 1.42f, -1.55f), 0.09f)
            .MirrorX(leg => leg.Rod(new(0.28f, 1, -1.55f), new(0.5f, 0.65f, -1.55f), 0.06f)));

    /// <summary>
    /// The red and blue profiles share the point (1.2, 2.1), which keeps the envelope closed where
    /// the colour changes. The yellow rings repeat profile points, so reshaping the envelope means
    /// moving them too.
    /// </summary>
    private static void Balloon(MeshBuilder m) => m
        .Paint("#A9743F").Frustum(default, 0.36f, 0.46f, 0.5f, 8)
        .Around(4, rope => rope.Rod(new(0.4f, 0.5f, 0), new(0.5f, 1.25f, 0), 0.03f))
        .Paint("#E2362F").Lathe(default, [new(0.45f, 1.2f), new(1.2f, 2.1f)], 14)
        .Paint("#2F6FDB")
        .Lathe(default, [new(1.2f, 2.1f), new(1.7f, 2.9f), new(1.8f, 3.5f), new(1.55f, 4.3f), new(0.9f, 4.9f), new(0, 5.1f)], 14)
        .Paint("#FFC928").Torus(new(0, 2.1f, 0), 1.2f, 0.08f, 14).Torus(new(0, 4.3f, 0), 1.55f, 0.07f, 14)
        .Around(7, sun => sun.Ellipsoid(new(0, 3.25f, -1.72f), new(0.36f, 0.4f, 0.12f)));
}
