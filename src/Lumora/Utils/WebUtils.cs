using System.Net.Http.Headers;

namespace Lumora.Tools.Utils;

/// <summary>The SDK's web requests. Each carries only its own headers, and is answered on a later frame.</summary>
public static class WebUtils
{
    /// <summary>A GET, or with a body a POST.</summary>
    public static void SendRequest(string address, Dictionary<string, string> headers, Action<HttpAnswer> callback, string? body = null) =>
        Http.Send(body is null ? HttpMethod.Get : HttpMethod.Post, address, callback, request =>
        {
            foreach (var (name, value) in headers)
            {
                // The client takes a content type only from a content, so even a GET that names one gets an empty one.
                if (name == "Content-Type")
                    request.Content = new StringContent(body ?? "", new MediaTypeHeaderValue(value));
                else
                    request.Headers.TryAddWithoutValidation(name, value);
            }

            request.Content ??= body is null ? null : new StringContent(body);
        });

    /// <summary>A GET whose answer is kept whole in memory.</summary>
    public static void DownloadRequest(string url, Action<HttpAnswer> callback) => Http.Get(url, callback);

    /// <summary>Replaces the file and calls back only when the download succeeds.</summary>
    public static void DownloadFile(string url, string path, Action? action) => DownloadRequest(url, answer =>
    {
        if (!answer.Succeeded)
        {
            Journal.Warning($"Unable to download {path} [{answer.Error}]");
            return;
        }

        SafeFile.Write(path, answer.Body);
        Journal.Info("File downloaded: " + path);
        action?.Invoke();
    });

    /// <summary>A path under a base address; empty when there is no base.</summary>
    internal static string Join(string baseAddress, string path) =>
        string.IsNullOrWhiteSpace(baseAddress) ? "" : baseAddress.Trim().TrimEnd('/') + path;
}
