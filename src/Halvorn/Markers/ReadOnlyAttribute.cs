namespace Halvorn.Editor;

/// <summary>Shows a field in an editing tool without letting it be changed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
