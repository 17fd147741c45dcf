/*
 * Checks that saved preferences survive damage, failed writes and leftovers on disk. Each test has
 * its own temporary folder, where SaveLevel writes a number through a new store and Open reads the
 * folder as the next launch would. The store keeps preferences.json, a .bak with the save before
 * it, and a .tmp used while writing. Tests spoil one of these and then look at the level that
 * comes back and at what lies in the folder.
 */
namespace Strovane.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("strovane-").FullName;
    private readonly RecordingLog _log = new();

    private string StorePath => Path.Combine(_folder, "preferences.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_come_back_as_they_were_and_the_wrong_kind_reads_as_absent()
    {
        var store = Open();
        store.Set("whole", 3);
        store.Set("float", 11.3f);
        store.Set("text", "é \"x\"");
        store.Set("broken", float.NaN);
        store.Flush();

        // A second store has to read the file, so the values do not come from the first one's
        // memory.
        store = Open();
        Assert.Equal((3, 3f, 11.3f, "é \"x\""),
            (store.GetInt("whole"), store.GetFloat("whole"), store.GetFloat("float"), store.GetString("text")));
        // A whole number may be read as a float, but 11.3 is not cut down to an int. NaN comes
        // back as the fallback.
        Assert.Equal((-1, -1f, "none", -1f),
            (store.GetInt("float", -1), store.GetFloat("text", -1), store.GetString("whole", "none"), store.GetFloat("broken", -1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": 2, \"mon")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[1, 2]")]
    public void Unreadable_file_is_set_aside_and_the_backup_is_loaded(string damage)
    {
        // The second round shows that another damaged file is put beside the first and does not
        // replace it.
        for (var round = 1; round <= 2; round++)
        {
            SaveLevel(1);
            // Saving 2 moves 1 into the backup, and 1 is what remains once the main file is
            // spoilt.
            SaveLevel(2);
            File.WriteAllText(StorePath, damage);
            Assert.Equal(1, Open().GetInt("level"));
            // Opening again finds the same level and must not set anything aside a second time, as
            // the count below shows.
            Assert.Equal(1, Open().GetInt("level"));
            Assert.Equal(Enumerable.Repeat(damage, round), Directory.GetFiles(_folder, "*corrupt*").Select(File.ReadAllText));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData(".tmp")]
    [InlineData(".bak")]
    public void Folder_in_the_place_of_a_save_file_is_set_aside_and_the_game_saves(string suffix)
    {
        SaveLevel(1);
        SaveLevel(2);
        File.Delete(StorePath + suffix);
        Directory.CreateDirectory(StorePath + suffix);
        // Something inside makes the folder impossible to delete as an empty one, and proves later
        // that its content was kept.
        File.WriteAllText(Path.Combine(StorePath + suffix, "inside"), "kept");

        var store = Open();
        // With the main file gone the backup gives 1. In the other two cases the main file still
        // holds 2.
        Assert.Equal(suffix == "" ? 1 : 2, store.GetInt("level"));
        store.Set("level", 3);
        store.Flush();

        Assert.Equal((3, false), (Open().GetInt("level"), store.IsFailing));
        Assert.Empty(_log.Crashes);
        var aside = Assert.Single(Directory.GetDirectories(_folder, "*corrupt*"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside")));
    }

    [Fact]
    public void Flush_that_fails_leaves_the_old_store_says_why_and_is_tried_again()
    {
        SaveLevel(1);
        var store = Open();
        store.Set("level", 2);
        // Without its folder the store has nowhere to write, so the flush fails.
        Directory.Delete(_folder, recursive: true);
        store.Flush();
        Assert.True(store.IsFailing);
        Assert.Contains(store.FilePath, Assert.Single(_log.Crashes));

        Directory.CreateDirectory(_folder);
        // Nothing is set again before this flush: the store still holds the unsaved 2 and writes
        // it now.
        store.Flush();
        Assert.Equal((2, false), (Open().GetInt("level"), store.IsFailing));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Link_at_the_temporary_file_is_never_written_through(bool targetExists)
    {
        var outside = Directory.CreateTempSubdirectory("strovane-outside-").FullName;
        try
        {
            var target = Path.Combine(outside, "system.conf");
            if (targetExists)
                File.WriteAllText(target, "untouched");
            // When the target does not exist the link dangles, and writing through it would create
            // the target.
            File.CreateSymbolicLink(StorePath + ".tmp", target);

            SaveLevel(1);
            SaveLevel(2);

            Assert.Equal(2, Open().GetInt("level"));
            // The outside folder must look as it did before, with no new file in the dangling case
            // and the old text in the other.
            Assert.Equal(targetExists ? ["system.conf"] : [], Directory.GetFiles(outside).Select(Path.GetFileName));
            if (targetExists)
                Assert.Equal("untouched", File.ReadAllText(target));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void Half_written_temporary_file_of_a_killed_run_does_no_harm()
    {
        SaveLevel(1);
        // The leftover is longer than the next save. Writing over it without cutting it off would
        // leave its tail in the file.
        File.WriteAllText(StorePath + ".tmp", "{ \"level\": 2, \"a long tail that must not survive");
        Assert.Equal(1, Open().GetInt("level"));
        SaveLevel(3);
        Assert.Equal(3, Open().GetInt("level"));
    }

    [Fact]
    public void Flushes_within_a_frame_become_one_write()
    {
        SaveLevel(1);
        using var game = Play.Launch(new Setup { Game = () => new GameDefinition(), Options = new() { DataFolder = _folder } });
        foreach (var level in new[] { 2, 3 })
        {
            Prefs.SetInt("level", level);
            Prefs.Save();
        }

        game.Step();
        Assert.Equal(3, Open().GetInt("level"));
        // Two writes would have pushed 2 into the backup. It still holds 1, so 2 and 3 went to
        // disk as one save.
        Assert.Contains("\"level\": 1", File.ReadAllText(StorePath + ".bak"));
    }

    private PreferenceStore Open() => new(_folder, _log);

    /// <summary>
    /// Opens the folder afresh each time, so a save also goes through loading and any repair.
    /// </summary>
    private PreferenceStore SaveLevel(int level)
    {
        var store = Open();
        store.Set("level", level);
        store.Flush();
        return store;
    }
}
