using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>
/// A cascade of grey lead domes between six minarets: the great dome on four half domes, each of those on smaller ones, and
/// before it a colonnaded court larger than the hall.
/// </summary>
public sealed partial class BlueMosque : Monument
{
    // The real prayer hall is about 53 m square and its great dome, 23.5 m across, is 43 m high: the dome's top stands at
    // four fifths of the hall's width, the walls at a third of it, and the cascade of half domes fills the height between.
    private const float HallZ = 2.6f;
    private const float HallWidth = 12.6f;
    private const float Eaves = 3.9f;
    private const float Shoulders = 5.75f;

    // The great dome's drum rises straight from the crowns of the half domes.
    private const float DrumFoot = 7;
    private const float HalfDomeFoot = 4.7f;
    private const float Drum = 0.8f;
    private const float DomeRadius = 3;
    private const float CourtBack = HallZ - HallWidth / 2;

    // The court runs between the front minarets, so it is a little wider than the hall and about as deep: the larger of the two.
    private const float CourtDepth = 13.4f;
    private const float CourtFront = CourtBack - CourtDepth;
    private const float CourtHeight = 2.2f;
    private const float MinaretX = 7.1f;
    private const float MinaretZ = 6.1f;

    // The real minarets are 64 m high, half as high again as the dome.
    private const float MinaretStorey = 2;
    private const float FirstBalcony = 6.2f;
    private const float TopBalcony = FirstBalcony + 2 * MinaretStorey + 0.9f;

    private static readonly Stone Limestone = Stone.Of("#D5D3CB");
    private static readonly Stone Marble = Stone.Of("#E9E7E1");
    private static readonly Stone Lead = Stone.Of("#9A9EA4", Finish.Gloss);
    private static readonly Stone Gold = Stone.Of("#FFC531", Finish.Metal);
    private static readonly Stone Recess = Stone.Of("#5F5C57");
    private static readonly Stone Shutter = Stone.Wood("#8A5633");
    private static readonly Stone Pane = Stone.Glass("#93A3AC");

    public override int Number => 5;

    public override string Name => "Blue Mosque";

    public override VehicleType Vehicle => VehicleType.Cart;

    public override Registrars[] Groups => [Registrars.Of<Building5BrickScript, Building5ObjectsScript, Building5PathScript>()];

    public override int Units => 2;

    public override Bond Bond => new(0.95f, 0.44f, 0.55f);

    public override float Access => 56;

    public override Viewpoint Viewpoint => new(Pitch: 17, Yaw: 19);

    public override void Describe(Masonry m)
    {
        // These stages are laid from a full timber floor, which would hide the domes if it stood any higher than the roof.
        m.Stage("ninthFloorBricks", fromHeight: Eaves - 0.9f);
        m.Stage("twelfthFloorBricks", fromHeight: Eaves);
        m.At(0, HallZ, () =>
        {
            PrayerHall(m);
            m.Around(4, () => Cascade(m));
            GreatDome(m);
            m.MirrorX(() => m.MirrorZ(() => m.At(MinaretX, MinaretZ, () => Minaret(m, balconies: 3))));
        });
        Court(m);
        m.MirrorX(() => m.At(MinaretX + 0.5f, CourtFront + 0.4f, () => Minaret(m, balconies: 2)));
    }

    private static void PrayerHall(Masonry m)
    {
        var upper = new Opening(0.8f, 2.2f, 1.2f, Count: 6, Fill: Pane);
        var lower = new Opening(0.8f, 0.45f, 1.3f, Count: 6, Fill: Shutter);
        m.Walls(Plan.Square(HallWidth), 0, Eaves - 0.3f, Limestone,
            upper.On(0, 1), (upper with { Fill = Recess }).On(3), lower.On(0, 1), (lower with { Fill = Recess }).On(3));
        m.With(m.Bond with { Length = 1.6f }, () =>
            m.Terrace(Plan.Square(HallWidth + 0.4f), Plan.Square(6.4f), Eaves - 0.3f, 0.3f, Marble));
    }

    // One side of the pile of domes: a half dome as broad as the great one, on a windowed drum of its own over the roof, whose
    // crown runs into the foot of the great dome's drum, so that it leans on the great dome and never reads as a dome of its
    // own; three smaller half domes at its foot; a corner dome; and a turret that weights the pier.
    private static void Cascade(Masonry m)
    {
        const float crown = DrumFoot - 0.3f;
        const float pier = DomeRadius;
        m.At(0, -pier, () =>
        {
            var rim = Plan.Arc(DomeRadius, 2.35f, -90, 90);
            m.Walls(rim, Eaves, HalfDomeFoot - Eaves, Limestone, new Opening(0.36f, 0.12f, 0.45f, Count: 7, Fill: Pane));
            m.With(m.Bond with { Length = 0.9f, Course = 0.4f }, () => m.Dome(rim, HalfDomeFoot, crown - HalfDomeFoot, Lead));
            foreach (var bearing in new[] { -50, 0, 50 })
            {
                var at = Plan.Bearing(bearing) * new Vector2(2.75f, 2.3f);
                m.Collar(new Vector3(at.X, Eaves, at.Y), 0.85f, 0.85f, 0.35f, Limestone);
                m.SmallDome(new Vector3(at.X, Eaves + 0.35f, at.Y), 0.92f, 0.72f, Lead, rings: 3);
            }
        });
        m.Walls(Plan.Line(new(-pier, -pier - 0.05f), new(pier, -pier - 0.05f)), Eaves, crown - Eaves, Limestone);
        m.At(pier + 0.05f, -pier - 0.05f, () =>
        {
            const float turret = DrumFoot + 0.7f;
            m.Column(new Vector3(0, Eaves, 0), 0.8f, turret - Eaves, Limestone, taper: 1);
            m.Collar(new Vector3(0, turret, 0), 0.8f, 0.95f, 0.25f, Marble);
            m.SmallDome(new Vector3(0, turret + 0.25f, 0), 0.86f, 0.95f, Lead);
            m.BeadedSpike(new Vector3(0, turret + 1.1f, 0), 0.7f, Gold);
        });
        m.At(4.95f, -4.95f, () =>
        {
            m.Collar(new Vector3(0, Eaves, 0), 1.3f, 1.3f, 0.8f, Limestone);
            m.SmallDome(new Vector3(0, Eaves + 0.8f, 0), 1.4f, 1.1f, Lead);
            m.BeadedSpike(new Vector3(0, Shoulders, 0), 0.7f, Gold);
        });
    }

    private static void GreatDome(Masonry m)
    {
        const float rise = 2.3f;
        m.With(m.Bond with { Length = 2 }, () => m.Terrace(Plan.Square(6.5f), Plan.Square(3.4f), DrumFoot - 0.3f, 0.3f, Marble));
        m.Walls(Plan.Polygon(16, DomeRadius - 0.05f), DrumFoot, Drum, Limestone, new Opening(0.45f, 0.08f, 0.6f, Fill: Pane));
        m.Terrace(Plan.Circle(DomeRadius + 0.2f), Plan.Circle(DomeRadius - 0.6f), DrumFoot + Drum, 0.25f, Marble);
        m.With(new Bond(0.85f, 0.4f, 0.5f), () => m.Dome(Plan.Circle(DomeRadius), DrumFoot + Drum + 0.25f, rise, Lead));
        m.BeadedSpike(new Vector3(0, DrumFoot + Drum + 0.25f + rise - 0.05f, 0), 1.8f, Gold);
    }

    // An arcade under a row of little domes round a court open to the sky, with the fountain for ablutions in its middle.
    private static void Court(Masonry m)
    {
        const float half = MinaretX;
        const float depth = CourtDepth;
        var arch = new Opening(0.95f, 0, 1.6f, Arch.Pointed, Count: 3, Fill: Recess);
        m.MirrorX(() =>
        {
            m.Walls(
                Plan.Line(new(1.4f, CourtFront), new(half, CourtFront), new(half, CourtBack - 0.9f), new(HallWidth / 2, CourtBack - 0.9f)),
                0, CourtHeight - 0.25f, Limestone, arch.On(0), (arch with { Count = 7 }).On(1));
            m.Slab(Plan.Rect(half - 1.3f, 1.8f).At(half / 2 + 0.75f, CourtFront + 0.8f), CourtHeight - 0.25f, 0.25f, Marble);
            m.Slab(Plan.Rect(1.8f, depth - 1.7f).At(half - 0.8f, (CourtBack + CourtFront + 1.7f) / 2), CourtHeight - 0.25f, 0.25f, Marble);
            m.Slab(Plan.Rect(half - 1.7f, 1.8f).At((half - 1.7f) / 2, CourtBack - 0.9f), CourtHeight - 0.25f, 0.25f, Marble);
            // Thirty little domes: the front and back rows share their spacing, and the corners belong to the sides.
            const float side = half - 0.8f;
            var domes = Enumerable.Range(0, 3).Select(i => (2.2f + i * (side - 2.2f) / 3, 0.8f))
                .Concat(Enumerable.Range(0, 8).Select(i => (side, 0.8f + i * (depth - 1.7f) / 7)))
                .Concat(Enumerable.Range(0, 4).Select(i => (0.75f + i * (side - 0.75f) / 4, depth - 0.9f)));
            foreach (var (x, z) in domes)
            {
                m.SmallDome(new Vector3(x, CourtHeight, CourtFront + z), 0.76f, 0.72f, Lead, rings: 3);
                var column = new Vector2(MathF.Min(x, half - 1.5f), Math.Clamp(z, 1.5f, depth - 1.6f));
                m.Column(new Vector3(column.X, 0, CourtFront + column.Y), 0.16f, CourtHeight - 0.25f, Marble, drums: 1);
            }
        });
        m.At(0, CourtFront + 0.6f, () =>
        {
            m.Block(Plan.Rect(2.8f, 2), 0, 3.6f, Marble, openings: new Opening(1.5f, 0, 2.5f, Arch.Pointed).On(0, 2));
            m.SmallDome(new Vector3(0, 3.6f, 0), 0.95f, 1, Lead);
            m.BeadedSpike(new Vector3(0, 4.55f, 0), 0.7f, Gold);
        });
        m.At(0, (CourtFront + CourtBack) / 2, () =>
        {
            m.Slab(Plan.Polygon(8, 1.5f), 0, 0.3f, Marble);
            m.Around(8, () => m.Column(new Vector3(0, 0.3f, -1.2f), 0.13f, 2.4f, Marble, drums: 1));
            m.Slab(Plan.Polygon(8, 1.6f), 2.7f, 0.25f, Marble);
            m.SmallDome(new Vector3(0, 2.95f, 0), 1.35f, 1.2f, Lead, rings: 3);
            m.BeadedSpike(new Vector3(0, 4.1f, 0), 0.6f, Gold);
        });
    }

    private static void Minaret(Masonry m, int balconies)
    {
        const float storey = MinaretStorey;
        var (y, radius) = (balconies == 3 ? FirstBalcony : FirstBalcony - 1, 0.52f);
        m.Column(default, 0.8f, 2.7f, Limestone, taper: 1);
        m.Collar(new Vector3(0, 2.7f, 0), 0.8f, radius, 0.7f, Limestone);
        m.Column(new Vector3(0, 3.4f, 0), radius, y - 3.4f, Marble, taper: 1);
        for (var balcony = 0; balcony < balconies; balcony++, y += storey, radius -= 0.04f)
        {
            m.Collar(new Vector3(0, y, 0), radius, radius + 0.4f, 0.5f, Limestone);
            m.Collar(new Vector3(0, y + 0.5f, 0), radius + 0.4f, radius + 0.4f, 0.4f, Marble);
            m.Column(new Vector3(0, y + 0.9f, 0), radius - 0.04f, storey - 0.9f, Marble, taper: 1);
        }

        m.Column(new Vector3(0, y, 0), radius + 0.12f, 2.7f, Lead, taper: 0.08f);
        m.BeadedSpike(new Vector3(0, y + 2.6f, 0), 0.8f, Gold);
    }
}
