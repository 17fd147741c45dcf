namespace Strovane.Game.ConstructionSiteManagers;

public abstract partial class ConstructionManager
{
    private const float Reach = 0.1f;
    private const float TurnSeconds = 0.1f;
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
    private int _currentIndex;
    private int _currentRank;
    private bool _canMove;

    private float ChairYaw => IsDelivery ? 90 : 0;

    private float WorkYaw => IsDelivery ? -90 : 180;

    /// <summary>Clears the power flag and sends him back to his chair, if he has left it.</summary>
    public void ManagerStopWorking()
    {
        isManagerPowerOn = false;
        if (!IsManagerEnable || state == ManagerState.GoingToOffice)
            return;

        _standingUp?.Stop();
        if (state == ManagerState.Working)
            _currentIndex = pathToWork.Count - 1;
        RotateTowardsTarget(pathToWork[_currentIndex]);
        PlayWalkingAnimation();
        state = ManagerState.BackToOffice;
        _canMove = true;
        OpenDoor();
    }

    public void OpenDoor()
    {
        var door = cabinDoors[_currentRank];
        door.LocalRotation = Quaternion.Identity;
        door.TweenLocalRotate(new Vector3(0, openAngle, 0), DoorSeconds);
    }

    public void CloseDoor() => cabinDoors[_currentRank].TweenLocalRotate(Vector3.Zero, DoorSeconds);

    public void RotateTowardsTarget(SceneObject target) =>
        _activeManager?.TweenLookAt(target.Position + new Vector3(0.001f), TurnSeconds / GameManager.Instance.boostFactor, yawOnly: true)
            .Linear();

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

    private void WalkIn()
    {
        isManagerSitOnTable = false;
        state = ManagerState.GoingToOffice;
        _currentIndex = 0;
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
        if (!WalkAlong(pathToChair, step: 1))
            return;

        SitDown();
        ActivePowerButton();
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
        if (WalkAlong(pathToWork, step: 1))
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
        if (!WalkAlong(pathToWork, step: -1))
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
        _currentIndex = 0;
        _activeManager!.TweenRotate(Maths.Yaw(yaw), SettleSeconds);
    }

    /// <summary>Walks for one frame, up or down the path, and tells whether he has reached its end.</summary>
    private bool WalkAlong(List<SceneObject> path, int step)
    {
        var target = path[_currentIndex].Position;
        var position = Maths.MoveTowards(_activeManager!.Position, target, Time.Delta * moveSpeed);
        _activeManager.Position = position;
        if (Vector3.Distance(position, target) >= Reach)
            return false;

        var next = _currentIndex + step;
        if (next < 0 || next >= path.Count)
            return true;
        _currentIndex = next;
        RotateTowardsTarget(path[next]);
        return false;
    }

    // One parameter at a time: a model is reused by the next manager of its rank, whatever the last one was doing.
    private void Animate(int parameter)
    {
        foreach (var id in (ReadOnlySpan<int>)[WalkParameter, SitParameter, WorkParameter, StandParameter])
            _animator?.SetBool(id, id == parameter);
    }
}
