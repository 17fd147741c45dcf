namespace Strovane.Game.Norvex;

/// <summary>Holds the campaign and one selected ad of each format, and reports impressions and clicks.</summary>
public sealed partial class CPAdsManager : Component
{
    private ICPAdCallbacks? Callbacks;
    private Dictionary<int, int> AdsSavedDisplayNumbers = [];
    private Dictionary<int, string> AdsSavedFirstDisplayCycle = [];

    public CPCampaign? Campaign { get; private set; }

    /// <summary>An ad's id, by the name of its format.</summary>
    public Dictionary<string, int> SelectedAds { get; private set; } = [];

    public static string GetStringFromFormat(CPAdFormat format) => format.ToString();

    public void SetCallbacks(ICPAdCallbacks callbacks) => Callbacks = callbacks;

    public void LoadSavedAds()
    {
        AdsSavedDisplayNumbers = CPSaveSystem.savedData?.AdsDisplayNumbers ?? [];
        AdsSavedFirstDisplayCycle = CPSaveSystem.savedData?.AdsFirstDisplayCycle ?? [];
        SelectedAds = CPSaveSystem.savedData?.SelectedAdsForFormat ?? [];
    }

    public void LoadAds(CPConfigManager config) => FillFormats(config);

    /// <summary>Nothing until the selected ad's media is in the cache.</summary>
    public CPAd? GetSelectedAdForFormat(CPAdFormat format)
    {
        var selected = Selected(format).FirstOrDefault(ad => ad.AdMedia?.IsReady() == true);
        if (selected is null)
            CPLog.LogError("No ads ready for asked format");
        return selected;
    }

    public void ReplaceAdForFormat(CPConfigManager config, CPAdFormat format)
    {
        if (config.SelectAdByPriority(Campaign?.Ads ?? [], format) is not { } ad)
            return;
        SelectedAds[GetStringFromFormat(format)] = ad.Id;
        Callbacks?.AdSelected(ad);
    }

    public void TrackImpression(string url)
    {
        if (!IsWebLink(url))
            return;
        Http.Get(this, url, answer =>
        {
            if (answer.IsSuccess)
                CPLog.Log("Event successfully tracked");
            else
                CPLog.LogError($"Error {answer.Status} : {answer.Error}");
        });
    }

    /// <summary>The link itself leads on to the store, so the store id is not needed.</summary>
    public void AdClick(string url, string storeId)
    {
        if (IsWebLink(url))
            App.Device.OpenWebPage($"{url}?remote_click_id={Uri.EscapeDataString(CrossPromotionKit.GetUDID())}");
    }

    private static bool IsWebLink(string url)
    {
        if (WebAddress.Parse(url) is not null)
            return true;
        CPLog.LogError($"Tracking link refused : {url}");
        return false;
    }

    // A selection from the last run stays in force, capped or not, while the campaign still has that ad.
    private void FillFormats(CPConfigManager config)
    {
        foreach (var format in Enum.GetValues<CPAdFormat>())
        {
            if (Selected(format).FirstOrDefault() is { } saved)
                Callbacks?.AdSelected(saved);
            else if (format != CPAdFormat.unknown)
                ReplaceAdForFormat(config, format);
        }
    }

    private IEnumerable<CPAd> Selected(CPAdFormat format) =>
        Campaign is not null && SelectedAds.TryGetValue(GetStringFromFormat(format), out var id)
            ? Campaign.Ads.Where(ad => ad.Id == id && ad.Format == format)
            : [];

    private void AdMediaLoaded(CPAd ad) => Callbacks?.AdReady(ad);
}
