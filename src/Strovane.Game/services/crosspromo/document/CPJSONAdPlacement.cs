/*
 * Holds the two tracking links of one placement; CheckAdSource demands both keys before
 * TranslateAd builds it.
 */
namespace Strovane.Game.Norvex;

public sealed record CPJSONAdPlacement(string Impression_Link, string Click_Link);
