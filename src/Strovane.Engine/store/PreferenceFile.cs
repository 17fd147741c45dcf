using System.Text.Encodings.Web;
using System.Text.Json;

namespace Strovane.Engine;

/// <summary>
/// preferences.json and its backup. At every step of a write, either the old or the new file can be loaded, and nothing is
/// written anywhere but in the data folder.
/// </summary>
internal sealed class PreferenceFile(string folder, ILogSink log)
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path = Path.Combine(folder, "preferences.json");

    public string FilePath => _path;

    private string BackupPath => _path + ".bak";

    private string TemporaryPath => _path + ".tmp";

    public Dictionary<string, StoredValue> Read() => TryRead(_path) ?? TryRead(BackupPath) ?? [];

    /// <summary>Null when the store is on disk; otherwise why it is not, as the system put it.</summary>
    public string? TryWrite(Dictionary<string, StoredValue> values)
    {
        try
        {
            ClearWay(_path);
            ClearWay(BackupPath);
            WriteTemporary(values);
            if (File.Exists(_path))
                File.Replace(TemporaryPath, _path, BackupPath);
            else
                File.Move(TemporaryPath, _path);
            FolderSync.Flush(folder);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Crash($"The game could not be saved to {_path}: {failure.Message}", null);
            return failure.Message;
        }
    }

    /// <summary>
    /// Made afresh every time: whatever lies at its name, a link above all, is removed first, and the file is created only if
    /// nothing is there, so a write can never be led through a link out of the folder.
    /// </summary>
    private void WriteTemporary(Dictionary<string, StoredValue> values)
    {
        ClearWay(TemporaryPath);
        File.Delete(TemporaryPath);
        using var stream = new FileStream(TemporaryPath, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        Write(stream, values);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>A folder where one of the files belongs would make every write fail; it is set aside like an unreadable file.</summary>
    private void ClearWay(string path)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            SetAside(path, new IOException("it is a folder"));
    }

    private static void Write(Stream stream, Dictionary<string, StoredValue> values)
    {
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value.Text is not null)
                json.WriteString(key, value.Text);
            else if (value.IsFloat)
                json.WriteNumber(key, (float)value.Number);
            else
                json.WriteNumber(key, value.Number);
        }

        json.WriteEndObject();
    }

    private Dictionary<string, StoredValue>? TryRead(string path)
    {
        ClearWay(path);
        if (!File.Exists(path))
            return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var values = new Dictionary<string, StoredValue>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = new StoredValue(0, entry.Value.GetString());
                else if (entry.Value.ValueKind == JsonValueKind.Number
                    && entry.Value.TryGetDouble(out var number) && double.IsFinite(number))
                    values[entry.Name] = new StoredValue(number);
            }

            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            SetAside(path, failure);
            return null;
        }
    }

    /// <summary>A folder that cannot be changed leaves it where it is; the write that follows then fails and says so.</summary>
    private void SetAside(string path, Exception reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.corrupt-{number}").First(name => !Path.Exists(name));
        try
        {
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Debug($"{Path.GetFileName(path)} cannot be read ({reason.Message}) nor set aside ({failure.Message})");
            return;
        }

        log.Debug($"{Path.GetFileName(path)} cannot be read ({reason.Message}) and was set aside as {Path.GetFileName(aside)}");
    }
}
