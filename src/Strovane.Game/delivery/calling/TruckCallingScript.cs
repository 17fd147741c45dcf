/*
 * A tap calls the vehicles if that is allowed and the stack is empty, and otherwise shows the road
 * arrow; on a completed building it hides the target.
 */
using Strovane.Game.UiScripts;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.TruckScripts;

/// <summary>The place on the site where a tap sends for every vehicle.</summary>
public sealed class TruckCallingScript : Component
{
    protected override void OnCreate()
    {
        if (BuildingOrderManager.FlagIsWorldWindow)
            Object.SetActive(false);
    }

    protected override void OnTap()
    {
        // A tap on a button lying over the target must not also call vehicles.
        if (Input.IsPointerOverInterface)
            return;
        var deliveries = Managers.DeliveryManager.Instance;
        if (GameManager.Instance.IsBuildingCompleted)
            Object.SetActive(false);
        else if (deliveries.CanManuallyCallLoadingTruck && GamePlayGui.Instance.IsStackEmpty)
            deliveries.ShowLoadingTrucks();
        else
            deliveries.ShowRoadArrow();
    }
}
