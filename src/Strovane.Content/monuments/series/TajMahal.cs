using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>
/// The white tomb on its broad plinth, a minaret at each corner, and the red gate that faces it down the garden's axis, which a
/// second crew builds.
/// </summary>
public sealed partial class TajMahal : Monument
{
    private const float AxisX = 2.6f;
    private const float PlinthFront = -2.5f;

    // As the real tomb's 57 m to its finial's 73 m over the plinth, which is 95 m square and 7 m high: the walls rise to half the
    // width, the drum to two thirds, the onion to nearly the width again, and the finial to a quarter over it.
    private const float PlinthHalf = 10;
    private const float PlinthHeight = 1.6f;
    private const float TombZ = PlinthFront + PlinthHalf;
    private const float TombHalf = 5.8f;
    private const float Eaves = 5.8f;
    private const float DomeFoot = 7.9f;

    private static readonly Stone Marble = Stone.Of("#FFFDF7");
    private static readonly Stone Ivory = Stone.Of("#F0E3CB");
    private static readonly Stone Niche = Stone.Of("#B9AFB4");
    private static readonly Stone Inlay = Stone.Of("#5B5670");
    private static readonly Stone Gold = Stone.Of("#FFC531", Finish.Metal);

    public override int Number => 18;

    public override string Name => "Taj Mahal";

    public override VehicleType Vehicle => VehicleType.Cart;

    public override Registrars[] Groups =>
    [
        Registrars.Of<TajMahalBricksScript, TajMahalObjectsScript, TajMahalPathScript>(),
        Registrars.Of<tajMehalBricksScript, tajMehalObjectsScript, tajMehalPathScript>(),
    ];

    public override int Units => 1;

    public override Bond Bond => new(0.5f, 0.25f, 0.4f);

    public override float Access => 36;

    public override Viewpoint Viewpoint => new(Pitch: 26, Yaw: 0);

    public override Vector2 Sun => new(42, -26);

    public override float SunIntensity => 1.5f;

    public override Vector3[] WayIn => [new(GateX, 0, GateZ - 2.6f), new(GateX, 0, GateZ)];

    public override void Describe(Masonry m)
    {
        m.At(AxisX, TombZ, () => Plinth(m));
        m.At(new Vector3(AxisX, PlinthHeight, TombZ), default, () =>
        {
            Tomb(m);
            GreatDome(m);

            // One minaret to each corner of the plinth, well clear of the tomb.
            m.MirrorX(() => m.MirrorZ(() => m.At(PlinthHalf - 1.1f, PlinthHalf - 1.1f, () => Minaret(m))));
        });
        m.In(new Section(null, Access: 8, Group: 1), () => m.With(FineBond, () =>
        {
            m.At(GateX, GateZ, () => m.With(Matrix4x4.CreateScale(GateScale), () => Gate(m)));
            m.At(AxisX, 0, () => WaterChannel(m));
        }));
    }

    private static void Plinth(Masonry m)
    {
        var blindArch = new Opening(0.8f, 0.25f, 0.95f, Arch.Pointed, Count: 15, Fill: Ivory);

        // It is laid in larger blocks than the tomb, which keeps the pace of the work.
        m.With(new Bond(0.7f, 0.35f, 0.5f), () =>
            m.Walls(Plan.Square(2 * PlinthHalf), 0, PlinthHeight - 0.25f, Marble, blindArch.On(0, 1, 3)));
        m.With(m.Bond with { Length = 0.85f }, () =>
            m.Terrace(Plan.Square(2 * PlinthHalf + 0.3f), Plan.Square(8.6f), PlinthHeight - 0.25f, 0.25f, Ivory));
    }

    private static void Tomb(Masonry m)
    {
        var plan = Plan.Chamfered(2 * TombHalf, 2 * TombHalf, 1.8f);
        Opening[] Niches(float sill) =>
        [
            new Opening(1.15f, sill, 2.2f, Arch.Pointed, Count: 2, Fill: Niche) { Spacing = 6.2f }.On(0, 2, 4, 6),
            new Opening(1.45f, sill, 2.2f, Arch.Pointed, Fill: Niche).On(1, 3, 5, 7),
        ];
        m.With(m.Bond with { Thickness = 0.75f }, () =>
            m.Walls(plan, 0, Eaves, Marble, [new Opening(4.2f, 0, Eaves, Arch.Flat).On(0, 2, 4, 6), .. Niches(0.3f), .. Niches(3.2f)]));
        m.With(m.Bond with { Length = 0.9f }, () => m.Terrace(plan.Scaled(1.025f), plan.Scaled(0.4f), Eaves, 0.28f, Ivory));
        m.Around(4, () =>
        {
            m.At(0, -TombHalf - 0.1f, () => Portal(m));
            m.MirrorX(() => Pinnacle(m, new Vector3(TombHalf - 1.8f, 0, -TombHalf), Eaves + 1.1f));
            m.At(new Vector3(3.55f, Eaves + 0.28f, -3.55f), default, () => RoofPavilion(m));
        });
    }

    // The frame round the great arch, a little higher than the walls, with its band of black lettering.
    private static void Portal(Masonry m)
    {
        const float height = 6.7f;
        m.With(m.Bond with { Thickness = 1.2f }, () =>
            m.Walls(Plan.Line(new(-2.25f, 0), new(2.25f, 0)), 0, height, Marble, new Opening(3, 0, 5.1f, Arch.Pointed, Fill: Niche)));
        m.With(m.Bond with { Length = 1.2f }, () =>
        {
            m.MirrorX(() => m.Beam(new Vector3(1.85f, 0, 0), new Vector3(1.85f, 5.8f, 0), 0.14f, Inlay));
            m.Beam(new Vector3(-1.92f, 5.87f, 0), new Vector3(1.92f, 5.87f, 0), 0.14f, Inlay);
        });
        m.Plate(new Vector3(0, 0, 0.4f), PointedArch(1.3f, 2.3f), 0.1f, Inlay);
        m.Hung(PlinthHeight + 5.1f, () => m.Plate(new Vector3(0, 2.75f, 0.4f), PointedArch(1.1f, 1.5f), 0.1f, Inlay));
        m.MirrorX(() => Pinnacle(m, new Vector3(2.25f, 0, 0.05f), height + 0.7f));
    }

    private static void Pinnacle(Masonry m, Vector3 foot, float height)
    {
        m.Column(foot, 0.15f, height, Marble, taper: 1, drums: 8);
        m.Collar(foot with { Y = height }, 0.26f, 0.02f, 0.6f, Marble);
    }

    private static void RoofPavilion(Masonry m)
    {
        m.Walls(Plan.Polygon(8, 1.1f), 0, 1.7f, Marble, new Opening(0.56f, 0.25f, 1.2f, Arch.Pointed, Fill: Niche));
        m.Collar(new Vector3(0, 1.7f, 0), 1.45f, 1.05f, 0.22f, Ivory);
        m.With(m.Bond with { Course = 0.24f }, () => m.Onion(Plan.Circle(0.95f), 1.92f, 1.6f, Marble, swell: 1.13f));
        m.BeadedSpike(new Vector3(0, 3.4f, 0), 0.7f, Gold);
    }

    private static void GreatDome(Masonry m)
    {
        // A drum that shows over the portals, and an onion that swells out of a narrower neck, a little taller than it is broad,
        // under a lotus and a finial.
        m.Walls(Plan.Circle(2.5f), Eaves + 0.28f, DomeFoot - Eaves - 0.58f, Marble);
        m.Walls(Plan.Circle(2.65f), DomeFoot - 0.3f, 0.3f, Ivory);
        Vector2[] bulb =
        [
            new(2.4f, 0), new(2.85f, 0.75f), new(2.95f, 1.7f), new(2.7f, 2.9f), new(1.9f, 4), new(0.9f, 4.9f), new(0.3f, 5.5f), new(0.11f, 5.75f),
        ];
        m.Lathe(Plan.Circle(1), DomeFoot, bulb, new Pattern(spot => spot.V > 0.8f ? Ivory : Marble));
        m.Collar(new Vector3(0, DomeFoot + 5.6f, 0), 0.55f, 0.2f, 0.32f, Ivory);
        m.BeadedSpike(new Vector3(0, DomeFoot + 5.92f, 0), 2.1f, Gold);
    }

    private static void Minaret(Masonry m)
    {
        const float storey = 2.05f;
        for (var floor = 0; floor < 3; floor++)
        {
            var (low, high) = (0.76f - floor * 0.09f, 0.67f - floor * 0.09f);
            m.With(m.Bond with { Course = 0.4f }, () =>
                m.Taper(Plan.Circle(low), Plan.Circle(high), floor * storey, storey - 0.45f, Marble));
            m.Collar(new Vector3(0, (floor + 1) * storey - 0.45f, 0), high, high + 0.4f, 0.27f, Niche);
            m.Collar(new Vector3(0, (floor + 1) * storey - 0.18f, 0), high + 0.42f, high + 0.42f, 0.18f, Marble);
        }

        m.At(new Vector3(0, 3 * storey, 0), default, () => Kiosk(m, 0.58f, Marble));
    }

    /// <summary>A little open pavilion: a ring of posts, a wide eave and a white dome.</summary>
    private static void Kiosk(Masonry m, float radius, Stone posts)
    {
        var height = radius * 1.5f;
        m.Around(6, () => m.Box(new Vector3(radius * 0.8f, 0, 0), new Vector3(0.13f, height, 0.13f), posts));
        m.Collar(new Vector3(0, height, 0), radius * 1.4f, radius, 0.15f, posts);
        m.With(new Bond(3 * radius, radius / 4, radius), () =>
            m.Onion(Plan.Circle(radius * 0.92f), height + 0.15f, radius * 1.7f, Marble, 1.12f));
        m.BeadedSpike(new Vector3(0, height + radius * 1.7f, 0), radius, Gold);
    }

    private static Vector2[] PointedArch(float width, float height) =>
    [
        new(-width / 2, 0), new(width / 2, 0), new(width / 2, height - width * 0.6f), new(width * 0.34f, height - width * 0.25f),
        new(0, height), new(-width * 0.34f, height - width * 0.25f), new(-width / 2, height - width * 0.6f),
    ];
}
