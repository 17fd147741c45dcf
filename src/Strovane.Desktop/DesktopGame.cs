namespace Strovane.Desktop;

/// <summary>One run of a game in a window, from taking the data folder to the last save.</summary>
public static class DesktopGame
{
    /// <exception cref="StartRefusedException">The folder or the display is not to be had.</exception>
    /// <exception cref="SaveFailedException">The game closed, but its last save did not reach the disk.</exception>
    public static void Run(GameOptions options, Func<GameDefinition> define)
    {
        var folder = options.DataFolder ?? GameOptions.DefaultDataFolder;
        using var signals = new QuitSignals();
        using var folderLock = new DataFolderLock(folder);
        using var log = new LogFiles(folder);
        using var window = new GameWindow(options.Size, KeptWindow.Read(folder));
        using var renderer = new FrameRenderer();
        using var loudspeaker = Loudspeaker.TryOpen();
        var size = GameWindow.PixelSize;
        log.Debug($"Started in a window of {size.X}x{size.Y}, {(loudspeaker is null ? "without" : "with")} sound");

        var host = DesktopHost.Create(options, TimeProvider.System, Random.Shared.Next(), log) with
        {
            Audio = loudspeaker?.Mixer,
            Device = new DesktopDevice(log, DesktopDevice.OpenInBrowser),
        };
        var runtime = Runtime.Launch(host, define(), size);
        try
        {
            new GameLoop(runtime, window, renderer, loudspeaker, signals).Run();
        }
        catch (Exception failure)
        {
            log.Crash("The game stopped", failure);
            throw;
        }
        finally
        {
            KeptWindow.Write(folder, window.Placement, log);
            runtime.Quit();
            log.Debug(runtime.Store.IsFailing ? $"Closed without saving: {runtime.Store.Failure}" : "Saved and closed");
        }

        if (runtime.Store.Failure is { } reason)
            throw new SaveFailedException(runtime.Store.FilePath, reason);
    }
}
