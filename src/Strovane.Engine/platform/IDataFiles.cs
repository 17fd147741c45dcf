namespace Strovane.Engine;

/// <summary>
/// The game's own files in the data folder, apart from the save: the cross-promotion kit's cache and the like. A failure of
/// the disk comes as an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>, for the caller to log.
/// </summary>
public interface IDataFiles
{
    bool Exists(string path);

    bool FolderExists(string path);

    void CreateFolder(string path);

    byte[] Read(string path);

    /// <summary>Writes the bytes to <paramref name="unfinished"/>, then puts that file in the place of <paramref name="path"/> in one step.</summary>
    void Replace(string path, string unfinished, byte[] bytes);

    void Delete(string path);
}
