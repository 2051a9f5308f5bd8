namespace Halvorn.Editor;

/// <summary>Shows a field in an editing tool only while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnPlayAttribute : Attribute;
