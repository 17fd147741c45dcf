namespace Strovane.Content;

/// <summary>
/// In a wide window, draws the two ends of a vehicle's way out to the window's edges: its model brakes in from there and speeds
/// off again, while the vehicle itself keeps its time. It follows <see cref="Overtaking"/>, which places the model anew in every frame.
/// </summary>
public sealed class FromAfar(SceneObject model, Func<(SceneObject Start, SceneObject End)> ends) : Component
{
    /// <summary>The share of the whole way, at either end, that is drawn out. The stop lies between.</summary>
    private const float Share = 0.42f;

    /// <summary>A road seen aslant runs on for longer than the picture is wide.</summary>
    private const float Slant = 1.35f;

    protected override void OnLateFrame()
    {
        if (Screen.Width * 16 <= Screen.Height * 10 || Camera.Main is not { } camera)
            return;

        var (start, end) = ends();
        var (from, to) = (start.Position, end.Position);
        var depth = Vector3.Distance(camera.Object.Position, (from + to) / 2);
        var halfWindow = depth * MathF.Tan(camera.FieldOfView / 2 * Maths.Deg2Rad) * Screen.Width / Screen.Height;
        var length = from.X - to.X;
        var lacking = MathF.Max(0, halfWindow * Slant - length / 2);
        var driven = (from.X - Object.Position.X) / length;
        var (coming, going) = (Maths.Clamp01(1 - driven / Share), Maths.Clamp01(1 - (1 - driven) / Share));
        model.Position += Vector3.UnitX * lacking * (coming * coming - going * going);
    }
}
