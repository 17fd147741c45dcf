/*
 * Cuts openings out of a wall's courses and closes those with a fill. An opening becomes one cut
 * per repetition, holding a gap for each course it spans, and the gaps of a course are then
 * subtracted from the side to leave its stretches of wall. Positions along a side are shares of
 * its length from 0 to 1, and rows count from the wall's lowest line, so cuts and courses must
 * share that numbering.
 */
namespace Strovane.Content;

public sealed partial class Masonry
{
    /// <summary>
    /// A share of the way from the wall's outer face to its inner one.
    /// </summary>
    private const float RecessOfFill = 0.4f;

    private static List<Cut> Cuts((Plan Plan, float Y)[] lines, int side, Opening[] openings)
    {
        var cuts = new List<Cut>();
        foreach (var opening in openings.Where(opening => opening.Sides?.Contains(side) ?? true))
        {
            var first = Math.Min(NearestLine(opening.Sill), lines.Length - 2);
            var end = Math.Max(first + 1, NearestLine(opening.Sill + opening.Height));
            for (var index = 0; index < opening.Count; index++)
            {
                var middle = opening.Middle(index, lines[first].Plan.Sides[side].Length);
                var gaps = Enumerable.Range(first, end - first)
                    .Select(row => new Stretch(middle - Half(row), middle - Half(row + 1), middle + Half(row), middle + Half(row + 1)));
                cuts.Add(new Cut(first, [.. gaps], opening.Fill));
            }

            // Divides by each line's own length, so the opening keeps its width where the side
            // tapers; the maximum holds the half to 0.5 where the side is narrower than the
            // opening.
            float Half(int line) => opening.HalfWidth(lines[end].Y - lines[line].Y, lines[end].Y - lines[first].Y)
                / MathF.Max(opening.Width, lines[line].Plan.Sides[side].Length);
        }

        return cuts;

        int NearestLine(float height) => Enumerable.Range(0, lines.Length).MinBy(line => MathF.Abs(lines[line].Y - lines[0].Y - height));
    }

    /// <summary>The wall that is left between the cuts in one course.</summary>
    private static List<Stretch> Between(List<Cut> cuts, int row)
    {
        var stretches = new List<Stretch>();
        var rest = Stretch.Whole;
        var gaps = cuts.Where(cut => row >= cut.FirstRow && row < cut.FirstRow + cut.Gaps.Length)
            .Select(cut => cut.Gaps[row - cut.FirstRow]);
        foreach (var gap in gaps.OrderBy(gap => gap.FromLow))
        {
            // Overlapping gaps leave an empty stretch, removed below: 0.2 to 0.6 and 0.5 to 0.8
            // leave 0 to 0.2 and 0.8 to 1.
            stretches.Add(rest with { ToLow = MathF.Max(rest.FromLow, gap.FromLow), ToHigh = MathF.Max(rest.FromHigh, gap.FromHigh) });
            rest = rest with { FromLow = Math.Clamp(gap.ToLow, rest.FromLow, 1), FromHigh = Math.Clamp(gap.ToHigh, rest.FromHigh, 1) };
        }

        stretches.Add(rest);
        stretches.RemoveAll(stretch => stretch.ToLow - stretch.FromLow + stretch.ToHigh - stretch.FromHigh < 1e-3f);
        return stretches;
    }

    /// <summary>
    /// Requires a cut whose fill is set.
    /// </summary>
    private void Close(Cut cut, Course[] courses)
    {
        Vector3 Recessed(int gap, float u, bool isHigh)
        {
            var point = courses[cut.FirstRow + gap].Point;
            return Vector3.Lerp(point(u, isHigh, false), point(u, isHigh, true), RecessOfFill);
        }

        var (lowest, highest) = (cut.Gaps[0], cut.Gaps[^1]);
        var middle = (lowest.FromLow + lowest.ToLow) / 2;
        var centre = (Recessed(0, middle, false) + Recessed(cut.Gaps.Length - 1, (highest.FromHigh + highest.ToHigh) / 2, true)) / 2;
        var outward = courses[cut.FirstRow].Point(middle, false, false) - Recessed(0, middle, false);
        var fill = NewPiece(cut.Fill!, centre, Recessed(0, lowest.ToLow, false) - Recessed(0, lowest.FromLow, false));
        for (var i = 0; i < cut.Gaps.Length; i++)
        {
            // The straight-sided courses make one face, so that a pane shows no joints.
            var (a, b) = (Recessed(i, cut.Gaps[i].FromLow, false), Recessed(i, cut.Gaps[i].ToLow, false));
            while (i + 1 < cut.Gaps.Length && cut.Gaps[i + 1] == cut.Gaps[i])
                i++;
            var (c, d) = (Recessed(i, cut.Gaps[i].ToHigh, true), Recessed(i, cut.Gaps[i].FromHigh, true));
            fill.AddFace(a, b, c, d, outward: outward);
            // The sheet has no thickness, so a second face looks inward.
            fill.AddFace(a, b, c, d, outward: -outward);
        }

        // Must follow the faces, which set the bottom and top. A fill from 1 to 3 with courses of
        // 0.5 waits until 2.5.
        fill.LayingHeight = MathF.Max(fill.Bottom, fill.Top - Bond.Course);
    }

    /// <summary>One opening in one side: the gap that it leaves in each course from its first.</summary>
    private sealed record Cut(int FirstRow, Stretch[] Gaps, Stone? Fill);
}
