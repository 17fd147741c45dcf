using System.Text.Json;
using System.Text.Json.Nodes;

namespace Strovane.Tools;

/// <summary>A real save, and the ways in which its values can be spoiled. None of them may keep the workers from building.</summary>
public sealed class DamagedSave(string json, DateTimeOffset savedAt)
{
    /// <summary>What takes the place of a number, a text, an amount, and a date in each of its two forms.</summary>
    private static readonly Dictionary<string, Replacements> Spoilers = new()
    {
        ["wrong kind"] = new("seven", 7, 7, 7, 7),
        ["blank"] = new(0, "", Amount("0", 0), "", ""),
        ["garbled"] = new(0.001f, "{,-x", Amount("\"x\"", 0), "2025-13-45", "12x"),
        ["negative"] = new(-7, "-7", Amount("-7", 2), "0001-01-01T00:00:00.0000000Z", "0"),
        ["too high"] = new(999, "99,99", Amount("9e9", 70), "2525-01-01T00:00:00.0000000Z", "800000000000000000"),
        ["highest"] = new(int.MaxValue, "2147483647", Amount("1e308", 102), "9999-12-31T23:59:59.0000000Z", "3155378975999999999"),
        ["beyond"] = new(3e38f, new string('9', 400), Amount("1e999", 0), "9999-12-31T23:59:59.0000000-14:00", "4611686018427387903"),
    };

    private readonly JsonObject _values = JsonNode.Parse(json)!.AsObject();

    public static IReadOnlyCollection<string> Ways => Spoilers.Keys;

    public IReadOnlyList<string> Keys => [.. _values.Select(entry => entry.Key)];

    public static DamagedSave MadeByMonkey(int seed, double minutes)
    {
        using var monkey = new Monkey(seed);
        var game = monkey.Misuse(minutes).Game.Quit();
        return new DamagedSave(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")), game.Now);
    }

    /// <summary>The keys dealt out into this many batches, so that neighbours, which often mask each other, come apart.</summary>
    public IEnumerable<string[]> Batches(int count) =>
        Keys.Index().GroupBy(entry => entry.Index % count, entry => entry.Item).Select(batch => batch.ToArray());

    /// <summary>Launches on the save with these keys spoiled, and fails unless the site opens and the building goes on.</summary>
    public void Play(string way, IEnumerable<string> keys)
    {
        using var game = new Driver(new Setup { Now = savedAt }).Kill();
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), json);

        // A player in a test case keeps his stored settings; anyone else's would be fetched afresh, and never read.
        game.Relaunch(0, [("hasAbTest", 1), .. keys.Select(key => (key, Spoilers[way].For(_values[key]!)))]);
        var bot = new Bot(game).ResumeWork().PlayFor(5);
        game.Away(4000);
        bot.PlayFor(5).ResumeWork();
        ProgressWatch.CheckPurse(GameManager.Instance);
        game.Quit();
    }

    private static string Amount(string value, int prefix) => $$"""{"value":{{value}},"moneyPrefix":{{prefix}}}""";

    private sealed record Replacements(object Number, object Text, object Money, object DateText, object DateValue)
    {
        public object For(JsonNode stored) => stored.GetValueKind() != JsonValueKind.String ? Number : stored.ToString() switch
        {
            ['{', ..] => Money,
            [_, _, _, _, '-', _, _, '-', ..] => DateText,
            ['-', '8', ..] => DateValue,
            _ => Text,
        };
    }
}
