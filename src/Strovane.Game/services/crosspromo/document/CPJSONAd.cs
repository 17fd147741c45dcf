/*
 * One ad as the campaign document gives it, built by CPJSONManager.TranslateAd only after
 * CheckAdSource has accepted its members.
 */
namespace Strovane.Game.Norvex;

public sealed record CPJSONAd(
    int Id,
    string StoreId,
    Dictionary<string, CPJSONAdPlacement> Placements,
    int Min_Version,
    string Format,
    int Capping_Limit,
    int Priority,
    Dictionary<string, string> Media);
