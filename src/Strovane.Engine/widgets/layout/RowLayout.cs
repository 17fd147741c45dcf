/*
 * Lines children up rightwards: Measure sums widths and takes the greatest height, and Place walks
 * from the room's left edge.
 */
namespace Strovane.Engine;

/// <summary>Sets children side by side, from the left.</summary>
public sealed class RowLayout : Layout
{
    protected override Vector2 Measure(List<Box> items)
    {
        var size = new Vector2(Spacing * Math.Max(0, items.Count - 1), 0);
        foreach (var item in items)
            size = new Vector2(size.X + item.Rect.Width, Math.Max(size.Y, item.Rect.Height));
        return size;
    }

    protected override void Place(List<Box> items, Rect room)
    {
        var x = room.Min.X;
        foreach (var item in items)
        {
            // Alignment shifts lower children: 40 high in a room of 100 at 0.5 sits 30 above the
            // bottom.
            Put(item, new Vector2(x, room.Min.Y + (room.Height - item.Rect.Height) * Alignment.Y));
            x += item.Rect.Width + Spacing;
        }
    }
}
