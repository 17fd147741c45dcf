namespace Strovane.Game;

/// <summary>Marks the point by which the shop is anchored. It has no behaviour.</summary>
public sealed class NewShopAnchoringScript : Component;
