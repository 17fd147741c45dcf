using Strovane.Game.Managers;
using Strovane.Game.SmartUiScript;
using Strovane.Game.UiScripts;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game;

public sealed partial class GameManager
{
    public const int MostWorkerGroups = 4;

    /// <summary>One progress record for each worker group.</summary>
    public readonly List<Managers.Bricks> bricks = [];

    public SceneObject confettiParticles = null!;

    /// <summary>The material of the segment being built: one for the whole site, whichever group changed it last.</summary>
    public Material tempBrickMaterial = null!;
    public Material goldenBrickMaterial = null!;

    /// <summary>The width of that segment's bricks, 0.5 or 1.</summary>
    public float BrickXSize = 1;

    /// <summary>The building just completed was the last of the series.</summary>
    public bool CanResetData;

    private int _totalBrickCount;
    private bool _isEmployeeSpawned;
    private bool _isParticleSpawned;
    private bool _isWoodShown;
    private bool _hasMovedOn;

    /// <summary>The building has handed out its last piece.</summary>
    public bool IsBuildingCompleted { get; set; }

    /// <summary>Makes the delivery side begin the next building afresh.</summary>
    public static void ResetDeliveryKeys()
    {
        Prefs.SetInt(SaveKeys.IsFirstTimePriceCalculated, 0);
        Prefs.SetInt(SaveKeys.CurrentActiveTruckIndex, 0);
        Prefs.SetInt(SaveKeys.LastActiveBuildingIndex, 0);
    }

    public int GetTotalBricksCount() => _totalBrickCount;

    public void AddNewUnitBricks(int workingIndex)
    {
        if (workingIndex == bricks.Count)
            bricks.Add(new Managers.Bricks());
    }

    /// <summary>A worker group has registered all its pieces.</summary>
    public void StartWorking(int unit)
    {
        var progress = bricks[unit];
        _totalBrickCount += progress.listOfBricks.Count + progress.listOfDoorAndWindows.Count;
        if (IsBoostEnable)
            RefreshSpeed();
        Log.Debug("Current Speed 1 " + CurrentSpeed);

        if (!_isEmployeeSpawned)
        {
            if (DataManager.Instance.IsCurrentBuildingComplete != 0)
                ResumeCompletion();
            else
                EmployeeSpawner.Instance.SpawnEmployeeBuss(_totalEmployeesUnlocked);
        }

        _isEmployeeSpawned = true;
        if (progress.listOfDoorAndWindows.Count > 0 && !_isParticleSpawned)
        {
            ParticleManagerScript.Instance.SpawnWoodsParticles(ReferenceManager.Instance.NumberOfWoods);
            ParticleManagerScript.Instance.SpawnMirrorsParticles(ReferenceManager.Instance.NumberOfMirrors);
            _isParticleSpawned = true;
        }
    }

    /// <summary>Hands out the group's next piece: its bricks, then its doors and panes, then none.</summary>
    public SceneObject? GetCurrentBrick(int workingGroupIndex)
    {
        var progress = bricks[workingGroupIndex];
        if (_hasMovedOn)
            return null;
        if (progress.currentBrickIndex < progress.listOfBricks.Count)
            return NextBrick(workingGroupIndex, progress);

        var fitting = progress.currentBrickIndex - progress.listOfBricks.Count;
        if (fitting < progress.listOfDoorAndWindows.Count)
            return NextFitting(workingGroupIndex, progress, fitting);

        progress.isPortionComplete = true;
        if (bricks.TrueForAll(static group => group.isPortionComplete))
            IsBuildingComplete();
        return null;
    }

    /// <summary>Takes the material and width of the group's next brick.</summary>
    public void ChangeBrickMesh(int workerGroupIndex)
    {
        var progress = bricks[workerGroupIndex];
        var brick = progress.listOfBricks[progress.currentBrickIndex];
        tempBrickMaterial = brick.Get<Renderer>().Material;
        BrickXSize = Math.Abs(brick.LocalScale.X - 0.5f) < 0.05f ? 0.5f : 1;
        if (!UseGoldenBrick)
            ShowCurrentBricks();
    }

    /// <summary>Switches the group to a new stage when its cursor stands at the start of one.</summary>
    public void ChangeBuildingPath(int workerGroupIndex)
    {
        var references = ReferenceManager.Instance;
        var lookup = references.buildingReferenceScript[workerGroupIndex];
        var stage = lookup.floorIndexList.IndexOf(bricks[workerGroupIndex].currentBrickIndex);
        if (stage < 0)
            return;

        bricks[workerGroupIndex].currentFloorIndex = stage;
        var firstUnitsPath = lookup.buildingPath[0].buildingPath[stage];
        if (!firstUnitsPath.isLastRampActive)
            references.DisableCurrentRamp(stage - 1, workerGroupIndex);
        if (!firstUnitsPath.isAllRampsActive)
            references.DisableAllRamps(workerGroupIndex);
        references.EnableCurrentRamp(stage, workerGroupIndex);
    }

    public void IsBuildingComplete()
    {
        if (IsBuildingCompleted)
            return;
        IsBuildingCompleted = true;
        ResetDeliveryKeys();
        GamePlayGui.Instance.HideUiOnBuildingComplete();
    }

    public void ShowCompleteEffect()
    {
        // Cleared before the next index is saved, or a kill would find the next building complete and skip it.
        DataManager.Instance.IsCurrentBuildingComplete = 0;
        BuildingManagerScript.Instance.ornamentScript.ResetOrnaments();
        IncreaseBuildingIndex();

        SoundManager.Instance.PlayBuildingCompleteSound();
        confettiParticles.SetActive(true);
        _rotateScript?.StartRotating();
    }

    public void IncreaseBuildingIndex()
    {
        AnalyticEvents.Current?.LogWorld_X_completedEvent(CurrentWorkingIndex, currentLevel);
        CanResetData = CurrentWorkingIndex >= BuildingOrderManager.Instance.GetTotalBuildingsCount() - 1;
        if (CanResetData)
            return;

        AnalyticEvents.Current?.LogWorld_X_unlockEvent(CurrentWorkingIndex + 1, currentLevel);
        _hasMovedOn = true;
        foreach (var progress in bricks)
            progress.currentBrickIndex = 0;
        MoveToWorld(CurrentWorkingIndex + 1);
    }

    private static void ShowCurrentBricks()
    {
        EmployeeSpawner.Instance.UpdateEmployeeBricks();
        EventManagerScript.BrickMaterialUpdated();
    }

    private void ResumeCompletion()
    {
        IsBuildingComplete();
        if (Preferences.Instance.SmartUiOrnaments == 1)
            SmartUiManager.Instance.SmartOrnamentPanelScript.ShowOrnamentPanelOnBuildingComplete();
        else
            GamePlayGui.Instance.ShowOrnamentPanelOnBuildingComplete();
    }

    private SceneObject NextBrick(int group, Managers.Bricks progress)
    {
        var brick = progress.listOfBricks[progress.currentBrickIndex];
        var segments = ReferenceManager.Instance.buildingReferenceScript[group].indexList;
        if (segments.Count > 0 && segments[0] == progress.TempIndex)
        {
            ChangeBrickMesh(group);
            progress.TempIndex = 0;
            segments.RemoveAt(0);
        }

        progress.currentBrickIndex++;
        progress.TempIndex++;

        // Tested on the next piece's index, so a stage's ramp is up by the time its first brick is fetched.
        ChangeBuildingPath(group);
        return brick;
    }

    private SceneObject NextFitting(int group, Managers.Bricks progress, int fitting)
    {
        ChangeBuildingPath(group);
        if (!_isWoodShown)
        {
            _isWoodShown = true;
            BuildingManagerScript.Instance.ShowWoodObjects();
            progress.isWoodWorkingStart = true;
        }

        progress.currentBrickIndex++;
        return progress.listOfDoorAndWindows[fitting];
    }
}
