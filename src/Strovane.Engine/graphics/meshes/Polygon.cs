namespace Strovane.Engine;

/// <summary>Sums on flat outlines that do not cross themselves.</summary>
internal static class Polygon
{
    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var area = 0f;
        for (var i = 2; i < outline.Length; i++)
            area += Turn(outline[0], outline[i - 1], outline[i]);
        return area / 2;
    }

    /// <summary>Cuts off one corner after another, always one that holds no other point.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        if (SignedArea(outline) < 0)
            left.Reverse();

        var triangles = new List<(int, int, int)>();
        for (int at = 0, refused = 0; left.Count > 2; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // After a whole round without a free corner the outline is faulty; cutting anyway guarantees an end.
            if (refused > left.Count || IsFreeCorner(outline, left, outline[a], outline[b], outline[c]))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(at);
                refused = 0;
            }
            else
            {
                at++;
                refused++;
            }
        }

        return triangles;
    }

    private static bool IsFreeCorner(ReadOnlySpan<Vector2> outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Turn(a, b, c) < 0)
            return false;
        foreach (var index in left)
        {
            var point = outline[index];
            if (point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0)
                return false;
        }

        return true;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
