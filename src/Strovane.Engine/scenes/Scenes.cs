namespace Strovane.Engine;

/// <summary>Opens scenes and searches the open one. A newer load replaces one that is still pending.</summary>
public static class Scenes
{
    public static string ActiveName => Runtime.Current.OpenScene.SceneName;

    /// <summary>The objects at the top of the hierarchy, the kept ones included.</summary>
    public static IReadOnlyList<SceneObject> Roots => Runtime.Current.OpenScene.Roots;

    public static SceneLoad Load(string name, bool allowActivation = true) =>
        Runtime.Current.OpenScene.Request(
            Runtime.Current.Game.Scenes.FirstOrDefault(scene => scene.Name == name)
                ?? throw new ArgumentException($"No scene is named {name}."),
            allowActivation);

    public static SceneLoad Load(int buildPosition, bool allowActivation = true) =>
        Runtime.Current.OpenScene.Request(Runtime.Current.Game.Scenes[buildPosition], allowActivation);

    /// <summary>Puts a detached object into the open scene, which creates its components if it is active.</summary>
    public static SceneObject Place(SceneObject detached)
    {
        detached.SetParent(null, keepWorld: false);
        return detached;
    }

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Roots.ToArray().Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.SelfAndDescendants(includeInactive));

    // The searches walk the whole scene, every brick included: keep them out of per-frame code.
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Objects(includeInactive).SelectMany(node => node.Components).OfType<T>();

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static SceneObject? FindNamed(string name) => Objects().FirstOrDefault(node => node.Name == name);

    public static SceneObject? FindTagged(string tag) => Objects().FirstOrDefault(node => node.Tag == tag);
}
