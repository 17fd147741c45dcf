namespace Strovane.Engine;

/// <summary>Sets children in the middle of equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>Cells in a row; <see cref="int.MaxValue"/> makes one endless row.</summary>
    public int Columns { get; set; } = 2;

    /// <summary>When not set, a cell is as large as the largest child.</summary>
    public Vector2? CellSize { get; set; }

    protected override Vector2 Measure(List<Box> items)
    {
        if (items.Count == 0)
            return Vector2.Zero;

        var cells = new Vector2(Math.Min(Columns, items.Count), (items.Count - 1) / Columns + 1);
        return cells * (Cell(items) + new Vector2(Spacing)) - new Vector2(Spacing);
    }

    protected override void Place(List<Box> items, Rect room)
    {
        var cell = Cell(items);
        var first = new Vector2(room.Min.X + cell.X / 2, room.Max.Y - cell.Y / 2);
        for (var i = 0; i < items.Count; i++)
        {
            var centre = first + new Vector2(i % Columns, -(i / Columns)) * (cell + new Vector2(Spacing));
            Put(items[i], centre - items[i].Rect.Size / 2);
        }
    }

    private Vector2 Cell(List<Box> items)
    {
        var largest = Vector2.Zero;
        foreach (var item in items)
            largest = Vector2.Max(largest, item.Rect.Size);
        return CellSize ?? largest;
    }
}
