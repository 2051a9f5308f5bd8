namespace Halvorn.Save;

/// <summary>Saves whole records as JSON files in the data folder, one file to a name, with an optional backup.</summary>
public static class SaveSystem
{
    public const string SaveFileExtention = "hvs";

    private static AsyncOperation<DataOperation>? currentSavePersistentOperation;
    private static AsyncOperation<DataOperation>? currentSaveDataOperation;
    private static IPersistent[] cachedPersistents = [];

    public static event Action<AsyncOperation<DataOperation>>? OnPersistentSaveAsync;
    public static event Action<AsyncOperation<DataOperation>>? OnDataSaveAsync;

    public static bool IsPersistentCacheValid => cachedPersistents.Length > 0;

    public static DataOperation SaveData<T>(T? data, string saveName, bool useBackup = true) where T : SaveData
    {
        if (IsPersistent<T>())
            Warn("Trying to save Persistent data through SaveData, use SavePersistent instead");
        return PrepareWrite(data, saveName, useBackup).Invoke();
    }

    /// <summary>Saves on a worker, which reads the record: leave it unchanged until then. Null while another such save runs.</summary>
    public static AsyncOperation<DataOperation>? SaveDataAsync<T>(T? data, string saveName, bool useBackup = true) where T : SaveData =>
        StartAsync(ref currentSaveDataOperation, () => data, saveName, useBackup, OnDataSaveAsync);

    /// <summary>Collects a record from the scene's <see cref="IPersistent"/> components and saves it.</summary>
    public static DataOperation SavePersistent<T>(string saveName, int version, bool useBackup = true) where T : PersistentData, new()
    {
        if (!IsRunning(currentSavePersistentOperation))
            return PrepareWrite(CollectPersistentData<T>(version), saveName, useBackup).Invoke();

        Warn("There is already an operation running on SaveSystem, will save next call to SavePersistent()");
        return DataOperation.Aborted;
    }

    /// <summary>Collects now and writes on a worker. Null while another such save runs.</summary>
    public static AsyncOperation<DataOperation>? SavePersistentAsync<T>(string saveName, int version, bool useBackup = true)
        where T : PersistentData, new() =>
        StartAsync(ref currentSavePersistentOperation, () => CollectPersistentData<T>(version), saveName, useBackup, OnPersistentSaveAsync);

    /// <summary>The saved record, or null when neither the file nor, if allowed, its backup holds one.</summary>
    public static T? LoadData<T>(string saveName, bool useBackup = true) where T : SaveData
    {
        if (IsPersistent<T>())
            Warn("Trying to load Persistent data through LoadData, this will return the data but not notify the IPersistent objects");
        return Read<T>(saveName, useBackup);
    }

    /// <summary>Loads a record and hands it to the scene's <see cref="IPersistent"/> components.</summary>
    public static DataOperation LoadPersistent<T>(string saveName, bool useBackup = true) where T : PersistentData =>
        LoadPersistent<T>(saveName, _ => true, useBackup);

    public static DataOperation LoadPersistent<T>(string saveName, Predicate<T> applyPredicate, bool useBackup = true)
        where T : PersistentData
    {
        if (Read<T>(saveName, useBackup) is not { } record)
            return LoadSerializedData(saveName, useBackup).Any() ? DataOperation.InvalidData : DataOperation.NoFile;

        var applied = applyPredicate(record) && VisitPersistents("load", persistent => persistent.Load(record));
        return applied ? DataOperation.Success : DataOperation.Unknown;
    }

    public static FileState SaveState(string saveName, bool checkBackup = true)
    {
        if (File.Exists(GetSavepath(saveName)))
            return FileState.Exist;
        return checkBackup && File.Exists(GetBackupPath(saveName)) ? FileState.BackupOnly : FileState.Missing;
    }

    public static bool Exist(FileState state) => state != FileState.Missing;

    public static bool IsFailure(DataOperation operation) => operation != DataOperation.Success;

    public static bool IsPerformingAsyncSaveOperation() => IsRunning(currentSaveDataOperation) || IsRunning(currentSavePersistentOperation);

    /// <summary>Once the saves on their way have ended: one that ended after it would bring the file back.</summary>
    public static void ClearSaveData(string saveName, bool removeBackup = true)
    {
        SettleAsyncSaves();
        foreach (var path in ExistingFiles(saveName, removeBackup))
            File.Delete(path);
    }

    /// <summary>Deletes every save in the data folder and below it, once the saves on their way have ended.</summary>
    public static void ClearAllData()
    {
        SettleAsyncSaves();
        if (!Directory.Exists(App.DataFolder))
            return;

        foreach (var path in Directory.GetFiles(App.DataFolder, GetFilename("*"), SearchOption.AllDirectories))
            File.Delete(path);
    }

    /// <summary>Forgets the persistent components found so far; call it when the scene changes.</summary>
    public static void ForceRefreshPersistentCache(bool immediate = false)
    {
        cachedPersistents = [];
        if (immediate)
            RetrieveAllPersistentObjects();
    }

    public static IPersistent[] RetrieveAllPersistentObjects() =>
        IsPersistentCacheValid ? cachedPersistents : cachedPersistents = [.. Scenes.FindAll<IPersistent>()];

    public static string GetFilename(string saveName) => $"{saveName}.{SaveFileExtention}";

    public static string GetBackupName(string saveName) => saveName + "_bak";

    public static string GetBackupFilename(string saveName) => GetFilename(GetBackupName(saveName));

    public static string? GetSavepath(string saveName) => SaveFile.GetFullpath(GetFilename(saveName));

    public static string? GetBackupPath(string saveName) => SaveFile.GetFullpath(GetBackupFilename(saveName));

    private static bool IsPersistent<T>() => typeof(T).IsAssignableTo(typeof(PersistentData));

    private static bool IsRunning(AsyncOperation<DataOperation>? operation) => operation is { IsFinished: false };

    /// <summary>Settles the paths on the main thread; the write it returns may run on any.</summary>
    private static Func<DataOperation> PrepareWrite(SaveData? data, string saveName, bool useBackup)
    {
        if (data is null || GetSavepath(saveName) is not { } path)
            return () => DataOperation.InvalidData;

        var backupPath = useBackup ? GetBackupPath(saveName) : null;
        return () => new SerializedData(data).Serialize(path, backupPath) ? DataOperation.Success : DataOperation.Unknown;
    }

    /// <summary>Waits for the saves on their way, which need nothing of this thread.</summary>
    private static void SettleAsyncSaves()
    {
        currentSaveDataOperation?.Settle();
        currentSavePersistentOperation?.Settle();
    }

    private static AsyncOperation<DataOperation>? StartAsync(
        ref AsyncOperation<DataOperation>? current, Func<SaveData?> collect, string saveName, bool useBackup,
        Action<AsyncOperation<DataOperation>>? announce)
    {
        if (IsRunning(current))
        {
            Warn("Unable to save async (A save operation is already performing)");
            return null;
        }

        var operation = new AsyncOperation<DataOperation>(Task.Run(PrepareWrite(collect(), saveName, useBackup)));
        current = operation;

        // The process ends as the quit returns, and with it the worker, which would leave the save unwritten.
        App.Quitting -= SettleAsyncSaves;
        App.Quitting += SettleAsyncSaves;
        announce?.Invoke(operation);
        return operation;
    }

    private static T? Read<T>(string saveName, bool useBackup) where T : SaveData =>
        LoadSerializedData(saveName, useBackup).Select(text => text.Unserialize<T>()).FirstOrDefault(record => record is not null);

    private static IEnumerable<SerializedData> LoadSerializedData(string saveName, bool useBackup) =>
        ExistingFiles(saveName, useBackup).Select(path => new SerializedData(path)).Where(text => text.IsValid);

    private static IEnumerable<string> ExistingFiles(string saveName, bool withBackup)
    {
        string?[] paths = [GetSavepath(saveName), withBackup ? GetBackupPath(saveName) : null];
        return paths.OfType<string>().Where(File.Exists);
    }

    private static PersistentData? CollectPersistentData<T>(int version) where T : PersistentData, new()
    {
        PersistentData record = new T();
        record.SetVersion(version);
        return VisitPersistents("save", persistent => persistent.Save(ref record)) ? record : null;
    }

    private static bool VisitPersistents(string operation, Action<IPersistent> visit)
    {
        foreach (var persistent in RetrieveAllPersistentObjects())
        {
            if (!(persistent as Component).IsAlive())
            {
                Log.LogMsg(Log.MsgType.Error, nameof(SaveSystem), "Invalid persistent objects collection, " +
                    $"you should trigger a new {operation} or call ForceRefreshPersistentCache when changing scene");
                ForceRefreshPersistentCache();
                return false;
            }

            visit(persistent);
        }

        return true;
    }

    private static void Warn(string message) => Log.LogMsg(Log.MsgType.Warning, nameof(SaveSystem), message);
}
