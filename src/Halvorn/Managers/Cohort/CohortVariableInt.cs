namespace Halvorn;

/// <summary>A remote whole number.</summary>
public sealed class CohortVariableInt(string name, int defaultValue) : CohortVariable<int>(name, defaultValue)
{
    protected override int Retrieve(GameCohortManager manager) => manager.GetIntValue(Name, DefaultValue);
}
