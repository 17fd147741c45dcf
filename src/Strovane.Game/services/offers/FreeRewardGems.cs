namespace Strovane.Game;

/// <summary>Writes into its label how many gems the free-gems video grants.</summary>
public sealed class FreeRewardGems : Component
{
    public static int Amount => Preferences.Instance switch
    {
        { TruckUpgrades: not 1 } => 30,
        { FreeGemsQuantity: < 0 } => 15,
        var settings => settings.FreeGemsQuantity,
    };

    protected override void OnCreate() => Object.Get<Label>().Text = $"{Amount}";
}
