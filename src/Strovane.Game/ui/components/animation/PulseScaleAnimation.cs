namespace Strovane.Game;

/// <summary>Swells and shrinks its object for ever. Each begins after a delay of its own, so that neighbours are out of step.</summary>
public sealed class PulseScaleAnimation : Component
{
    public float Start_Scale = 0.5f;
    public float End_Scale = 1;
    public float Anim_Duration = 1;

    /// <summary>The seconds that shrinking takes.</summary>
    public float delay = 0.75f;

    private float _randomDelay;
    private Tween _tween;

    public void ScaleUp() => _tween = Object.TweenScale(End_Scale, Anim_Duration).Linear().OnComplete(ScaleDown);

    public void ScaleDown() => _tween = Object.TweenScale(Start_Scale, delay).Linear().OnComplete(ScaleUp);

    protected override void OnCreate()
    {
        Anim_Duration = 0.35f;
        _randomDelay = Rng.Range(0, 0.7f);
    }

    protected override void OnEnable()
    {
        Object.LocalScale = new Vector3(Start_Scale);
        CallLater(ScaleUp, _randomDelay);
    }

    // Otherwise each showing would add one more endless chain of tweens.
    protected override void OnDisable()
    {
        CancelCalls();
        _tween.Kill();
    }
}
