using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>The Hall of Prayer for Good Harvests: three blue roofs over a red drum, on three rings of white marble.</summary>
public sealed partial class TempleOfHeaven : Monument
{
    // The hall stands a little taller above the altar than its lowest roof is wide, with a red drum between each roof and
    // the next, and the altar's foot is nearly three times as wide as the hall.
    private const int Tiers = 3;
    private const float AltarRadius = 19;
    private const float TierWidth = 3.6f;
    private const float TierHeight = 1.05f;
    private const float Floor = Tiers * TierHeight;
    private const float HallRadius = 6.1f;
    private const float HallHeight = 3.5f;
    private const float BeamsHeight = 0.75f;
    private const float BracketsHeight = 0.55f;
    private const float Overhang = 1.85f;
    private const float StairRun = 1.4f;

    private static readonly (float Bearing, float Width)[] Stairways = [(0, 3.4f), (-48, 1.8f), (48, 1.8f), (180, 3.4f)];

    private static readonly Stone Marble = Stone.Of("#FFFDF6");
    private static readonly Stone GreyMarble = Stone.Of("#D9D3CA");
    private static readonly Stone Lacquer = Stone.Of("#E2352A");
    private static readonly Stone Lattice = Stone.Of("#A82220");
    private static readonly Stone Azure = Stone.Of("#2A8FE0");
    private static readonly Stone Jade = Stone.Of("#22B79B");
    private static readonly Stone Tile = Stone.Of("#3560CC", Finish.Gloss);
    private static readonly Stone Furrow = Stone.Of("#2747A6", Finish.Gloss);
    private static readonly Stone Gold = Stone.Of("#FFC531", Finish.Metal);

    public override int Number => 9;

    public override string Name => "Temple of Heaven";

    public override VehicleType Vehicle => VehicleType.Cart;

    public override Registrars[] Groups => [Registrars.Of<TempleHeavenBrickScript, TempleHeavenObjectScript, TempleHeavenPathScript>()];

    public override int Units => 3;

    public override Bond Bond => new(0.92f, 0.35f, 0.5f);

    public override float Access => 36;

    public override Viewpoint Viewpoint => new(Pitch: 15, Yaw: 6);

    public override float SunIntensity => 1.12f;

    public override Vector3[] WayIn =>
    [
        new(0, 0, -AltarRadius - StairRun - 1),
        new(0, 0, -AltarRadius - StairRun),
        new(0, Floor, -RadiusOf(Tiers - 1)),
        new(0, Floor, -4),
    ];

    public override void Describe(Masonry m)
    {
        for (var tier = 0; tier < Tiers; tier++)
            Tier(m, tier);
        Hall(m);

        // Above the hall, each roof carries a drum of red lattice under its own band of painted beams and brackets; the roofs
        // grow steeper as they rise, and the last is a cone.
        var y = Storey(m, HallRadius, Floor + HallHeight, BeamsHeight, Overhang, nextRadius: 4.6f, rise: 1.8f, steep: 0);
        y = Drum(m, 4.6f, y, 2);
        y = Storey(m, 4.6f, y, 0.6f, 1.6f, nextRadius: 3.1f, rise: 1.65f, steep: 0.2f);
        y = Drum(m, 3.1f, y, 1);
        Tablet(m, new Vector3(0, y + 0.45f, -3.2f));
        y = Storey(m, 3.1f, y, 0.6f, 1.45f, nextRadius: 0.4f, rise: 3.1f, steep: 0.75f);
        Finial(m, y);
    }

    private static float RadiusOf(int tier) => AltarRadius - tier * TierWidth;

    private static void Facing(Masonry m, float bearing, Action build) => m.At(default, new Vector3(0, -bearing, 0), build);

    private static void Tier(Masonry m, int tier)
    {
        var (radius, y) = (RadiusOf(tier), tier * TierHeight);
        var inner = tier == Tiers - 1 ? HallRadius - 0.5f : radius - TierWidth - 0.3f;
        m.Walls(Plan.Circle(radius - 0.12f), y, TierHeight - 0.3f, GreyMarble);
        m.Terrace(Plan.Circle(radius), Plan.Circle(radius - 0.5f), y + TierHeight - 0.3f, 0.3f, Marble);
        m.Terrace(Plan.Circle(radius - 0.5f), Plan.Circle(inner), y + TierHeight - 0.3f, 0.3f, GreyMarble);
        foreach (var (bearing, width) in Stairways)
            Facing(m, bearing, () => Stairway(m, new Vector3(0, y, -radius - StairRun + 0.15f), width));

        // A balustrade runs from each stairway to the next.
        var gaps = Stairways.OrderBy(way => way.Bearing)
            .Select(way => (way.Bearing, Half: (way.Width / 2 + 0.1f) / radius * Maths.Rad2Deg)).ToList();
        foreach (var (from, to) in gaps.Zip(gaps.Skip(1).Append((Bearing: gaps[0].Bearing + 360, gaps[0].Half))))
            Balustrade(m, radius - 0.2f, y + TierHeight, from.Bearing + from.Half, to.Bearing - to.Half);
    }

    private static void Stairway(Masonry m, Vector3 foot, float width)
    {
        m.Steps(foot, width, TierHeight - 0.01f, StairRun, GreyMarble, count: 4);
        m.MirrorX(() =>
        {
            var post = foot with { X = width / 2 + 0.1f };
            m.StairCheek(post.X + 0.15f, (foot.Z, foot.Z + StairRun), (foot.Z + 1.1f, foot.Z + StairRun),
                foot.Y, TierHeight - 0.02f, Marble);
            m.Box(post, new Vector3(0.24f, 0.85f, 0.24f), Marble);
            m.Beam(post + new Vector3(0, 0.5f, 0), post + new Vector3(0, TierHeight + 0.45f, StairRun), 0.16f, Marble);
        });
    }

    private static void Balustrade(Masonry m, float radius, float y, float from, float to)
    {
        var bays = (int)MathF.Round((to - from) * Maths.Deg2Rad * radius / 0.85f);
        var step = (to - from) / bays;
        var bay = step * Maths.Deg2Rad * radius;
        for (var post = 0; post <= bays; post++)
            Facing(m, from + post * step, () => m.Box(new Vector3(0, y, -radius), new Vector3(0.22f, 0.8f, 0.22f), Marble));
        for (var panel = 0; panel < bays; panel++)
        {
            Facing(m, from + (panel + 0.5f) * step, () =>
            {
                m.Box(new Vector3(0, y, -radius), new Vector3(bay, 0.24f, 0.12f), Marble);
                m.Box(new Vector3(0, y + 0.4f, -radius), new Vector3(bay, 0.12f, 0.14f), Marble);
            });
        }
    }

    // Twelve bays of latticed doors between twelve columns, one for each hour of the old day.
    private static void Hall(Masonry m)
    {
        var lattice = new Opening(0.56f, 1.4f, 2.1f, Arch.Flat, Count: 3, Fill: Lattice) { Spacing = 0.78f };
        m.Walls(Plan.Polygon(12, HallRadius - 0.1f), Floor, HallHeight, Lacquer, lattice);
        m.Around(12, () =>
        {
            Facing(m, 15, () => m.Column(new Vector3(0, Floor, 0.2f - HallRadius), 0.3f, HallHeight, Lacquer, taper: 1));
            m.At(0, -(HallRadius - 0.1f) * MathF.Cos(15 * Maths.Deg2Rad), () => m.Row(3, 0.78f, () =>
            {
                m.Box(new Vector3(0, Floor + 0.4f, 0), new Vector3(0.44f, 0.62f, 0.1f), Gold);
                for (var rosette = 0; rosette < 3; rosette++)
                    m.Plate(new Vector3(0, Floor + 1.85f + rosette * 0.62f, 0.1f),
                        [new(0, -0.26f), new(0.2f, 0), new(0, 0.26f), new(-0.2f, 0)], 0.08f, Gold);
            }));
        });
    }

    /// <summary>Painted beams, brackets and a sweeping roof. Gives the height of the roof's top.</summary>
    private static float Storey(Masonry m, float radius, float y, float beams, float overhang, float nextRadius, float rise,
        float steep)
    {
        var painted = new Pattern(spot => spot.Course % 2 == 1 && spot.Brick % 3 == 1 ? Gold
            : (spot.Course / 2 + spot.Brick / 3) % 2 == 0 ? Azure : Jade);
        var eaves = y + beams + BracketsHeight;
        var edge = radius + overhang;
        m.With(Evenly(radius, (int)(radius * 2) * 6, 0.33f), () =>
        {
            m.Walls(Plan.Circle(radius), y, beams, painted);
            m.Taper(Plan.Circle(radius), Plan.Circle(radius + 0.8f), y + beams, BracketsHeight - 0.2f,
                new Pattern(spot => spot.Brick % 2 == 0 ? Azure : Jade));
        });
        m.Terrace(Plan.Circle(edge - 0.12f), Plan.Circle(radius + 0.4f), eaves - 0.2f, 0.16f, Lacquer);

        // The tiles run in ribs from the eaves to the top, nearly level at first and ever steeper; a steep roof is nearer a cone.
        var ribs = new Pattern(spot => spot.Brick % 2 == 0 ? Tile : Furrow);
        m.With(Evenly(edge, (int)(edge * 6) * 2, 0.28f), () => m.Loft(
            t => (Plan.Circle(Maths.Lerp(edge, nextRadius - 0.1f, t)), eaves + 0.24f + (rise - 0.24f) * Maths.Lerp(0.55f * t + 0.45f * t * t * t, t, steep)),
            ribs));
        return eaves + rise - 0.1f;
    }

    /// <summary>A red drum between two roofs, latticed all round. Gives the height of its top.</summary>
    private static float Drum(Masonry m, float radius, float y, int lattices)
    {
        const float height = 1.25f;
        var lattice = new Opening(0.5f, 0.15f, height - 0.35f, Arch.Flat, Count: lattices, Fill: Lattice);
        m.Walls(Plan.Polygon(12, radius), y, height, Lacquer, lattice);
        return y + height;
    }

    /// <summary>Bricks laid one above another, just so many to a circle, so that a pattern closes.</summary>
    private static Bond Evenly(float radius, int count, float course) =>
        new(Plan.Circle(radius).Perimeter / count, course, 0.5f, IsStaggered: false);

    private static void Tablet(Masonry m, Vector3 foot) => m.At(foot, new Vector3(-10, 0, 0), () =>
    {
        m.Box(new Vector3(0, -0.4f, 0), new Vector3(0.95f, 1.6f, 0.3f), Gold);
        m.Box(new Vector3(0, -0.18f, -0.12f), new Vector3(0.6f, 1.16f, 0.16f), Furrow);
        for (var character = 0; character < 3; character++)
            m.Box(new Vector3(0, -0.06f + character * 0.35f, -0.2f), new Vector3(0.24f, 0.22f, 0.08f), Gold);
    });

    private static void Finial(Masonry m, float y)
    {
        m.Collar(new Vector3(0, y - 0.25f, 0), 0.75f, 0.42f, 0.6f, Gold);
        m.Collar(new Vector3(0, y + 0.35f, 0), 0.42f, 0.62f, 0.25f, Gold);
        m.With(new Bond(2, 0.2f, 1), () => m.Lathe(
            Plan.Circle(0.78f), y + 0.6f, [new(0.55f, 0), new(0.95f, 0.6f), new(0.9f, 1.2f), new(0, 1.65f)], Gold));
    }
}
