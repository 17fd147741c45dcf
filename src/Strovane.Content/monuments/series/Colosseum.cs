namespace Strovane.Content;

/// <summary>As it stands today: the tall outer wall on the left, broken away on the right to bare the inner ring and the seats.</summary>
public sealed partial class Colosseum : Monument
{
    // The real oval is 189 by 156 m and 48 m high: wider and lower than a drum.
    private const float Long = 12.6f;
    private const float Short = 10.3f;
    private const int Bays = 32;
    private const float Arcade = 2.55f;
    private const float Cornice = 0.35f;
    private const float Tier = Arcade + Cornice;
    private const float Attic = 3 * Tier;
    private const float AtticHeight = 2.7f;

    // Distances inward from the outer wall.
    private const float InnerRing = 1.6f;
    private const float Arena = 6.4f;

    // Bays are counted from the middle of the front, to the right. The attic spans these; each tier below reaches one bay further.
    private const int FirstAtticBay = -18;
    private const int LastAtticBay = -2;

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
            var (first, end, y) = (FirstAtticBay - 3 + tier, LastAtticBay + 4 - tier, tier * Tier);
            m.Walls(Run(first, end), y, Arcade, Travertine, new Opening(1.4f, 0, 2.1f, Fill: Gloom));
            Ledge(m, first, end, inset: 0, y + Arcade);
            BrokenEnds(m, first, end, y, Tier);
            for (var bay = first; bay <= end; bay++)
                HalfColumn(m, bay, y);
        }

        // Every other bay of the attic has a small square window.
        var window = new Opening(0.65f, 0.9f, 0.9f, Arch.Flat).On([.. Enumerable.Range(0, Bays / 2).Select(bay => 2 * bay)]);
        m.Walls(Run(FirstAtticBay, LastAtticBay + 1), Attic, AtticHeight, Travertine, window);
        Ledge(m, FirstAtticBay, LastAtticBay + 1, inset: 0, Attic + AtticHeight);
        BrokenEnds(m, FirstAtticBay, LastAtticBay + 1, Attic, AtticHeight + Cornice);
        for (var bay = FirstAtticBay; bay <= LastAtticBay + 1; bay++)
            m.Column(Pier(bay, 0.02f, Attic), 0.18f, AtticHeight, Trim, taper: 1, drums: 2);
    }

    /// <summary>
    /// Where the ring broke away, each tier ends in a stump of a bay, jagged course by course; it stands on the bay of the tier
    /// below, which reaches one bay further.
    /// </summary>
    private static void BrokenEnds(Masonry m, int first, int end, float y, float height)
    {
        float[] left = [0.85f, 0.6f, 0.3f, 0.45f, 0.15f];
        for (var piece = 0; piece < left.Length; piece++)
        {
            var (from, to) = ((float)piece / left.Length, (piece + 1f) / left.Length);
            var courses = Math.Max(1, (int)MathF.Round(left[piece] * height / m.Bond.Course));
            m.Walls(Plan.Line(Along(end, from), Along(end, to)), y, courses * m.Bond.Course, Travertine);
            m.Walls(Plan.Line(Along(first - 1, 1 - to), Along(first - 1, 1 - from)), y, courses * m.Bond.Course, Travertine);
        }
    }

    /// <summary>An engaged column on its base, standing half out of the pier with its capital under the ledge.</summary>
    private static void HalfColumn(Masonry m, int bay, float y)
    {
        var foot = Pier(bay, -0.12f, y);
        m.Box(foot, new Vector3(0.62f, 0.22f, 0.62f), Trim);
        m.Column(foot with { Y = y + 0.22f }, 0.25f, Arcade - 0.22f, Trim, capital: Trim, taper: 0.92f, drums: 2);
    }

    private static void InnerWall(Masonry m)
    {
        var arch = new Opening(1.1f, 0, 2.1f, Fill: Gloom);
        for (var tier = 0; tier < 2; tier++)
        {
            // Behind the outer wall it only carries the seats, so it is laid in big blocks there.
            var y = tier * Tier;
            m.Walls(Run(0, 12, InnerRing), y, Arcade, tier == 0 ? Travertine : Brick, arch);
            Ledge(m, 0, 12, InnerRing, y + Arcade);
            m.With(new Bond(3, 0.5f, 0.6f), () => m.Walls(Run(12, Bays, InnerRing), y, Tier, Brick));
            for (var bay = 1; bay < 12; bay++)
                m.Column(Pier(bay, InnerRing, y), 0.17f, Arcade, Trim, drums: 2);
        }

        m.Walls(Run(FirstAtticBay - 1, 0, InnerRing), 2 * Tier, 2.25f, Brick, arch with { Height = 1.8f, Width = 1 });
        int[] coursesLeft = [4, 2, 1, 1, 2, 1, 1, 2, 3, 2, 3];
        for (var bay = 0; bay < coursesLeft.Length; bay++)
            m.Walls(Run(bay, bay + 1, InnerRing), 2 * Tier, coursesLeft[bay] * m.Bond.Course, Brick);
    }

    private static void Seats(Masonry m)
    {
        const int Rows = 7;
        const float Podium = 1.5f;
        const float Rise = 0.6f;
        const float Tread = (Arena - InnerRing - 0.5f) / Rows;
        m.With(new Bond(1.5f, 0.5f, 0.8f), () => m.Walls(Oval(Arena - 0.8f), 0, Podium, Brick));
        for (var row = 0; row < Rows; row++)
        {
            // Brick stairways divide the marble rows into wedges.
            var wedges = new Pattern(spot => Maths.Repeat(spot.U * 10, 1) < 0.22f ? Brick : Trim);
            m.With(new Bond(0.62f, Rise, Tread * 1.4f), () =>
                m.Walls(Oval(Arena - (row + 1.6f) * Tread), Podium + row * Rise, Rise, wedges));
        }
    }

    private static void ArenaFloor(Masonry m) => m.Slab(Oval(Arena - 0.05f), 0, 0.45f, Sand);

    private static void Ledge(Masonry m, int first, int end, float inset, float y) =>
        m.With(m.Bond with { Thickness = 0.95f }, () => m.Walls(Run(first, end, inset - 0.24f), y, Cornice, Trim));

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
