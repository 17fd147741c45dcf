namespace Strovane.Content;

/// <summary>
/// Keeps a section's deck at the course that is being laid, and the waypoints on the deck. Workers of every stage share
/// these waypoints, so one who set out a stage ago still finds timber under his feet.
/// </summary>
public sealed class Scaffold : Component
{
    private const float Lane = 0.2f;
    private const float SecondsPerLift = 0.2f;

    /// <summary>Anyone higher than this above a sinking deck is on another section's scaffold.</summary>
    private const float RideReach = 2 * ScaffoldPlan.FlightRise;

    /// <summary>Changes this early in a scene come from replaying a save, and nobody is on the scaffold yet.</summary>
    private const float SettlingSeconds = 1;

    private readonly ScaffoldPlan _plan;
    private readonly PieceBatch _batch;
    private readonly SceneObject _timber = new("timber");
    private readonly SceneObject[] _lifts;
    private readonly SceneObject[] _floors;
    private readonly SceneObject[] _landings;
    private readonly SceneObject[] _up;
    private readonly SceneObject[] _down;
    private readonly SceneObject[] _round;
    private readonly SceneObject _entry = new("entry");
    private readonly List<(SceneObject Point, Vector3 Position)> _displaced = [];
    private int _lift;
    private int _nextPiece;
    private float _age;
    private float _untilNextLift;
    private float _untilStruck;

    public Scaffold(ScaffoldPlan plan, PieceBatch batch, SceneObject owner)
    {
        _plan = plan;
        _batch = batch;
        _lifts = Lifts(ScaffoldMeshes.Lift);
        _floors = Lifts(ScaffoldMeshes.Floor);
        _landings = [.. Enumerable.Range(0, plan.Flights + 1).Select(landing => _timber.AddChild($"landing {landing}"))];
        _up = Points("up", 2 * plan.Flights + 1);
        _down = Points("down", _up.Length);
        _round = Points("round", Footprint.Corners);
        Exit = owner.With(_timber.Hidden(), _entry).AddChild("exit");
        MoveTo(plan.LiftOf(plan.Pieces[0]));

        SceneObject[] Points(string name, int count) => [.. Enumerable.Range(0, count).Select(i => owner.AddChild($"{name} {i}"))];
        SceneObject[] Lifts(Func<ScaffoldPlan, int, Mesh> build) =>
        [
            .. Enumerable.Range(0, plan.Lifts).Select(lift =>
                _timber.AddChild($"lift {lift}").With(new MeshRenderer(() => build(plan, lift)) { IsStatic = true }).Hidden()),
        ];
    }

    /// <summary>Then even the lowest lift has boards across it.</summary>
    public bool StandsInWater { get; init; }

    /// <summary>Where the gangway meets the deck, on the side that leads down. It serves as the stand point too.</summary>
    public SceneObject Exit { get; }

    private int CurrentStage =>
        GameManager.Current is { } game && _plan.Section.Group < game.bricks.Count ? game.bricks[_plan.Section.Group].currentFloorIndex : 0;

    private IEnumerable<SceneObject> Crew => (EmployeeSpawner.Current?.employeeList ?? [])
        .Where(worker => worker.Object.ActiveInHierarchy && worker.workerGroupIndex == _plan.Section.Group)
        .Select(worker => worker.Object);

    /// <summary>From the foot of the stairs onto the deck, and on turning stages once round it.</summary>
    public IEnumerable<SceneObject> WayUp(int flights, bool goesRound) =>
        [.. _up.Take(2 * flights + 1), _entry, .. goesRound ? _round : []];

    /// <summary>The way down, listed from the foot of the stairs like the way up.</summary>
    public IEnumerable<SceneObject> WayDown(int flights) => _down.Take(2 * flights + 1);

    /// <summary>Fixes something to a landing of the tower, so that it is struck with it.</summary>
    public SceneObject Carry(SceneObject gear, int landing) => _landings[landing].AddChild(gear);

    /// <summary>
    /// Until the deck first leaves the ground there is no tower to go by, so the walks cut straight across to it. Each approach runs
    /// from a point that stays where it is to the foot of the stairs.
    /// </summary>
    public void CutAcross(Vector3 yard, IEnumerable<SceneObject[]> approaches)
    {
        if (_lift > 0)
            return;

        var (edge, side) = _plan.OutlineOf(0).Nearest(new Vector2(yard.X, yard.Z), ScaffoldPlan.DeckWidth * 0.6f);
        var entry = new Vector3(edge.X, 0, edge.Y);
        PlaceWalks(entry - Vector3.UnitZ * 0.1f, entry, side);
        foreach (var approach in approaches)
        {
            for (var i = 1; i < approach.Length; i++)
            {
                _displaced.Add((approach[i], approach[i].LocalPosition));
                approach[i].LocalPosition = Vector3.Lerp(approach[0].LocalPosition, entry, (float)i / approach.Length);
            }
        }
    }

    protected override void OnFrame()
    {
        var pieces = _plan.Pieces;
        var stage = CurrentStage;
        while (_nextPiece < pieces.Count - 1 && _batch.Pieces[pieces[_nextPiece].Index].IsRunning && pieces[_nextPiece + 1].Stage <= stage)
            _nextPiece++;
        var next = pieces[_nextPiece];
        var isSettling = (_age += Time.Delta) < SettlingSeconds;
        var isInUse = next.Stage == stage || (next.Stage < stage && !_batch.Pieces[next.Index].IsRunning);
        _untilStruck = isInUse && !isSettling ? SecondsToClimbDown() : _untilStruck - Time.Delta;
        _timber.SetActive(isInUse || _untilStruck > 0);

        var wanted = _plan.LiftOf(next);
        _untilNextLift -= Time.Delta;
        if (wanted != _lift && (isSettling || _untilNextLift <= 0))
            MoveTo(isSettling ? wanted : _lift + Math.Sign(wanted - _lift));
        var isCrossed = !_plan.Rows[next.Stage].Turn || (!_plan.Rows[stage].Turn && isInUse);
        _floors[_lift].SetActive(isCrossed && (_lift > 0 || StandsInWater));
    }

    private float SecondsToClimbDown()
    {
        var outline = _plan.OutlineOf(_lift);
        var walk = 3.5f * (outline.Max - outline.Min).Length() + 3 * _plan.HeightOf(_lift) + 20;
        return 1.5f * walk / MathF.Max(1, GameManager.Current?.CurrentSpeed ?? 1);
    }

    private void MoveTo(int lift)
    {
        if (lift < _lift)
            LowerCrewTo(lift);
        else if (lift > _lift && _lift > 0)
            RaiseCrewTo(lift);
        _lifts[_lift].SetActive(false);
        _floors[_lift].SetActive(false);
        _lifts[_lift = lift].SetActive(true);
        for (var landing = 0; landing < _landings.Length; landing++)
            _landings[landing].SetActive(landing <= _plan.FlightsTo(lift));
        _untilNextLift = SecondsPerLift;
        foreach (var (point, position) in _displaced)
            point.LocalPosition = position;
        _displaced.Clear();

        var (from, to, side) = _plan.GangwayOf(lift);
        PlaceWalks(from, to, side);
    }

    // The deck comes down faster than anyone walks, so those on it ride along, clear of the widening masonry.
    private void LowerCrewTo(int lift)
    {
        var (outline, y) = (_plan.OutlineOf(lift), _plan.HeightOf(lift));
        foreach (var worker in Crew.Where(worker => worker.Position.Y - y is > 0 and < RideReach))
        {
            var place = new Vector2(worker.Position.X, worker.Position.Z);
            if (outline.DistanceTo(place) < Lane)
                place = outline.Nearest(place, ScaffoldPlan.DeckWidth * 0.6f).Point;
            worker.Position = new Vector3(place.X, y, place.Y);
        }
    }

    // Those on a rising deck would be left under its boards. Where it narrows, they come in with it.
    private void RaiseCrewTo(int lift)
    {
        var (left, outline, leftY) = (_plan.OutlineOf(_lift), _plan.OutlineOf(lift), _plan.HeightOf(_lift));
        foreach (var worker in Crew.Where(worker => MathF.Abs(worker.Position.Y - leftY) < 0.2f))
        {
            var place = new Vector2(worker.Position.X, worker.Position.Z);
            if (left.DistanceTo(place) > ScaffoldPlan.DeckWidth)
                continue;
            if (outline.DistanceTo(place) > ScaffoldPlan.DeckWidth)
                place = outline.Nearest(place, ScaffoldPlan.DeckWidth * 0.6f).Point;
            worker.Position = new Vector3(place.X, _plan.HeightOf(lift), place.Y);
        }
    }

    private void PlaceWalks(Vector3 from, Vector3 to, int side)
    {
        var aside = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from)) * Lane;
        PlaceStairs(_up, Lane, from + aside, _entry.LocalPosition = to + aside);
        PlaceStairs(_down, -Lane, from - aside, Exit.LocalPosition = to - aside);
        var ring = _plan.OutlineOf(_lift).Ring(ScaffoldPlan.DeckWidth * 0.6f);
        for (var i = 0; i < _round.Length; i++)
        {
            var corner = ring[(side + i) % ring.Length];
            _round[i].LocalPosition = new Vector3(corner.X, to.Y, corner.Y);
        }
    }

    // The waypoints of flights that do not stand yet wait along the gangway.
    private void PlaceStairs(SceneObject[] points, float lane, Vector3 gangwayFrom, Vector3 gangwayTo)
    {
        var used = 2 * _plan.FlightsTo(_lift);
        for (var i = 0; i < points.Length; i++)
        {
            points[i].LocalPosition = i < used
                ? _plan.OnFlight(i / 2, isTop: i % 2 == 1, lane)
                : Vector3.Lerp(gangwayFrom, gangwayTo, MathF.Min(0.9f, (i - used) / 12f));
        }
    }
}
