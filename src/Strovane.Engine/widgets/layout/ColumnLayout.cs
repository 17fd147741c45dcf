/*
 * Stacks children downwards: Measure sums heights and takes the greatest width, and Place walks
 * down from the room's top.
 */
namespace Strovane.Engine;

/// <summary>Sets children one below the other, from the top.</summary>
public sealed class ColumnLayout : Layout
{
    protected override Vector2 Measure(List<Box> items)
    {
        var size = new Vector2(0, Spacing * Math.Max(0, items.Count - 1));
        foreach (var item in items)
            size = new Vector2(Math.Max(size.X, item.Rect.Width), size.Y + item.Rect.Height);
        return size;
    }

    protected override void Place(List<Box> items, Rect room)
    {
        var y = room.Max.Y;
        foreach (var item in items)
        {
            // Put wants the lower edge, so the height comes off first: from 100, heights 30 and 20
            // with spacing 10 land at 70 and 40.
            y -= item.Rect.Height;
            Put(item, new Vector2(room.Min.X + (room.Width - item.Rect.Width) * Alignment.X, y));
            y -= Spacing;
        }
    }
}
