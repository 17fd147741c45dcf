namespace Strovane.Engine;

public sealed class MeshRenderer : Renderer
{
    private readonly Func<Mesh>? _build;
    private Mesh? _mesh;

    public MeshRenderer(Mesh mesh) => _mesh = mesh;

    /// <summary>The mesh is built when it is first drawn, so a run with no window never pays for it.</summary>
    public MeshRenderer(Func<Mesh> build) => _build = build;

    public Mesh Mesh => _mesh ??= _build!();

    public bool CastsShadow { get; init; } = true;

    /// <summary>It may be shown and hidden but never moves, so its shadow can be cached.</summary>
    public bool IsStatic { get; init; }

    protected override void OnEnable() => Enabled<MeshRenderer>.Add(this);

    protected override void OnDisable() => Enabled<MeshRenderer>.Remove(this);
}
