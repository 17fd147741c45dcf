using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>
/// Where things stand in one kind's half of the office plot, measured from its middle: a cabin and a fenced terrace, and
/// along the road a pavement with the podium from which the manager works.
/// </summary>
public sealed record OfficeLayout(Vector3 Chair, float ChairYaw, Vector3[] FromGateToChair)
{
    public const float Width = 6.3f;
    public const float FloorHeight = 0.12f;
    public const float FenceZ = 0.85f;
    public const float GateWidth = 1;

    public static Vector3 Cabin => new(-1.85f, FloorHeight, -0.55f);

    public static Vector3 Gate => new(2.3f, FloorHeight, FenceZ);

    public static Vector3 Kerb => new(2.3f, FloorHeight, 1.6f);

    public static Vector3 Podium => new(0.1f, 0.6f, 1.5f);

    /// <summary>From the edge of the plot.</summary>
    public Vector3[] PathToChair => [Kerb with { Y = 0, Z = 2.1f }, Kerb, Gate, .. FromGateToChair, Chair];

    public Vector3[] PathToWork =>
        [Chair, .. Enumerable.Reverse(FromGateToChair), Gate, Kerb, Kerb with { X = 1.2f }, Podium with { X = 0.55f }, Podium];

    // The workers' manager sits looking at the site, the deliveries' manager looking down the road.
    public static OfficeLayout Of(Manager kind) => kind == Manager.WorkerManager
        ? new(new(0.7f, FloorHeight, -0.95f), 0, [new(2.3f, FloorHeight, -0.95f)])
        : new(new(0.15f, FloorHeight, -0.6f), 90, [new(2.3f, FloorHeight, 0.55f), new(0.15f, FloorHeight, 0.55f)]);
}
