using Strovane.Game.SmartUiScript;
using Strovane.Game.UiScripts;

namespace Strovane.Game;

/// <summary>
/// The pool of all the workers a building can have. It orders the buses, drives every worker who has come, and notices when the
/// last has gone into the finished building.
/// </summary>
public sealed class EmployeeSpawner : Singleton<EmployeeSpawner>
{
    private const float PollSeconds = 1;

    /// <summary>All the buses of a group share the first workers; otherwise one bus brings them.</summary>
    public bool isMultiPathBuilding;

    /// <summary>Several groups share the first workers, and each has one pile.</summary>
    public bool isMultiGroupBuilding;

    public int MaxEmployeesSpawn;
    public SceneObject spawnPoint = null!;
    public EmployeeList employee = null!;
    public EmployeeGroupScript[] employeeGroupScript = [];
    public readonly List<EmployeeScript> employeeList = [];
    public readonly List<EmployeeScript> spawnedEmployees = [];

    /// <summary>The place in <see cref="employeeList"/> of the next worker to hand out.</summary>
    public int employeeCount;

    public bool AllWorkersHide;

    private int _employeeGroupCount;
    private bool _isFirstTimeMultiTargetEmployeeSpawned;
    private bool _foundEmployee;

    public bool IsAnyoneBuilding => spawnedEmployees.Exists(static worker => worker.IsBuilding);

    /// <summary>
    /// What one of several takers gets of the first workers: an even share, the remainder being dropped. When there are too few
    /// for that, the first takers get one each.
    /// </summary>
    public static int FirstShare(int workers, int takers, int taker) => workers >= takers ? workers / takers : taker < workers ? 1 : 0;

    public void SpawnEmployees()
    {
        for (var i = 0; i < MaxEmployeesSpawn; i++)
        {
            var worker = Object.AddChild(employee.employees.Build().Hidden());
            worker.Name = $"Employee {i}";
            worker.Position = spawnPoint.Position;
            employeeList.Add(worker.Get<EmployeeScript>());
        }
    }

    public void SpawnEmployeeBuss(int employeeToSpawn)
    {
        var groups = employeeGroupScript;
        if (isMultiGroupBuilding && !_isFirstTimeMultiTargetEmployeeSpawned)
        {
            _isFirstTimeMultiTargetEmployeeSpawned = true;
            for (var i = 0; i < Math.Min(groups.Length, employeeToSpawn); i++)
                groups[i].SpawnSinglePathBuss(FirstShare(employeeToSpawn, groups.Length, i));

            // A group that got nobody is next in turn.
            _employeeGroupCount = employeeToSpawn < groups.Length ? employeeToSpawn : 0;
            return;
        }

        if (isMultiPathBuilding && !isMultiGroupBuilding)
            groups[_employeeGroupCount].SpawnMultiPathBuss(employeeToSpawn);
        else
            groups[_employeeGroupCount].SpawnSinglePathBuss(employeeToSpawn);
        _employeeGroupCount = (_employeeGroupCount + 1) % groups.Length;
    }

    /// <summary>The next worker of the pool; none when it is used up.</summary>
    public EmployeeScript? GetEmployee()
    {
        if (employeeCount >= employeeList.Count)
            return null;

        var worker = employeeList[employeeCount++];
        AddToSpawnEmployee(worker);
        return worker;
    }

    public void AddToSpawnEmployee(EmployeeScript employeeScript) => spawnedEmployees.Add(employeeScript);

    public void UpdateEmployeeBricks() => employeeList.ForEach(static worker => worker.IsMaterialUpdate = true);

    public void UseGoldenBrick() => employeeList.ForEach(static worker => worker.UpdateBrickToGoldenBrick());

    public void ShowCoinParticles() => spawnedEmployees.ForEach(static worker => worker.PlayCoinParticles());

    /// <summary>A worker has gone into the building; from the first one on, the pool watches for the last.</summary>
    public void HideEmployee()
    {
        if (_foundEmployee)
            return;

        _foundEmployee = true;
        CallLater(FoundEmployeeInScene, PollSeconds);
    }

    public void FoundEmployeeInScene()
    {
        // One group may have finished and gone in while the workers of another are still on their bus.
        if (!GameManager.Instance.IsBuildingCompleted || spawnedEmployees.Exists(static worker => worker.Object.ActiveInHierarchy))
        {
            CallLater(FoundEmployeeInScene, PollSeconds);
            return;
        }

        CancelCalls(FoundEmployeeInScene);
        AllWorkersHide = true;
        BuildingManagerScript.Instance.FinalizeBuilding();
        if (Preferences.Instance.SmartUiOrnaments == 1)
            SmartUiManager.Instance.SmartOrnamentPanelScript.ShowOrnamentPanelOnBuildingComplete();
        else
            GamePlayGui.Instance.ShowOrnamentPanelOnBuildingComplete();

        employeeList.ForEach(static worker => worker.Object.Destroy());
        spawnedEmployees.Clear();
        employeeList.Clear();
    }

    protected override void OnCreate() => TakeInstance();

    protected override void OnStart()
    {
        if (!isMultiPathBuilding)
            return;

        foreach (var group in employeeGroupScript)
            group.Init_Employee_CountList();
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < spawnedEmployees.Count; i++)
            spawnedEmployees[i].CustomUpdate();
    }
}
