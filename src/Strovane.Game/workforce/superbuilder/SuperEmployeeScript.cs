/*
 * Runs one visit of the super builder, from walking in to vanishing. ShowSuperWorker starts the
 * walk whose end calls BeginWork, which sets _canDropBricks and so lets OnFixedStep alternate
 * between picking and throwing. When the time is up, the pieces run out or the building is
 * complete, HideSuperWorker clears that flag and walks him off, and Vanish deactivates him at the
 * end.
 */
using Strovane.Game.Managers;

namespace Strovane.Game;

/// <summary>The super builder: for a short while he stands by the building and throws pieces straight into it, each one paid.</summary>
public sealed class SuperEmployeeScript : Component
{
    private const float WorkSeconds = 15;
    private const float ThrowSeconds = 0.05f;
    private const float WalkSeconds = 1;

    private static readonly int Start = Animator.StringToHash("Start");

    /// <summary>His hands.</summary>
    public SceneObject brickPosition = null!;

    public int SuperEmployeeIndex;
    public int SuperEmployeeGroupIndex;

    private bool _canDropBricks;
    private float _boosterTimer = WorkSeconds;
    private float _delayTime = ThrowSeconds;
    private bool _isBrickPicked;
    private Tween _walk;

    /// <summary>
    /// Has to be set before ShowSuperWorker, as does StopPosition; EndPosition is needed by the
    /// time he leaves.
    /// </summary>
    public SceneObject? StartPosition { get; set; }

    public SceneObject? StopPosition { get; set; }

    public SceneObject? EndPosition { get; set; }

    private Animator Animator => Object.Get<Animator>();

    public void ShowSuperWorker()
    {
        Object.SetActive(true);
        Object.Position = StartPosition!.Position;
        // A reward that comes while he is still out gives him the full time again, not the
        // remainder.
        _boosterTimer = WorkSeconds;
        WalkTo(StopPosition!, BeginWork);
    }

    public void HideSuperWorker()
    {
        // Cleared first, or OnFixedStep would call this again on each step and keep restarting the
        // walk.
        _canDropBricks = false;
        Animator.SetBool(Start, false);
        WalkTo(EndPosition!, Vanish);
    }

    public void PickBrick()
    {
        if (GameManager.Instance.IsBuildingCompleted)
        {
            HideSuperWorker();
            return;
        }

        // Stops OnFixedStep from picking again before the next throw, so a pile loses at most one
        // brick for each piece thrown.
        _isBrickPicked = true;
        Animator.SetBool(Start, true);

        // Where an empty pile stops its queue, he brings his own bricks.
        if (Preferences.Instance.TruckUpgrades == 1 && DataManager.Instance.CurrentWorkingIndex > 0)
            return;

        var (pile, other) = BuildingManagerScript.PileIndices(SuperEmployeeIndex, SuperEmployeeGroupIndex);
        BuildingManagerScript.Instance.RemoveBrickFromStack(pile, other);
    }

    public void DropBrick()
    {
        if (!_canDropBricks)
            return;

        var game = GameManager.Instance;
        // No piece left to place in this group ends the visit early, whatever time remains.
        if (game.GetCurrentBrick(SuperEmployeeGroupIndex) is not { } piece)
        {
            HideSuperWorker();
            return;
        }

        var brick = ParticleManagerScript.Instance.GetBrickParticle();
        brick.SetMaterial(game.tempBrickMaterial);
        brick.Throw(piece, brickPosition.Position);
        game.UpdateMoney();
        // Lets the next counting step pick up a new brick.
        _isBrickPicked = false;
    }

    protected override void OnFixedStep()
    {
        // Both timers stand still during the walk in and the walk off, so walking uses up none of
        // his work time.
        if (!_canDropBricks)
            return;

        if (_boosterTimer <= 0)
        {
            HideSuperWorker();
        }
        else if (_delayTime < 0)
        {
            // A throwing step leaves the work timer alone. With a fixed step of 0.02 the delay
            // runs 0.05, 0.03, 0.01, -0.01, so three counting steps come before each throw and
            // only those use up the 15 seconds.
            DropBrick();
            _delayTime = ThrowSeconds;
        }
        else
        {
            if (!_isBrickPicked)
                PickBrick();
            _delayTime -= Time.FixedDelta;
            _boosterTimer -= Time.FixedDelta;
        }
    }

    // Only the latest walk counts: a walk-off that ended during a new reward would send him away with it unspent.
    private void WalkTo(SceneObject point, Action then)
    {
        _walk.Kill();
        Object.TweenLookAt(point.Position, 0.1f, yawOnly: true);
        _walk = Object.TweenMove(point.Position, WalkSeconds).Linear().OnComplete(then);
    }

    private void BeginWork()
    {
        Object.TweenRotate(StopPosition!.Rotation, 0.15f);
        SoundManager.Instance.PlaySupperBuilderSound();
        Animator.SetBool(Start, true);
        _canDropBricks = true;
    }

    private void Vanish()
    {
        SoundManager.Instance.StopSupperBuilderSound();
        Object.SetActive(false);
        _boosterTimer = WorkSeconds;
    }
}
