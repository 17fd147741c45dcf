using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>
/// A blind arcade, six open galleries and the belfry, leaning four degrees to the south as the real one does: seen from the
/// east, past the cathedral, the top overhangs to the left.
/// </summary>
public sealed partial class PisaTower : Monument
{
    private const float Lean = 3.97f;
    // The real tower stands 56.7 m high and 15.5 m across its foot: over three and a half times as high as it is broad.
    private const float Radius = 3.95f;
    private const float Core = 3.05f;
    private const float GroundStorey = 5.6f;
    private const float Gallery = 3.45f;
    private const int Galleries = 6;
    private const float BelfryFloor = GroundStorey + Galleries * Gallery;
    private const float BelfryHeight = 3.9f;
    private const float CorniceHeight = 0.28f;

    private static readonly Stone Marble = Stone.Of("#FFFFF8");
    private static readonly Stone Cream = Stone.Of("#F7EDD5");
    private static readonly Stone Shaded = Stone.Of("#B5A084");
    private static readonly Stone Inlay = Stone.Of("#8E9BA6");
    private static readonly Stone Doorway = Stone.Of("#4F4038");
    private static readonly Stone Bronze = Stone.Of("#D9A032", Finish.Metal);

    // The foot stands right of the origin by half of what the top overhangs.
    private static readonly Vector3 Foot = new(1, 0, 0);
    private static readonly Vector3 Tilt = new(0, 0, Lean);

    public override int Number => 12;

    public override string Name => "Leaning Tower of Pisa";

    public override VehicleType Vehicle => VehicleType.Truck;

    public override Registrars[] Groups => [Registrars.Of<PisaTowerBrickScript, PisaTowerObjectScript, PisaTowerPathScript>()];

    public override int Units => 4;

    public override Bond Bond => new(0.52f, 0.27f, 0.45f);

    public override float Access => 68;

    public override Viewpoint Viewpoint => new(Pitch: 14, Yaw: 6);

    public override Vector2 Sun => new(40, 34);

    public override float SunIntensity => 1.08f;

    public override Vector3[] WayIn =>
        [Foot + new Vector3(0, 0, -6.4f), Foot + new Vector3(0, 0.6f, -4.6f), Foot + new Vector3(0, 0.6f, -3)];

    public override void Describe(Masonry m)
    {
        // The steps are level: the tower sinks into them on one side and just keeps its footing on the other.
        m.At(Foot, default, () => m.With(new Bond(0.8f, 0.3f, 1.1f), () =>
        {
            m.Walls(Plan.Circle(Radius + 1.1f), 0, 0.3f, Shaded);
            m.Walls(Plan.Circle(Radius + 0.6f), 0.3f, 0.3f, Cream);
        }));
        m.At(Foot, Tilt, () =>
        {
            BlindArcade(m);
            for (var storey = 0; storey < Galleries; storey++)
                OpenGallery(m, GroundStorey + storey * Gallery);
            Belfry(m);
        });
    }

    private static void BlindArcade(Masonry m)
    {
        const int Arches = 15;
        const float Springing = 3.9f;
        var banded = new Pattern(spot => spot.Course % 5 == 4 ? Inlay : Cream);
        m.Walls(Plan.Circle(Radius - 0.25f), 0.3f, GroundStorey - CorniceHeight - 0.3f, banded,
            new Opening(1.15f, 0.3f, 2.4f, Fill: Doorway));
        Arcade(m, Radius, Arches, 0.3f, Springing, GroundStorey - CorniceHeight, columnRadius: 0.24f);
        m.Around(Arches, () => m.Plate(
            new Vector3(0, Springing - 0.05f, 0.25f - Radius), [new(0, -0.4f), new(0.34f, 0), new(0, 0.4f), new(-0.34f, 0)], 0.14f, Inlay));
        Cornice(m, Radius, Core, GroundStorey);
    }

    private static void OpenGallery(Masonry m, float y)
    {
        var top = y + Gallery - CorniceHeight;
        m.With(m.Bond with { Length = 0.58f, Course = 0.3f }, () =>
            m.Walls(Plan.Circle(Core), y, top - y, Shaded, new Opening(0.7f, 0, 1.7f, Count: 3, Fill: Doorway)));
        // About thirty slender arches to a ring, as on the real loggias, so that each gallery reads as lace.
        Arcade(m, Radius, arches: 31, y, top - 0.9f, top, columnRadius: 0.14f);
        Cornice(m, Radius, Core, y + Gallery);
    }

    private static void Belfry(Masonry m)
    {
        const float Drum = 2.85f;
        const int Bells = 7;
        var top = BelfryFloor + BelfryHeight - CorniceHeight;
        var banded = new Pattern(spot => spot.Course % 4 == 3 ? Inlay : Cream);
        m.With(Bond.Of(1), () => m.Slab(Plan.Circle(Core - 0.6f), BelfryFloor - CorniceHeight, CorniceHeight, Shaded));
        m.Walls(Plan.Circle(Drum - 0.2f), BelfryFloor, top - BelfryFloor, banded, new Opening(1.1f, 0.3f, 2.4f, Count: Bells));
        Arcade(m, Drum + 0.1f, 2 * Bells - 1, BelfryFloor, top - 0.9f, top, columnRadius: 0.15f);
        Cornice(m, Drum + 0.1f, Drum - 0.2f, BelfryFloor + BelfryHeight);
        m.Hung(top, () => m.Around(Bells, () =>
        {
            m.Column(new Vector3(0, BelfryFloor + 1.5f, 0.45f - Drum), 0.4f, 0.7f, Bronze, taper: 0.5f, drums: 1);
            m.Box(new Vector3(0, BelfryFloor + 2.2f, 0.45f - Drum), new Vector3(1.2f, 0.16f, 0.16f), Bronze);
        }));
    }

    /// <summary>A ring of columns that carry round arches. An odd number of them puts an arch at the front.</summary>
    private static void Arcade(Masonry m, float radius, int arches, float y, float springing, float top, float columnRadius)
    {
        var span = MathF.Tau * radius / arches - 2 * columnRadius;
        m.Around(arches, () => m.Column(new Vector3(0, y, radius - 0.2f), columnRadius, springing - y, Marble, Marble));
        m.With(new Bond(MathF.Tau * radius / arches / 2, (top - springing) / 4, 0.4f), () =>
            m.Walls(Plan.Circle(radius), springing, top - springing, Marble,
                new Opening(span, 0, (top - springing) * 0.6f, Count: arches)));
    }

    private static void Cornice(Masonry m, float radius, float wall, float top) =>
        m.With(m.Bond with { Length = 0.66f }, () =>
            m.Terrace(Plan.Circle(radius + 0.25f), Plan.Circle(wall - 0.6f), top - CorniceHeight, CorniceHeight, Cream));
}
