/*
 * Turns each journal entry written while it is enabled into a time-stamped line, followed by an
 * indented stack trace when the entry's exception has one.
 */
namespace Lumora.Tools.Utils;

/// <summary>While enabled, copies the engine's log into the <see cref="FileLogger"/>.</summary>
public sealed class EngineLogSaver : Behaviour
{
    protected override void OnEnable() => Journal.Written += Save;

    protected override void OnDisable() => Journal.Written -= Save;

    private static void Save(JournalEntry entry)
    {
        var time = TimeSpan.FromSeconds(Time.Elapsed);
        // At 65.25 seconds elapsed the stamp reads 01:05:250.
        FileLogger.Instance.WriteLog($"{time.Minutes:00}:{time.Seconds:00}:{time.Milliseconds:00}\t[{entry.Severity}] {entry.Message}");
        if (entry.Exception?.StackTrace is { Length: > 0 } stackTrace)
            FileLogger.Instance.WriteLog("\t\t\t\t\t" + stackTrace);
    }
}
