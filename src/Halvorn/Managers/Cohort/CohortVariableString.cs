namespace Halvorn;

/// <summary>A remote text.</summary>
public sealed class CohortVariableString(string name, string defaultValue) : CohortVariable<string>(name, defaultValue)
{
    protected override string Retrieve(GameCohortManager manager) => manager.GetStringValue(Name, DefaultValue);
}
