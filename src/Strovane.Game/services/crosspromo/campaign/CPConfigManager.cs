/*
 * Chooses the next ad of a format and judges when ads or the campaign document have outlived their
 * hours. SelectAdByPriority narrows the ads to one format, restarts the cycle if that whole format
 * is capped, keeps the uncapped ads with the lowest priority number and draws one at random. It
 * stores nothing itself: display counts and dates live in the CPAd objects, which the resets
 * change.
 */
namespace Strovane.Game.Norvex;

/// <summary>The rules of selection and capping.</summary>
public sealed class CPConfigManager : Component
{
    /// <summary>One of the most preferred ads that are below their caps. When none is, the format's cycle starts again.</summary>
    public CPAd? SelectAdByPriority(CPAd[] ads, CPAdFormat format)
    {
        var candidates = GetAdsForFormat(ads, format);
        // Must run before the priority is worked out, or a fully capped format would yield no ad.
        CheckFormatBlockingCapping(candidates);
        var eligible = GetEligiblesAds(candidates, GetHighestPriorityAvailable(candidates));
        if (eligible.Length > 0)
            return eligible[RandomIndexForRange(eligible.Length)];
        CPLog.LogWarning($"Unable to select an Ad, There is no eligible ads for format {CPAdsManager.GetStringFromFormat(format)}");
        return null;
    }

    public void CheckCapping(CPAd[] ads, int cappingDuration)
    {
        foreach (var ad in ads.Where(ad => AdNeedReset(ad.FirstDisplayDate, cappingDuration)))
            ad.ResetDisplayCycle();
    }

    public bool AdNeedReset(string firstDisplayDate, int hours) => CPDateHandler.HoursDifferenceWithNow(firstDisplayDate, hours);

    public bool JSONNeedsRefresh(string retrievalDate, int hours) => CPDateHandler.HoursDifferenceWithNow(retrievalDate, hours);

    public bool CheckJSONRefresh(string retrievalDate, int hours) => JSONNeedsRefresh(retrievalDate, hours);

    private static bool IsCapped(CPAd ad) => ad.DisplayNumber >= ad.CappingLimit;

    private static int RandomIndexForRange(int range) => Rng.Range(0, range);

    private static CPAd[] GetAdsForFormat(CPAd[] ads, CPAdFormat format) => Array.FindAll(ads, ad => ad.Format == format);

    private static CPAd[] GetEligiblesAds(CPAd[] ads, int priority) => Array.FindAll(ads, ad => !IsCapped(ad) && ad.Priority == priority);

    private static void CheckFormatBlockingCapping(CPAd[] ads)
    {
        // All is true for an empty array too, and then there is nothing to reset.
        if (ads.All(IsCapped))
            Array.ForEach(ads, ad => ad.ResetDisplayCycle());
    }

    private static int GetHighestPriorityAvailable(CPAd[] ads)
    {
        // The smallest number is the most preferred: uncapped ads at 2, 2 and 5 give 2. With no
        // uncapped ad the result is -1, and GetEligiblesAds finds nothing because it leaves out
        // capped ads itself.
        var priority = ads.Where(ad => !IsCapped(ad)).Select(ad => ad.Priority).DefaultIfEmpty(-1).Min();
        CPLog.Log($"Returning aimed Priority : {priority}");
        return priority;
    }
}
