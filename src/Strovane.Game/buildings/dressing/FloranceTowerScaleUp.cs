namespace Strovane.Game;

/// <summary>One of a chain of pieces that grow one after another, while an effect rises along them.</summary>
public sealed class FloranceTowerScaleUp : Component
{
    /// <summary>The last piece needs one too: the effect rises to its height.</summary>
    public SceneObject NextObj = null!;

    public SceneObject particles = null!;
    public float timeToComplete = 2;
    public bool IsFirst;
    public bool IsLast;

    protected override void OnEnable()
    {
        if (IsFirst)
            particles.Position = Object.Position;

        particles.TweenMoveY(NextObj.Position.Y, timeToComplete).Linear();
        Object.TweenScale(1, timeToComplete).Linear().OnComplete(HandOver);
    }

    private void HandOver()
    {
        NextObj.SetActive(true);
        if (IsLast)
            particles.SetActive(false);
    }
}
