/*
 * Loads the campaign document for one app and server and tells the callbacks how it ended.
 * SetCallbacks and SetServer must come before SetAppId, which starts JSONRefresh at once; with the
 * server still UNDEFINED the refresh fails straight away. JSONRefresh takes the saved text or
 * sends a form to REQUEST_URL, and both paths go through LoadJSON and, on success, end in
 * LoadedJSON. After a failed refresh the content of an earlier load stays in place.
 */
namespace Strovane.Game.Norvex;

/// <summary>Gets the campaign document: the saved one while it is fresh, otherwise from the campaign server.</summary>
public sealed partial class CPJSONManager : Component
{
    public const string CONTENT_URL = "/api/v1/campaigns/placements";

    private ICPJSONCallbacks? Callbacks;

    /// <summary>
    /// A slash at the end is cut because CONTENT_URL begins with one.
    /// </summary>
    public static string PROD_URL => App.Service<ServiceSettings>().CampaignServer.TrimEnd('/');

    public static string PREPROD_URL => App.Service<ServiceSettings>().CampaignTestServer.TrimEnd('/');

    /// <summary>
    /// Any value other than PROD and UNDEFINED leads to the test server.
    /// </summary>
    public string DESIRED_URL => Server switch
    {
        REQUEST_SERVER.PROD => PROD_URL,
        REQUEST_SERVER.UNDEFINED => "",
        _ => PREPROD_URL,
    };

    public string REQUEST_URL => DESIRED_URL + CONTENT_URL;

    public REQUEST_SERVER Server { get; private set; }

    public int AppId { get; private set; }

    public string? JSONSource { get; private set; }

    public CPJSON? JSONContent { get; private set; }

    /// <summary>
    /// Empty until a load succeeds, then the time of the download, even when the document comes
    /// from the save.
    /// </summary>
    public string JSONRetrievalDate { get; private set; } = "";

    public void SetCallbacks(ICPJSONCallbacks value) => Callbacks = value;

    public void SetServer(REQUEST_SERVER value)
    {
        Server = value;
        CPLog.Log($"Target server changed, new request url is {REQUEST_URL}");
    }

    public void SetAppId(int appId, CPConfigManager config)
    {
        AppId = appId;
        CPLog.Log($"AppId set to {appId} loading data for session...");
        JSONRefresh(config);
    }

    public void JSONRefresh(CPConfigManager config)
    {
        if (Server == REQUEST_SERVER.UNDEFINED)
        {
            CPLog.LogError("Target server : UNDEFINED, unable to initialize CPKit.");
            Callbacks?.JSONFailedLoading();
            return;
        }

        CPLog.Log("Refreshing JSON");
        // The saved text is parsed before its age is judged, since the allowed hours stand in the
        // document itself. It counts only for the same app and server, so a change of either
        // forces a download.
        if (CPSaveSystem.savedData is { } saved && LoadJSON(saved.LastJSON) is { } content
            && !config.JSONNeedsRefresh(saved.LastJSONSavedDate, content.Cache_Duration)
            && saved.JSONAppId == AppId && saved.JSONEnvironment == Server.ToString())
        {
            CPLog.Log("Cached JSON will be used");

            // Not renewed, or a player who comes back daily would never see another campaign.
            JSONRetrievalDate = saved.LastJSONSavedDate;
            LoadedJSON(saved.LastJSON, content);
            return;
        }

        CPLog.Log("JSON needs to be downloaded");
        DownloadJSON();
    }

    private Dictionary<string, string> GetStandardForm()
    {
        CPLog.Log($"Preparing WWW request with infos : GameId={AppId}");
        return new() { ["gameId"] = $"{AppId}" };
    }

    private void DownloadJSON() => Http.Send(this, new HttpCall(REQUEST_URL) { Form = GetStandardForm() }, answer =>
    {
        if (answer.IsSuccess)
        {
            ParseDownloaded(answer.Text);
            return;
        }

        CPLog.LogError($"JSON Request failed : {answer.Status} - {answer.Error}");
        Callbacks?.JSONFailedLoading();
    });

    private void ParseDownloaded(string source)
    {
        CPLog.Log($"JSON Source : {source}");
        if (LoadJSON(source) is not { } content)
        {
            Callbacks?.JSONFailedLoading();
            return;
        }

        // Set before LoadedJSON, whose callback may read the date at once.
        JSONRetrievalDate = CPDateHandler.CurrentDate();
        LoadedJSON(source, content);
    }

    private void LoadedJSON(string source, CPJSON content)
    {
        // Both are stored before the callback, which runs before SetAppId has returned when the
        // saved document is used.
        JSONSource = source;
        JSONContent = content;
        Callbacks?.JSONLoaded();
    }
}
