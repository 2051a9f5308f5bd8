namespace Lumora;

public abstract partial class LMModuleAbstract<TModule, TCallbacks, TSettings>
{
    private const string EVENT_INITIALISATION_START = "InitialisationStart";
    private const string EVENT_INITIALISATION_COMPLETE = "InitialisationComplete";

    // The remote level is peeked at: modules log before the core has registered it.
    private static bool MustShowLogs =>
        LMRemoteConfig.PeekIntValue(LMCore.RC_LOG_LEVEL) is not (null or 0)
        || (LMModuleSettingsAbstract<TSettings>.settings is not { LogEnabled: false }
            && LMMainSettings.settings is not { LogLevel: LogLevel.None });

    public void Log(params string[] lines)
    {
        if (MustShowLogs && !lines.Any(line => line.Contains(EVENT_INITIALISATION_START) || line.Contains(EVENT_INITIALISATION_COMPLETE)))
            LMDebug.Log(FormatLog(lines), LMModuleSettingsAbstract<TSettings>.settings?.Color ?? Color.White);
    }

    /// <summary>The settings alone decide what is shown, whatever the line's own level.</summary>
    public void Log(string message, LogLevel level) => Log(message);

    /// <summary>A line in red; it is not an error of the engine's log, as <see cref="LogCritical"/> is.</summary>
    public void LogError(params string[] lines)
    {
        if (MustShowLogs)
            LMDebug.Log(FormatLog(lines), Color.Red);
    }

    public void LogWarning(params string[] lines)
    {
        if (MustShowLogs)
            Journal.Warning(FormatLog(lines));
    }

    /// <summary>An error that is written whatever the log switches say.</summary>
    public void LogCritical(params string[] lines) => Journal.Error(FormatLog(lines));

    /// <summary>Runs <paramref name="work"/>; an exception is logged as critical after <paramref name="failure"/>, giving false.</summary>
    /// <remarks>A mistake in a settings file goes on to the engine, which stops the game and tells it once.</remarks>
    protected bool Guard(string failure, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            LogCritical($"{failure}{exception.Message}\n{exception.StackTrace}");
            return false;
        }
    }

    private string FormatLog(string[] lines) => $"[LM {EventName.Trim()}] {string.Join('\n', lines)}";

    private void LogOutcome(bool success, float seconds)
    {
        if (success)
        {
            Log($"...initialization succeeded after {seconds} secs !");
            return;
        }

        LogError($"...initialization failed after {seconds} secs !");
        foreach (var child in children)
            LogError($"{child.ModuleInfo.Name} is init : {child.IsInitialized}");
        LogError($"Is self init : {isSelfInitialized}");
    }
}
