namespace Strovane.Engine;

/// <summary>
/// A value that tweens can drive, as up to four numbers. Keep each in a static field, so that starting a tween allocates nothing.
/// </summary>
public sealed class TweenProperty
{
    private TweenProperty(Func<object, Vector4> read, Action<object, Vector4> write, bool isRotation)
    {
        Read = read;
        Write = write;
        IsRotation = isRotation;
    }

    internal Func<object, Vector4> Read { get; }

    internal Action<object, Vector4> Write { get; }

    /// <summary>The numbers are a quaternion, and blend by the shortest turn.</summary>
    internal bool IsRotation { get; }

    public static TweenProperty Of<T>(Func<T, Vector4> read, Action<T, Vector4> write, bool isRotation = false)
        where T : class, IDestroyable =>
        new(target => read((T)target), (target, value) => write((T)target, value), isRotation);

    public static TweenProperty OfNumber<T>(Func<T, float> read, Action<T, float> write) where T : class, IDestroyable =>
        Of<T>(target => new Vector4(read(target)), (target, value) => write(target, value.X));
}
