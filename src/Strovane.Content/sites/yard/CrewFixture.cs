/*
 * Sets up a site's crews from its plan: an employee spawner, a script for each group of bays, a
 * bus and a flight path for each bay, piece effects, and a tagged trigger where each queue begins.
 * Add is the way in. It calls AddGroup while filling in the spawner, and AddGroup both puts
 * objects into the site and returns the script that the spawner keeps.
 */
using Strovane.Game.Helpers;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>
/// The workers' side of the yard: their pool and buses, the heads of their queues, their effects and the super builders' points.
/// </summary>
internal static class CrewFixture
{
    /// <summary>
    /// A bus's speed is its lane's length divided by this, so a longer lane makes a faster bus: 44
    /// long gives 20 a second.
    /// </summary>
    private const float BusSeconds = 2.2f;

    public static void Add(Site site)
    {
        var plan = site.Plan;
        // Groups keep the order in which the bays first name them. Several groups set only the
        // first flag below, one group with several bays only the second, and a single bay neither.
        var groups = plan.Bays.GroupBy(bay => bay.Group).ToList();
        site.Root.AddChild("workers").Add(new EmployeeSpawner
        {
            isMultiGroupBuilding = groups.Count > 1,
            isMultiPathBuilding = groups.Count == 1 && plan.Bays.Count > 1,
            spawnPoint = site.Point("spawnPoint", plan.Bays[0].BusDoor),
            employee = new EmployeeList { employees = Worker.NewTemplate() },
            employeeGroupScript = [.. groups.Select(group => AddGroup(site, group.Key, [.. group]))],
        });

        // Bricks scale with the monument's bond: a bond twice BrickLength gives 2. Wood and glass
        // stay at 1.
        var pieceSize = plan.Monument.Bond.Length / BuildingPieces.BrickLength;
        site.Root.AddChild("effects").Add(new ParticleManagerScript
        {
            dustParticle = new(Effects.Dust),
            brickParticle = new(() => Effects.Landing(pieceSize)),
            tempBrick = BuildingPieces.Flying(BuildingPieces.Brick, pieceSize),
            tempWood = BuildingPieces.Flying(BuildingPieces.Wood, 1),
            tempMirror = BuildingPieces.Flying(BuildingPieces.Glass, 1),
        });

        foreach (var bay in plan.Bays)
        {
            var head = site.Point("head of the queue", bay.Queue[0]).With(new Collider { IsTrigger = true, Size = new(0.24f, 1, 0.24f) });
            head.Tag = BuildingUnitScript.PileTag;
        }
    }

    private static EmployeeGroupScript AddGroup(Site site, int index, Bay[] bays)
    {
        var group = new EmployeeGroupScript { workerGroupIndex = index };
        // The group must exist first, because each bus is handed it. Buses and flights both follow
        // the order of the bays, so equal indices mean the same bay.
        group.buss = Array.ConvertAll(bays, bay => AddBus(site, group, bay));
        var flights = Array.ConvertAll(bays, bay => Flight(site, bay));
        site.Root.AddChild($"crew {index}")
            .With(group, new AssignSuperEmployeePoints { workerGroupIndex = index, superEmployeePath = flights });
        return group;
    }

    private static BussScript AddBus(Site site, EmployeeGroupScript group, Bay bay)
    {
        // The bus pulls up a little past its door, which leaves the pile and the head of the queue in view.
        var lane = new Lane(site, site.Plan.KerbLaneZ, Stop: 2.6f);
        var byHorse = site.Plan.Vehicle == VehicleType.Cart;
        var model = byHorse ? WorkerBuses.Omnibus() : WorkerBuses.Bus();
        var bus = new BussScript
        {
            index = bay.Unit,
            employeeGroupScript = group,
            employeeSpawnPoint = site.Point("bus door", bay.BusDoor),
            movingSpeed = lane.Length / BusSeconds,
            comingPath = [.. lane.WayIn(bay)],
            goingPath = [.. lane.WayOut(bay)],
            isHorseVehicle = byHorse,
            HorseAnimators = [.. model.InChildren<Animator>()],
        };
        // The road's ends are read from the bus whenever they are asked for, so neither path may
        // be empty.
        var vehicle = site.Temporary.AddChild("bus").Hidden().With(model)
            .With(bus, new RoadEnds(model, () => (bus.comingPath[0], bus.goingPath[^1])))
            .With(new Overtaking(model, aside: -SitePlan.RoadWidth / 2, SitePlan.RoadBayWidth - 0.2f))
            .With(new FromAfar(model, () => (bus.comingPath[0], bus.goingPath[^1])));
        if (byHorse)
            vehicle.Add<BodyCollider>();
        return bus;
    }

    /// <summary>The super builder swoops in from the left, faces the monument while he works, and flies off to the right.</summary>
    private static SuperEmployeePath Flight(Site site, Bay bay)
    {
        var stand = site.Point("super builder's stand", bay.Stand);
        stand.LookAt(Vector3.Zero);
        // With a half span of 10 and a stand at (0, 0, -8), the flight runs from (-10, 9, -11) to
        // (10, 12, -11).
        return new SuperEmployeePath
        {
            startPosition = site.Point("super builder's start", bay.Stand + new Vector3(-site.Plan.HalfSpan, 9, -3)),
            stopPosition = stand,
            endPosition = site.Point("super builder's end", bay.Stand + new Vector3(site.Plan.HalfSpan, 12, -3)),
        };
    }
}
