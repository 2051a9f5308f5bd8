namespace Halvorn;

/// <summary>The platforms that a build switch applies to.</summary>
[Flags]
public enum DefinePlatform
{
    Android = 1,
    IOS = 2,
    All = int.MaxValue,
}
