namespace Halvorn;

/// <summary>Names the templates of the framework's debug interfaces.</summary>
public sealed class FrameworkDebugInterfaceData : GlobalSettings<FrameworkDebugInterfaceData>
{
    public Template<DebugAdsDisplay>? adsInterfaceTemplate;

    public Template<DebugAdsDisplay>? AdsInterfaceTemplate => adsInterfaceTemplate;
}
