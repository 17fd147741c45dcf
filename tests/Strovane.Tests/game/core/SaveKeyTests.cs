using System.Runtime.CompilerServices;

namespace Strovane.Tests;

public sealed class SaveKeyTests
{
    /// <summary>
    /// Every key that a long-played save holds, one a line. A key that changes, by a rename or otherwise, resets what players
    /// have saved under it: change this file only on purpose, with a way for old saves to keep their values.
    /// </summary>
    private const string ListFile = "veteran-save-keys.txt";

    [Fact]
    public void A_veterans_save_holds_exactly_the_keys_on_the_checked_in_list()
    {
        var written = DamagedSave.MadeByMonkey(96, minutes: 8).Keys.Order(StringComparer.Ordinal).ToList();
        var listed = File.ReadAllLines(ListPath()).Where(line => line.Length > 0 && !line.StartsWith('#')).ToList();

        var added = written.Except(listed).ToList();
        var gone = listed.Except(written).ToList();
        Assert.True(added.Count + gone.Count == 0,
            $"Keys not on the list: {string.Join(' ', added)}\nKeys on the list that are no longer written: {string.Join(' ', gone)}");
    }

    private static string ListPath([CallerFilePath] string test = "") => Path.Combine(Path.GetDirectoryName(test)!, ListFile);
}
