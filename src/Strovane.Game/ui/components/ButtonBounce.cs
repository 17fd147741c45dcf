namespace Strovane.Game;

/// <summary>The swell with which an upgrade button answers a press.</summary>
public static class ButtonBounce
{
    public static void Play(SceneObject button, float peak)
    {
        button.KillTweens();
        button.LocalScale = Vector3.One;
        button.TweenScale(peak, 0.2f).OnComplete(() => button.TweenScale(1, 0.15f));
    }
}
