/*
 * Hands this building's roads, base position and vehicle type to the shared BonusVip on creation,
 * and five seconds later raises the flag without which no visit starts. In the world window it
 * does neither.
 */
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.Helpers;

/// <summary>Tells the scene's VIP vehicle what it is and where it drives on this building.</summary>
public sealed class VipVehiclePointAssigner : Component
{
    public SceneObject[] pathTowardsStopPoint = [];
    public SceneObject[] pathTowardsEndPoint = [];
    public SceneObject vipBasePosition = null!;
    public VipType VehicleType;

    public void AssignPointsToVipVehicle()
    {
        // A failure is logged and swallowed, so OnCreate still goes on to schedule
        // IsBuildingLoaded.
        try
        {
            var vip = BonusVip.Instance;
            // Both roads must be set before the vehicle is activated, because its OnEnable
            // deactivates it again if either is empty.
            vip.vipVehicleScript.pathTowardsStopPoint = pathTowardsStopPoint;
            vip.vipVehicleScript.pathTowardsEndPoint = pathTowardsEndPoint;
            vip.vipBaseObject.Position = vipBasePosition.Position;
            vip.vipBaseObject.Rotation = vipBasePosition.Rotation;
            vip.vipVehicleScript.VehicleActive((int)VehicleType);
        }
        catch (Exception failure)
        {
            CrashReport.Log($"Exception occur at VipVehiclePointAssigner  line 26 {failure.Message}");
        }
    }

    public void IsBuildingLoaded() => BonusVip.Instance.isBuildingLoaded = true;

    protected override void OnCreate()
    {
        if (BuildingOrderManager.FlagIsWorldWindow)
            return;
        AssignPointsToVipVehicle();
        CallLater(IsBuildingLoaded, 5);
    }
}
