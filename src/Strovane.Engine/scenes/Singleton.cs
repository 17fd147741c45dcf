namespace Strovane.Engine;

/// <summary>A component that others reach by its class. It claims the place in its creation callback, by one of two rules.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>For callers that know it is there. It is null when it is not; ask <see cref="Current"/> when that can be.</summary>
    public static T Instance => InstanceSlot<T>.Value!;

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
