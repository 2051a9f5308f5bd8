namespace Halvorn.Editor;

/// <summary>Offers the subclasses of a type for a field in an editing tool.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SubclassTypeSelectAttribute(Type type, bool canSelectNone = false) : Attribute
{
    public Type SelectedType => type;
    public bool CanSelectNone => canSelectNone;
}
