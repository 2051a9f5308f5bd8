namespace Halvorn.Editor;

/// <summary>Shows a field as text in an editing tool.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowAsStringAttribute : Attribute;
