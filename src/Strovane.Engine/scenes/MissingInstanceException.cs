namespace Strovane.Engine;

/// <summary>A component was reached by its class while none was in the scene.</summary>
public sealed class MissingInstanceException(Type type)
    : InvalidOperationException($"No {type.Name} is in the scene, or it has been destroyed. Where it may be absent, ask {type.Name}.Current.")
{
    public Type Type { get; } = type;
}
