/*
 * Pairs the impression and click tracking links of one placement.
 */
namespace Strovane.Game.Norvex;

public sealed record CPAdPlacementLinks(string ImpressionLink, string ClickLink);
