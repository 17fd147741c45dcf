using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Content;

/// <summary>
/// The blueprints that were wanted last. A large one takes a noticeable time to draw up, never changes afterwards and needs nothing of
/// the running game, so it can be begun early on another thread.
/// </summary>
public static class Blueprints
{
    private const int Kept = 2;

    private static readonly Lock Gate = new();
    private static readonly OrderedDictionary<Monument, Lazy<Blueprint>> Latest = [];

    // The open site holds on to its own, which is then not drawn up a second time.
    private static readonly ConcurrentDictionary<Monument, WeakReference<Blueprint>> Made = [];

    // Those under way on another thread, with their faces.
    private static readonly ConditionalWeakTable<Lazy<Blueprint>, Task> Drawing = [];

    public static Blueprint Of(Monument monument) => Wanted(monument).Value;

    /// <summary>Begins the one for a place in the series. A fault in it is reported to whoever then asks for it.</summary>
    public static void Begin(int place)
    {
        var number = BuildingOrderManager.Instance.GetMyBuildingNumber(place);
        var monument = Monuments.All.FirstOrDefault(one => one.Number == number);
        if (monument is not null)
            IsReady(monument);
    }

    /// <summary>
    /// Whether it is drawn up, faces and all, or has failed, so that asking for it holds nothing up; if not, it is begun on another
    /// thread.
    /// </summary>
    public static bool IsReady(Monument monument) =>
        Drawing.GetValue(Wanted(monument), static begun => Task.Run(() => begun.Value.Faces)).IsCompleted;

    private static Blueprint DrawUp(Monument monument)
    {
        if (!Made.TryGetValue(monument, out var made) || !made.TryGetTarget(out var blueprint))
            Made[monument] = new(blueprint = new Blueprint(monument));
        return blueprint;
    }

    private static Lazy<Blueprint> Wanted(Monument monument)
    {
        lock (Gate)
        {
            if (!Latest.Remove(monument, out var blueprint))
                blueprint = new(() => DrawUp(monument));
            if (Latest.Count == Kept)
                Latest.RemoveAt(0);
            return Latest[monument] = blueprint;
        }
    }
}
