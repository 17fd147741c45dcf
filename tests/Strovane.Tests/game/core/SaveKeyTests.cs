using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Strovane.Tests;

public sealed partial class SaveKeyTests
{
    /// <summary>
    /// The keys that long-played saves hold, one a line, with each number as #: a key that changes, by a rename or otherwise,
    /// resets what players have saved under it. Add to this file only on purpose; a line is never changed or taken out while
    /// released saves may hold it.
    /// </summary>
    private const string ListFile = "veteran-save-keys.txt";

    [Theory]
    [InlineData(96)]
    [InlineData(13)]
    public void Every_key_of_a_veterans_save_is_on_the_checked_in_list(int monkeySeed)
    {
        var listed = File.ReadAllLines(ListPath()).Where(line => line.Length > 0 && !line.StartsWith('#')).ToHashSet();
        var unknown = Written(monkeySeed).Where(key => !listed.Contains(key)).ToList();
        Assert.True(unknown.Count == 0, $"Keys not on the list: {string.Join(' ', unknown)}");
    }

    [Fact]
    public void Every_save_key_constant_is_on_the_checked_in_list()
    {
        var listed = File.ReadAllLines(ListPath()).ToHashSet();
        var constants = typeof(SaveKeys).GetFields().Select(field => (field.Name, Key: (string)field.GetRawConstantValue()!));

        // A prefix is followed by a number or a name, and is listed with the number.
        var unknown = constants.Where(constant => !listed.Contains(constant.Key) && !listed.Any(line => line.StartsWith(constant.Key)));
        Assert.Empty(unknown);
    }

    /// <summary>The keys of one monkey's save, a number in any of them standing for its whole family.</summary>
    public static IEnumerable<string> Written(int monkeySeed) =>
        DamagedSave.MadeByMonkey(monkeySeed, minutes: 8).Keys.Select(key => Number().Replace(key, "#")).Distinct().Order(StringComparer.Ordinal);

    private static string ListPath([CallerFilePath] string test = "") => Path.Combine(Path.GetDirectoryName(test)!, ListFile);

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
