/*
 * Models the temple's ornaments and says where they stand. DescribeOrnaments pairs a name and a
 * drawing method with one or more positions, and the drawing methods build around their own
 * origin, with Paint colouring the solids chained after it. Positions are written in the temple's
 * own plan and go through Placed, so they follow Turn, and those measured from Length also follow
 * the flank.
 */
namespace Strovane.Content;

public sealed partial class Parthenon
{
    private const string Gold = "#F7C531";

    /// <summary>
    /// The jars stand at x 1.8 and 5.4 on either side, midway between front columns at 0.9, 2.7,
    /// 4.5 and 6.3. Their z is 0.5 beyond the lowest step's outline, which lies 1.7 outside the
    /// column axes.
    /// </summary>
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Painted amphorae", Amphora, Placed(-5.4f, 0, -Length / 2 - 2.2f), Placed(-1.8f, 0, -Length / 2 - 2.2f),
            Placed(1.8f, 0, -Length / 2 - 2.2f), Placed(5.4f, 0, -Length / 2 - 2.2f)),
        new("Sacred olive tree", SacredOlive, Placed(-15, 0, -7)),
        new("Statue of Athena", Athena, Placed(-11.4f, 0, 2.2f - Length / 2)),
        new("Golden owl", Owl, Placed(11.4f, 0, 2.2f - Length / 2)),
    ];

    /// <summary>
    /// The dark band must stay just outside the turned body: at y 0.72 the profile is about 0.464
    /// in radius against the band's 0.48.
    /// </summary>
    private static void Amphora(MeshBuilder m) => m
        .Paint("#DD7433").Lathe(default,
            [new(0.32f, 0), new(0.15f, 0.18f), new(0.46f, 0.7f), new(0.56f, 1.2f), new(0.2f, 1.6f), new(0.2f, 1.9f)])
        .Paint("#2E2626").Frustum(new(0, 0.72f, 0), 0.48f, 0.565f, 0.42f, 12).Frustum(new(0, 1.88f, 0), 0.22f, 0.34f, 0.16f, 12)
        .MirrorX(handle => handle.Tube([new(0.2f, 1.8f, 0), new(0.52f, 1.82f, 0), new(0.6f, 1.55f, 0), new(0.48f, 1.25f, 0)], 0.05f))
        .Paint("#F6B26B").Around(8, figure => figure.Box(new(0, 0.93f, 0.51f), new(0.15f, 0.15f, 0.08f), new(0, 0, 45)));

    /// <summary>
    /// Lengths inside the scaled frame grow by 1.6, so the gold ring sits at 0.3 + 0.35 * 1.6 =
    /// 0.86.
    /// </summary>
    private static void SacredOlive(MeshBuilder m) => m
        .Paint(OldMarble).Cylinder(default, 1.3f, 0.4f, 12).Paint("#8B6B45").Disc(new(0, 0.42f, 0), 1.08f)
        .At(new(0, 0.3f, 0), default, new(1.6f), tree => tree
            .At(default, Flora.Olive("#8DBB6A")).Paint("#A3CB7E").Ellipsoid(new(0.15f, 2.3f, 0), new(0.7f, 0.5f, 0.7f))
            .Paint("#4B3A66").At(new(-0.35f, 1.9f, 0), crown => crown.Around(7, fruit => fruit.Sphere(new(0, 0, 0.9f), 0.1f, 6)))
            .Paint(Gold).Torus(new(0.02f, 0.35f, 0), 0.26f, 0.06f, 8));

    private static void Athena(MeshBuilder m) => m
        .At(default, Statuary.Pedestal(OldMarble, 2.1f, 1.4f))
        .At(new(0, 1.4f, 0), default, new(1.9f), figure => figure
            .At(default, Statuary.Robed(Gold))
            .Paint("#FFF6E0").Sphere(new(0, 1.83f, -0.07f), 0.165f).Cone(new(-0.66f, 2, -0.25f), 0.1f, 0.3f, 6)
            .Sphere(new(-0.66f, 2.3f, -0.25f), 0.06f, 6)
            .Paint("#D6382F").Ellipsoid(new(0, 2.12f, 0.06f), new(0.07f, 0.22f, 0.3f))
            .Paint("#B9772A").Cylinder(new(0.54f, 0, -0.22f), 0.028f, 2.4f, 5).Cone(new(0.54f, 2.4f, -0.22f), 0.08f, 0.3f, 5)
            .At(new(0.34f, 0.44f, -0.38f), new(-80, 0, 0), shield => shield
                .Dome(default, new(0.42f, 0.1f, 0.42f), 12).Paint(Gold).Torus(default, 0.42f, 0.04f).Sphere(new(0, 0.08f, 0), 0.1f, 6)));

    /// <summary>
    /// The pupils reach z -0.58 and the whites only -0.54, so the pupils show in front.
    /// </summary>
    private static void Owl(MeshBuilder m) => m
        .Paint(OldMarble).Cylinder(default, 0.4f, 0.5f, 8)
        .Paint(Gold).Ellipsoid(new(0, 1.15f, 0), new(0.55f, 0.72f, 0.5f)).Ellipsoid(new(0, 1.95f, 0), new(0.58f, 0.46f, 0.48f))
        .MirrorX(side => side
            .Cone(new(0.38f, 2.2f, 0), 0.16f, 0.42f, 5)
            .Paint("#D99A22").Ellipsoid(new(0.5f, 1.1f, 0.05f), new(0.18f, 0.55f, 0.36f), 6)
            .Paint("#FFFFFF").Sphere(new(0.23f, 2, -0.32f), 0.22f).Paint("#23304A").Sphere(new(0.23f, 2, -0.48f), 0.1f, 6))
        .Paint("#E2762B").Rod(new(0, 1.92f, -0.44f), new(0, 1.68f, -0.54f), 0.09f, 0.01f);
}
