namespace Strovane.Content;

/// <summary>Turns an axle by the way it has come.</summary>
public sealed class RollingWheels(float radius) : Component
{
    // Any faster and the spokes would seem to stand still or run backward.
    private const float MostDegreesPerFrame = 20;

    private Vector3 _last;

    protected override void OnEnable() => _last = Object.Position;

    protected override void OnLateFrame()
    {
        var position = Object.Position;
        var degrees = Vector3.Distance(position, _last) / radius * Maths.Rad2Deg;
        _last = position;
        if (degrees > 0)
            Object.Rotate(Vector3.UnitX * MathF.Min(degrees, MostDegreesPerFrame));
    }
}
