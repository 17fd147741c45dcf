namespace Strovane.Content;

/// <summary>The VIP's way across a site: along the passing lane, or the near side of the canal, with a stop on the right.</summary>
public static class VipFixture
{
    private const float StopX = 3.2f;

    public static void Add(Site site)
    {
        var plan = site.Plan;
        var lane = plan.HasCanal ? plan.CanalZ - SitePlan.CanalWidth / 4 : plan.PassingLaneZ;
        var (entry, stop, exit) = (plan.Along(lane, -plan.HalfSpan - 6), plan.Along(lane, StopX), plan.Along(lane, plan.HalfSpan + 10));

        site.Root.AddChild("vipRoute").With(new VipVehiclePointAssigner
        {
            VehicleType = plan.Vehicle switch
            {
                VehicleType.Ship => VipType.Ship,
                VehicleType.Cart => VipType.OldCart,
                _ => VipType.Truck,
            },
            pathTowardsStopPoint = site.Path("vipWayIn", entry, stop),
            pathTowardsEndPoint = site.Path("vipWayOut", stop, exit),

            // A ship needs no podium, so there it lies out of sight under the canal.
            vipBasePosition = site.Root.AddChild("vipBasePosition").At(stop with { Y = plan.HasCanal ? -2 : 0 }, yaw: 90),
        });

        var sound = site.Point("vipSound", plan.Along(lane, -plan.HalfSpan));
        sound.Tag = plan.HasCanal ? "shipSoundPlay" : "VipSoundPlay";
        sound.Add(new Collider { IsTrigger = true, Size = new Vector3(1, 2, 0.6f) });
    }
}
