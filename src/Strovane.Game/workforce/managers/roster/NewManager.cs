namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>The way in which a manager was hired, which a reroll repeats.</summary>
public enum NewManager
{
    VideoAdManager,
    Gem100,
    Gem300,
}
