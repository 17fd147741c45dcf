namespace Strovane.Content;

/// <summary>The low things of a formal garden, each a model standing on the origin.</summary>
public static class Parterres
{
    /// <summary>A bed inside a clipped hedge, with a row of blooms for each colour.</summary>
    public static Action<MeshBuilder> Bed(float width, float depth, params string[] blooms) => m =>
    {
        m.Paint("#5E9E52").MirrorZ(side => side.Block(new(0, 0, depth / 2), new(width + 0.35f, 0.42f, 0.35f)))
            .MirrorX(side => side.Block(new(width / 2, 0, 0), new(0.35f, 0.42f, depth - 0.35f)))
            .Paint("#79B35F").Block(default, new(width - 0.1f, 0.18f, depth - 0.1f));
        var count = (int)(width / 0.6f) - 1;
        for (var row = 0; row < blooms.Length; row++)
        {
            var first = new Vector3(-(count - 1) * 0.3f, 0.18f, ((row + 0.5f) / blooms.Length - 0.5f) * (depth - 0.5f));
            m.Paint(blooms[row]).Row(count, new(0.6f, 0, 0), bloom => bloom.Dome(first, new(0.27f, 0.36f, 0.27f), 5));
        }
    };

    /// <summary>A round basin with a jet of water.</summary>
    public static Action<MeshBuilder> Basin(float radius, string stone) => m => m
        .Paint(stone).Torus(new(0, 0.18f, 0), radius, 0.24f, 18, 4).Lathe(default, [new(0.4f, 0), new(0.18f, 0.6f), new(0.7f, 0.85f)], 8)
        .Paint("#62C2E8").Disc(new(0, 0.2f, 0), radius, 18)
        .Paint("#D8F3FF").Lathe(default, [new(0.5f, 0.85f), new(0.1f, 1.05f), new(0.2f, 1.6f), new(0, 1.8f)], 6);
}
