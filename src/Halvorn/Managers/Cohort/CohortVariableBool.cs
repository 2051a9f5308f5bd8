namespace Halvorn;

/// <summary>A remote switch.</summary>
public sealed class CohortVariableBool(string name, bool defaultValue) : CohortVariable<bool>(name, defaultValue)
{
    protected override bool Retrieve(GameCohortManager manager) => manager.GetBoolValue(Name, DefaultValue);
}
