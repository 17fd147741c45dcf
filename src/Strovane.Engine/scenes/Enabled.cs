namespace Strovane.Engine;

/// <summary>The enabled components of one kind, in no particular order, for whoever must visit them all without a search.</summary>
public static class Enabled<T> where T : Component
{
    private static readonly List<T> Items = [];
    private static readonly Dictionary<T, int> Places = [];

    static Enabled() => Runtime.Ended += Clear;

    public static IReadOnlyList<T> All => Items;

    public static void Add(T item)
    {
        if (Places.TryAdd(item, Items.Count))
            Items.Add(item);
    }

    public static void Remove(T item)
    {
        if (!Places.Remove(item, out var place))
            return;
        var last = Items[^1];
        Items.RemoveAt(Items.Count - 1);
        if (last == item)
            return;
        Items[place] = last;
        Places[last] = place;
    }

    private static void Clear()
    {
        Items.Clear();
        Places.Clear();
    }
}
