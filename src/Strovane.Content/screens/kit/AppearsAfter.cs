namespace Strovane.Content;

/// <summary>Keeps a widget out of sight, and out of the pointer's reach, for a while; then it springs up.</summary>
public sealed class AppearsAfter(float seconds) : Component
{
    protected override void OnEnable()
    {
        Object.KillTweens();
        Object.LocalScale = Vector3.Zero;
        Object.TweenScale(1, 0.25f).Delayed(seconds).Eased(Ease.OutBack);
    }
}
