namespace Strovane.Game.Norvex;

/// <summary>The kit's levelled debug lines.</summary>
public static class CPLog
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

    public static void Log(string text, LogLevel level = LogLevel.INFO)
    {
        if (level >= Level)
            Engine.Log.Debug($"CPLog : {text}");
    }

    public static void LogWarning(string text) => Log(text, LogLevel.DEBUG);

    public static void LogError(string text) => Log(text, LogLevel.ERROR);

    public static void SetLogLevel(LogLevel level) => Level = level;
}
