namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>The rank of a hired manager. It is stored by name.</summary>
public enum Rank
{
    None,
    Ordinary,
    Rare,
    Epic,
    Legendary,
}
