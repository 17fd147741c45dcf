/*
 * Walks the manager between the door, his chair and his place of work, and keeps his animation,
 * his facing and the cabin door in step. WalkIn sets up the walker and sends him to the chair;
 * Walk then advances whichever trip state names, and Settle ends each trip. The way back retraces
 * pathToWork from its far end. The walker's Index is shared by all the trips, so it has to suit
 * the path before a new one starts.
 */
namespace Strovane.Game.ConstructionSiteManagers;

public abstract partial class ConstructionManager
{
    private const float SettleSeconds = 0.25f;
    private const float DoorSeconds = 0.25f;
    private const float StandUpSeconds = 1;

    private static readonly int WalkParameter = Animator.StringToHash("Walk");
    private static readonly int SitParameter = Animator.StringToHash("Sit");
    private static readonly int WorkParameter = Animator.StringToHash("Work");
    private static readonly int StandParameter = Animator.StringToHash("Stand");

    public ManagerState state;

    /// <summary>He is in his chair and may be started.</summary>
    public bool isManagerSitOnTable;

    public float moveSpeed = 5;

    protected List<SceneObject> pathToChair = [];
    protected List<SceneObject> pathToWork = [];

    private Animator? _animator;
    private Routine? _standingUp;
    private WaypointWalker _walker = null!;
    private int _currentRank;
    private bool _canMove;

    /// <summary>
    /// Scaling by the frame's time keeps his pace the same at any frame rate: at speed 5, a frame
    /// of 0.02 seconds moves him 0.1 units.
    /// </summary>
    private float Stride => Time.Delta * moveSpeed;

    private float ChairYaw => IsDelivery ? 90 : 0;

    /// <summary>
    /// For both kinds this is a half turn from ChairYaw: -90 against 90, and 180 against 0.
    /// </summary>
    private float WorkYaw => IsDelivery ? -90 : 180;

    /// <summary>Clears the power flag and sends him back to his chair, if he has left it.</summary>
    public void ManagerStopWorking()
    {
        isManagerPowerOn = false;
        // A manager still on his way in keeps walking. GoingToOffice then finds the power flag
        // cleared and leaves him seated behind a closed door.
        if (!IsManagerEnable || state == ManagerState.GoingToOffice)
            return;

        // A routine left running would set state to GoingToWork after its wait and undo the
        // return.
        _standingUp?.Stop();
        // Settle put Index back to 0 when he began to work, so the return must start from the last
        // waypoint, 3 on a path of four. If he is stopped halfway, Index is already where the walk
        // left it.
        if (state == ManagerState.Working)
            _walker.Index = pathToWork.Count - 1;
        RotateTowardsTarget(pathToWork[_walker.Index]);
        PlayWalkingAnimation();
        state = ManagerState.BackToOffice;
        _canMove = true;
        OpenDoor();
    }

    public void OpenDoor()
    {
        var door = cabinDoors[_currentRank];
        // Starting from the closed position gives a full swing even if the door was still moving.
        door.LocalRotation = Quaternion.Identity;
        door.TweenLocalRotate(new Vector3(0, openAngle, 0), DoorSeconds);
    }

    public void CloseDoor() => cabinDoors[_currentRank].TweenLocalRotate(Vector3.Zero, DoorSeconds);

    public void RotateTowardsTarget(SceneObject target) => _walker.TurnTowards(target.Position);

    public void PlayWalkingAnimation() => Animate(WalkParameter);

    public void PlaySittingAnimation() => Animate(SitParameter);

    public void PlayWorkingAnimation() => Animate(WorkParameter);

    public IEnumerable<Wait> PlayStandingAnimation()
    {
        Animate(StandParameter);
        yield return Wait.Seconds(StandUpSeconds);
        PlayWalkingAnimation();
        _canMove = true;
        state = ManagerState.GoingToWork;
    }

    private void WalkIn(SceneObject model)
    {
        // The turning and walking methods use _walker, which is null until this has run. A new one
        // is made for each model that walks in.
        _walker = new WaypointWalker(model, onFoot: true);
        _walker.Enter(pathToChair);
        model.SetActive(true);
        isManagerSitOnTable = false;
        state = ManagerState.GoingToOffice;
        _canMove = true;
        PlayWalkingAnimation();
    }

    private void Walk()
    {
        switch (state)
        {
            case ManagerState.GoingToOffice:
                GoingToOffice();
                break;
            case ManagerState.GoingToWork:
                GoToWork();
                break;
            case ManagerState.BackToOffice:
                BackToOffice();
                break;
        }
    }

    private void GoingToOffice()
    {
        if (!_walker.Advance(pathToChair, Stride))
            return;

        SitDown();
        ActivePowerButton();
        // With the power on, the door is not closed here; StartWorking closes it when he reaches
        // his work. SitDown has just marked him as startable, so that mark is taken back.
        if (isManagerPowerOn)
        {
            ManagerPowerIsOn();
            isManagerSitOnTable = false;
        }
        else
        {
            CloseDoor();
        }
    }

    private void GoToWork()
    {
        if (_walker.Advance(pathToWork, Stride))
            StartWorking();
    }

    private void StartWorking()
    {
        Settle(ManagerState.Working, WorkYaw);
        isManagerSitOnTable = false;
        PlayWorkingAnimation();
        CloseDoor();
    }

    private void BackToOffice()
    {
        // Unlike the first arrival, this one does not look at the power flag, which
        // ManagerStopWorking cleared before he set out.
        if (!_walker.Retreat(pathToWork, Stride))
            return;
        SitDown();
        CloseDoor();
    }

    private void SitDown()
    {
        Settle(ManagerState.Siting, ChairYaw);
        isManagerSitOnTable = true;
        PlaySittingAnimation();
    }

    private void Settle(ManagerState next, float yaw)
    {
        state = next;
        _canMove = false;
        // The next trip to work starts from the first waypoint. ManagerStopWorking makes up for
        // this reset when he leaves his work.
        _walker.Index = 0;
        _activeManager!.TweenRotate(Maths.Yaw(yaw), SettleSeconds);
    }

    // One parameter at a time: a model is reused by the next manager of its rank, whatever the last one was doing.
    private void Animate(int parameter)
    {
        foreach (var id in (ReadOnlySpan<int>)[WalkParameter, SitParameter, WorkParameter, StandParameter])
            _animator?.SetBool(id, id == parameter);
    }
}
