/*
 * Furnishes the chapel with pots, a climbing plant, a bench and bells. Beside and InBelfry turn
 * the chapel's own measures into places by multiplying them by Scale, which moves an ornament
 * without resizing it. Only Bell also builds its mesh at Scale; the others keep sizes of their
 * own.
 */
namespace Strovane.Content;

public sealed partial class SantoriniChapel
{
    /// <summary>
    /// An ornament may have several places: two pots, and three bells, a pair at the lower level
    /// and one centred a tier above.
    /// </summary>
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Flower pots", FlowerPot, Beside(-1.7f, -3.85f), Beside(1.7f, -3.85f)),
        new("Bougainvillea", Bougainvillea, Beside(-5.6f, -1.6f)),
        new("Blue bench", Bench, Beside(-3.4f, -4.1f)),
        new("Bronze bell", Bell, InBelfry(-BellX, 0), InBelfry(BellX, 0), InBelfry(0, BelfryTier)),
    ];

    // On the ground by the chapel, at a place given in the measures that it is written in.
    private static Vector3 Beside(float x, float z) => new Vector3(x, 0, z) * Scale;

    /// <summary>
    /// Gives the point beneath a bell, not its hanging point: the yoke is 1.05 higher in the bell's
    /// own measures.
    /// </summary>
    private static Vector3 InBelfry(float x, float y) => new Vector3(BelfryX + x, Roof + y + 0.3f, BelfryZ + 0.25f) * Scale;

    /// <summary>
    /// The five blooms sit 0.4 from the middle of foliage of radius 0.42, so about half of each
    /// shows.
    /// </summary>
    private static void FlowerPot(MeshBuilder model) => model.At(default, default, new(0.7f), m => m
        .Paint("#D2744A").Lathe(default, [new(0.26f, 0), new(0.46f, 0.45f), new(0.34f, 0.75f), new(0.42f, 0.85f)])
        .Paint("#4F9E4A").Sphere(new(0, 1.05f, 0), 0.42f)
        .Paint("#F0483E").Sphere(new(0, 1.48f, 0), 0.17f, 6).Around(5, bloom => bloom.Sphere(new(0, 1.26f, 0.34f), 0.16f, 6)));

    private static void Bougainvillea(MeshBuilder m) => m
        .Paint("#8A6746").Rod(default, new(0.3f, 2.2f, 0), 0.18f, 0.12f).Rod(new(0.15f, 1.2f, 0), new(-0.6f, 2.2f, -0.3f), 0.1f)
        .Paint("#5FA653").Sphere(new(0.2f, 2.4f, 0.2f), 0.9f)
        .Paint("#EC4FA3").Sphere(new(0.5f, 3.1f, 0), 0.95f).Sphere(new(-0.6f, 2.5f, -0.4f), 0.75f)
        .Paint("#F77FC0").Sphere(new(0.6f, 2.3f, -0.6f), 0.6f).Sphere(new(-0.3f, 3.3f, -0.3f), 0.55f);

    /// <summary>
    /// The back is at +Z, so a sitter looks towards -Z. The second slat is the first raised by
    /// 0.28, and ends just below the top of the 1.2 posts.
    /// </summary>
    private static void Bench(MeshBuilder model) => model.At(default, default, new(0.7f), m => m
        .Paint("#2A74DA").BevelBox(new(0, 0.5f, 0), new(1.9f, 0.12f, 0.6f), 0.04f)
        .Row(2, new(0, 0.28f, 0), slat => slat.Box(new(0, 0.8f, 0.3f), new(1.9f, 0.18f, 0.08f)))
        .Paint("#FFFFFF").MirrorX(end =>
            end.Block(new(0.8f, 0, -0.2f), new(0.12f, 0.5f, 0.12f)).Block(new(0.8f, 0, 0.36f), new(0.12f, 1.2f, 0.1f))));

    // Hung in arches drawn at the chapel's scale.
    private static void Bell(MeshBuilder model) => model.At(default, default, new(Scale), m => m
        .Paint("#E0A52E").Lathe(default, [new(0.46f, 0.1f), new(0.38f, 0.35f), new(0.3f, 0.8f), new(0.12f, 0.98f)])
        .Paint("#8A5A24").Sphere(new(0, 0.06f, 0), 0.13f, 6).Box(new(0, 1.05f, 0), new(1.3f, 0.16f, 0.2f)));
}
