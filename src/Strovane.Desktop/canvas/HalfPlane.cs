namespace Strovane.Desktop;

/// <summary>The side of the line through a point that the normal points to.</summary>
internal readonly record struct HalfPlane(Vector2 Point, Vector2 Normal)
{
    /// <summary>
    /// Cuts a convex polygon (position in XY, texture coordinates in ZW) in place, and returns its new number of corners.
    /// </summary>
    public int Cut(Span<Vector4> polygon, int count)
    {
        Span<Vector4> before = stackalloc Vector4[count];
        polygon[..count].CopyTo(before);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (before[i], before[(i + 1) % count]);
            var (fromDepth, toDepth) = (Depth(from), Depth(to));
            if (fromDepth >= 0)
                polygon[kept++] = from;
            if (fromDepth >= 0 != toDepth >= 0)
                polygon[kept++] = Vector4.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return kept;
    }

    private float Depth(Vector4 corner) => Vector2.Dot(corner.AsVector2() - Point, Normal);
}
