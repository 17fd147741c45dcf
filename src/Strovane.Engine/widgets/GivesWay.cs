namespace Strovane.Engine;

/// <summary>
/// Lets a pop-up that <see cref="FitsWhole"/> make this box lower, down to <see cref="Least"/>, before it shrinks everything:
/// a scrolling list then shows fewer rows in a low window while its text keeps its size.
/// </summary>
public sealed class GivesWay(float least) : Component
{
    private float? _natural;

    public float Least { get; } = least;

    /// <summary>
    /// How low it may get while its pop-up keeps room below for a lesson (<see cref="FitsWhole.KeptBelow"/>); unset, as low as
    /// ever.
    /// </summary>
    public float? LeastWhileKeeping { get; init; }

    /// <summary>The height it was given, which it takes again when there is room.</summary>
    public float Natural => _natural ??= Object.Get<Box>().Size.Y;

    /// <summary>Gives up to <paramref name="wanted"/> of its height, and returns how much it gave.</summary>
    public float Give(float wanted, bool keeping = false)
    {
        var least = keeping && LeastWhileKeeping is { } lower ? Math.Min(lower, Least) : Least;
        var given = Math.Clamp(wanted, 0, Natural - least);
        var box = Object.Get<Box>();
        box.Size = box.Size with { Y = Natural - given };
        return given;
    }
}
