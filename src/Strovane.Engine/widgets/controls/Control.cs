namespace Strovane.Engine;

/// <summary>
/// A widget that takes the pointer within its box. One that cannot be used still keeps the pointer from what lies beneath.
/// </summary>
public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Drawn grey as if it could not be used, yet it still takes clicks: a price that cannot be paid says so when tapped.</summary>
    public bool LooksUnusable { get; set; }

    /// <summary>
    /// Whether it shows its state: grey when unusable, lighter under the pointer, sunk when pressed. Off for dimmers and pages.
    /// </summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>Tints the picture on the control's own object.</summary>
    public Color NormalColor { get; set; } = Color.White;

    public bool IsUsable => Interactable && Enabled;

    public bool IsHovered => Interface.Current.Router.Hovered == Object;

    public bool IsPressed => Interface.Current.Router.Pressed == this && IsHovered;

    /// <summary>The pointer went down and came up on the control, without dragging.</summary>
    protected internal virtual void Clicked()
    {
    }

    protected internal virtual void PressedAt(Vector2 pixel)
    {
    }
}
