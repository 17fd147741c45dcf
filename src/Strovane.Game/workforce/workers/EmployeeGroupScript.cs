using Strovane.Game.Helpers;

namespace Strovane.Game;

/// <summary>The buses of one worker group, one for each unit, and the new workers who wait to be brought by them.</summary>
public sealed class EmployeeGroupScript : Component
{
    public const float SecondsPerWorker = 0.3f;

    public int workerGroupIndex;
    public BussScript[] buss = [];

    /// <summary>Where all buses drive at once: the workers that each is to bring.</summary>
    public readonly List<int> newSpawnEmployees = [];

    /// <summary>The passengers of the bus that is out, or that has just arrived.</summary>
    public int _spawnEmployeeCount;

    private int _listCounter;
    private int _bussIndex;
    private bool _isBussSpawn;
    private bool _isStart;

    public int GetNewEmployeeCount() => _spawnEmployeeCount + 1;

    public void Init_Employee_CountList()
    {
        while (newSpawnEmployees.Count < buss.Length)
            newSpawnEmployees.Add(0);
    }

    /// <summary>One bus drives at a time, and takes along whoever is hired before it arrives.</summary>
    public void SpawnSinglePathBuss(int employeeToSpawn)
    {
        if (_isBussSpawn)
        {
            _spawnEmployeeCount += employeeToSpawn;
            return;
        }

        _spawnEmployeeCount = employeeToSpawn;
        _isBussSpawn = true;
        buss[_bussIndex].ShowBuss();
    }

    /// <summary>All buses share the first workers; later ones come by each bus in turn.</summary>
    public void SpawnMultiPathBuss(int employeeCounter)
    {
        // A registrar may ask for the first workers before the pool has started.
        Init_Employee_CountList();
        if (_isStart)
        {
            SendBus(_listCounter, employeeCounter);
            _listCounter = (_listCounter + 1) % buss.Length;
            return;
        }

        _isStart = true;
        for (var i = 0; i < Math.Min(buss.Length, employeeCounter); i++)
            SendBus(i, EmployeeSpawner.FirstShare(employeeCounter, buss.Length, i));
    }

    /// <summary>The bus of this unit has reached its stop.</summary>
    public void SpawnEmployee(int index)
    {
        if (_isStart)
            ShowMultiPathBuss(index);
        else
            StartRoutine(GetEmployeeFromBuss(_spawnEmployeeCount, index));
    }

    public void ShowMultiPathBuss(int index)
    {
        _spawnEmployeeCount = newSpawnEmployees[index];
        newSpawnEmployees[index] = 0;
        StartRoutine(GetEmployeeFromBuss(_spawnEmployeeCount, index));
    }

    public IEnumerable<Wait> GetEmployeeFromBuss(int numberOfEmployees, int index)
    {
        // Timed from the arrival, or the frames' rounding would add up and a full bus would leave before it is empty.
        var arrival = Time.Now;
        for (var i = 1; i <= numberOfEmployees; i++)
        {
            GetEmployee(index);
            yield return Wait.Seconds((float)(arrival + i * SecondsPerWorker - Time.Now));
        }

        var hiredMeanwhile = _isBussSpawn ? _spawnEmployeeCount - numberOfEmployees : 0;
        _spawnEmployeeCount = 0;
        _bussIndex = (_bussIndex + 1) % buss.Length;
        _isBussSpawn = false;
        if (hiredMeanwhile > 0)
            SpawnSinglePathBuss(hiredMeanwhile);
    }

    public void GetEmployee(int index)
    {
        if (EmployeeSpawner.Instance.GetEmployee() is not { } worker)
            return;

        worker.TakePaths(EmployeeScript.StagePath(workerGroupIndex, index));
        worker.Object.Position = buss[index].employeeSpawnPoint.Position;
        worker.Object.SetActive(true);
        BuildingManagerScript.Instance.AddEmployeeToUnit(worker, index, workerGroupIndex, true);
    }

    private void SendBus(int index, int passengers)
    {
        newSpawnEmployees[index] += passengers;
        buss[index].ShowBuss();
    }
}
