using System.Text;

namespace Engine;

/// <summary>How a request ended.</summary>
/// <param name="Status">The server's code, or 0 when none came.</param>
/// <param name="Error">Null for a 2xx answer that arrived whole.</param>
public sealed record HttpAnswer(int Status, byte[] Body, string? Error)
{
    public bool Succeeded => Error is null;

    public string Text => Encoding.UTF8.GetString(Body);

    internal static HttpAnswer Failure(string error) => new(0, [], error);
}
