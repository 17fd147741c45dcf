/*
 * Switches the wheels and animators of one VIP model on or off as a group. The vehicle script
 * starts them when it sets off and stops them when it parks; it switches vipEffect directly, by
 * vehicle type.
 */
namespace Strovane.Game.Helpers;

/// <summary>The moving parts of one model of the VIP vehicle.</summary>
public sealed class VipProperties : Component
{
    private static readonly int Play = Animator.StringToHash("Play");

    public WheelMover[] _wheels = [];
    public SceneObject vipEffect = null!;
    public Animator[] animator = [];

    public void rotateWheels() => TurnWheels(true);

    public void StopWheels() => TurnWheels(false);

    public void PlayAnimation() => Animate(true);

    public void StopAnimation() => Animate(false);

    private void TurnWheels(bool isTurning)
    {
        foreach (var wheel in _wheels)
            wheel.Enabled = isTurning;
    }

    private void Animate(bool isPlaying)
    {
        foreach (var part in animator)
            part.SetBool(Play, isPlaying);
    }
}
