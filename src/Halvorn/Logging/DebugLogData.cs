namespace Halvorn;

/// <summary>The log's configuration. Without this asset the log is silent.</summary>
public sealed record DebugLogData
{
    public bool enabled;

    /// <summary>Reserved: the log is never written to a file.</summary>
    public bool outputFile;

    public bool useFilters;

    /// <summary>The tags that get through while <see cref="useFilters"/> is on; an empty list lets all through.</summary>
    public string[] filters = [];

    internal bool Lets(string? tag) => enabled && (!useFilters || filters is [] || filters.Contains(tag));
}
