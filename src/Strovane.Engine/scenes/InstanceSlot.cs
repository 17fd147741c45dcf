namespace Strovane.Engine;

/// <summary>The class-wide place of the one <typeparamref name="T"/>. A destroyed component reads as empty.</summary>
public static class InstanceSlot<T> where T : Component
{
    private static T? _held;

    public static T? Value
    {
        get => _held is { IsDestroyed: false } ? _held : _held = null;
        set => _held = value;
    }
}
