using Strovane.Game.BuildingScripts;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>A ribbed limestone shaft that steps back, stage by stage, to its mooring mast.</summary>
public sealed partial class EmpireStateBuilding : Monument
{
    /// <summary>The width of one pier or window. Plans are counted in these.</summary>
    private const float Module = 0.4f;
    private const float Coping = 0.24f;
    private const float BaseRoof = 2.9f;
    private const float LowSetback = 8.8f;
    private const float ShaftFoot = 12.4f;
    private const float ShaftTop = 29.2f;
    private const float Crown = ShaftTop + 2.6f;
    private const float Observatory = Crown + 2.4f;

    // The mast rises as one round drum to the round top, and the aerial above it is nearly as tall again.
    private const float MastHead = Observatory + 4.4f;

    // The limestone piers stand well proud of the windows and their dark spandrels, so that every face reads in upright stripes.
    private const float PierDepth = 0.3f;

    // Below the shaft the faces are short and seen askew, so the piers stand out further still and the spandrels between
    // the windows are nearly as dark as the glass: each bay reads as one dark stripe from the street to the setback.
    private const float LowPierDepth = 0.45f;

    private static readonly Stone Limestone = Stone.Of("#F5E8CD");
    private static readonly Stone Roofing = Stone.Of("#DCC9A4");
    private static readonly Stone Window = Stone.Of("#35577F", Finish.Gloss);
    private static readonly Stone Spandrel = Stone.Of("#6A7A92");
    private static readonly Stone Steel = Stone.Of("#D5DEE8", Finish.Gloss);
    private static readonly Stone Pane = Stone.Glass("#4A8FD0");
    private static readonly Stone Cedar = Stone.Of("#C08450");
    private static readonly Stone Joinery = Stone.Wood("#9A5F34");
    private static readonly Stone DarkSpandrel = Stone.Of("#2F4262");
    private static readonly Pattern Storeys = Pattern.Bands(Window, Spandrel);
    private static readonly Pattern LowStoreys = Pattern.Bands(Window, DarkSpandrel);

    public override int Number => 4;

    public override string Name => "Empire State Building";

    public override VehicleType Vehicle => VehicleType.Truck;

    public override Registrars[] Groups => [Registrars.Of<Building4BricksScript, Building4Ramps, Building4PathScript>()];

    public override int Units => 3;

    public override Bond Bond => new(Module, 0.46f, 0.4f);

    public override float Access => 76;

    public override Viewpoint Viewpoint => new(Pitch: 15, Yaw: 16);

    public override void Describe(Masonry m)
    {
        StreetFront(m);
        // The real setbacks stand at the 6th, 21st and 30th floors of 86 below the observatory: the wings rise high before the
        // shaft, as one broad mass of piers and not as a stack of low boxes.
        Tier(m, Winged(wing: 8, court: 7, depth: 17), BaseRoof, LowSetback, LowStoreys, LowPierDepth);
        Tier(m, Winged(wing: 5, court: 7, depth: 15), LowSetback, ShaftFoot, LowStoreys, LowPierDepth);

        // The shaft is slim, more than three times as high as it is broad, so that the tower over the setbacks stands some six
        // and a half times its width up to the observatory. Its wings stop short, and the bay between them runs on into the crown.
        var centreGlazed = new Pattern(spot => spot.Side == 2 && spot.Course % 2 == 0 ? Pane : Storeys.At(spot));
        Tier(m, Winged(wing: 3, court: 7, depth: 11), ShaftFoot, ShaftTop, centreGlazed);
        Tier(m, Modules(11, 9), ShaftTop, Crown);
        Tier(m, Modules(9, 7), Crown, Observatory - 0.2f);
        MooringMast(m);
        m.MirrorX(() => m.MirrorZ(() => WaterTank(m, new Vector3(6.35f, BaseRoof, 3.2f))));
    }

    private static Plan Modules(int width, int depth) => Plan.Rect(width * Module, depth * Module);

    /// <summary>Two wings with a shallow court between them, at the front and at the back.</summary>
    private static Plan Winged(int wing, int court, int depth)
    {
        var (outer, inner, z) = (court / 2f + wing, court / 2f, depth / 2f);
        Vector2[] front = [new(-outer, -z), new(-inner, -z), new(-inner, 1 - z), new(inner, 1 - z), new(inner, -z), new(outer, -z)];
        return Plan.Through([.. front.Concat(front.Select(corner => -corner)).Select(corner => corner * Module)]);
    }

    private static void Tier(Masonry m, Plan plan, float from, float to, Pattern? bays = null, float depth = PierDepth)
    {
        m.Ribbed(plan, from, to - from - Coping, Limestone, bays ?? Storeys, depth);
        m.With(m.Bond with { Length = plan.Perimeter > 20 ? 2.6f : 1.4f }, () => m.Slab(plan, to - Coping, Coping, Roofing));
    }

    private static void StreetFront(Masonry m)
    {
        var plan = Modules(37, 21);
        var shop = new Opening(1.1f, 0, 1.05f, Arch.Flat, Count: 9, Fill: Pane);
        m.With(m.Bond with { Length = 0.8f, Course = 0.35f }, () =>
            m.Walls(plan, 0, 1.4f, Roofing, shop.On(0, 2), (shop with { Count = 5 }).On(1, 3)));
        Tier(m, plan, 1.4f, BaseRoof, LowStoreys, LowPierDepth);
        m.MirrorX(() => m.Beam(new Vector3(1.5f, 1.2f, -4.28f), new Vector3(7.3f, 1.2f, -4.28f), 0.2f, Joinery, thickness: 0.26f));

        // The portal rises through the whole base, between two round piers.
        m.MirrorX(() => m.Column(new Vector3(1.15f, 0, -4.3f), 0.32f, 3.2f, Limestone, capital: Steel, taper: 1));
        m.Row(3, 0.56f, () =>
        {
            m.Box(new Vector3(0, 0, -4.28f), new Vector3(0.52f, 1.3f, 0.14f), Joinery);
            m.Box(new Vector3(0, 1.5f, -4.28f), new Vector3(0.5f, 1.3f, 0.14f), Pane);
        });
        m.Box(new Vector3(0, 1.3f, -4.4f), new Vector3(1.7f, 0.18f, 0.6f), Steel);
    }

    private static void WaterTank(Masonry m, Vector3 foot)
    {
        m.Collar(foot, 0.4f, 0.4f, 0.25f, Spandrel);
        m.With(new Bond(0.42f, 0.9f, 0.15f, IsStaggered: false), () =>
            m.Walls(Plan.Circle(0.55f).At(foot.X, foot.Z), foot.Y + 0.25f, 0.9f, Cedar));
        m.Collar(foot with { Y = foot.Y + 1.15f }, 0.66f, 0.04f, 0.42f, Cedar);
    }

    // Over the observatory's terrace the mast is one round drum, ribbed from foot to head, braced by four fins that sweep up
    // from the corners of the terrace; on it stand the glazed ring of the upper observatory, the round top that was built for
    // airships, a little cone, and the thin aerial.
    private static void MooringMast(Masonry m)
    {
        const float drum = 0.8f;
        const float drumHead = MastHead - 0.75f;
        m.With(m.Bond with { Length = 0.9f }, () => m.Slab(Plan.Rect(3.2f, 2.4f), Observatory - 0.2f, 0.45f, Steel));
        var ribbed = new Pattern(spot => spot.Brick % 2 == 1 ? Window : Limestone);
        m.With(new Bond(0.27f, 0.42f, 0.3f, IsStaggered: false), () =>
            m.Walls(Plan.Circle(drum), Observatory + 0.25f, drumHead - Observatory - 0.25f, ribbed));
        m.Around(8, () => m.Beam(
            new Vector3(0, Observatory + 0.25f, -drum - 0.02f), new Vector3(0, drumHead, -drum - 0.02f), 0.1f, Steel, 0.12f));
        m.At(new Vector3(0, Observatory + 0.25f, 0), new Vector3(0, 45, 0), () => m.Around(4, () =>
            m.Plate(default, [new(drum - 0.05f, 0), new(1.5f, 0), new(1.35f, 0.35f), new(drum - 0.05f, 1.6f)], 0.18f, Steel)));
        m.Collar(new Vector3(0, drumHead, 0), drum + 0.1f, drum + 0.1f, 0.15f, Steel);
        var glazed = new Pattern(spot => spot.Brick % 2 == 0 ? Pane : Steel);
        m.With(new Bond(0.3f, 0.3f, 0.25f, IsStaggered: false), () =>
            m.Walls(Plan.Circle(0.62f), drumHead + 0.15f, MastHead - drumHead - 0.15f, glazed));
        m.Walls(Plan.Circle(0.42f), MastHead, 0.7f, new Pattern(spot => spot.Brick % 2 == 0 ? Window : Steel));
        m.Collar(new Vector3(0, MastHead + 0.7f, 0), 0.5f, 0.5f, 0.15f, Steel);
        m.Collar(new Vector3(0, MastHead + 0.85f, 0), 0.4f, 0.12f, 0.5f, Steel);
        m.Column(new Vector3(0, MastHead + 1.35f, 0), 0.11f, 1.8f, Pattern.Bands(Steel, Spandrel), drums: 4);
        m.Column(new Vector3(0, MastHead + 3.15f, 0), 0.07f, 4.6f, Steel, taper: 0.3f, drums: 4);
    }
}
