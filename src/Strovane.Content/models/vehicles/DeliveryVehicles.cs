/*
 * Turns the tier tables of ships, carts and trucks into templates for the game and pictures for
 * its menus. Both go through Model, which sets the body and its load under a plain object; Build
 * then wraps that in a vehicle with the driver script, flames, animation and colliders. The layers
 * keep movements apart: the script's object holds the real position, Overtaking and FromAfar shift
 * the model inside it, and the idle clips move the body.
 */
using Strovane.Game.Helpers;
using Strovane.Game.Managers;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>The delivery vehicles as assets and as pictures.</summary>
public static class DeliveryVehicles
{
    public const int LoadSize = 20;

    /// <summary>Lets the longest ships moor at neighbouring bays.</summary>
    private const float ShipScale = 0.88f;

    /// <summary>
    /// Worked out once and used for the load of every vehicle.
    /// </summary>
    private static readonly Vector3[] LoadPlaces = BuildingPieces.Heap(LoadSize, across: 2, deep: 5);

    private static readonly AnimationClip Swell = new(2.4f, pose => pose
        .Move("Body", y: 0.04f * pose.Wave())
        .Turn("Body", x: 1.2f * pose.Wave(1, 0.25f), z: 2.2f * pose.Wave(1, 0.6f)));

    private static readonly AnimationClip Rumble = new(0.3f, pose => pose.Scale("Body", 1, 1 + 0.012f * pose.Wave(), 1));

    /// <summary>
    /// Templates build on demand, and each captures its own type and tier. The query is lazy, so
    /// going through it again makes new templates.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, Template>> Assets =>
        from type in Enum.GetValues<VehicleType>()
        from tier in Enumerable.Range(0, TiersOf(type).Length)
        select KeyValuePair.Create(DeliveryManager.ModelKey(type, tier), new Template(() => Build(type, tier)));

    /// <summary>The pictures of tiers 1 to 5.</summary>
    public static Sprite[] Sprites(VehicleType type) =>
        [.. Enumerable.Range(1, TiersOf(type).Length - 1).Select(tier => Picture(type, tier))];

    public static Sprite Picture(VehicleType type, int tier) => Sprite.OfModel($"{type}-{tier}", () => Model(type, tier, out _));

    /// <summary>The vehicle with its load, and nothing that drives it.</summary>
    public static SceneObject Model(VehicleType type, int tier, out MeshRenderer[] load)
    {
        var model = TiersOf(type)[tier];
        var body = model.Build();
        // The load is added to the body and so shrinks along with a ship.
        body.LocalScale = new Vector3(type == VehicleType.Ship ? ShipScale : 1);
        load = BuildingPieces.Stack(body.AddChild("Load", model.Load), LoadPlaces);
        return new SceneObject($"{type} {tier}").With(body);
    }

    /// <summary>
    /// Types other than ship and cart fall through to the trucks.
    /// </summary>
    private static VehicleModel[] TiersOf(VehicleType type) => type switch
    {
        VehicleType.Ship => Ships.Tiers,
        VehicleType.Cart => Carts.Tiers,
        _ => Trucks.Tiers,
    };

    private static SceneObject Build(VehicleType type, int tier)
    {
        var model = Model(type, tier, out var load);
        var vehicle = new SceneObject(model.Name).Hidden().With(model);
        // Null for vehicles without a team. This one test decides whether the driver gets a horse
        // animator and whether the vehicle gets a collider or an idle clip of its own.
        var horses = vehicle.FindChild("Horses")?.Get<Animator>();
        // The flames move back with the tier, as the vehicles grow longer: at tier 5 they are at z
        // -1.8 - 1.75 = -3.55 for a ship and -2.5 for the rest.
        var stern = TiersOf(type)[tier].Load with { Y = 0.5f, Z = type == VehicleType.Ship ? -1.8f - tier * 0.35f : -1.5f - tier * 0.2f };
        var flames = model.AddChild("Flames").Hidden().With(
            Effects.Fire(stern with { X = -0.45f }, size: 1, blast: new(0, 0, -3)),
            Effects.Fire(stern with { X = 0.45f }, size: 1, blast: new(0, 0, -3)));

        // Made before the components that follow the route, since their lambdas read its paths.
        // They do so only when called, so the paths may be set after building, but must not be
        // empty by then.
        var driver = new LoaderTruckScript
        {
            bricks = load[0].Object.Parent!,
            brickList = load,
            isHorseVehicle = horses is not null,
            horseAnimator = horses,
            fireEffects = flames,
            timerCanvas = new(Countdown),
        };

        // Only horses are to be heard at the road's triggers, so only they have a body to enter them.
        return vehicle.With(
            driver,
            horses is null ? new Animator().Otherwise(type == VehicleType.Ship ? Swell : Rumble) : new BodyCollider(),
            type == VehicleType.Ship
                ? new Overtaking(model, aside: -SitePlan.CanalWidth / 3, SitePlan.CanalBayWidth - 0.2f)
                : new Overtaking(model, aside: SitePlan.RoadWidth / 2, SitePlan.RoadBayWidth - 0.2f),
            new FromAfar(model, () => (driver.comingPath[0], driver.goingPath[^1])),
            new RoadEnds(model, () => (driver.comingPath[0], driver.goingPath[^1])));
    }

    private static SceneObject Countdown()
    {
        // Made first, because building the tag fills in its text and target fields.
        var timer = new CanvasTimer();
        var tag = Kit.Tag(Kit.Text("", TextStyle.Big with { Size = 40 }, 150).As(out timer.text), Palette.Ink, width: 170, height: 62);
        return Kit.WorldCanvas("Countdown", tag.As(out timer.targetObject)).With(timer, new HudSized(tag.Get<Box>()));
    }
}
