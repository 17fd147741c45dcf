namespace Strovane.Tools;

/// <summary>
/// Lets a verb play on past crash reports, which the game survives too: each is printed once, and the verb fails at its end.
/// </summary>
internal sealed class CrashTally
{
    private readonly HashSet<string> _entries = [];

    public int ExitCode => _entries.Count == 0 ? 0 : 1;

    public void Note(string entry)
    {
        if (_entries.Add(entry))
            Console.Error.WriteLine($"Crash report: {entry}");
    }
}
