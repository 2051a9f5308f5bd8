namespace Engine;

/// <summary>Limits an authored text, or each of a list of them, to some names, so that a misspelt one is told with its line.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class OneOfAttribute : Attribute
{
    public abstract IEnumerable<string> Names { get; }
}
