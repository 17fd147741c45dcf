/*
 * Gives the cross-promotion tests a game, a local server and a host in one object. A request goes
 * to Intercept first and, if that returns null, to Answer, which sends the campaign document or
 * the media. Both read the rig's properties at that moment, so a test can change them between
 * calls. The usual order is Start, Show, Relaunch and Start again.
 */
using Strovane.Game.Norvex;

namespace Strovane.Tests;

/// <summary>The service hub alone, with a campaign server on loopback.</summary>
internal sealed class PromoRig : IDisposable
{
    public const string Stamp = "Sun, 01 Jun 2025 08:00:00 GMT";

    public PromoRig(params SampleAd[] ads)
    {
        Server = new LoopbackServer(request => Intercept(request) ?? Answer(request));
        Document = SampleAd.Campaign(Server.Address, ads);
        Game = Play.Scene(ServiceObjects.Hub, new Setup { Options = new() { Server = Server.Address } });
    }

    public LoopbackServer Server { get; }

    public Driver Game { get; }

    public PromoHost Host { get; private set; } = null!;

    public string Document { get; set; }

    public string Media { get; set; } = "a clip";

    public Func<LoopbackServer.Request, LoopbackServer.Reply?> Intercept { get; set; } = _ => null;

    public string Cache => Path.Combine(Game.DataFolder, ".CPAssets");

    public LoopbackServer.Request[] Asked(string path) => [.. Server.Requests.Where(request => request.Path.StartsWith(path))];

    public bool Logged(string text) => Game.Log.DebugLines.Exists(line => line.Contains(text));

    public PromoRig Start(REQUEST_SERVER server = REQUEST_SERVER.PROD, int appId = 42)
    {
        // Each start has a new host, so Heard holds only what was reported since.
        Host = PromoHost.Start(server, appId);
        Game.Step(5);
        return this;
    }

    /// <summary>Minimises the game, which is when the kit saves, and launches it again later.</summary>
    public PromoRig Relaunch(double hours = 0)
    {
        Game.Away(0).Relaunch(hours * 3600).Step();
        Server.Requests.Clear();
        return this;
    }

    /// <summary>Asks for creatives, and tells the ids of the ads that reported an impression.</summary>
    public string Show(CPAdFormat format, int times = 1)
    {
        // Remembers the earlier impressions, so that only those of this call are returned.
        var before = Asked("/seen/").Length;
        for (var i = 0; i < times; i++)
        {
            Host.Ask(format);
            Game.Step(3);
        }

        return string.Concat(Asked("/seen/").Skip(before).Select(request => request.Path["/seen/".Length..]));
    }

    public void Dispose()
    {
        // The game goes first, while its server can still answer.
        Game.Dispose();
        Server.Dispose();
    }

    private LoopbackServer.Reply Answer(LoopbackServer.Request request)
    {
        if (request.Path == "/api/v1/campaigns/placements")
            return new(200, Document);
        // A matching stamp gets a 304 without content, even if Media has changed since.
        return request.Headers.GetValueOrDefault("If-Modified-Since") == Stamp ? new(304) : new(200, Media, $"Last-Modified: {Stamp}");
    }
}
