namespace Strovane.Game.Norvex;

public static class CPAdInfoSave
{
    /// <summary>Of two ads with one id, the first is kept.</summary>
    public static void SaveDataDictionaryFromAds(
        CPAd[] ads, out Dictionary<int, int> displayNumbers, out Dictionary<int, string> firstDisplayCycle)
    {
        displayNumbers = ads.DistinctBy(ad => ad.Id).ToDictionary(ad => ad.Id, ad => ad.DisplayNumber);
        firstDisplayCycle = ads.DistinctBy(ad => ad.Id).ToDictionary(ad => ad.Id, ad => ad.FirstDisplayDate);
    }
}
