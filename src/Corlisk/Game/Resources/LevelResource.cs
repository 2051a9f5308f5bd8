namespace Corlisk;

/// <summary>Names a level's scene, and says whether it is built in or comes in a package.</summary>
public struct LevelResource
{
    public const string NoSceneId = "InvalidScene";

    public string? levelName;
    public StorageType storage;

    /// <summary>Stands in for the name of a built-in level that has none.</summary>
    public string? sceneName;

    /// <summary>The name of the level's package.</summary>
    public string? reference;

    public enum StorageType { InBuildSettings, Addressable }

    /// <summary>The name that the level's scene has once it is loaded.</summary>
    public readonly string LevelName => levelName is { Length: > 0 } ? levelName : IsPackaged ? "" : sceneName ?? "";

    public readonly StorageType Storage => storage;
    public readonly string? Reference => reference;
    public readonly bool IsPackaged => storage == StorageType.Addressable;

    public readonly bool IsValid
    {
        get
        {
            if (LevelName.Length > 0 || !IsPackaged)
                return reference is not null || LevelName is not ("" or NoSceneId);

            Journal.Error("Unable to check an addressable level resource availability in runtime");
            return false;
        }
    }

    public static LevelResource LocalScene(string levelName) => new() { sceneName = levelName };

    public static LevelResource PackagedScene(string levelName) =>
        new() { levelName = levelName, storage = StorageType.Addressable, reference = levelName };

    public static LevelResource InvalidLevel() => LocalScene(NoSceneId);
}
