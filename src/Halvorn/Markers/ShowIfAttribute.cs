namespace Halvorn.Editor;

/// <summary>Shows a field in an editing tool only while another field has one of some values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowIfAttribute(string fieldToCheck, bool inverse, params object[] compareValues) : Attribute
{
    public string FieldToCheck => fieldToCheck;
    public bool Inverse => inverse;
    public string[] CompareValues { get; } = Array.ConvertAll(compareValues, value => $"{value}".ToUpperInvariant());
}
