using System.Threading;

namespace Engine;

/// <summary>Streams a package into the cache. The file gets its name only once it has been checked against the catalogue.</summary>
public sealed class PackageDownload : PackageHandle
{
    private static readonly TimeSpan longestSilence = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Bytes a second that a download averages at the least, after its silence. A server that sends a byte now and then is never
    /// silent for long, and would hold the loading screen for hours.
    /// </summary>
    private const double SlowestRate = 1024;

    /// <summary>Seconds. Keeps the whole time of a package of a size that no server sends within what a cancellation can wait.</summary>
    private const double LongestWait = 1e6;

    private readonly PackageEntry entry;
    private readonly TimeSpan longest;
    private readonly long started = App.Host.Clock.GetTimestamp();
    private readonly CancellationTokenSource stop = new(longestSilence, App.Host.Clock);
    private long downloadedBytes;

    /// <summary>The time-out that is set ends the download's whole time, not a silence.</summary>
    private bool isOnLastStretch;

    internal PackageDownload(PackageEntry entry, Uri address, string destination)
    {
        this.entry = entry;
        longest = longestSilence + TimeSpan.FromSeconds(Math.Clamp(entry.Size / SlowestRate, 0, LongestWait));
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

    private TimeSpan Elapsed => App.Host.Clock.GetElapsedTime(started);

    /// <summary>How long the next chunk may keep the download waiting: the silence, or less near the end of its time.</summary>
    private TimeSpan NextSilence => (longest - Elapsed) switch
    {
        var left when left <= TimeSpan.Zero => TimeSpan.Zero,
        var left when left < longestSilence => left,
        _ => longestSilence,
    };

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

            // A read that the time-out cuts short may fail as the connection does, not as a cancellation.
            return stop.IsCancellationRequested && IsValid ? TimedOut() : error;
        }
    }

    private TimeoutException TimedOut() => new(isOnLastStretch
        ? $"{entry.FileName} came slower than {SlowestRate} bytes a second: {DownloadedBytes} of {entry.Size} bytes in {longest.TotalSeconds:F0} s."
        : $"No byte of {entry.FileName} came for {longestSilence.TotalSeconds} s: {DownloadedBytes} of {entry.Size} bytes had come.");

    private async Task Receive(HttpClient client, Uri address, string path)
    {
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stop.Token);
        if (!response.IsSuccessStatusCode)
        {
            // The last of its redirects, if it had any.
            var answering = response.RequestMessage?.RequestUri ?? address;
            throw new HttpRequestException($"{answering} answered {(int)response.StatusCode} {response.ReasonPhrase}.", null, response.StatusCode);
        }

        await using var body = await response.Content.ReadAsStreamAsync(stop.Token);
        await using var file = File.Create(path);
        var buffer = new byte[16 << 10];
        while (DownloadedBytes <= entry.Size && await body.ReadAsync(buffer, stop.Token) is > 0 and var count)
        {
            await file.WriteAsync(buffer.AsMemory(0, count), stop.Token);
            Interlocked.Add(ref downloadedBytes, count);
            var silence = NextSilence;
            isOnLastStretch = silence < longestSilence;
            stop.CancelAfter(silence);
        }
    }
}
