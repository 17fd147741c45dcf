using Strovane.Game.Helpers;

namespace Strovane.Game.TruckScripts;

/// <summary>A pile's truck, ship or cart: it drives in when it appears, unloads, drives off and hides until it is called again.</summary>
public sealed partial class LoaderTruckScript : Component
{
    /// <summary>
    /// Where deliveries can be upgraded the vehicle keeps the slow pace it had when it moved one fixed step in each of the 30
    /// frames a second that the game aims for; it is paced by game time, so that its countdown holds whatever the frames do.
    /// </summary>
    private const float UpgradeModePace = Time.FixedDelta * 30;

    public int index;
    public int groupIndex;
    public Direction direction;
    public SceneObject[] comingPath = [];
    public SceneObject[] goingPath = [];
    public bool isHorseVehicle;
    public Animator? horseAnimator;
    public Template<CanvasTimer> timerCanvas = null!;
    public SceneObject fireEffects = null!;

    private WaypointWalker _driver = null!;
    private float _movingSpeed = 10;
    private int _boostFactor = 2;
    private bool _reachToTarget;
    private bool _isCalledAgain;
    private bool _isSpeedBoosterActivated;

    /// <summary>
    /// Deliveries can be upgraded on this building, so they matter: the vehicle is slow, counts down and honours every call.
    /// </summary>
    private bool _truckUpgrade;

    private CanvasTimer? _timer;
    private int _secondsShown = -1;

    /// <summary>It has been called and has not yet filled its pile.</summary>
    public bool OwesDelivery => Object.ActiveSelf && (direction == Direction.Coming || _isCalledAgain);

    private static Managers.DeliveryManager Deliveries => Managers.DeliveryManager.Instance;

    private int Pile => BuildingManagerScript.PileOf(index, groupIndex);

    public void AssignPath(
        SceneObject[] comingPath, SceneObject[] goingPath, SceneObject[] target, float speed, int index, int groupIndex, SceneObject pos)
    {
        (this.comingPath, this.goingPath, _targetTransform, _movingSpeed) = (comingPath, goingPath, target, speed);
        (this.index, this.groupIndex) = (index, groupIndex);
        Object.Position = comingPath[0].Position;
        _truckUpgrade = Preferences.Instance.TruckUpgrades == 1 && GameManager.Instance.CurrentWorkingIndex > 0;
        if (!_truckUpgrade)
            return;

        _timer = timerCanvas.Copy(pos, position: pos.Position);
        _timer.Object.LocalScale = new Vector3(BuildingManagerScript.Instance.truckTimerSize);
        _timer.HideTimer();
    }

    public void ShowTruck()
    {
        _isSpeedBoosterActivated = DataManager.Instance.IsTruckSpeedBonusActivated == 1;
        direction = Direction.Coming;
        _boostFactor = GameManager.Instance.IsBoostEnable ? 2 : 1;
        _driver.Enter(comingPath);
        Stand(false);
        ShowFullLoad();
        if (!_truckUpgrade)
            return;

        Deliveries.DestroyOldTruck();
        _timer!.ShowTimer();
        Deliveries.CanManuallyCallLoadingTruck = false;
        fireEffects.SetActive(_isSpeedBoosterActivated);
    }

    /// <summary>A call counts only while the vehicle is leaving; before that it is being answered.</summary>
    public void CanTruckReCalled() => _isCalledAgain = direction == Direction.Going;

    public void ShowArrowIfTruckIsComing()
    {
        if (Object.ActiveSelf && direction == Direction.Coming && !_reachToTarget)
            BuildingManagerScript.Instance.ShowRoadArrow(Pile);
    }

    public void DestroyTruck()
    {
        _timer?.Object.Destroy();
        Object.SetActive(false);
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        _driver = new WaypointWalker(Object, onFoot: false);
        fireEffects.SetActive(false);
    }

    protected override void OnEnable()
    {
        _isCalledAgain = false;
        ShowTruck();
    }

    protected override void OnFrame()
    {
        if (_reachToTarget)
            return;

        var speed = (_truckUpgrade ? UpgradeModePace : 1) / Deliveries.truckArriveTime * _movingSpeed * _boostFactor
            * GameManager.Instance.VehicleSpeedFactor;
        var road = direction == Direction.Coming ? comingPath : goingPath;
        var hasReached = _driver.StepTowards(road[_driver.Index].Position, speed * Time.Delta);
        if (direction == Direction.Coming && _truckUpgrade)
            ShowCountdown((int)(_driver.DistanceLeft(comingPath) / speed) + 1);
        if (!hasReached)
            return;

        var goesOn = _driver.TryNext(road);
        fireEffects.SetActive(goesOn && _isSpeedBoosterActivated);
        if (goesOn)
            return;

        if (direction == Direction.Coming)
            Arrive();
        else
            ComeHome();
    }

    protected override void OnTriggerEnter(Collider other) => Horses.Pass(other);

    private void Arrive()
    {
        Stand(true);
        StopRoutines();
        StartRoutine(UnloadBricks());
        if (!_truckUpgrade)
            return;

        ShowCountdown(0);
        _timer!.HideTimer();
        BuildingManagerScript.Instance.HideArrow(Pile);
    }

    private void ComeHome()
    {
        Object.SetActive(false);
        _driver.Enter(comingPath);
        bricks.SetActive(true);
        if (!_truckUpgrade)
            return;

        if (_isCalledAgain)
            Object.SetActive(true);
        else
            Deliveries.CanManuallyCallLoadingTruck = true;
    }

    private void Stand(bool stands)
    {
        _reachToTarget = stands;
        if (isHorseVehicle)
            horseAnimator?.SetBool(Horses.IsRun, !stands);
    }

    private void ShowCountdown(int seconds)
    {
        if (seconds == _secondsShown)
            return;

        _secondsShown = seconds;
        _timer!.text.Text = $"{seconds} sec";
    }
}
