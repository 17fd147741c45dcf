/*
 * Turns surfaces given as functions into rows of bricks. Loft and Sheet choose lines about one
 * course apart through EvenSteps, then make a Course between each two lines; Lay splits the
 * courses at Joints, and LayBrick makes the pieces. Slim closed shapes go through LayDrums and
 * Prism instead. A face that can meet a neighbour is handed the list of pieces beside it, and
 * those lists are filled as laying goes on, so the same list objects have to be passed and not
 * copies.
 */
namespace Strovane.Content;

// Cutting surfaces into courses, and courses into bricks.
public sealed partial class Masonry
{
    private const int Samples = 48;

    /// <summary>
    /// Any wall, roof or dome: the plan and its height for each t from 0 to 1. The plans have the same sides throughout,
    /// and the height never falls. A slim closed shape is laid as whole drums.
    /// </summary>
    public void Loft(Func<float, (Plan Plan, float Y)> shape, Pattern pattern, params Opening[] openings)
    {
        var lines = CourseLines(shape);
        // With bricks 1 long, a perimeter of 3 on every line gives drums; a single line of 3.5 or
        // more, an open plan or any opening gives ordinary bricks.
        if (openings.Length == 0 && lines.All(line => line.Plan.IsClosed && line.Plan.Perimeter < 3.5f * Bond.Length))
        {
            LayDrums(lines, pattern);
            return;
        }

        for (var side = 0; side < lines[0].Plan.Sides.Count; side++)
        {
            var cuts = Cuts(lines, side, openings);
            var courses = new Course[lines.Length - 1];
            for (var course = 0; course < courses.Length; course++)
            {
                var length = MathF.Max(lines[course].Plan.Sides[side].Length, lines[course + 1].Plan.Sides[side].Length);
                courses[course] = new Course(WallSurface(lines[course], lines[course + 1], side), length, Between(cuts, course));
            }

            // A curved side gets at least nine bricks, however short it is, because straight-edged
            // bricks in smaller numbers would show as corners.
            Lay(courses, pattern, side, lines[0].Plan.Sides[side].IsCurved ? 9 : 1);
            // Close comes after Lay, when the courses already hold this side's bricks.
            foreach (var cut in cuts.Where(cut => cut.Fill is not null))
                Close(cut, courses);
        }
    }

    /// <summary>
    /// Any curved or flat skin of bricks, such as a shell or a deck: u runs along the courses and v across them, both from 0 to 1.
    /// </summary>
    public void Sheet(Func<float, float, Vector3> surface, Pattern pattern, float? thickness = null)
    {
        float Step(float from, float to) => new[] { 0, 0.5f, 1 }.Max(u => InCourses(surface(u, to) - surface(u, from)));
        float Length(float v) => Enumerable.Range(0, 12).Sum(i => Vector3.Distance(surface(i / 12f, v), surface((i + 1) / 12f, v)));
        // The clamp keeps the samples 0.01 to either side within 0 to 1. The order of the cross
        // product decides which side is outer: with u along +x and v along +z it points down.
        // Where the normal comes out as zero, the skin has no thickness.
        Vector3 Normal(float u, float v)
        {
            (u, v) = (Math.Clamp(u, 0.02f, 0.98f), Math.Clamp(v, 0.02f, 0.98f));
            var normal = Vector3.Cross(surface(u + 0.01f, v) - surface(u - 0.01f, v), surface(u, v + 0.01f) - surface(u, v - 0.01f));
            return normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
        }

        var half = (thickness ?? Bond.Thickness * 0.6f) / 2;
        var lines = EvenSteps(Step);
        var courses = lines.Zip(lines.Skip(1), (low, high) => new Course(
            (u, isHigh, isInner) => surface(u, isHigh ? high : low) + Normal(u, isHigh ? high : low) * (isInner ? -half : half),
            MathF.Max(Length(low), Length(high)),
            [Stretch.Whole]));
        Lay([.. courses], pattern, side: 0, fewestBricks: 1);
    }

    /// <summary>Places from 0 to 1 that lie one course apart, given how many courses lie between two near places.</summary>
    private static float[] EvenSteps(Func<float, float, float> coursesBetween)
    {
        var reached = new float[Samples + 1];
        // The small floor keeps the total above zero, so a shape that hardly moves still gives one
        // course and no division by zero.
        for (var i = 0; i < Samples; i++)
            reached[i + 1] = reached[i] + MathF.Max(1e-5f, coursesBetween((float)i / Samples, (i + 1f) / Samples));
        // A total of 7.4 courses is rounded to 7, so there are 8 places and each course is
        // stretched to about 1.06.
        var steps = new float[Math.Max(1, (int)MathF.Round(reached[Samples])) + 1];
        for (int step = 1, i = 0; step < steps.Length; step++)
        {
            var wanted = reached[Samples] * step / (steps.Length - 1);
            while (i < Samples - 1 && reached[i + 1] < wanted)
                i++;
            steps[step] = MathF.Min(1, (i + (wanted - reached[i]) / (reached[i + 1] - reached[i])) / Samples);
        }

        return steps;
    }

    /// <summary>
    /// Gives 1 for a rise of one course or a level shift of one flat course. With bricks 1 long
    /// from Bond.Of, that is 0.5 up or 0.75 sideways, and both together give about 1.41.
    /// </summary>
    private float InCourses(Vector3 step) => (step / new Vector3(Bond.FlatCourse, Bond.Course, Bond.FlatCourse)).Length();

    private (Plan Plan, float Y)[] CourseLines(Func<float, (Plan Plan, float Y)> shape) =>
    [
        .. EvenSteps((from, to) =>
        {
            var (low, high) = (shape(from), shape(to));
            // The side that moves furthest sets the spacing, and all sides share the lines, so
            // their courses meet at the corners.
            return low.Plan.Sides.Zip(high.Plan.Sides, (a, b) => InCourses(Raised(b.At(0.5f) - a.At(0.5f), high.Y - low.Y))).Max();
        }).Select(shape),
    ];

    // Steep courses reach into the wall and have level tops; shallow ones reach down, like tiles.
    private Course.Surface WallSurface((Plan Plan, float Y) low, (Plan Plan, float Y) high, int side)
    {
        var lowSide = low.Plan.Sides[side];
        var setBack = Vector2.Dot(lowSide.At(0.5f) - high.Plan.Sides[side].At(0.5f), lowSide.Outward(0.5f));
        // A rise of 0.3 over a set-back of 0.6 is shallow, as 0.3 < 0.36. Upright and overhanging
        // walls have a set-back of zero or less and count as steep.
        var isShallow = high.Y - low.Y < 0.6f * setBack;
        var (lowDepth, highDepth, drop) = (Depth(low.Plan), Depth(high.Plan), Bond.Course);
        return (u, isHigh, isInner) =>
        {
            var (plan, y) = isHigh ? high : low;
            var outer = plan.Sides[side].At(u);
            if (!isInner)
                return Raised(outer, y);
            return isShallow ? Raised(outer, y - drop) : Raised(outer + plan.Inward(side, u) * (isHigh ? highDepth : lowDepth), y);
        };

        // Stops the bricks of a narrow closed plan from reaching past its centre: with a thickness
        // of 0.5 and the nearest side 0.2 away, the depth is 0.2.
        float Depth(Plan plan)
        {
            var centre = plan.Centre;
            return plan.IsClosed
                ? MathF.Min(Bond.Thickness, plan.Sides.Min(each => Vector2.Distance(each.At(0.5f), centre)))
                : Bond.Thickness;
        }
    }

    private void Lay(Course[] courses, Pattern pattern, int side, int fewestBricks)
    {
        for (var row = 0; row < courses.Length; row++)
        {
            var course = courses[row];
            // Without stagger every course takes its count from the longest one, so the joints
            // line up from row to row.
            var length = Bond.IsStaggered ? course.Length : courses.Max(each => each.Length);
            var count = Math.Max(fewestBricks, (int)MathF.Round(length / Bond.Length));
            foreach (var stretch in course.Stretches)
            {
                List<Piece>? before = null;
                List<Piece>? own = [];
                var bricks = Joints(stretch, count, Bond.IsStaggered && count > 1 && row % 2 == 1);
                for (var i = 0; i < bricks.Count; i++)
                {
                    var u = (bricks[i].FromLow + bricks[i].ToLow) / 2;
                    var spot = new Spot(course.Point(u, false, false), side, row, (int)(u * count), u, (row + 0.5f) / courses.Length);
                    // Each place along the row has a list of its own. A brick gets its neighbours'
                    // lists, and the one after it is filled only in the next round; where the
                    // pattern leaves a stone out, the list stays empty.
                    List<Piece>? after = i + 1 < bricks.Count ? [] : null;
                    if (pattern.At(spot) is { } stone)
                        own!.Add(LayBrick(stone, courses, row, bricks[i], before, after));
                    (before, own) = (own, after);
                }
            }
        }
    }

    private static List<Stretch> Joints(Stretch stretch, int count, bool isShifted)
    {
        var bricks = new List<Stretch>();
        var (first, last) = (MathF.Max(stretch.FromLow, stretch.FromHigh), MathF.Min(stretch.ToLow, stretch.ToHigh));
        for (var joint = 0; joint <= count; joint++)
        {
            var u = (joint + (isShifted ? 0.5f : 0)) / count;
            // A joint within 0.35 of a brick from either end is dropped, and the end brick takes
            // up the rest. With a count of 4 over the whole length, joints fall at 0.25, 0.5 and
            // 0.75; a shifted row has them at 0.125, 0.375, 0.625 and 0.875, which makes 5 bricks.
            if (u < first + 0.35f / count || u > last - 0.35f / count)
                continue;
            bricks.Add(stretch with { ToLow = u, ToHigh = u });
            stretch = stretch with { FromLow = u, FromHigh = u };
        }

        bricks.Add(stretch);
        return bricks;
    }

    private Piece LayBrick(Stone stone, Course[] courses, int row, Stretch at, List<Piece>? before, List<Piece>? after)
    {
        var course = courses[row];
        var point = course.Point;
        var (a, b) = (point(at.FromLow, false, false), point(at.ToLow, false, false));
        var (c, d) = (point(at.ToHigh, true, false), point(at.FromHigh, true, false));
        var (e, f) = (point(at.FromLow, false, true), point(at.ToLow, false, true));
        var (g, h) = (point(at.ToHigh, true, true), point(at.FromHigh, true, true));
        var brick = NewPiece(stone, (a + b + c + d + e + f + g + h) / 8, b - a + c - d);
        var above = row + 1 < courses.Length ? courses[row + 1] : null;
        var below = row > 0 ? courses[row - 1] : null;
        brick.AddFace(a, b, c, d);
        brick.AddFace(e, f, g, h);
        brick.AddFace(a, e, h, d, before);
        brick.AddFace(b, f, g, c, after);
        // The row above is not laid yet, so its list is still empty here and fills later.
        brick.AddFace(d, c, g, h, Spans(above, at.FromHigh, at.ToHigh, isAbove: true));
        brick.AddFace(a, b, f, e, Spans(below, at.FromLow, at.ToLow, isAbove: false));
        course.Pieces.Add(brick);
        return brick;

        // The course beside covers the side if one of its stretches reaches over the whole of it. Every brick asks twice, so
        // this makes no garbage.
        static List<Piece>? Spans(Course? neighbour, float from, float to, bool isAbove)
        {
            for (var i = 0; i < neighbour?.Stretches.Count; i++)
            {
                var stretch = neighbour.Stretches[i];
                var (start, end) = isAbove ? (stretch.FromLow, stretch.ToLow) : (stretch.FromHigh, stretch.ToHigh);
                if (start <= from + 1e-4f && end >= to - 1e-4f)
                    return neighbour.Pieces;
            }

            return null;
        }
    }

    private void LayDrums((Plan Plan, float Y)[] lines, Pattern pattern)
    {
        List<Piece> own = [];
        List<Piece>? below = null;
        for (var row = 0; row + 1 < lines.Length; row++)
        {
            List<Piece> above = [];
            var spot = new Spot(Raised(lines[row].Plan.Centre, lines[row].Y), Course: row, V: (row + 0.5f) / (lines.Length - 1));
            // One drum fills the whole course. If the pattern leaves it out, its list stays empty
            // for the drums above and below.
            if (pattern.At(spot) is { } stone)
                own.Add(Prism(Rim(lines[row]), Rim(lines[row + 1]), stone, below, above));
            (below, own) = (own, above);
        }

        // Each side gives its start but not its end, which is the next side's start: one curved
        // side makes 8 corners, four straight ones make 4.
        static Vector3[] Rim((Plan Plan, float Y) line) =>
        [
            .. line.Plan.Sides.SelectMany(side => Enumerable.Range(0, side.IsCurved ? 8 : 1).Select(i => Raised(side.At(i / 8f), line.Y))),
        ];
    }

    /// <summary>One convex piece between two rims with the same number of corners.</summary>
    private Piece Prism(Vector3[] low, Vector3[] high, Stone stone, List<Piece>? below = null, List<Piece>? above = null)
    {
        var piece = NewPiece(stone, low.Concat(high).Aggregate(Vector3.Add) / (2 * low.Length), low[1] - low[0]);
        for (var i = 0; i < low.Length; i++)
            piece.AddFace(low[i], low[(i + 1) % low.Length], high[(i + 1) % low.Length], high[i]);
        // The caps are cut into four-cornered faces that share corner 0: eight corners give
        // 0-1-2-3, 0-3-4-5 and 0-5-6-7. With five, the last face repeats corner 4 and is a
        // triangle.
        for (var i = 1; i + 1 < low.Length; i += 2)
        {
            var last = Math.Min(i + 2, low.Length - 1);
            piece.AddFace(low[0], low[i], low[i + 1], low[last], below, isSeamless: low.Length > 4);
            piece.AddFace(high[0], high[i], high[i + 1], high[last], above, isSeamless: low.Length > 4);
        }

        return piece;
    }
}
