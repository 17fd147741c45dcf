/*
 * Works out the order in which a monument is built: which piece comes when, in which stage, and
 * what each section's scaffold serves. The constructor gathers and measures the pieces, then
 * OrderGroup sorts a group's masonry with InCourses, spreads it over the stages with ShareOut and
 * appends the wood and glass from OrderFittings. Stages must be set before the scaffold plans are
 * made, since a plan is given its pieces by stage. A layout that does not match its pieces throws.
 */
using Strovane.Game.BuildingScripts;

namespace Strovane.Content;

/// <summary>
/// A monument's pieces in building order. Each section rises course by course and is cut into its stages by height, so
/// nothing is laid before what carries it. Wood and glass follow in the layout's last stages.
/// </summary>
public sealed class Blueprint
{
    private readonly List<Piece> _pieces = [];
    private readonly List<ScaffoldPlan> _scaffolds = [];
    private readonly Lazy<PieceFace[][]> _faces;

    public Blueprint(Monument monument)
    {
        Monument = monument;
        _faces = new(BuildFaces);
        var masonry = new Masonry(monument.Bond, new Section(null, monument.Access));
        monument.Describe(masonry);
        // Pieces whose bottom is infinite or NaN are dropped before anything is measured, so they
        // get no footprint, stage or index.
        var laid = masonry.Pieces.Where(piece => float.IsFinite(piece.Bottom)).ToList();
        var footprints = laid.ToDictionary(piece => piece, Footprint.Of);
        // The outline of the whole monument must be complete before OrderGroup runs, because each
        // scaffold plan is handed it.
        foreach (var footprint in footprints.Values)
            Footprint.Include(footprint);
        Height = laid.Max(piece => piece.Top);

        var groups = monument.Groups;
        for (var group = 0; group < groups.Length; group++)
            OrderGroup(groups[group].Layout.Stages, laid.FindAll(piece => piece.Section.Group == group), masonry.StageHeights, footprints);
        // Indices run on through all the groups. Scaffold uses them to find a piece in its batch.
        for (var index = 0; index < _pieces.Count; index++)
            _pieces[index].Index = index;
    }

    public Monument Monument { get; }

    public IReadOnlyList<Piece> Pieces => _pieces;

    /// <summary>The sides of each piece; only a drawing needs them.</summary>
    public PieceFace[][] Faces => _faces.Value;

    public IReadOnlyList<ScaffoldPlan> Scaffolds => _scaffolds;

    public Footprint Footprint { get; } = new();

    public float Height { get; }

    /// <summary>
    /// The added quarter lets a piece that sits slightly low count with the course above: a height
    /// of 1.8 courses gives 2, but 1.7 gives 1.
    /// </summary>
    public int CourseOf(Piece piece) => (int)MathF.Floor(piece.LayingHeight / Monument.Bond.Course + 0.25f);

    private static int[] StagesOf(IReadOnlyList<StageRow> rows, PieceKind kind) =>
        [.. Enumerable.Range(0, rows.Count).Where(stage => rows[stage].Kind == kind)];

    private PieceFace[][] BuildFaces()
    {
        var lastOf = new Dictionary<IReadOnlyList<Piece>, int>();
        return [.. _pieces.Select(piece => piece.BuildFaces(lastOf))];
    }

    private void OrderGroup(
        IReadOnlyList<StageRow> rows, List<Piece> pieces, IReadOnlyDictionary<string, float> stageHeights,
        Dictionary<Piece, Footprint> footprints)
    {
        int FirstStage(Section section) => section.FirstStage is null ? 0
            : rows.Select(row => row.List).ToList().IndexOf(section.FirstStage) is var found and >= 0 ? found
            : throw Fault($"its layout has no list {section.FirstStage}");
        // Wood or glass without a stage of its own kind is laid with the bricks.
        bool IsFitting(Piece piece) => piece.Stone.Kind != PieceKind.Brick && rows.Any(row => row.Kind == piece.Stone.Kind);

        var sections = pieces.Select(piece => piece.Section).Distinct().OrderBy(FirstStage).ToList();
        var sectionOfStage = new Section[rows.Count];
        // Each section claims the stages from its first to the last, and the next section
        // overwrites the tail, so they must be sorted by first stage. With five stages and
        // sections starting at 0 and 3, the first keeps 0 to 2.
        foreach (var section in sections)
            Array.Fill(sectionOfStage, section, FirstStage(section), rows.Count - FirstStage(section));

        var ordered = new List<Piece>();
        foreach (var section in sections)
        {
            var bricks = InCourses(pieces.Where(piece => piece.Section == section && !IsFitting(piece)));
            ShareOut(bricks, [.. StagesOf(rows, PieceKind.Brick).Where(stage => sectionOfStage[stage] == section)], rows, stageHeights);
            ordered.AddRange(bricks);
        }

        ordered.AddRange(OrderFittings(rows, pieces.FindAll(IsFitting)));
        foreach (var stage in Enumerable.Range(0, rows.Count).Where(stage => rows[stage].Kind != PieceKind.Brick))
        {
            // Wood and glass are fitted from the scaffold whose walk they borrow, or else from the first.
            var lender = StagesOf(rows, PieceKind.Brick).FirstOrDefault(other => rows[other].Back == rows[stage].Back);
            sectionOfStage[stage] = sectionOfStage[lender];
        }

        if (Enumerable.Range(0, rows.Count).GroupBy(stage => rows[stage].Back, stage => sectionOfStage[stage])
            .FirstOrDefault(users => users.Distinct().Count() > 1) is { } shared)
        {
            throw Fault($"the stages that share {shared.Key} must lie in one section");
        }

        _pieces.AddRange(ordered);
        foreach (var section in sections)
        {
            // Chosen by stage and not by the piece's own section, so a fitting may be served from
            // another section's scaffold.
            var served = ordered.FindAll(piece => sectionOfStage[piece.Stage] == section);
            _scaffolds.Add(new ScaffoldPlan(section, rows, served, footprints, Footprint, Monument.Bond.Course));
        }
    }

    // A change of stone recolours every pile, so a course is laid stone by stone, and the next begins with the stone in hand.
    private List<Piece> InCourses(IEnumerable<Piece> pieces)
    {
        var ordered = new List<Piece>();
        foreach (var course in pieces.GroupBy(CourseOf).OrderBy(course => course.Key))
        {
            // Null on the first course, whose stones keep the order they came in. The sort is
            // stable: after a course ending in B, stones A, B, C are laid as B, A, C.
            var inHand = ordered.LastOrDefault()?.Stone;
            ordered.AddRange(course.GroupBy(piece => piece.Stone).OrderBy(stone => stone.Key != inHand).SelectMany(stone => stone));
        }

        return ordered;
    }

    // The scaffold is at the top when the bricks end, so the first stage of fittings works down, the next up, and so on.
    private List<Piece> OrderFittings(IReadOnlyList<StageRow> rows, List<Piece> fittings)
    {
        foreach (var kind in new[] { PieceKind.Wood, PieceKind.Glass })
            ShareOut(fittings.FindAll(piece => piece.Stone.Kind == kind), StagesOf(rows, kind), rows, new Dictionary<string, float>());
        // The turn counts fitting stages, not rows: if those are 5 and 6, then 5 goes from the
        // highest bottom down and 6 from the lowest up.
        return
        [
            .. fittings.GroupBy(piece => piece.Stage).OrderBy(stage => stage.Key)
                .SelectMany((stage, turn) => stage.OrderBy(piece => turn % 2 == 0 ? -piece.Bottom : piece.Bottom)),
        ];
    }

    /// <summary>
    /// Gives the pieces their stages in list order. A later stage with a set height begins at the
    /// first piece that reaches it, and the stages up to there split the pieces before it as evenly
    /// as whole numbers allow.
    /// </summary>
    private void ShareOut(List<Piece> pieces, int[] stages, IReadOnlyList<StageRow> rows, IReadOnlyDictionary<string, float> stageHeights)
    {
        for (int first = 0, start = 0; first < stages.Length;)
        {
            var pinned = Array.FindIndex(stages, first + 1, stage => stageHeights.ContainsKey(rows[stage].List));
            var end = pinned < 0
                ? pieces.Count
                : pieces.FindIndex(piece => piece.LayingHeight >= stageHeights[rows[stages[pinned]].List] - 0.01f);
            var count = (pinned < 0 ? stages.Length : pinned) - first;
            // This also catches a height that no piece reaches, as FindIndex then gives -1. Past
            // it every stage gets at least one piece, and the division below is never by zero.
            if (end - start < count)
                throw Fault($"too few pieces for the {count} stages from {rows[stages[first]].List} on");
            // With 10 pieces for 3 stages, offsets 0 to 3 go to the first, 4 to 6 to the second
            // and 7 to 9 to the third.
            for (var index = start; index < end; index++)
                pieces[index].Stage = stages[first + (index - start) * count / (end - start)];
            (first, start) = (first + count, end);
        }
    }

    private InvalidOperationException Fault(string what) => new($"{Monument.Name}: {what}.");
}
