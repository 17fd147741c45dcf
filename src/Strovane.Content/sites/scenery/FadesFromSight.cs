namespace Strovane.Content;

/// <summary>
/// A model of the setting that is none of its clumps, such as a tower that grows as the city comes into view, fading as a
/// clump does while it stands between the camera and the monument.
/// </summary>
public sealed class FadesFromSight((Vector3 Min, Vector3 Max) monument, (Vector3 Min, Vector3 Max) bounds) : Component
{
    private const float FadeSeconds = 0.3f;

    private float _shown = 1;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var goal = ClearSight.Shows(camera.Object.Position, monument, bounds) ? 1 : 0;
        if (_shown == goal)
            return;
        _shown = Math.Clamp(goal, _shown - Time.UnscaledDelta / FadeSeconds, _shown + Time.UnscaledDelta / FadeSeconds);
        foreach (var renderer in Object.InChildren<MeshRenderer>(includeInactive: true))
            renderer.Material = new Material(Color.White with { A = _shown });
    }
}
