namespace Strovane.Engine;

/// <summary>A line through points that can be followed at an even speed.</summary>
public sealed class MeasuredPath
{
    private readonly List<Vector3> _points = [];
    private readonly List<float> _distances = [];

    /// <param name="through">The points that the line passes, in order.</param>
    /// <param name="shape">Straight legs or a smooth curve.</param>
    /// <param name="resolution">How many straight pieces stand for each leg of a curve.</param>
    public MeasuredPath(IReadOnlyList<Vector3> through, PathShape shape = PathShape.Linear, int resolution = 10)
    {
        Vector3 Point(int index) => through[Math.Clamp(index, 0, through.Count - 1)];
        Append(through[0]);
        for (var leg = 0; leg + 1 < through.Count; leg++)
        {
            for (var step = 1; shape == PathShape.CatmullRom && step < resolution; step++)
                Append(CatmullRom(Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2), (float)step / resolution));
            Append(Point(leg + 1));
        }
    }

    public float Length => _distances[^1];

    /// <summary>The point at this fraction of the length.</summary>
    public Vector3 At(float fraction)
    {
        var distance = Maths.Clamp01(fraction) * Length;
        var found = _distances.BinarySearch(distance);
        if (found >= 0)
            return _points[found];
        var next = ~found;
        var share = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector3.Lerp(_points[next - 1], _points[next], share);
    }

    public Vector3 DirectionAt(float fraction) => At(fraction + 0.005f) - At(fraction - 0.005f);

    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    private void Append(Vector3 point)
    {
        _distances.Add(_points.Count == 0 ? 0 : Length + Vector3.Distance(_points[^1], point));
        _points.Add(point);
    }
}
