namespace Halvorn;

/// <summary>A source of remote values.</summary>
public abstract class CohortHandler : ManagerModules.ManagerHandler
{
    public abstract bool IsAvailable { get; }

    public abstract void Initialize();

    public abstract int GetIntValue(string id, int defaultValue);

    public abstract float GetFloatValue(string id, float defaultValue);

    public abstract double GetDoubleValue(string id, double defaultValue);

    public abstract bool GetBoolValue(string id, bool defaultValue);

    public abstract string GetStringValue(string id, string defaultValue);
}
