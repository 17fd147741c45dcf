namespace Strovane.Content;

/// <summary>Swells its group of widgets from nothing while they fade.</summary>
public sealed class Flash : Component
{
    public const float Seconds = 0.7f;

    protected override void OnEnable()
    {
        var group = Object.Get<WidgetGroup>();
        group.Opacity = 1;
        group.TweenFade(0, Seconds).Eased(Ease.InQuad);
        Object.LocalScale = new Vector3(0.2f);
        Object.TweenScale(1.2f, Seconds).Eased(Ease.OutCubic);
    }
}
