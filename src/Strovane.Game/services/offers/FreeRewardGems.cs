namespace Strovane.Game;

/// <summary>Writes into its label how many gems the free-gems video grants.</summary>
public sealed class FreeRewardGems : Component
{
    protected override void OnCreate() => Object.Get<Label>().Text = $"{RewardGrants.FreeGems}";
}
