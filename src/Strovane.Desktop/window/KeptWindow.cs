using System.Text.Json;

namespace Strovane.Desktop;

/// <summary>The window as it was left, in a file of its own in the data folder, so that the next launch opens it so again.</summary>
public static class KeptWindow
{
    public const string FileName = "window.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>None when there is no such file, or it cannot be read; its numbers are not yet fitted to any monitor.</summary>
    public static WindowPlacement? Read(string folder)
    {
        try
        {
            var kept = JsonSerializer.Deserialize<Stored>(File.ReadAllBytes(Path.Combine(folder, FileName)), Format);
            return kept is null ? null : new(new(kept.X, kept.Y, kept.Width, kept.Height), kept.Maximised, kept.Fullscreen);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Writes a whole new file and then puts it in the old one's place, so that a crash leaves one or the other. The new file is
    /// made afresh where nothing lies, so a link left at its name cannot lead the write out of the folder.
    /// </summary>
    public static void Write(string folder, WindowPlacement placement, ILogSink log)
    {
        var path = Path.Combine(folder, FileName);
        var next = path + ".tmp";
        var (x, y, width, height) = placement.Bounds;
        try
        {
            File.Delete(next);
            using (var file = new FileStream(next, FileMode.CreateNew, FileAccess.Write))
            {
                JsonSerializer.Serialize(file, new Stored(x, y, width, height, placement.IsMaximised, placement.IsFullscreen), Format);
                file.Flush(flushToDisk: true);
            }

            File.Move(next, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Debug($"The window's place was not kept: {failure.Message}");
        }
    }

    // Every field must be there: a file that lacks one is not the window as it was left.
    private sealed record Stored(int X, int Y, int Width, int Height, bool Maximised, bool Fullscreen);
}
