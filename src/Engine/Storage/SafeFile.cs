namespace Engine;

/// <summary>File operations that a crash or a hostile name cannot turn against the player's data.</summary>
public static class SafeFile
{
    /// <summary>Writes beside the file and then swaps, so that a reader finds all of the old contents or all of the new.</summary>
    /// <param name="backupPath">Where the old contents go, if they are to be kept.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
            File.Replace(draft, path, backupPath);
        else
            File.Move(draft, path, overwrite: true);
    }

    /// <summary>The full path of <paramref name="name"/> in a folder, or null if it would lie outside it.</summary>
    public static string? Inside(string folder, string name)
    {
        if (name.Contains('\0'))
            return null;

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name, root);
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }

    /// <summary>Tells the failures that a disk can cause from mistakes in the code.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
