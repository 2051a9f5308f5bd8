namespace Halvorn.Editor;

/// <summary>Locks a field in an editing tool while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LockOnPlayAttribute : Attribute;
