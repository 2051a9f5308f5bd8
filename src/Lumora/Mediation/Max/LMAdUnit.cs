namespace Lumora;

/// <summary>An ad unit beyond the default one of its format.</summary>
public sealed class LMAdUnit
{
    public string unitId = "";
    public LMAdType adType;
    public LMPlatform platform;

    public static LMPlatform RunningPlatform => CurrentPlatform.Is(Platform.IOS) ? LMPlatform.IOS : LMPlatform.Android;
}
