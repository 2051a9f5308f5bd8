/*
 * Creates one instance of each start-up module type it finds, then starts them in order of
 * registration during awake. Modules may finish later, so starting one does not wait for the one
 * before; each reports through OnInitialized, and the Check methods tell what is still pending.
 * Modules registered after that first round start at once.
 */
namespace Halvorn;

/// <summary>Finds the program's start-up modules, starts them and tells which have finished.</summary>
public sealed class ApplicationManager : SingletonBehaviour<ApplicationManager>
{
    private readonly List<ApplicationModule> applicationModules = [];
    private bool isInitialized;

    public void RegisterModule(ApplicationModule newModule)
    {
        // One module per exact type: a second instance is logged and dropped, while a subclass of
        // a registered type is accepted.
        if (FindModule(newModule.GetType()) is not null)
        {
            Report(Log.MsgType.Error, newModule, "is already registered");
            return;
        }

        applicationModules.Add(newModule);
        // Subscribed before any start, so a module that finishes inside its own Initialize is
        // logged as well.
        newModule.OnInitialization += () => Report(Log.MsgType.Msg, newModule, "is initialized");
        if (isInitialized)
            newModule.Initialize();
    }

    public void RegisterPlugin<T>() where T : ApplicationModule, new() => RegisterModule(new T());

    /// <summary>
    /// Matches the exact type, so asking for a base class gives null even when a subclass of it is
    /// registered.
    /// </summary>
    public T? GetModule<T>() where T : ApplicationModule => (T?)FindModule(typeof(T));

    /// <summary>True when every module has finished; warns of each one that has not.</summary>
    public bool CheckPluginsInitialization()
    {
        // With no modules registered nothing is pending, and the answer is true.
        var pending = applicationModules.FindAll(module => !module.IsInitialized);
        foreach (var module in pending)
            Report(Log.MsgType.Warning, module, "is not initialized");
        return pending.Count == 0;
    }

    public bool CheckPluginInitialization(Type pluginType)
    {
        if (FindModule(pluginType) is { } module)
            return module.IsInitialized;

        Log.LogMsg(Log.MsgType.Error, nameof(ApplicationManager), $"Unable to retrieve plugin data : {pluginType.Name} is not registered");
        return false;
    }

    public bool CheckPluginInitialization<T>() where T : ApplicationModule => CheckPluginInitialization(typeof(T));

    protected override void SingletonAwake()
    {
        RegisterAvailableModules();
        Initialize();
    }

    private static void Report(Log.MsgType type, ApplicationModule module, string state) =>
        Log.LogMsg(type, nameof(ApplicationManager), $"The plugin {module.Name} {state}");

    private void RegisterAvailableModules()
    {
        foreach (var module in Assemblies.CreateAllSubclassOfType<ApplicationModule>(typeof(ApplicationModule)))
            RegisterModule(module);
    }

    private void Initialize()
    {
        // By index: a module may register another while it starts.
        for (var i = 0; i < applicationModules.Count; i++)
            applicationModules[i].Initialize();
        // Set only after the loop. A module registered during the loop is reached by it, since
        // Count grows from 2 to 3, for example; with the flag already true, RegisterModule would
        // start it as well and it would run twice.
        isInitialized = true;
    }

    private ApplicationModule? FindModule(Type type) => applicationModules.Find(module => module.GetType() == type);

    /// <summary>A start-up task that reports when it is done.</summary>
    public abstract class ApplicationModule
    {
        /// <summary>
        /// Raised at most once. A listener added after the module has finished hears nothing, so
        /// check IsInitialized first.
        /// </summary>
        public event Action? OnInitialization;

        public virtual string Name => GetType().Name;
        public bool IsInitialized { get; private set; }

        public abstract void Initialize();

        /// <summary>To be called when the work is done, at once or later.</summary>
        protected void OnInitialized()
        {
            if (IsInitialized)
                return;

            // Set before the event, so listeners already see the module as finished, and a
            // repeated call returns above.
            IsInitialized = true;
            OnInitialization?.Invoke();
        }
    }
}
