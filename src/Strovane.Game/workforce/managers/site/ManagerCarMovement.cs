namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>The car that brings a manager: it drives in, lets him out, and drives off to park out of sight.</summary>
public sealed class ManagerCarMovement : Component
{
    private const float Reach = 0.1f;
    private const float TurnSeconds = 0.1f;
    private const float StopSeconds = 1;

    public SceneObject managerSpawnPoint = null!;
    public float movingSpeed = 10;
    public Direction direction;
    public List<SceneObject> comingPath = [];
    public List<SceneObject> goingPath = [];

    /// <summary>Set by the office, since the manager belongs to the scene and the car to the building.</summary>
    public ConstructionManager? manager;

    private int _pathIndex;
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
        _pathIndex = 0;
        _reachToTarget = false;
    }

    protected override void OnEnable()
    {
        // The last drive's departure must not turn this one away before its manager is out.
        CancelCalls(GotoEndPoint);
        _pathIndex = 0;
        direction = Direction.Coming;
        _reachToTarget = false;
        Object.Position = comingPath[0].Position;
        Object.TweenLookAt(comingPath[0].Position, TurnSeconds);
    }

    protected override void OnFrame()
    {
        if (_reachToTarget)
            return;

        var path = direction == Direction.Coming ? comingPath : goingPath;
        var target = path[_pathIndex].Position;
        Object.Position = Maths.MoveTowards(Object.Position, target, Time.Delta * movingSpeed);
        if (Vector3.Distance(Object.Position, target) >= Reach)
            return;

        if (_pathIndex < path.Count - 1)
        {
            Object.TweenLookAt(path[++_pathIndex].Position, TurnSeconds);
        }
        else if (direction == Direction.Coming)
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
