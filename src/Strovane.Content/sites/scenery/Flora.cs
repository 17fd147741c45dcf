/*
 * Makes plants and landforms from a few coarse solids, each returned as a delegate that draws when
 * it is given a mesh. Trunks take a flat Paint, then Leaves sets a gradient by height for the
 * shapes that follow it, so the order of the chain matters. The two heights passed to Leaves
 * should roughly span the foliage; when a shape is moved or resized, they need to move with it.
 */
namespace Strovane.Content;

/// <summary>Trees and plants for settings, each a model standing on the origin. A worker is 1.25 tall.</summary>
public static class Flora
{
    private const string Bark = "#8A6746";

    /// <summary>
    /// The trunk ends at 1.6, inside the main ball, whose extent of 2.5 ± 1.3 gives the gradient
    /// its 1.2 and 3.8.
    /// </summary>
    public static Action<MeshBuilder> RoundTree(string leaves = "#6DB356") => m => m
        .Paint(Bark).Frustum(default, 0.24f, 0.16f, 1.6f, 5)
        .Leaves(leaves, 1.2f, 3.8f).Sphere(new(0, 2.5f, 0), 1.3f, 7).Sphere(new(0.8f, 1.9f, 0.3f), 0.85f, 6)
        .Sphere(new(-0.7f, 2, -0.4f), 0.8f, 6);

    /// <summary>
    /// The lathe's points are radius and height from the bottom up; the last radius of 0 closes the
    /// tip.
    /// </summary>
    public static Action<MeshBuilder> Cypress(string leaves = "#4B8A55") => m => m
        .Paint(Bark).Cylinder(default, 0.12f, 0.6f, 5)
        .Leaves(leaves, 0.4f, 4.4f).Lathe(default, [new(0.3f, 0.4f), new(0.6f, 1.3f), new(0.48f, 2.8f), new(0, 4.6f)], 7);

    /// <summary>
    /// Each cone starts below the tip of the one beneath, at 1.8 under 2.7 and 2.9 under 3.6, so no
    /// gap shows between tiers.
    /// </summary>
    public static Action<MeshBuilder> Fir(string leaves = "#4C8F62") => m => m
        .Paint(Bark).Cylinder(default, 0.18f, 0.9f, 5)
        .Leaves(leaves, 0.6f, 4.4f).Cone(new(0, 0.7f, 0), 1.35f, 2, 7).Cone(new(0, 1.8f, 0), 1.05f, 1.8f, 7)
        .Cone(new(0, 2.9f, 0), 0.7f, 1.6f, 7);

    /// <summary>
    /// The trunk leans, so the main crown is centred on x 0.2, where the trunk ends, and its
    /// underside at 3.2 swallows the trunk's end at 3.6.
    /// </summary>
    public static Action<MeshBuilder> UmbrellaPine(string leaves = "#5C9450") => m => m
        .Paint(Bark).Rod(default, new(0.2f, 3.6f, 0), 0.2f, 0.13f, 5)
        .Leaves(leaves, 3.2f, 4.6f).Ellipsoid(new(0.2f, 3.9f, 0), new(1.9f, 0.7f, 1.9f))
        .Ellipsoid(new(-0.9f, 3.5f, 0.5f), new(1, 0.45f, 1), 6);

    /// <summary>
    /// Two stems leave one root, and each crown is set over the end of its own stem.
    /// </summary>
    public static Action<MeshBuilder> Olive(string leaves = "#93AD74") => m => m
        .Paint("#8C7B63").Rod(default, new(-0.3f, 1.3f, 0), 0.22f, 0.12f, 5).Rod(default, new(0.5f, 1.2f, 0.2f), 0.16f, 0.1f, 5)
        .Leaves(leaves, 1, 2.6f).Ellipsoid(new(-0.35f, 1.8f, 0), new(1, 0.75f, 1), 7)
        .Ellipsoid(new(0.7f, 1.55f, 0.2f), new(0.8f, 0.6f, 0.8f), 6);

    /// <summary>
    /// The two trunk rods meet at the same point with the same radius, which makes the bend
    /// seamless. The gradient is given relative to the crown, where a frond rises to 0.4 and droops
    /// to -0.5.
    /// </summary>
    public static Action<MeshBuilder> Palm(string leaves = "#62A84F") => m => m
        .Paint("#A5825A").Rod(default, new(0.15f, 2, 0), 0.2f, 0.15f, 5).Rod(new(0.15f, 2, 0), new(0.5f, 3.8f, 0), 0.15f, 0.12f, 5)
        .Leaves(leaves, -0.8f, 0.5f).At(new(0.5f, 3.8f, 0), crown => crown.Around(7, frond => frond
            .Sheet(default, new(-0.36f, 0.4f, 0.95f), new(0.36f, 0.4f, 0.95f))
            .Sheet(new(-0.36f, 0.4f, 0.95f), new(0, -0.5f, 2), new(0.36f, 0.4f, 0.95f))));

    public static Action<MeshBuilder> Bush(string leaves = "#6FAE5A") => m => m
        .Leaves(leaves, 0, 0.9f).Dome(default, new(0.7f, 0.8f, 0.7f), 6).Dome(new(0.6f, 0, 0.2f), new(0.45f, 0.5f, 0.45f), 6);

    public static Action<MeshBuilder> Rock(string colour = "#A9A398") => m => m
        .Paint(colour).Faceted().Dome(default, new(0.9f, 0.6f, 0.7f), 5).Dome(new(0.7f, 0, 0.4f), new(0.45f, 0.35f, 0.4f), 5);

    /// <summary>A hill or dune for the distance.</summary>
    public static Action<MeshBuilder> Hill(string colour, float radius, float height) => m => m
        .Leaves(colour, 0, height)
        .Lathe(default, [new(radius, 0), new(radius * 0.62f, height * 0.55f), new(radius * 0.3f, height * 0.9f), new(0, height)], 14);

    /// <summary>A stack of rock with a flat top of this radius, in bands from the top down.</summary>
    public static Action<MeshBuilder> Cliff(float radius, float height, params string[] strata) => m =>
    {
        // Every band starts at the ground, and each later one is lower and wider, so only the
        // upper part of the one inside it shows. With height 6 and three strata the tops are at 6,
        // 4 and 2, and the top radii grow by 0.7 each time.
        for (var band = 0; band < strata.Length; band++)
        {
            var (top, spread) = (height * (strata.Length - band) / strata.Length, radius + band * 0.7f);
            // The turn of 23 degrees keeps the corners of the nine-sided bands from lining up.
            m.Paint(strata[band]).Faceted().At(default, new(0, band * 23, 0), rock => rock.Frustum(default, spread + 1.2f, spread, top, 9));
        }
    };

    /// <summary>Darker below and lighter above, as foliage is in the sun.</summary>
    private static MeshBuilder Leaves(this MeshBuilder mesh, string colour, float fromY, float toY) =>
        mesh.Gradient(Color.Hex(colour).Shade(0.84f), Color.Hex(colour).Shade(1.12f), fromY, toY);
}
