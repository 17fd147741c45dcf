namespace Strovane.Game.Norvex;

/// <summary>Reading and writing in the cache folder, where a failure of the disk is logged and never stops the game.</summary>
public static class CacheFiles
{
    public static byte[]? Read(string path)
    {
        try
        {
            return App.Service<IDataFiles>().Read(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            CPLog.LogError($"Unable to read {path} : {failure.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file in one step, so that half a download is never taken for a whole one.</summary>
    public static bool Write(string path, byte[] bytes)
    {
        // No media may have two dots in its name, so this is nobody else's file.
        var unfinished = Path.Combine(CPSaveSystem.CPCachePath, "being..written");
        try
        {
            CPSaveSystem.CacheDirectory();
            App.Service<IDataFiles>().Replace(path, unfinished, bytes);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            CPLog.LogError($"Unable to write {path} : {failure.Message}");
            return false;
        }
    }
}
