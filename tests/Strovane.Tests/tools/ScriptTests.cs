/*
 * Runs scripts in the game without a person at the pointer and checks that they can be repeated
 * and that they fail clearly. Each script gets a Setup, and its printed output is thrown away, so
 * the tests judge only the saved file or the message of the DriverException.
 */
namespace Strovane.Tests;

public sealed class ScriptTests
{
    [Fact]
    public void The_same_script_seed_and_time_give_the_same_saved_file()
    {
        const string script = """
            site
            money 5000
            wait 40
            tap 270 500
            away 7200
            wait 20
            relaunch 600
            until site
            wait 20
            """;

        var first = SavedBy(script);

        // Without this check, two files that both lack any progress would compare equal and the
        // test would prove nothing.
        Assert.Contains("TotalMoney", first);
        Assert.Equal(first, SavedBy(script));
    }

    [Theory]
    [InlineData("# a remark\nwhistle", "Line 2 (whistle): There is no such command")]
    [InlineData("wait -1", "not a number")]
    [InlineData("key 7", "not a key")]
    [InlineData("tap nobody", "nobody is not showing")]
    [InlineData("until \"No such text\" 1", "in vain")]
    [InlineData("kill\ndump", "The game has ended")]
    public void A_script_that_cannot_be_followed_fails_and_says_why(string script, string reason) =>
        Assert.Contains(reason, Assert.Throws<DriverException>(() => new Script(script).Run(new Setup(), TextWriter.Null)).Message);

    [Fact]
    public void A_crash_report_that_nobody_expected_fails_the_run()
    {
        using var game = Play.Scene(() => new SceneObject("empty"));
        // Logging alone does not throw here; the report surfaces as a DriverException at the next
        // Step.
        CrashReport.Log("loose brick");
        Assert.Contains("loose brick", Assert.Throws<DriverException>(() => game.Step()).Message);
    }

    private static string SavedBy(string script)
    {
        // Each run starts in a new empty folder, so the second cannot pick up the progress of the
        // first.
        var folder = Directory.CreateTempSubdirectory("strovane-");
        try
        {
            new Script(script).Run(new Setup { Seed = 7, Options = new() { DataFolder = folder.FullName } }, TextWriter.Null);
            return File.ReadAllText(Path.Combine(folder.FullName, "preferences.json"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
