namespace Strovane.Content;

/// <summary>Keeps a lesson's button out of sight for as long as the lesson would ignore it.</summary>
public sealed class AppearsAfter(float seconds) : Component
{
    protected override void OnEnable()
    {
        Object.KillTweens();
        Object.LocalScale = Vector3.Zero;
        Object.TweenScale(1, 0.25f).Delayed(seconds).Eased(Ease.OutBack);
    }
}
