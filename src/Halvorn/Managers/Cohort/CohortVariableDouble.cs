namespace Halvorn;

/// <summary>A remote double-precision number.</summary>
public sealed class CohortVariableDouble(string name, double defaultValue) : CohortVariable<double>(name, defaultValue)
{
    protected override double Retrieve(GameCohortManager manager) => manager.GetDoubleValue(Name, DefaultValue);
}
