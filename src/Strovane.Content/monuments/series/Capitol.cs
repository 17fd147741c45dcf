using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>
/// The east front: the domed centre between the two chambers' wings, the whole front about two and a half times as long as
/// the dome is high, and the wings low, about a third as high as the dome's top.
/// </summary>
public sealed partial class Capitol : Monument
{
    private const float Basement = 2;
    private const float Order = 3.5f;
    private const float Eaves = Basement + Order;
    private const float Roof = Eaves + 0.4f;
    private const float CentreHalf = 7;
    private const float ChamberX = 18.6f;
    private const float ChamberWidth = 14;

    // The chambers' wings are deeper than the old building and stand forward of it, each with its own portico, while the
    // links between them lie well back: the front steps out and in along its length.
    private const float ChamberDepth = 8.8f;
    private const float ChamberZ = -0.6f;
    private const float DomeZ = 0.6f;

    // It is drawn at four fifths of the size in which it is written, so that so long a front leaves the yard room in the picture.
    private const float Scale = 0.8f;

    private static readonly Stone Marble = Stone.Of("#FFFFFF");
    private static readonly Stone Wall = Stone.Of("#F3F1E8");
    private static readonly Stone Granite = Stone.Of("#E2DFD4");
    private static readonly Stone Shaded = Stone.Of("#B4C0D2");
    // The roofs are low and lie behind the balustrades, pale like the stone about them.
    private static readonly Stone Roofing = Stone.Of("#CBCCC7");
    private static readonly Stone Bronze = Stone.Of("#4C6B60", Finish.Metal);
    private static readonly Stone Door = Stone.Wood("#6B4630");
    private static readonly Stone Pane = Stone.Glass("#2F5285");
    private static readonly Stone DarkStep = Stone.Of("#C2C4C8");

    public override int Number => 7;

    public override string Name => "United States Capitol";

    public override VehicleType Vehicle => VehicleType.Truck;

    public override Registrars[] Groups => [Registrars.Of<Building7BrickScript, Building7ObjectsScript, Building7PathScript>()];

    public override int Units => 3;

    public override Bond Bond => new(0.58f, 0.4f, 0.45f);

    public override float Access => 42;

    public override Viewpoint Viewpoint => new(Pitch: 12, Yaw: 8);

    public override Vector2 Sun => new(38, -26);

    public override float SunIntensity => 1.08f;

    public override Vector3[] WayIn =>
        [.. new Vector3[] { new(0, 0, -8.4f), new(0, 0, -7.7f), new(0, Basement, -4.9f), new(0, Basement, -2.8f) }.Select(Scaled)];

    public override void Describe(Masonry m) => m.With(Matrix4x4.CreateScale(Scale), () => Front(m));

    /// <summary>A point as written, where it stands on the site.</summary>
    private static Vector3 Scaled(Vector3 point) => point * Scale;

    private static void Front(Masonry m)
    {
        Pavilion(m, Plan.Rect(2 * CentreHalf, 8).At(0, DomeZ), windows: 11, flankWindows: 0);
        m.At(0, DomeZ - 4, () => Portico(m, columns: 8, stairWidth: 5.4f, stairRun: 2.8f));
        m.MirrorX(() =>
        {
            Link(m);
            m.At(ChamberX, ChamberZ, () => Chamber(m));
        });

        // The dome rises twice as high above the roof as it is broad, to three times the height of the wings.
        m.At(new Vector3(0, Roof, DomeZ), default, () => m.With(Matrix4x4.CreateScale(0.95f, 0.9f, 0.95f), () => Rotunda(m)));
    }

    private static void Chamber(Masonry m)
    {
        Pavilion(m, Plan.Rect(ChamberWidth, ChamberDepth), windows: 10, flankWindows: 6);
        m.At(0, -ChamberDepth / 2, () => Portico(m, columns: 6, stairWidth: 3.6f, stairRun: 2.2f));
        m.Block(Plan.Rect(3.2f, 4).At(0, 0.6f), Roof, 0.5f, Marble, Roofing);
    }

    private static void Link(Masonry m)
    {
        var (from, to) = (CentreHalf, ChamberX - ChamberWidth / 2);
        m.At((from + to) / 2, DomeZ, () =>
        {
            m.MirrorZ(() => Storeys(m, Plan.Line(new((from - to) / 2, -2.4f), new((to - from) / 2, -2.4f)), (3, [0])));
            m.Slab(Plan.Rect(to - from, 5.1f), Eaves - 0.1f, 0.4f, new Pattern(spot => spot.V is < 0.1f or > 0.9f ? Marble : Roofing));
        });
    }

    private static void Pavilion(Masonry m, Plan plan, int windows, int flankWindows)
    {
        Storeys(m, plan, (windows, [0, 2]), (flankWindows, [1]));
        var (width, depth, centre) = (plan.Sides[0].Length, plan.Sides[1].Length, plan.Centre);
        m.At(centre.X, centre.Y, () =>
        {
            m.With(m.Bond with { Thickness = 0.7f }, () => m.Walls(Plan.Rect(width + 0.4f, depth + 0.4f), Eaves, 0.4f, Marble));
            m.With(Bond.Of(0.9f), () => m.Slab(Plan.Rect(width - 1, depth - 1), Eaves, 0.4f, Roofing));
            m.With(m.Bond with { Thickness = 0.25f }, () => m.Walls(plan.At(-centre.X, -centre.Y), Roof, 0.45f, Marble));
        });
    }

    /// <summary>An arcaded granite basement under a tall floor and a low one.</summary>
    private static void Storeys(Masonry m, Plan plan, params (int Count, int[] Sides)[] bays)
    {
        Opening[] Rows(Opening opening) => [.. bays.Select(bay => opening with { Count = bay.Count, Sides = bay.Sides })];
        m.With(m.Bond with { Length = 1, Course = 0.5f }, () =>
            m.Walls(plan, 0, Basement, Granite, Rows(new Opening(0.62f, 0, 1.3f, Arch.Flat, Fill: Door))));
        m.With(m.Bond with { Length = 0.95f, Course = 0.5f }, () => m.Walls(plan, Basement, Order, Wall,
            [.. Rows(new Opening(0.58f, 0.4f, 1.5f, Arch.Flat, Fill: Pane)),
                .. Rows(new Opening(0.58f, 2.45f, 0.7f, Arch.Flat, Fill: Pane))]));
    }

    /// <summary>Steps, columns and a pediment before a wall that stands on z = 0.</summary>
    private static void Portico(Masonry m, int columns, float stairWidth, float stairRun)
    {
        const float Depth = 1.5f;
        const float Spacing = 0.98f;
        var width = (columns - 1) * Spacing + 0.8f;
        var pitch = width * 0.2f;
        m.Block(Plan.Rect(width, Depth).At(0, -Depth / 2), 0, Basement, Granite);

        // The sun leaves no shadow on a riser, so every other step is darker.
        const int Treads = 8;
        var treads = new Pattern(spot => (int)(spot.Position.Y * Treads / Basement) % 2 == 0 ? Wall : DarkStep);
        m.Steps(new Vector3(0, 0, -Depth - stairRun), stairWidth, Basement, stairRun, treads, Treads);
        m.MirrorX(() => m.With(m.Bond with { Thickness = 0.45f }, () => m.Loft(
            t => (Plan.Line(new(stairWidth / 2 + 0.45f, -Depth - stairRun * (1 - 0.85f * t)), new(stairWidth / 2 + 0.45f, -Depth)),
                t * (Basement + 0.3f)),
            Marble)));
        m.Row(columns, Spacing, () => m.Column(new Vector3(0, Basement, 0.35f - Depth), 0.25f, Order - 0.4f, Marble, Marble));
        m.Slab(Plan.Rect(width, Depth - 0.2f).At(0, -Depth / 2 - 0.1f), Eaves - 0.4f, 0.84f, Marble);
        m.At(0, -Depth / 2, () =>
        {
            m.GableRoof(width, Depth - 0.4f, Roof + 0.08f, pitch, Marble, Shaded, overhang: 0.28f);
            m.Row(3, width / 6, () =>
                m.Ball(new Vector3(0, Roof + pitch * 0.3f, 0.16f - Depth / 2), new(0.2f, pitch * 0.27f, 0.14f), Marble));
        });
    }

    /// <summary>The wedding cake: a ring of columns, a ring of windows, a ribbed cupola and the lantern.</summary>
    private static void Rotunda(Masonry m)
    {
        // The base is low, for the roofs' balustrades hide it: the height goes to the columns and the cupola over them.
        const float Base = 0.9f;
        const float Peristyle = Base + 0.35f;
        const float Attic = Peristyle + 3.65f;
        m.Walls(Plan.Polygon(8, 3.95f), 0, Base, Wall);
        m.Terrace(Plan.Circle(4.05f), Plan.Circle(2.9f), Base, 0.35f, Marble);
        m.Walls(Plan.Circle(3.1f), Peristyle, 3.2f, Shaded, new Opening(0.55f, 0.4f, 2.4f, Arch.Flat, 14, Pane));
        m.Around(28, () => m.Column(new Vector3(0, Peristyle, -3.7f), 0.19f, 3.2f, Marble, Marble, drums: 4));
        m.Terrace(Plan.Circle(4.05f), Plan.Circle(2.7f), Peristyle + 3.2f, 0.45f, Marble);
        m.With(m.Bond with { Thickness = 0.2f }, () => m.Walls(Plan.Circle(3.85f), Attic, 0.4f, Marble));

        m.Walls(Plan.Circle(3.1f), Attic, 2.4f, Marble, new Opening(0.45f, 0.8f, 1.2f, Arch.Flat, 20, Pane));
        m.Terrace(Plan.Circle(3.35f), Plan.Circle(2.6f), Attic + 2.4f, 0.3f, Marble);
        m.Walls(Plan.Circle(2.85f), Attic + 2.7f, 0.8f, Shaded);
        m.Around(20, () => m.Box(new Vector3(0, Attic + 2.7f, -2.95f), new Vector3(0.26f, 0.8f, 0.36f), Marble));
        m.Terrace(Plan.Circle(3.1f), Plan.Circle(2.4f), Attic + 3.5f, 0.25f, Marble);
        Cupola(m, y: Attic + 3.75f);
        Lantern(m, y: Attic + 7.45f);
    }

    private static void Cupola(Masonry m, float y)
    {
        const int Ribs = 20;
        Vector3 Meridian(float t, float proud = 0) => new(0, y + 3.9f * MathF.Sin(t * 1.26f), -2.85f * MathF.Cos(t * 1.26f) - proud);
        m.With(m.Bond with { Length = 0.55f }, () => m.Loft(t => (Plan.Circle(-Meridian(t).Z), Meridian(t).Y), Marble));
        m.Around(Ribs, () =>
        {
            for (var step = 0; step < 6; step++)
                m.Beam(Meridian(step / 6f, 0.02f), Meridian((step + 1) / 6f, 0.02f), 0.14f, Marble, 0.2f);
            m.At(default, new Vector3(0, 180f / Ribs, 0), () => m.Ball(Meridian(0.24f), new Vector3(0.17f, 0.28f, 0.1f), Pane));
        });
    }

    private static void Lantern(Masonry m, float y)
    {
        m.Slab(Plan.Circle(1.2f), y, 0.35f, Marble);
        m.Column(new Vector3(0, y + 0.35f, 0), 0.48f, 1.5f, Shaded, taper: 1);
        m.Around(10, () => m.Column(new Vector3(0, y + 0.35f, -0.74f), 0.1f, 1.5f, Marble, drums: 2));
        m.Slab(Plan.Circle(0.95f), y + 1.85f, 0.25f, Marble);
        m.Column(new Vector3(0, y + 2.1f, 0), 0.7f, 0.7f, Marble, taper: 0.4f, drums: 2);

        // The bronze Freedom, in her crested helmet.
        m.Column(new Vector3(0, y + 2.8f, 0), 0.3f, 0.9f, Bronze, taper: 0.6f, drums: 2);
        m.Ball(new Vector3(0, y + 3.8f, 0), new Vector3(0.3f, 0.3f, 0.2f), Bronze);
        m.Ball(new Vector3(0, y + 4.22f, 0), new Vector3(0.15f, 0.24f, 0.15f), Bronze);
    }
}
