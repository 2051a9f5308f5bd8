namespace Lumora;

/// <summary>The listeners to the notices of one ad format.</summary>
internal sealed class FormatNotices
{
    public Action<LMAdInfo>? Loaded;
    public Action? FailedToLoad;
    public Action<LMAdInfo>? Displayed;
    public Action<LMAdInfo>? FailedToDisplay;
    public Action<LMAdInfo>? Clicked;
    public Action<string, LMAdInfo>? Impression;
    public Action<LMAdInfo>? RewardReceived;
    public Action<LMAdInfo>? Closed;
}
