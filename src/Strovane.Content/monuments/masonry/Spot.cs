namespace Strovane.Content;

/// <summary>Where a brick lies in its shape.</summary>
/// <param name="Position">Its middle, before the shape is placed.</param>
/// <param name="Side">The side of the plan; 0 is the front.</param>
/// <param name="Course">Counted from the bottom.</param>
/// <param name="Brick">Counted along the side.</param>
/// <param name="U">From 0 to 1 along the side.</param>
/// <param name="V">From 0 to 1 up the shape.</param>
public readonly record struct Spot(Vector3 Position, int Side = 0, int Course = 0, int Brick = 0, float U = 0.5f, float V = 0.5f);
