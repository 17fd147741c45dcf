using Strovane.Game.Helpers;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Content;

/// <summary>The scene's VIP vehicle, with its three models, and the podium that lifts it at its stop.</summary>
public static class VipVisitor
{
    /// <summary>How far under the road the podium's foot lies, so that nothing of it shows while it is lowered.</summary>
    public const float PodiumDepth = 0.09f;

    // The podium is modelled at the height that its raised scale brings down to the vehicle's rise.
    private const float PodiumHeight = (VipBonusVehicleScript.Rise + PodiumDepth) / VipBonusVehicleScript.RaisedBaseScale;

    private static readonly SharedMesh Podium = new(m => m
        .Paint(VipModels.Gold).Block(default, new(1.95f, PodiumHeight * 0.96f, 5.8f))
        .Paint("#C8323A").Block(default, new(1.7f, PodiumHeight * 1.04f, 5.5f)));

    public static SceneObject[] Build(BonusVip schedule)
    {
        var podium = schedule.vipBaseObject = Podium.Part("vipBaseObject").Hidden();
        podium.LocalScale = new Vector3(1, VipBonusVehicleScript.LoweredBaseScale, 1);
        var vehicle = schedule.vipVehicleScript = new VipBonusVehicleScript
        {
            truck = VipModels.Truck().Hidden(),
            ship = VipModels.Ship().Hidden(),
            oldCart = VipModels.Cart().Hidden(),
            truckArrow = Arrow().Hidden(),
            vipBaseObject = podium,
            speed = 11,
            colliderTruckScale = new Vector3(2.2f, 3, 5.2f),
            colliderShipScale = new Vector3(2.4f, 3.2f, 7),
            colliderCartScale = new Vector3(2.2f, 3, 5.6f),
        };
        return
        [
            podium,
            new SceneObject("vipVehicle").Hidden().With(new Collider(), new BodyCollider(), vehicle)
                .With(vehicle.truck, vehicle.ship, vehicle.oldCart, vehicle.truckArrow),
        ];
    }

    private static SceneObject Arrow() =>
        Kit.WorldCanvas("vipArrow", Kit.Icon(Art.ArrowDown, 150).With(new Bob { Reach = new Vector2(0, 40) })).At(new Vector3(0, 3.6f, 0));
}
