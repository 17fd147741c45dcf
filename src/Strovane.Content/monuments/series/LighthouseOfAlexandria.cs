using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>A square stage, an eight-sided one and a round one under the lantern, inside a fort.</summary>
public sealed partial class LighthouseOfAlexandria : Monument
{
    private const float FortWidth = 15;
    private const float FortDepth = 13;
    private const float Terrace = 2.8f;
    private const float TurretTop = 4.8f;
    // As the old accounts give it, the square stage is about twice as tall as the eight-sided one, which is some four times
    // as tall as the round one: 56, 27 and 7 m. Over the terrace the square stage takes more than half of the tower, the
    // eight-sided one over a quarter, and the round stage with the lantern and the god the rest.
    private const float FirstGallery = 21.4f;
    private const float SecondGallery = 30.55f;
    private const float RoundStage = 2;
    private const float Hearth = SecondGallery + RoundStage + 0.3f;
    private const float LanternHeight = 1.5f;
    // The god over the cupola is drawn at three quarters of his old size, so that the round top keeps to its share.
    private const float God = 0.75f;
    // The square stage leans in as it rises, and the eight-sided one stands clearly narrower than the gallery under it.
    private const float SquareFoot = 8.6f;
    private const float SquareHead = 5.4f;
    private const float OctagonRadius = 2.1f;

    // The turn of the eight-sided stage that sets a corner to the camera, so that four faces show, two broad and two narrow
    // beside them, where a square would show two.
    private const float FaceTurn = 2.5f;

    private static readonly Stone Limestone = Stone.Of("#FFF1D0");
    private static readonly Stone Edge = Stone.Of("#FFF8E8");
    private static readonly Stone Sandstone = Stone.Of("#E6B874");
    private static readonly Stone RedGranite = Stone.Of("#CF6A48");
    private static readonly Stone Recess = Stone.Of("#5B3F37");
    private static readonly Stone Gold = Stone.Of("#FFC531", Finish.Metal);
    private static readonly Stone Verdigris = Stone.Of("#35B5A5", Finish.Gloss);

    // The eight faces of the middle stage, each as light as it stands to the sun, from the face toward the camera round to
    // the right: no two faces side by side share a tone, so that the stage shows its eight sides as a cube shows its three.
    private static readonly Stone[] OctagonFaces =
        [.. new[] { "#E2C690", "#FFF6E0", "#F3DDB4", "#E2C690", "#CFA86E", "#C0945A", "#B8894E", "#C79C62" }.Select(hex => Stone.Of(hex))];

    // The plinth the eight-sided stage stands on, a step out from its foot, whose corners show against the terrace.
    private const float Plinth = 0.8f;

    public override int Number => 6;

    public override string Name => "Lighthouse of Alexandria";

    public override VehicleType Vehicle => VehicleType.Ship;

    public override Registrars[] Groups => [Registrars.Of<Building6BrickScript, Building6ObjectsScript, Building6PathScript>()];

    public override int Units => 3;

    public override Bond Bond => new(0.66f, 0.33f, 0.35f);

    public override float Access => 80;

    public override Viewpoint Viewpoint => new(Pitch: 14, Yaw: 20);

    public override Vector2 Sun => new(42, -20);

    public override void Describe(Masonry m)
    {
        m.With(new Bond(0.95f, 0.46f, 0.5f), () => Fort(m));
        SquareStage(m);
        EightSidedStage(m);
        Lantern(m);
    }

    // A battlemented sea wall with a tower at each corner, and a stair up to its terrace.
    private static void Fort(Masonry m)
    {
        var wall = Plan.Rect(FortWidth, FortDepth);
        m.Taper(wall.Scaled(1.04f), wall, 0, Terrace, Sandstone);
        m.With(Bond.Of(1.3f), () => m.Terrace(wall.Scaled(0.96f), Plan.Square(7.6f), Terrace - 0.3f, 0.32f, Limestone));
        Merlons(m, wall, Terrace, Sandstone, spot => spot.Side == 0 && MathF.Abs(spot.Position.X) < 2);
        m.MirrorX(() => m.MirrorZ(() => m.At(FortWidth / 2 - 0.3f, FortDepth / 2 - 0.3f, () =>
        {
            var loophole = new Opening(0.4f, 2.8f, 0.8f, Arch.Flat, Fill: Recess);
            m.Taper(Plan.Square(2.8f), Plan.Square(2.4f), 0, TurretTop - 0.4f, Sandstone, loophole);
            m.Slab(Plan.Square(2.8f), TurretTop - 0.4f, 0.4f, RedGranite);
            m.Around(4, () => m.Box(new Vector3(1.1f, TurretTop, 1.1f), new Vector3(0.5f, 0.4f, 0.5f), Sandstone));
        })));
        m.Steps(new Vector3(0, 0, -FortDepth / 2 - 2.7f), 3, Terrace, 2.7f, Limestone);
        m.MirrorX(() => m.Loft(
            t => (Plan.Line(new(1.95f, -FortDepth / 2 - 2.9f + 2.5f * t), new(1.95f, -FortDepth / 2)), (Terrace + 0.4f) * t), Sandstone));
    }

    private static void SquareStage(Masonry m)
    {
        const float front = -SquareFoot / 2;
        var window = new Opening(0.7f, 0, 1.2f, Arch.Flat, Count: 3, Fill: Recess) { Spacing = 1.45f };
        var bands = new Pattern(spot => spot.Course is < 2 or 15 or 32 or 48 ? Sandstone : Limestone);
        m.Taper(Plan.Square(SquareFoot), Plan.Square(SquareHead), Terrace, FirstGallery - Terrace - 0.8f, bands,
        [
            new Opening(1.7f, 0, 2.8f, Arch.Flat, Fill: Recess).On(0),
            (window with { Sill = 2 }).On(1, 2, 3),
            .. new[] { 5.6f, 8.6f, 11.6f, 14.6f }.Select(sill => window with { Sill = sill }),
        ]);
        m.MirrorX(() => m.Column(new Vector3(1.3f, Terrace, front - 0.4f), 0.3f, 3, RedGranite, Limestone));
        m.Plate(new Vector3(0, Terrace + 3, front - 0.2f), [new(-1.9f, 0), new(1.9f, 0), new(0, 1.1f)], 1.1f, RedGranite);
        m.Taper(Plan.Square(SquareHead + 0.1f), Plan.Square(SquareHead + 0.9f), FirstGallery - 0.8f, 0.4f, RedGranite);
        m.Terrace(Plan.Square(SquareHead + 1.1f), Plan.Square(3.2f), FirstGallery - 0.4f, 0.4f, Limestone);
        Merlons(m, Plan.Square(SquareHead + 1), FirstGallery, Limestone);
        m.Around(4, () =>
        {
            var corner = SquareHead / 2 + 0.2f;
            m.Box(new Vector3(corner, FirstGallery, corner), new Vector3(0.85f, 0.8f, 0.85f), Limestone);
            m.BeadedSpike(new Vector3(corner, FirstGallery + 0.8f, corner), 1.6f, Verdigris);
        });
    }

    private static void EightSidedStage(Masonry m)
    {
        var window = new Opening(0.6f, 0.6f, 1.5f, Fill: Recess);
        var bands = new Pattern(spot => spot.Course == 11 ? Sandstone : OctagonFaces[spot.Side % 8]);
        const float head = OctagonRadius - 0.35f;
        m.At(default, new Vector3(0, FaceTurn, 0), () => EightSides(m, window, bands, head));
    }

    private static void EightSides(Masonry m, Opening window, Pattern bands, float head)
    {
        const float rise = FirstGallery + Plinth;
        m.Taper(Plan.Polygon(8, OctagonRadius + 0.45f), Plan.Polygon(8, OctagonRadius + 0.35f), FirstGallery, Plinth, RedGranite);
        m.Taper(Plan.Polygon(8, OctagonRadius), Plan.Polygon(8, head), rise, SecondGallery - rise - 0.8f, bands,
            window.On(0, 2, 4, 6), window with { Sill = 2.8f }, (window with { Sill = 5 }).On(1, 3, 5, 7));
        m.Taper(Plan.Polygon(8, head + 0.05f), Plan.Polygon(8, head + 0.5f), SecondGallery - 0.8f, 0.4f, RedGranite);
        m.Terrace(Plan.Polygon(8, head + 0.65f), Plan.Polygon(8, 1), SecondGallery - 0.4f, 0.4f, Limestone);
        m.Around(8, () => m.Box(new Vector3(0, SecondGallery, -head - 0.2f), new Vector3(0.8f, 0.45f, 0.35f), Limestone));

        // A bright pilaster on each corner catches the light, so that the eight edges show and the faces never read as four.
        m.Around(8, () =>
        {
            var (foot, head) = (Plan.Bearing(22.5f) * (OctagonRadius + 0.1f), Plan.Bearing(22.5f) * (OctagonRadius - 0.25f));
            m.Beam(new Vector3(foot.X, FirstGallery + Plinth, foot.Y), new Vector3(head.X, SecondGallery - 0.8f, head.Y), 0.4f, Edge);
        });
    }

    // The round stage is a drum of its own with a ring of windows; on its cornice a ring of columns round the hearth carries a
    // cupola, and on that stands the god with his staff.
    private static void Lantern(Masonry m)
    {
        const float roof = Hearth + LanternHeight;
        const float feet = roof + 1.1f;
        var bands = new Pattern(spot => spot.Course is 1 or 6 ? Sandstone : Limestone);
        m.Walls(Plan.Circle(1.6f), SecondGallery, RoundStage - 0.4f, bands,
            new Opening(0.38f, 0.7f, 1, Count: 8, Fill: Recess));
        m.Taper(Plan.Circle(1.6f), Plan.Circle(1.9f), SecondGallery + RoundStage - 0.4f, 0.4f, RedGranite);
        m.Slab(Plan.Circle(1.9f), Hearth - 0.3f, 0.3f, Limestone);
        m.Around(8, () => m.Column(new Vector3(0, Hearth, 1.25f), 0.15f, LanternHeight, Limestone, Limestone));
        m.Slab(Plan.Circle(1.65f), roof, 0.4f, RedGranite);
        m.With(Bond.Of(0.6f), () => m.Dome(Plan.Circle(1.45f), roof + 0.4f, 0.8f, Verdigris));
        m.Column(Statue(0, 0, 0), 0.46f * God, 1.2f * God, Gold, taper: 0.62f);
        m.Collar(Statue(0, 1.2f, 0), 0.29f * God, 0.45f * God, 0.7f * God, Gold);
        m.Ball(Statue(0, 2.18f, 0), new Vector3(0.28f * God), Gold);
        m.Hung(feet + 1.9f * God, () =>
        {
            m.Beam(Statue(-0.35f, 1.75f, 0), Statue(-0.95f, 1.9f, 0), 0.2f * God, Gold);
            m.Beam(Statue(0.35f, 1.75f, 0), Statue(0.65f, 1, -0.1f), 0.2f * God, Gold);
            m.Beam(Statue(-0.95f, -0.2f, 0), Statue(-0.95f, 3, 0), 0.1f * God, Gold);
        });

        static Vector3 Statue(float x, float y, float z) => new Vector3(x, y, z) * God + new Vector3(0, feet, 0);
    }

    private static void Merlons(Masonry m, Plan wall, float y, Stone stone, Func<Spot, bool>? isLeftOpen = null) => m.Walls(
        wall, y, 0.5f, new Pattern(spot => spot.Brick % 2 == 1 && isLeftOpen?.Invoke(spot) != true ? stone : null));
}
