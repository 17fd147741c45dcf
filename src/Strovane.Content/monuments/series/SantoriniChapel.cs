namespace Strovane.Content;

public sealed class SantoriniChapel : Monument
{
    private static readonly Stone Whitewash = Stone.Of("#FFFFFF");
    private static readonly Stone Blue = Stone.Of("#1B6BDD", Finish.Gloss);
    private static readonly Stone Door = Stone.Wood("#1D5FC4");
    private static readonly Stone Pane = Stone.Glass("#58B4EE");

    public override int Number => 1;

    public override string Name => "Santorini Chapel";

    public override VehicleType Vehicle => VehicleType.Truck;

    public override Registrars[] Groups => [Registrars.Of<BuildingBricksScript, BuildingRamps, BuildingPathScript>()];

    public override int Units => 1;

    public override Bond Bond => new(1.55f, 0.8f, 0.7f);

    public override float Access => 42;

    public override void Describe(Masonry m)
    {
        var window = new Opening(1.1f, 1.9f, 1.9f, Fill: Pane);
        m.Walls(Plan.Rect(7.6f, 6), 0, 4.75f, Whitewash,
            new Opening(1.9f, 0, 3.6f, Fill: Door).On(0), window.On(1, 3), (window with { Count = 2, Spacing = 4.9f, Width = 0.9f }).On(0));

        m.Stage("roofBricks", fromHeight: 4.7f);
        m.With(m.Bond with { Length = 2.3f }, () => m.Slab(Plan.Rect(8, 6.4f), 4.75f, 0.45f, Whitewash));
        m.At(0.5f, 0.3f, () =>
        {
            m.Walls(Plan.Polygon(8, 2.85f), 5.2f, 2.85f, Whitewash, new Opening(0.75f, 0.9f, 1.2f, Fill: Pane).On(7, 0, 1));
            m.With(new Bond(1.35f, 0.7f, 0.6f), () => m.Dome(Plan.Circle(2.8f), 8.05f, 2.9f, Blue));
            Cross(m, new Vector3(0, 10.9f, 0), 1.9f);
        });

        m.At(-2.7f, -2.9f, () =>
        {
            m.Walls(Plan.Line(new(-1.2f, 0), new(1.2f, 0)), 5.2f, 2.85f, Whitewash, new Opening(1.3f, 0, 1.9f));
            m.Plate(new Vector3(0, 8.05f, 0.35f), [new(-1.2f, 0), new(1.2f, 0), new(0.7f, 0.55f), new(0, 0.8f), new(-0.7f, 0.55f)], 0.7f, Whitewash);
            Cross(m, new Vector3(0, 8.8f, 0.35f), 1);
        });
    }

    public override void DescribeSetting(Scenery s)
    {
        s.Ground("#D8C49A", "#CFBA8C");
        s.Water(Plan.Rect(2 * Scenery.Reach, Scenery.Reach).At(0, 15 + Scenery.Reach / 2), "#1F8FD0");
        s.Paving(Plan.Rect(17, 16).At(0, 2), "#DCD8D0", 1.3f);
        s.Standing.Paint("#F7F4EE").Block(new(0, 0, 14.8f), new(200, 0.7f, 0.5f));
        s.Put(Flora.Hill("#A98B76", 14, 3.5f), -4, 62);
        s.Put(Flora.Hill("#9C8676", 16, 4), 36, 70);
        s.Put(Boat, 4, 36, yaw: 70);
        s.Put(Boat, 22, 52, yaw: 110);
        s.Scatter(46, new Rect(-60, -30, 120, 43), 2.1f,
            () => Neighbours.FlatHouse(s.OneOf("#F6F2EA", "#F6F2EA", "#F1E0C8", "#EED3C4"), s.OneOf(1, 1, 2), pane: "#5B8FCF"), isAligned: true);
        s.Scatter(50, new Rect(-45, -30, 90, 44), 0.9f, () => s.OneOf(Flora.Olive(), Flora.Bush("#8FAE6A"), Flora.Cypress(), Flora.Rock("#9A8B80")));
    }

    protected override Ornament[] DescribeOrnaments() =>
    [
        new("Flower pots", FlowerPot, new(-1.7f, 0, -3.6f), new(1.7f, 0, -3.6f)),
        new("Bougainvillea", Bougainvillea, new Vector3(-5.4f, 0, -1.2f)),
        new("Blue bench", Bench, new Vector3(-3.4f, 0, -4.5f)),
        new("Bronze bell", Bell, new Vector3(-2.7f, 5.75f, -2.55f)),
    ];

    private static void Cross(Masonry m, Vector3 foot, float height)
    {
        m.Box(foot, new Vector3(0.16f, 1, 0.16f) * height, Whitewash);
        m.Box(foot + new Vector3(0, 0.56f * height, 0), new Vector3(0.62f, 0.16f, 0.15f) * height, Whitewash);
    }

    private static void Boat(MeshBuilder m) => m
        .Paint("#FFFFFF").Taper(default, new(0.7f, 2.2f), new(1.1f, 3), 0.5f).Sheet(new(0, 0.7f, -1.1f), new(0, 0.7f, 0.5f), new(0, 3.4f, 0.5f))
        .Paint("#F08A5D").Sheet(new(0, 0.7f, 0.6f), new(0, 0.7f, 1.5f), new(0, 3, 0.6f));

    private static void FlowerPot(MeshBuilder m) => m
        .Paint("#D2744A").Lathe(default, [new(0.26f, 0), new(0.46f, 0.45f), new(0.34f, 0.75f), new(0.42f, 0.85f)])
        .Paint("#4F9E4A").Sphere(new(0, 1.05f, 0), 0.42f)
        .Paint("#F0483E").Sphere(new(0, 1.48f, 0), 0.17f, 6).Around(5, bloom => bloom.Sphere(new(0, 1.26f, 0.34f), 0.16f, 6));

    private static void Bougainvillea(MeshBuilder m) => m
        .Paint("#8A6746").Rod(default, new(0.3f, 2.2f, 0), 0.18f, 0.12f).Rod(new(0.15f, 1.2f, 0), new(-0.6f, 2.2f, -0.3f), 0.1f)
        .Paint("#5FA653").Sphere(new(0.2f, 2.4f, 0.2f), 0.9f)
        .Paint("#EC4FA3").Sphere(new(0.5f, 3.1f, 0), 0.95f).Sphere(new(-0.6f, 2.5f, -0.4f), 0.75f)
        .Paint("#F77FC0").Sphere(new(0.6f, 2.3f, -0.6f), 0.6f).Sphere(new(-0.3f, 3.3f, -0.3f), 0.55f);

    private static void Bench(MeshBuilder m) => m
        .Paint("#2A74DA").BevelBox(new(0, 0.5f, 0), new(1.9f, 0.12f, 0.6f), 0.04f).Row(2, new(0, 0.28f, 0), slat => slat.Box(new(0, 0.8f, 0.3f), new(1.9f, 0.18f, 0.08f)))
        .Paint("#FFFFFF").MirrorX(end => end.Block(new(0.8f, 0, -0.2f), new(0.12f, 0.5f, 0.12f)).Block(new(0.8f, 0, 0.36f), new(0.12f, 1.2f, 0.1f)));

    private static void Bell(MeshBuilder m) => m
        .Paint("#E0A52E").Lathe(default, [new(0.52f, 0.1f), new(0.38f, 0.35f), new(0.3f, 0.8f), new(0.12f, 0.98f)])
        .Paint("#8A5A24").Sphere(new(0, 0.06f, 0), 0.13f, 6).Box(new(0, 1.05f, 0), new(1.3f, 0.16f, 0.2f));
}
