namespace Strovane.Engine;

/// <summary>The host's debug and crash-report logs.</summary>
public interface ILogSink
{
    void Debug(string line);

    void Crash(string message, Exception? failure);
}
