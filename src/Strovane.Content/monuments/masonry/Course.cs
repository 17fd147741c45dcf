namespace Strovane.Content;

/// <summary>One row of bricks between two lines of a surface.</summary>
/// <param name="Point">The surface at a place along the row, on its upper line or its lower, inside or out.</param>
/// <param name="Length">Of the longer line.</param>
/// <param name="Stretches">What the openings leave of it.</param>
internal sealed record Course(Course.Surface Point, float Length, IReadOnlyList<Stretch> Stretches)
{
    public delegate Vector3 Surface(float u, bool isHigh, bool isInner);

    public List<Piece> Pieces { get; } = [];
}
