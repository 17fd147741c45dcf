/*
 * Walks a blueprint course by course and yields one piece from each course that has pieces joined
 * to nothing below or beside them. Every piece becomes a box widened by Gap, and the boxes already
 * carried are filed in a grid of cells, so a piece is compared just with its neighbours.
 */
using Strovane.Game.BuildingScripts;

namespace Strovane.Tools;

/// <summary>Finds pieces that nothing carries: when a course is complete, each of its pieces must be joined to the ground.</summary>
internal static class Overhangs
{
    private const float Gap = 0.12f;
    private const float Cell = 1.5f;

    public static IEnumerable<Piece> Find(Blueprint blueprint)
    {
        // The list is looked up by Piece.Index, so an index must equal the piece's position in
        // Pieces. Both boxes are widened, so pieces up to 0.24 apart still touch.
        var boxes = blueprint.Pieces
            .Select(piece => (
                Min: piece.Corners.Aggregate(Vector3.Min) - new Vector3(Gap),
                Max: piece.Corners.Aggregate(Vector3.Max) + new Vector3(Gap)))
            .ToList();
        var carried = new Dictionary<(int, int, int), List<int>>();
        var courses = blueprint.Pieces
            .GroupBy(piece => (piece.Section, blueprint.CourseOf(piece), IsFitting: piece.Stone.Kind != PieceKind.Brick));
        foreach (var course in courses.OrderBy(course => course.Last().Index))
        {
            var loose = course.ToList();
            // A piece is filed as soon as it is carried, so later ones in the same pass can lean
            // on it. Reversing helps rows held at the far end: if just the last of five is
            // carried, pass one removes it and pass two the other four.
            while (loose.RemoveAll(piece => IsCarried(piece.Index) && Carry(piece.Index)) > 0)
                loose.Reverse();
            // Pieces left loose are filed as well, so that one gap does not make the courses above
            // it loose too.
            foreach (var piece in loose)
                Carry(piece.Index);
            if (loose.Count > 0)
                yield return loose[0];
        }

        bool IsCarried(int index) => boxes[index].Min.Y <= 0
            || CellsOf(boxes[index]).Any(cell =>
                carried.GetValueOrDefault(cell)?.Exists(other => Touch(boxes[index], boxes[other])) == true);

        bool Carry(int index)
        {
            foreach (var cell in CellsOf(boxes[index]))
                (carried.GetValueOrDefault(cell) ?? (carried[cell] = [])).Add(index);
            return true;
        }
    }

    private static bool Touch((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    private static IEnumerable<(int, int, int)> CellsOf((Vector3 Min, Vector3 Max) box) =>
        from x in Span(box.Min.X, box.Max.X)
        from y in Span(box.Min.Y, box.Max.Y)
        from z in Span(box.Min.Z, box.Max.Z)
        select (x, y, z);

    /// <summary>
    /// Floor keeps negative positions in their own cell: -0.2 to 1.6 gives cells -1, 0 and 1, where
    /// a plain cast would start at 0.
    /// </summary>
    private static IEnumerable<int> Span(float from, float to) =>
        Enumerable.Range((int)MathF.Floor(from / Cell), (int)(MathF.Floor(to / Cell) - MathF.Floor(from / Cell)) + 1);
}
