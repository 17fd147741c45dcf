namespace Strovane.Engine;

/// <summary>Something that ends with its scene, and takes its tweens with it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
