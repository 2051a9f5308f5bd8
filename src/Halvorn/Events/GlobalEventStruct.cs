namespace Halvorn;

/// <summary>The key of a global event: two keys are the same event only when both number and name are equal.</summary>
public readonly record struct GlobalEventStruct(int Value, string Name);
