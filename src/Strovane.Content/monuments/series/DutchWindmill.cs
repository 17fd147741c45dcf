using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>
/// A thatched mill on a brick base, with a stage round its waist, four lattice sails and the tail pole that turns the cap.
/// </summary>
public sealed partial class DutchWindmill : Monument
{
    private const float Gallery = 8.4f;
    private const float GalleryRadius = 7.4f;
    private const float Curb = 20.4f;
    private const float SailLength = 13;

    // The miller has winded the cap a little off the front, so that the tail pole shows against the sky behind.
    private const float CapTurn = -36;

    private static readonly Vector3 Hub = new(0, Curb + 1.5f, -4.9f);

    private static readonly Stone Brick = Stone.Of("#C9603F");
    private static readonly Stone Thatch = Stone.Of("#B98D4F");
    private static readonly Stone DarkThatch = Stone.Of("#8E6A3B");
    private static readonly Stone White = Stone.Of("#FFFDF4");
    private static readonly Stone Green = Stone.Of("#23855A");
    private static readonly Stone Timber = Stone.Of("#6B4630");
    private static readonly Stone Pantile = Stone.Of("#EE8438");
    private static readonly Stone Door = Stone.Wood("#23855A");
    private static readonly Stone Picket = Stone.Wood("#FFFDF4");
    private static readonly Stone Pane = Stone.Glass("#3D78B8");

    public override int Number => 13;

    public override string Name => "Dutch Windmill";

    public override VehicleType Vehicle => VehicleType.Ship;

    public override Registrars[] Groups => [Registrars.Of<Wind_Mill_Briks, Wind_Mill_objects, Wind_Mill_Path>()];

    public override int Units => 4;

    public override Bond Bond => new(0.5f, 0.25f, 0.45f);

    public override float Access => 78;

    public override Viewpoint Viewpoint => new(Pitch: 14, Yaw: 14);

    public override Vector2 Sun => new(38, -24);

    public override float SunIntensity => 1.15f;

    public override Vector3[] WayIn => [new(0, 0, -8.4f), new(0, 0, -4.5f)];

    public override void Describe(Masonry m)
    {
        Base(m);
        ReefingStage(m);
        Smock(m);
        m.At(default, new Vector3(0, CapTurn, 0), () =>
        {
            Cap(m);
            m.Hung(Curb + 0.9f, () => TailPole(m));
            m.Hung(Hub.Y, () => Sails(m));
        });
        m.At(-7.3f, -0.6f, () => MillersHouse(m));
    }

    private static void Base(Masonry m)
    {
        var window = new Opening(1.1f, 1.5f, 1.8f, Fill: Pane);
        var bands = new Pattern(spot => spot.Course is 0 or 1 or 17 or 33 ? White : Brick);
        m.Taper(Plan.Polygon(8, 5.8f), Plan.Polygon(8, 5.2f), 0, Gallery, bands,
            new Opening(2.2f, 0, 3.3f, Fill: Door).On(0), window.On(1, 2, 3, 4, 5, 7), window with { Sill = 5.1f });
    }

    // The gallery from which the miller sets the sails, on raking struts.
    private static void ReefingStage(Masonry m)
    {
        m.With(m.Bond with { Length = 1 }, () => m.Terrace(Plan.Polygon(8, GalleryRadius), Plan.Polygon(8, 4.6f), Gallery, 0.3f, Timber));
        var edge = Plan.Polygon(8, GalleryRadius - 0.15f).Sides[0];
        Vector3 OnEdge(float u, float y) => new(edge.At(u).X, Gallery + y, edge.At(u).Y);
        m.Around(8, () =>
        {
            foreach (var u in new[] { 0, 0.5f })
                m.Beam(OnEdge(u, -3) * new Vector3(0.73f, 1, 0.73f), OnEdge(u, 0), 0.3f, White);
            m.Box(OnEdge(0, 0.3f), new Vector3(0.26f, 1.25f, 0.26f), Green);
            m.Beam(OnEdge(0.02f, 1.35f), OnEdge(0.98f, 1.35f), 0.2f, Green);
            for (var picket = 1; picket < 10; picket++)
                m.Box(OnEdge(picket / 10f, 0.3f), new Vector3(0.17f, 0.96f, 0.1f), Picket);
        });
    }

    // Thatch, drawn in at the waist.
    private static void Smock(Masonry m)
    {
        const float foot = Gallery + 0.3f;
        var window = new Opening(0.8f, 4.2f, 1.2f, Arch.Flat, Fill: Pane);
        var layers = new Pattern(spot => spot.Course < 2 ? Green : spot.Course % 9 == 1 ? DarkThatch : Thatch);
        m.Loft(t => (Plan.Polygon(8, 2.9f + 2.1f * MathF.Pow(1 - t, 1.5f)), Maths.Lerp(foot, Curb, t)), layers,
            new Opening(1.2f, 0, 2.1f, Fill: Door).On(0, 2, 6), window.On(0, 2, 4, 6), (window with { Sill = 7.8f }).On(1, 3, 5, 7));
    }

    // Shaped like an upturned boat, with a painted board under the shaft.
    private static void Cap(Masonry m)
    {
        m.Terrace(Plan.Ellipse(3.3f, 3.8f), Plan.Ellipse(2.2f, 2.2f), Curb, 0.3f, White);
        m.Walls(Plan.Ellipse(3.1f, 3.6f), Curb + 0.3f, 0.6f, Green);
        m.Lathe(Plan.Ellipse(3.25f, 3.75f), Curb + 0.9f, [new(1, 0), new(0.84f, 1.4f), new(0.48f, 2.6f), new(0, 3.3f)], DarkThatch);
        m.Ball(new Vector3(0, Curb + 4.2f, 0), new Vector3(0.35f), White);
        Vector2[] board = [new(0, -1), new(1.5f, -0.5f), new(1.7f, 0.6f), new(-1.7f, 0.6f), new(-1.5f, -0.5f)];
        m.Hung(Curb, () => m.Plate(new Vector3(0, Curb, -3.8f), board, 0.2f, Green));
    }

    /// <summary>
    /// The tail runs from the back of the cap down to the stage, propped by two struts; the winding wheel at its foot stands on
    /// the stage, where the miller winds the cap into the wind.
    /// </summary>
    private static void TailPole(Masonry m)
    {
        var (top, foot, wheel) = (new Vector3(0, Curb + 0.7f, 3.7f), new Vector3(0, Gallery + 1.6f, 6.6f), 1.25f);
        m.Beam(top, foot, 0.36f, Timber);
        var brace = Vector3.Lerp(top, foot, 0.45f);
        m.MirrorX(() => m.Beam(new Vector3(2.6f, Curb + 0.5f, 2.1f), brace, 0.2f, Timber));
        var hub = new Vector3(0, Gallery + 0.3f + wheel, 6.75f);
        m.At(hub, default, () =>
        {
            for (var rim = 0; rim < 12; rim++)
            {
                var (from, to) = (Plan.Bearing(rim * 30) * wheel, Plan.Bearing(rim * 30 + 30) * wheel);
                m.Beam(new Vector3(from, 0), new Vector3(to, 0), 0.16f, Timber);
            }

            foreach (var spoke in new[] { 0, 45, 90, 135 })
                m.Beam(new Vector3(Plan.Bearing(spoke) * wheel, 0), new Vector3(Plan.Bearing(spoke + 180) * wheel, 0), 0.1f, Timber);
            m.Disc(default, 0.2f, 0.24f, Green);
        });
    }

    private static void Sails(Masonry m)
    {
        m.Beam(Hub with { Z = -2.9f }, Hub with { Z = Hub.Z - 0.3f }, 0.9f, Timber);
        m.Disc(Hub with { Z = Hub.Z - 0.4f }, 0.8f, 0.3f, Brick);
        m.Disc(Hub with { Z = Hub.Z - 0.6f }, 0.36f, 0.2f, White);

        // A lattice may hang below its stock, so the sails wait until the work has passed their heels.
        for (var sail = 0; sail < 4; sail++)
            m.At(Hub, new Vector3(0, 0, 45 + 90 * sail), () => m.Hung(Hub.Y + 2, () => Sail(m)));
    }

    // A stock with a leading board on one side, and on the other a lattice with the cloth spread behind it.
    private static void Sail(Masonry m)
    {
        const float heel = 2.6f;
        const float width = 2.9f;
        const int bars = 12;
        m.Beam(new Vector3(0, 0.3f, 0), new Vector3(0, SailLength + 0.2f, 0), 0.44f, Timber);
        m.Beam(new Vector3(-0.48f, heel, 0), new Vector3(-0.48f, SailLength, 0), 0.52f, Green, 0.14f);
        m.With(new Bond(1.3f, 0.8f, 0.16f, IsStaggered: false), () =>
        {
            m.Sheet((u, v) => new Vector3(0.2f + u * (width - 0.2f), Maths.Lerp(heel, SailLength, v), 0.1f), White);
            for (var bar = 0; bar <= bars; bar++)
            {
                var y = Maths.Lerp(heel, SailLength, (float)bar / bars);
                m.Beam(new Vector3(0.2f, y, -0.02f), new Vector3(width, y, -0.02f), 0.13f, Timber, 0.11f);
            }

            foreach (var x in new[] { width * 0.37f, width * 0.69f, width })
                m.Beam(new Vector3(x, heel, -0.05f), new Vector3(x, SailLength, -0.05f), 0.11f, Timber, 0.14f);
        });
    }

    // Green boards and white bargeboards, as they build along the Zaan.
    private static void MillersHouse(Masonry m)
    {
        const float eaves = 2.7f;
        const float rise = 2.5f;
        m.Walls(Plan.Rect(4.2f, 6.4f), 0, eaves, Green, new Opening(0.9f, 0.9f, 1.2f, Arch.Flat, Count: 2, Fill: Pane).On(0, 3));
        m.GableRoof(4.2f, 6.4f, eaves, rise, Pantile, Green, overhang: 0.2f);
        m.MirrorX(() => m.Beam(new Vector3(2.35f, eaves, -3.45f), new Vector3(0.05f, eaves + rise, -3.45f), 0.16f, White, 0.32f));
        m.Disc(new Vector3(0, eaves + 0.85f, -3.25f), 0.4f, 0.14f, White);
    }
}
