namespace Strovane.Game.Norvex;

/// <summary>A campaign document that has passed its checks. Durations are in hours.</summary>
public sealed record CPJSON(int Capping_Duration, int Cache_Duration, int Min_Version)
{
    public CPJSONAd[] Ads { get; private set; } = [];

    public void SetAds(CPJSONAd[] ads) => Ads = ads;
}
