namespace Strovane.Game;

/// <summary>The hub's levelled debug lines.</summary>
public static class NorvexLogs
{
    public static LogLevel Level = LogLevel.ALL;

    public enum LogLevel
    {
        ALL,
        INFO,
        DEBUG,
        ERROR,
        OFF,
    }

    public static void Log(string text, LogLevel level)
    {
        if (level >= Level)
            Engine.Log.Debug($"NorvexLog : {text}");
    }

    public static void LogWarning(string text) => Log(text, LogLevel.DEBUG);

    public static void LogError(string text) => Log(text, LogLevel.ERROR);

    public static void LogVersion() => Engine.Log.Debug($"Norvex Version : {NorvexVersion.GetVersion()}");

    public static void SetLogLevel(LogLevel level) => Level = level;
}
