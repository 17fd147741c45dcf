namespace Strovane.Game;

/// <summary>Keeps the pattern of a surface sliding, such as the ripples of a river.</summary>
public sealed class offsets_Scroll : Component
{
    /// <summary>Repeats of the pattern a second.</summary>
    public float ScrollY = 0.5f;

    protected override void OnFrame() => Object.Get<SlidingPattern>().Offset = (float)(Time.Now * ScrollY);
}
