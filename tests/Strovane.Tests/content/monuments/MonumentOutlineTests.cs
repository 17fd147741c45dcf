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
    [InlineData(3, 0.3f)]
    [InlineData(9, 1)]
    [InlineData(25, 0.6f)]
    public void A_monument_is_no_taller_for_its_width_than_the_real_one(int number, float mostHeightPerWidth)
    {
        var blueprint = new Blueprint(Monuments.Numbered(number));
        var width = blueprint.Footprint.Max.X - blueprint.Footprint.Min.X;
        Assert.InRange(blueprint.Height / width, 0, mostHeightPerWidth);
    }

    [Fact]
    public void Florence_bell_tower_stands_free_of_the_cathedral()
    {
        var pieces = new Blueprint(new FlorenceCathedral()).Pieces;
        var tower = new Footprint();
        foreach (var piece in pieces.Where(piece => piece.Section.FirstStage is not null))
            tower.Include(Footprint.Of(piece));

        var nearest = pieces.Where(piece => piece.Section.FirstStage is null)
            .SelectMany(piece => piece.Corners).Min(corner => tower.DistanceTo(new Vector2(corner.X, corner.Z)));
        Assert.True(nearest > 1.2f, $"Only {nearest:0.00} between the bell tower and the cathedral.");
    }
}
