/*
 * Lists the decorative models around the opera house and draws each one as a coloured mesh.
 * DescribeOrnaments pairs a name and a drawing method with one or more positions, and each method
 * draws about its own origin, so a model can be moved without touching its shape. Positions that
 * belong to the house pass through Turned, which applies the same turn as Describe; the ferry and
 * the fireworks are placed in unturned axes.
 */
namespace Strovane.Content;

public sealed partial class SydneyOperaHouse
{
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Opera kangaroo", Kangaroo, Turned(new(2, 0, -HalfDepth - 1.4f))),
        new("Opera grand piano", GrandPiano, Turned(new(9, Podium, -4.4f))),
        new("Sydney ferry", Ferry, new Vector3(17, -0.1f, 17)),
        new("Harbour fireworks", Fireworks, new(-2.5f, 19, 9), new(6.5f, 18.4f, 11)),
    ];

    /// <summary>
    /// The animal looks along -X, with its tail running out to x = 1.7. Limbs, ears and eyes are
    /// given for the +Z side alone and MirrorZ supplies the other, so anything on the centre line
    /// must stay outside that call.
    /// </summary>
    private static void Kangaroo(MeshBuilder m) => m
        .Paint("#C9773B").At(new(0, 1.25f, 0), new(0, 0, 20), body => body.Ellipsoid(default, new(0.5f, 0.85f, 0.45f)))
        .Rod(new(-0.2f, 1.8f, 0), new(-0.38f, 2.35f, 0), 0.26f, 0.17f).Sphere(new(-0.42f, 2.42f, 0), 0.27f)
        .Rod(new(-0.45f, 2.42f, 0), new(-0.92f, 2.3f, 0), 0.22f, 0.11f)
        .Rod(new(0.3f, 0.8f, 0), new(0.85f, 0.22f, 0), 0.28f, 0.17f).Rod(new(0.8f, 0.22f, 0), new(1.7f, 0.1f, 0), 0.18f, 0.06f)
        .MirrorZ(side => side
            .Ellipsoid(new(0.05f, 0.7f, 0.36f), new(0.46f, 0.5f, 0.22f)).Rod(new(0.2f, 0.5f, 0.4f), new(0.25f, 0.1f, 0.4f), 0.12f)
            .Block(new(-0.15f, 0, 0.4f), new(1, 0.16f, 0.2f)).Rod(new(-0.35f, 1.7f, 0.3f), new(-0.85f, 1.4f, 0.24f), 0.1f, 0.07f)
            .Ellipsoid(new(-0.28f, 2.85f, 0.17f), new(0.11f, 0.3f, 0.07f), 6)
            .Paint("#23304A").Sphere(new(-0.56f, 2.52f, 0.2f), 0.05f, 5))
        .Sphere(new(-0.62f, 1.22f, 0), 0.17f, 6)
        .Paint("#F3D9B1").Ellipsoid(new(-0.22f, 1, 0), new(0.38f, 0.5f, 0.36f))
        .Paint("#23304A").Sphere(new(-0.94f, 2.32f, 0), 0.08f, 5);

    private static void GrandPiano(MeshBuilder m)
    {
        // Case, lid and inner patch share this outline, so they keep fitting when a corner moves.
        // Its straight side at x = -0.9 is the lid's hinge.
        Vector2[] wing =
            [new(-0.9f, -0.5f), new(0.9f, -0.5f), new(0.9f, 0), new(0.3f, 0.35f), new(0, 0.9f), new(-0.6f, 1), new(-0.9f, 0.7f)];
        // The inner shift of 0.9 brings the lid's straight side onto the pivot before the 32
        // degree tilt. The prop must end on the lid: at x = 0.45 it is 1.35 from the hinge, and
        // 1.05 + 1.35 * tan 32 gives about 1.9.
        m.Paint("#C8323A").Extrude(wing, 0.65f, 1.05f).Block(new(0, 0.65f, -0.65f), new(1.8f, 0.14f, 0.3f))
            .MirrorX(leg => leg.Frustum(new(0.75f, 0, -0.4f), 0.06f, 0.11f, 0.65f, 6))
            .Frustum(new(-0.35f, 0, 0.75f), 0.06f, 0.11f, 0.65f, 6)
            .At(new(-0.9f, 1.05f, 0), new(0, 0, 32), lid => lid.At(new(0.9f, 0, 0), top => top.Extrude(wing, 0, 0.07f)))
            .Paint("#FFC531").Patch([.. wing.Select(corner => corner * 0.85f)], 1.06f)
            .Rod(new(0.7f, 1.05f, -0.3f), new(0.45f, 1.9f, -0.3f), 0.03f)
            .Paint("#FFFFFF").Block(new(0, 0.79f, -0.66f), new(1.65f, 0.06f, 0.3f))
            .Paint("#23304A").Row(8, new(0.2f, 0, 0), key => key.Block(new(-0.7f, 0.85f, -0.6f), new(0.09f, 0.04f, 0.18f)));
    }

    /// <summary>
    /// Each storey starts at the height where the one below ends: 0.65 + 0.75 = 1.4 for the first
    /// roof, 1.5 + 0.65 = 2.15 for the second. A pane is one block through the whole cabin, 0.04
    /// wider than it, so it shows on both sides.
    /// </summary>
    private static void Ferry(MeshBuilder m) => m.At(default, new(0, 80, 0), ferry => ferry
        .Paint("#1F7A4D").Extrude(Waterside.Hull(2, 6), 0, 0.65f)
        .Paint("#F7D977").Block(new(0, 0.65f, 0), new(1.6f, 0.75f, 4)).Block(new(0, 1.5f, 0), new(1.4f, 0.65f, 2.9f))
        .Paint("#35506E").Row(6, new(0, 0, 0.62f), pane => pane.Block(new(0, 0.9f, -1.55f), new(1.64f, 0.32f, 0.42f)))
        .Row(4, new(0, 0, 0.62f), pane => pane.Block(new(0, 1.7f, -0.93f), new(1.44f, 0.3f, 0.42f)))
        .Paint("#FFFFFF").Block(new(0, 1.4f, 0), new(1.8f, 0.1f, 4.5f)).Block(new(0, 2.15f, 0), new(1.6f, 0.1f, 3.2f))
        .Paint("#1F7A4D").Cylinder(new(0, 2.25f, 0), 0.32f, 0.7f, 8));

    private static void Fireworks(MeshBuilder m)
    {
        Burst(default, 2.4f, "#FF4F7B", "#FFD84A");
        Burst(new(3, -2.2f, -0.5f), 1.5f, "#FFB020", "#FFFFFF");
        Burst(new(-2.4f, 2.4f, 0.5f), 1.3f, "#B45CF0", "#7CF0FF");

        // Draws one flat, upright burst in the XY plane; trail and spark sizes grow with the
        // radius.
        void Burst(Vector3 centre, float radius, string trail, string spark)
        {
            for (var ray = 0; ray < 20; ray++)
            {
                // Twenty rays at 18 degrees close the circle, and odd ones stop at 0.66 of the
                // radius. The trail ends at 0.86 of the reach, which leaves a gap before the
                // spark: for radius 2.4 a long trail ends near 2.06 and its spark begins near
                // 2.23.
                var reach = new Vector3(Plan.Bearing(ray * 18), 0) * radius * (ray % 2 == 0 ? 1 : 0.66f);
                m.Paint(trail).Rod(centre + reach * 0.25f, centre + reach * 0.86f, 0.02f, 0.05f * radius, 4)
                    .Paint(spark).Sphere(centre + reach, 0.07f * radius, 4);
            }
        }
    }
}
