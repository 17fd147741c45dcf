namespace Strovane.Content;

/// <summary>A decoration that the player claims: one model, standing at each of its places.</summary>
/// <param name="Name">Its phrase name.</param>
/// <param name="Model">Stands on the origin, with its front toward -z like the monument's.</param>
/// <param name="Places">In the monument's space.</param>
public sealed record Ornament(string Name, Action<MeshBuilder> Model, params Vector3[] Places)
{
    private Sprite? _picture;

    public Sprite Picture => _picture ??= Sprite.OfModel($"ornament {Name}", () => Build([Vector3.Zero]).At(default, yaw: 180));

    public SceneObject Build() => Build(Places);

    private SceneObject Build(Vector3[] places) => new SceneObject(Name).With(
        new MeshRenderer(() => places.Aggregate(new MeshBuilder(), (mesh, place) => mesh.At(place, Model)).Build()) { IsStatic = true });
}
