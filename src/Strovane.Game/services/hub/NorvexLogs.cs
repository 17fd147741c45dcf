/*
 * Supplies the prefix for the hub's lines and names itself as the type argument of the log it
 * inherits from.
 */
namespace Strovane.Game;

/// <summary>The hub's levelled debug lines.</summary>
public sealed class NorvexLogs : LevelledLog<NorvexLogs>, ILogName
{
    private NorvexLogs()
    {
    }

    public static string Prefix => "NorvexLog : ";

    /// <summary>
    /// Engine.Log is spelled out because Log alone means the inherited method here.
    /// </summary>
    public static void LogVersion() => Engine.Log.Debug($"Norvex Version : {NorvexVersion.GetVersion()}");
}
