namespace Strovane.Game;

/// <summary>Dips a badge and brings it back, every three seconds.</summary>
public sealed class MoveUpDownAnim : Component
{
    private const float DippedY = -135;

    /// <summary>The local height at which it rests.</summary>
    public float myY;
    public float waitStart;
    public float waitDelay = 1;
    public float upT = 0.7f;
    public float backT = 0.5f;

    public void animateMe() => Object.TweenLocalMoveY(DippedY, backT).Eased(Ease.InBack).OnComplete(Rise);

    protected override void OnStart() => CallRepeating(animateMe, waitStart, 3);

    private void Rise() => Object.TweenLocalMoveY(myY, upT).Delayed(waitDelay).Eased(Ease.OutBack);
}
