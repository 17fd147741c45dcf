namespace Strovane.Game;

/// <summary>Gem prices and rewards of buildings, as a data asset.</summary>
public sealed class BuildingProperties
{
    public int[] buildingUnlockPriceInGems = [];
    public int buildingGemsPerGivenTime = 5;

    /// <summary>In seconds.</summary>
    public int buildingGemRewardTime = 86400;
}
