/*
 * Defines two kinds of shots of the yard. LineUp builds models in a bare scene through Window,
 * with its own camera, sun and floor, while RushHour plays a real site and calls the vehicles. The
 * model lists are passed as functions and built inside the scene's own delegate, not when the
 * album is listed.
 */
using Strovane.Game.Managers;
using Strovane.Game.TruckScripts;

namespace Strovane.Tools;

/// <summary>The people and vehicles of the yard, lined up as in a toy shop's window.</summary>
public sealed class YardAlbum : IAlbum
{
    private static readonly string[] WorkerStates = ["Idle", "Idle1", "Idle2", "Idle3", "Idle4", "Idle5", "SimpleWalk", "WalkWithObject"];

    public IEnumerable<Shot> Shots =>
    [
        LineUp("yard-trucks", spacing: 5.2f, () => Tiers(VehicleType.Truck)),
        LineUp("yard-carts", spacing: 5.2f, () => Tiers(VehicleType.Cart)),
        LineUp("yard-ships", spacing: 6.4f, () => Tiers(VehicleType.Ship), ground: "#3FA7D6"),
        LineUp("yard-traffic", spacing: 5.2f, () =>
        [
            WorkerBuses.Bus(), WorkerBuses.Omnibus(), StreetCars.Build(2), StreetCars.Build(3), SuperBuilder.Model(),
            new SceneObject("landed").With(Helicopter.Build().At(Vector3.UnitY * 1.1f)),
        ]),
        LineUp("yard-workers", spacing: 1.5f, Workers),
        RushHour("yard-rush-road", world: 4),
        RushHour("yard-rush-canal", world: 6),
    ];

    /// <summary>The piles call one after another, so their vehicles have to pass each other.</summary>
    private static Shot RushHour(string name, int world) =>
        new(name, game =>
        {
            // Needs at least one vehicle before the calls begin. The 1.4 seconds between calls put
            // the vehicles on the way at different points.
            var deliveries = DeliveryManager.Instance;
            game.Until(() => deliveries.Vehicles.Count > 0).Wait(6);
            foreach (var pile in deliveries.Vehicles.Keys)
            {
                deliveries.ShowLoadingTruck(pile);
                game.Wait(1.4);
            }

            // The picture is taken when the vehicle of pile 0 comes within 2 units of its last
            // waypoint along x, or is past it: with that waypoint at x = 3, as soon as its x falls
            // below 5. This relies on vehicles arriving from the side of greater x.
            var first = deliveries.Vehicles[0];
            game.Until(() => first.Object.Position.X < first.comingPath[^1].Position.X + 2);
        })
        {
            Setup = new() { World = world },
            HasText = false,
        };

    /// <summary>
    /// Yields tiers 0 to 5, which Window sets out as three rows of two.
    /// </summary>
    private static IEnumerable<SceneObject> Tiers(VehicleType type) =>
        Enumerable.Range(0, 6).Select(tier => DeliveryVehicles.Model(type, tier, out _));

    /// <summary>
    /// Builds one worker per state from a shared template, in the order of WorkerStates, which is
    /// also their order in the window.
    /// </summary>
    private static IEnumerable<SceneObject> Workers()
    {
        var template = Worker.NewTemplate();
        foreach (var state in WorkerStates)
        {
            var worker = template.Build();
            worker.Get<Animator>().PhaseOffset = 0;
            worker.Get<Animator>().SetBool(state, true);
            // Only the state that walks with an object shows the brick. Activation follows once
            // phase, state and brick are set.
            worker.Get<EmployeeScript>().brickObject.SetActive(state == "WalkWithObject");
            worker.SetActive(true);
            yield return worker;
        }
    }

    private static Shot LineUp(string name, float spacing, Func<IEnumerable<SceneObject>> models, string ground = "#CDBF9E") =>
        new(name, game => game.Wait(1.3))
        {
            HasText = false,
            IsChecked = false,
            Start = setup => Play.Scene(() => Window(spacing, [.. models()], ground), setup),
        };

    private static SceneObject Window(float spacing, SceneObject[] models, string ground)
    {
        // Camera distance, aim and model places all grow with spacing, so the layout keeps its
        // framing whatever the spacing. At 5.2 the camera stands 24.96 high and 41.6 in front.
        var camera = new SceneObject("camera") { LocalPosition = new Vector3(0, 4.8f, -8) * spacing }.With(new Camera { FieldOfView = 26 });
        camera.LookAt(Vector3.UnitY * spacing * 0.15f);
        var floor = new SharedMesh(m => m.Paint(ground).Disc(default, 600)).Part("ground", castsShadow: false);
        var window = new SceneObject("window").With(camera, Rigging.Sun(), floor.With(new Atmosphere()));
        // Two columns half a spacing either side of the middle, with rows running from the back
        // towards the camera. Six models give row factors 6 / 4 - 0.5 - i / 2 = 1, 0 and -1, so z
        // is 1.8, 0 and -1.8 spacings. The count is divided as a float to keep the rows centred,
        // while i / 2 must stay an integer division so that pairs share a row.
        foreach (var (i, model) in models.Index())
            window.AddChild(model.At(new Vector3(i % 2 - 0.5f, 0, (models.Length / 4f - 0.5f - i / 2) * 1.8f) * spacing, yaw: 225));
        return window;
    }
}
