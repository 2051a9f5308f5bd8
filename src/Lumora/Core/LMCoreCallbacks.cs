/*
 * Adds the announcement of removed ads to the module callbacks; LMCore raises it once its set of
 * removed formats is up to date.
 */
namespace Lumora;

/// <summary>What the core announces.</summary>
public sealed class LMCoreCallbacks : LMModuleCallbacks
{
    public event Action? OnAdsRemoved;

    public override void Clear()
    {
        base.Clear();
        OnAdsRemoved = null;
    }

    internal void RaiseAdsRemoved() => OnAdsRemoved?.Invoke();
}
