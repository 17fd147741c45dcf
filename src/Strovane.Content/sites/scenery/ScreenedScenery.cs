namespace Strovane.Content;

/// <summary>
/// What stands in a setting, cut into clumps that can be hidden when they come between the camera and the monument. A clump
/// holds whole models (the outermost placing of parts that is small enough) whose middles share a square of the ground
/// near the monument. Large things, such as hills, cliffs and long walls, and whatever stands far off, stay in the rest.
/// </summary>
public sealed class ScreenedScenery
{
    /// <summary>The widest model that may be hidden: a neighbouring church may, a range of hills or a long quay may not.</summary>
    private const float Largest = 24;

    /// <summary>The side of the squares of ground that clumps are gathered from, where there are few enough of them.</summary>
    private const float Square = 8;

    /// <summary>
    /// The most clumps that a setting has. Each has its place in the site before the setting is described, so that they are
    /// all there at the first picture; a crowded setting is cut into larger squares.
    /// </summary>
    public const int MostClumps = 160;

    private static readonly Mesh Empty = new([], []);

    private ScreenedScenery(Mesh rest, IReadOnlyList<SceneryClump> clumps) => (Rest, Clumps) = (rest, clumps);

    public Mesh Rest { get; }

    public IReadOnlyList<SceneryClump> Clumps { get; }

    /// <summary>The mesh of a clump's place, empty where the setting has fewer.</summary>
    public Mesh MeshOf(int place) => place < Clumps.Count ? Clumps[place].Mesh : Empty;

    /// <param name="reach">How far from the monument's middle the camera may come: beyond it nothing can stand in the way.</param>
    public static ScreenedScenery Of(MeshBuilder standing, Vector3 middle, float reach)
    {
        var mesh = standing.Build();
        var owner = Enumerable.Repeat(-1, mesh.Indices.Length / 3).ToArray();
        var models = new List<(int First, int End, Vector3 Min, Vector3 Max)>();

        // Inner scopes were noted before the ones around them, so backwards each model is met before its parts.
        foreach (var (first, end) in Runs(standing.Scopes, mesh.Indices.Length).Reverse())
        {
            if (end == first || owner[first / 3] >= 0)
                continue;
            var (min, max) = BoundsOf(mesh, first, end);
            var centre = (min + max) / 2;
            if (MathF.Max(max.X - min.X, max.Z - min.Z) > Largest || Vector2.Distance(new(centre.X, centre.Z), new(middle.X, middle.Z)) > reach)
                continue;
            Array.Fill(owner, models.Count, first / 3, (end - first) / 3);
            models.Add((first, end, min, max));
        }

        var side = Square;
        while (models.Select(model => Key((model.Min + model.Max) / 2, side)).Distinct().Count() > MostClumps)
            side *= 1.2f;
        var squares = models.Select(model => Key((model.Min + model.Max) / 2, side)).Distinct().ToList();
        var square = models.Select(model => squares.IndexOf(Key((model.Min + model.Max) / 2, side))).ToArray();
        var clumps = squares.Select((_, index) =>
        {
            var mine = models.Where((_, m) => square[m] == index).ToList();
            return new SceneryClump(
                Part(mesh, mine.SelectMany(model => Triangles(model.First, model.End))),
                (mine.Select(model => model.Min).Aggregate(Vector3.Min), mine.Select(model => model.Max).Aggregate(Vector3.Max)));
        });
        return new ScreenedScenery(Part(mesh, Enumerable.Range(0, owner.Length).Where(triangle => owner[triangle] < 0)), [.. clumps]);
    }

    /// <summary>The scopes, with each stretch written outside any scope counted as one more, since it is a shape of its own.</summary>
    private static IEnumerable<(int First, int End)> Runs(IReadOnlyList<(int First, int End)> scopes, int length)
    {
        var covered = new bool[length];
        foreach (var (first, end) in scopes)
            Array.Fill(covered, true, first, end - first);
        for (var start = 0; start < length;)
        {
            var end = start;
            while (end < length && !covered[end])
                end++;
            if (end > start)
                yield return (start, end);
            start = end + 1;
        }

        foreach (var scope in scopes)
            yield return scope;
    }

    private static (int, int) Key(Vector3 centre, float side) => ((int)MathF.Floor(centre.X / side), (int)MathF.Floor(centre.Z / side));

    private static IEnumerable<int> Triangles(int first, int end) => Enumerable.Range(first / 3, (end - first) / 3);

    private static (Vector3 Min, Vector3 Max) BoundsOf(Mesh mesh, int first, int end)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = first; i < end; i++)
            (min, max) = (Vector3.Min(min, mesh.Vertices[mesh.Indices[i]].Position), Vector3.Max(max, mesh.Vertices[mesh.Indices[i]].Position));
        return (min, max);
    }

    private static Mesh Part(Mesh mesh, IEnumerable<int> triangles)
    {
        var (vertices, indices, renumbered) = (new List<MeshVertex>(), new List<int>(), new Dictionary<int, int>());
        foreach (var triangle in triangles)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var index = mesh.Indices[triangle * 3 + corner];
                if (!renumbered.TryGetValue(index, out var renumber))
                {
                    renumbered[index] = renumber = vertices.Count;
                    vertices.Add(mesh.Vertices[index]);
                }

                indices.Add(renumber);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
