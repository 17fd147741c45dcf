using Strovane.Game.BuildingScripts;

namespace Strovane.Tests;

/// <summary>What a half-built monument shows: whatever is laid stands on, or leans on, what was laid before it.</summary>
public sealed class BuildingOrderTests
{
    private const float Gap = 0.12f;

    /// <summary>
    /// A gable's trim, a round window or a name board rests against the wall behind it. Laid before that wall has risen past
    /// its top, it hangs in the air; so whatever it touches that ends more than half a course lower must be laid first.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(3)]
    public void A_piece_is_laid_after_the_lower_work_it_touches(int number)
    {
        var blueprint = new Blueprint(Monuments.Numbered(number));
        var course = blueprint.Monument.Bond.Course;
        var pieces = blueprint.Pieces.Where(piece => piece.Stone.Kind == PieceKind.Brick).ToList();
        var boxes = pieces.ToDictionary(piece => piece, Box);

        // A column's drum or a collar stands on what is under it; only what stands on nothing can lean.
        bool StandsOn(Piece piece, Piece under) => under.Index < piece.Index && under.Bottom < piece.Bottom
            && under.Top > piece.Bottom - 0.02f && Holds(boxes[under], piece.Centre, inset: Gap);
        var leaning = pieces.Where(piece => piece.Bottom > Gap && !pieces.Any(under => StandsOn(piece, under)));
        var early = leaning.SelectMany(piece => pieces.Where(lower =>
                lower.Section == piece.Section && lower.LayingHeight <= lower.Bottom && blueprint.CourseOf(lower) > blueprint.CourseOf(piece) && lower.Top < piece.Top - course / 2
                && Touch(boxes[piece], boxes[lower])).Select(lower => (piece, lower)))
            .FirstOrDefault();

        Assert.True(early.piece is null,
            $"The piece at {early.piece?.Centre:0.00} ({early.piece?.Bottom:0.00} to {early.piece?.Top:0.00}) is laid before the wall at {early.lower?.Centre:0.00} ({early.lower?.Bottom:0.00} to {early.lower?.Top:0.00}).");
    }

    /// <summary>
    /// Each row of the seats stands further out than the one below it. With nothing under its outer edge the ring of seats would
    /// hang over the bare ground until the walls reached it, so something must be laid under the middle of every seat.
    /// </summary>
    [Fact]
    public void Colosseum_seats_stand_on_what_is_under_them()
    {
        var blueprint = new Blueprint(new Colosseum());
        var course = blueprint.Monument.Bond.Course;
        var laid = new List<(Vector3 Min, Vector3 Max)>();
        var hanging = new List<Piece>();
        var (long_, short_) = (blueprint.Footprint.Max.X, blueprint.Footprint.Max.Y);
        foreach (var piece in blueprint.Pieces)
        {
            var (x, z) = (piece.Centre.X / long_, piece.Centre.Z / short_);
            var isSeat = piece.Stone.Kind == PieceKind.Brick && piece.Bottom > Gap && x * x + z * z < 0.75f;
            var beneath = laid.Where(box => Holds(box, piece.Centre) && box.Max.Y <= piece.Bottom + 2 * Gap)
                .Select(box => box.Max.Y - Gap).DefaultIfEmpty(0).Max();
            if (isSeat && beneath < piece.Bottom - course)
                hanging.Add(piece);
            laid.Add(Box(piece));
        }

        Assert.True(hanging.Count == 0, $"{hanging.Count} seats hang in the air, the first at {hanging.FirstOrDefault()?.Centre:0.0}.");
    }

    private static (Vector3 Min, Vector3 Max) Box(Piece piece) =>
        (piece.Corners.Aggregate(Vector3.Min) - new Vector3(Gap), piece.Corners.Aggregate(Vector3.Max) + new Vector3(Gap));

    private static bool Touch((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    private static bool Holds((Vector3 Min, Vector3 Max) box, Vector3 point, float inset = 0) =>
        point.X >= box.Min.X + inset && point.X <= box.Max.X - inset && point.Z >= box.Min.Z + inset && point.Z <= box.Max.Z - inset;
}
