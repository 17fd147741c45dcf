namespace Strovane.Game;

/// <summary>Turns a finger's movement from one frame to the next into steps to the left or right.</summary>
/// <param name="leastMove">The shortest move that counts, as a share of the interface's width.</param>
internal sealed class SwipeTracker(float leastMove)
{
    private Vector2? _start;

    /// <summary>The touch last read neither began nor moved; the cameras hold still under it.</summary>
    public bool IsResting { get; private set; }

    /// <summary>A wider window shows more of the setting, but asks for no faster hand.</summary>
    private static float PortraitWidth => MathF.Min(Screen.Width, Screen.Height * 9f / 16);

    /// <summary>-1 for a step to the left, 1 for one to the right, else 0.</summary>
    public int Read(Touch touch)
    {
        var step = 0;
        if (_start is { } start && (touch.Position - start) / PortraitWidth is var move && move.Length() > leastMove)
        {
            _start = null;
            if (Math.Abs(move.Y) <= Math.Abs(move.X))
                step = move.X < 0 ? -1 : 1;
        }

        IsResting = touch.Phase is not (TouchPhase.Began or TouchPhase.Moved);
        if (!IsResting)
            _start = touch.Position;
        else if (touch.Phase != TouchPhase.Stationary)
            _start = null;
        return step;
    }

    public void Forget() => _start = null;
}
