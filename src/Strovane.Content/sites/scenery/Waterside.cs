namespace Strovane.Content;

/// <summary>Quays and small craft for settings by the water. A boat floats on the origin with its bow toward +z.</summary>
public static class Waterside
{
    /// <summary>A paved island or bank inside the corners, with a pale kerb toward the water behind the yard.</summary>
    public static void Quay(Scenery s, Vector2[] corners, string colour, string kerb = "#F1E7D4")
    {
        s.Area(Plan.Through(corners), colour);
        s.Standing.Paint(kerb);
        var edges = corners.Zip(corners.Skip(1).Append(corners[0]));
        foreach (var (from, to) in edges.Where(edge => MathF.Min(edge.First.Y, edge.Second.Y) > s.Front))
            s.Standing.Beam(new Vector3(from.X, 0, from.Y), new Vector3(to.X, 0, to.Y), 0.4f, 0.36f);
    }

    /// <summary>The deck plan of a boat that is pointed at both ends.</summary>
    public static Vector2[] Hull(float beam, float length) =>
        [.. Enumerable.Range(0, 10).Select(i => Plan.Bearing(i * 36) * new Vector2(beam, length * (i % 5 == 0 ? 1 : 0.86f)) / 2)];

    public static Action<MeshBuilder> Yacht(string jib) => m => m
        .Paint("#FFFFFF").Extrude(Hull(0.9f, 3), -0.1f, 0.3f)
        .Sheet(new(0, 0.6f, 0.2f), new(0, 3.6f, 0.2f), new(0.35f, 0.6f, -1.4f))
        .Paint("#8A6746").Cylinder(new(0, 0.3f, 0.25f), 0.04f, 3.4f, 4)
        .Paint(jib).Sheet(new(0, 0.45f, 1.5f), new(0, 3.1f, 0.3f), new(0.4f, 0.55f, 0.35f));

    /// <summary>A low working boat with a cabin aft.</summary>
    public static Action<MeshBuilder> Barge(string hull, string cabin) => m => m
        .Paint(hull).Extrude(Hull(1.5f, 5), -0.1f, 0.4f)
        .Paint("#C9A877").Patch(Hull(1.2f, 4.5f), 0.42f)
        .Paint(cabin).Block(new(0, 0.4f, -0.6f), new(1, 0.6f, 2))
        .Paint("#7C93AC").Block(new(0, 0.62f, -0.6f), new(1.04f, 0.22f, 1.6f))
        .Paint(hull).Cylinder(new(0, 1, -1), 0.15f, 0.45f, 6);
}
