/*
 * Enabled colliders are sorted into solids, triggers and bodies; rays test the solids alone.
 * ReportEntries records how far each body moved since its last call, searches every trigger
 * against those moves, and only then tells both sides. A body's Inside list carries over between
 * calls, so staying in a trigger is not reported again.
 */
namespace Strovane.Engine;

internal sealed class PhysicsWorld
{
    private readonly List<Collider> _solids = [];
    private readonly List<Collider> _triggers = [];
    private readonly List<Collider> _bodies = [];
    private readonly List<(BodyCollider Body, Vector3 From, Vector3 To, float Sweep)> _moves = [];
    private readonly List<(Collider Body, Collider Trigger)> _entries = [];

    public void Add(Collider collider) => ListOf(collider).Add(collider);

    public void Remove(Collider collider) => ListOf(collider).Remove(collider);

    public bool Raycast(Ray ray, out RayHit hit, int layerMask, float maxDistance)
    {
        hit = default;
        foreach (var solid in _solids)
        {
            // Layer 2 is tested as bit value 4. Touches gives a fraction of the whole ray, so 0.25
            // of 2000 is a distance of 500.
            if ((layerMask & (1 << solid.Object.Layer)) == 0 || !solid.Touches(ray.Origin, ray.At(maxDistance), 0, out var fraction))
                continue;
            var distance = fraction * maxDistance;
            if (hit.Collider is null || distance < hit.Distance)
                hit = new RayHit(solid, ray.At(distance), distance);
        }

        return hit.Collider is not null;
    }

    public void DeliverTap()
    {
        if (Input.PointerWentDown && Physics.TapTarget(Input.PointerPosition) is { } target)
            Tell(target, Callback.Tap, null);
    }

    public void ReportEntries()
    {
        _moves.Clear();
        foreach (BodyCollider body in _bodies)
        {
            var (from, to) = (body.LastCentre, body.CurrentCentre);
            // Twice the radius is enough because growing a box by the radius moves its corners out
            // by about 1.73 radii. A ball of radius 0.1 that moved 3 gets 3.2.
            _moves.Add((body, from, to, 2 * body.Radius + Vector3.Distance(from, to)));
            body.LastCentre = to;
        }

        foreach (var trigger in _triggers)
            FindEntries(trigger);

        // Handlers switch colliders off, so they run only after the search.
        foreach (var (body, trigger) in _entries)
        {
            Tell(body, Callback.TriggerEnter, trigger);
            Tell(trigger, Callback.TriggerEnter, body);
        }

        _entries.Clear();
    }

    private static void Tell(Collider collider, Callback callback, Collider? other)
    {
        var components = collider.Object.Components;
        // IsRunning is read just before each call, so a component that an earlier handler switched
        // off is not told.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Send(callback, other);
        }
    }

    private void FindEntries(Collider trigger)
    {
        var centre = trigger.WorldCentre;
        var reach = (trigger.Size * trigger.Object.WorldScale).Length() / 2;
        foreach (var (body, from, to, sweep) in _moves)
        {
            var bound = reach + sweep;
            var touches = Vector3.DistanceSquared(to, centre) <= bound * bound && trigger.Touches(from, to, body.Radius, out _);
            // The trigger is taken out here and put back below only if the ball ends its move
            // inside. A ball that flies right through is therefore reported, yet can enter again
            // on its next move.
            var wasInside = body.Inside.Count > 0 && body.Inside.Remove(trigger);
            if (touches && !wasInside)
                _entries.Add((body, trigger));
            if (touches && trigger.Touches(to, to, body.Radius, out _))
                body.Inside.Add(trigger);
        }
    }

    /// <summary>
    /// The body test comes first, so ReportEntries can cast all of _bodies. IsTrigger is fixed at
    /// creation, so Remove looks in the list that Add used.
    /// </summary>
    private List<Collider> ListOf(Collider collider) => collider is BodyCollider ? _bodies : collider.IsTrigger ? _triggers : _solids;
}
