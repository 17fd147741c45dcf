namespace Strovane.Content;

/// <summary>
/// In a wide window, draws the two ends of a vehicle's way out to the window's edges: its model brakes in from there and speeds
/// off again, while the vehicle itself keeps its time. The way runs along x. Where there is an <see cref="Overtaking"/>, this follows it.
/// </summary>
public sealed class FromAfar(SceneObject model, Func<(SceneObject Start, SceneObject End)> ends) : Component
{
    /// <summary>A road seen aslant runs on for longer than the picture is wide.</summary>
    private const float Slant = 1.7f;

    /// <summary>The share of the whole way, at either end, that is drawn out. The stop lies between.</summary>
    public float Share { get; init; } = 0.42f;

    protected override void OnFrame() => model.LocalPosition = default;

    protected override void OnLateFrame()
    {
        if (Screen.Width * 16 <= Screen.Height * 10 || Camera.Main is not { } camera)
            return;

        var (start, end) = ends();
        var (from, to) = (start.Position, end.Position);
        var depth = Vector3.Distance(camera.Object.Position, (from + to) / 2);
        var halfWindow = depth * MathF.Tan(camera.FieldOfView / 2 * Maths.Deg2Rad) * Screen.Width / Screen.Height;
        var length = from.X - to.X;
        var lacking = MathF.Max(0, halfWindow * Slant - MathF.Abs(length) / 2) * MathF.Sign(length);
        var driven = (from.X - Object.Position.X) / length;
        var (coming, going) = (Maths.Clamp01(1 - driven / Share), Maths.Clamp01(1 - (1 - driven) / Share));
        model.Position += Vector3.UnitX * lacking * (coming * coming - going * going);
    }
}
