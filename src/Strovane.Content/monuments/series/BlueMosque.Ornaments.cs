/*
 * Supplies the props around the mosque and the lights hung between its minarets. DescribeOrnaments
 * ties each mesh method to its places, some of them derived from the building's own constants so
 * that they follow it. TulipVase builds its flowers through Tulip, and Mahya computes its rope,
 * lamps and crescent from short formulas.
 */
namespace Strovane.Content;

public sealed partial class BlueMosque
{
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Iznik tulip vases", TulipVase, new(-2.6f, 0, CourtFront - 0.75f), new(2.6f, 0, CourtFront - 0.75f)),
        new("Simit cart", SimitCart, new Vector3(-10.6f, 0, -8.6f)),
        new("Hippodrome obelisk", Obelisk, new Vector3(-11.8f, 0, -3)),
        new("Mahya lights", Mahya, new Vector3(0, TopBalcony, HallZ + MinaretZ)),
    ];

    /// <summary>
    /// The three painted bands meet only because each starts with the radius and height at which
    /// the last one ended, such as 0.52 at 0.5. Change both together.
    /// </summary>
    private static void TulipVase(MeshBuilder m) => m
        .Paint("#2D6FD0").Lathe(default, [new(0.3f, 0), new(0.52f, 0.5f)])
        .Paint("#FFFFFF").Lathe(default, [new(0.52f, 0.5f), new(0.5f, 0.75f)])
        .Paint("#2FB8C4").Lathe(default, [new(0.5f, 0.75f), new(0.26f, 1.05f), new(0.36f, 1.2f)])
        .Around(5, stem => stem.At(new(0, 1, 0), new(24, 0, 0), tulip => Tulip(tulip, "#EE3B3B")))
        .At(new(0, 1.3f, 0), tulip => Tulip(tulip, "#FFD13B"));

    private static void Tulip(MeshBuilder m, string colour) => m
        .Paint("#4F9E4A").Cylinder(default, 0.04f, 0.9f, 4)
        .Paint(colour).Lathe(new(0, 0.85f, 0), [new(0.05f, 0), new(0.19f, 0.14f), new(0.14f, 0.44f)], 6);

    /// <summary>
    /// Four red and three white gables, each 0.36 wide, alternate to fill the awning from -1.26 to
    /// 1.26. It rests on the posts' tops at 1.2 + 1.3 = 2.5.
    /// </summary>
    private static void SimitCart(MeshBuilder m) => m
        .Paint("#D93A34").BevelBox(new(0, 0.85f, 0), new(2.2f, 0.8f, 1.1f), 0.06f)
        .Paint("#FFC531").MirrorX(end => end.MirrorZ(post => post.Cylinder(new(1, 1.2f, 0.45f), 0.04f, 1.3f, 5)))
        .Paint("#3A3F4C").MirrorX(end => end.Rod(new(0.65f, 0.42f, -0.64f), new(0.65f, 0.42f, 0.64f), 0.42f, sides: 10))
        .Paint("#CE8A3C")
        .Row(3, new(0.62f, 0, 0), pile => pile.Row(3, new(0, 0.17f, 0), ring => ring.Torus(new(-0.62f, 1.34f, -0.1f), 0.21f, 0.09f, 8, 4)))
        .Paint("#D93A34").Row(4, new(0.72f, 0, 0), stripe => stripe.Gable(new(-1.08f, 2.5f, 0), new(0.36f, 0.5f, 1.5f), ridgeAlongX: true))
        .Paint("#FFFFFF").Row(3, new(0.72f, 0, 0), stripe => stripe.Gable(new(-0.72f, 2.5f, 0), new(0.36f, 0.5f, 1.5f), ridgeAlongX: true));

    /// <summary>
    /// The glyphs step inward by 0.024 for each 0.52 of height because the shaft's half width
    /// shrinks by 0.165 over 3.6. A new taper needs a new step, or the upper glyphs sink in or
    /// float.
    /// </summary>
    private static void Obelisk(MeshBuilder m) => m
        .Paint("#E9E2D2").Block(default, new(1.8f, 0.35f, 1.8f)).BevelBox(new(0, 0.8f, 0), new(1.3f, 0.9f, 1.3f), 0.06f)
        .Paint("#DDA08A").Taper(new(0, 1.25f, 0), new(0.95f), new(0.62f), 3.6f).Pyramid(new(0, 4.85f, 0), new(0.62f, 0.6f, 0.62f))
        .Paint("#96604E")
        .Around(4, face => face.Row(6, new(0, 0.52f, 0.024f), glyph => glyph.Box(new(0, 1.7f, -0.45f), new(0.26f, 0.28f, 0.04f))));

    // A garland of lamps slung between two minarets, with a crescent riding on it.
    private static void Mahya(MeshBuilder m)
    {
        // Seventeen points form a parabola, lowest at 0.7 in the middle and about 1.8 at the ends,
        // which stop 0.5 short of the minarets' axes.
        Vector3[] rope = [.. Enumerable.Range(-8, 17).Select(i => new Vector3(i / 8f * (MinaretX - 0.5f), 0.7f + i * i / 58f, 0))];
        m.Paint("#4A4F60").Tube(rope, 0.04f);
        // Both end points are skipped, so no lamp hangs against a minaret.
        for (var i = 1; i < rope.Length - 1; i++)
            m.Paint(i % 2 == 0 ? "#FFD84A" : "#FF8A4A").Sphere(rope[i] - new Vector3(0, 0.24f, 0), 0.24f, 6);
        m.Paint("#FFC531");
        for (var i = 0; i < 10; i++)
            m.Rod(OnCrescent(i), OnCrescent(i + 1), Girth(i), Girth(i + 1));

        // Thin at both tips, 0.03, and thickest halfway, 0.3 at i = 5, which makes the bent rod
        // read as a crescent.
        static float Girth(int i) => 0.03f + 0.27f * MathF.Sin(i * MathF.PI / 10);
        // Ten steps of 28 degrees cover 280, leaving an 80 degree opening. The circle's lowest
        // point is 1.95 - 1.05 = 0.9, just above the rope's middle.
        static Vector3 OnCrescent(int i) => new(Plan.Bearing(70 - i * 28) * 1.05f + new Vector2(0, 1.95f), 0);
    }
}
