namespace Halvorn;

/// <summary>A remote single-precision number.</summary>
public sealed class CohortVariableFloat(string name, float defaultValue) : CohortVariable<float>(name, defaultValue)
{
    protected override float Retrieve(GameCohortManager manager) => manager.GetFloatValue(Name, DefaultValue);
}
