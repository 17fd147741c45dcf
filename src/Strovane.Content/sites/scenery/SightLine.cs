namespace Strovane.Content;

/// <summary>Whether a box stands between an eye and what it looks at.</summary>
public static class SightLine
{
    /// <summary>
    /// True when the box meets the solid that joins the eye to the target box: every eye + s (q - eye) for q in the target
    /// and s from 0 to 1. Along each axis that copy of the target, shrunk towards the eye by s, overlaps the box for a range
    /// of s; the box is in the way when those ranges share a value.
    /// </summary>
    public static bool Blocks(Vector3 eye, (Vector3 Min, Vector3 Max) target, (Vector3 Min, Vector3 Max) box)
    {
        var (from, to) = (0f, 1f);
        for (var axis = 0; axis < 3 && from <= to; axis++)
        {
            var e = eye[axis];
            AtMost(ref from, ref to, target.Min[axis] - e, box.Max[axis] - e);
            AtMost(ref from, ref to, e - target.Max[axis], e - box.Min[axis]);
        }

        return from <= to;
    }

    /// <summary>Narrows the range of s to where s × slope ≤ bound.</summary>
    private static void AtMost(ref float from, ref float to, float slope, float bound)
    {
        if (slope > 0)
            to = MathF.Min(to, bound / slope);
        else if (slope < 0)
            from = MathF.Max(from, bound / slope);
        else if (bound < 0)
            from = float.PositiveInfinity;
    }
}
