/*
 * Reads the waypoints' positions once, at creation; each enabling then puts the object at the
 * start point and flies it through those stored positions at constant speed.
 */
namespace Strovane.Game;

/// <summary>A helicopter that flies its path once each time it appears.</summary>
public sealed class heliCaptor : Component
{
    private const float FlightSeconds = 8;

    public SceneObject[] pathTrans = [];
    public Vector3[] path = [];
    public SceneObject startPoint = null!;

    private Tween _flight;

    public void GetPath() => path = Array.ConvertAll(pathTrans, point => point.Position);

    public void StartMoving()
    {
        // A flight still under way would otherwise go on moving the object alongside the new one.
        _flight.Kill();
        _flight = Object.TweenPath(path, FlightSeconds, PathShape.CatmullRom, lookAhead: true).Linear();
    }

    protected override void OnCreate() => GetPath();

    protected override void OnEnable()
    {
        Object.Position = startPoint.Position;
        StartMoving();
    }
}
