namespace Lumora;

/// <summary>The client that reports the game's crashes.</summary>
public interface ICrashReporter
{
    bool ReportUncaughtExceptionsAsFatal { get; set; }
}
