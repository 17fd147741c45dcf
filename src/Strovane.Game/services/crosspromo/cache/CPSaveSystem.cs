/*
 * Keeps the kit's state between runs as one JSON file in the cache folder. LoadCPData fills
 * savedData at the kit's start, and the ad and file managers then copy their parts out of it.
 * SaveCPData gathers the live values from the managers into a new CPSaveData and writes it through
 * CacheFiles, which creates the folder and handles disk errors.
 */
using System.Text.Json;

namespace Strovane.Game.Norvex;

/// <summary>The kit's folder and its one save file.</summary>
public static class CPSaveSystem
{
    /// <summary>
    /// CPFileManager refuses a download with this name, whatever its case, so media cannot
    /// overwrite the save.
    /// </summary>
    public const string SaveName = "CPData.save";

    /// <summary>
    /// With these options a missing field, or a null where the record allows none, raises a
    /// JsonException, so an incomplete save is dropped whole. A new field in CPSaveData therefore
    /// makes older saves unreadable unless it has a default value.
    /// </summary>
    private static readonly JsonSerializerOptions AllFields = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>As it was when the kit started; a later save does not refresh it.</summary>
    public static CPSaveData? savedData { get; private set; }

    public static string CPCachePath => App.DataFolder + "/.CPAssets/";

    private static string SavePath => CPCachePath + SaveName;

    public static void CacheDirectory()
    {
        var files = App.Service<IDataFiles>();
        if (files.FolderExists(CPCachePath))
            return;
        CPLog.Log("Cache directory does not exists, Creating it", CPLog.LogLevel.ALL);
        files.CreateFolder(CPCachePath);
    }

    public static void SaveCPData(
        CPAdsManager adsInstance, CPFileManager fileInstance, CPJSONManager jsonInstance, int appId, string appEnvironment, string udid)
    {
        var save = CreateSave(adsInstance, fileInstance, jsonInstance, appId, appEnvironment, udid);
        CacheFiles.Write(SavePath, JsonSerializer.SerializeToUtf8Bytes(save));
    }

    /// <summary>The file is only ever read as a <see cref="CPSaveData"/>; nothing in it can name another type.</summary>
    public static void LoadCPData()
    {
        // Cleared first, so a missing or unreadable file leaves null, which the managers turn into
        // empty maps.
        savedData = null;
        if (!App.Service<IDataFiles>().Exists(SavePath))
        {
            CPLog.Log("There is no file data yet");
            return;
        }

        try
        {
            if (CacheFiles.Read(SavePath) is { } bytes)
                savedData = JsonSerializer.Deserialize<CPSaveData>(bytes, AllFields);
        }
        catch (JsonException failure)
        {
            CPLog.LogWarning($"{SaveName} cannot be read, starting without it : {failure.Message}");
        }
    }

    private static CPSaveData CreateSave(CPAdsManager ads, CPFileManager files, CPJSONManager json, int appId, string server, string udid)
    {
        // Display counts are taken from the campaign's ads, which AddDisplay keeps up to date, not
        // from the maps loaded at the start.
        CPAdInfoSave.SaveDataDictionaryFromAds(ads.Campaign?.Ads ?? [], out var displayNumbers, out var firstDisplayCycle);
        return new CPSaveData(
            displayNumbers, firstDisplayCycle, files.AssetsTimeStamp, json.JSONSource ?? "", ads.Campaign?.CampaignRetrievalDate ?? "",
            appId, server, ads.SelectedAds, udid);
    }

    public sealed record CPSaveData(
        Dictionary<int, int> AdsDisplayNumbers,
        Dictionary<int, string> AdsFirstDisplayCycle,
        Dictionary<string, string> AssetLastModified,
        string LastJSON,
        string LastJSONSavedDate,
        int JSONAppId,
        string JSONEnvironment,
        Dictionary<string, int> SelectedAdsForFormat,
        string UDID);
}
