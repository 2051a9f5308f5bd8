namespace Lumora;

/// <summary>The analytics library that takes named events with parameters.</summary>
public interface IEventAnalytics
{
    bool CollectionEnabled { get; set; }

    /// <summary>Answers on the main thread, on a later frame.</summary>
    void CheckDependencies(Action<DependencyStatus> answered);

    void LogEvent(string name, EventFields parameters);
}
