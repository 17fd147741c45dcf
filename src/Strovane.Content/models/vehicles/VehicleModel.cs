namespace Strovane.Content;

/// <summary>One tier of a delivery vehicle.</summary>
/// <param name="load">The middle of the floor that its bricks lie on; they need 1.2 by 1.6.</param>
/// <param name="body">Everything that does not move.</param>
/// <param name="moving">Makes its wheels, horses and effects.</param>
public sealed class VehicleModel(Vector3 load, Action<MeshBuilder> body, Func<SceneObject[]> moving)
{
    private readonly SharedMesh _body = new(body);

    public Vector3 Load => load;

    public Material Paintwork { get; init; } = Material.Plain;

    public SceneObject Build() => _body.Part("Body", material: Paintwork).With(moving());
}
