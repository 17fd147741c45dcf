/*
 * Wraps a child process whose error output is gathered from the start and whose standard output is
 * read line by line on request. WaitForEnd gives the exit code and trimmed errors, and Dispose
 * ends a process that still runs.
 */
using System.Diagnostics;

namespace Strovane.Tests;

/// <summary>Another process, started for a test and gone after it.</summary>
internal sealed class RunningProgram : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;

    public RunningProgram(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        _process = Process.Start(start)!;
        // Read in the background from the beginning, as a process blocks once an unread pipe is
        // full.
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public static string GameFile => Path.Combine(AppContext.BaseDirectory, "Strovane.Desktop.dll");

    public bool HasEnded => _process.HasExited;

    public static RunningProgram Game(string? display, params string[] options) => new(display, "dotnet", [GameFile, .. options]);

    public string? ReadLine() => _process.StandardOutput.ReadLine();

    public void Signal(string name)
    {
        using var kill = new RunningProgram(null, "sh", "-c", $"kill -{name} {_process.Id}");
        // Waiting lets the helper end first, so its own Dispose finds it ended and sends no
        // further signal.
        kill.WaitForEnd();
    }

    public (int ExitCode, string Errors) WaitForEnd()
    {
        Assert.True(_process.WaitForExit(Patience), $"{_process.StartInfo.FileName} does not end.");
        return (_process.ExitCode, _errors.Result.Trim());
    }

    public void Dispose()
    {
        // Asked first, as an X server that is killed leaves its socket behind.
        if (!HasEnded)
            Signal("TERM");
        // Ten seconds are given to end in good order before it is killed.
        if (!_process.WaitForExit(TimeSpan.FromSeconds(10)))
            _process.Kill();
        _process.Dispose();
    }
}
