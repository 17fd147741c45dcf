using Strovane.Game.Managers;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game;

/// <summary>Has a super builder made for each unit of a worker group.</summary>
public sealed class AssignSuperEmployeePoints : Component
{
    public int workerGroupIndex;
    public SuperEmployeePath[] superEmployeePath = [];

    protected override void OnStart()
    {
        if (BuildingOrderManager.FlagIsWorldWindow)
            return;

        var units = BuildingManagerScript.Instance.workerGroup[workerGroupIndex].buildingUnits.Length;
        BoosterManager.Instance.SpawnSuperEmployee(units, superEmployeePath, workerGroupIndex);
    }
}
