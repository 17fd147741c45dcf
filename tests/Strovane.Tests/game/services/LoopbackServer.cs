/*
 * Answers HTTP requests from a background loop that takes one connection at a time, notes its
 * request line in Requests and keeps the client in _connections. Disposing the listener makes the
 * pending accept throw, which ends the loop; the remaining clients are then closed.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Strovane.Tests;

/// <summary>A real HTTP server that gives every request the same answer or, without a body, never answers.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port. The real number is known only after Start, so the
    /// constructor calls it before anyone can read Address.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _connections = [];

    public LoopbackServer(int status, string? body)
    {
        _listener.Start();
        _ = Task.Run(() => Serve(status, body));
    }

    public Uri Address => new($"http://{_listener.LocalEndpoint}/");

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var connection in _connections)
            connection.Dispose();
    }

    private async Task Serve(int status, string? body)
    {
        while (true)
        {
            var connection = await _listener.AcceptTcpClientAsync();
            _connections.Add(connection);
            Requests.Enqueue(await new StreamReader(connection.GetStream()).ReadLineAsync() ?? "");
            // The connection stays open without an answer, so the client waits until its own
            // timeout.
            if (body is null)
                continue;
            // ASCII writes one byte per character, so body.Length is the right byte count for an
            // ASCII body.
            var answer = $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";
            await connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));
        }
    }
}
