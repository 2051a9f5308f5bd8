/*
 * Listens to the journal from construction on, and appends a line for each entry that carries an
 * exception while analytics collection is enabled.
 */
namespace Lumora;

/// <summary>Records uncaught exceptions in "crashes.jsonl", for a player who allows analytics.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    private readonly LocalRecord record = new("crashes");
    private readonly IEventAnalytics analytics = Vendors.EventAnalytics;

    public LocalCrashReporter() => Journal.Written += Report;

    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    private void Report(JournalEntry entry)
    {
        // Both switches are read for each entry, so a change applies from the next exception on.
        if (entry.Exception is { } exception && analytics.CollectionEnabled)
            record.Append(ReportUncaughtExceptionsAsFatal ? "fatal" : "exception", new Crash(entry.Message, exception.StackTrace));
    }

    internal sealed record Crash(string Message, string? StackTrace);
}
