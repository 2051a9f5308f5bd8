namespace Halvorn.Sample;

/// <summary>A component that does not fit an <see cref="InterfaceContainer"/>.</summary>
public sealed class NotBaseComponent : Component;
