namespace Engine;

/// <summary>File operations that a crash or a hostile name cannot turn against the player's data.</summary>
public static class SafeFile
{
    /// <summary>
    /// Writes beside the file and then swaps, so that a reader finds all of the old contents or all of the new. Whenever the
    /// process dies, the file and its backup each hold a whole file if they held one before.
    /// </summary>
    /// <param name="backupPath">Where the old contents go, if they are to be kept.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // A copy of the old file, and not the file itself, becomes the backup: moving it would leave one name empty for a
        // while, and a swap that makes the backup by a link deletes the old backup first.
        if (backupPath is not null && File.Exists(path))
        {
            using (var old = File.OpenRead(path))
            using (var draft = OpenDraft(backupPath))
            {
                old.CopyTo(draft);
                draft.Flush(flushToDisk: true);
            }

            File.Move(DraftOf(backupPath), backupPath, overwrite: true);
        }

        using (var draft = OpenDraft(path))
        {
            draft.Write(contents);
            draft.Flush(flushToDisk: true);
        }

        File.Move(DraftOf(path), path, overwrite: true);
    }

    /// <summary>Where <see cref="Write"/> prepares the next contents of a file. One that outlives its write holds nothing that is needed.</summary>
    public static string DraftOf(string path) => path + ".tmp";

    /// <summary>The full path of <paramref name="name"/> in a folder, or null if it would lie outside it.</summary>
    public static string? Inside(string folder, string name)
    {
        if (name.Contains('\0'))
            return null;

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name, root);
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }

    private static FileStream OpenDraft(string path) => new(DraftOf(path), FileMode.Create, FileAccess.Write);

    /// <summary>Tells the failures that a disk can cause from mistakes in the code.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
