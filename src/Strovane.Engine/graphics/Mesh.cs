namespace Strovane.Engine;

/// <summary>Triangles that never change, wound so that cross(b - a, c - a) points outward.</summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public MeshVertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;
}
