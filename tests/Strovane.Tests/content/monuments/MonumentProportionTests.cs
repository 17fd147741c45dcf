namespace Strovane.Tests;

public sealed class MonumentProportionTests
{
    /// <summary>The measures that a stranger knows these buildings by, from the real ones, with what bricks and framing allow.</summary>
    [Theory]
    [InlineData(22, Measure.TowerOverNeighbours, 1.7, 2.5)] // the clock's crescent at 601 m, the tallest sisters reaching half of it
    [InlineData(7, Measure.FrontOverHeight, 2.45, 3)] // a front of 229 m to a dome 88 m high
    [InlineData(7, Measure.TowerOverNeighbours, 2.7, 3.6)] // the dome's top three times as high as the wings
    [InlineData(17, Measure.LongSideOverShortSide, 2, 2.5)] // a platform of 69.5 m by 30.9 m
    [InlineData(17, Measure.ShortSideOverHeight, 1.6, 2.2)] // 33.7 m across the lowest step, 18 m to the top of the pediment
    [InlineData(5, Measure.LongSideOverShortSide, 1.4, 2)] // a court as large as the hall before it
    [InlineData(14, Measure.FrontOverHeight, 1.8, 2.6)] // a base of 55 m with its stairs, 30 m high with the temple
    [InlineData(20, Measure.FrontOverHeight, 1.8, 2.6)] // a base of 64 m by 46 m, about 30 m high with its shrine
    [InlineData(23, Measure.FrontOverHeight, 3.3, 4.1)] // 244 m from shore to shore, towers 65 m high
    [InlineData(2, Measure.FrontOverHeight, 2.1, 2.8)] // 65.5 m wide with the gatehouses, 26 m to the top of the quadriga
    public void A_monument_keeps_the_proportions_of_the_real_building(int number, Measure measure, double least, double most)
    {
        var blueprint = new Blueprint(Monuments.Numbered(number));

        var ratio = measure switch
        {
            Measure.TowerOverNeighbours => blueprint.Height / Neighbours(blueprint),
            Measure.FrontOverHeight => (blueprint.Footprint.Max.X - blueprint.Footprint.Min.X) / blueprint.Height,
            _ => SideRatio(blueprint, measure),
        };

        Assert.InRange(ratio, least, most);
    }

    public enum Measure
    {
        TowerOverNeighbours,
        FrontOverHeight,
        LongSideOverShortSide,
        ShortSideOverHeight,
    }

    // The highest that anything reaches away from the tower on the middle axis.
    private static float Neighbours(Blueprint blueprint) =>
        blueprint.Pieces.Where(piece => MathF.Abs(piece.Centre.X) > 3.5f).Max(piece => piece.Top);

    private static float SideRatio(Blueprint blueprint, Measure measure)
    {
        var (x, z) = Sides(blueprint);
        return measure == Measure.ShortSideOverHeight ? MathF.Min(x, z) / blueprint.Height : MathF.Max(x, z) / MathF.Min(x, z);
    }

    // The sides of the smallest box that holds the plan, however it is turned.
    private static (float X, float Z) Sides(Blueprint blueprint)
    {
        var middles = blueprint.Pieces.Select(piece => new Vector2(piece.Centre.X, piece.Centre.Z)).ToList();
        return Enumerable.Range(0, 90).Select(degrees =>
        {
            var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
            var turned = middles.Select(middle => Vector2.Transform(middle, turn)).ToList();
            return (
                X: turned.Max(point => point.X) - turned.Min(point => point.X),
                Z: turned.Max(point => point.Y) - turned.Min(point => point.Y));
        }).MinBy(box => box.X * box.Z);
    }
}
