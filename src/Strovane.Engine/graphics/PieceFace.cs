namespace Strovane.Engine;

/// <summary>
/// One side of a piece in its batch's space, wound like a mesh's triangles; two equal corners make a triangle.
/// It need not be drawn while the piece <paramref name="CoveredBy"/> of the same batch shows (-1: never covered).
/// </summary>
public readonly record struct PieceFace(Vector3 A, Vector3 B, Vector3 C, Vector3 D, int CoveredBy = -1)
{
    /// <summary>It is only a part of a side with more corners, so no joints are drawn along its edges.</summary>
    public bool IsSeamless { get; init; }
}
