namespace Strovane.Tests;

/// <summary>Outlines that a player would find wrong, measured on the bricks themselves.</summary>
public sealed class MonumentOutlineTests
{
    /// <summary>
    /// The real Colosseum is 48 m high and 189 m across, the Opera House's shells rise 65 m over a podium 183 m long, and the
    /// Temple of Heaven is broader than it is tall. Any taller for their width across the view, the first reads as a drum and
    /// the others as towers.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f)]
    [InlineData(9, 1)]
    [InlineData(25, 0.6f)]
    public void A_monument_is_no_taller_for_its_width_than_the_real_one(int number, float mostHeightPerWidth)
    {
        var blueprint = new Blueprint(Monuments.Numbered(number));
        var width = blueprint.Footprint.Max.X - blueprint.Footprint.Min.X;
        Assert.InRange(blueprint.Height / width, 0, mostHeightPerWidth);
    }

    /// <summary>
    /// The tower leans 3.97 degrees to the south; seen from the east, as it stands in its setting, the belfry overhangs to the
    /// left. Seven degrees, or the other way, and those who know it see another tower.
    /// </summary>
    [Fact]
    public void Pisa_leans_four_degrees_to_the_left()
    {
        var pieces = new Blueprint(new PisaTower()).Pieces;
        var top = pieces.Max(piece => piece.Top);

        // The level step that the tower stands in, and the belfry's crown, each by the middle of its widest ring.
        var (step, crown) = (Of(pieces.Where(piece => piece.Bottom < 0.01f)), Of(pieces.Where(piece => piece.Bottom > top - 3.5f)));
        var lean = MathF.Atan2(step.Middle.X - crown.Middle.X, top - 0.3f) * 180 / MathF.PI;
        Assert.InRange(lean, 3.5f, 4.5f);
        Assert.InRange(crown.Middle.Y - step.Middle.Y, -0.3f, 0.3f);
    }

    /// <summary>The great gate stands on the garden's axis, well in front of the tomb, and faces it across the water.</summary>
    [Fact]
    public void Taj_Mahal_gate_faces_the_tomb_down_the_axis()
    {
        var pieces = new Blueprint(new TajMahal()).Pieces;

        var gate = Of(pieces.Where(piece => piece.Section.Group == 1 && piece.Top > 2));
        var tomb = Of(pieces.Where(piece => piece.Section.Group == 0));
        Assert.Equal(tomb.Middle.X, gate.Middle.X, tolerance: 0.3f);
        Assert.True(tomb.Min.Y - gate.Max.Y > 8, $"The gate stands only {tomb.Min.Y - gate.Max.Y:0.0} in front of the plinth.");
    }

    /// <summary>
    /// The real tomb is 57 m across, its portals and all, and its finial stands 73 m over the plinth. Drawn nearly twice as high
    /// as it is wide, it reads as a domed tower; the minarets at the plinth's corners, 40 m high, stay below the great dome.
    /// </summary>
    [Fact]
    public void Taj_Mahal_tomb_is_a_quarter_higher_than_it_is_wide()
    {
        var pieces = new Blueprint(new TajMahal()).Pieces.Where(piece => piece.Section.Group == 0).ToList();
        var middle = Of(pieces).Middle;
        float Away(Piece piece) => Vector2.Distance(new(piece.Centre.X, piece.Centre.Z), middle);

        // The plinth's rim is what lies farthest out in the middle of its sides; the minarets stand out on its diagonals.
        var rim = pieces.Where(piece => MathF.Max(MathF.Abs(piece.Centre.X - middle.X), MathF.Abs(piece.Centre.Z - middle.Y)) > 9.7f);
        var plinth = rim.Where(piece => Away(piece) < 11).Max(piece => piece.Top);
        var onPlinth = pieces.Where(piece => piece.Bottom > plinth - 0.01f).ToList();
        var tomb = onPlinth.Where(piece => Away(piece) < 10).ToList();
        var minarets = onPlinth.Except(tomb).ToList();

        var across = tomb.SelectMany(piece => piece.Corners).Select(corner => corner.X).ToList();
        var width = across.Max() - across.Min();
        var height = tomb.Max(piece => piece.Top) - plinth;
        Assert.InRange(height / width, 1.15f, 1.4f);
        Assert.InRange((minarets.Max(piece => piece.Top) - plinth) / height, 0.45f, 0.65f);
    }

    [Fact]
    public void Florence_bell_tower_stands_free_of_the_cathedral()
    {
        var pieces = new Blueprint(new FlorenceCathedral()).Pieces;
        var tower = Of(pieces.Where(piece => piece.Section.FirstStage is not null));

        var nearest = pieces.Where(piece => piece.Section.FirstStage is null)
            .SelectMany(piece => piece.Corners).Min(corner => tower.DistanceTo(new Vector2(corner.X, corner.Z)));
        Assert.True(nearest > 1.2f, $"Only {nearest:0.00} between the bell tower and the cathedral.");
    }

    private static Footprint Of(IEnumerable<Piece> part)
    {
        var footprint = new Footprint();
        foreach (var piece in part)
            footprint.Include(Footprint.Of(piece));
        return footprint;
    }
}
