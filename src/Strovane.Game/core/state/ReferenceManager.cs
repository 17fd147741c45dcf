namespace Strovane.Game;

/// <summary>What the building's registrars have told of each worker group: its segments, stage starts, paths and ramps.</summary>
public sealed class ReferenceManager : Singleton<ReferenceManager>
{
    /// <summary>Long enough for the workers on a ramp to come down it.</summary>
    private const float RampLingerSeconds = 8;

    /// <summary>One lookup record for each worker group.</summary>
    public readonly List<BuildingReferenceScript> buildingReferenceScript = [];

    /// <summary>The door and window pieces of the whole building.</summary>
    public int NumberOfWoods { get; set; }

    /// <summary>The glass pieces of the whole building.</summary>
    public int NumberOfMirrors { get; set; }

    public void AddNewWorkerUnits(int index)
    {
        for (var i = 0; i < index; i++)
            buildingReferenceScript.Add(new BuildingReferenceScript());
    }

    public void AddFloorIndex(int workerGroupIndex, int value)
    {
        if (value < 0)
            Log.Debug("Cannot added Due To -ve Value");
        else
            buildingReferenceScript[workerGroupIndex].floorIndexList.Add(value);
    }

    public void AddToIndexList(int workerGroupIndex, int value) => buildingReferenceScript[workerGroupIndex].indexList.Add(value);

    public void AddRamp(SceneObject ramp, int workingGroupIndex) => buildingReferenceScript[workingGroupIndex].rampsList.Add(ramp);

    /// <summary>Appends a unit's path for its next stage, and the group's record if it is the next one.</summary>
    public void AddPath(
        int workingGroupIndex, int unitIndex, SceneObject exitPoint, SceneObject employeePosition, SceneObject[] pathForward,
        SceneObject[] pathBackward, bool isBrick, bool isWood, bool isMirror, bool isLastRampActive, bool isAllRampsActive)
    {
        if (workingGroupIndex == buildingReferenceScript.Count)
            AddNewWorkerUnits(1);
        AddPath(
            workingGroupIndex, unitIndex, exitPoint, employeePosition, pathForward, pathBackward, isRotate: false, distanceToPlaceBrick: 3,
            isBrick, isWood, isMirror, isLastRampActive, isAllRampsActive);
    }

    public void AddPath(
        int workingGroupIndex, int unitIndex, SceneObject exitPoint, SceneObject employeePosition, SceneObject[] pathForward,
        SceneObject[] pathBackward, bool isRotate, float distanceToPlaceBrick, bool isBrick, bool isWood, bool isMirror,
        bool isLastRampActive, bool isAllRampsActive)
    {
        var units = buildingReferenceScript[workingGroupIndex].buildingPath;
        if (unitIndex == units.Count)
            units.Add(new MultipleFloorPath());
        units[unitIndex].buildingPath.Add(new FloorPath
        {
            exitPoint = exitPoint,
            employeeFloorPosition = employeePosition,
            pathTowardsBuilding = pathForward,
            pathTowardsBricksFromBuilding = pathBackward,
            isPathRotate = isRotate,
            brickPlaceDistance = distanceToPlaceBrick,
            isBrick = isBrick,
            isWood = isWood,
            isMirror = isMirror,
            isLastRampActive = isLastRampActive,
            isAllRampsActive = isAllRampsActive,
        });
    }

    public void EnableCurrentRamp(int index, int workingGroupIndex) => Ramp(index, workingGroupIndex)?.SetActive(true);

    public void DisableCurrentRamp(int index, int workingGroupIndex)
    {
        if (Ramp(index, workingGroupIndex) is { } ramp)
            StartRoutine(HideLater(ramp, workingGroupIndex));
    }

    public void DisableAllRamps(int workingGroupIndex)
    {
        foreach (var ramp in buildingReferenceScript[workingGroupIndex].rampsList)
            ramp.SetActive(false);
    }

    protected override void OnCreate() => TakeInstance();

    private IEnumerable<Wait> HideLater(SceneObject ramp, int group)
    {
        yield return Wait.Seconds(RampLingerSeconds);

        // One ramp may serve several stages, and the crew may be on it again by now.
        if (ramp != Ramp(GameManager.Instance.bricks[group].currentFloorIndex, group))
            ramp.SetActive(false);
    }

    private SceneObject? Ramp(int index, int group)
    {
        var ramps = buildingReferenceScript[group].rampsList;
        if (index < ramps.Count)
            return index < 0 ? null : ramps[index];
        Log.Debug("Out Of Index Ramp");
        return null;
    }
}
