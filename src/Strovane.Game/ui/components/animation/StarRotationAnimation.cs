namespace Strovane.Game;

/// <summary>Grows, turns half a turn and shrinks, for ever, also while the game stands still.</summary>
public sealed class StarRotationAnimation : Component
{
    public float Start_Scale;
    public float End_Scale = 1;
    public float Anim_Duration = 1;

    /// <summary>The seconds that shrinking takes.</summary>
    public float delay = 0.75f;

    private Tween _tween;

    public void scaleUp() => Play(Object.TweenScale(End_Scale, Anim_Duration), RotateStar);

    public void RotateStar() => Play(Object.TweenSpin(new Vector3(0, 0, 180), 1), FinishTurn);

    public void scaleDown() => Play(Object.TweenScale(Start_Scale, delay), scaleUp);

    protected override void OnEnable()
    {
        Object.LocalScale = new Vector3(Start_Scale);
        Object.LocalRotation = Quaternion.Identity;
        scaleUp();
    }

    // A star on a closed panel would otherwise turn, and write to the log, for the rest of the scene.
    protected override void OnDisable() => _tween.Kill();

    private void FinishTurn()
    {
        Log.Debug("time 1");
        Object.LocalRotation = Quaternion.Identity;
        scaleDown();
    }

    private void Play(Tween step, Action next) => _tween = step.Linear().Unscaled().OnComplete(next);
}
