namespace Engine;

/// <summary>The downloaded packages in the data folder, each named by its hash.</summary>
internal static class PackageCache
{
    private static string Folder => Path.Combine(App.DataFolder, "packages");

    public static string PathOf(PackageEntry entry) => Path.Combine(Folder, entry.Hash);

    /// <summary>A damaged file is thrown out, so that it is fetched again.</summary>
    public static bool Holds(PackageEntry entry)
    {
        var path = PathOf(entry);
        if (File.Exists(path) && !entry.Matches(File.ReadAllBytes(path)))
            Discard(path);
        return File.Exists(path);
    }

    /// <summary>Removes the packages of other versions, and the drafts that a crash has left behind.</summary>
    public static void KeepOnly(IEnumerable<PackageEntry> entries)
    {
        if (!Directory.Exists(Folder))
            return;

        foreach (var path in Directory.GetFiles(Folder).Except(entries.Select(PathOf)))
            Discard(path);
    }

    public static bool IsEmpty => !Directory.Exists(Folder) || !Directory.EnumerateFiles(Folder).Any();

    public static void Discard(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Journal.Warning($"Unable to delete {path} ({error.Message})");
        }
    }
}
