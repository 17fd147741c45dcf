using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>Eight chapels round a tent-roofed ninth, all on one gallery, turned so that no dome stands behind another.</summary>
public sealed partial class SaintBasil : Monument
{
    private const float Turn = 36;
    private const float GalleryRadius = 11;
    private const float GalleryEaves = 4.6f;
    private const float Roof = 5.4f;
    private const float ChapelRing = 7.3f;

    // The onions of the four great towers are twice as broad as those of the four small chapels between them, so that even
    // the small ones lifted at the back read as the lesser.
    private const float GreatDrum = 1.75f;
    private const float SmallDrum = 0.85f;

    private static readonly Stone Brick = Stone.Of("#D2593F");
    private static readonly Stone White = Stone.Of("#FFF9EE");
    private static readonly Stone Copper = Stone.Of("#3F9B7A");
    private static readonly Stone Dark = Stone.Of("#43303F");
    private static readonly Stone Gold = Stone.Of("#FFC531", Finish.Metal);

    public override int Number => 24;

    public override string Name => "Saint Basil's Cathedral";

    public override VehicleType Vehicle => VehicleType.Truck;

    public override Registrars[] Groups => [Registrars.Of<MoscoBricks, MoscoObjects, MoscoPaths>()];

    public override int Units => 4;

    public override Bond Bond => new(0.61f, 0.29f, 0.4f);

    public override float Access => 80;

    public override Viewpoint Viewpoint => new(Pitch: 14, Yaw: 12);

    public override Vector2 Sun => new(42, 34);

    public override Vector3[] WayIn => [InLineWithPorch(14.5f), InLineWithPorch(10.6f)];

    public override void Describe(Masonry m) => m.At(default, new Vector3(0, Turn, 0), () =>
    {
        Gallery(m);
        TentTower(m);
        for (var chapel = 0; chapel < Domes.Length; chapel++)
        {
            var (dome, isGreat) = (Domes[chapel], chapel % 2 == 0);
            var at = Plan.Bearing(chapel * 45) * ChapelRing;
            m.At(new Vector3(at.X, Roof, at.Y), default, () =>
                Onion(m, dome, isGreat ? GreatChapel(m, dome.Lift) : SmallChapel(m, dome.Lift)));
        }

        // A porch leads in at the front; at the corner beside it stands the bell tower, on a foot of its own.
        m.At(0, -11.5f, () => Porch(m));
        m.At(default, new Vector3(0, -90, 0), () => m.At(0, -12, () => BellTower(m)));
    });

    private static Vector3 InLineWithPorch(float distance) => Vector3.Transform(new Vector3(0, 0, -distance), Maths.Euler(0, Turn, 0));

    private static void Gallery(Masonry m)
    {
        var plan = Plan.Polygon(8, GalleryRadius);
        m.Walls(plan, 0, GalleryEaves, new Pattern(spot => spot.Course is < 2 or 7 or 15 ? White : Brick),
            new Opening(1.3f, 0, 1.75f, Count: 3, Fill: Dark), new Opening(0.8f, 2.6f, 1.5f, Count: 5, Fill: Dark));
        m.With(m.Bond with { Length = 0.8f }, () => m.Taper(plan.Scaled(1.035f), plan.Scaled(0.84f), GalleryEaves + 0.1f, 0.7f, Copper));
        m.With(m.Bond with { Length = 1.4f }, () => m.Terrace(plan.Scaled(0.84f), plan.Scaled(0.24f), Roof - 0.25f, 0.25f, Copper));
    }

    private static void Porch(Masonry m)
    {
        const float height = 3.8f;
        m.Walls(Plan.Square(2.9f), 0, height, new Pattern(spot => spot.Course is < 2 or 6 or 12 ? White : Brick),
            new Opening(1.6f, 0, 2.9f));
        m.Around(4, () => Kokoshnik(m, new Vector3(0, height, -1.35f), 1.15f));
        m.Spire(Plan.Polygon(8, 1.55f), height, 4.4f, Pattern.Bands(Copper, Copper, White));
        m.BeadedSpike(new Vector3(0, height + 4.2f, 0), 1, Gold);
    }

    /// <summary>
    /// The bell tower: a square foot that rises over the gallery's eaves, an eight-sided open belfry, and a tall tent roof with a
    /// small onion, well below the great tent in the middle.
    /// </summary>
    private static void BellTower(Masonry m)
    {
        const float foot = 7.4f;
        const float belfry = 2.6f;
        const float tentFoot = foot + 0.3f + belfry + 0.9f;
        const float tentHeight = 7.2f;
        // Its foot is laid in larger blocks, which keeps the pace of the work.
        m.With(new Bond(0.8f, 0.37f, 0.4f), () =>
            m.Walls(Plan.Square(3.6f), 0, foot, new Pattern(spot => spot.Course is < 2 or 7 or 14 ? White : Brick),
                new Opening(1.4f, 0, 2.4f).On(0), new Opening(0.5f, 4.2f, 1.3f, Fill: Dark)));
        m.Slab(Plan.Square(3.9f), foot, 0.3f, White);
        m.Walls(Plan.Polygon(8, 1.75f), foot + 0.3f, belfry, Brick, new Opening(0.8f, 0.2f, 1.9f, Arch.Round, Fill: Dark));
        Cornice(m, 1.75f, foot + 0.3f + belfry);
        m.Spire(Plan.Polygon(8, 1.6f), tentFoot, tentHeight, Pattern.Bands(Copper, Copper, White));
        m.At(default, new Vector3(0, 22.5f, 0), () =>
            m.Around(8, () => m.Beam(new Vector3(0, tentFoot, -1.6f), new Vector3(0, tentFoot + tentHeight - 0.5f, -0.11f), 0.14f, White)));
        m.Column(new Vector3(0, tentFoot + tentHeight - 0.6f, 0), 0.22f, 0.6f, Gold, taper: 1);
        Onion(m, new PaintedDome([Gold], _ => 0), new Vector2(0.42f, tentFoot + tentHeight));
    }

    /// <summary>An eight-sided tower with white arrows on its faces. Returns the rim of its drum: radius and height.</summary>
    private static Vector2 GreatChapel(Masonry m, float lift)
    {
        const float radius = 2.3f;
        const float face = radius * 0.924f;
        var shaft = 7.6f + lift;
        m.Walls(Plan.Polygon(8, radius), 0, shaft, new Pattern(spot => spot.Course is 7 or 9 ? White : Brick));
        m.Around(8, () =>
        {
            Kokoshnik(m, new Vector3(0, 0.9f, -face), 0.8f);
            m.MirrorX(() => m.Beam(new Vector3(0.72f, 3, -face), new Vector3(0, shaft - 0.3f, -face), 0.14f, White));
            m.Box(new Vector3(0, 3.2f, -face), new Vector3(0.3f, 1.4f, 0.1f), Dark);
        });
        Cornice(m, radius, shaft);
        KokoshnikRing(m, radius - 0.2f, shaft + 0.9f, 0.8f, yaw: 0);
        return Drum(m, GreatDrum, shaft + 0.9f, 3.1f);
    }

    /// <summary>A low chapel under a heap of round gables. Returns the rim of its drum: radius and height.</summary>
    private static Vector2 SmallChapel(Masonry m, float lift)
    {
        var shaft = 2.2f + lift;
        m.Walls(Plan.Polygon(8, 2), 0, shaft, new Pattern(spot => spot.V > 0.88f ? White : Brick),
            new Opening(0.45f, 0.6f, 1.1f, Fill: Dark));
        m.Taper(Plan.Polygon(8, 1.85f), Plan.Polygon(8, 1.1f), shaft, 2.1f, Copper);
        for (var tier = 0; tier < 3; tier++)
            KokoshnikRing(m, 1.85f - tier * 0.27f, shaft + tier * 0.7f, 0.74f - tier * 0.1f, yaw: tier * 22.5f);
        return Drum(m, SmallDrum, shaft + 2.1f, 2.6f);
    }

    private static void TentTower(Masonry m)
    {
        const float radius = 3.2f;
        const float top = 18.2f;
        const float tentFoot = top + 3.3f;
        const float tentHeight = 6.8f;
        m.Walls(Plan.Polygon(8, radius), Roof, top - Roof, new Pattern(spot => spot.Course % 9 == 8 ? White : Brick),
            new Opening(0.6f, top - Roof - 2.9f, 2.1f, Fill: Dark));
        Cornice(m, radius, top);
        m.Taper(Plan.Polygon(8, radius - 0.1f), Plan.Polygon(8, 2.3f), top + 0.9f, 2.4f, Brick);
        for (var tier = 0; tier < 3; tier++)
            KokoshnikRing(m, radius - 0.15f - tier * 0.3f, top + 0.9f + tier * 0.85f, 1.1f - tier * 0.12f, yaw: tier * 22.5f);
        m.Taper(Plan.Polygon(8, 2.3f), Plan.Polygon(8, 0.6f), tentFoot, tentHeight,
            Pattern.Bands(White, White, Copper, White, White, Brick));
        m.At(default, new Vector3(0, 22.5f, 0), () =>
            m.Around(8, () => m.Beam(new Vector3(0, tentFoot, -2.3f), new Vector3(0, tentFoot + tentHeight, -0.6f), 0.18f, Gold)));
        m.Collar(new Vector3(0, tentFoot + tentHeight, 0), 0.65f, 0.9f, 0.3f, White);
        m.Column(new Vector3(0, tentFoot + tentHeight + 0.3f, 0), 0.58f, 0.9f, Brick, taper: 1);
        Onion(m, new PaintedDome([Gold], _ => 0), new Vector2(0.66f, tentFoot + tentHeight + 1.2f));
    }

    // A toothed band that leans out, and the green ledge on top of it; 0.9 high in all.
    private static void Cornice(Masonry m, float radius, float y)
    {
        var teeth = new Pattern(spot => spot.Brick % 2 == 0 ? White : Brick);
        m.With(m.Bond with { Length = 0.38f, Course = 0.65f, IsStaggered = false }, () =>
            m.Taper(Plan.Polygon(8, radius), Plan.Polygon(8, radius + 0.35f), y, 0.65f, teeth));
        m.With(m.Bond with { Length = 0.9f }, () =>
            m.Terrace(Plan.Polygon(8, radius + 0.45f), Plan.Polygon(8, radius - 1.1f), y + 0.65f, 0.25f, Copper));
    }

    private static Vector2 Drum(Masonry m, float radius, float y, float height)
    {
        m.Walls(Plan.Polygon(8, radius), y, height - 0.3f, Brick, new Opening(0.28f, height - 1.9f, 1.2f, Arch.Flat, Fill: Dark));
        m.Collar(new Vector3(0, y + height - 0.3f, 0), radius, radius + 0.25f, 0.3f, White);
        return new Vector2(radius, y + height);
    }

    private static void KokoshnikRing(Masonry m, float distance, float y, float radius, float yaw) =>
        m.At(default, new Vector3(0, yaw, 0), () => m.Around(8, () => Kokoshnik(m, new Vector3(0, y, -distance), radius)));

    /// <summary>A round gable, red within a white rim.</summary>
    private static void Kokoshnik(Masonry m, Vector3 foot, float radius)
    {
        Vector2[] Outline(float size) =>
            [.. Enumerable.Range(0, 9).Select(corner => Plan.Bearing(90 + corner * 22.5f) * new Vector2(size, size * 1.2f))];
        m.Plate(foot, Outline(radius), 0.24f, White);
        m.Plate(foot + new Vector3(0, 0.02f, 0), Outline(radius * 0.72f), 0.32f, Brick);
    }
}
