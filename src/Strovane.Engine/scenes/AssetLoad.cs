namespace Strovane.Engine;

/// <summary>The handle of an asset that is loaded by key.</summary>
public sealed class AssetLoad
{
    private readonly Action<AssetLoad> _onDone;
    private bool _isReleased;

    internal AssetLoad(string key, Action<AssetLoad> onDone)
    {
        Key = key;
        _onDone = onDone;
    }

    public string Key { get; }

    public bool IsDone { get; private set; }

    /// <summary>None until the load is done, after its release, and when no asset has the key.</summary>
    public Template? Result { get; private set; }

    /// <summary>Lets go of the asset; its copies live on. A load that has not finished never will.</summary>
    public void Release()
    {
        _isReleased = true;
        Result = null;
    }

    public override string ToString() => Key;

    internal void Finish()
    {
        if (_isReleased)
            return;
        IsDone = true;
        Result = Runtime.Current.Game.Assets.GetValueOrDefault(Key);
        CrashReport.Guard($"Loading {Key} failed", () => _onDone(this));
    }
}
