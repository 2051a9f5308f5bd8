namespace Halvorn.Editor;

/// <summary>Hides a field from an editing tool.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HiddenAttribute : Attribute;
