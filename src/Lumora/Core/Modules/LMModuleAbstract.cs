namespace Lumora;

/// <summary>A module of the SDK: it joins its parent when it wakes, starts on a trigger, and completes after its sub-modules.</summary>
[WakeOrder(-42)]
public abstract partial class LMModuleAbstract<TModule, TCallbacks, TSettings> : LMSingleton<TModule>, LMModule
    where TModule : LMModuleAbstract<TModule, TCallbacks, TSettings>, new()
    where TCallbacks : LMModuleCallbacks, new()
    where TSettings : LMModuleSettingsAbstract<TSettings>, new()
{
    private const float WatchdogStep = 0.2f;

    private readonly List<LMModule> children = [];
    private List<LMModule> descendants = [];
    private bool isSelfInitialized;
    private bool isSelfCompleted;
    private bool initAlreadySucceeded;
    private bool initAlreadyFailed;
    private bool useCheckInit = true;
    private bool initLock;
    private bool isAwake;
    private bool hasRun;
    private float maxInitTime = 5;
    private float startTime;

    public TCallbacks Callbacks { get; } = new();

    LMModuleCallbacks LMModule.Callbacks => Callbacks;

    public LMModuleInfo ModuleInfo => LMModuleSettingsAbstract<TSettings>.settings?.ModuleInfo ?? new();

    public bool IsInitialized => isSelfInitialized && children.TrueForAll(child => child.IsInitialized);

    public bool IsChildCompleted => children.TrueForAll(IsCompleted);

    public bool IsSwitchedOff { get; private set; }

    public InitializationStatus InitializationStatus { get; private set; }

    public IReadOnlyList<LMModule> SubModules => children;

    public float TotalSubModules => descendants.Count;

    public float TotalSubModulesCompleted => descendants.Count(IsCompleted);

    /// <summary>The module's settings asset. A module without one never starts.</summary>
    public TSettings Settings => LMModuleSettingsAbstract<TSettings>.settings!;

    protected abstract LMModule? Parent { get; }

    /// <summary>The module's name in the log.</summary>
    protected abstract string EventName { get; }

    /// <summary>The remote value that switches the module on and off.</summary>
    protected abstract string RemoteConfigKey { get; }

    /// <summary>Acts once: a module that is held back after it has woken must not subscribe again when it is forced.</summary>
    public void Wake()
    {
        if (initLock || isAwake)
            return;

        if (LMModuleSettingsAbstract<TSettings>.settings is null)
        {
            LogError(EventName + "Settings is null !");
            return;
        }

        isAwake = true;
        Guard("An exception was raised during Awake :", () =>
        {
            Parent?.AddChild(this);
            InitializeCallbacks();
            LMRemoteConfig.AddDefaultValue(RemoteConfigKey, 1);
            OnAwake();
            Log("Version : " + ModuleInfo.Version);
        });
    }

    public void Begin()
    {
        if (initLock || LMModuleSettingsAbstract<TSettings>.settings is null)
            return;

        descendants = [.. LMCore.GetAllModulesRecursively(this).Skip(1).Distinct()];
        Guard("An exception was raised during Start :", OnBegin);
    }

    public void Initialize()
    {
        if (initLock)
            return;

        if (IsInitialized)
        {
            LogWarning("Module already initialized !");
            return;
        }

        Log($"[{ModuleInfo.Version}] Initialization started...");
        if (!Guard("An exception was raised during init flow :", RunOrSwitchOff))
            InitializationComplete(false);
    }

    public void SwitchOff()
    {
        if (InitializationStatus == InitializationStatus.COMPLETED)
            return;

        IsSwitchedOff = true;
        ClearInitialization();
        children.ForEach(child => child.SwitchOff());
        InitializationComplete(true);
    }

    /// <summary>Ends the module's own part of the start-up. A late success replaces a failure; nothing replaces a success.</summary>
    public void InitializationComplete(bool success)
    {
        if (isSelfInitialized)
        {
            LogWarning("End of initialization has already been triggered !");
            return;
        }

        isSelfInitialized = success;
        isSelfCompleted = true;
        CheckModuleInitialization();
    }

    public void CheckModuleInitialization()
    {
        var success = IsInitialized;
        if (!isSelfCompleted || !IsChildCompleted)
            return;

        // A module started again after a failure, which fails once more, is complete as it was, and says so no second time.
        InitializationStatus = InitializationStatus.COMPLETED;
        if (success ? initAlreadySucceeded : initAlreadyFailed)
            return;

        initAlreadySucceeded |= success;
        initAlreadyFailed |= !success;
        LogOutcome(success, Time.Elapsed - startTime);
        Guard("An exception was raised during init flow :", () => Callbacks.RaiseInitialized(success));
        Parent?.CheckModuleInitialization();
    }

    public virtual bool MustBeInitialized() => LMRemoteConfig.GetBooleanValue(RemoteConfigKey);

    public void AddChild(LMModule child) => children.Add(child);

    public void InitWithoutTimer() => useCheckInit = false;

    public void SetMaxInitTime(float seconds) => maxInitTime = seconds;

    public void SetManualInit()
    {
        Log("Manual initialization is enabled !");
        Parent?.InitWithoutTimer();
        children.ForEach(child => child.SetManualInit());
        initLock = true;
    }

    public void UnlockManualInit()
    {
        Log("Manual initialization unlocked !");
        initLock = false;
    }

    public void Clear()
    {
        ClearInitialization();
        Callbacks.Clear();
        isSelfInitialized = false;
    }

    /// <summary>Subscribes the module's start trigger and other hooks. By default a module starts with its parent.</summary>
    protected virtual void InitializeCallbacks() => Parent?.Callbacks.Initialization += Initialize;

    /// <summary>Undoes <see cref="InitializeCallbacks"/>.</summary>
    protected virtual void ClearInitialization() => Parent?.Callbacks.Initialization -= Initialize;

    /// <summary>The module's own work when it wakes.</summary>
    protected virtual void OnAwake() { }

    /// <summary>The module's own work before its first frame.</summary>
    protected virtual void OnBegin() { }

    /// <summary>The module's own start-up, which must end, now or later, in <see cref="InitializationComplete"/>.</summary>
    protected virtual void InitializeModule() => InitializationComplete(true);

    /// <summary>Starts once, after a module that is not its parent has completed, or goes off with it.</summary>
    protected void InitializeAfter(LMModule service)
    {
        if (service.IsSwitchedOff)
            SwitchOff();
        else if (!hasRun)
            Initialize();
    }

    /// <summary>
    /// Completes as failed a module that has not started, because what it waits for has failed: its parent then need not wait
    /// for ever. It may still start later, and a success then replaces the failure.
    /// </summary>
    protected void FailUnstarted()
    {
        if (hasRun || isSelfCompleted)
            return;

        startTime = Time.Elapsed;
        InitializationComplete(false);
    }

    protected sealed override void OnWake() => Wake();

    protected sealed override void OnStart() => Begin();

    protected override void OnDestroy() => Clear();

    private static bool IsCompleted(LMModule module) => module.InitializationStatus == InitializationStatus.COMPLETED;

    private void RunOrSwitchOff()
    {
        (startTime, hasRun) = (Time.Elapsed, true);
        if (!MustBeInitialized())
        {
            LogWarning("Module disabled ! (Remote =False)");
            SwitchOff();
            return;
        }

        // Its own part runs again, under a watchdog of its own, even after it had been given up.
        (InitializationStatus, isSelfCompleted) = (InitializationStatus.IN_PROGRESS, false);
        if (useCheckInit)
            StartRoutine(Watchdog(maxInitTime));
        InitializeModule();
        Callbacks.RaiseInitialization();
    }

    private IEnumerator<Wait> Watchdog(float limit)
    {
        for (var waited = 0f; waited <= limit; waited += WatchdogStep)
        {
            yield return Wait.Seconds(WatchdogStep);
            if (isSelfCompleted)
                yield break;
        }

        InitializationComplete(false);
    }
}
