using Strovane.Game.Abraj;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>
/// A clock tower with a dial to each quarter, which tapers on above the clock into a gilded spire, among six slender hotel
/// towers of different heights on one podium.
/// </summary>
public sealed partial class AbrajAlBait : Monument
{
    /// <summary>The width of one pier or window. Plans are counted in these.</summary>
    private const float Module = 0.32f;
    private const float Coping = 0.25f;
    // The towers share one massive block of many storeys, a seventh of the clock tower's height.
    private const float PodiumRoof = 7.4f;
    // The clock stands at two thirds of the height, over a long shaft, and the spire with its crescent is the top fifth.
    private const float ClockFoot = 31.6f;
    // The shaft is as broad as the clock it carries, and the dials fill the clock's faces, as on the real tower, whose dials are
    // 43 m across.
    private const float ShaftWidth = 19 * Module;
    private const float ClockCase = 6.1f;
    private const float ClockRoof = ClockFoot + ClockCase;
    private const float DialRadius = 2.6f;

    private static readonly Stone Sand = Stone.Of("#F0D7A8");
    private static readonly Stone Cream = Stone.Of("#FBF0D8");
    private static readonly Stone Window = Stone.Of("#2F5A6B", Finish.Gloss);
    private static readonly Stone Spandrel = Stone.Of("#A98F68");
    private static readonly Stone Gold = Stone.Of("#FFC531", Finish.Gloss);
    private static readonly Stone Pane = Stone.Glass("#3C93A8");
    private static readonly Stone Greige = Stone.Of("#CFC3AC");
    private static readonly Stone DarkGlass = Stone.Glass("#2A3640");
    private static readonly Stone Face = Stone.Of("#FBF8EE");
    private static readonly Stone Green = Stone.Of("#1F7A4D");
    private static readonly Stone Hand = Stone.Of("#1F2A2C");
    private static readonly Pattern Storeys = Pattern.Bands(Window, Spandrel);

    /// <summary>
    /// Where the six sisters stand and how high their roofs are; no two are alike, as in the real group, and with their crowns
    /// they reach some two fifths to a half of the clock tower's height, its spire included.
    /// </summary>
    private static readonly (float X, float Z, float Top)[] Sisters =
    [
        (-8.1f, -3.3f, 18), (8.1f, -3.3f, 19), (-8.5f, 3.1f, 20.4f), (8.5f, 3.1f, 19.6f), (-4.9f, 0.9f, 22), (4.9f, 0.9f, 21.2f),
    ];

    // The sisters are laid in larger blocks than the clock tower, so that standing nearly twice as high costs them no more.
    private static readonly Bond SisterBond = new(0.43f, 0.57f, 0.35f);

    public override int Number => 22;

    public override string Name => "Abraj Al Bait";

    public override VehicleType Vehicle => VehicleType.Truck;

    public override Registrars[] Groups => [Registrars.Of<AbrajAlBaitBricks, AbrajAlBaitObject, AbrajAlBaitPaths>()];

    public override int Units => 4;

    public override Bond Bond => new(Module, 0.42f, 0.35f);

    public override float Access => 72;

    public override Viewpoint Viewpoint => new(Pitch: 15, Yaw: 20);

    public override void Describe(Masonry m)
    {
        Podium(m);

        // Six sisters stand in a horseshoe that is open to the front, each of its own height, and step up toward the clock, whose
        // spire rises about twice as high as the tallest of them.
        foreach (var (x, z, top) in Sisters)
            m.At(x, z, () => Sister(m, top));
        m.At(0, 1.2f, () =>
        {
            Shaft(m);
            Clock(m);
            Crown(m);
        });
    }

    private static void Cornice(Masonry m, Plan plan, float y, Stone stone) =>
        m.With(m.Bond with { Length = plan.Perimeter > 40 ? 1.3f : 0.9f }, () => m.Slab(plan, y, Coping, stone));

    private static void Podium(Masonry m)
    {
        var plan = Plan.Rect(67 * Module, 35 * Module);
        var arcade = new Opening(1.05f, 0, 1.9f, Arch.Pointed, Count: 13, Fill: Pane);
        m.With(Bond.Of(0.6f), () =>
        {
            m.Walls(plan, 0, 2.4f, Cream, arcade.On(0, 2), (arcade with { Count = 7 }).On(1, 3));
            m.Block(Plan.Rect(5, 0.8f).At(0, -6), 0, PodiumRoof + 1.2f, Sand, Gold, new Opening(2.8f, 0, 5.6f, Arch.Pointed, Fill: Pane).On(0));
        });
        // Its storeys are laid in taller courses than the towers', so that standing high costs it little.
        m.With(m.Bond with { Course = 0.56f }, () => m.Ribbed(plan, 2.4f, PodiumRoof - 2.4f - Coping, Sand, Storeys));
        Cornice(m, plan.Scaled(1.015f), PodiumRoof - Coping, Cream);
    }

    // A slender shaft under a crown of pointed arches that narrows to a gilded finial.
    private static void Sister(Masonry m, float top)
    {
        m.With(SisterBond, () => m.Ribbed(Plan.Square(9 * Module), PodiumRoof, top - PodiumRoof - Coping, Sand, Storeys));
        Cornice(m, Plan.Square(3.2f), top - Coping, Cream);
        m.With(Bond.Of(0.5f), () =>
        {
            m.Walls(Plan.Square(2.4f), top, 1.25f, Cream, new Opening(0.48f, 0, 1, Arch.Pointed, Count: 2, Fill: Window));
            m.Taper(Plan.Square(2.5f), Plan.Square(1), top + 1.25f, 1.1f, Sand);
        });
        m.BeadedSpike(new Vector3(0, top + 2.35f, 0), 1.1f, Gold);
    }

    private static void Shaft(Masonry m)
    {
        const float Belt = ClockFoot - 3.2f;
        // Each face is beige-grey stone nearly across, between piers at its corners, banded by dark glass a storey at a time, so
        // that the shaft reads as broad as the clock over it.
        var centreGlazed = new Pattern(spot => spot is { Brick: > 2 and < 16 } ? (spot.Course % 3 == 0 ? DarkGlass : Greige) : Storeys.At(spot));
        m.Ribbed(Plan.Square(ShaftWidth), PodiumRoof, Belt - PodiumRoof, Greige, centreGlazed);
        Cornice(m, Plan.Square(ShaftWidth + 0.4f), Belt, Cream);
        m.With(Bond.Of(0.5f), () =>
        {
            m.Walls(Plan.Square(ShaftWidth - 0.3f), Belt + Coping, 2, Cream,
                new Opening(0.6f, 0.25f, 1.5f, Arch.Pointed, Count: 5, Fill: Window));
            m.Walls(Plan.Square(ShaftWidth), Belt + Coping + 2, ClockFoot - Belt - 2 * Coping - 2, Sand);
        });
        Cornice(m, Plan.Square(ShaftWidth + 0.5f), ClockFoot - Coping, Gold);
    }

    private static void Clock(Masonry m)
    {
        m.With(Bond.Of(0.62f), () => m.Walls(Plan.Square(ShaftWidth), ClockFoot, ClockCase - Coping, Sand));
        Cornice(m, Plan.Square(ShaftWidth + 0.5f), ClockRoof - Coping, Gold);
        m.Around(4, () => m.At(new Vector3(0, ClockFoot + (ClockCase - Coping) / 2, -ShaftWidth / 2), default, () => Dial(m)));
    }

    private static void Dial(Masonry m)
    {
        static Vector3 Toward(float hour, float radius, float z) => new(-Plan.Bearing(-hour * 30) * radius, z);

        // All lies nearly flush, so that a dial seen from the side is still a dial. The face is white in a ring of green and gold,
        // the hands and marks black but for the gilded quarters.
        m.With(Bond.Of(0.6f), () => m.Sheet((u, v) => Toward(u * 12, Maths.Lerp(0.3f, DialRadius, v), -0.05f), Face, thickness: 0.16f));
        m.With(Bond.Of(0.65f), () => m.Sheet((u, v) => Toward(u * 12, DialRadius + 0.2f * v, -0.06f), Green, thickness: 0.2f));
        m.With(Bond.Of(0.65f), () => m.Sheet((u, v) => Toward(u * 12, DialRadius + 0.2f + 0.12f * v, -0.07f), Gold, thickness: 0.2f));
        m.Hung(ClockRoof - 0.8f, () =>
        {
            for (var hour = 0; hour < 12; hour++)
                Bar(hour, hour % 3 == 0 ? 1.6f : 1.8f, 2.2f, 0.18f, -0.14f, hour % 3 == 0 ? Gold : Hand);
            Bar(10.15f, -0.3f, 1.3f, 0.27f, -0.15f, Hand);
            Bar(1.8f, -0.3f, 1.85f, 0.21f, -0.17f, Hand);
            m.Disc(new Vector3(0, 0, -0.12f), 0.38f, 0.18f, Gold);
        });

        void Bar(float hour, float from, float to, float width, float z, Stone stone)
        {
            var aside = Toward(hour + 3, width / 2, 0);
            Vector3[] corners =
                [Toward(hour, from, 0) - aside, Toward(hour, from, 0) + aside, Toward(hour, to, 0) + aside, Toward(hour, to, 0) - aside];
            m.Plate(new Vector3(0, 0, z), [.. corners.Select(corner => new Vector2(corner.X, corner.Y))], 0.03f, stone);
        }
    }

    // Over the clock a band of green carries the gilded words, and the tower runs on as a crown of three stages, each narrower
    // than the one under it, with a slender pinnacle at each corner of the clock's roof, and the spire with its crescent over
    // the last: as tall as the clock's case twice over, and no low roof sitting on the clock.
    private const float Band = ClockRoof + 0.7f;
    private const float LowerCrown = 3.2f;
    private const float UpperCrown = 2.4f;
    private const float CrownCap = 1.7f;
    private const float CrownHead = Band + LowerCrown + UpperCrown + CrownCap;

    private static void Crown(Masonry m)
    {
        const float Spire = 6.1f;
        const float upper = Band + LowerCrown;
        const float cap = upper + UpperCrown;
        var arches = new Opening(0.5f, 0.4f, 2, Arch.Pointed, Count: 3, Fill: Window);
        var ribbed = new Pattern(spot => spot.Brick % 4 == 0 ? Gold : Cream);
        m.With(Bond.Of(0.5f), () =>
        {
            m.Walls(Plan.Square(ShaftWidth - 0.3f), ClockRoof, Band - ClockRoof - Coping, new Pattern(spot => spot.Brick % 3 == 1 ? Gold : Green));
            m.Slab(Plan.Square(ShaftWidth - 0.1f), Band - Coping, Coping, Gold);
            m.Walls(Plan.Square(ShaftWidth - 1.4f), Band, LowerCrown - Coping, ribbed, arches);
            Cornice(m, Plan.Square(ShaftWidth - 1.2f), upper - Coping, Gold);
            m.Walls(Plan.Square(ShaftWidth - 2.6f), upper, UpperCrown - Coping, ribbed, arches with { Count = 2, Height = 1.5f });
            Cornice(m, Plan.Square(ShaftWidth - 2.4f), cap - Coping, Gold);
            m.Taper(Plan.Square(ShaftWidth - 2.9f), Plan.Square(0.9f), cap, CrownCap, Gold);
        });

        // The corner pinnacles stand on the clock's roof, a gilded spike on each, and reach above the lower stage of the crown.
        m.Around(4, () =>
        {
            const float corner = ShaftWidth / 2 - 0.35f;
            m.With(Bond.Of(0.4f), () => m.Walls(Plan.Square(0.6f).At(corner, corner), Band, LowerCrown + 0.4f, Cream));
            m.BeadedSpike(new Vector3(corner, Band + LowerCrown + 0.4f, corner), 1.3f, Gold);
        });

        // The spire carries two gilded knops and the crescent.
        const float Foot = CrownHead - 0.3f;
        m.Column(new Vector3(0, Foot, 0), 0.3f, Spire, Gold, taper: 0.35f, drums: 6);
        m.Ball(new Vector3(0, Foot + 0.6f, 0), new Vector3(0.42f), Gold);
        m.Ball(new Vector3(0, Foot + 0.62f * Spire, 0), new Vector3(0.28f), Gold);
        m.At(new Vector3(0, Foot + 1.1f + Spire, 0), default, () => m.MirrorX(() => Horn(m)));
    }

    /// <summary>Half of the crescent, between its outer circle and a smaller one that is set higher.</summary>
    private static void Horn(Masonry m)
    {
        const int Steps = 8;
        static Vector2 Outside(int step) => Plan.Bearing(step * 156f / Steps) * 1.2f;
        static Vector2 Inside(int step) => Plan.Bearing(step * 150f / Steps) * 0.92f + new Vector2(0, 0.27f);
        for (var step = 0; step < Steps; step++)
            m.Plate(default, [Outside(step), Outside(step + 1), Inside(step + 1), Inside(step)], 0.34f, Gold);
    }
}
