/*
 * Turns the text of a campaign document into CPJSON records, or into null when it cannot be used.
 * LoadJSON parses the text, TranslateJSON checks the version of the results object, and
 * TranslateCampaign and TranslateAd check the types of their members before reading them. That
 * order matters, since Integer, Text and Map presume that the matching check has passed. An ad
 * that asks for a newer kit is left out, while a fitting ad with wrong types rejects the whole
 * document.
 */
using System.Text.Json;

namespace Strovane.Game.Norvex;

// Checking a campaign document and turning it into records.
public sealed partial class CPJSONManager
{
    private const string Results = "results";
    private const string MinimumVersion = "version_min";
    private const string CappingDuration = "capping_duration";
    private const string CacheDuration = "cache_duration";
    private const string Ads = "ads";
    private const string Id = "id";
    private const string StoreId = "app_id";
    private const string Placements = "placement";
    private const string Format = "format";
    private const string CappingLimit = "capping";
    private const string Priority = "priority";
    private const string Media = "media";
    private const string ImpressionLink = "impression_link";
    private const string ClickLink = "click_link";

    /// <summary>
    /// With this converter Map reads the number 5 as the text "5", while an object or array in
    /// place of a text makes it throw a JsonException.
    /// </summary>
    private static readonly JsonSerializerOptions Texts = new() { Converters = { new ScalarAsText() } };

    public static CPJSON? LoadJSON(string source)
    {
        CPJSON? content;
        try
        {
            // The records hold copied numbers and strings, so they outlive the document, which is
            // disposed at the end of this block.
            using var document = JsonDocument.Parse(source);
            content = TranslateJSON(document.RootElement);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // The second is thrown for a text with a broken escape, and only once that text is read.
            content = null;
        }

        if (content is null)
            CPLog.LogError("Failed to parse JSON, incorrect format");
        return content;
    }

    private static CPJSON? TranslateJSON(JsonElement document)
    {
        var campaign = Member(document, Results);
        // The version is judged before the other types, so a campaign meant for a newer kit is
        // turned away without being read further. A missing results object fails here too.
        if (!FitsThisVersion(campaign))
            return null;
        CPLog.Log($"JSON Minimum version matched for : {Member(campaign, MinimumVersion)} parsing json now.");
        return TranslateCampaign(campaign);
    }

    private static CPJSON? TranslateCampaign(JsonElement campaign)
    {
        if (!CheckCampaignType(campaign))
        {
            CPLog.LogError("Mismatched type in campaign attributes");
            return null;
        }

        var ads = new List<CPJSONAd>();
        // An ad without an integer version_min also fails FitsThisVersion and is skipped without
        // spoiling the rest.
        foreach (var adSource in Member(campaign, Ads).EnumerateArray().Where(FitsThisVersion))
        {
            // Null means wrong types here, and one such ad gives up the whole campaign instead of
            // leaving a partial list.
            if (TranslateAd(adSource) is not { } ad)
                return null;
            ads.Add(ad);
        }

        var content = new CPJSON(Integer(campaign, CappingDuration), Integer(campaign, CacheDuration), Integer(campaign, MinimumVersion));
        content.SetAds([.. ads]);
        return content;
    }

    private static CPJSONAd? TranslateAd(JsonElement adSource)
    {
        if (!CheckAdSource(adSource))
        {
            CPLog.LogError("Mismatched type in ad source attributes");
            return null;
        }

        // CheckAdSource has made sure that both links are present, which the indexers need. Other
        // keys of a placement are dropped.
        var placements = Map<Dictionary<string, string>>(Member(adSource, Placements))
            .ToDictionary(entry => entry.Key, entry => new CPJSONAdPlacement(entry.Value[ImpressionLink], entry.Value[ClickLink]));
        return new CPJSONAd(
            Integer(adSource, Id), Text(adSource, StoreId), placements, Integer(adSource, MinimumVersion), Text(adSource, Format),
            Integer(adSource, CappingLimit), Integer(adSource, Priority), Map<string>(Member(adSource, Media)));
    }

    private static bool CheckCampaignType(JsonElement campaign) =>
        HasIntegers(campaign, CappingDuration, CacheDuration, MinimumVersion) && TypeMatched(Member(campaign, Ads), JsonValueKind.Array);

    /// <summary>
    /// Media must be a flat map of texts, and placements a map of such maps. A placement written as
    /// null still deserialises, to a null map, hence the null test before its keys are looked up.
    /// </summary>
    private static bool CheckAdSource(JsonElement adSource) =>
        HasIntegers(adSource, Id, MinimumVersion, CappingLimit, Priority)
        && TypeMatched(Member(adSource, StoreId), JsonValueKind.String)
        && TypeMatched(Member(adSource, Format), JsonValueKind.String)
        && CheckDictObject<string>(Member(adSource, Media))
        && CheckDictObject<Dictionary<string, string>>(Member(adSource, Placements))
        && Map<Dictionary<string, string>?>(Member(adSource, Placements)).Values
            .All(links => links is not null && links.ContainsKey(ImpressionLink) && links.ContainsKey(ClickLink));

    private static bool CheckDictObject<TValue>(JsonElement element)
    {
        // Turns away a missing member and a JSON null, for which Map would have no dictionary to
        // give.
        if (!TypeMatched(element, JsonValueKind.Object))
            return false;
        try
        {
            // A trial run whose result is dropped; what counts is whether a value of the wrong
            // shape makes it throw.
            Map<TValue>(element);
            return true;
        }
        catch (JsonException failure)
        {
            Log.Debug($"Exception {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// With a kit version of 3, a version_min of 3 passes and 4 does not.
    /// </summary>
    private static bool FitsThisVersion(JsonElement parent) =>
        HasIntegers(parent, MinimumVersion) && Integer(parent, MinimumVersion) <= CrossPromotionKit.KitVersion;

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number. The text "7",
    /// the fraction 1.5 and 3000000000, which overflows an int, are all refused.
    /// </summary>
    private static bool HasIntegers(JsonElement parent, params string[] names) =>
        names.All(name => Member(parent, name) is { ValueKind: JsonValueKind.Number } number && number.TryGetInt32(out _));

    private static bool TypeMatched(JsonElement element, JsonValueKind type) => element.ValueKind == type;

    /// <summary>An element of no kind when the parent is no object or lacks the member.</summary>
    private static JsonElement Member(JsonElement parent, string name) =>
        TypeMatched(parent, JsonValueKind.Object) && parent.TryGetProperty(name, out var member) ? member : default;

    /// <summary>
    /// Only for members that HasIntegers has accepted, since GetProperty throws when the name is
    /// missing.
    /// </summary>
    private static int Integer(JsonElement parent, string name) => parent.GetProperty(name).GetInt32();

    private static string Text(JsonElement parent, string name) => parent.GetProperty(name).GetString()!;

    private static Dictionary<string, TValue> Map<TValue>(JsonElement element) => element.Deserialize<Dictionary<string, TValue>>(Texts)!;
}
