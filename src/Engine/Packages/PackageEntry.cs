using System.Security.Cryptography;

namespace Engine;

/// <summary>What the catalogue promises about one package.</summary>
/// <param name="Size">Bytes.</param>
/// <param name="Hash">SHA-256, in hexadecimal.</param>
internal sealed record PackageEntry(string FileName, long Size, string Hash)
{
    /// <summary>Reads "hash size file". A file name that could lead out of a folder is refused.</summary>
    public static PackageEntry Parse(string line) =>
        line.Split(' ', 3) is [var hash, var size, var file] && hash.All(char.IsAsciiHexDigit) && long.TryParse(size, out var bytes)
            && file is [not '.', ..] && file.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.')
            ? new PackageEntry(file, bytes, hash)
            : throw new InvalidDataException($"The catalogue of packages has a bad line: {line}");

    public bool Matches(byte[] contents) =>
        contents.Length == Size && Convert.ToHexString(SHA256.HashData(contents)).Equals(Hash, StringComparison.OrdinalIgnoreCase);

    public void Verify(byte[] contents)
    {
        if (!Matches(contents))
            throw new InvalidDataException($"{FileName} is not the file that the catalogue describes.");
    }
}
