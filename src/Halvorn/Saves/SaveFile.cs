namespace Halvorn.Save;

/// <summary>Files in the application's data folder. A name that leads out of it is refused.</summary>
public static class SaveFile
{
    /// <summary>What a write does to a file that is already there.</summary>
    public enum WriteProperty
    {
        Replace,

        /// <summary>Leaves it untouched.</summary>
        Normal,
    }

    /// <summary>The full path of a name, or null, with an error, when it lies outside the data folder.</summary>
    public static string? GetFullpath(string filename)
    {
        var path = SafeFile.Inside(App.DataFolder, filename);
        if (path is null)
            Log.LogMsg(Log.MsgType.Error, nameof(SaveFile), $"Unable to use the file {filename} (OutsideDataFolder)");
        return path;
    }

    public static bool SavedFileExist(string filename) => File.Exists(GetFullpath(filename));

    /// <summary>Opens a file for writing, creating it when it is missing; null for a refused name.</summary>
    public static FileStream? OpenStream(string file, bool removeIfExist)
    {
        if (GetFullpath(file) is not { } path)
            return null;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return File.Open(path, removeIfExist ? FileMode.Create : FileMode.OpenOrCreate, FileAccess.Write);
    }

    /// <summary>Moves one file over another; does nothing when the replacement is missing.</summary>
    public static void OverrideFile(string fileToDeletePath, string newFilePath)
    {
        if (File.Exists(newFilePath))
            File.Move(newFilePath, fileToDeletePath, overwrite: true);
    }

    public static void OverrideSaveFile(string fileToOverwrite, string file)
    {
        if (GetFullpath(fileToOverwrite) is { } target && GetFullpath(file) is { } replacement)
            OverrideFile(target, replacement);
    }
}
