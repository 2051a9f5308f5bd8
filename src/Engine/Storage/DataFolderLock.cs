namespace Engine;

/// <summary>Keeps two games from writing over each other's progress. The system lets go of the lock when a process dies.</summary>
internal static class DataFolderLock
{
    // What opening a file that is held fails with on Windows, Linux and macOS.
    private static readonly int[] sharingViolations = [unchecked((int)0x80070020), 11, 35];

    /// <summary>Null when the folder cannot be written to, in which case there is nothing to protect.</summary>
    /// <exception cref="StartupException">The folder cannot be made, or another game holds it.</exception>
    public static IDisposable? Claim(string folder)
    {
        // An empty name, as a command line can give, names no folder at all rather than the one the game runs in.
        if (folder.Length == 0)
            throw new StartupException("The data folder has no name.");

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            // A file of that name, or a folder that does not let it be made: nothing played would be kept.
            throw new StartupException($"Unable to make the data folder '{folder}': {exception.Message}", exception);
        }

        try
        {
            return new FileStream(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (sharingViolations.Contains(exception.HResult))
        {
            throw new StartupException($"The game is already running on the data folder '{folder}'.", exception);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Journal.Warning($"Unable to write to '{folder}': progress may not be kept ({exception.Message})");
            return null;
        }
    }
}
