/*
 * Models the Roman pieces set about the arena and places them against the oval's own measures.
 * DescribeOrnaments hands each builder its positions, and the banners take theirs from Pier, so
 * they follow the curve of the wall. The builders draw from the ground up, and a colour or
 * gradient holds for the shapes chained after it.
 */
namespace Strovane.Content;

public sealed partial class Colosseum
{
    private const string ImperialRed = "#C9302F";
    private const string Gilt = "#F5BE32";

    /// <summary>
    /// The banners stand at bays -10, -15 and so on to -40, within the attic's span of -45 to -5;
    /// the negative inset puts them 2.4 outside the wall. The first two braziers stand past bay 8,
    /// where the lowest tier of the outer wall ends.
    /// </summary>
    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Legion standards", Standard, new(-4.8f, 0, -Short - 0.5f), new(4.8f, 0, -Short - 0.5f)),
        new("Emperor's statue", Emperor, new Vector3(-19.5f, 0, -17.4f)),
        new("Arena braziers", Brazier, new(14.6f, 0, -11.7f), new(18.2f, 0, -6.7f), new(-12.2f, 0, -16)),
        new("Imperial banners", Banner,
            [.. Enumerable.Range(0, 7).Select(i => Pier(LastAtticBay - 5 - 5 * i, -2.4f, 0))]),
    ];

    /// <summary>
    /// The cloth spans 1.66 to 2.86, tucked between the two bars, and the wreath is turned upright
    /// just in front of it.
    /// </summary>
    private static void Standard(MeshBuilder m) => m
        .Paint(OldMarble).Frustum(default, 0.36f, 0.24f, 0.35f, 8)
        .Paint(Gilt).Cylinder(default, 0.06f, 3.3f, 6).Box(new(0, 2.9f, 0), new(1.3f, 0.1f, 0.1f))
        .Ellipsoid(new(0, 3.5f, 0), new(0.16f, 0.3f, 0.16f), 6).Sphere(new(0, 3.85f, -0.05f), 0.12f, 6)
        .MirrorX(wing => wing.ExtrudeFront([new(0.05f, 3.35f), new(0.5f, 3.5f), new(0.75f, 4.05f), new(0.05f, 3.7f)], 0.08f))
        .Box(new(0, 1.6f, -0.1f), new(1.1f, 0.14f, 0.08f))
        .At(new(0, 2.28f, -0.14f), new(90, 0, 0), wreath => wreath.Torus(default, 0.28f, 0.06f))
        .Paint(ImperialRed).Box(new(0, 2.26f, -0.1f), new(1.1f, 1.2f, 0.05f));

    /// <summary>
    /// The figure starts at 1.3, the pedestal's height, so change both together.
    /// </summary>
    private static void Emperor(MeshBuilder m) => m
        .At(default, Statuary.Pedestal(OldMarble, 1.5f, 1.3f))
        .At(new(0, 1.3f, 0), default, new(1.35f), figure => figure
            .At(default, Statuary.Robed("#FFFBF0"))
            .Paint(ImperialRed).Taper(new(0, 0.15f, 0.28f), new(0.95f, 0.2f), new(0.66f, 0.16f), 1.45f, new(0, -0.1f))
            .Beam(new(0.26f, 1.6f, -0.17f), new(-0.26f, 0.95f, -0.24f), 0.14f, 0.2f)
            .Paint(Gilt).Torus(new(0, 1.95f, 0), 0.18f, 0.05f, 8).Cylinder(new(0.52f, 0, -0.2f), 0.035f, 2.2f, 5)
            .Sphere(new(0.52f, 2.25f, -0.2f), 0.1f, 6));

    /// <summary>
    /// The gradient runs by height from the bowl's rim at 1.7, where the flames begin.
    /// </summary>
    private static void Brazier(MeshBuilder m) => m
        .Paint("#7A5530").Around(3, leg => leg.Rod(new(0, 0, 0.42f), new(0, 1.3f, 0.18f), 0.06f)).Torus(new(0, 0.6f, 0), 0.3f, 0.04f, 8)
        .Paint(Gilt).Lathe(default, [new(0.15f, 1.2f), new(0.5f, 1.4f), new(0.62f, 1.7f)])
        .Gradient(Color.Hex("#FFD43B"), Color.Hex("#F4511E"), 1.7f, 2.6f)
        .Lathe(default, [new(0.35f, 1.7f), new(0.42f, 1.95f), new(0.2f, 2.35f), new(0, 2.8f)], 7)
        .Around(3, tongue => tongue.Cone(new(0, 1.7f, 0.34f), 0.2f, 0.7f, 5));

    /// <summary>
    /// The point at x = 1.1 cuts the swallowtail; the gilt bar stops short of it at 1.025.
    /// </summary>
    private static void Banner(MeshBuilder m) => m
        .Paint("#8A6746").Cylinder(default, 0.06f, 2.6f, 6)
        .Paint(Gilt).Sphere(new(0, 2.68f, 0), 0.13f, 6).Box(new(0.55f, 2.1f, 0), new(0.95f, 0.14f, 0.08f))
        .Paint(ImperialRed).ExtrudeFront([new(0, 1.7f), new(1.5f, 1.7f), new(1.1f, 2.1f), new(1.5f, 2.5f), new(0, 2.5f)], 0.05f);
}
