namespace Strovane.Engine;

/// <summary>A recipe for copies of an object. Each copy is built afresh, so its inner references point into itself.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A detached copy, none of whose components has been created yet.</summary>
    public SceneObject Build() => build();

    /// <summary>A copy in the scene, under the parent if there is one. It has its name and place before it is created.</summary>
    public SceneObject Copy(SceneObject? parent = null, string? name = null, Vector3? position = null)
    {
        var copy = build();
        copy.Name = name ?? copy.Name;
        if (position is { } at)
            copy.LocalPosition = parent?.InverseTransformPoint(at) ?? at;
        copy.SetParent(parent, keepWorld: false);
        return copy;
    }
}
