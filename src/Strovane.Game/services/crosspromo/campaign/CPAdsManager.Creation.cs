/*
 * Turns a loaded campaign document into the CPCampaign that the rest of the manager works on.
 * RefreshCampaign converts each JSON ad through CreateAdFromJSON, which translates the format,
 * placements and media and adds the display history. That history comes from the saved maps, so
 * LoadSavedAds has to run before RefreshCampaign for the counts to carry over. Unknown format or
 * type texts become unknown values instead of stopping the load.
 */
namespace Strovane.Game.Norvex;

// Building the campaign from a document and from what was saved.
public sealed partial class CPAdsManager
{
    private const string AssetUrl = "asset_url";
    private const string AssetType = "asset_type";
    private const string AppName = "app_name";
    private const string Title = "title";
    private const string UrgentStamp = "urgent_stamp";
    private const string CallToAction = "call_to_action";

    /// <summary>
    /// The match is exact, so "Square" gives unknown. Such an ad stays in the campaign but gets no
    /// media, and AdSelected passes over it.
    /// </summary>
    public static CPAdFormat GetFormatFromString(string text) => text switch
    {
        "square" => CPAdFormat.square,
        "native" => CPAdFormat.native,
        "interstitial" => CPAdFormat.interstitial,
        _ => CPAdFormat.unknown,
    };

    /// <summary>
    /// Call it only once the JSON manager has content. The exception is thrown before the
    /// assignment, so a failed call leaves the previous campaign in place.
    /// </summary>
    public CPCampaign RefreshCampaign(CPJSONManager jsonManager) => Campaign = CreateCampaignFromJSON(
        jsonManager.JSONContent ?? throw new InvalidOperationException("No campaign is loaded."), jsonManager.JSONRetrievalDate);

    private static MediaType MediaFromString(string text) => text switch
    {
        "video" => MediaType.media_video,
        "image" => MediaType.media_image,
        _ => MediaType.media_unknown,
    };

    private static Dictionary<string, CPAdPlacementLinks> GetPlacementsFromJSON(Dictionary<string, CPJSONAdPlacement> map) =>
        map.ToDictionary(entry => entry.Key, entry => new CPAdPlacementLinks(entry.Value.Impression_Link, entry.Value.Click_Link));

    /// <summary>
    /// An unknown format gives null and a logged error, so one such ad does not cost the campaign
    /// its others.
    /// </summary>
    private static CPMedia? CreateMediaFromJSON(Dictionary<string, string> media, CPAdFormat format, CPMedia.MediaReady callback)
    {
        switch (format)
        {
            case CPAdFormat.square:
                return SquareFromJSON(media, callback);
            case CPAdFormat.interstitial:
                return InterstitialFromJSON(media, callback);
            case CPAdFormat.native:
                return NativeFromJSON(media, callback);
            default:
                CPLog.LogError("Something went wrong with the AdFormat, unable to create AdMedia. Returning null.");
                return null;
        }
    }

    /// <summary>
    /// Only the exact text "true" switches the urgent stamp on; "True", "1" or a missing key leaves
    /// it off.
    /// </summary>
    private static SquareVideo SquareFromJSON(Dictionary<string, string> media, CPMedia.MediaReady callback) => new(
        MediaFromString(Read(media, AssetType)), Read(media, AssetUrl), callback,
        Read(media, CallToAction), Read(media, Title), Read(media, AppName), Read(media, UrgentStamp) == "true");

    private static Interstitial InterstitialFromJSON(Dictionary<string, string> media, CPMedia.MediaReady callback) =>
        new(MediaFromString(Read(media, AssetType)), Read(media, AssetUrl), callback);

    private static Native NativeFromJSON(Dictionary<string, string> media, CPMedia.MediaReady callback) =>
        new(MediaFromString(Read(media, AssetType)), Read(media, AssetUrl), callback, Read(media, AppName));

    // A document passes its checks whichever of these keys it lacks.
    private static string Read(Dictionary<string, string> media, string key) => media.GetValueOrDefault(key, "");

    /// <summary>
    /// ConvertAll keeps the document's order and makes one ad for each entry, even where two share
    /// an id.
    /// </summary>
    private CPCampaign CreateCampaignFromJSON(CPJSON content, string retrievalDate) =>
        new(content.Capping_Duration, retrievalDate, content.Cache_Duration, Array.ConvertAll(content.Ads, CreateAdFromJSON));

    private CPAd CreateAdFromJSON(CPJSONAd jsonAd)
    {
        var ad = new CPAd
        {
            Id = jsonAd.Id,
            Format = GetFormatFromString(jsonAd.Format),
            Placements = GetPlacementsFromJSON(jsonAd.Placements),
            CappingLimit = jsonAd.Capping_Limit,
            Priority = jsonAd.Priority,
            StoreId = jsonAd.StoreId,
            DisplayNumber = DisplayedNumberOfAd(jsonAd.Id),
            FirstDisplayDate = FirstDisplayed(jsonAd.Id),
            Callback = AdMediaLoaded,
        };
        // The media is given this ad's MediaReady, so the ad must exist first. When the media
        // reports, the call goes through MediaReady to AdMediaLoaded and on to the kit's AdReady.
        ad.SetMedia(CreateMediaFromJSON(jsonAd.Media, ad.Format, ad.MediaReady));
        return ad;
    }

    /// <summary>
    /// An ad with no saved count starts at 0, so its first AddDisplay opens a new cycle.
    /// </summary>
    private int DisplayedNumberOfAd(int id) => AdsSavedDisplayNumbers.GetValueOrDefault(id);

    /// <summary>
    /// For an ad with no saved date the result is "0001/01/01 00:00:00", the same text that
    /// ResetDisplayCycle sets.
    /// </summary>
    private string FirstDisplayed(int id) => AdsSavedFirstDisplayCycle.GetValueOrDefault(id) ?? CPDateHandler.MinValueDate();
}
