namespace Halvorn.Editor;

/// <summary>Lets an editing tool choose exactly one layer for a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UniqueLayerAttribute : Attribute;
