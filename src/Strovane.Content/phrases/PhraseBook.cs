using System.Text.Json;

namespace Strovane.Content;

/// <summary>
/// The texts of every file under phrases/. An entry is <c>"name": ["English", "French"]</c>, or <c>"English": "French"</c>
/// where the English text serves as the name.
/// </summary>
public static class PhraseBook
{
    private const string Folder = "phrases/";

    /// <summary>Every entry with the file that holds it. A name is meant to appear once in all of them.</summary>
    public static IReadOnlyList<(string File, string Name, Phrase Phrase)> Entries { get; } =
    [
        .. typeof(PhraseBook).Assembly.GetManifestResourceNames()
            .Where(file => file.StartsWith(Folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .SelectMany(Read),
    ];

    private static IEnumerable<(string, string, Phrase)> Read(string file)
    {
        using var stream = typeof(PhraseBook).Assembly.GetManifestResourceStream(file)!;
        using var document = JsonDocument.Parse(stream);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            yield return (file, entry.Name, entry.Value switch
            {
                { ValueKind: JsonValueKind.String } french => new Phrase(entry.Name, french.GetString()!),
                { ValueKind: JsonValueKind.Array } both when both.GetArrayLength() == 2 =>
                    new Phrase(both[0].GetString()!, both[1].GetString()!),
                _ => throw new InvalidDataException($"\"{entry.Name}\" in {file} must be [English, French], or its French text alone."),
            });
        }
    }
}
