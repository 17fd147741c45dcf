using Strovane.Game.Helpers;
using Strovane.Game.TruckScripts;

namespace Strovane.Content;

/// <summary>The VIP's way across a site: in from the right like all traffic, to his stop, and off to the left.</summary>
public static class VipFixture
{
    public static void Add(Site site)
    {
        var plan = site.Plan;
        var stop = plan.VipStop;
        var lane = plan.HasCanal ? stop.Z : plan.PassingLaneZ;
        Vector3 OnLane(float x) => new(stop.X + x, 0, lane);
        var reach = plan.HalfSpan + 10;

        site.Root.AddChild("vipRoute").With(new VipVehiclePointAssigner
        {
            VehicleType = plan.Vehicle switch
            {
                VehicleType.Ship => VipType.Ship,
                VehicleType.Cart => VipType.OldCart,
                _ => VipType.Truck,
            },
            pathTowardsStopPoint = site.Path("vipWayIn", OnLane(reach), OnLane(8), stop + 1.5f * Vector3.UnitX, stop),
            pathTowardsEndPoint = site.Path("vipWayOut", stop, stop - 1.5f * Vector3.UnitX, OnLane(-8), OnLane(-reach)),

            // A ship needs no podium, so there it lies out of sight under the canal.
            vipBasePosition = site.Root.AddChild("vipBasePosition")
                .At(stop with { Y = plan.HasCanal ? -2 : -VipVisitor.PodiumDepth }, yaw: 90),
        });

        var sound = site.Point("vipSound", OnLane(12));
        sound.Tag = plan.HasCanal ? "shipSoundPlay" : "VipSoundPlay";
        sound.Add(new Collider { IsTrigger = true, Size = new Vector3(1, 2, 0.6f) });
    }
}
