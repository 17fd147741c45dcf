namespace Strovane.Content;

/// <summary>
/// Hides the clumps of a setting that come between the camera and the monument, wherever the camera goes: round the finished
/// monument, turned by the player, lowered for the panel or in the viewer. The clumps are added once the setting has first
/// been drawn, so a run with no window never describes it.
/// </summary>
public sealed class ClearSight(Lazy<ScreenedScenery> scenery, (Vector3 Min, Vector3 Max) monument) : Component
{
    private readonly List<(SceneObject Clump, (Vector3 Min, Vector3 Max) Bounds)> _clumps = [];
    private Vector3? _eye;

    /// <summary>Whether a clump of these bounds stays in sight of an eye here.</summary>
    public static bool Shows(Vector3 eye, (Vector3 Min, Vector3 Max) monument, (Vector3 Min, Vector3 Max) clump) =>
        !SightLine.Blocks(eye, monument, clump);

    protected override void OnLateFrame()
    {
        if (!scenery.IsValueCreated || Camera.Main is not { } camera)
            return;
        if (_clumps.Count == 0)
            AddClumps();

        var eye = camera.Object.Position;
        if (eye == _eye)
            return;
        _eye = eye;
        foreach (var (clump, bounds) in _clumps)
        {
            var shows = Shows(eye, monument, bounds);
            if (clump.ActiveSelf != shows)
                clump.SetActive(shows);
        }
    }

    private void AddClumps()
    {
        foreach (var clump in scenery.Value.Clumps)
        {
            var shown = Object.AddChild($"clump {_clumps.Count}").With(new MeshRenderer(clump.Mesh) { IsStatic = true });
            _clumps.Add((shown, clump.Bounds));
        }
    }
}
