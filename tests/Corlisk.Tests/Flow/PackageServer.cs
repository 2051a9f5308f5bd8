using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Threading;

namespace Corlisk.Tests;

/// <summary>Serves empty levels as packages over loopback HTTP, and misbehaves when told to.</summary>
public sealed class PackageServer : IDisposable
{
    private static readonly byte[] package = Encoding.UTF8.GetBytes(new string('#', 100_000));

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly TaskCompletionSource resumed = new();
    private readonly SemaphoreSlim drops = new(0);

    /// <summary>Points the game's package system at this server, with a catalogue of the given levels.</summary>
    public PackageServer(params string[] levels)
    {
        listener.Start();
        Packages.Settings.source = $"http://{listener.LocalEndpoint}/levels";
        Packages.Settings.catalogue = Path.Combine(App.DataFolder, "catalogue.txt");
        var hash = Convert.ToHexString(SHA256.HashData(package));
        File.WriteAllLines(Packages.Settings.catalogue, levels.Select(level => $"{hash} {package.Length} {level}.yaml"));
        Task.Run(Listen);
    }

    public enum Fault { None, Missing, Moved, Truncated, Tampered, Overlong, Dropped, Stalled, Dripping }

    public Fault Mood { get; set; }

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Lets stalled answers, which stop halfway, go on.</summary>
    public void Resume() => resumed.TrySetResult();

    /// <summary>Lets a dripping answer send one more byte: so many bytes come in a test's time as it lets through, however busy the machine.</summary>
    public void Drip() => drops.Release();

    public void Dispose()
    {
        Resume();
        listener.Dispose();
    }

    private async Task Listen()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync(), Mood);
    }

    private async Task Answer(TcpClient client, Fault fault)
    {
        using var connection = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        Requests.Enqueue(target);
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;

        byte[] body = fault switch
        {
            Fault.Truncated => package[..^1],
            Fault.Tampered => [.. package[..^1], 0],
            Fault.Overlong => [.. package, .. package],
            _ => package,
        };
        var status = fault switch
        {
            Fault.Moved when !target.StartsWith("/moved/") => $"301 Moved Permanently\r\nLocation: /moved{target}",
            Fault.Missing or Fault.Moved => "404 Not Found",
            _ => "200 OK",
        };
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        if (fault == Fault.Dripping)
        {
            // A byte at a time, as the test lets them through, until the client or the test gives up.
            for (var sent = 0; sent < body.Length; sent++)
            {
                if (await Task.WhenAny(drops.WaitAsync(), resumed.Task) == resumed.Task)
                    break;
                await stream.WriteAsync(body.AsMemory(sent, 1));
            }

            return;
        }

        await stream.WriteAsync(body.AsMemory(..(body.Length / 2)));
        if (fault == Fault.Stalled)
            await resumed.Task;
        if (fault != Fault.Dropped)
            await stream.WriteAsync(body.AsMemory((body.Length / 2)..));
    }
}
