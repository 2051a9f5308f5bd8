/*
 * On the manager, Show asks the active module to open its form; on a module, it tells listeners
 * that this was done.
 */
namespace Lumora;

/// <summary>What the GDPR step announces.</summary>
public sealed class LMGdprCallbacks : LMModuleCallbacks
{
    public event Action? Show;

    public event Action<LMGDPRStatus>? OnConsentUpdated;

    public override void Clear()
    {
        base.Clear();
        Show = null;
    }

    internal void RaiseShow() => Show?.Invoke();

    internal void RaiseConsentUpdated(LMGDPRStatus status) => OnConsentUpdated?.Invoke(status);
}
