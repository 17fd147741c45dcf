namespace Strovane.Content;

/// <summary>Spaces the rows of a column so that they fill the height it was given, and makes it taller when they cannot fit.</summary>
public sealed class SpreadRows : Widget
{
    private const float LeastSpacing = 16;

    protected override void OnFrame()
    {
        var column = Object.Get<Layout>();
        var (height, gaps) = (column.Padding.Total.Y, -1);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { ActiveSelf: true } row)
                (height, gaps) = (height + row.Get<Box>().Rect.Height, gaps + 1);
        }

        var spacing = Math.Max(LeastSpacing, (Box.Size.Y - height) / Math.Max(1, gaps));
        Box.Size = Box.Size with { Y = Math.Max(Box.Size.Y, height + gaps * LeastSpacing) };
        if (spacing == column.Spacing)
            return;
        column.Spacing = spacing;
        column.Arrange();
    }
}
