namespace Strovane.Engine;

/// <summary>A surface whose markings seem to run along it: they are a repeating model, moved by a fraction of one repeat.</summary>
/// <param name="pattern">The markings, a child of the surface.</param>
/// <param name="repeat">From one repeat to the next, in the surface's space.</param>
public sealed class SlidingPattern(SceneObject pattern, Vector3 repeat) : Component
{
    /// <summary>In repeats.</summary>
    public float Offset
    {
        get;
        set
        {
            field = value;
            pattern.LocalPosition = repeat * Maths.Repeat(value, 1);
        }
    }
}
