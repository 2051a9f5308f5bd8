using System.Threading;

namespace Engine;

/// <summary>Streams a package into the cache. The file gets its name only once it has been checked against the catalogue.</summary>
public sealed class PackageDownload : PackageHandle
{
    private static readonly TimeSpan longestSilence = TimeSpan.FromSeconds(20);

    private readonly PackageEntry entry;
    private readonly CancellationTokenSource stop = new(longestSilence, App.Host.Clock);
    private long downloadedBytes;

    internal PackageDownload(PackageEntry entry, Uri address, string destination)
    {
        this.entry = entry;
        var client = Http.Client;
        Task.Run(async () =>
        {
            var error = await Attempt(client, address, destination);
            MainThread.Post(() => Complete(error));
        });
    }

    public long DownloadedBytes => Volatile.Read(ref downloadedBytes);

    public override float Progress => Maths.InverseLerp(0, entry.Size, DownloadedBytes);

    public override void Release()
    {
        base.Release();
        stop.Cancel();
    }

    private async Task<Exception?> Attempt(HttpClient client, Uri address, string destination)
    {
        var draft = $"{destination}.{Path.GetRandomFileName()}";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
            await Receive(client, address, draft);
            entry.Verify(await File.ReadAllBytesAsync(draft));
            File.Move(draft, destination, overwrite: true);
            return null;
        }
        catch (Exception error)
        {
            PackageCache.Discard(draft);
            return error;
        }
    }

    private async Task Receive(HttpClient client, Uri address, string path)
    {
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stop.Token);
        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(stop.Token);
        await using var file = File.Create(path);
        var buffer = new byte[16 << 10];
        while (DownloadedBytes <= entry.Size && await body.ReadAsync(buffer, stop.Token) is > 0 and var count)
        {
            await file.WriteAsync(buffer.AsMemory(0, count), stop.Token);
            Interlocked.Add(ref downloadedBytes, count);
            stop.CancelAfter(longestSilence);
        }
    }
}
