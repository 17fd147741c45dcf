using System.Text.Json;
using System.Text.Json.Nodes;

namespace Strovane.Tools;

/// <summary>A real save, and the ways in which its values can be spoiled. None of them may keep the workers from building.</summary>
public sealed class DamagedSave(string json, DateTimeOffset savedAt)
{
    public static readonly IReadOnlyDictionary<string, Func<JsonNode, object>> Ways = new Dictionary<string, Func<JsonNode, object>>
    {
        ["wrong kind"] = value => value.GetValueKind() == JsonValueKind.String ? 7 : "seven",
        ["blank"] = value => Like(value, 0, "", """{"value":0,"moneyPrefix":0}""", "", ""),
        ["garbled"] = value => Like(value, 0.001f, "{,-x", """{"value":"x"}""", "2025-13-45", "12x"),
        ["too high"] = value => Like(value, 999, "99,99", """{"value":9e9,"moneyPrefix":70}""", "2525-01-01T00:00:00.0000000Z", "800000000000000000"),
        ["highest"] = value => Like(
            value, int.MaxValue, "2147483647", """{"value":1e308,"moneyPrefix":102}""", "9999-12-31T23:59:59.0000000Z", "3155378975999999999"),
        ["beyond"] = value => Like(value, 3e38f, new string('9', 400), """{"value":1e999}""", "9999-12-31T23:59:59.0000000-14:00", "4611686018427387903"),
        ["negative"] = value => Like(value, -7, "-7", """{"value":-7,"moneyPrefix":2}""", "0001-01-01T00:00:00.0000000Z", "0"),
    };

    private readonly JsonObject _values = JsonNode.Parse(json)!.AsObject();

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
        game.Relaunch(0, [("hasAbTest", 1), .. keys.Select(key => (key, Ways[way](_values[key]!)))]);
        var bot = new Bot(game).ResumeWork().PlayFor(5);
        game.Away(4000);
        bot.PlayFor(5).ResumeWork();
        ProgressWatch.CheckPurse(GameManager.Instance);
        game.Quit();
    }

    /// <summary>The replacement that has the form of the stored value.</summary>
    private static object Like(JsonNode value, object number, string text, string money, string dateText, string dateValue) =>
        value.GetValueKind() != JsonValueKind.String ? number : value.ToString() switch
        {
            ['{', ..] => money,
            [_, _, _, _, '-', _, _, '-', ..] => dateText,
            ['-', '8', ..] => dateValue,
            _ => text,
        };
}
