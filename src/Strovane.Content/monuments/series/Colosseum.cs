using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>As it stands today: the tall outer wall on the left, broken away on the right to bare the inner ring and the seats.</summary>
public sealed partial class Colosseum : Monument
{
    // The real oval is 189 by 156 m and only 48 m high, four times as wide as it is tall: a low ring, far from a drum.
    private const float Long = 21.6f;
    private const float Short = 17.8f;
    // The real ring has eighty bays, each storey about five thirds of a bay high, and a plain attic above the three arcades.
    private const int Bays = 80;
    private const float Arcade = 2.38f;
    private const float Cornice = 0.32f;
    private const float Tier = Arcade + Cornice;
    private const float Attic = 3 * Tier;
    private const float AtticHeight = 2.5f;

    // Distances inward from the outer wall.
    // The seats fill a band a quarter of the oval's length deep on either side of the arena, as in the real one.
    private const float InnerRing = 1.6f;
    private const float Arena = 11.2f;

    // Bays are counted from the middle of the front, to the right. The attic spans these; each tier below reaches one bay further.
    private const int FirstAtticBay = -45;
    private const int LastAtticBay = -5;
    // The inner ring's arcades stand bare, where the outer ring fell, as far as this bay.
    private const int BareInnerBays = 29;

    // How far each tier reaches past the attic where the ring broke away: unevenly, as it fell.
    private static readonly int[] Reach = [13, 7, 3];

    // How much of each stump still stands, piece by piece along the bay, tier by tier.
    private static readonly float[][] Stumps =
    [
        [0.9f, 0.75f, 0.8f, 0.35f, 0.2f],
        [0.6f, 0.85f, 0.4f, 0.55f, 0.1f],
        [0.95f, 0.45f, 0.7f, 0.25f, 0.3f],
        [0.7f, 0.4f, 0.55f, 0.2f, 0.35f],
    ];

    private static readonly Stone Travertine = Stone.Of("#EDCF9A");
    private static readonly Stone Trim = Stone.Of("#FBEBC6");
    private static readonly Stone Brick = Stone.Of("#D9925F");
    private static readonly Stone Gloom = Stone.Of("#5E4030");
    private static readonly Stone Sand = Stone.Of("#F3D284");

    public override int Number => 3;

    public override string Name => "Colosseum";

    public override VehicleType Vehicle => VehicleType.Cart;

    public override Registrars[] Groups => [Registrars.Of<Building3BricksScript, Building3Ramps, Building3PathScript>()];

    public override int Units => 2;

    public override Bond Bond => new(0.95f, 0.45f, 0.6f);

    public override float Access => 30;

    public override Viewpoint Viewpoint => new(Pitch: 15, Yaw: 6);

    public override void Describe(Masonry m)
    {
        OuterWall(m);
        InnerWall(m);
        Seats(m);
        ArenaFloor(m);
    }

    private static void OuterWall(Masonry m)
    {
        for (var tier = 0; tier < 3; tier++)
        {
            var (first, end, y) = (FirstAtticBay - 4 + tier, LastAtticBay + Reach[tier], tier * Tier);
            m.With(m.Bond with { Length = 1.5f }, () =>
                m.Walls(Run(first, end), y, Arcade, Travertine, new Opening(0.88f, 0, 1.86f, Fill: Gloom)));
            Ledge(m, first, end, inset: 0, y + Arcade);
            BrokenEnds(m, first, end, y, Tier, Stumps[tier]);
            for (var bay = first; bay <= end; bay++)
                HalfColumn(m, bay, y);
        }

        // Every other bay of the attic has a small square window.
        var window = new Opening(0.65f, 0.9f, 0.9f, Arch.Flat).On([.. Enumerable.Range(0, Bays / 2).Select(bay => 2 * bay)]);
        m.With(m.Bond with { Length = 1.5f }, () => m.Walls(Run(FirstAtticBay, LastAtticBay + 1), Attic, AtticHeight, Travertine, window));
        Ledge(m, FirstAtticBay, LastAtticBay + 1, inset: 0, Attic + AtticHeight);
        BrokenEnds(m, FirstAtticBay, LastAtticBay + 1, Attic, AtticHeight + Cornice, Stumps[3]);
        for (var bay = FirstAtticBay; bay <= LastAtticBay + 1; bay++)
            m.Column(Pier(bay, 0.02f, Attic), 0.18f, AtticHeight, Trim, taper: 1, drums: 1);
    }

    /// <summary>
    /// Where the ring broke away, each tier ends in a stump of a bay, jagged course by course; it stands on the bay of the tier
    /// below, which reaches one bay further.
    /// </summary>
    private static void BrokenEnds(Masonry m, int first, int end, float y, float height, float[] left)
    {
        for (var piece = 0; piece < left.Length; piece++)
        {
            var (from, to) = ((float)piece / left.Length, (piece + 1f) / left.Length);
            var courses = Math.Max(1, (int)MathF.Round(left[piece] * height / m.Bond.Course));
            m.Walls(Plan.Line(Along(end, from), Along(end, to)), y, courses * m.Bond.Course, Travertine);
            m.Walls(Plan.Line(Along(first - 1, 1 - to), Along(first - 1, 1 - from)), y, courses * m.Bond.Course, Travertine);
        }
    }

    /// <summary>
    /// An engaged column, half sunk in the pier, of twelve faces so that it turns round in the light, on a moulded base and
    /// under a capital that flares to carry the entablature, which runs on over it.
    /// </summary>
    private static void HalfColumn(Masonry m, int bay, float y)
    {
        const float radius = 0.26f;
        var foot = Pier(bay, -0.08f, y);
        m.Collar(foot, radius + 0.1f, radius + 0.05f, 0.2f, Trim);
        m.With(m.Bond with { Course = 0.7f }, () =>
            m.Taper(Plan.Polygon(12, radius).At(foot.X, foot.Z), Plan.Polygon(12, radius * 0.92f).At(foot.X, foot.Z), y + 0.2f,
                Arcade - 0.52f, Travertine));
        m.Collar(foot with { Y = y + Arcade - 0.32f }, radius * 0.95f, radius + 0.14f, 0.32f, Trim);
    }

    // The inner ring stands in the shadow of the outer one, and is laid in longer blocks.
    private static void InnerWall(Masonry m) => m.With(m.Bond with { Length = 1.5f }, () =>
    {
        var arch = new Opening(0.76f, 0, 1.86f, Fill: Gloom);
        for (var tier = 0; tier < 2; tier++)
        {
            // Behind the outer wall it only carries the seats, so it is laid in big blocks there.
            var y = tier * Tier;
            m.Walls(Run(0, BareInnerBays, InnerRing), y, Arcade, tier == 0 ? Travertine : Brick, arch);
            Ledge(m, 0, BareInnerBays, InnerRing, y + Arcade);
            m.With(new Bond(3, 0.5f, 0.6f), () => m.Walls(Run(BareInnerBays, Bays, InnerRing), y, Tier, Brick));
            for (var bay = 1; bay < BareInnerBays; bay++)
                m.Column(Pier(bay, InnerRing, y), 0.17f, Arcade, Trim, drums: 2);
        }

        m.Walls(Run(FirstAtticBay - 1, 0, InnerRing), 2 * Tier, 2.1f, Brick, arch with { Height = 1.68f, Width = 0.72f });
        int[] coursesLeft = [4, 3, 1, 2, 1, 1, 2, 1, 3, 1, 1, 2, 4, 2, 3, 1, 2, 1, 3, 2, 1, 1, 2, 3, 1, 2];
        for (var bay = 0; bay < coursesLeft.Length; bay++)
            m.Walls(Run(bay, bay + 1, InnerRing), 2 * Tier, coursesLeft[bay] * m.Bond.Course, Brick);
    });

    private static void Seats(Masonry m)
    {
        const int Rows = 8;
        const float Podium = 1.4f;
        const float Rise = 0.55f;
        const float Tread = (Arena - InnerRing - 0.5f) / Rows;
        const float InnerFace = InnerRing + 0.6f;
        m.With(new Bond(1.5f, 0.5f, 0.8f), () => m.Walls(Oval(Arena - 0.8f), 0, Podium, Brick));
        for (var row = 0; row < Rows; row++)
        {
            // Each row stands further out than the one below, on a ring of the vaults that rests in turn on the ring below.
            var (foot, middle) = (Podium + row * Rise, Arena - (row + 0.9f) * Tread);
            var (under, outer) = (row == 0 ? 0 : foot - Rise, MathF.Max(middle - 1.1f * Tread, InnerFace));
            m.With(new Bond(4, Rise, middle + 1.1f * Tread - outer), () => m.Walls(Oval(outer), under, foot - under, Brick));

            // Brick stairways divide the marble rows into wedges.
            var wedges = new Pattern(spot => Maths.Repeat(spot.U * 16, 1) < 0.22f ? Brick : Trim);
            m.With(new Bond(1.4f, Rise, Tread * 1.4f), () =>
                m.Walls(Oval(Arena - (row + 1.6f) * Tread), Podium + row * Rise, Rise, wedges));
        }
    }

    // The floor is all but hidden by the ring, so it is laid in great flags.
    private static void ArenaFloor(Masonry m) => m.With(new Bond(1.9f, 0.45f, 1.9f), () => m.Slab(Oval(Arena - 0.05f), 0, 0.45f, Sand));

    // The entablature stands out past the half columns below it.
    private static void Ledge(Masonry m, int first, int end, float inset, float y) =>
        m.With(m.Bond with { Length = 1.4f, Thickness = 1.1f }, () => m.Walls(Run(first, end, inset - 0.5f), y, Cornice, Trim));

    private static Plan Oval(float inset) => Plan.Ellipse(Long - inset, Short - inset);

    private static Plan Run(int first, int end, float inset = 0) =>
        Plan.Line([.. Enumerable.Range(first, end - first + 1).Select(bay => Corner(bay, inset))]);

    private static Vector3 Pier(int bay, float inset, float y) => new(Corner(bay, inset).X, y, Corner(bay, inset).Y);

    private static Vector2 Along(int bay, float t) => Vector2.Lerp(Corner(bay), Corner(bay + 1), t);

    private static Vector2 Corner(int bay, float inset = 0)
    {
        // Even bearings would make the bays on the flat sides of the oval wider than those at its ends.
        var bearing = 360f * bay / Bays;
        bearing -= (Long - Short) / (2 * (Long + Short)) * Maths.Rad2Deg * MathF.Sin(2 * bearing * Maths.Deg2Rad);
        return Plan.Bearing(bearing) * new Vector2(Long - inset, Short - inset);
    }
}
