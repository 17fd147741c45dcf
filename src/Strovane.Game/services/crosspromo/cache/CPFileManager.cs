namespace Strovane.Game.Norvex;

/// <summary>Brings media into the cache folder, and asks the server whether those already there have changed.</summary>
public sealed class CPFileManager : Component
{
    private const int NotModified = 304;
    private const int LongestName = 200;

    public delegate void DownloadDelegate(string filePath);

    /// <summary>The server's "Last-Modified" text for each cached file.</summary>
    public Dictionary<string, string> AssetsTimeStamp { get; private set; } = [];

    /// <summary>Nothing for an address that may not be fetched, or whose last segment is no safe name for a file.</summary>
    public static string? FilePathFromUrl(string url)
    {
        if (WebAddress.Parse(url) is not { } address)
            return null;
        var name = Uri.UnescapeDataString(address.AbsolutePath.Split('/')[^1]);
        return IsSafeName(name) ? CPSaveSystem.CPCachePath + name : null;
    }

    public static bool CheckFile(string? fileName) => fileName is not null && App.Service<IDataFiles>().Exists(fileName);

    public static bool LoadImage(Picture texture, string fileName)
    {
        if (!CheckFile(fileName))
        {
            CPLog.LogWarning($"Inexistant file {fileName}. Unable to LoadImage");
            return false;
        }

        if (CacheFiles.Read(fileName) is not { } bytes || App.Service<IImageReader>().Read(bytes) is not { } image)
        {
            CPLog.LogWarning($"File {fileName} holds no image. Unable to LoadImage");
            return false;
        }

        texture.Sprite = image;
        CPLog.Log($"Load Image with file {fileName}");
        return true;
    }

    public void LoadSavedData() => RefreshTimeStamps(CPSaveSystem.savedData?.AssetLastModified ?? []);

    public void RefreshTimeStamps(Dictionary<string, string> map) => AssetsTimeStamp = map;

    public void LoadAsset(CPMedia media) => Load(new AssetInfos(media.Url, media.Type, GetAssetLastDLDate(media.Url), media.SetPath));

    /// <summary>Tries until it succeeds, waiting 2 s longer after each failure.</summary>
    public void Load(AssetInfos infos)
    {
        if (FilePathFromUrl(infos.AssetUrl) is not { } filePath)
        {
            CPLog.LogError($"Media address refused : {infos.AssetUrl}");
            return;
        }

        Http.Send(this, GetRequestType(infos), answer =>
        {
            if (HandleRequestSuccess(infos, filePath, answer))
                return;
            var delay = 2 * ++infos.Attempts;
            CPLog.LogWarning($"Download request failed, will try again in {delay} seconds");
            CallLater(() => Load(infos), delay);
        });
    }

    public DateTime GetURLDateTime(string url) => CPDateHandler.Parse(AssetsTimeStamp.GetValueOrDefault(DateKey(url))) ?? DateTime.MinValue;

    public string GetAssetLastDLDate(string url) => GetURLDateTime(url).ToString("R");

    public void SetAssetLastDLDate(string url, string text) => AssetsTimeStamp[DateKey(url)] = text;

    private static string DateKey(string url) => "date_" + FilePathFromUrl(url);

    // Some file systems ignore case and trailing dots or spaces, and read a colon as a drive or a stream.
    private static bool IsSafeName(string name) =>
        name.Length is > 0 and <= LongestName
        && !name.Contains("..")
        && !name.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter))
        && name[^1] is not ('.' or ' ')
        && !name.Equals(CPSaveSystem.SaveName, StringComparison.OrdinalIgnoreCase);

    // "Not modified" would be of no use for a file that is gone.
    private static HttpCall GetRequestType(AssetInfos infos) => new(infos.AssetUrl)
    {
        LimitsRedirects = true,
        Headers = CheckFile(FilePathFromUrl(infos.AssetUrl))
            ? new Dictionary<string, string> { ["If-Modified-Since"] = infos.LastDownload }
            : null,
    };

    private static bool CacheData(string fileName, byte[] bytes)
    {
        CPLog.Log(CheckFile(fileName) ? $"Replacing already cached file {fileName}" : $"Caching file {fileName}");
        return CacheFiles.Write(fileName, bytes);
    }

    /// <summary>Reports the path if the answer leaves the file in the folder, and tells whether it did.</summary>
    private bool HandleRequestSuccess(AssetInfos infos, string filePath, HttpAnswer answer)
    {
        if (answer.Status == NotModified && CheckFile(filePath))
            CPLog.Log($"File {filePath} didn't change, we'll use the cached one");
        else if (!answer.IsSuccess || !CacheData(filePath, answer.Body))
            return false;
        else if (answer.Headers.TryGetValue("Last-Modified", out var lastModified))
            SetAssetLastDLDate(infos.AssetUrl, lastModified);

        infos.Callback(filePath);
        return true;
    }

    /// <summary>One download.</summary>
    public sealed record AssetInfos(string AssetUrl, MediaType Type, string LastDownload, DownloadDelegate Callback)
    {
        public int Attempts { get; set; }
    }
}
