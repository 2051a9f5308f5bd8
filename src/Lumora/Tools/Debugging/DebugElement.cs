namespace Lumora;

/// <summary>A page of the debug overlay: a module's name and the template of its panel.</summary>
public sealed record DebugElement(string moduleName, Template? debugPanel);
