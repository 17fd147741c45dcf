namespace Strovane.Content;

/// <summary>
/// Greys a gem button while the player has fewer gems than its price, as the shop does. Unlike the shop's, the button still
/// takes the tap, which then tells the player where gems are to be had.
/// </summary>
public sealed class ShortOfGems(Func<int> price) : Component
{
    protected override void OnLateFrame() => Object.Get<Button>().LooksUnusable = GameManager.Instance.totalDiamonds < price();
}
