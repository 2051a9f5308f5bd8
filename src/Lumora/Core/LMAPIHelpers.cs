using System.Security.Cryptography;
using System.Text;

namespace Lumora;

/// <summary>Addresses and signs requests to the publisher's API, in the scheme that its servers expect.</summary>
public static class LMAPIHelpers
{
    private const int UniqueIdLength = 10;

    /// <summary>The HMAC-SHA256 of the message in Base64, without its padding.</summary>
    public static string CreateToken(string message) => Token(LMMainSettings.Current.SigningKey, message);

    /// <summary>The key id: the publisher's when there is one, else the digest of the signing key.</summary>
    public static string GetBitString() => LMMainSettings.Current is { ApiKey.Length: > 0 } settings
        ? settings.ApiKey
        : KeyDigest(LMMainSettings.Current.SigningKey);

    /// <summary>
    /// Signs a message with a key of its own, as the remote configuration's request is signed on the way to the first frame: the
    /// first hash of a run loads the system's cryptography, which is done here instead. Safe on any thread: it reads no settings.
    /// </summary>
    public static void Rehearse()
    {
        _ = KeyDigest(nameof(Rehearse));
        _ = Token(nameof(Rehearse), nameof(LMAPIHelpers));
    }

    private static string Token(string key, string message) =>
        Convert.ToBase64String(HMACSHA256.HashData(Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(message)))[..^1];

    private static string KeyDigest(string key) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(key)));

    public static string CreateUniqueId(params string?[] parts) =>
        string.Concat(CreateToken(string.Concat(parts)).Where(char.IsAsciiLetterOrDigit).Take(UniqueIdLength));

    public static string CreateUniqueId(StringBuilder text) => CreateUniqueId(text.ToString());

    /// <summary>The full address of a path of the API; empty while no base address is set.</summary>
    internal static string Address(string path) => WebUtils.Join(LMMainSettings.Current.ApiAddress, path);

    internal static Dictionary<string, string> SignedHeaders(string signedText) => new()
    {
        ["Content-Type"] = "application/json",
        ["Authorization"] = $"HMAC {GetBitString()} {CreateToken(signedText)}",
    };
}
