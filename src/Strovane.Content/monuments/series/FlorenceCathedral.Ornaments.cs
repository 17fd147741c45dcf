/*
 * Lists the ornaments around the cathedral and draws each of them. Their spots are given on the
 * plan as drawn, before the church is turned, and Placed carries them to where they belong in the
 * turned scene. The drawing methods build upward from their own origin at ground level.
 */
namespace Strovane.Content;

public sealed partial class FlorenceCathedral
{
    /// <summary>
    /// Placed turns only the spot, not the mesh. On the drawn plan the lemon trees stand at x =
    /// -4.8, 0.6 outside the aisle wall, and the banners 3.7 before the west front; without Placed
    /// they would lose that relation to the walls.
    /// </summary>
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Tuscan lemon trees", LemonTree, Placed(-4.8f, 0, -3.2f), Placed(-4.8f, 0, -0.4f)),
        new("Gelato cart", GelatoCart, Placed(-7.2f, 0, -3.7f)),
        new("Renaissance statue", Statue, Placed(-7.6f, 0, 0.7f)),
        new("Florentine lily banners", LilyBanner, Placed(3.6f, 0, WestFront - 3.7f), Placed(-3.6f, 0, WestFront - 3.7f)),
    ];

    /// <summary>
    /// The fruit centres lie about 0.87 from the middle of the crown, whose radius is 0.9, so each
    /// fruit is half sunk in the leaves and half showing. Resize the crown and the fruit must move
    /// with it.
    /// </summary>
    private static void LemonTree(MeshBuilder m) => m
        .Paint("#D2744A").Lathe(default, [new(0.35f, 0), new(0.55f, 0.65f), new(0.62f, 0.8f)])
        .Paint("#8A6746").Cylinder(default, 0.09f, 1.6f, 5)
        .Paint("#4F9E4A").Sphere(new(0, 2.1f, 0), 0.9f)
        .Paint("#FFE03B").Around(6, fruit => fruit.Sphere(new(0, 1.9f, 0.84f), 0.15f, 6).Sphere(new(0.36f, 2.6f, 0.62f), 0.15f, 6));

    /// <summary>
    /// Each thick rod runs the width of the cart and shows as a wheel at both sides; its centre
    /// height equals its radius, 0.36, so it rests on the ground. The last two colours each paint a
    /// scoop on the cone and a mound on the counter.
    /// </summary>
    private static void GelatoCart(MeshBuilder m) => m
        .Paint("#8FDCC8").BevelBox(new(0, 0.8f, 0), new(2.1f, 0.9f, 1.1f), 0.1f)
        .Paint("#3A3F4C").MirrorX(end => end.Rod(new(0.6f, 0.36f, -0.62f), new(0.6f, 0.36f, 0.62f), 0.36f, sides: 10))
        .Paint("#FFFFFF").Block(new(0, 1.25f, 0), new(2.2f, 0.08f, 1.2f)).Cylinder(new(0.5f, 1.3f, 0.2f), 0.04f, 1.3f, 5)
        .Paint("#F0607E").Cone(new(0.5f, 2.45f, 0.2f), 1.1f, 0.5f, 8)
        .Paint("#E3B066").Frustum(new(-0.75f, 1.3f, -0.25f), 0.05f, 0.3f, 0.7f, 8)
        .Paint("#FFF1C9").Sphere(new(-0.75f, 2.1f, -0.25f), 0.32f).Dome(new(0, 1.33f, -0.3f), new(0.22f), 6)
        .Paint("#F78FBD").Sphere(new(-0.75f, 2.5f, -0.25f), 0.27f).Dome(new(0.55f, 1.33f, -0.3f), new(0.22f), 6);

    // A bronze youth at ease, with one hand raised to his shoulder.
    private static void Statue(MeshBuilder m) => m
        .Paint("#D9CDB4").Block(default, new(1.5f, 0.25f, 1.5f)).BevelBox(new(0, 0.7f, 0), new(1.15f, 0.9f, 1.15f), 0.06f)
        .Paint("#45AE96").Rod(new(-0.18f, 1.15f, 0), new(-0.15f, 2.4f, 0), 0.12f, 0.19f)
        .Tube([new(0.4f, 1.15f, -0.1f), new(0.3f, 1.8f, -0.18f), new(0.14f, 2.4f, 0)], 0.14f, 6)
        .Taper(new(0, 2.25f, 0), new(0.62f, 0.4f), new(0.5f, 0.32f), 0.4f).Taper(new(0, 2.65f, 0), new(0.5f, 0.32f), new(0.8f, 0.4f), 0.7f)
        .Tube([new(-0.44f, 3.28f, 0), new(-0.56f, 2.75f, 0), new(-0.48f, 2.2f, -0.08f)], 0.11f, 6)
        .Tube([new(0.44f, 3.28f, 0), new(0.62f, 2.8f, -0.2f), new(0.34f, 3.35f, -0.3f)], 0.11f, 6).Sphere(new(0, 3.62f, 0), 0.26f)
        .Paint("#35917D").Dome(new(0, 3.68f, 0.03f), new(0.31f, 0.28f, 0.31f), 7);

    /// <summary>
    /// The pole stands at the origin and the cloth hangs to one side, from x = 0.05 to 2.05, so its
    /// edge meets the pole of radius 0.07. The lily is thicker than the cloth and so shows on both
    /// faces.
    /// </summary>
    private static void LilyBanner(MeshBuilder m) => m
        .Paint("#8A6746").Cylinder(default, 0.07f, 3.6f, 6)
        .Paint("#FFC928").Sphere(new(0, 3.7f, 0), 0.16f, 6)
        .Paint("#FFFFFF").Box(new(1.05f, 2.7f, 0), new(2, 1.6f, 0.05f))
        .Paint("#E2362F").At(new(1.05f, 2.5f, 0), lily => lily
            .Ellipsoid(new(0, 0.3f, 0), new(0.22f, 0.58f, 0.07f)).Box(default, new(0.6f, 0.12f, 0.16f))
            .MirrorX(petal => petal
                .At(new(0.36f, 0.28f, 0), new(0, 0, -48), leaf => leaf.Ellipsoid(default, new(0.15f, 0.42f, 0.07f)))
                .Ellipsoid(new(0.62f, 0.34f, 0), new(0.13f, 0.2f, 0.07f))));
}
