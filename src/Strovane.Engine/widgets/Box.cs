namespace Strovane.Engine;

/// <summary>
/// A widget's rectangle, tied to its parent's box by two anchors. The object's own position is the box's pivot, so an
/// ordinary move, scale or turn of the object works on a widget too.
/// </summary>
public sealed class Box : Component
{
    private Vector2 _anchorMin = Anchor.Centre;
    private Vector2 _anchorMax = Anchor.Centre;
    private Vector2 _pivot = Anchor.Centre;
    private Vector2 _size;
    private Vector2 _authoredPosition;
    private bool _attached;

    // What the anchors came to when the box was last placed: the point that AnchoredPosition counts from, and their span.
    private Vector2 _origin;
    private Vector2 _span;

    public Box()
        : this(100, 100)
    {
    }

    public Box(float width, float height) => _size = new Vector2(width, height);

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>
    /// The size beyond the span of the anchors: the whole size where they coincide, minus the margins where they stretch.
    /// </summary>
    public Vector2 Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    /// <summary>Where the pivot lies, counted from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _attached ? new Vector2(Object.LocalPosition.X, Object.LocalPosition.Y) - _origin : _authoredPosition;
        set
        {
            _authoredPosition = value;
            if (_attached)
                Object.LocalPosition = new Vector3(_origin + value, Object.LocalPosition.Z);
        }
    }

    /// <summary>The lower left corner, counted from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _size * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, counted from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _size * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle as it stands, round the pivot.</summary>
    public Rect Rect => Rect.Between(-(_span + _size) * _pivot, (_span + _size) * (Vector2.One - _pivot));

    /// <summary>Keeps a row, column or grid from placing this box.</summary>
    public bool IgnoresLayout { get; set; }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        AnchoredPosition = min + _size * _pivot;
    }

    internal override void OnAttach()
    {
        // An object that was positioned before it got its box keeps that place.
        Object.LocalPosition += new Vector3(_authoredPosition, 0);
        _attached = true;
        Place();
        RearrangeParent();
    }

    internal override void OnParentChanged()
    {
        Place();
        RearrangeParent();
    }

    protected override void OnEnable() => RearrangeParent();

    protected override void OnDisable() => RearrangeParent();

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        if (!_attached)
            return;

        Place();
        RearrangeParent();
    }

    private void Place()
    {
        var parent = Object.Parent?.Find<Box>()?.Rect ?? default;
        var low = parent.At(_anchorMin);
        _span = parent.At(_anchorMax) - low;

        var origin = low + _span * _pivot;
        Object.LocalPosition += new Vector3(origin - _origin, 0);
        _origin = origin;

        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Find<Box>()?.Place();
        Object.Find<Layout>()?.Invalidate();
    }

    private void RearrangeParent() => Object.Parent?.Find<Layout>()?.Invalidate();
}
