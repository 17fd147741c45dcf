using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>The bricks' side of the yard: the piles, and the road, countdown and arrows of each pile's vehicle.</summary>
internal static class DeliveryFixture
{
    /// <summary>
    /// The share of its way that a vehicle covers in a second at top speed, so that a delivery takes as long in any world.
    /// </summary>
    private const float Pace = 0.7f;

    private const float ChevronSpacing = 1.1f;

    private static readonly Material Glowing = new(Color.Hex("#FFD23F"), Finish.Emissive);

    private static readonly SharedMesh Chevrons = new(m => m.Paint(Color.White).Row(4, new(ChevronSpacing, 0, 0), chevron =>
        chevron.Patch([new(0, 0), new(0.6f, 0.7f), new(1.05f, 0.7f), new(0.45f, 0), new(1.05f, -0.7f), new(0.6f, -0.7f)], y: 0.04f)));

    public static void Add(Site site)
    {
        var plan = site.Plan;

        // The kerb lane is left to the buses, which stand there for as long as a big crew takes to get out.
        var lane = plan.HasCanal
            ? new Lane(site, plan.ShipLaneZ, Stop: -1, SitePlan.CanalWaterY)
            : new Lane(site, plan.PassingLaneZ, Stop: -1);
        site.Manager.brickStack = [.. plan.Bays.Select(bay => AddPile(site, lane, bay))];
        site.Manager.roadArrows = [.. plan.Bays.Select(bay => site.Temporary.AddChild(Arrow().At(lane.StopAt(bay))))];

        if (plan.Vehicle == VehicleType.Cart)
        {
            var earshot = site.Point("earshot", plan.Along(plan.RoadZ, plan.HalfSpan - 4));
            earshot.With(new Collider { IsTrigger = true, Size = new(0.5f, 1, SitePlan.RoadWidth) }).Tag = Horses.SoundTag;
        }

        if (plan.HasCanal)
        {
            Dressing.Current(site, plan.Along(plan.CanalZ, 0) with { Y = SitePlan.CanalWaterY }, new(160, SitePlan.CanalWidth - 0.8f));
            Dressing.Traffic(site, plan.Along(plan.PassingLaneZ, 3 * plan.HalfSpan), plan.Along(plan.PassingLaneZ, -2.4f * plan.HalfSpan));
        }
    }

    private static BrickStackScript AddPile(Site site, Lane lane, Bay bay)
    {
        var pile = BrickPile.Build("pile");
        site.Temporary.AddChild(pile.Object.At(bay.Pile));
        site.Root.AddChild("delivery").Add(new LoaderTruckAssigner
        {
            groupIndex = bay.Group,
            index = bay.Unit,
            currentVehicle = site.Plan.Vehicle,
            comingPath = lane.WayIn(bay),
            goingPath = lane.WayOut(bay),
            movingSpeed = lane.Length * Pace,
            brickTargetTransform = BrickPile.LandingSpots(pile, DeliveryVehicles.LoadSize),
            timerSpawnPosition = site.Temporary.AddChild("countdown", bay.Pile + new Vector3(0, 1.7f, 0)),
        });
        return pile;
    }

    private static SceneObject Arrow()
    {
        var chevrons = Chevrons.Part("chevrons", material: Glowing, castsShadow: false);
        return new SceneObject("road arrow").Hidden()
            .With(chevrons)
            .With(new SlidingPattern(chevrons, repeat: new(-ChevronSpacing, 0, 0)), new OffsetScrollScript());
    }
}
