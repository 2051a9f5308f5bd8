namespace Halvorn;

/// <summary>Leaves a method out of <see cref="ExceptionExtensions.GetStackTraceWithoutHiddenMethods"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HideFromStackTraceAttribute : Attribute;
