namespace Halvorn;

/// <summary>A named remote value, which reads as its default until the cohort manager has a handler.</summary>
public abstract class CohortVariable<T>(string name, T defaultValue)
{
    public string Name { get; } = name;

    public T DefaultValue { get; } = defaultValue;

    /// <summary>The value now: it is asked for again at every read.</summary>
    public T Get => RetrieveValue();

    public T RetrieveValue() => GameCohortManager.IsValid() ? Retrieve(GameCohortManager.Instance) : DefaultValue;

    public override string ToString() => $"{Get}";

    protected abstract T Retrieve(GameCohortManager manager);
}
