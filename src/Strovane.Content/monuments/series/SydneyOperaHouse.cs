using Strovane.Game.Sydney_Opera;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>Two halls and a restaurant under rows of white shells, on a granite podium.</summary>
public sealed partial class SydneyOperaHouse : Monument
{
    // The podium is about 183 m long and 120 m wide but low, and the highest shell rises some 55 m above it: the shells stand
    // five times as high as the podium's wall, and the highest only a third as high as the podium is long.
    private const float Podium = 1.8f;

    // The shells are broad and low for sails: the highest rises about a third of the podium's length over it.
    private const float ShellRise = 1.08f;
    private const float Prow = -14.2f;
    private const float StairHead = 10.6f;

    // With its stair the podium is half as long again as it is wide.
    private const float HalfDepth = 10.2f;
    // The steps climb the whole landward end in a broad, shallow flight.
    private const float StairRun = 6.4f;

    // The halls stand side by side with a lane of podium between them, the nearer one set toward the harbour, so that from the
    // front each keeps its own row of shells and the two never merge into one cluster.
    private const float HallZ = 4.9f;
    private const float Rib = 0.035f;

    private static readonly Stone Granite = Stone.Of("#DDAE8C");
    private static readonly Stone Flags = Stone.Of("#EBC29F");
    private static readonly Stone Slot = Stone.Of("#5A3B33");
    private static readonly Stone WhiteTile = Stone.Of("#FBFBFA") with { Mottling = 0.02f };
    private static readonly Stone CreamTile = Stone.Of("#FFF8EA") with { Mottling = 0.02f };
    private static readonly Stone Concrete = Stone.Of("#D9C6A8") with { Mottling = 0.02f };
    private static readonly Stone Topaz = Stone.Of("#3B2E27", Finish.Glass);
    private static readonly Stone Bronze = Stone.Of("#6A4A33", Finish.Metal);

    // Three shells open toward the harbour, each out of the mouth of the next and all leaning the same way; a small, low
    // fourth turns its back on them over the stage, so that it never reads as a rival group.
    private static readonly Shell[] HallShells =
    [
        new(Pedestal: -6.8f, HalfWidth: 3.4f, Peak: new(-11.4f, 4.2f), Tail: new(-3.4f, 2.1f)),
        new(Pedestal: -2.4f, HalfWidth: 4.1f, Peak: new(-7.2f, 6.4f), Tail: new(1.4f, 2.9f)),
        new(Pedestal: 2.2f, HalfWidth: 4.6f, Peak: new(-2.4f, 8.9f), Tail: new(5.8f, 3.3f)),
        new(Pedestal: 7.6f, HalfWidth: 3.6f, Peak: new(9.2f, 4.4f), Tail: new(5.8f, 3.3f)),
    ];

    private static readonly Shell[] RestaurantShells =
    [
        new(Pedestal: -0.9f, HalfWidth: 1.5f, Peak: new(-2.6f, 3), Tail: new(0.2f, 1.4f)),
        new(Pedestal: 1.2f, HalfWidth: 1.5f, Peak: new(2.8f, 2.6f), Tail: new(0.2f, 1.4f)),
    ];

    public override int Number => 25;

    public override string Name => "Sydney Opera House";

    public override VehicleType Vehicle => VehicleType.Ship;

    public override Registrars[] Groups => [Registrars.Of<OperaBricks, OperaObjects, OperaPath>()];

    public override int Units => 4;

    public override Bond Bond => new(0.56f, 0.25f, 0.4f);

    public override float Access => 38;

    public override Viewpoint Viewpoint => new(Pitch: 18, Yaw: 12);

    public override Vector2 Sun => new(40, -32);

    // The house is turned to the camera so that it shows the land end foremost, where the great stair climbs across the whole
    // width of the podium, and looks along the lane between the halls: two rows of shells side by side, and still the sweep
    // of their sides. Anything set on the house is turned with it by Turned.
    private const float Turn = 72;

    public override void Describe(Masonry m) => m.At(Vector3.Zero, new(0, Turn, 0), () =>
    {
        Platform(m);
        m.At(new Vector3(1.2f, Podium, HallZ), default, () => Roof(m, HallShells));
        m.At(new Vector3(-5.5f, Podium, -HallZ), default, () => Roof(m, [.. HallShells.Select(shell => shell.Scaled(0.8f))]));
        // The restaurant stands apart at the corner of the podium beside the head of the great stair, off the lesser hall's end.
        m.At(new Vector3(8, Podium, -8.5f), default, () => Roof(m, RestaurantShells));
    });

    private static Vector3 Turned(Vector3 point) => Vector3.Transform(point, Maths.Euler(new(0, Turn, 0)));

    // A granite plateau with ribbon windows, blunt toward the harbour, and one great stair, nearly as wide as the podium, down
    // to the land. The stair has no cheeks, so that from the side its steps show in profile.
    private static void Platform(Masonry m)
    {
        const float cut = 2.4f;
        var outline = Plan.Through(
            new(Prow + cut, -HalfDepth), new(StairHead, -HalfDepth), new(StairHead, HalfDepth),
            new(Prow + cut, HalfDepth), new(Prow, HalfDepth - cut), new(Prow, cut - HalfDepth));
        m.Walls(outline, 0, Podium - 0.25f, Granite,
            new Opening(6.2f, 0.8f, 0.45f, Arch.Flat, Count: 3, Fill: Slot).On(0, 2),
            new Opening(9.6f, 0.8f, 0.45f, Arch.Flat, Fill: Slot).On(4),
            new Opening(2.4f, 0.8f, 0.45f, Arch.Flat, Fill: Slot).On(3, 5));
        m.With(Bond.Of(0.8f), () =>
        {
            m.Slab(Plan.Rect(StairHead - Prow - cut, 2 * HalfDepth).At((StairHead + Prow + cut) / 2, 0), Podium - 0.25f, 0.25f, Flags);
            Vector2[] prow = [new(0, HalfDepth - cut), new(0, cut - HalfDepth), new(cut, -HalfDepth), new(cut, HalfDepth)];
            m.Slab(Plan.Through(prow).At(Prow, 0), Podium - 0.25f, 0.25f, Flags);
            m.At(new Vector3(StairHead + StairRun, 0, 0), new(0, -90, 0), () =>
                m.Steps(default, 2 * HalfDepth - 0.8f, Podium, StairRun, Flags, 10));
        });
    }

    private static void Roof(Masonry m, Shell[] shells) => m.With(Matrix4x4.CreateScale(1, ShellRise, 1), () =>
    {
        m.With(new Bond(0.36f, 0.24f, 0.4f), () => m.MirrorZ(() =>
        {
            foreach (var shell in shells)
            {
                // The bare rib along each mouth parts one white shell from the next.
                m.Sheet((u, v) => shell.At(Rib * u, v), Concrete);
                m.Sheet((u, v) => shell.At(Maths.Lerp(Rib, 1, u), v), WhiteTile);
            }

            foreach (var (shell, next) in shells.Zip(shells.Skip(1)))
                SideShell(m, shell, next);
        }));
        for (var i = 0; i < shells.Length; i++)
            GlassWall(m, shells[i], belly: i == 0 || i == shells.Length - 1 ? 0.75f : 0);
    });

    // The gap between two pedestals is closed by a small shell, whose eave lifts to a point over a foyer window.
    private static void SideShell(Masonry m, Shell shell, Shell next)
    {
        var backToBack = shell.Tail == next.Tail;
        Vector3 Skin(float u, float v)
        {
            var fold = 1 - MathF.Abs(2 * u - 1);
            var along = Maths.Lerp(0.3f * fold, 1, v);
            var rib = shell.At(1, along);
            var other = backToBack ? next.At(1, along) : rib + (next.At(0, 0) - shell.At(1, 0)) * (1 - along);
            return Vector3.Lerp(rib, other, u) - new Vector3(0, 0, 0.3f * fold * (1 - v));
        }

        m.Sheet(Skin, CreamTile);
        m.With(new Bond(0.4f, 0.6f, 0.2f, IsStaggered: false), () => m.Sheet(
            (u, v) => Skin(0.04f + 0.92f * u, 0) * new Vector3(1, v, 1) + new Vector3(0, 0, 0.3f), Topaz));
    }

    // Dark bronze-tinted glass hangs inside each mouth between few, thin bronze mullions; at the ends of a hall it spreads like
    // a skirt.
    private static void GlassWall(Masonry m, Shell shell, float belly)
    {
        Vector3 Glass(float u, float v)
        {
            var (edge, across) = (shell.At(0.14f, v * 0.98f), 1 - 2 * u);
            var spread = belly * (shell.Peak.X - shell.Pedestal) * (1 - across * across) * (1 - v) * (1 - v);
            return new Vector3(edge.X + spread, edge.Y, edge.Z * across * 0.97f);
        }

        var mullions = new Pattern(spot => spot.Brick % 6 == 0 ? Bronze : Topaz);
        m.With(new Bond(0.36f, 0.7f, 0.2f, IsStaggered: false), () => m.Sheet(Glass, mullions));
    }
}
