/*
 * Builds the small models that stand round the mill, each as a method that draws into a
 * MeshBuilder near its own origin. DescribeOrnaments pairs each model with its place in the scene,
 * so a model can be redrawn without moving it. The three ground pieces pass through Enlarged on
 * the way, while the flag does not.
 */
namespace Strovane.Content;

public sealed partial class DutchWindmill
{
    /// <summary>
    /// The flag stands at Curb + 4.2, the height of the ball on the cap, so it must move whenever
    /// the cap's height does.
    /// </summary>
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Dutch clog of tulips", Enlarged(ClogOfTulips), new Vector3(-3.2f, 0, -6.5f)),
        new("Dutch cheeses", Enlarged(Cheeses), new Vector3(3.8f, 0, -6.1f)),
        new("Dutch cow", Enlarged(Cow), new Vector3(-7.9f, 0, -5.1f)),
        new("Dutch flag", Flags.Banded(4.6f, "#D8303A", "#FFFFFF", "#2653B0"), new Vector3(0, Curb + 4.2f, 0)),
    ];

    /// <summary>
    /// Wraps a model so that it is drawn at 1.3 times its size; sizes inside the models are
    /// therefore before scaling, and a cheese 0.42 high ends up about 0.55.
    /// </summary>
    private static Action<MeshBuilder> Enlarged(Action<MeshBuilder> model) => m => m.At(default, default, new Vector3(1.3f), model);

    private static void ClogOfTulips(MeshBuilder m)
    {
        m.Paint("#FFC531").Ellipsoid(new(-0.3f, 0.45f, 0), new(1.05f, 0.5f, 0.55f), 10).Cylinder(new(0.55f, 0, 0), 0.55f, 0.95f)
            .Rod(new(-1, 0.45f, 0), new(-1.6f, 0.9f, 0), 0.33f, 0.03f, 8)
            .Paint("#E0453A").Torus(new(0.55f, 0.92f, 0), 0.52f, 0.07f, 10, 4)
            .Paint("#6B4630").Disc(new(0.55f, 0.96f, 0), 0.5f, 10);
        string[] colours = ["#EE3B3B", "#F078B4", "#A56BE0", "#FF8A2A", "#EE3B3B"];
        foreach (var (index, colour) in colours.Index())
        {
            // Tulip 0 stands upright in the middle. The others lean 26 degrees at yaws of 110,
            // 200, 290 and 380, the last being 20 again, so they spread a quarter turn apart.
            m.At(new(0.55f, 0.8f, 0), new(index == 0 ? 0 : 26, index * 90 + 20, 0), tulip => tulip
                .Paint("#4F9E4A").Cylinder(default, 0.05f, 1.2f, 4)
                .Paint(colour).Lathe(new(0, 1.1f, 0), [new(0.06f, 0), new(0.26f, 0.2f), new(0.18f, 0.58f)], 6));
        }
    }

    private static void Cheeses(MeshBuilder m)
    {
        m.Paint("#2F6FD0").Block(new(0, 0.2f, 0), new(2.9f, 0.14f, 1.1f)).MirrorX(leg => leg.Block(new(1.1f, 0, 0), new(0.16f, 0.2f, 1)));
        for (var layer = 0; layer < 3; layer++)
        {
            // Moving in by half the 0.92 spacing sets each layer over the gaps below: three
            // cheeses from -0.92, two from -0.46, one at 0. The rise of 0.42 is one cheese's
            // height, starting from the shelf's top at 0.34.
            var first = new Vector3(-0.92f + 0.46f * layer, 0.34f + 0.42f * layer, 0);
            m.Paint(layer == 2 ? "#E0453A" : "#FFC531").Row(3 - layer, new(0.92f, 0, 0), cheese => cheese
                .Lathe(first, [new(0.34f, 0), new(0.46f, 0.12f), new(0.46f, 0.3f), new(0.34f, 0.42f)]));
        }
    }

    /// <summary>
    /// Only one side is modelled for legs, horns and eyes: the row gives a front and a back leg,
    /// and MirrorZ doubles them to four.
    /// </summary>
    private static void Cow(MeshBuilder m) => m
        .Paint("#FFFFFF").BevelBox(new(0.1f, 1.1f, 0), new(1.8f, 0.95f, 0.85f), 0.2f).Rod(new(1, 1.4f, 0), new(1.15f, 0.7f, 0), 0.04f)
        .MirrorZ(side => side
            .Row(2, new(1.25f, 0, 0), leg => leg.Block(new(-0.52f, 0, 0.25f), new(0.24f, 0.75f, 0.24f)))
            .Rod(new(-0.95f, 1.8f, 0.18f), new(-0.95f, 2.1f, 0.32f), 0.07f, 0.02f).Sphere(new(-1.2f, 1.68f, 0.27f), 0.06f, 5))
        .Paint("#2B3040").BevelBox(new(-1.05f, 1.55f, 0), new(0.65f, 0.62f, 0.56f), 0.12f)
        .Ellipsoid(new(0.5f, 1.25f, 0), new(0.42f, 0.38f, 0.54f)).Ellipsoid(new(-0.3f, 1, 0), new(0.32f, 0.3f, 0.54f))
        .Paint("#F5A9B0").BevelBox(new(-1.4f, 1.4f, 0), new(0.3f, 0.36f, 0.5f), 0.09f).Sphere(new(0.4f, 0.62f, 0), 0.2f, 6)
        .Paint("#FFC531").Cone(new(-0.92f, 0.95f, 0), 0.15f, 0.3f, 6);
}
