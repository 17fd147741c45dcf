/*
 * Tests how the cross-promotion kit loads a campaign, keeps it and picks ads from it. Apart from
 * the first test, which runs the whole game, they use a PromoRig: the document or the replies are
 * altered, Start runs the kit, and then the host's messages, the server's requests and the ids
 * returned by Show are compared. Relaunch empties the request list, so later counts cover the last
 * launch only.
 */
using Strovane.Game.Norvex;
using static Strovane.Game.Norvex.CPAdFormat;

namespace Strovane.Tests;

public sealed class CampaignTests
{
    private static readonly SampleAd Banner = new(1, native, "a.png");

    [Fact]
    public void Whole_game_asks_and_writes_nothing_for_the_kit()
    {
        var settings = File.ReadAllText(new GameOptions().SettingsFile);
        using var server = new LoopbackServer(request => new(200, request.Path == "/iploc/" ? """{"law":"NONE"}""" : settings));
        using var game = Play.Site(new Setup { Options = new() { Server = server.Address } });

        game.Wait(20).Away(60).Relaunch().UntilSite().Quit();

        Assert.Contains("NorvexManager -> onApplicationPause()", game.Log.DebugLines);
        // Any path but /iploc/ is answered with the settings file, so a campaign request would
        // succeed and appear here as a third entry, "api".
        Assert.Equal(["ad", "iploc"], server.Requests.Select(request => request.Path.Split('/')[1]).Distinct().Order());
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, ".CPAssets")));
    }

    [Fact]
    public void Campaign_is_posted_for_once_and_each_format_gets_ready()
    {
        using var rig = new PromoRig(Banner, new(2, square, "b.mp4"), new(3, interstitial, "c.mp4?v=2"), new(4, unknown, "d.bin")).Start();
        Assert.Equal(["initialized", "interstitial ready", "native ready", "square ready"], rig.Host.Heard.Order());
        // The ad of unknown format leaves no file and never gets ready, and the query of c.mp4?v=2
        // is not part of the file name.
        Assert.Equal(["a.png", "b.mp4", "c.mp4"], Directory.GetFiles(rig.Cache).Select(Path.GetFileName).Order());

        rig.Start().Host.Ask(square, "game_end");

        // The second start brings a new host but neither a new request nor another "initialized".
        Assert.Equal(["no square for game_end"], rig.Host.Heard);
        var request = Assert.Single(rig.Asked("/api"));
        Assert.Equal(("POST", "gameId=42"), (request.Line[..4], request.Body));
    }

    [Theory]
    [InlineData("{\"results\"", "<html>")]
    [InlineData("\"results\"", "\"other\"")]
    [InlineData("\"version_min\":2", "\"version_min\":3")]
    [InlineData(":24", ":24.0")]
    [InlineData("\"id\":1", "\"id\":99999999999")]
    [InlineData("\"media\"", "\"other\"")]
    [InlineData("\"Play now\"", "[]")]
    [InlineData("game.1", "\\ud800")]
    [InlineData("\"click_link\"", "\"other\"")]
    [InlineData("\"placement\":{", "\"placement\":{\"x\":null,")]
    public void Broken_document_fails_the_start_and_writes_nothing(string sound, string broken)
    {
        using var rig = new PromoRig(Banner);
        rig.Document = rig.Document.Replace(sound, broken);

        rig.Start().Show(native);
        rig.Game.Away(1);

        Assert.Equal(["not initialized", "no native for homescreen"], rig.Host.Heard);
        Assert.False(Directory.Exists(rig.Cache));
    }

    [Fact]
    public void Start_with_no_game_id_loads_nothing_for_the_rest_of_the_run()
    {
        using var rig = new PromoRig(Banner).Start(REQUEST_SERVER.UNDEFINED, -1);
        var kit = NorvexManager.Instance.crossPromoManager;
        // An undefined server falls back to PREPROD, while the game id stays at -1. The later
        // start with a valid id does not replace it, hence no request.
        Assert.Equal((REQUEST_SERVER.PREPROD, -1), (kit.TargetServer, kit.AppId));
        Assert.True(rig.Logged("CPLog : Appid is not correct : -1. Please update it to a correct value"));

        rig.Start();
        Assert.Equal((-1, 0), (kit.AppId, rig.Server.Requests.Count));
        Assert.Empty(rig.Host.Heard);

        // Nor can the loader be sent to no server at all.
        var loader = rig.Game.Get<CPJSONManager>();
        loader.SetServer(REQUEST_SERVER.UNDEFINED);
        loader.SetAppId(42, rig.Game.Get<CPConfigManager>());
        rig.Game.Step(3);
        Assert.Equal(CPJSONManager.CONTENT_URL, loader.REQUEST_URL);
        Assert.Equal(["not initialized"], rig.Host.Heard);
        Assert.True(rig.Logged("Target server : UNDEFINED, unable to initialize CPKit."));
        Assert.Empty(rig.Server.Requests);
    }

    [Fact]
    public void Server_error_fails_the_start_whatever_its_body()
    {
        using var rig = new PromoRig(Banner);
        // The body is a sound document, so the status alone must fail the start.
        rig.Intercept = _ => new(500, rig.Document);

        Assert.Equal(["not initialized"], rig.Start().Host.Heard);
    }

    [Fact]
    public void Ads_for_a_later_kit_are_skipped_unread()
    {
        using var rig = new PromoRig(Banner);
        // The id "new" and the bare 7 would break the reading of an ordinary ad, so the start
        // succeeds only if both entries are passed over.
        rig.Document = rig.Document.Replace("\"ads\":[", "\"ads\":[{\"version_min\":5,\"id\":\"new\"},7,");

        Assert.Equal("1", rig.Start().Show(native));
    }

    [Theory]
    [InlineData(11, REQUEST_SERVER.PROD, 42, 0)]
    [InlineData(12, REQUEST_SERVER.PROD, 42, 1)]
    [InlineData(0, REQUEST_SERVER.PREPROD, 42, 1)]
    [InlineData(0, REQUEST_SERVER.PROD, 43, 1)]
    public void Saved_campaign_serves_the_same_game_and_server_for_a_day_from_its_download(
        int hours, REQUEST_SERVER server, int appId, int requests)
    {
        // The campaign is downloaded at hour 0 and used again at hour 12. Another 11 hours make it
        // 23 hours old and still valid, while 12 make it 24 and force a request. Had the restart
        // renewed its age, both would pass without one.
        using var rig = new PromoRig(Banner).Start().Relaunch(12).Start();

        rig.Relaunch(hours).Start(server, appId);

        Assert.Equal(requests, rig.Asked("/api").Length);
        Assert.Equal(["initialized", "native ready"], rig.Host.Heard);
    }

    [Theory]
    [InlineData(0, "231")]
    [InlineData(12, "211")]
    public void Priority_and_caps_hold_across_a_restart_until_the_cycle_ends(int hours, string afterwards)
    {
        using var rig = new PromoRig(
            new(3, native, "c.png") { Priority = 3 }, new(2, native, "b.png") { Priority = 2 }, Banner with { Cap = 2 },
            new(4, native, "d.png") { Cap = 0 }).Start();

        Assert.Equal("11", rig.Show(native, 2));
        // Ad 1 has used up its cap of 2. Straight after the restart ads 2 and 3 follow by priority
        // before 1 returns. After 12 hours ad 2 still comes first, but then ad 1 leads again. Ad 4
        // has a cap of 0 and never appears.
        Assert.Equal(afterwards, rig.Relaunch(hours).Start().Show(native, 3));
    }

    [Fact]
    public void Equal_priorities_share_the_displays()
    {
        using var rig = new PromoRig(Banner with { Cap = 99 }, new(2, native, "b.png") { Cap = 99 }).Start();

        // The caps of 99 lie far above 12 displays, so a change of ad cannot come from a cap.
        // Which ad comes when is left open.
        Assert.Equal("12", string.Concat(rig.Show(native, 12).Distinct().Order()));
    }
}
