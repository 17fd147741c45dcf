/*
 * Keeps a campaign's durations and retrieval date, fixed at construction, beside a set of ads that
 * ReloadAds replaces as a whole.
 */
namespace Strovane.Game.Norvex;

/// <summary>Durations are in hours.</summary>
public sealed class CPCampaign(int cappingDuration, string retrievalDate, int cacheDuration, CPAd[] ads)
{
    public int CappingDuration => cappingDuration;

    public string CampaignRetrievalDate => retrievalDate;

    public int CacheDuration => cacheDuration;

    public CPAd[] Ads { get; private set; } = ads;

    public void ReloadAds(CPAd[] ads) => Ads = ads;
}
