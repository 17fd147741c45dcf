/*
 * Moves the VIP vehicle along two roads, first to its stop and then away, stepping from OnFrame
 * while _canMove holds. BeginApproach resets the state for a visit, FollowPath walks the
 * waypoints, ReachStop parks the vehicle and HideVipBonusVehicle sends it off. The field direction
 * tells whether the VIP is still wanted, while _hasReachedStop picks the road, so the two disagree
 * when the VIP is dismissed before arriving. The visit ends when the object is deactivated at the
 * end of the second road.
 */
using Strovane.Game.Managers;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.Helpers;

public sealed partial class VipBonusVehicleScript
{
    public const float Rise = 0.375f;
    public const float RaisedBaseScale = 0.02f;
    public const float LoweredBaseScale = 0.002f;

    public SceneObject[] pathTowardsStopPoint = [];
    public SceneObject[] pathTowardsEndPoint = [];
    public Direction direction;
    public int speed = 20;

    private WaypointWalker _driver = null!;
    private bool _canMove = true;

    /// <summary>A vehicle that is sent away early still follows the road to its stop, where the way out begins.</summary>
    private bool _hasReachedStop;

    private SceneObject[] Path => _hasReachedStop ? pathTowardsEndPoint : pathTowardsStopPoint;

    /// <summary>
    /// The height of the last point on the way in, from which both the lift at the stop and the
    /// lowering on departure are measured.
    /// </summary>
    private float RoadHeight => pathTowardsStopPoint[^1].Position.Y;

    public void HideVipBonusVehicle()
    {
        _canClick = false;
        IsArrowShow(false);
        direction = Direction.Going;
        _canMove = true;
        _currentVipProperties?.vipEffect.SetActive(_vipType == VipType.Ship);
        SetInMotion(true);
        // Only a vehicle at its stop can have been lifted; one still on the way in, or a ship,
        // needs no lowering.
        if (_hasReachedStop && _vipType != VipType.Ship)
        {
            // A lift that is still running or waiting out its delay would pull against the
            // lowering.
            Object.KillTweens();
            Object.TweenMoveY(RoadHeight, 0.75f).Linear();
        }

        vipBaseObject?.KillTweens();
        vipBaseObject?.TweenScaleY(LoweredBaseScale, 0.75f).Linear();
    }

    protected override void OnCreate() => _driver = new WaypointWalker(Object, onFoot: false);

    private void BeginApproach()
    {
        (direction, _canMove, _hasReachedStop) = (Direction.Coming, true, false);
        Object.KillTweens();
        _driver.Enter(Path);
        SetInMotion(true);
    }

    private void SetInMotion(bool isMoving)
    {
        if (isMoving)
        {
            _currentVipProperties?.rotateWheels();
            _currentVipProperties?.PlayAnimation();
        }
        else
        {
            _currentVipProperties?.StopWheels();
            _currentVipProperties?.StopAnimation();
        }
    }

    private void Drive()
    {
        // The filter reads _hasReachedStop at the moment of failure. On the way out, or in
        // ReachStop once the flag is set, the failure is logged and driving resumes next frame; on
        // the way in it propagates.
        try
        {
            FollowPath();
        }
        catch (Exception failure) when (_hasReachedStop)
        {
            var building = BuildingOrderManager.Instance.GetMyBuildingNumber(DataManager.Instance.CurrentWorkingIndex);
            CrashReport.Log($"Exception occurs at MoveTowardEndPoint line 150 building id {building}{failure.Message}");
        }
    }

    private void FollowPath()
    {
        if (_hasReachedStop && _vipType == VipType.Truck && Preferences.Instance.NewSound == 1)
            SoundManager.Instance.truckArrivingSound?.Stop();

        if (!_driver.StepTowards(Path[_driver.Index].Position, speed * Time.Delta))
            return;

        // Checked before TryNext moves the index on, so the sound plays once, at the first point
        // of the way out.
        if (_hasReachedStop && _driver.Index == 0)
            PlayLeavingSound();
        if (_driver.TryNext(Path))
            return;
        if (_hasReachedStop)
            Object.SetActive(false);
        else
            ReachStop();
    }

    private void PlayLeavingSound()
    {
        var sounds = SoundManager.Instance;
        if (_vipType == VipType.Truck)
        {
            sounds.PlayGoindTruckSound();
        }
        else if (_vipType == VipType.Ship && Preferences.Instance.NewSound == 1)
        {
            sounds.shipArivingSound?.Stop();
            sounds.shipGoingSound?.Play();
        }
    }

    private void ReachStop()
    {
        // The flag switches Path to the way out, so the index must return to 0 with it. A VIP
        // dismissed on the way in then drives on without stopping.
        _hasReachedStop = true;
        _driver.Index = 0;
        if (direction == Direction.Going)
            return;

        _canMove = false;
        SetInMotion(false);
        _currentVipProperties?.vipEffect.SetActive(_vipType != VipType.Ship);
        if (_vipType == VipType.Ship)
            return;

        IsArrowShow(MayShowArrows);
        // A tap during the approach clears _canClick; if it is still cleared, the vehicle stays at
        // road height.
        if (!_canClick)
            return;
        vipBaseObject?.TweenScaleY(RaisedBaseScale, 1).Linear().Delayed(1);
        // On a road at height 1 the vehicle waits one second, then rises to 1.375 during the next.
        Object.TweenMoveY(RoadHeight + Rise, 1).Linear().Delayed(1).OnComplete(() => IsArrowShow(MayShowArrows));
    }
}
