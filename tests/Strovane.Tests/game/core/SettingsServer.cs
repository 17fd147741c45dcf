using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Tests;

/// <summary>A server on loopback that serves the settings file, and nothing else.</summary>
internal sealed class SettingsServer : IDisposable
{
    private readonly LoopbackServer _server;

    public SettingsServer(string body, int? status = 200)
    {
        (Body, Status) = (body, status);
        _server = new LoopbackServer(Answer);
    }

    public string Body { get; set; }

    /// <summary>None for a server that takes the request and never answers.</summary>
    public int? Status { get; set; }

    public IEnumerable<string> SettingsRequests => _server.Requests.Where(AsksForSettings).Select(request => request.Path);

    /// <summary>Launches the game against this server, and plays until the settings are settled.</summary>
    public Driver Launch(bool development = false, params (string Key, object Value)[] stored)
    {
        var transport = new ServerTransport(_server.Address, TimeSpan.FromSeconds(Status is null ? 0.5 : 30));
        var setup =
            new Setup { Options = new() { IsDevelopment = development }, Stored = stored, Host = host => host with { Http = transport } };
        return Play.Launch(setup).Until(() => LoadScene.AbLoaded);
    }

    public void Dispose() => _server.Dispose();

    private static bool AsksForSettings(LoopbackServer.Request request) => request.Path.EndsWith(".json");

    private LoopbackServer.Reply? Answer(LoopbackServer.Request request)
    {
        if (!AsksForSettings(request))
            return new(404);
        return Status is { } status ? new(status, Body) : null;
    }
}
