namespace Engine;

/// <summary>Behaviours with a lower order wake, start and update first. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WakeOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
