using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Strovane.Desktop;

namespace Strovane.Tests;

/// <summary>A real HTTP server on loopback that serves the settings file, and nothing else.</summary>
internal sealed class SettingsServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _keptWaiting = [];

    public SettingsServer(string body, int? status = 200)
    {
        (Body, Status) = (body, status);
        _listener.Start();
        Task.Run(Serve);
    }

    public string Body { get; set; }

    /// <summary>None for a server that takes the request and never answers.</summary>
    public int? Status { get; set; }

    public ConcurrentQueue<string> SettingsRequests { get; } = [];

    /// <summary>Launches the game against this server, and plays until the settings are settled.</summary>
    public Driver Launch(bool development = false, params (string Key, object Value)[] stored)
    {
        var transport = new ServerTransport(new Uri($"http://{_listener.LocalEndpoint}"), TimeSpan.FromSeconds(Status is null ? 0.5 : 30));
        var setup =
            new Setup { Options = new() { IsDevelopment = development }, Stored = stored, Host = host => host with { Http = transport } };
        return Play.Launch(setup).Until(() => LoadScene.AbLoaded);
    }

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _keptWaiting)
            client.Dispose();
    }

    private async Task Serve()
    {
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync();
            var request = new StreamReader(client.GetStream());
            var path = (await request.ReadLineAsync())?.Split(' ')[1] ?? "";
            while (await request.ReadLineAsync() is { Length: > 0 })
            {
            }

            var isSettings = path.EndsWith(".json");
            if (isSettings)
                SettingsRequests.Enqueue(path);
            if (isSettings && Status is null)
            {
                _keptWaiting.Add(client);
                continue;
            }

            var answer = $"HTTP/1.1 {(isSettings ? Status : 404)} -\r\nContent-Length: {Body.Length}\r\nConnection: close\r\n\r\n{Body}";
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));
            client.Dispose();
        }
    }
}
