namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>The car that brings a manager: it drives in, lets him out, and drives off to park out of sight.</summary>
public sealed class ManagerCarMovement : Component
{
    private const float StopSeconds = 1;

    public SceneObject managerSpawnPoint = null!;
    public float movingSpeed = 10;
    public Direction direction;
    public List<SceneObject> comingPath = [];
    public List<SceneObject> goingPath = [];

    /// <summary>Set by the office, since the manager belongs to the scene and the car to the building.</summary>
    public ConstructionManager? manager;

    private WaypointWalker _route = null!;
    private bool _reachToTarget;
    private bool _isFirstTime = true;

    public void ShowCar() => Object.SetActive(true);

    public void RestartDrive()
    {
        Object.SetActive(false);
        ShowCar();
    }

    public void SpawnManager()
    {
        // Restoring the roster leaves the last rank that it read on the manager.
        if (_isFirstTime)
            manager?.GetRankOfManager(manager.RankString);
        _isFirstTime = false;
        manager?.EnableManager(managerSpawnPoint);
    }

    public void GotoEndPoint()
    {
        direction = Direction.Going;
        _route.Index = 0;
        _reachToTarget = false;
    }

    protected override void OnCreate() => _route = new WaypointWalker(Object, onFoot: false);

    protected override void OnEnable()
    {
        // The last drive's departure must not turn this one away before its manager is out.
        CancelCalls(GotoEndPoint);
        direction = Direction.Coming;
        _reachToTarget = false;
        _route.Enter(comingPath);
    }

    protected override void OnFrame()
    {
        if (_reachToTarget || !_route.Advance(direction == Direction.Coming ? comingPath : goingPath, Time.Delta * movingSpeed))
            return;

        if (direction == Direction.Coming)
        {
            _reachToTarget = true;
            SpawnManager();
            CallLater(GotoEndPoint, StopSeconds);
        }
        else
        {
            Object.Position = comingPath[0].Position;
            Object.SetActive(false);
        }
    }
}
