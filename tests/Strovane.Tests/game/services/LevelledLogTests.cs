/*
 * Checks that NorvexLogs and CPLog filter by separate levels, by writing through both and
 * comparing the debug lines in order.
 */
using Strovane.Game.Norvex;

namespace Strovane.Tests;

public sealed class LevelledLogTests
{
    [Fact]
    public void The_hub_and_the_kit_keep_levels_of_their_own_and_write_under_their_own_names()
    {
        using var game = Play.Scene(() => new SceneObject("quiet"));
        NorvexLogs.SetLogLevel(NorvexLogs.LogLevel.ERROR);

        NorvexLogs.Log("hub info", NorvexLogs.LogLevel.INFO);
        NorvexLogs.LogWarning("hub warning");
        NorvexLogs.LogError("hub error");
        // The hub stands at ERROR and has just swallowed its own warning, so this line gets
        // through only because the kit has its own level.
        CPLog.LogWarning("kit warning");
        NorvexLogs.SetLogLevel(NorvexLogs.LogLevel.OFF);
        NorvexLogs.LogError("hub silenced");
        // The version is expected in the log even though the hub is OFF.
        NorvexLogs.LogVersion();

        var lines = game.Log.DebugLines.Where(line => line.Contains("Log : ") || line.Contains("Version")).ToArray();
        Assert.Equal(["NorvexLog : hub error", "CPLog : kit warning", $"Norvex Version : {NorvexVersion.GetVersion()}"], lines);
    }
}
