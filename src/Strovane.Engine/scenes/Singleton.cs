namespace Strovane.Engine;

/// <summary>A component that others reach by its class. It claims the place in its creation callback, by one of two rules.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>
    /// For callers that know it is there: reading it when it is not, or once it is destroyed, fails at once and names the
    /// class. Where its absence is an ordinary state, ask <see cref="Current"/>.
    /// </summary>
    public static T Instance => InstanceSlot<T>.Value ?? throw new MissingInstanceException(typeof(T));

    /// <summary>Nothing while there is none in the scene, or once it is destroyed.</summary>
    public static T? Current => InstanceSlot<T>.Value;

    /// <summary>The newest copy wins.</summary>
    protected void TakeInstance() => InstanceSlot<T>.Value = (T)this;

    /// <summary>The first copy wins; a later one destroys its own object and gets false.</summary>
    protected bool ClaimInstance(bool keepAcrossScenes = false)
    {
        if (Current is not null && Current != this)
        {
            Object.Destroy();
            return false;
        }

        TakeInstance();
        if (keepAcrossScenes)
            Object.KeepAcrossScenes();
        return true;
    }
}
