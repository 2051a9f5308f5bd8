namespace Lumora;

/// <summary>Records named events in "events.jsonl", while collection is enabled.</summary>
public sealed class LocalEventAnalytics : IEventAnalytics
{
    private readonly LocalRecord record = new("events");

    public bool CollectionEnabled { get; set; }

    /// <summary>What the dependency check finds.</summary>
    public DependencyStatus Dependencies { get; init; } = DependencyStatus.Available;

    public void CheckDependencies(Action<DependencyStatus> answered) => MainThread.Post(() => answered(Dependencies));

    public void LogEvent(string name, EventFields parameters)
    {
        if (CollectionEnabled)
            record.Append(name, parameters);
    }
}
