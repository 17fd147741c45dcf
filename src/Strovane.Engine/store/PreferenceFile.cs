using System.Text.Encodings.Web;
using System.Text.Json;

namespace Strovane.Engine;

/// <summary>preferences.json and its backup. At every step of a write, either the old or the new file can be loaded.</summary>
internal sealed class PreferenceFile(string folder, ILogSink log)
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path = Path.Combine(folder, "preferences.json");

    private string BackupPath => _path + ".bak";

    public Dictionary<string, StoredValue> Read() => TryRead(_path) ?? TryRead(BackupPath) ?? [];

    public bool TryWrite(Dictionary<string, StoredValue> values)
    {
        var temporary = _path + ".tmp";
        try
        {
            using (var stream = File.Create(temporary))
            {
                Write(stream, values);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(_path))
                File.Replace(temporary, _path, BackupPath);
            else
                File.Move(temporary, _path);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Crash($"The game could not be saved: {failure.Message}", null);
            return false;
        }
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

    private void SetAside(string path, Exception reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.corrupt-{number}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        log.Debug($"{Path.GetFileName(path)} cannot be read ({reason.Message}) and was set aside as {Path.GetFileName(aside)}");
    }
}
