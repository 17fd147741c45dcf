/*
 * Turns a press or drag along the box into a value from Min to Max. Both pointer paths end in
 * PressedAt, which sets Value; the setter moves the fill and handle before it runs OnChange.
 */
namespace Strovane.Engine;

/// <summary>A value set by dragging along the box, from left to right.</summary>
public sealed class SliderBar : Control, IDragHandler
{
    private float _value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public Picture? Fill { get; set; }

    public Box? Handle { get; set; }

    public ClickList OnChange { get; } = new();

    public float Value
    {
        // Clamped when read, not when stored, so later changes to Min or Max count at once.
        // Math.Clamp throws if Min exceeds Max.
        get => Math.Clamp(_value, Min, Max);
        set
        {
            var before = Value;
            _value = WholeNumbers ? MathF.Round(value) : value;
            Show();
            if (Value != before)
                OnChange.Invoke();
        }
    }

    void IDragHandler.OnDrag(PointerDrag drag)
    {
        if (IsUsable)
            PressedAt(drag.Position);
    }

    protected internal override void PressedAt(Vector2 pixel)
    {
        var track = Canvas.WindowRect(Box);
        // With a range of 0 to 10 and a track 200 pixels wide from 100, a press at 150 gives 2.5,
        // which WholeNumbers rounds to the even 2.
        Value = float.Lerp(Min, Max, Math.Clamp((pixel.X - track.Min.X) / track.Width, 0, 1));
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        var fraction = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = fraction;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }
}
