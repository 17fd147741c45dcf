namespace Strovane.Game;

/// <summary>The queue at a pile. Its timer sends the head off with a piece, sooner while the queue is long.</summary>
public sealed class BuildingUnitScript : Component
{
    /// <summary>The tag of the trigger at the head of a queue.</summary>
    public const string PileTag = "Point";

    private const int LongQueue = 5;
    private const float PaceStep = 0.5f;
    private const float MostExtraPace = 150;

    /// <summary>Head first; a worker's place in the list is the waypoint he stands on.</summary>
    public readonly List<EmployeeScript> listOfEmployees = [];

    public float timeToComplete = 3;

    /// <summary>The waypoint of the way back at which workers from the bus join it.</summary>
    public int targetIndexForEmployee = 10;

    public float waitingFactor = 1;

    /// <summary>The head has reached the pile.</summary>
    public bool _isStart;

    public int UnitIndex;
    public int workerGroupIndex;

    private float _time = 0.1f;
    private float _defaultWaitingFactor;

    public bool NoMoreBricksLeft { get; set; }

    public void AddToQueue(EmployeeScript emp, bool isSpawned)
    {
        listOfEmployees.Add(emp);
        var place = listOfEmployees.Count - 1;
        if (isSpawned)
            emp.UpdatePositionInQueue(place, targetIndexForEmployee, changeDirection: true);
        else
            emp.UpdatePositionInQueue(place);
    }

    public void RemoveFromQueue()
    {
        if (GameManager.Instance.IsBuildingCompleted)
            listOfEmployees[0].MoveInHouse();
        else
            listOfEmployees[0].ReadyToMoveTowardTarget();

        listOfEmployees.RemoveAt(0);
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        for (var place = 0; place < listOfEmployees.Count; place++)
            listOfEmployees[place].UpdatePositionInQueue(place);
    }

    public void StartWorking() => _isStart = true;

    protected override void OnCreate()
    {
        NoMoreBricksLeft = false;
        _defaultWaitingFactor = waitingFactor;
    }

    protected override void OnFrame()
    {
        if (listOfEmployees.Count == 0 || !_isStart)
            return;

        // Going home takes no brick, and a finished building may get no further delivery.
        var game = GameManager.Instance;
        if (NoMoreBricksLeft && !game.IsBuildingCompleted)
            return;

        if (_time >= 0)
        {
            _time -= Time.Delta * waitingFactor * game.boostFactor;
            return;
        }

        RemoveFromQueue();
        _isStart = false;
        _time = timeToComplete;
        waitingFactor += listOfEmployees.Count > LongQueue ? PaceStep : -PaceStep;
        waitingFactor = MathF.Max(1, MathF.Min(waitingFactor, _defaultWaitingFactor + MostExtraPace));
    }
}
