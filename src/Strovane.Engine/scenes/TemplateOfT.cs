namespace Strovane.Engine;

/// <summary>A template whose copies are handled by the component on their root.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build) where T : Component
{
    public new T Copy(SceneObject? parent = null, string? name = null, Vector3? position = null) =>
        base.Copy(parent, name, position).Get<T>();
}
