namespace Lumora;

/// <summary>A node of the SDK's module tree.</summary>
public interface LMModule
{
    LMModuleInfo ModuleInfo { get; }

    LMModuleCallbacks Callbacks { get; }

    /// <summary>This module and every module below it have succeeded.</summary>
    bool IsInitialized { get; }

    bool IsChildCompleted { get; }

    /// <summary>The module completed without running, because it or what it depends on is switched off remotely.</summary>
    bool IsSwitchedOff { get; }

    InitializationStatus InitializationStatus { get; }

    IReadOnlyList<LMModule> SubModules { get; }

    float TotalSubModules { get; }

    float TotalSubModulesCompleted { get; }

    void Wake();

    void Begin();

    void Log(params string[] lines);

    void LogError(params string[] lines);

    void LogWarning(params string[] lines);

    bool MustBeInitialized();

    void CheckModuleInitialization();

    void Initialize();

    /// <summary>Unhooks this module and all below it, and completes them as succeeded without running them.</summary>
    void SwitchOff();

    void AddChild(LMModule child);

    void InitWithoutTimer();

    void SetMaxInitTime(float seconds);

    void SetManualInit();

    void UnlockManualInit();
}
