namespace Strovane.Game;

/// <summary>
/// Takes an object straight from waypoint to waypoint, turning it toward each next one. People turn about the vertical axis only,
/// and faster under a speed booster; vehicles also tilt with the road.
/// </summary>
public sealed class WaypointWalker(SceneObject mover, bool onFoot)
{
    private const float Reach = 0.1f;
    private const float TurnSeconds = 0.1f;

    // Keeps a turn defined for someone who stands exactly on the point.
    private static readonly Vector3 Nudge = new(0.001f);

    private Tween _turn;

    /// <summary>The waypoint that is being approached.</summary>
    public int Index { get; set; }

    /// <summary>Puts the object on the first waypoint, facing along the path.</summary>
    public void Enter(IReadOnlyList<SceneObject> path)
    {
        _turn.Kill();
        Index = 0;
        mover.Position = path[0].Position;
        if (path.Count > 1)
            mover.Rotation = Facing(path[1].Position);
    }

    /// <summary>One step up the path; true at its last waypoint.</summary>
    public bool Advance(IReadOnlyList<SceneObject> path, float step) => StepTowards(path[Index].Position, step) && !TryNext(path);

    /// <summary>One step down the path; true at waypoint <paramref name="stopAt"/>, or at once on a lower one.</summary>
    public bool Retreat(IReadOnlyList<SceneObject> path, float step, int stopAt = 0)
    {
        if (!StepTowards(path[Index].Position, step))
            return false;
        if (Index <= stopAt)
            return true;

        TurnTowards(path[--Index].Position);
        return false;
    }

    /// <summary>Heads for the following waypoint; false when there is none.</summary>
    public bool TryNext(IReadOnlyList<SceneObject> path)
    {
        if (Index >= path.Count - 1)
            return false;

        TurnTowards(path[++Index].Position);
        return true;
    }

    /// <summary>Moves at most <paramref name="step"/>, never beyond the point; true when the point counts as reached.</summary>
    public bool StepTowards(Vector3 point, float step)
    {
        var from = mover.Position;
        if (from == point)
            return true;

        var to = Maths.MoveTowards(from, point, step);
        mover.Position = to;
        return Vector3.DistanceSquared(to, point) < Reach * Reach;
    }

    /// <summary>How far there is still to go along the path, until its last waypoint counts as reached.</summary>
    public float DistanceLeft(IReadOnlyList<SceneObject> path)
    {
        var left = Vector3.Distance(mover.Position, path[Index].Position);
        for (var i = Index + 1; i < path.Count; i++)
            left += Vector3.Distance(path[i - 1].Position, path[i].Position);
        return MathF.Max(0, left - Reach);
    }

    /// <summary>Starts a short turn, which replaces the one under way.</summary>
    public void TurnTowards(Vector3 point)
    {
        _turn.Kill();
        _turn = onFoot
            ? mover.TweenRotate(Facing(point + Nudge), TurnSeconds / GameManager.Instance.boostFactor).Linear()
            : mover.TweenRotate(Facing(point), TurnSeconds);
    }

    private Quaternion Facing(Vector3 point)
    {
        var way = point - mover.Position;
        return onFoot ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(way.X, way.Z)) : Maths.LookRotation(way, mover.Rotation);
    }
}
