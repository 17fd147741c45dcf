/*
 * Switches the carried object, the animator flags and the effect objects of a worker to match his
 * state. PickUp shows the load for a stage and takes the matching piece from the pools into
 * _tempBrick, while the gait methods go through SetGait, which keeps one gait flagged at a time.
 */
using Strovane.Game.Managers;

namespace Strovane.Game;

// What the player sees of a worker: the piece in his hands, his gait and the boosters' effects.
public sealed partial class EmployeeScript
{
    private static readonly int Walk = Animator.StringToHash("SimpleWalk");
    private static readonly int WithObject = Animator.StringToHash("WalkWithObject");
    private static readonly int ToWalkWithObject = Animator.StringToHash("ToWalkWithObject");
    private static readonly int[] Idles = Array.ConvertAll(["Idle", "Idle1", "Idle2", "Idle3", "Idle4", "Idle5"], Animator.StringToHash);

    private Animator _animator = null!;
    /// <summary>
    /// Change this only while he is not idling: SetGait clears just the flag at the current index,
    /// so the old idle flag would stay set.
    /// </summary>
    private int _currentIdleAnimation;
    private Gait _gait;
    private Action? _hideParticles;

    private enum Gait
    {
        /// <summary>
        /// The default value, so the first SetGait call with a real gait is never taken for a
        /// repeat.
        /// </summary>
        Unset,
        Walk,
        Carry,
        Idle,
    }

    private Renderer BrickRenderer => brickObject.Get<Renderer>();

    public void PlayCoinParticles()
    {
        coinParticles.SetActive(true);
        // The delegate is created once and kept, so later coins pass the same one.
        CallLater(_hideParticles ??= HideParticles, 1);
    }

    public void HideParticles() => coinParticles.SetActive(false);

    public void UpdateBrickToGoldenBrick()
    {
        if (GameManager.Current is { UseGoldenBrick: true, goldenBrickMaterial: { } gold })
            BrickRenderer.Material = gold;
    }

    // The walk cycles send their foot events here too; the prints are CharacterFootManager's.
    public void PlaceLeftFoot() { }

    public void PlaceRightFoot() { }

    private void PickUp(FloorPath stage)
    {
        var game = GameManager.Instance;
        // While golden bricks are in use the flag is left set, so the new material and width wait
        // for the first pickup after they end.
        if (IsMaterialUpdate && !game.UseGoldenBrick)
        {
            BrickRenderer.Material = game.tempBrickMaterial ?? Material.Plain;
            brickObject.LocalScale = new Vector3(game.BrickXSize, 1, 1);
            IsMaterialUpdate = false;
        }

        var pools = ParticleManagerScript.Instance;
        // The first flag that is set wins: a stage marked as both brick and wood gives a brick.
        if (stage.isBrick)
        {
            brickObject.SetActive(true);
            _tempBrick = pools.GetBrickParticle();
            _tempBrick.SetMaterial(game.tempBrickMaterial);
        }
        else if (stage.isWood)
        {
            woodObject.SetActive(true);
            _tempBrick = pools.GetWoodParticle();
        }
        else if (stage.isMirror)
        {
            mirrorObject.SetActive(true);
            _tempBrick = pools.GetMirrorParticle();
        }
        else
        {
            // A stage that names nothing to carry must not halt a worker whose first trip it is.
            _tempBrick ??= pools.GetBrickParticle();
        }
    }

    private void ShowBoosters(GameManager game)
    {
        fireEffect.SetActive(game.TempBooster);
        // Any one of the three boosts shows the trail, whereas the fire needs TempBooster.
        trailEffect.SetActive(game.IsTap || game.IsBoostEnable || PurchasingScript.Current is { _isSpeedActive: true });
        _animator.Speed = game.boostFactor;
    }

    private void SimpleWalk() => SetGait(Gait.Walk);

    private void WalkWithObject() => SetGait(Gait.Carry);

    private void IdleState() => SetGait(Gait.Idle);

    private void SetGait(Gait gait)
    {
        // Callers may ask for the same gait repeatedly; only a change reaches the animator.
        if (gait == _gait)
            return;

        _gait = gait;
        _animator.SetBool(Walk, gait == Gait.Walk);
        // Carrying sets two flags, and both are cleared again by any other gait.
        _animator.SetBool(ToWalkWithObject, gait == Gait.Carry);
        _animator.SetBool(WithObject, gait == Gait.Carry);
        _animator.SetBool(Idles[_currentIdleAnimation], gait == Gait.Idle);
    }
}
