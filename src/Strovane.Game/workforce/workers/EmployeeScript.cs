using Strovane.Game.Managers;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game;

/// <summary>One worker and his round: from the queue to the building with a piece, and back. The pool drives him.</summary>
public sealed partial class EmployeeScript : Component
{
    private const float ArmsLength = 1;

    public SceneObject brickObject = null!;
    public SceneObject woodObject = null!;
    public SceneObject mirrorObject = null!;
    public SceneObject trailEffect = null!;
    public SceneObject fireEffect = null!;
    public SceneObject coinParticles = null!;
    public SceneObject goldenBrickEffect = null!;

    public int unitIndex;
    public int workerGroupIndex;
    public State employeeState = State.Backward;

    // His pile, as given by BuildingManagerScript.PileIndices.
    public int TempUnitIndex;
    public int TempGroupIndex;

    /// <summary>The brick in his hands is to take the current material and width at the next pick-up.</summary>
    public bool IsMaterialUpdate;

    private WaypointWalker _walker = null!;
    private Collider _coll = null!;
    private SceneObject? _targetObject;
    private BrickMovementScript? _tempBrick;
    private float _brickPlaceDistance = 3;
    private int _targetIndex;
    private bool _isRotate;
    private bool _canPlaceBrickWhileRotate;

    public SceneObject? EmployeeHeight { get; set; }

    public SceneObject? ExitPoint { get; set; }

    public SceneObject[] ForwardPath { get; set; } = [];

    public SceneObject[] BackwardPath { get; set; } = [];

    /// <summary>He has set off with a piece, and is not yet back on the ground.</summary>
    public bool IsBuilding => employeeState switch
    {
        State.None => false,
        State.Backward => Object.Position.Y > 0.1f,
        _ => true,
    };

    private BuildingUnitScript Unit => BuildingManagerScript.Instance.workerGroup[workerGroupIndex].buildingUnits[unitIndex];

    private bool HasPiece => _targetObject is { IsDestroyed: false };

    /// <summary>A unit's path for the stage that its group is building now.</summary>
    public static FloorPath StagePath(int group, int unit) =>
        ReferenceManager.Instance.buildingReferenceScript[group].buildingPath[unit]
            .buildingPath[GameManager.Instance.bricks[group].currentFloorIndex];

    public void TakePaths(FloorPath path)
    {
        ForwardPath = path.pathTowardsBuilding;
        BackwardPath = path.pathTowardsBricksFromBuilding;
        ExitPoint = path.exitPoint;
        EmployeeHeight = path.employeeFloorPosition;
    }

    public void CustomUpdate()
    {
        var game = GameManager.Instance;
        var step = Time.Delta * game.CurrentSpeed;
        switch (employeeState)
        {
            case State.Forward: MoveTowardsBuilding(step); break;
            case State.Backward: MoveInQueue(step); break;
            case State.BrickPlacing: MoveToPlaceBrick(step); break;
            case State.Exit: MoveToExit(step); break;
            case State.None: MoveInsideTheHouse(step); break;
        }

        ShowBoosters(game);
    }

    /// <summary>His unit has released him: he takes the group's next piece and sets off.</summary>
    public void ReadyToMoveTowardTarget()
    {
        var path = StagePath(workerGroupIndex, unitIndex);
        TakePaths(path);
        _isRotate = path.isPathRotate;
        _brickPlaceDistance = path.brickPlaceDistance;
        _walker.Index = 0;

        _targetObject = GameManager.Instance.GetCurrentBrick(workerGroupIndex);
        if (_targetObject is null)
        {
            MoveInHouse();
            return;
        }

        WalkWithObject();

        // Taking the piece may have begun a new stage: he carries that stage's kind, but walks the old one's way.
        PickUp(StagePath(workerGroupIndex, unitIndex));
        BuildingManagerScript.Instance.RemoveBrickFromStack(TempUnitIndex, TempGroupIndex);
        goldenBrickEffect.SetActive(GameManager.Instance.UseGoldenBrick);
        employeeState = State.Forward;
    }

    public void MoveInHouse()
    {
        employeeState = State.None;
        ForwardPath = BuildingManagerScript.Instance.workerGroup[workerGroupIndex].buildingPaths[unitIndex].pathTowardsInsideBuilding;
        if (_walker.Index >= ForwardPath.Length)
            _walker.Index = 0;
        SimpleWalk();
    }

    public void UpdatePositionInQueue(int index)
    {
        _targetIndex = index;

        // The crowd at the end of a long queue has nowhere to go yet; it would only twitch at every release.
        if (_gait == Gait.Idle && index >= _walker.Index)
            return;

        SimpleWalk();
        _walker.TurnTowards(BackwardPath[_walker.Index].Position);
    }

    /// <summary>He has left the bus, and joins the way back at waypoint <paramref name="targetIndex"/>.</summary>
    public void UpdatePositionInQueue(int index, int targetIndex, bool changeDirection)
    {
        _walker.Index = targetIndex;
        _targetIndex = index;
        SimpleWalk();
        if (changeDirection)
            _walker.TurnTowards(BackwardPath[targetIndex].Position);
    }

    protected override void OnCreate()
    {
        _walker = new WaypointWalker(Object, onFoot: true);
        _animator = Object.Get<Animator>();
        _coll = Object.Get<Collider>();
        _currentIdleAnimation = Rng.Range(0, Idles.Length);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != BuildingUnitScript.PileTag)
            return;

        // Off until he is on his way back, so that he starts the countdown once a trip.
        _coll.Enabled = false;
        Unit._isStart = true;
    }

    private void MoveTowardsBuilding(float step)
    {
        var hasReached = _walker.StepTowards(ForwardPath[_walker.Index].Position, step);
        if (!HasPiece && (_isRotate || GameManager.Instance.IsBuildingCompleted))
            return;

        var isAtEnd = hasReached && !_walker.TryNext(ForwardPath);
        if (_isRotate && !_canPlaceBrickWhileRotate
            && (isAtEnd || Vector3.Distance(Object.Position, _targetObject!.Position) <= _brickPlaceDistance))
        {
            PlaceBrick();
            _canPlaceBrickWhileRotate = true;
        }

        if (isAtEnd)
            employeeState = _isRotate ? State.Exit : State.BrickPlacing;
    }

    private void MoveToPlaceBrick(float step)
    {
        if (!HasPiece)
            return;

        var spot = _targetObject!.Position with { Y = EmployeeHeight!.Position.Y };
        _walker.StepTowards(spot, step);
        _walker.TurnTowards(spot);
        if (Vector3.Distance(Object.Position, spot) <= ArmsLength)
            PlaceBrick();
    }

    private void PlaceBrick()
    {
        _tempBrick!.Throw(_targetObject!, brickObject.Position);
        if (!_isRotate)
            employeeState = State.Exit;

        brickObject.SetActive(false);
        woodObject.SetActive(false);
        mirrorObject.SetActive(false);
        goldenBrickEffect.SetActive(false);
        SimpleWalk();
        GameManager.Instance.UpdateMoney();
    }

    private void MoveToExit(float step)
    {
        var exit = ExitPoint!.Position;
        if (!_walker.StepTowards(exit, step))
        {
            _walker.TurnTowards(exit);
            return;
        }

        _canPlaceBrickWhileRotate = false;
        _coll.Enabled = true;
        employeeState = State.Backward;
        _walker.Index = BackwardPath.Length - 1;
        Unit.AddToQueue(this, isSpawned: false);
    }

    private void MoveInQueue(float step)
    {
        if (_walker.Index < BackwardPath.Length && _walker.Retreat(BackwardPath, step, _targetIndex))
            IdleState();
    }

    private void MoveInsideTheHouse(float step)
    {
        try
        {
            if (!_walker.Advance(ForwardPath, step))
                return;

            EmployeeSpawner.Instance.HideEmployee();
            Object.SetActive(false);
        }
        catch (Exception failure)
        {
            var building = BuildingOrderManager.Instance.GetMyBuildingNumber(DataManager.Instance.CurrentWorkingIndex);
            CrashReport.Log($"Exception occurs at MoveInsideTheHouse line 119 building id {building}{failure.Message}", failure);
        }
    }
}
