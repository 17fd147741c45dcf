namespace Strovane.Engine;

public static class Assets
{
    public static bool Exists(string key) => Runtime.Current.Game.Assets.ContainsKey(key);

    /// <summary>Finishes in a later frame, after the open scene's start callbacks, unless the scene is left first.</summary>
    public static AssetLoad Load(string key, Action<AssetLoad> onDone)
    {
        var load = new AssetLoad(key, onDone);
        Runtime.Current.OpenScene.Request(load);
        return load;
    }

    /// <summary>A built-in asset by its path, at once.</summary>
    public static T? BuiltIn<T>(string path) where T : class => Runtime.Current.Game.BuiltIns.GetValueOrDefault(path) as T;
}
