namespace Strovane.Content;

/// <summary>Greys its button while the player has fewer gems than the price.</summary>
public sealed class NeedsGems(int price) : Component
{
    protected override void OnFrame() => Object.Get<Button>().Interactable = GameManager.Instance.totalDiamonds >= price;
}
