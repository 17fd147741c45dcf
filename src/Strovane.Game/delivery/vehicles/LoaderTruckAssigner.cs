using Strovane.Game.Managers;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.TruckScripts;

/// <summary>Holds the roads of one pile and asks for the pile's vehicle: at the start, and again at each new tier.</summary>
public sealed class LoaderTruckAssigner : Component
{
    public int groupIndex;
    public int index;
    public SceneObject timerSpawnPosition = null!;

    /// <summary>Ends at the unloading point.</summary>
    public SceneObject[] comingPath = [];

    public SceneObject[] goingPath = [];

    /// <summary>A landing spot on the pile for each brick of the load.</summary>
    public SceneObject[] brickTargetTransform = [];

    public float movingSpeed = 20;
    public VehicleType currentVehicle;

    public void SpawnUpdatedTruck() => Managers.DeliveryManager.Instance.SpawnNewTruck(
        comingPath, goingPath, brickTargetTransform, movingSpeed, index, groupIndex, currentVehicle, timerSpawnPosition);

    protected override void OnStart()
    {
        if (!BuildingOrderManager.FlagIsWorldWindow)
            StartRoutine(AskForVehicle());
    }

    protected override void OnEnable()
    {
        if (!BuildingOrderManager.FlagIsWorldWindow)
            EventManagerScript.OnTruckUpdate += SpawnUpdatedTruck;
    }

    protected override void OnDisable() => EventManagerScript.OnTruckUpdate -= SpawnUpdatedTruck;

    private IEnumerable<Wait> AskForVehicle()
    {
        var deliveries = Managers.DeliveryManager.Instance;
        deliveries.LoadDefaultVehicle(currentVehicle);
        while (!deliveries.VehicleLoaded)
            yield return Wait.Frame;

        deliveries.SpawnLoadingTruck(
            comingPath, goingPath, brickTargetTransform, movingSpeed, index, groupIndex, currentVehicle, timerSpawnPosition);
    }
}
