using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>A marble nave under the great ribbed dome, with the bell tower standing free beside its front.</summary>
/// <remarks>
/// It is drawn with its west front toward -z, then turned so that the north flank shows nearly broadside, the front at the
/// right: the real nave runs some 90 m from the front to the crossing, nearly twice the width of the dome's drum, and only so
/// does its length read, with the bell tower rising behind the front and nothing of it hidden. The Baptistery stands on the
/// axis before the front, clear of both.
/// </remarks>
public sealed partial class FlorenceCathedral : Monument
{
    private const float WestFront = -15;
    private const int Bays = 5;
    private const float CrossingZ = 5.6f;
    private const float CrossingRadius = 4.8f;
    private const float CrossingFace = CrossingRadius * 0.924f;
    private const float NaveHalf = 2.2f;
    private const float AisleHalf = 4.2f;
    private const float AisleEaves = 6.4f;
    private const float NaveEaves = 10.2f;
    private const float DrumFoot = 11.8f;
    private const float DomeFoot = 15.6f;

    // The bell tower stands free of the south aisle and a little behind the front, across a lane wide enough to see
    // through from the square; it is about six times as tall as it is wide.
    private const float TowerX = 9.6f;
    private const float TowerHalf = 1.35f;
    private const float TowerZ = WestFront + 2.4f;
    private const float Turn = -60;

    private static readonly Stone White = Stone.Of("#FBF6EA");
    private static readonly Stone Green = Stone.Of("#4C8570");
    private static readonly Stone Pink = Stone.Of("#EBA79A");
    private static readonly Stone Tile = Stone.Of("#D4683E");
    private static readonly Stone Dark = Stone.Of("#33405A");
    private static readonly Stone Gold = Stone.Of("#FFC531", Finish.Metal);
    private static readonly Pattern Marbles =
        Pattern.Bands(Green, White, White, White, White, White, Pink, White, White, White, White, White);

    public override int Number => 19;

    public override string Name => "Florence Cathedral";

    public override VehicleType Vehicle => VehicleType.Cart;

    public override Registrars[] Groups => [Registrars.Of<FlorenceBricks, FlorenceObjects, FlorencePaths>()];

    public override int Units => 4;

    public override Bond Bond => new(0.57f, 0.28f, 0.4f);

    public override float Access => 52;

    public override Viewpoint Viewpoint => new(Pitch: 15, Yaw: 2);

    public override Vector2 Sun => new(48, -6);

    public override float SunIntensity => 1.05f;

    public override Vector3[] WayIn =>
        [Placed(-9.7f, 0, WestFront - 1), Placed(-4.9f, 0, WestFront - 3.3f), Placed(-0.1f, 0, WestFront - 2), Placed(-0.1f, 0, WestFront + 0.9f)];

    private static readonly Vector3 Middle = new(0, 0, 1.2f);

    public override void Describe(Masonry m) => m.At(Middle, new Vector3(0, Turn, 0), () =>
    {
        Nave(m);
        m.At(0, WestFront, () => Facade(m));
        m.At(0, CrossingZ, () =>
        {
            Crossing(m);
            GreatDome(m);
        });
        m.In(new Section("floor_10Bricks", Access: 70), () => m.At(TowerX, TowerZ, () => BellTower(m)));
    });

    private static void Nave(Masonry m)
    {
        const float end = CrossingZ - CrossingFace;
        const float aisleEnd = end + 2.4f;
        const float bay = (end - WestFront) / Bays;
        m.MirrorX(() =>
        {
            var windows = new Opening(0.8f, 1.7f, 3.4f, Arch.Pointed, Count: Bays, Fill: Dark) { Spacing = bay, Shift = -1.2f };
            m.Walls(Plan.Line(new(AisleHalf, WestFront), new(AisleHalf, aisleEnd)), 0, AisleEaves, Marbles, windows);
            m.Sheet((u, v) =>
                new Vector3(Maths.Lerp(AisleHalf + 0.25f, NaveHalf, v), AisleEaves + v, Maths.Lerp(WestFront, aisleEnd, u)), Tile);
            m.Walls(Plan.Line(new(NaveHalf, WestFront), new(NaveHalf, end + 0.4f)), AisleEaves + 0.9f,
                NaveEaves - AisleEaves - 0.9f, Marbles);
            for (var i = 0; i < Bays; i++)
            {
                m.At(new Vector3(NaveHalf, 8.75f, WestFront + (i + 0.5f) * bay), new Vector3(0, -90, 0), () => Oculus(m, 0.8f));
                Buttress(m, AisleHalf + 0.1f, WestFront + (i + 1) * bay, AisleEaves - 0.1f);
            }
        });
        m.At(0, (WestFront + end) / 2 + 0.2f, () => m.GableRoof(2 * NaveHalf, end - WestFront - 0.6f, NaveEaves, 1.4f, Tile));
    }

    // A screen of three bays, each with a gabled door under a round window.
    private static void Facade(Masonry m)
    {
        const float top = NaveEaves + 0.4f;
        var saints = new Opening(0.36f, 5.9f, 1.1f, Arch.Pointed, Count: 5, Fill: Green);
        m.Walls(Plan.Line(new(-NaveHalf, -0.3f), new(NaveHalf, -0.3f)), 0, top, Marbles,
            new Opening(1.8f, 0, 3.6f, Arch.Pointed, Fill: Dark), saints);
        m.Loft(t => (Plan.Line(new(NaveHalf * (t - 1.01f), -0.3f), new(NaveHalf * (1.01f - t), -0.3f)), top + 1.9f * t), White);
        m.At(new Vector3(0, 8.7f, -0.3f), default, () => Oculus(m, 1.3f));
        m.Plate(new Vector3(0, 3.8f, -0.35f), [new(-1.4f, 0), new(1.4f, 0), new(0, 1.9f)], 0.2f, Pink);
        m.MirrorX(() =>
        {
            var door = new Opening(1, 0, 2.6f, Arch.Pointed, Fill: Dark);
            m.Walls(Plan.Line(new(NaveHalf, -0.3f), new(AisleHalf, -0.3f)), 0, AisleEaves + 1.5f, Marbles, door);
            m.Plate(new Vector3(3.2f, 2.8f, -0.35f), [new(-0.7f, 0), new(0.7f, 0), new(0, 1.2f)], 0.2f, Pink);
            m.At(new Vector3(3.2f, 5.7f, -0.3f), default, () => Oculus(m, 0.62f));
            Buttress(m, NaveHalf, -0.25f, top + 0.4f);
            Buttress(m, AisleHalf, -0.2f, AisleEaves + 1.9f);
        });
    }

    private static void Crossing(Masonry m)
    {
        var octagon = Plan.Polygon(8, CrossingRadius);
        m.Walls(octagon, 0, DrumFoot - 0.3f, Marbles, new Opening(3.3f, 0, 8.4f, Arch.Flat).On(0, 2, 4, 6));
        m.Walls(octagon.Scaled(1.05f), DrumFoot - 0.3f, 0.3f, Green);
        m.Walls(octagon, DrumFoot, DomeFoot - DrumFoot - 0.8f, new Pattern(spot => spot.Course is 0 or 10 ? Pink : White));
        m.With(m.Bond with { Length = 0.3f, Course = 0.5f, IsStaggered = false }, () =>
            m.Walls(octagon.Scaled(1.03f), DomeFoot - 0.8f, 0.5f, new Pattern(spot => spot.Brick % 2 == 0 ? White : Green)));
        m.With(m.Bond with { Thickness = 0.8f }, () => m.Walls(octagon.Scaled(1.08f), DomeFoot - 0.3f, 0.3f, White));
        m.Around(8, () => m.At(new Vector3(0, DrumFoot + 1.5f, -CrossingFace), default, () => Oculus(m, 1.05f)));
        foreach (var yaw in new[] { -90, 90, 180 })
            m.At(default, new Vector3(0, yaw, 0), () => m.At(0, 0.1f - CrossingFace, () => Tribune(m)));
    }

    // An apse of five sides: a ring of chapels, a clerestory and a tiled half dome.
    private static void Tribune(Masonry m)
    {
        static Plan Apse(float radius) =>
            Plan.Line([.. Enumerable.Range(0, 6).Select(corner => Plan.Bearing(corner * 45 - 112.5f) * radius)]);
        m.Walls(Apse(3.7f), 0, 5.2f, Marbles, new Opening(0.8f, 1.4f, 2.8f, Arch.Pointed, Fill: Dark));
        m.Taper(Apse(3.95f), Apse(2.4f), 5.3f, 0.75f, Tile);
        m.Walls(Apse(2.5f), 5.9f, 2.5f, Marbles, new Opening(0.6f, 0.5f, 1.5f, Arch.Pointed, Fill: Dark));
        m.Dome(Apse(2.65f), 8.4f, 2.7f, Tile);
        foreach (var corner in Apse(3.7f).Sides.Skip(1).Select(side => side.At(0)))
            Buttress(m, corner.X, corner.Y, 5.1f);
    }

    // Eight tiled webs on a pointed curve, between white ribs that meet under the lantern.
    private static void GreatDome(Masonry m)
    {
        const int ribStones = 14;
        static float Radius(float t) => CrossingRadius * (1.6f * MathF.Cos(t * MathF.PI / 3) - 0.6f);
        static float Height(float t) => DomeFoot + CrossingRadius * 1.78f * MathF.Sin(t * MathF.PI / 3);
        static Vector3 OnRib(float t) => new(0, Height(t), -Radius(t));
        m.Loft(t => (Plan.Polygon(8, Radius(t)), Height(t)), Tile);
        m.At(default, new Vector3(0, 22.5f, 0), () => m.Around(8, () =>
        {
            for (var stone = 0f; stone < ribStones; stone++)
                m.Beam(OnRib(stone / ribStones), OnRib((stone + 1) / ribStones), 0.36f, White, thickness: 0.45f);
        }));
        m.At(new Vector3(0, Height(1) - 0.1f, 0), default, () => Lantern(m));
    }

    private static void Lantern(Masonry m)
    {
        m.Collar(default, 1.25f, 1.45f, 0.35f, White);
        m.Walls(Plan.Polygon(8, 0.85f), 0.35f, 2, White, new Opening(0.3f, 0.3f, 1.4f, Arch.Flat, Fill: Dark));
        m.At(default, new Vector3(0, 22.5f, 0), () =>
            m.Around(8, () =>
                m.Plate(new Vector3(0.8f, 0.35f, 0), [new(0, 0), new(0.5f, 0), new(0.5f, 0.9f), new(0, 1.5f)], 0.14f, White)));
        m.Collar(new Vector3(0, 2.35f, 0), 0.9f, 1.1f, 0.25f, White);
        m.Column(new Vector3(0, 2.6f, 0), 0.8f, 1.4f, White, taper: 0.12f);
        m.Ball(new Vector3(0, 4.25f, 0), new Vector3(0.36f), Gold);
        m.Box(new Vector3(0, 4.55f, 0), new Vector3(0.12f, 0.9f, 0.12f), Gold);
        m.Box(new Vector3(0, 5.05f, 0), new Vector3(0.1f, 0.12f, 0.6f), Gold);
    }

    // Five storeys that open up as they rise, under a flat crown that juts out.
    private static void BellTower(Masonry m)
    {
        const float half = TowerHalf;
        var panels = new Opening(0.42f, 0.8f, 2.3f, Arch.Flat, Count: 3, Fill: Pink) { Spacing = 0.75f };
        var twins = new Opening(0.6f, 0.8f, 2.2f, Arch.Pointed, Count: 2, Fill: Dark) { Spacing = 1.15f };
        var belfry = new Opening(0.42f, 0.8f, 3.4f, Arch.Pointed, Count: 3, Fill: Dark) { Spacing = 0.6f };
        var y = 0f;
        (float, Opening)[] storeys = [(4, panels), (4, panels with { Fill = Green }), (3.9f, twins), (3.9f, twins), (5, belfry)];
        foreach (var (height, opening) in storeys)
        {
            m.Walls(Plan.Square(2 * half), y, height - 0.25f, new Pattern(spot => spot.Course == 1 ? Pink : White), opening);
            m.Walls(Plan.Square(2 * half + 0.3f), y + height - 0.25f, 0.25f, Green);
            y += height;
        }

        m.Around(4, () => m.Column(new Vector3(half, 0, half), 0.38f, y, Pattern.Bands(White, White, Pink, White, White, Green), taper: 1));
        m.With(m.Bond with { Length = 0.3f, Course = 0.6f, Thickness = 0.7f, IsStaggered = false }, () =>
            m.Taper(Plan.Square(2 * half + 0.6f), Plan.Square(2 * half + 1.3f), y, 0.6f, new Pattern(spot => spot.Brick % 2 == 0 ? White : Green)));
        m.Walls(Plan.Square(2 * half + 1.3f), y + 0.6f, 0.6f, White);
        m.Spire(Plan.Square(2 * half + 0.6f), y + 0.85f, 0.7f, Tile);
    }

    // Where a point of the plan as drawn stands once the church is turned.
    private static Vector3 Placed(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), Maths.Euler(0, Turn, 0)) + Middle;

    private static void Buttress(Masonry m, float x, float z, float height) =>
        m.Column(new Vector3(x, 0, z), 0.36f, height, Pattern.Bands(Green, White, White, White), taper: 1);

    private static void Oculus(Masonry m, float radius)
    {
        m.Disc(default, radius, 0.14f, Green);
        m.Disc(default, radius * 0.82f, 0.24f, White);
        m.Disc(default, radius * 0.6f, 0.32f, Dark);
    }
}
