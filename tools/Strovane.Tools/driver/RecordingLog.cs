namespace Strovane.Tools;

/// <summary>Keeps a run's logs in memory.</summary>
public sealed class RecordingLog : ILogSink
{
    private const int DebugLinesKept = 20_000;

    public List<string> DebugLines { get; } = [];

    public List<string> Crashes { get; } = [];

    /// <summary>Also gets every debug line, as it is written.</summary>
    public TextWriter? Echo { get; init; }

    public void Debug(string line)
    {
        Echo?.WriteLine(line);
        if (DebugLines.Count == DebugLinesKept)
            DebugLines.RemoveRange(0, DebugLinesKept / 2);
        DebugLines.Add(line);
    }

    public void Crash(string message, Exception? failure) => Crashes.Add(failure is null ? message : $"{message}: {failure}");
}
