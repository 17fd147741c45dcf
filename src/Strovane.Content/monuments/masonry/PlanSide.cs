namespace Strovane.Content;

/// <summary>One straight or curved run of a plan, followed from 0 to 1 with the outside on the right.</summary>
public sealed class PlanSide(Func<float, Vector2> at, bool isCurved)
{
    private float? _length;

    public bool IsCurved { get; } = isCurved;

    public float Length => _length ??= IsCurved
        ? Enumerable.Range(0, 16).Sum(step => Vector2.Distance(at(step / 16f), at((step + 1) / 16f)))
        : Vector2.Distance(at(0), at(1));

    public static PlanSide Straight(Vector2 from, Vector2 to) => new(u => Vector2.Lerp(from, to, u), isCurved: false);

    public Vector2 At(float u) => at(u);

    public Vector2 Outward(float u)
    {
        var along = IsCurved ? at(u + 0.002f) - at(u - 0.002f) : at(1) - at(0);
        return along.LengthSquared() < 1e-14f ? Vector2.Zero : Vector2.Normalize(new Vector2(along.Y, -along.X));
    }
}
