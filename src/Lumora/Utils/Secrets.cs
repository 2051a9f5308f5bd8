namespace Lumora;

/// <summary>Keeps keys and personal ids out of the log.</summary>
internal static class Secrets
{
    public const string Mask = "***";

    public static string Scrub(string text, string secret) => secret.Length == 0 ? text : text.Replace(secret, Mask);
}
