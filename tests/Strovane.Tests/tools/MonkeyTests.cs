/*
 * Plays the game at random under fixed seeds and checks what such play leaves behind. One test
 * misuses the game and then lets the bot finish, one replays a transcript into a second folder and
 * compares the two saved files, and one damages a saved value to see that the watch reports it.
 */
namespace Strovane.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(13)]
    [InlineData(71)]
    public void Random_misuse_loses_nothing_and_the_bot_can_finish_the_monument(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Misuse(minutes: 8).HandOverToBot();
    }

    [Fact]
    public void The_transcript_repeats_the_run()
    {
        using var monkey = new Monkey(7);
        // Quitting comes before the replay and the comparison, so preferences.json is read from a
        // game that has ended.
        monkey.Misuse(minutes: 3).Game.Quit();
        var replay = Directory.CreateDirectory(Path.Combine(monkey.Game.DataFolder, "replay")).FullName;

        new Script(monkey.Transcript).Run(new Setup { Options = new() { DataFolder = replay } }, TextWriter.Null);

        Assert.Equal(SaveIn(monkey.Game.DataFolder), SaveIn(replay));
    }

    [Theory]
    [InlineData("CurrentBrickIndex0 0", "CurrentBrickIndex0 fell")]
    [InlineData("TotalMoney \"\"", "the next opened with")]
    public void The_watch_notices_what_a_relaunch_has_lost(string lost, string reason)
    {
        // The store command stands between quit and relaunch, so the changed value is what the
        // next launch finds.
        var script = new Script($"site\nwatch\nwait 40\nquit\nstore {lost}\nrelaunch\nuntil site");
        Assert.Contains(reason, Assert.Throws<DriverException>(() => script.Run(new Setup(), TextWriter.Null)).Message);
    }

    private static string SaveIn(string folder) => File.ReadAllText(Path.Combine(folder, "preferences.json"));
}
