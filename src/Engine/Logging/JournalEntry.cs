namespace Engine;

/// <summary>A line of the log, with the exception behind it, if any.</summary>
public readonly record struct JournalEntry(Severity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Severity}: {Message}" : $"{Severity}: {Message}\n{Exception.StackTrace}";
}
