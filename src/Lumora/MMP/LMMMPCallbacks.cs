/*
 * Lets code in this assembly raise deep-link and attribution notices to subscribers; without a
 * listener a raise does nothing, and nothing is replayed later.
 */
namespace Lumora;

/// <summary>What the attribution modules announce.</summary>
public sealed class LMMMPCallbacks : LMModuleCallbacks
{
    public event Action<string>? OnDeferredDeepLink;

    public event Action<LMAttributionInfo>? OnAttributionChanged;

    internal void RaiseDeepLink(string url) => OnDeferredDeepLink?.Invoke(url);

    internal void RaiseAttribution(LMAttributionInfo info) => OnAttributionChanged?.Invoke(info);
}
