namespace Strovane.Tools;

/// <summary>Something that must hold for assets, such as the buildings. The check finds every rule by itself.</summary>
public interface IAssetRule
{
    /// <summary>Called for a detached copy of every asset, while a game is running.</summary>
    void Check(string key, SceneObject asset, Findings findings);
}
