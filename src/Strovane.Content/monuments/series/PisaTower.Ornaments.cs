/*
 * Models the tower's ornaments and says where they stand. DescribeOrnaments pairs names and
 * drawing methods with positions: the candles and the flag are offset from Foot, while the tourist
 * and the statue have fixed points on the site. The drawing methods chain solids around their own
 * origin, and a Paint colour holds for what is drawn after it, even in a later statement or a
 * nested frame.
 */
namespace Strovane.Content;

public sealed partial class PisaTower
{
    /// <summary>
    /// Tourist is drawn with its arms reaching toward -x. The scale of -1 in x mirrors it, so that
    /// from x -9.6 the hands reach toward the middle of the site.
    /// </summary>
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Luminara candles", Luminara, Foot + new Vector3(-2.9f, 0, -4.9f), Foot + new Vector3(2.9f, 0, -4.9f)),

        // On the side the tower leans to, holding it up.
        new("Posing tourist", m => m.At(default, default, new(-1, 1, 1), Tourist), new Vector3(-9.6f, 0, 2.6f)),
        new("Galileo's statue", Galileo, new Vector3(9.8f, 0, -2.6f)),
        new("Flag of Pisa", Flag, Foot + new Vector3(6.2f, 0, -4.6f)),
    ];

    /// <summary>The white frame of candles that Pisa lights for its patron saint.</summary>
    private static void Luminara(MeshBuilder m)
    {
        // Centre of the ring, the flame and the candles, so moving it moves them together. The
        // ring's lowest point, 2.1 - 0.75 = 1.35, has to stay below the stem's top at 1.4 for the
        // frame to look held.
        var hub = new Vector3(0, 2.1f, 0);
        m.Paint("#C9302F").Frustum(default, 0.42f, 0.16f, 0.5f, 8).Cylinder(default, 0.08f, 1.4f, 6)
            .Paint("#FFFFFF").At(hub, new(90, 0, 0), frame => frame.Torus(default, 0.75f, 0.07f))
            .Paint("#FF9F1C").Ellipsoid(hub, new(0.24f, 0.38f, 0.24f)).Cylinder(new(0, 1.35f, 0), 0.09f, 0.5f, 6)
            .Paint("#FFC928");
        // Ten candles at 36 degrees close the circle, on the ring's own radius of 0.75. They take
        // the yellow set at the end of the chain above, and z -0.06 brings them slightly forward
        // of the ring.
        for (var candle = 0; candle < 10; candle++)
            m.Sphere(hub + new Vector3(Plan.Bearing(candle * 36) * 0.75f, -0.06f), 0.17f, 6);
    }

    /// <summary>Holds the tower up for a photograph, as every visitor does.</summary>
    private static void Tourist(MeshBuilder m) => m
        .Paint("#F2B98F").Sphere(new(-0.3f, 2.3f, 0), 0.32f)
        .Rod(new(0, 1, -0.16f), new(-0.3f, 0.1f, -0.16f), 0.13f).Rod(new(0.1f, 1, 0.16f), new(0.8f, 0.1f, 0.16f), 0.13f)
        .MirrorZ(arm => arm.Rod(new(-0.2f, 1.8f, 0.34f), new(-1.1f, 2.1f, 0.34f), 0.1f)
            .Box(new(-1.14f, 2.22f, 0.34f), new(0.12f, 0.38f, 0.24f)))
        .Paint("#2F8FE8").Rod(new(0, 1.15f, -0.16f), new(-0.14f, 0.6f, -0.16f), 0.21f)
        .Rod(new(0, 1.15f, 0.16f), new(0.42f, 0.6f, 0.16f), 0.21f)
        .Paint("#F0483E").Rod(new(0.05f, 1.05f, 0), new(-0.2f, 2, 0), 0.37f, sides: 8)
        .Block(new(-0.38f, 0, -0.16f), new(0.5f, 0.18f, 0.26f)).Block(new(0.74f, 0, 0.16f), new(0.5f, 0.18f, 0.26f))
        .Paint("#F6D565").Cylinder(new(-0.3f, 2.48f, 0), 0.56f, 0.06f).Dome(new(-0.3f, 2.52f, 0), new(0.32f, 0.3f, 0.32f))
        .Paint("#23304A").Box(new(-0.3f, 2.34f, -0.29f), new(0.46f, 0.13f, 0.08f));

    /// <summary>
    /// The figure starts at 1.3, the height given to the pedestal, so the two numbers must change
    /// together. The yellow rod widens from 0.05 by the face to 0.12 at its raised far end.
    /// </summary>
    private static void Galileo(MeshBuilder m) => m
        .At(default, Statuary.Pedestal(OldMarble, 1.6f, 1.3f))
        .At(new(0, 1.3f, 0), default, new(1.35f), figure => figure
            .At(default, Statuary.Robed("#58A893"))
            .Paint("#8FD0BE").Ellipsoid(new(0, 1.66f, -0.15f), new(0.15f, 0.22f, 0.1f), 6)
            .Paint("#F5BE32").Rod(new(-0.1f, 1.88f, -0.2f), new(-1.15f, 2.25f, -0.3f), 0.05f, 0.12f)
            .Sphere(new(0.56f, 1.44f, -0.26f), 0.17f));

    /// <summary>
    /// The cloth spans x 0.05 to 2.35, starting beside the pole, and the cross shares its centre.
    /// </summary>
    private static void Flag(MeshBuilder m) => m
        .At(default, Flags.Pole(3.2f))
        .Paint("#DB2B39").Box(new(1.2f, 2.35f, 0), new(2.3f, 1.5f, 0.05f))
        .Paint("#FFFFFF").At(new(1.2f, 2.35f, 0), cross =>
        {
            for (var arm = 0; arm < 4; arm++)
            {
                // Each arm is drawn pointing up and turned by 0, 90, 180 or 270 degrees. Its tip
                // at 0.6 stays inside the cloth's half height of 0.75, and its depth of 0.09
                // exceeds the cloth's 0.05, so the white isn't buried in the red.
                cross.At(default, new(0, 0, 90 * arm), turned => turned
                    .ExtrudeFront([new(-0.05f, 0), new(0.05f, 0), new(0.18f, 0.42f), new(0, 0.6f), new(-0.18f, 0.42f)], 0.09f));
            }
        });
}
