/*
 * Drives SaveSystem for one named file. Starting loads the file and then sets up the autosave
 * timer, which OnFrame advances until it calls SavePersistentScene. That method saves at once or
 * in the background, as saveOperationType says, while pausing and quitting go straight to the
 * synchronous save. Each of the three automatic saves has its own flag in saveTrigger.
 */
namespace Halvorn.Sample.Save;

/// <summary>Loads the scene's persistent objects at the start, and saves them now and then, on a pause and on quitting.</summary>
public sealed class SaveManager : SingletonBehaviour<SaveManager>
{
    public int saveVersion = 1;
    public bool autosave = true;
    /// <summary>
    /// int.MaxValue has bits 0 to 30 set, so HasFlag holds for 1, 2 and 256 alike.
    /// </summary>
    public SaveTrigger saveTrigger = (SaveTrigger)int.MaxValue;

    /// <summary>Seconds between automatic saves.</summary>
    public float saveTimer = 5;

    public string persistentDataFilename = "PersistentLevelData";
    public SceneObject? saveIconDisplay;
    public bool useBackupSystem = true;
    public OperationType saveOperationType;

    private Timer autosaveTimer = null!;

    public enum OperationType { Synchronous, Async }

    [Flags]
    public enum SaveTrigger { None = 0, OnApplicationPause = 1, OnApplicationQuit = 2, OnAutoSave = 256 }

    public void SavePersistentScene()
    {
        if (saveOperationType == OperationType.Synchronous)
        {
            SavePersistentSceneSynchronous();
        }
        else if (SaveSystem.SavePersistentAsync<PersistentLevelData>(persistentDataFilename, saveVersion, useBackupSystem) is { } save)
        {
            // Reached when an operation was returned; on null there is neither a report nor a
            // spinner.
            save.OnCompleted += ReportDuration;
            StartRoutine(Spinner.Turn(saveIconDisplay, save));
        }
    }

    public void SavePersistentSceneSynchronous() =>
        SaveSystem.SavePersistent<PersistentLevelData>(persistentDataFilename, saveVersion, useBackupSystem);

    public void LoadPersistentScene()
    {
        // With neither a file nor a backup, as on a first run, the scene stays as it was built.
        if (SaveSystem.Exist(SaveSystem.SaveState(persistentDataFilename, checkBackup: true)))
            SaveSystem.LoadPersistent<PersistentLevelData>(persistentDataFilename, useBackupSystem);
    }

    public void ClearSavedData() => SaveSystem.ClearSaveData(persistentDataFilename, removeBackup: true);

    protected override void OnStart()
    {
        LoadPersistentScene();
        // The interval is read here, so a later change to saveTimer does not reach this timer.
        autosaveTimer = new Timer(saveTimer, true);
        saveIconDisplay?.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Resetting while a background save runs makes the next interval count from its end, and
        // keeps an autosave from starting on top of it.
        if (SaveSystem.IsPerformingAsyncSaveOperation())
            autosaveTimer.Reset();
        else if (autosave && autosaveTimer.Update(Time.Delta) && saveTrigger.HasFlag(SaveTrigger.OnAutoSave))
            SavePersistentScene();
    }

    protected override void OnPause(bool paused)
    {
        // Resuming comes through here too, with false, and saves nothing.
        if (paused && saveTrigger.HasFlag(SaveTrigger.OnApplicationPause))
            SavePersistentSceneSynchronous();
    }

    protected override void OnQuit()
    {
        if (saveTrigger.HasFlag(SaveTrigger.OnApplicationQuit))
            SavePersistentSceneSynchronous();
    }

    private void ReportDuration(AsyncOperation<DataOperation> save)
    {
        var message = $"Async Save Operation finished (Duration: {save.ExecutionDurationMilliseconds:F2} ms)";
        Log.LogMsg(Log.MsgType.Msg, nameof(SaveManager), message, this);
    }
}
