namespace Strovane.Content;

/// <summary>
/// Lets a vehicle's model grow out of nothing where its way begins and shrink where it ends, since a wide window shows both.
/// </summary>
public sealed class RoadEnds(SceneObject model, Func<(SceneObject Start, SceneObject End)> ends) : Component
{
    private const float Stretch = 2.5f;

    private readonly Vector3 _size = model.LocalScale;

    protected override void OnEnable() => model.LocalScale = _size * 0.01f;

    protected override void OnLateFrame()
    {
        var (start, end) = ends();
        var nearest = MathF.Min(Vector3.Distance(Object.Position, start.Position), Vector3.Distance(Object.Position, end.Position));
        model.LocalScale = _size * Math.Clamp(nearest / Stretch, 0.01f, 1);
    }
}
