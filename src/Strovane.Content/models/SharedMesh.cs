namespace Strovane.Content;

/// <summary>A mesh that is built when first drawn and then serves every copy of a model, so that they are drawn together.</summary>
public sealed class SharedMesh
{
    private readonly Func<Mesh> _get;
    private Mesh? _mesh;

    public SharedMesh(Action<MeshBuilder> build) => _get = () =>
    {
        if (_mesh is not null)
            return _mesh;

        var builder = new MeshBuilder();
        build(builder);
        return _mesh = builder.Build();
    };

    /// <summary>A new object that shows the mesh.</summary>
    public SceneObject Part(string name, Vector3 at = default, Material? material = null, bool castsShadow = true) =>
        new SceneObject(name) { LocalPosition = at }
            .With(new MeshRenderer(_get) { Material = material ?? Material.Plain, CastsShadow = castsShadow });
}
