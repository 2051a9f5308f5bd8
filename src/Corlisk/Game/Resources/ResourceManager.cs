namespace Corlisk;

/// <summary>Loads and unloads levels, and downloads those that come in packages.</summary>
public static partial class ResourceManager
{
    private static readonly Dictionary<string, PackageScene> sceneInstancesCache = [];

    public enum NetworkType { Disconnected, Local, Mobile }

    public static NetworkType GetCurrentNetworkConnection() => Network.Reachability switch
    {
        Reachability.Carrier => NetworkType.Mobile,
        Reachability.LocalArea => NetworkType.Local,
        _ => NetworkType.Disconnected,
    };

    /// <summary>Answers 0 for a package that cannot be asked about: loading it is what reports the failure.</summary>
    public static void RequestAssetDependenciesDownloadSize(string reference, Action<long> callback)
    {
        var query = Packages.GetDownloadSize(reference);
        query.Completed += () => callback(query.Result);
    }

    public static void RequestCheckAssetAvailability(string reference, Action<bool> callback) =>
        RequestAssetDependenciesDownloadSize(reference, size => callback(size == 0));

    public static ResourceDownloadOperation RequestDownloadResourceAsync(string? reference, object? metadata) => new(reference, metadata);

    /// <summary>Starts loading a level that is on the device. A packaged one is always added to the loaded scenes.</summary>
    public static ILoadingOperation? LoadLevel(LevelResource level, SceneMode mode, bool allowSceneActivation) => level switch
    {
        { IsValid: false } => null,
        { IsPackaged: true } => new LoadingSceneOperation(level.reference ?? "", SceneMode.Additive, allowSceneActivation),
        _ => new InternalLoadingOperation(level.LevelName, mode, allowSceneActivation),
    };

    public static ILoadingOperation UnloadLevelAsync(LevelResource level)
    {
        if (level.IsPackaged && RetrieveSceneInstanceFromCache(level)?.Scene is { IsLoaded: true } packaged)
        {
            sceneInstancesCache.Remove(level.LevelName);
            return new DefaultPackageAsyncOperation(Packages.UnloadScene(packaged));
        }

        return new DefaultEngineAsyncOperation(Scenes.FindLoaded(level.LevelName) is { } scene ? Scenes.UnloadAsync(scene) : null);
    }

    public static PackageScene? RetrieveSceneInstanceFromCache(LevelResource level) =>
        sceneInstancesCache.GetValueOrDefault(level.LevelName);

    public static void RegisterSceneInstance(PackageScene instance) => sceneInstancesCache[instance.Name] = instance;
}
