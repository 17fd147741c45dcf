/*
 * Supplies the small props set around the clock tower and on its podium roof. DescribeOrnaments
 * pairs a name and a mesh method with the places where the piece stands. Each mesh is modelled
 * from its own origin upward, so a piece can be moved without touching its shape.
 */
namespace Strovane.Content;

public sealed partial class AbrajAlBait
{
    private const string Brass = "#F2B632";

    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Mecca lanterns", Lantern, new(-3.4f, 0, -6.3f), new(3.4f, 0, -6.3f)),
        new("Mecca coffee pot", CoffeePot, new Vector3(-13, 0, -6.4f)),
        new("Mecca parasols", Parasol, new(-3.9f, PodiumRoof, -3.6f), new(3.9f, PodiumRoof, -3.6f)),
        new("Mecca date palms", DatePalm, new(-14.4f, 0, -1), new(13.6f, 0, -8.2f)),
    ];

    /// <summary>
    /// The parts stack by hand-added heights: the red body starts at 0.62 and is 1.18 tall, so the
    /// roof must start at 1.8. Six lights match the six-sided body.
    /// </summary>
    private static void Lantern(MeshBuilder m) => m.Faceted()
        .Paint(Brass).Frustum(default, 0.55f, 0.3f, 0.5f, 6).Cylinder(new(0, 0.5f, 0), 0.48f, 0.12f, 6)
        .Lathe(new(0, 1.8f, 0), [new(0.72f, 0), new(0.72f, 0.12f), new(0.4f, 0.3f), new(0.36f, 0.6f), new(0, 1)], 6)
        .Sphere(new(0, 2.9f, 0), 0.14f, 6)
        .Paint("#E8483E").Frustum(new(0, 0.62f, 0), 0.42f, 0.64f, 1.18f, 6)
        .Paint("#FFF0A8").Around(6, light => light.Ellipsoid(new(0, 1.25f, -0.46f), new(0.15f, 0.36f, 0.09f), 6));

    private static void CoffeePot(MeshBuilder m) => m
        .Paint("#2E9A72").Cylinder(default, 1.2f, 0.4f, 8)
        .Paint(Brass).Lathe(
            new(0, 0.4f, 0),
            [
                new(0.75f, 0), new(0.9f, 0.45f), new(0.4f, 1.4f), new(0.6f, 2.1f),
                new(0.45f, 2.35f), new(0.1f, 2.65f), new(0.17f, 2.85f), new(0, 3.4f),
            ])
        .ExtrudeFront([new(-0.35f, 1.6f), new(-0.9f, 2.35f), new(-1.55f, 2.35f), new(-1, 2.75f), new(-0.45f, 2.45f)], 0.26f)
        .Tube([new(0.5f, 2.4f, 0), new(1.15f, 2.5f, 0), new(1.3f, 2, 0), new(1, 1.3f, 0), new(0.8f, 0.9f, 0)], 0.09f)
        .Paint("#C9482F").Torus(new(0, 1.8f, 0), 0.42f, 0.08f);

    /// <summary>
    /// The canopy widens upward from 0.3 to 2.7, like a funnel, and its top at 1.8 + 0.7 = 2.5
    /// carries the green slab.
    /// </summary>
    private static void Parasol(MeshBuilder m) => m
        .Paint(Brass).Frustum(default, 0.25f, 0.12f, 1.9f, 6).Cone(new(0, 2.6f, 0), 0.16f, 0.7f, 6)
        .Paint("#FFFFFF").Taper(new(0, 1.8f, 0), new(0.3f), new(2.7f), 0.7f)
        .Paint("#2EAE7C").Block(new(0, 2.5f, 0), new(2.8f, 0.1f, 2.8f))
        .Paint("#FFFFFF").Pyramid(new(0, 2.6f, 0), new(2.3f, 0.2f, 2.3f));

    /// <summary>
    /// The palm starts at 0.5, below the tub's rim at 0.7, which hides its foot. The dates ring x =
    /// 0.48 rather than the tub's axis.
    /// </summary>
    private static void DatePalm(MeshBuilder m) => m
        .Paint("#2E9A72").Frustum(default, 0.6f, 0.85f, 0.7f, 8)
        .At(new(0, 0.5f, 0), Flora.Palm("#4DB548"))
        .Paint("#E8862A").At(new(0.48f, 3.85f, 0), crown => crown
            .Around(4, dates => dates.Ellipsoid(new(0.32f, 0, 0), new(0.2f, 0.34f, 0.2f), 6)));
}
