namespace Strovane.Engine;

/// <summary>Places the boxes of its object's active children, again whenever one comes, goes or changes its size.</summary>
public abstract class Layout : Widget
{
    private readonly List<Box> _items = [];
    private bool _stale;
    private bool _listening;
    private bool _arranging;

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children gather inside the box: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes the box as large as its children need, along each axis on which it is not stretched.</summary>
    public bool FitsContent { get; set; }

    public Vector2 MinSize { get; set; }

    /// <summary>Places the children now instead of at the end of the frame.</summary>
    public void Arrange()
    {
        _arranging = true;
        _items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (child.ActiveSelf && child.Find<Box>() is { IgnoresLayout: false } box)
                _items.Add(box);
        }

        var needed = Measure(_items);
        if (FitsContent)
        {
            var size = Vector2.Max(needed + Padding.Total, MinSize);
            var span = Box.AnchorMax - Box.AnchorMin;
            Box.Size = new Vector2(span.X == 0 ? size.X : Box.Size.X, span.Y == 0 ? size.Y : Box.Size.Y);
        }

        var corner = Box.Rect.Min + new Vector2(Padding.Left, Padding.Bottom) + (Box.Rect.Size - Padding.Total - needed) * Alignment;
        Place(_items, Rect.Between(corner, corner + needed));
        _stale = false;
        _arranging = false;
    }

    internal void Invalidate()
    {
        if (_stale || _arranging || !_listening)
            return;

        _stale = true;
        Interface.Current.StaleLayouts.Add(this);
    }

    internal void ArrangeIfStale()
    {
        if (_stale && _listening)
            Arrange();
    }

    protected static void Put(Box item, Vector2 lowerLeft) =>
        item.Object.LocalPosition = new Vector3(lowerLeft - item.Rect.Min, item.Object.LocalPosition.Z);

    /// <summary>The room that the children need.</summary>
    protected abstract Vector2 Measure(List<Box> items);

    protected abstract void Place(List<Box> items, Rect room);

    protected override void OnEnable()
    {
        _listening = true;
        Arrange();
    }

    protected override void OnDisable() => _listening = false;
}
