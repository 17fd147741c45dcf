namespace Strovane.Engine;

/// <summary>Shows part of a larger child, which a drag or the wheel moves. Give its object a <see cref="ClipMask"/> too.</summary>
public sealed class ScrollView : Widget, IDragHandler
{
    private const float WheelStep = 160;
    private const float GlideKeptPerSecond = 0.04f;
    private const float SpringRate = 14;
    private const float OverpullResistance = 0.35f;

    private bool _dragging;
    private float _offsetAtGrab;
    private float _speed;

    /// <summary>A direct child of the view.</summary>
    public Box Content { get; set; } = null!;

    /// <summary>Scrolls sideways instead of up and down.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Lets a drag pull the content past its ends, from where it springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Glides on after a drag. Off where another component settles the view.</summary>
    public bool Glides { get; set; } = true;

    /// <summary>Takes the wheel's notches in place of the view, where another component settles it.</summary>
    public Action<float>? WheelHandler { get; set; }

    /// <summary>0 shows the content's left or lower end, 1 its right or upper end.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? Offset / Range : 0;
        set
        {
            Offset = value * Range;
            _speed = 0;
        }
    }

    /// <summary>The part of the content that is in view, up to 1.</summary>
    public float VisibleFraction => Range > 0 ? Along(Box.Rect.Size) / Along(Content.Rect.Size) : 1;

    private Vector2 Axis => Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private float Range => Math.Max(0, Along(Content.Rect.Size - Box.Rect.Size));

    // Content that is smaller than the view rests at its left or upper edge.
    private float Slack => Horizontal ? 0 : Math.Max(0, Box.Rect.Height - Content.Rect.Height);

    private float Offset
    {
        get
        {
            var position = Content.Object.LocalPosition;
            return Along(Box.Rect.Min - Content.Rect.Min - new Vector2(position.X, position.Y)) + Slack;
        }
        set => Content.AnchoredPosition += Axis * (Offset - value);
    }

    /// <summary>Brings a widget of the content as near to the middle of the view as the ends allow.</summary>
    public void ScrollTo(Box widget)
    {
        var distance = Along(Canvas.WindowRect(widget).Centre - Canvas.WindowRect(Box).Centre);
        Offset = Math.Clamp(Offset + ToUnits(distance), 0, Range);
        _speed = 0;
    }

    void IDragHandler.OnBeginDrag(PointerDrag drag)
    {
        _dragging = true;
        _offsetAtGrab = Offset;
        _speed = 0;
    }

    void IDragHandler.OnDrag(PointerDrag drag)
    {
        var wanted = _offsetAtGrab - ToUnits(Along(drag.Position - drag.PressPosition));
        var allowed = Math.Clamp(wanted, 0, Range);
        var next = Elastic ? float.Lerp(allowed, wanted, OverpullResistance) : allowed;
        if (Glides && Time.UnscaledDelta > 0)
            _speed = float.Lerp(_speed, (next - Offset) / Time.UnscaledDelta, 0.5f);
        Offset = next;
    }

    void IDragHandler.OnEndDrag(PointerDrag drag) => _dragging = false;

    internal void Wheel(float notches)
    {
        if (WheelHandler is not null)
        {
            WheelHandler(notches);
            return;
        }

        Offset = Math.Clamp(Offset + (Horizontal ? -notches : notches) * WheelStep, 0, Range);
        _speed = 0;
    }

    protected override void OnDisable()
    {
        _dragging = false;
        _speed = 0;
    }

    protected override void OnLateFrame()
    {
        if (_dragging)
            return;

        var offset = Offset;
        var allowed = Math.Clamp(offset, 0, Range);
        var overpull = Math.Abs(offset - allowed);
        if (overpull > 0.01f)
        {
            _speed = 0;
            Offset = Elastic && overpull > 1 ? float.Lerp(allowed, offset, MathF.Exp(-SpringRate * Time.UnscaledDelta)) : allowed;
        }
        else if (Math.Abs(_speed) > 10)
        {
            Offset = Math.Clamp(offset + _speed * Time.UnscaledDelta, 0, Range);
            _speed *= MathF.Pow(GlideKeptPerSecond, Time.UnscaledDelta);
        }
    }

    private float Along(Vector2 vector) => Vector2.Dot(vector, Axis);

    private float ToUnits(float pixels)
    {
        var shown = Along(Canvas.WindowRect(Box).Size);
        return shown > 0 ? pixels * Along(Box.Rect.Size) / shown : 0;
    }
}
