using Strovane.Game.BuildingScripts;

namespace Strovane.Content;

/// <summary>
/// The measurements of one section's scaffold: a stair tower clear of the whole monument, a gangway, and a deck that is
/// moved up, lift by lift, round whatever is being laid.
/// </summary>
public sealed class ScaffoldPlan
{
    public const float FlightRise = 1.5f;
    public const float FlightRun = 2.2f;
    public const float FlightWidth = 0.9f;
    public const float LandingDepth = 0.8f;
    public const float DeckWidth = 1.05f;

    private const float TowerDistance = 2.9f;
    private const float Headroom = 1.3f;

    private readonly float _course;
    private readonly float _liftHeight;
    private readonly Footprint[] _lifts;
    private readonly int[] _highestLiftOfStage;
    private readonly Vector2 _tower;
    private readonly Vector2 _outward;
    private readonly Vector2 _along;

    internal ScaffoldPlan(
        Section section, IReadOnlyList<StageRow> rows, List<Piece> pieces, Dictionary<Piece, Footprint> footprints, Footprint monument,
        float course)
    {
        Section = section;
        Rows = rows;
        Pieces = pieces;
        Stages = [.. pieces.Select(piece => piece.Stage).Distinct()];
        _course = course;
        _liftHeight = course * MathF.Ceiling(0.5f / course);
        _lifts = [.. Enumerable.Range(0, pieces.Max(LiftOf) + 1).Select(_ => new Footprint())];
        _highestLiftOfStage = new int[rows.Count];
        var whole = new Footprint();
        foreach (var piece in pieces)
        {
            whole.Include(footprints[piece]);
            var own = LiftOf(piece);
            _highestLiftOfStage[piece.Stage] = Math.Max(_highestLiftOfStage[piece.Stage], own);
            var lowest = Math.Min(own, (int)MathF.Ceiling((piece.Bottom - Headroom) / _liftHeight));
            for (var lift = Math.Max(0, lowest); lift < _lifts.Length && (lift <= own || HeightOf(lift) <= piece.Top + 0.1f); lift++)
                _lifts[lift].Include(footprints[piece]);
        }

        foreach (var empty in _lifts.Where(lift => lift.IsEmpty))
            empty.Include(whole);

        _tower = monument.Exit(whole.Middle, Plan.Bearing(section.Access), TowerDistance);
        _outward = monument.Outward(_tower);
        _along = new Vector2(-_outward.Y, _outward.X);

        // The foot of the stairs is at the end nearer to the yard.
        if (Vector2.Dot(_along, _tower - new Vector2(0, monument.Min.Y - 10)) < 0)
            _along = -_along;
    }

    public Section Section { get; }

    public IReadOnlyList<StageRow> Rows { get; }

    /// <summary>What is laid from this scaffold, in building order.</summary>
    public IReadOnlyList<Piece> Pieces { get; }

    public IReadOnlyList<int> Stages { get; }

    public int Lifts => _lifts.Length;

    public int Flights => FlightsTo(Lifts - 1);

    /// <summary>The middle of the ground landing.</summary>
    public Vector3 Foot => OnLanding(0, across: 0);

    /// <summary>
    /// Workers who pass by stand at the foot of the course. Those who cross the work to their piece walk on top of it, or they
    /// would wade through what is laid already; only the first course is crossed on the ground.
    /// </summary>
    public int LiftOf(Piece piece)
    {
        var row = Rows[piece.Stage];
        var lift = (row.Kind == PieceKind.Brick ? piece.LayingHeight : piece.Bottom) / _liftHeight;
        var isCrossed = row is { Kind: PieceKind.Brick, Turn: false } && piece.LayingHeight > 0.1f;
        return Math.Max(0, (int)MathF.Floor(lift + 0.1f + (isCrossed ? _course / _liftHeight : 0)));
    }

    /// <summary>The highest that the work gets up to the end of a stage.</summary>
    public int HighestLift(int lastStage) => _highestLiftOfStage.Take(lastStage + 1).Max();

    public float HeightOf(int lift) => lift * _liftHeight;

    public Footprint OutlineOf(int lift) => _lifts[lift];

    /// <summary>How many flights lead to the landing nearest to a lift.</summary>
    public int FlightsTo(int lift) => (int)MathF.Round(HeightOf(lift) / FlightRise);

    /// <summary>A point of the stair tower, measured from its middle: along the flights, up, and away from the monument.</summary>
    public Vector3 InTower(float along, float y, float across)
    {
        var point = _tower + _along * along + _outward * across;
        return new Vector3(point.X, y, point.Y);
    }

    public Vector3 OnLanding(int landing, float across) =>
        InTower(EndOf(landing) * (FlightRun + LandingDepth) / 2, landing * FlightRise, across);

    /// <summary>The lower or upper end of a flight, this far to the outside of its middle.</summary>
    public Vector3 OnFlight(int flight, bool isTop, float across = 0)
    {
        var landing = isTop ? flight + 1 : flight;
        return InTower(EndOf(landing) * (FlightRun / 2 + 0.1f), landing * FlightRise, across - EndOf(flight) * FlightWidth / 2);
    }

    /// <summary>The gangway of a lift, from the tower to the middle of the deck, and the side of the deck that it meets.</summary>
    public (Vector3 From, Vector3 To, int Side) GangwayOf(int lift)
    {
        var from = OnLanding(FlightsTo(lift), -FlightWidth);
        var (point, side) = _lifts[lift].Nearest(new Vector2(from.X, from.Z), DeckWidth * 0.6f);
        return (from, new Vector3(point.X, HeightOf(lift), point.Y), side);
    }

    private static float EndOf(int landing) => landing % 2 == 0 ? -1 : 1;
}
