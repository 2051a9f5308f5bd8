/*
 * Registers one listener per listed ad format, each of which drops its first argument and calls
 * report with a fixed name, such as INTER for interstitials; Dispose takes them off again.
 */
namespace Lumora;

/// <summary>Until it is disposed, passes on each impression with the name that analytics knows its format by.</summary>
internal sealed class ImpressionReporter : IDisposable
{
    /// <summary>
    /// Kept because removal needs the same delegates that were added; a lambda written out again
    /// would be a different one.
    /// </summary>
    private readonly (LMAdType Format, Action<string, LMAdInfo> Handler)[] handlers;

    public ImpressionReporter(Action<string, LMAdInfo> report)
    {
        handlers =
        [
            (LMAdType.Interstitial, (_, ad) => report("INTER", ad)),
            (LMAdType.Banner, (_, ad) => report("BANNER", ad)),
            (LMAdType.Rewarded, (_, ad) => report("REWARDED", ad)),
            (LMAdType.CROSSPROMO, (_, ad) => report("XPROMO", ad)),
            (LMAdType.MREC, (_, ad) => report("MREC", ad)),
        ];
        foreach (var (format, handler) in handlers)
            LMMediation.Callbacks.AddImpressionListener(handler, format);
    }

    public void Dispose()
    {
        foreach (var (_, handler) in handlers)
            LMMediation.Callbacks.RemoveImpressionListener(handler);
    }
}
