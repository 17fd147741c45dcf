namespace Strovane.Engine;

/// <summary>A component that occupies its object's <see cref="Engine.Box"/>.</summary>
public abstract class Widget : Component
{
    private Box? _box;

    public Box Box => _box ??= Object.Get<Box>();
}
