namespace Strovane.Engine;

/// <summary>The open scene: its roots, what is waiting to be destroyed or loaded, and the change to the next scene.</summary>
internal sealed class OpenScene
{
    private readonly Queue<IDestroyable> _doomed = new();
    private readonly Queue<AssetLoad> _assetLoads = new();
    private SceneLoad? _nextScene;

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Scratch space of <see cref="SceneObject.SetActive"/>, used as a stack by nested calls.</summary>
    public List<Component> Affected { get; } = [];

    public string SceneName { get; private set; } = "";

    public int ScenesOpened { get; private set; }

    public SceneLoad Request(SceneDefinition scene, bool allowActivation) => _nextScene = new SceneLoad(scene, allowActivation);

    public void Request(AssetLoad load) => _assetLoads.Enqueue(load);

    public void DestroyLater(IDestroyable doomed) => _doomed.Enqueue(doomed);

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            (doomed as SceneObject)?.DestroyNow();
            (doomed as Component)?.DestroyNow();
        }
    }

    /// <summary>Finishes what earlier frames asked for. It runs first in a frame, so nothing finishes in the frame that asked.</summary>
    public void FinishLoads()
    {
        if (_nextScene is { AllowActivation: true } load)
        {
            _nextScene = null;
            Open(load.Scene, load.Built);
            load.IsDone = true;
            return;
        }

        // A held scene is built while it waits, detached, so that its activation only has to place it. Building runs
        // no component callback: they come when it is placed.
        if (_nextScene is { HasBuilt: false } held)
            Build(held);

        for (var due = _assetLoads.Count; due > 0; due--)
            _assetLoads.Dequeue().Finish();
    }

    // Apart from the frame's work, whose pattern variables would otherwise be captured in every frame.
    private static void Build(SceneLoad held)
    {
        held.HasBuilt = true;
        CrashReport.Guard($"Opening {held.Scene.Name} failed", () => held.Built = held.Scene.Build());
    }

    public void Open(SceneDefinition scene, SceneObject? built = null)
    {
        Close(includeKept: false);
        SceneName = scene.Name;
        ScenesOpened++;
        CrashReport.Guard($"Opening {scene.Name} failed", () => Scenes.Place(built ?? scene.Build()));
    }

    public void Close(bool includeKept)
    {
        // A disable callback may save through any other component, so nothing is destroyed until all are disabled.
        while (Roots.FindAll(root => includeKept || !root.IsKeptAcrossScenes) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.Retire());
            leaving.ForEach(root => root.DestroyNow());
        }

        // Their callbacks belong to components that are gone.
        _assetLoads.Clear();
    }

    public void Broadcast(Callback callback)
    {
        foreach (var component in Scenes.FindAll<Component>().ToArray())
        {
            if (component.IsRunning)
                component.Send(callback);
        }
    }
}
