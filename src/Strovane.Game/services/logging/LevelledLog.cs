namespace Strovane.Game;

/// <summary>
/// A levelled debug logger. The service hub and the cross-promotion kit each keep one under a name of their own, with a
/// level of its own: every closed form of this class has its own statics.
/// </summary>
public abstract class LevelledLog<TName>
    where TName : ILogName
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
            Engine.Log.Debug(TName.Prefix + text);
    }

    public static void LogWarning(string text) => Log(text, LogLevel.DEBUG);

    public static void LogError(string text) => Log(text, LogLevel.ERROR);

    public static void SetLogLevel(LogLevel level) => Level = level;
}
