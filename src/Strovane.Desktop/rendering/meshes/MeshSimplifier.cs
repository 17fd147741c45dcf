namespace Strovane.Desktop;

/// <summary>Thins a mesh that is seen from afar: corners that lie close together become one, and the triangles between them go.</summary>
internal static class MeshSimplifier
{
    public static Mesh Simplify(Mesh mesh, float reach)
    {
        var (clusterOf, places) = Cluster(mesh.Vertices, reach);
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        var known = new Dictionary<(int Cluster, Color Color), int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.AsSpan(i, 3);
            var (a, b, c) = (clusterOf[corners[0]], clusterOf[corners[1]], clusterOf[corners[2]]);
            if (a == b || b == c || c == a)
                continue;
            foreach (var corner in corners)
            {
                var (_, normal, color) = mesh.Vertices[corner];
                if (known.TryAdd((clusterOf[corner], color), vertices.Count))
                    vertices.Add(new(places[clusterOf[corner]], Vector3.Zero, color));
                var index = known[(clusterOf[corner], color)];
                vertices[index] = vertices[index] with { Normal = vertices[index].Normal + normal };
                indices.Add(index);
            }
        }

        // The two sides of a sheet cancel out; it is lit as if it lay flat.
        return new Mesh(
            [.. vertices.Select(v => v with { Normal = v.Normal.LengthSquared() < 0.01f ? Vector3.UnitY : Vector3.Normalize(v.Normal) })],
            [.. indices]);
    }

    // A cluster keeps to its outermost corner, so the outline does not shrink and a thin band stays on top of what it wraps.
    private static (int[] ClusterOf, List<Vector3> Places) Cluster(MeshVertex[] vertices, float reach)
    {
        var middle = vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / vertices.Length;
        var clusterOf = new int[vertices.Length];
        var places = new List<Vector3>();
        foreach (var index in Enumerable.Range(0, vertices.Length).OrderByDescending(i => Vector3.Distance(vertices[i].Position, middle)))
        {
            var position = vertices[index].Position;
            clusterOf[index] = places.FindIndex(place => Vector3.Distance(place, position) < reach);
            if (clusterOf[index] >= 0)
                continue;
            clusterOf[index] = places.Count;
            places.Add(position);
        }

        return (clusterOf, places);
    }
}
