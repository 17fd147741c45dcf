namespace Strovane.Content;

public sealed partial class Colosseum
{
    private const string OldMarble = "#E9E0CD";
    private const string ImperialRed = "#C9302F";
    private const string Gilt = "#F5BE32";

    public override void DescribeSetting(Scenery s)
    {
        s.Ground("#9DBE68", "#93B660");
        s.Street(new(-70, 42), new(0, 14), width: 3, "#B9B2A6", "#D8CFBC", marking: null);
        s.Street(new(4, 10), new(22, 110), width: 3, "#B9B2A6", "#D8CFBC", marking: null);
        s.Area(Plan.Ellipse(Long + 5.6f, Short + 5.6f), "#DDD2B9");
        s.Paving(Plan.Ellipse(Long + 5, Short + 5), "#C4BDB0", 1.2f);

        // Ancient Rome lies just behind, and the living city beyond it.
        s.Put(Antiquities.TriumphalArch(OldMarble), 7.4f, 27, yaw: 10, radius: 4);
        s.Put(Antiquities.TempleRuin(OldMarble), -4.5f, 29, yaw: -18, radius: 4);
        s.Put(Antiquities.TempleRuin(OldMarble), -24, 8, yaw: 30, radius: 4);
        for (var span = -18; span <= 18; span++)
            s.Put(Antiquities.AqueductSpan("#D3AE8A"), 9.2f + span * 2.6f, 39, radius: 1.6f);
        s.Scatter(90, new Rect(-70, 43, 150, 40), 2.7f,
            () => Neighbours.House(s.OneOf("#EBC99A", "#E6B692", "#F0DDB8"), "#C98664", s.OneOf(2, 2, 3), roofHeight: 0.9f),
            isAligned: true);
        s.Scatter(46, new Rect(-55, -6, 110, 43), 2, () => m => m.At(default, default, new(1.25f), Flora.UmbrellaPine()));
        s.Scatter(50, new Rect(-50, -10, 100, 60), 0.8f, () => Flora.Cypress());
        s.Scatter(70, new Rect(-40, -48, 80, 36), 1.1f,
            () => s.OneOf(Flora.Bush(), Flora.Bush("#86AE5E"), Flora.Olive(), Antiquities.Stump(OldMarble),
                Antiquities.FallenDrums(OldMarble)));
        s.StrewForeground(2.2f, 14, 2.7f, () => s.OneOf(
            Flora.Bush(), Flora.Bush("#86AE5E"), Flora.Bush("#DE9AAE"), Antiquities.Stump(OldMarble), Antiquities.FallenDrums(OldMarble)));
    }

    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Legion standards", Standard, new(-2.3f, 0, -9.1f), new(2.3f, 0, -9.1f)),
        new("Emperor's statue", Emperor, new Vector3(-9.6f, 0, -8.6f)),
        new("Arena braziers", Brazier, new(7, 0, -5.8f), new(8.8f, 0, -3.3f), new(-5.9f, 0, -7.9f)),
        new("Imperial banners", Banner,
            [.. Enumerable.Range(0, 7).Select(i => Pier(LastAtticBay - 2 * i, 0.3f, Attic + AtticHeight + Cornice))]),
    ];

    private static void Standard(MeshBuilder m) => m
        .Paint(OldMarble).Frustum(default, 0.36f, 0.24f, 0.35f, 8)
        .Paint(Gilt).Cylinder(default, 0.06f, 3.3f, 6).Box(new(0, 2.9f, 0), new(1.3f, 0.1f, 0.1f))
        .Ellipsoid(new(0, 3.5f, 0), new(0.16f, 0.3f, 0.16f), 6).Sphere(new(0, 3.85f, -0.05f), 0.12f, 6)
        .MirrorX(wing => wing.ExtrudeFront([new(0.05f, 3.35f), new(0.5f, 3.5f), new(0.75f, 4.05f), new(0.05f, 3.7f)], 0.08f))
        .Box(new(0, 1.6f, -0.1f), new(1.1f, 0.14f, 0.08f))
        .At(new(0, 2.28f, -0.14f), new(90, 0, 0), wreath => wreath.Torus(default, 0.28f, 0.06f))
        .Paint(ImperialRed).Box(new(0, 2.26f, -0.1f), new(1.1f, 1.2f, 0.05f));

    private static void Emperor(MeshBuilder m) => m
        .At(default, Statuary.Pedestal(OldMarble, 1.5f, 1.3f))
        .At(new(0, 1.3f, 0), default, new(1.35f), figure => figure
            .At(default, Statuary.Robed("#FFFBF0"))
            .Paint(ImperialRed).Taper(new(0, 0.15f, 0.28f), new(0.95f, 0.2f), new(0.66f, 0.16f), 1.45f, new(0, -0.1f))
            .Beam(new(0.26f, 1.6f, -0.17f), new(-0.26f, 0.95f, -0.24f), 0.14f, 0.2f)
            .Paint(Gilt).Torus(new(0, 1.95f, 0), 0.18f, 0.05f, 8).Cylinder(new(0.52f, 0, -0.2f), 0.035f, 2.2f, 5)
            .Sphere(new(0.52f, 2.25f, -0.2f), 0.1f, 6));

    private static void Brazier(MeshBuilder m) => m
        .Paint("#7A5530").Around(3, leg => leg.Rod(new(0, 0, 0.42f), new(0, 1.3f, 0.18f), 0.06f)).Torus(new(0, 0.6f, 0), 0.3f, 0.04f, 8)
        .Paint(Gilt).Lathe(default, [new(0.15f, 1.2f), new(0.5f, 1.4f), new(0.62f, 1.7f)])
        .Gradient(Color.Hex("#FFD43B"), Color.Hex("#F4511E"), 1.7f, 2.6f)
        .Lathe(default, [new(0.35f, 1.7f), new(0.42f, 1.95f), new(0.2f, 2.35f), new(0, 2.8f)], 7)
        .Around(3, tongue => tongue.Cone(new(0, 1.7f, 0.34f), 0.2f, 0.7f, 5));

    private static void Banner(MeshBuilder m) => m
        .Paint("#8A6746").Cylinder(default, 0.06f, 2.6f, 6)
        .Paint(Gilt).Sphere(new(0, 2.68f, 0), 0.13f, 6).Box(new(0.55f, 2.1f, 0), new(0.95f, 0.14f, 0.08f))
        .Paint(ImperialRed).ExtrudeFront([new(0, 1.7f), new(1.5f, 1.7f), new(1.1f, 2.1f), new(1.5f, 2.5f), new(0, 2.5f)], 0.05f);
}
