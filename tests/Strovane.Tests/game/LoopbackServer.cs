/*
 * Answers HTTP requests on a loopback port and records them for a test to inspect. The constructor
 * starts listening and launches Serve in the background, which takes one connection at a time,
 * reads one request, queues it in Requests and writes what the answer function returns. Dispose
 * closes the listener, which ends the loop, and then the connections kept in the bag.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Strovane.Tests;

/// <summary>A real HTTP server. A request for which there is no reply is never answered.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Address is right only once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _connections = [];

    public LoopbackServer(Func<Request, Reply?> answer)
    {
        _listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    /// <summary>Gives every request the same answer or, without a body, none.</summary>
    public LoopbackServer(int status, string? body)
        : this(_ => body is null ? null : new Reply(status, body))
    {
    }

    public Uri Address => new($"http://{_listener.LocalEndpoint}/");

    public ConcurrentQueue<Request> Requests { get; } = [];

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var connection in _connections)
            connection.Dispose();
    }

    private static async Task<Request> Read(StreamReader reader)
    {
        var line = await reader.ReadLineAsync() ?? "";
        var headers = new Dictionary<string, string>();
        // The blank line after the headers splits into a single part, so the pattern fails and the
        // loop ends, as it also does at the end of the stream.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Request(line, headers, new string(body));
    }

    private async Task Serve(Func<Request, Reply?> answer)
    {
        while (true)
        {
            var connection = await _listener.AcceptTcpClientAsync();
            _connections.Add(connection);
            var request = await Read(new StreamReader(connection.GetStream()));
            // Queued before an answer is sought, so that a request left without a reply is
            // recorded too.
            Requests.Enqueue(request);
            if (answer(request) is not { } reply)
                continue;
            // One request is read per connection, so the client is told not to reuse it. The
            // body's length in characters serves as its length in bytes because Latin-1 writes one
            // byte for each.
            string[] lines = [$"HTTP/1.1 {reply.Status} X", "Connection: close", $"Content-Length: {reply.Body.Length}", .. reply.Headers];
            await connection.GetStream().WriteAsync(Encoding.Latin1.GetBytes($"{string.Join("\r\n", lines)}\r\n\r\n{reply.Body}"));
        }
    }

    public sealed record Request(string Line, Dictionary<string, string> Headers, string Body)
    {
        public string Path => Line.Split(' ').ElementAtOrDefault(1) ?? "";
    }

    /// <summary>Each letter of the body is one byte.</summary>
    public sealed record Reply(int Status, string Body = "", params string[] Headers);
}
