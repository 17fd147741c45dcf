using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game;

/// <summary>
/// The building under construction: its worker groups, piles and site objects. A building of one group has a pile for each unit;
/// one of several groups has a pile for each group, which that group's units share.
/// </summary>
public sealed class BuildingManagerScript : Singleton<BuildingManagerScript>
{
    public BuildingOrnamentScript ornamentScript = null!;
    public WorkingGroup[] workerGroup = [];
    public BrickStackScript[] brickStack = [];
    public SceneObject managers = null!;
    public SceneObject rotatePoint = null!;
    public SceneObject temporaryObjects = null!;
    public SceneObject[] roadArrows = [];
    public float truckTimerSize = 1;

    private static bool SharesPiles => EmployeeSpawner.Instance.isMultiGroupBuilding;

    /// <summary>The pile that a unit takes from, which is also the key of the pile's vehicle and road arrow.</summary>
    public static int PileOf(int unitIndex, int groupIndex) => SharesPiles ? groupIndex : unitIndex;

    /// <summary>The pair of indices by which a unit's workers take bricks: the pile's, then whichever of the two is left.</summary>
    public static (int Pile, int Other) PileIndices(int unitIndex, int groupIndex) =>
        SharesPiles ? (groupIndex, unitIndex) : (unitIndex, groupIndex);

    /// <summary>The unit that a pair of <see cref="PileIndices"/> stands for.</summary>
    public BuildingUnitScript UnitAt(int pile, int other) =>
        SharesPiles ? workerGroup[pile].buildingUnits[other] : workerGroup[other].buildingUnits[pile];

    public void WorkerGroupInit()
    {
        for (var group = 0; group < workerGroup.Length; group++)
        {
            foreach (var (index, bricks) in workerGroup[group].buildingBricks.Index())
                (bricks.UnitIndex, bricks.workerGroupIndex) = (index, group);
            foreach (var (index, paths) in workerGroup[group].buildingPaths.Index())
                (paths.UnitIndex, paths.workerGroupIndex) = (index, group);
            foreach (var (index, unit) in workerGroup[group].buildingUnits.Index())
                (unit.UnitIndex, unit.workerGroupIndex) = (index, group);
        }
    }

    public void ShowWoodObjects()
    {
        foreach (var pile in brickStack)
            pile.ShowWood();
    }

    public void AddEmployeeToUnit(EmployeeScript employeeScript, int unitIndex, int workerGroupIndex, bool value)
    {
        employeeScript.unitIndex = unitIndex;
        employeeScript.workerGroupIndex = workerGroupIndex;
        (employeeScript.TempUnitIndex, employeeScript.TempGroupIndex) = PileIndices(unitIndex, workerGroupIndex);
        workerGroup[workerGroupIndex].buildingUnits[unitIndex].AddToQueue(employeeScript, value);
    }

    public void RemoveBrickFromStack(int index, int group) => brickStack[index].RemoveBrick(index, group);

    /// <summary>A vehicle has begun to unload: the pile can be taken from at once.</summary>
    public void BrickAvailable(int index, int groupIndex)
    {
        RestartQueues(index, groupIndex);
        brickStack[PileOf(index, groupIndex)].brickCount = 0;
    }

    /// <summary>A vehicle has unloaded: the pile shows full.</summary>
    public void GetBricks(int index, int group)
    {
        // A fast crew can empty the pile again while the bricks are still flying.
        RestartQueues(index, group);
        brickStack[PileOf(index, group)].UnLoadBricks();
    }

    public void FinalizeBuilding() => temporaryObjects.SetActive(false);

    public void UpdateWaitInQueueTime(float time)
    {
        foreach (var group in workerGroup)
        {
            foreach (var unit in group.buildingUnits)
                unit.timeToComplete = time;
        }
    }

    public void ShowRoadArrow(int index) => roadArrows.ElementAtOrDefault(index)?.SetActive(true);

    public void HideArrow(int index) => roadArrows.ElementAtOrDefault(index)?.SetActive(false);

    public void AddRentFactorOnComplete()
    {
        var building = new SceneObject($"Building-{DataManager.Instance.CurrentWorkingIndex}");
        building.SetParent(null);
        building.Add<BuildingIncomeScript>().SaveBuildingOfflineData();
    }

    protected override void OnCreate()
    {
        if (BuildingOrderManager.FlagIsWorldWindow)
            return;

        ClaimInstance();
        ReferenceManager.Instance.AddNewWorkerUnits(workerGroup.Length);
        WorkerGroupInit();
        foreach (var arrow in roadArrows)
            arrow.SetActive(false);

        var settings = Preferences.Instance;
        if (settings.TruckUpgrades == 0)
            settings.Trucks_manager = 0;
        managers.SetActive(settings.Workers_manager == 1 || settings.Trucks_manager == 1);
    }

    private void RestartQueues(int unitIndex, int groupIndex)
    {
        foreach (var unit in workerGroup[groupIndex].buildingUnits)
        {
            if (SharesPiles || unit.UnitIndex == unitIndex)
                unit.NoMoreBricksLeft = false;
        }
    }
}
