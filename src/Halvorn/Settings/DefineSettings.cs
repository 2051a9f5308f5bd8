namespace Halvorn.Defines;

/// <summary>Describes a build switch to the framework's tools.</summary>
public sealed class DefineSettings(DefinePlatform platform, string defineTooltip, int labelIndex)
{
    public readonly DefinePlatform supportedPlatform = platform;
    public readonly string tooltip = defineTooltip;
    public readonly int label = labelIndex;
}
