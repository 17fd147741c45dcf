using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Strovane.Tools;

/// <summary>The settings files that come with the game, by name: "smart", "tabbed" and "classic".</summary>
public static class ShippedSettings
{
    public static string PathOf(string name) => Path.Combine(GameOptions.ShippedSettingsFolder, name + ".json");

    /// <summary>Writes a copy with some of its default values changed, and returns the copy's path.</summary>
    public static string Changed(string name, params (string Key, object Value)[] changes)
    {
        var file = JsonNode.Parse(File.ReadAllText(PathOf(name)))!;
        foreach (var (key, value) in changes)
            file["DefaultValues"]![key] = JsonSerializer.SerializeToNode(value);

        // Named after its content, since a game reads its copy again at every relaunch.
        var text = file.ToJsonString();
        var hash = Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)));
        var path = Path.Combine(AppContext.BaseDirectory, $"settings-{hash}.json");
        File.WriteAllText(path, text);
        return path;
    }
}
