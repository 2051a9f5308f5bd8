using System.Diagnostics.CodeAnalysis;
using System.Threading;

namespace Engine;

/// <summary>Requests that never block a frame and never throw. Each is answered once, on the main thread, in a later frame.</summary>
public static class Http
{
    private const int LargestBody = 4 << 20;

    /// <summary>For streamed downloads. It has no time limit and no default headers: put both on the request.</summary>
    public static HttpClient Client => field ??= new(App.Host.HttpHandler ?? new SocketsHttpHandler())
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestBody,
    };

    public static bool TryParseAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https" && !address.Any(char.IsWhiteSpace);

    public static void Get(string? address, Action<HttpAnswer> answered, float timeLimit = 10) =>
        Send(HttpMethod.Get, address, answered, timeLimit: timeLimit);

    /// <summary>An empty or malformed address makes no request and fails on the next frame.</summary>
    /// <param name="prepare">Adds the request's headers and body.</param>
    /// <param name="timeLimit">Seconds on the host's clock.</param>
    public static void Send(
        HttpMethod method, string? address, Action<HttpAnswer> answered, Action<HttpRequestMessage>? prepare = null, float timeLimit = 10)
    {
        if (!TryParseAddress(address, out var uri))
        {
            MainThread.Post(() => answered(HttpAnswer.Failure("No address")));
            return;
        }

        if (Compose(method, uri, prepare) is not { } request)
        {
            MainThread.Post(() => answered(HttpAnswer.Failure("Bad request")));
            return;
        }

        var (client, deadline) = (Client, new CancellationTokenSource(TimeSpan.FromSeconds(timeLimit), App.Host.Clock));
        Task.Run(async () =>
        {
            using (request)
            using (deadline)
            {
                var answer = await Exchange(client, request, deadline.Token);
                MainThread.Post(() => answered(answer));
            }
        });
    }

    /// <summary>Null when a header will not do, as one that comes from a setting may not.</summary>
    private static HttpRequestMessage? Compose(HttpMethod method, Uri uri, Action<HttpRequestMessage>? prepare)
    {
        var request = new HttpRequestMessage(method, uri);
        try
        {
            prepare?.Invoke(request);
            return request;
        }
        catch (FormatException)
        {
            request.Dispose();
            return null;
        }
    }

    private static async Task<HttpAnswer> Exchange(HttpClient client, HttpRequestMessage request, CancellationToken deadline)
    {
        try
        {
            using var response = await client.SendAsync(request, deadline);
            var status = (int)response.StatusCode;
            var body = await response.Content.ReadAsByteArrayAsync(deadline);
            return new(status, body, response.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (Exception exception)
        {
            return HttpAnswer.Failure(exception is OperationCanceledException ? "Timed out" : exception.Message);
        }
    }
}
