/*
 * Each time the object is enabled it shuffles its waypoints sideways, returns to its start and
 * flies past them for 15 seconds, then hides itself.
 */
namespace Strovane.Game.Other;

/// <summary>A bonus that floats once across the screen, by a different curve each time.</summary>
public sealed class BonusScript : Component
{
    public SceneObject startPoint = null!;
    public SceneObject parent = null!;
    public SceneObject[] path = [];

    public void OnBonusButtonClick() => parent.SetActive(false);

    protected override void OnEnable()
    {
        foreach (var waypoint in path)
            waypoint.LocalPosition = waypoint.LocalPosition with { X = Rng.Range(-400, 400) };
        // Read after the shuffle, so the curve goes through the new X values; the other
        // coordinates stay as placed.
        var movingPath = Array.ConvertAll(path, waypoint => waypoint.Position);

        Object.KillTweens();
        Object.LocalScale = Object.LocalScale with { X = 1 };
        Object.Position = startPoint.Position;
        Object.TweenPath(movingPath, 15, PathShape.CatmullRom).Linear().OnComplete(() => Object.SetActive(false));
    }
}
