namespace Strovane.Engine;

/// <summary>Fades its object together with everything under it.</summary>
public sealed class WidgetGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>When cleared, the pointer passes through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;
}
