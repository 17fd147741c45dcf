namespace Strovane.Tools;

/// <summary>The faults that a check has found, each once however often it was met.</summary>
public sealed class Findings
{
    private readonly SortedDictionary<string, string?> _places = new(StringComparer.Ordinal);

    public int Count => _places.Count;

    public IEnumerable<string> Lines => _places.Select(entry => entry.Value is null ? entry.Key : $"{entry.Key}  [{entry.Value}]");

    /// <summary>Notes a fault, with the first place where it was seen.</summary>
    public void Add(string kind, string fault, object? place = null) => _places.TryAdd($"{kind}: {fault}", place?.ToString());

    /// <summary>Runs one part of a check. If it throws, that is a fault too, and the other parts still run.</summary>
    public void Attempt(string what, Action inspect)
    {
        try
        {
            inspect();
        }
        catch (Exception failure)
        {
            Add("failed", what, failure is DriverException ? failure.Message : failure);
        }
    }
}
