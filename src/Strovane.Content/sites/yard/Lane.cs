namespace Strovane.Content;

/// <summary>
/// A lane of the road, or the canal, on which one vehicle for each bay comes from the right, stops, and leaves to the left. All
/// have equally far to go, so those that are called together drive as a convoy instead of through each other.
/// </summary>
/// <param name="Stop">How far to the right of its bay's middle a vehicle stops.</param>
internal sealed record Lane(Site Site, float Z, float Stop, float Y = 0)
{
    /// <summary>From out of sight to a stop, and from there out of sight again.</summary>
    public float Length => Site.Plan.HalfSpan + (Site.Plan.Bays.Count - 1) * Site.Plan.BayWidth / 2;

    public Vector3 StopAt(Bay bay) => new(bay.Origin.X + Stop, Y, Z);

    public SceneObject[] WayIn(Bay bay) => Site.Path("way in", StopAt(bay) + Vector3.UnitX * Length, StopAt(bay));

    public SceneObject[] WayOut(Bay bay) => Site.Path("way out", StopAt(bay) - Vector3.UnitX * Length);
}
