namespace Strovane.Engine;

/// <summary>A scene on its way in. It replaces the open one in a later frame, once its activation is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition scene, bool allowActivation)
    {
        Scene = scene;
        AllowActivation = allowActivation;
    }

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }

    /// <summary>The scene's detached root, built while its activation was held; none until then, or when building failed.</summary>
    internal SceneObject? Built { get; set; }

    internal bool HasBuilt { get; set; }
}
