namespace Strovane.Game.Helpers;

/// <summary>A bus or carriage: it drives in when it appears, waits while the new workers get out, drives off and hides.</summary>
public sealed class BussScript : Component
{
    /// <summary>The unit that it serves.</summary>
    public int index;

    public SceneObject employeeSpawnPoint = null!;
    public EmployeeGroupScript employeeGroupScript = null!;
    public float movingSpeed = 10;
    public Direction direction;
    public List<SceneObject> comingPath = [];
    public List<SceneObject> goingPath = [];
    public bool isHorseVehicle;
    public Animator[] HorseAnimators = [];

    private WaypointWalker _driver = null!;
    private int _boostFactor = 2;
    private bool _reachToTarget;
    private bool _isCalledAgain;

    public bool IsUnloading => Object.ActiveSelf && _reachToTarget;

    /// <summary>A bus that has already reached its stop comes round again for the new workers.</summary>
    public void ShowBuss()
    {
        _isCalledAgain = Object.ActiveSelf && (_reachToTarget || direction == Direction.Going);
        Object.SetActive(true);
    }

    public void GotoEndPoint()
    {
        direction = Direction.Going;
        _driver.Index = 0;
        _driver.TurnTowards(goingPath[0].Position);
        Stand(false);
    }

    protected override void OnCreate() => _driver = new WaypointWalker(Object, onFoot: false);

    protected override void OnEnable() => StartTrip();

    protected override void OnFrame()
    {
        var road = direction == Direction.Coming ? comingPath : goingPath;
        if (_reachToTarget || !_driver.Advance(road, Time.Delta * movingSpeed * _boostFactor))
            return;

        if (direction == Direction.Coming)
        {
            Stand(true);
            employeeGroupScript.SpawnEmployee(index);
            CallLater(GotoEndPoint, employeeGroupScript.GetNewEmployeeCount() * EmployeeGroupScript.SecondsPerWorker);
            return;
        }

        // Hiding it even between two trips keeps its jump back to the start from sweeping through the road's triggers.
        Object.SetActive(false);
        _driver.Enter(comingPath);
        Object.SetActive(_isCalledAgain);
    }

    protected override void OnTriggerEnter(Collider other) => Horses.Pass(other);

    private void StartTrip()
    {
        _isCalledAgain = false;
        _boostFactor = GameManager.Instance.IsBoostEnable ? 2 : 1;
        direction = Direction.Coming;
        _driver.Enter(comingPath);
        Stand(false);
    }

    private void Stand(bool stands)
    {
        _reachToTarget = stands;
        if (!isHorseVehicle)
            return;

        foreach (var horse in HorseAnimators)
            horse.SetBool(Horses.IsRun, !stands);
    }
}
