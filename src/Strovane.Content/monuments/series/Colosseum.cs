namespace Strovane.Content;

/// <summary>As it stands today: the tall outer wall on the left, broken away on the right to bare the inner ring and the seats.</summary>
public sealed partial class Colosseum : Monument
{
    private const float Long = 10.4f;
    private const float Short = 8.7f;
    private const int Bays = 28;
    private const float Arcade = 2.7f;
    private const float Cornice = 0.35f;
    private const float Tier = Arcade + Cornice;
    private const float Attic = 3 * Tier;
    private const float AtticHeight = 2.7f;

    // Distances inward from the outer wall.
    private const float InnerRing = 1.5f;
    private const float Arena = 5.4f;

    // Bays are counted from the middle of the front, to the right. The attic spans these; each tier below reaches one bay further.
    private const int FirstAtticBay = -16;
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

    public override Bond Bond => new(0.85f, 0.45f, 0.6f);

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
            m.Walls(Run(first, end), y, Arcade, Travertine, new Opening(1.3f, 0, 2.25f, Fill: Gloom));
            Ledge(m, first, end, inset: 0, y + Arcade);
            Buttresses(m, first, end, y, Tier);
            for (var bay = first; bay <= end; bay++)
                m.Column(Pier(bay, -0.02f, y), 0.2f, Arcade, Trim, drums: 2);
        }

        // Every other bay of the attic has a small square window.
        var window = new Opening(0.65f, 0.9f, 0.9f, Arch.Flat).On([.. Enumerable.Range(0, Bays / 2).Select(bay => 2 * bay)]);
        m.Walls(Run(FirstAtticBay, LastAtticBay + 1), Attic, AtticHeight, Travertine, window);
        Ledge(m, FirstAtticBay, LastAtticBay + 1, inset: 0, Attic + AtticHeight);
        Buttresses(m, FirstAtticBay, LastAtticBay + 1, Attic, AtticHeight + Cornice);
        for (var bay = FirstAtticBay; bay <= LastAtticBay + 1; bay++)
            m.Column(Pier(bay, 0.02f, Attic), 0.18f, AtticHeight, Trim, taper: 1, drums: 2);
    }

    /// <summary>The wedges that prop both broken ends; from tier to tier they make one long slope.</summary>
    private static void Buttresses(Masonry m, int first, int end, float y, float height)
    {
        m.Loft(t => (Plan.Line(Corner(end), Vector2.Lerp(Corner(end + 1), Corner(end), t * 0.98f)), y + height * t), Travertine);
        m.Loft(t => (Plan.Line(Vector2.Lerp(Corner(first - 1), Corner(first), t * 0.98f), Corner(first)), y + height * t), Travertine);
    }

    private static void InnerWall(Masonry m)
    {
        var arch = new Opening(1.1f, 0, 2.25f, Fill: Gloom);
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

    private static Vector2 Corner(int bay, float inset = 0)
    {
        // Even bearings would make the bays on the flat sides of the oval wider than those at its ends.
        var bearing = 360f * bay / Bays;
        bearing -= (Long - Short) / (2 * (Long + Short)) * Maths.Rad2Deg * MathF.Sin(2 * bearing * Maths.Deg2Rad);
        return Plan.Bearing(bearing) * new Vector2(Long - inset, Short - inset);
    }
}
