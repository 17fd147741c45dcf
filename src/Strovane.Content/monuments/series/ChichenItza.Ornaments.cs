/*
 * Models the loose pieces that stand round the pyramid and says where each goes. DescribeOrnaments
 * ties a name and a builder method to one or more positions, which lean on the pyramid's own
 * constants so that the pieces follow its size. Each builder draws about its own origin at ground
 * level, with the front towards negative z. Paint colours the shapes chained after it, so
 * reordering a chain recolours the piece.
 */
namespace Strovane.Content;

public sealed partial class ChichenItza
{
    private const string Jade = "#1FB58F";
    private const string Maize = "#FFC531";
    private const string Scarlet = "#E0402F";

    /// <summary>
    /// StairFoot is -4.5 - 9 * 1.06 = -14.04, so the braziers stand at z = -13.74, and at x = 4
    /// they clear the stair cheeks, which end at 2.1. The serpent has little room: its plinth, 3.6
    /// wide after scaling and turned by 30 degrees, reaches in to about x = 11.14, against a
    /// BaseHalf of 11.
    /// </summary>
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Copal braziers", Brazier, new(-4, 0, StairFoot + 0.3f), new(4, 0, StairFoot + 0.3f)),
        new("Chac Mool", ChacMool, new Vector3(7.4f, 0, -BaseHalf - 1.6f)),
        new("Red jaguar throne", Jaguar, new Vector3(-7, 0, -BaseHalf - 1.4f)),
        new("Feathered serpent", FeatheredSerpent, new Vector3(BaseHalf + 2.6f, 0, -BaseHalf + 2.4f)),
    ];

    /// <summary>
    /// Lathe points are radius and height. The flames start at 1.4, just below the rim at 1.45, so
    /// their bases are hidden in the bowl, and end at radius 0 to close in a tip.
    /// </summary>
    private static void Brazier(MeshBuilder m) => m
        .Paint("#C9693F").Lathe(default, [new(0.65f, 0), new(0.32f, 0.7f), new(0.42f, 1), new(0.78f, 1.45f)], 8)
        .Paint(Jade).Torus(new(0, 0.75f, 0), 0.38f, 0.11f, 8).Around(8, stud => stud.Box(new(0, 1.36f, 0.72f), new(0.2f)))
        .Paint("#FF7A24").Around(4, flame => flame.Lathe(new(0.3f, 1.4f, 0), [new(0.2f, 0), new(0.3f, 0.25f), new(0, 0.9f)], 6))
        .Paint("#FFD84A").Lathe(new(0, 1.4f, 0), [new(0.3f, 0), new(0.38f, 0.5f), new(0, 1.5f)], 6);

    // He lies on his elbows with his knees drawn up, a bowl on his belly and his face turned to the visitor.
    private static void ChacMool(MeshBuilder m) => m
        .Paint("#B9573F").BevelBox(new(0, 0.25f, 0), new(3.2f, 0.5f, 1.6f), 0.06f)
        .Paint("#DCD3C0").Beam(new(0.2f, 0.75f, 0), new(-0.95f, 1.55f, 0), 0.9f, 0.65f)
        .BevelBox(new(-1.05f, 2.1f, 0), new(0.72f, 0.76f, 0.7f), 0.14f)
        .Box(new(-1.05f, 2.05f, -0.38f), new(0.14f, 0.24f, 0.14f))
        .MirrorZ(side => side
            .Rod(new(0.1f, 0.75f, 0.26f), new(0.85f, 1.7f, 0.26f), 0.28f, 0.22f).Sphere(new(0.85f, 1.7f, 0.26f), 0.24f)
            .Rod(new(0.88f, 1.7f, 0.26f), new(1.15f, 0.5f, 0.26f), 0.21f, 0.16f).Block(new(1.25f, 0.5f, 0.26f), new(0.5f, 0.2f, 0.32f))
            .Rod(new(-0.9f, 1.55f, 0.55f), new(-0.9f, 0.55f, 0.58f), 0.18f).Rod(new(-0.9f, 0.66f, 0.58f), new(-0.1f, 1.2f, 0.42f), 0.16f))
        .Paint(Jade).Cylinder(new(-1.05f, 2.4f, 0), 0.44f, 0.3f, 8).At(new(-1.05f, 2.1f, 0), head => head.MirrorX(side => side
            .Box(new(0.43f, -0.05f, 0), new(0.16f, 0.5f, 0.3f)).Paint("#3E3230").Box(new(0.18f, 0.1f, -0.35f), new(0.14f, 0.08f, 0.04f))))
        .Paint(Maize).Frustum(new(-0.05f, 1.2f, 0), 0.26f, 0.46f, 0.3f);

    /// <summary>
    /// One leg mirrored both ways gives four; each runs up to 1.3, into the body that begins at
    /// 1.075, so no gap shows. Row steps on from the first spot rather than centring on it: -0.5,
    /// -0.08, 0.34, 0.76.
    /// </summary>
    private static void Jaguar(MeshBuilder m) => m
        .Paint("#DCD3C0").BevelBox(new(0, 0.25f, 0), new(3, 0.5f, 1.6f), 0.06f)
        .Paint(Scarlet).BevelBox(new(0, 1.45f, 0), new(2.2f, 0.75f, 0.9f), 0.16f)
        .MirrorX(end => end.MirrorZ(leg => leg.Frustum(new(0.8f, 0.5f, 0.27f), 0.22f, 0.19f, 0.8f, 6)))
        .Tube([new(1, 1.6f, 0), new(1.4f, 1.7f, 0), new(1.5f, 2.2f, 0), new(1.25f, 2.4f, 0)], 0.1f)
        .At(new(-1.1f, 2, -0.15f), head => head
            .BevelBox(default, new(0.95f, 0.85f, 0.85f), 0.2f).BevelBox(new(0, -0.08f, -0.5f), new(0.55f, 0.28f, 0.35f), 0.08f)
            .MirrorX(side => side.Sphere(new(0.36f, 0.46f, 0), 0.17f, 6)
                .Paint(Jade).Sphere(new(0.22f, 0.17f, -0.4f), 0.1f, 6)
                .Paint("#FFFFFF").Box(new(0.17f, -0.3f, -0.58f), new(0.09f, 0.2f, 0.09f))))
        .Paint(Jade).MirrorZ(flank => flank.Row(4, new(0.42f, 0, 0), spots => spots
            .Ellipsoid(new(-0.5f, 1.58f, -0.45f), new(0.11f, 0.11f, 0.04f), 6)
            .Ellipsoid(new(-0.68f, 1.33f, -0.45f), new(0.1f, 0.1f, 0.04f), 6)));

    // A carving coiled on a low plinth in the grass by the pyramid's corner, rearing out of a ruff of plumes. The temple's roof
    // carries nothing: the real serpents are the heads at the foot of the stair.
    private static void FeatheredSerpent(MeshBuilder model) => model.At(default, new(0, -30, 0), new(0.72f), m =>
    {
        m.Paint("#DCD3C0").BevelBox(new(0, 0.2f, 0), new(5, 0.4f, 5), 0.08f);
        const int joints = 30;
        for (var joint = 0; joint <= joints; joint++)
        {
            // The cast matters: whole-number division would give 0 for each joint but the last.
            var t = (float)joint / joints;
            // The body winds 560 degrees inwards, from radius 2.1 to 0.4. The first joints lie
            // about 0.68 apart with radii of 0.36 and 0.38, so they only just overlap; fewer
            // joints would break the body into beads.
            var coil = Plan.Bearing(150 + t * 560) * (2.1f - 1.7f * t * t);
            // The fourth power keeps the coil low and then rears the neck: the height is 0.75 at
            // the tail, 0.94 halfway and 3.75 at the end, where the last ball reaches 4.33 and
            // buries the head's origin at 4.1.
            m.Paint(joint % 4 == 3 ? Maize : Jade)
                .Sphere(new(coil.X, 0.75f + 3 * MathF.Pow(t, 4), coil.Y), 0.36f + 0.22f * MathF.Min(1, 3 * t));
        }

        // The ruff is a flat ring of plumes tipped upright by the 90 degree turn.
        m.At(new(0, 4.1f, -0.6f), new(0, 50, 0), head => head
            .Paint(Jade).BevelBox(new(0, 0.1f, -0.5f), new(0.95f, 0.6f, 1.5f), 0.18f)
            .Paint(Maize).Box(new(0, -0.45f, -0.45f), new(0.7f, 0.2f, 1.2f), new(-20, 0, 0))
            .Paint(Scarlet).Box(new(0, -0.32f, -0.9f), new(0.24f, 0.08f, 1.3f), new(-10, 0, 0))
            .MirrorX(side => side.Paint("#FFFFFF").Sphere(new(0.4f, 0.38f, -0.45f), 0.19f)
                .Box(new(0.3f, -0.3f, -1.05f), new(0.1f, 0.3f, 0.1f))
                .Paint("#23304A").Sphere(new(0.5f, 0.4f, -0.55f), 0.1f, 6))
            .At(new(0, 0, 0.2f), new(90, 0, 0), ruff => ruff.Around(10, plume => plume
                .Paint(Scarlet).Ellipsoid(new(0, 0, 0.85f), new(0.24f, 0.08f, 0.6f), 6)
                .Paint("#2A8FE0").Ellipsoid(new(0.33f, 0.14f, 1.05f), new(0.2f, 0.08f, 0.55f), 6))));
    });
}
