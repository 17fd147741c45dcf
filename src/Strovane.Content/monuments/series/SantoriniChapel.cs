using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>
/// A whitewashed cube with a blue dome on a drum, and a flat white wall of three bells standing on the edge of its front: a small
/// chapel, its walls no higher than the houses about it and its dome just rising over their roofs.
/// </summary>
public sealed partial class SantoriniChapel : Monument
{
    private const float Eaves = 5.4f;
    private const float Roof = 5.9f;
    private const float BelfryX = -2.2f;
    private const float BelfryZ = -3.35f;
    private const float BelfryTier = 2.25f;
    private const float BellX = 1.05f;
    private const float HeadLine = 4.5f;
    private const float DoorHead = 3.6f;
    private const float DoorWidth = 1.6f;
    private const float WallThickness = 0.72f;

    // It is drawn at four fifths of the size in which it is written: its walls as high as the houses' two storeys, its dome
    // rising over their roofs, and its bricks still few and large.
    private const float Scale = 0.8f;

    private static readonly Stone Whitewash = Stone.Of("#FFFFFF");
    private static readonly Stone Blue = Stone.Of("#1B6BDD", Finish.Gloss);
    private static readonly Stone Door = Stone.Wood("#1D5FC4");
    private static readonly Stone Pane = Stone.Glass("#58B4EE");

    public override int Number => 1;

    public override string Name => "Santorini Chapel";

    public override VehicleType Vehicle => VehicleType.Truck;

    public override Registrars[] Groups => [Registrars.Of<BuildingBricksScript, BuildingRamps, BuildingPathScript>()];

    public override int Units => 1;

    public override Bond Bond => new(1.75f, 0.9f, 0.75f);

    public override float Access => 68;

    public override Viewpoint Viewpoint => new(Pitch: 14, Yaw: 12);

    public override void Describe(Masonry m) => m.With(Matrix4x4.CreateScale(Scale), () => Chapel(m));

    private static void Chapel(Masonry m)
    {
        var window = new Opening(1.2f, 1.8f, 2.4f, Arch.Flat, Fill: Pane);
        m.Walls(Plan.Rect(8.8f, 6.6f), 0, Eaves, Whitewash,
            new Opening(DoorWidth, 0, DoorHead, Arch.Flat, Fill: Door).On(0), window.On(1, 2, 3),
            (window with { Count = 2, Spacing = 5.6f, Width = 1 }).On(0));

        // The openings snap to whole courses, so every window's head ends on the course line at 4.5, and the door's, a good
        // deal lower and narrower than the windows' band, at 3.6.
        RoundHead(m, new Vector3(0, DoorHead, -3.3f), DoorWidth);
        m.MirrorX(() => RoundHead(m, new Vector3(2.8f, HeadLine, -3.3f), 1));
        foreach (var (yaw, face) in new[] { (-90f, 4.4f), (-180f, 3.3f), (90f, 4.4f) })
            m.At(default, new Vector3(0, yaw, 0), () => RoundHead(m, new Vector3(0, HeadLine, -face), 1.2f));

        m.Stage("roofBricks", fromHeight: (Eaves - 0.05f) * Scale);
        m.With(m.Bond with { Length = 2.8f }, () => m.Slab(Plan.Rect(9.2f, 7), Eaves, Roof - Eaves, Whitewash));
        m.At(1.1f, 0.3f, () => Cupola(m));
        m.At(BelfryX, BelfryZ, () => Belfry(m));
    }

    private static void Cupola(Masonry m)
    {
        const float Spring = Roof + 3.6f;
        m.Walls(Plan.Polygon(8, 3.15f), Roof, Spring - Roof, Whitewash, new Opening(0.8f, 0.9f, 1.8f, Arch.Flat, Fill: Pane).On(0, 1));
        foreach (var yaw in new[] { 0f, -45f })
            m.At(default, new Vector3(0, yaw, 0), () => RoundHead(m, new Vector3(0, Roof + 2.7f, -3.15f * MathF.Cos(MathF.PI / 8)), 0.8f));
        m.With(new Bond(1.5f, 0.8f, 0.65f), () => m.Dome(Plan.Circle(3.1f), Spring, 3.3f, Blue));
        Cross(m, new Vector3(0, Spring + 3.25f, 0), 2);
    }

    /// <summary>
    /// A flat wall standing on the edge of the front, in line with its face: two arches for bells and a third above them, under
    /// a round white head and a cross. It is as broad as half the front, so that it reads as a pierced wall and not as a turret.
    /// </summary>
    private static void Belfry(Masonry m) => m.With(new Bond(1.9f, BelfryTier / 3, 0.7f), () =>
    {
        var arch = new Opening(1.1f, 0, 1.5f, Arch.Flat);
        m.Walls(Plan.Line(new(-2.2f, 0), new(2.2f, 0)), Roof, BelfryTier, Whitewash, arch with { Count = 2, Spacing = 2 * BellX });
        m.Walls(Plan.Line(new(-1.2f, 0), new(1.2f, 0)), Roof + BelfryTier, BelfryTier, Whitewash, arch);
        m.MirrorX(() => RoundHead(m, new Vector3(BellX, Roof + 1.5f, 0), 1.1f));
        RoundHead(m, new Vector3(0, Roof + BelfryTier + 1.5f, 0), 1.1f);
        var crown = new Vector3(0, Roof + 2 * BelfryTier, WallThickness / 2);
        m.Plate(crown, [.. Enumerable.Range(0, 9).Select(step => new Vector2(MathF.Cos(step * MathF.PI / 8), 0.6f * MathF.Sin(step * MathF.PI / 8)) * 1.2f)],
            WallThickness, Whitewash);
        Cross(m, crown + new Vector3(0, 0.7f, 0), 1.1f);
    });

    /// <summary>
    /// Turns the square head of an opening into a semicircle: the two corners above the curve are filled, through the wall. The
    /// courses are too tall for the bricks themselves to follow so small a curve.
    /// </summary>
    /// <param name="crown">The middle of the head, on the wall's outer face, which looks toward -z.</param>
    private static void RoundHead(Masonry m, Vector3 crown, float width)
    {
        var radius = width / 2;
        Vector2[] corner =
        [
            new(-radius, 0), new(0, 0), .. new[] { 22.5f, 45, 67.5f }.Select(degrees =>
                new Vector2(-MathF.Sin(degrees * Maths.Deg2Rad), MathF.Cos(degrees * Maths.Deg2Rad) - 1) * radius),
            new(-radius, -radius),
        ];
        var middle = crown + new Vector3(0, 0, WallThickness / 2);
        m.Plate(middle, corner, WallThickness + 0.04f, Whitewash);
        m.Plate(middle, [.. corner.Select(point => point with { X = -point.X })], WallThickness + 0.04f, Whitewash);
    }

    private static void Cross(Masonry m, Vector3 foot, float height)
    {
        m.Box(foot, new Vector3(0.16f, 1, 0.16f) * height, Whitewash);
        m.Box(foot + new Vector3(0, 0.56f * height, 0), new Vector3(0.62f, 0.16f, 0.15f) * height, Whitewash);
    }
}
