/*
 * Describes one made-up ad and writes a list of them as the campaign's JSON document. Campaign
 * wraps the ads in the shared settings and calls ToJson for each. The server address passed in
 * becomes the base of the media, impression and click links.
 */
using System.Text.Json.Nodes;
using Strovane.Game.Norvex;

namespace Strovane.Tools;

/// <summary>An ad for the home screen, as a campaign server would write it.</summary>
public sealed record SampleAd(int Id, CPAdFormat Format, string Media, string Name = "")
{
    public int Priority { get; init; } = 1;

    public int Cap { get; init; } = 1;

    public string Title { get; init; } = "";

    public bool IsUrgent { get; init; }

    /// <summary>The campaign document. Addresses are counted from <paramref name="server"/>, unless they name a scheme.</summary>
    public static string Campaign(Uri server, params SampleAd[] ads) => new JsonObject
    {
        ["results"] = new JsonObject
        {
            ["version_min"] = 2,
            ["capping_duration"] = 12,
            ["cache_duration"] = 24,
            ["ads"] = new JsonArray([.. ads.Select(ad => ad.ToJson(server))]),
        },
    }.ToJsonString();

    /// <summary>
    /// The server's text is joined directly to "media/", so it must end in a slash. A Media with a
    /// colon is used unchanged. Formats other than native are declared as video even when Media
    /// names a picture, and the urgent stamp is written as text, not as a JSON boolean.
    /// </summary>
    private JsonObject ToJson(Uri server) => new()
    {
        ["id"] = Id,
        ["app_id"] = $"game.{Id}",
        ["version_min"] = 1,
        ["format"] = $"{Format}",
        ["capping"] = Cap,
        ["priority"] = Priority,
        ["media"] = new JsonObject
        {
            ["asset_type"] = Format == CPAdFormat.native ? "image" : "video",
            ["asset_url"] = Media.Contains(':') ? Media : $"{server}media/{Media}",
            ["app_name"] = Name,
            ["title"] = Title,
            ["call_to_action"] = "Play now",
            ["urgent_stamp"] = IsUrgent ? "true" : "false",
        },
        ["placement"] = new JsonObject
        {
            [CPStandardPlacements.Homescreen] = new JsonObject
            {
                ["impression_link"] = $"{server}seen/{Id}",
                ["click_link"] = $"{server}tapped/{Id}",
            },
        },
    };
}
