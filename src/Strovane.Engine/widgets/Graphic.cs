namespace Strovane.Engine;

/// <summary>A widget that is drawn. Disabling the component hides it and leaves its children in view.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;
}
