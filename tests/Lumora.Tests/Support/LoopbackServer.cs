/*
 * Answers HTTP requests over a bare TCP listener, so that tests can also produce replies that
 * break off or never come. The constructor starts listening and leaves Serve running in the
 * background, which takes one connection at a time, reads it through Read, queues the request and
 * replies from Body and Status. Dispose closes the listener, which ends the loop, and then the
 * clients.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumora.Tests;

/// <summary>A real HTTP server on this machine, which gives every request the same reply.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// As the body, leaves the request unanswered with its connection open until Dispose.
    /// </summary>
    public const string Hang = "hang";
    /// <summary>
    /// As the body, announces 100 bytes more than are sent, 104 instead of 4, so the client sees
    /// the reply break off.
    /// </summary>
    public const string Drop = "drop";

    /// <summary>
    /// Port 0 lets the system pick a free one, which Address can show only once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer(string body, int status = 200)
    {
        (Body, Status) = (body, status);
        listener.Start();
        Task.Run(Serve);
    }

    public string Body { get; set; }

    public int Status { get; set; }

    public string Address => $"http://{listener.LocalEndpoint}";

    public ConcurrentQueue<Request> Requests { get; } = [];

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    private async Task Serve()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            clients.Add(client);
            // Queued before the reply, so a client that has its answer finds its request here.
            Requests.Enqueue(await Read(new StreamReader(client.GetStream())));
            if (Body == Hang)
                continue;

            var length = Encoding.UTF8.GetByteCount(Body) + (Body == Drop ? 100 : 0);
            var reply = $"HTTP/1.1 {Status} -\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n{Body}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply));
            client.Dispose();
        }
    }

    private static async Task<Request> Read(StreamReader reader)
    {
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The blank line after the headers does not split in two, which ends the loop.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(target, headers, new string(body));
    }

    internal sealed record Request(string Target, Dictionary<string, string> Headers, string Body);
}
