namespace Strovane.Content;

/// <summary>
/// One unit's place in the yard, between the road and the monument: its pile, the queue that winds behind the pile, and
/// the stops of its bus and delivery.
/// </summary>
/// <param name="Group">The worker group.</param>
/// <param name="Unit">The unit within that group.</param>
/// <param name="Origin">The middle of the bay's edge toward the monument.</param>
public sealed record Bay(int Group, int Unit, Vector3 Origin)
{
    public const float Depth = 4.6f;

    private const float Step = 0.64f;

    /// <summary>The middle of the pallet, whose long side runs along x.</summary>
    public Vector3 Pile => At(-0.9f, -3.6f);

    /// <summary>The queue places. The head stands beside the pile; workers off the bus walk to the last.</summary>
    public IReadOnlyList<Vector3> Queue =>
    [
        At(0.85f, -3.6f),
        At(0.85f, -3.6f + Step),
        .. Enumerable.Range(0, 5).Select(place => At(0.85f - place * Step, -2.25f)),
        .. Enumerable.Range(0, 5).Select(place => At(0.85f - (4 - place) * Step, -1.5f)),
        At(0.95f, -0.85f),
    ];

    /// <summary>From the head of the queue out of the bay.</summary>
    public IReadOnlyList<Vector3> WayOut => [At(1.6f, -3.2f), At(1.6f, -0.3f)];

    /// <summary>On the kerb, where workers step off the bus; the way from here to the queue's end is clear of its head.</summary>
    public Vector3 BusDoor => At(2.2f, -Depth);

    /// <summary>Free ground toward the monument, where the super builder works.</summary>
    public Vector3 Stand => At(-1.2f, -0.5f);

    private Vector3 At(float x, float z) => Origin + new Vector3(x, 0, z);
}
