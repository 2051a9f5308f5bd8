namespace Halvorn.Editor;

/// <summary>Gives a field a button in an editing tool.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FunctionButtonAttribute(string name = "default") : Attribute
{
    public readonly string buttonName = name;
}
