/*
 * Models the four playground ornaments of the school. DescribeOrnaments pairs a name and one or
 * two places with the method that builds the model, and the builders work about their own origin
 * on the ground. A colour set by Paint holds for the shapes after it until the next Paint, so the
 * order of calls in a chain matters.
 */
namespace Strovane.Content;

public sealed partial class Schoolhouse
{
    private const string Red = "#EE3B3B";
    private const string Yellow = "#FFC21F";
    private const string Blue = "#2F8FE8";
    private const string Green = "#5BC236";

    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Giant school pencils", Pencils, new(-3.3f, 0, -5.2f), new(3.3f, 0, -5.2f)),
        new("Playground swings", Swings, new Vector3(-10.1f, 0, -6)),
        new("Teacher's apple", AppleOnBooks, new Vector3(-6.3f, 0, -5.4f)),
        new("Yellow school bus", SchoolBus, new Vector3(5.4f, 0, -8.8f)),
    ];

    private static void Pencils(MeshBuilder m)
    {
        m.Paint("#FFF6E5").Frustum(default, 0.55f, 0.65f, 1.1f).Paint(Blue).Cylinder(new(0, 0.45f, 0), 0.63f, 0.25f);
        foreach (var (i, colour) in new[] { Yellow, Blue, Green, "#B45CF0" }.Index())
        {
            // Lengths fall from 2.3 to 1.64, so the four pencils end at different heights.
            var length = 2.3f - i * 0.22f;
            // The point is drawn before the wood to keep the pencil's own colour; it sits 0.33 up,
            // on the narrow end of the wooden cone.
            m.At(new(0, 0.2f, 0), new(15, i * 90 + 20, 0), pencil => pencil.Faceted()
                .Paint(colour).Cylinder(default, 0.2f, length, 6).Cone(new(0, length + 0.33f, 0), 0.09f, 0.25f, 6)
                .Paint("#F3D3A0").Frustum(new(0, length, 0), 0.2f, 0.09f, 0.33f, 6));
        }
    }

    /// <summary>
    /// The mirrors multiply: MirrorX with MirrorZ makes four legs from one, and two seats with two
    /// chains apiece.
    /// </summary>
    private static void Swings(MeshBuilder m) => m
        .Paint(Yellow).Rod(new(-1.8f, 2.6f, 0), new(1.8f, 2.6f, 0), 0.11f)
        .MirrorX(side => side
            .Paint(Blue).MirrorZ(leg => leg.Rod(new(1.75f, 0, 0.95f), new(1.6f, 2.65f, 0), 0.1f))
            .At(new(0.72f, 2.6f, 0), new(14, 0, 0), swing => swing
                .Paint("#56607A").MirrorX(chain => chain.Rod(new(0.33f, 0, 0), new(0.33f, -1.9f, 0), 0.035f, sides: 4))
                .Paint(Red).BevelBox(new(0, -1.95f, 0), new(0.9f, 0.14f, 0.45f), 0.04f)));

    private static void AppleOnBooks(MeshBuilder m)
    {
        foreach (var (i, cover) in new[] { Blue, Yellow, Green }.Index())
        {
            // A book is 0.07 + 0.28 + 0.07 = 0.42 thick, the same as the step from one to the
            // next.
            m.At(new(0, i * 0.42f, 0), new(0, i * 14 - 12, 0), book => book
                .Paint("#FFFDF6").Block(new(0.03f, 0.07f, 0), new(1.9f, 0.28f, 1.3f))
                .Paint(cover).Row(2, new(0, 0.35f, 0), board => board.Block(default, new(2.1f, 0.07f, 1.45f)))
                .Block(new(-1.04f, 0, 0), new(0.12f, 0.42f, 1.45f)));
        }

        // Starts at 1.26, the top of three books. The outline ends at 1 after climbing to 1.14,
        // which leaves the hollow where the stem begins.
        m.Paint(Red).Lathe(new(0, 1.26f, 0),
                [new(0.25f, 0), new(0.58f, 0.3f), new(0.68f, 0.72f), new(0.52f, 1.05f), new(0.25f, 1.14f), new(0, 1)])
            .Paint("#6B4A2E").Rod(new(0, 2.2f, 0), new(0.08f, 2.7f, 0), 0.05f)
            .Paint(Green).Ellipsoid(new(0.35f, 2.58f, 0), new(0.3f, 0.12f, 0.16f), 6);
    }

    /// <summary>
    /// The bus faces -x. Panes and stripes are 1.74 deep against the body's 1.7, so one box shows
    /// on both flanks. The wheels' centre height equals their radius, which sets them on the
    /// ground.
    /// </summary>
    private static void SchoolBus(MeshBuilder m) => m
        .Paint(Yellow).BevelBox(new(0.5f, 1.25f, 0), new(4, 1.75f, 1.7f), 0.2f).BevelBox(new(-1.9f, 0.82f, 0), new(1.3f, 0.9f, 1.5f), 0.18f)
        .Paint("#8CCBF2").Row(5, new(0.72f, 0, 0), pane => pane.Box(new(-0.92f, 1.58f, 0), new(0.54f, 0.5f, 1.74f)))
        .Box(new(0.5f, 1.6f, 0), new(4.04f, 0.5f, 1.25f))
        .Paint("#2B303C").Row(2, new(0, 0.24f, 0), stripe => stripe.Box(new(0.5f, 0.9f, 0), new(3.7f, 0.07f, 1.74f)))
        .Box(new(-0.02f, 0.48f, 0), new(5.25f, 0.18f, 1.55f)).Box(new(-2.55f, 0.88f, 0), new(0.06f, 0.4f, 0.7f))
        .Row(2, new(3.2f, 0, 0), axle => axle
            .Paint("#2B303C").Rod(new(-1.75f, 0.44f, -0.9f), new(-1.75f, 0.44f, 0.9f), 0.44f, sides: 12)
            .Paint("#E8ECF2").Rod(new(-1.75f, 0.44f, -0.92f), new(-1.75f, 0.44f, 0.92f), 0.2f, sides: 8))
        .MirrorZ(side => side.Paint("#FFFFFF").Sphere(new(-2.52f, 0.95f, 0.52f), 0.13f, 6)
            .Paint(Red).Sphere(new(-1.42f, 2.02f, 0.5f), 0.12f, 6));
}
