namespace Strovane.Content;

/// <summary>
/// Fades out the clumps of a setting that come between the camera and the monument, wherever the camera goes: round the
/// finished monument, turned by the player, lowered for the panel or in the viewer, and fades them back once they are clear.
/// Until the setting has first been drawn it is not described, so a run with no window never pays for it.
/// </summary>
public sealed class ClearSight(Lazy<ScreenedScenery> scenery, (Vector3 Min, Vector3 Max) monument) : Component
{
    private const float FadeSeconds = 0.3f;

    public List<MeshRenderer> clumps = [];

    private readonly List<float> _shown = [];

    /// <summary>Whether a clump of these bounds stays in sight of an eye here.</summary>
    public static bool Shows(Vector3 eye, (Vector3 Min, Vector3 Max) monument, (Vector3 Min, Vector3 Max) clump) =>
        !SightLine.Blocks(eye, monument, clump);

    /// <summary>A place for each clump that the setting may have, drawn from it once it is described.</summary>
    public static SceneObject[] Places(Lazy<ScreenedScenery> scenery, ClearSight clearSight) =>
    [
        .. Enumerable.Range(0, ScreenedScenery.MostClumps).Select(place =>
        {
            var renderer = new MeshRenderer(() => scenery.Value.MeshOf(place)) { IsStatic = true };
            clearSight.clumps.Add(renderer);
            return new SceneObject($"clump {place}").With(renderer);
        }),
    ];

    protected override void OnLateFrame()
    {
        if (!scenery.IsValueCreated || Camera.Main is not { } camera)
            return;
        var described = scenery.Value.Clumps;
        if (_shown.Count == 0)
            Start(described.Count);

        var (eye, step) = (camera.Object.Position, Time.UnscaledDelta / FadeSeconds);
        for (var i = 0; i < described.Count; i++)
        {
            var goal = Shows(eye, monument, described[i].Bounds) ? 1 : 0;
            if (_shown[i] == goal)
                continue;
            _shown[i] = Math.Clamp(goal, _shown[i] - step, _shown[i] + step);
            clumps[i].Material = new Material(Color.White with { A = _shown[i] });
        }
    }

    /// <summary>The places that the setting leaves empty are put away.</summary>
    private void Start(int count)
    {
        _shown.AddRange(Enumerable.Repeat(1f, count));
        foreach (var empty in clumps.Skip(count))
            empty.Object.SetActive(false);
    }
}
