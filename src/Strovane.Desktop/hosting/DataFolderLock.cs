namespace Strovane.Desktop;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it when the process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;

    public DataFolderLock(string folder)
    {
        try
        {
            // The lock file may be left from a time when the folder could be written, so it proves nothing about that.
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartRefusedException($"The data folder '{folder}' cannot be written: {failure.Message}");
        }

        try
        {
            _file = new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new StartRefusedException($"The data folder '{folder}' cannot be written: {failure.Message}");
        }
        catch (IOException)
        {
            throw new StartRefusedException($"Another copy of the game is already running on the data folder '{folder}'.");
        }
    }

    public void Dispose() => _file.Dispose();
}
