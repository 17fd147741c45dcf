using Strovane.Game.London_Tower;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>Two Gothic towers with their walkways, raised bascules and chains.</summary>
public sealed partial class TowerBridge : Monument
{
    // The central opening is about as wide as a tower is tall, and the whole bridge nearly four times as long.
    private const float TowerX = 14.4f;
    private const float Half = 1.9f;
    private const float Deck = 3.5f;
    private const float WalkwayFloor = 16;
    private const float Parapet = 20;
    private const float GateX = 44;
    private const float WalkwayZ = Half;
    private const float RoadHalfWidth = 1.5f;
    private const float ChainHead = 14.6f;

    /// <summary>The chains are laid once the towers stand this high.</summary>
    private const float ChainTop = ChainHead + 1.2f;

    private static readonly Stone Granite = Stone.Of("#C9B99D");
    private static readonly Stone Portland = Stone.Of("#F8EFD9");
    private static readonly Stone Footing = Stone.Of("#A2988A");
    private static readonly Stone Slate = Stone.Of("#566A86");
    private static readonly Stone Pane = Stone.Of("#2D4268", Finish.Gloss);
    private static readonly Stone Blue = Stone.Of("#2FA8E6", Finish.Gloss);
    private static readonly Stone White = Stone.Of("#FFFFFF");
    private static readonly Stone Gold = Stone.Of("#FFC531", Finish.Metal);

    public override int Number => 23;

    public override string Name => "Tower Bridge";

    public override VehicleType Vehicle => VehicleType.Ship;

    public override Registrars[] Groups => [Registrars.Of<LondonTowerBricks, LondonTowerObjects, LondonTowerPath>()];

    public override int Units => 4;

    public override Bond Bond => new(0.66f, 0.25f, 0.4f);

    public override float Access => 68;

    public override bool StandsInWater => true;

    public override Viewpoint Viewpoint => new(Pitch: 15, Yaw: 14);

    public override Vector2 Sun => new(44, -16);

    public override Vector3[] WayIn => [new(GateX - 5, 0, -5.8f), new(GateX, 0, -3.6f), new(GateX, 0, -1.4f)];

    public override void Describe(Masonry m)
    {
        m.MirrorX(() =>
        {
            m.At(TowerX, 0, () =>
            {
                Pier(m);
                Tower(m);
                m.Around(4, () => m.At(Half, -Half, () => Turret(m)));
                Roof(m);
            });
            m.At(GateX, 0, () => Gatehouse(m));
            // The side span hangs from the chains, so it is laid a course or two after them.
            m.Hung(ChainTop + 0.5f, () =>
                Roadway(m, new Vector3(TowerX + Half + 0.5f, Deck - 0.12f, 0), new Vector3(GateX - 1, Deck - 0.12f, 0)));
            // The lifting leaves lie closed, level with the side spans, and meet in the middle.
            Roadway(m, new Vector3(TowerX - Half - 0.5f, Deck - 0.12f, 0), new Vector3(0.04f, Deck - 0.12f, 0));
            m.MirrorZ(() => Chain(m));
        });
        m.At(0, -WalkwayZ, () => Walkway(m));
        m.At(0, WalkwayZ, () => Walkway(m));
    }

    // Pointed up and down stream, like a boat.
    private static void Pier(Masonry m)
    {
        const float x = Half + 0.75f;
        var plan = Plan.Through(new(0, -4.6f), new(x, -2.7f), new(x, 2.7f), new(0, 4.6f), new(-x, 2.7f), new(-x, -2.7f));
        m.With(Bond.Of(0.7f), () =>
        {
            m.Taper(plan.Scaled(1.05f), plan, 0, Deck - 0.35f, Footing);
            m.Slab(plan.Scaled(1.03f), Deck - 0.35f, 0.35f, Granite);
        });
    }

    // The road passes through the sides; four storeys of mullioned windows stand above it.
    private static void Tower(Masonry m)
    {
        var window = new Opening(0.5f, 0, 2, Arch.Pointed, Count: 3, Fill: Pane) { Spacing = 0.8f };
        var courses = new Pattern(spot => spot.Course is 18 or 19 or 33 or 34 or 48 or 49 or 64 or 65 ? Portland : Granite);
        m.Walls(Plan.Square(2 * Half), Deck, Parapet - Deck, courses,
            new Opening(2.3f, 0, 3.75f, Arch.Pointed).On(1, 3),
            (window with { Sill = 1.25f, Count = 2 }).On(0, 2),
            window with { Sill = 5.75f },
            window with { Sill = 9.5f },
            (window with { Sill = 13.25f }).On(0, 2));
        m.With(m.Bond with { Length = 0.9f }, () => m.Around(4, () =>
        {
            foreach (var y in new[] { 8.25f, 12, 15.75f, Parapet - 0.25f })
                m.Beam(new(0.6f - Half, y + 0.13f, -Half - 0.08f), new(Half - 0.6f, y + 0.13f, -Half - 0.08f), 0.3f, Portland, 0.2f);
        }));
    }

    private static void Turret(Masonry m)
    {
        const float top = Parapet + 1.5f;
        // Slightly taller courses than the towers', which keeps the eight of them from costing more than the towers themselves.
        var bands = new Pattern(spot => spot.Course % 12 is 3 or 4 ? Granite : Portland);
        m.With(m.Bond with { Length = 0.7f, Course = 0.3f }, () => m.Walls(Plan.Polygon(8, 0.66f), Deck, top - Deck, bands));
        m.Collar(new Vector3(0, Parapet - 0.3f, 0), 0.66f, 0.82f, 0.35f, Portland);
        m.Collar(new Vector3(0, top, 0), 0.66f, 0.82f, 0.3f, Portland);
        m.Column(new Vector3(0, top + 0.3f, 0), 0.68f, 2.5f, Portland, taper: 0.08f);
        m.BeadedSpike(new Vector3(0, top + 2.75f, 0), 0.7f, Gold);
    }

    // Steep slate behind four stone dormers, under a gilded cresting.
    private static void Roof(Masonry m)
    {
        m.Taper(Plan.Square(2 * Half - 0.3f), Plan.Square(0.9f), Parapet, 5, Slate);
        m.Box(new Vector3(0, Parapet + 5, 0), new Vector3(1.15f, 0.3f, 1.15f), Gold);
        m.Collar(new Vector3(0, Parapet + 5.3f, 0), 0.3f, 0.5f, 0.5f, Gold);
        m.BeadedSpike(new Vector3(0, Parapet + 5.8f, 0), 1.3f, Gold);
        m.Around(4, () => m.At(0, 0.5f - Half, () =>
        {
            m.Walls(Plan.Rect(1.5f, 1), Parapet, 1.5f, Portland, new Opening(0.6f, 0.25f, 1, Arch.Pointed, Fill: Pane).On(0));
            m.Plate(new Vector3(0, Parapet + 1.5f, 0.2f), [new(-0.85f, 0), new(0.85f, 0), new(0, 1.15f)], 1.5f, Portland);
        }));
    }

    private static void Gatehouse(Masonry m)
    {
        const float eaves = 8;
        m.Block(Plan.Rect(2.3f, 4.6f), 0, Deck, Footing, Granite, new Opening(1, 0, 2, Fill: Pane).On(0));
        m.Block(Plan.Rect(1.9f, 4), Deck, eaves - Deck, Granite, Portland,
            new Opening(2.4f, 0, 3.25f, Arch.Pointed).On(1, 3), new Opening(0.5f, 2, 1.5f, Arch.Pointed, Fill: Pane).On(0, 2));
        m.Taper(Plan.Rect(1.7f, 3.7f), Plan.Rect(0.1f, 2.2f), eaves, 2, Slate);
        m.MirrorX(() => m.MirrorZ(() =>
        {
            m.Column(new Vector3(0.85f, Deck, 1.9f), 0.3f, eaves - Deck + 0.6f, Portland, taper: 1);
            m.Collar(new Vector3(0.85f, eaves + 0.6f, 1.9f), 0.36f, 0.03f, 0.9f, Portland);
        }));
    }

    // A side span or a raised bascule: asphalt between blue girders that deepen toward the pier.
    // Long plates, like the riveted girders, so that the spans cost no more than the towers.
    private static void Roadway(Masonry m, Vector3 from, Vector3 to) => m.With(m.Bond with { Length = 1.6f, Course = 0.5f }, () =>
    {
        Vector3 Edge(float along) => Vector3.Lerp(from, to, along) with { Z = -RoadHalfWidth };
        m.Sheet((u, v) => Edge(v) + new Vector3(0, 0, 2 * RoadHalfWidth * u), Slate);
        m.MirrorZ(() =>
        {
            m.Hung(Deck, () => m.Sheet((u, v) => Edge(u) + new Vector3(0, 0.35f - v * (0.6f + (1 - u) * (1 - u)), -0.05f), Blue));
            m.Beam(Edge(0) + new Vector3(0, 0.43f, -0.05f), Edge(1) + new Vector3(0, 0.43f, -0.05f), 0.3f, White, 0.16f);
        });
    });

    // Two braced chords hang in one deep curve from high on the tower down to a pin just above the deck near the middle of the
    // side span, and rise again to the gatehouse. The truss is deepest at the tower and closes up at the pin.
    private static void Chain(Masonry m)
    {
        const int links = 14;
        var (head, end) = (new Vector3(TowerX + Half + 0.3f, ChainHead, -RoadHalfWidth), new Vector3(GateX - 1, 8.4f, -RoadHalfWidth));
        var pin = new Vector3(Maths.Lerp(head.X, end.X, 0.6f), Deck + 0.65f, -RoadHalfWidth);
        Vector3 Chord(int link, float depth)
        {
            var x = Maths.Lerp(head.X, end.X, (float)link / links);
            var (side, rise) = x < pin.X ? (pin.X - head.X, head.Y - pin.Y) : (end.X - pin.X, end.Y - pin.Y);
            var away = MathF.Abs(x - pin.X) / side;
            return new Vector3(x, pin.Y + rise * away * away + depth * (0.15f + 0.85f * away), pin.Z);
        }

        m.Hung(ChainTop, () => m.With(m.Bond with { Length = 1.2f }, () =>
        {
            for (var link = 0; link < links; link++)
            {
                m.Beam(Chord(link, 1.2f), Chord(link + 1, 1.2f), 0.3f, Blue, 0.24f);
                m.Beam(Chord(link, 0), Chord(link + 1, 0), 0.28f, Blue, 0.24f);
                m.Beam(Chord(link, 1.2f), Chord(link + 1, 0), 0.12f, White);
                if (link % 2 == 1 && Chord(link, 0).Y > Deck + 1.2f)
                    m.Beam(Chord(link, 0), Chord(link, 0) with { Y = Deck + 0.3f }, 0.1f, White);
            }

            m.Disc(pin, 0.36f, 0.4f, White);
        }));
    }

    // White lattice between blue booms, with the arms of the City in the middle. The two walkways run along the towers' outer
    // faces and are no deeper than the camera sees down between them, so that the far one shows over the near one as a second
    // girder of its own.
    private static void Walkway(Masonry m)
    {
        const float reach = TowerX - Half;
        const float height = 1.1f;
        const int panels = 16;
        foreach (var y in new[] { WalkwayFloor, WalkwayFloor + height })
            m.Beam(new Vector3(-reach, y, 0), new Vector3(reach, y, 0), 0.6f, Blue, 0.34f);

        m.Row(panels, 2 * reach / panels, () =>
        {
            foreach (var (lean, z) in new[] { (reach / panels, -0.38f), (-reach / panels, -0.35f) })
                m.Beam(new Vector3(-lean, WalkwayFloor + 0.1f, z), new Vector3(lean, WalkwayFloor + height - 0.1f, z), 0.16f, White);
        });
        m.MirrorX(() => m.Beam(new(reach, WalkwayFloor - 1.1f, 0), new(reach - 1.8f, WalkwayFloor - 0.1f, 0), 0.8f, Blue, 0.25f));
        Vector2[] shield = [new(0, 0), new(0.5f, 0.45f), new(0.5f, 1.2f), new(-0.5f, 1.2f), new(-0.5f, 0.45f)];
        m.Plate(new Vector3(0, WalkwayFloor + 0.15f, -0.58f), shield, 0.2f, Gold);
    }
}
