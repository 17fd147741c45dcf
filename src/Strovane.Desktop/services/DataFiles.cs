/*
 * Passes file requests straight to the disk, so failures reach the caller as the platform's own
 * exceptions.
 */
namespace Strovane.Desktop;

/// <summary>The game's own files, on the desktop's disk.</summary>
public sealed class DataFiles : IDataFiles
{
    public bool Exists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Replace(string path, string unfinished, byte[] bytes)
    {
        // The bytes go to the side file first, so a write that fails midway leaves the old file at
        // path whole.
        File.WriteAllBytes(unfinished, bytes);
        File.Move(unfinished, path, overwrite: true);
    }

    public void Delete(string path) => File.Delete(path);
}
