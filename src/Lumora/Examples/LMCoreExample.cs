namespace Lumora;

/// <summary>Shows how game code hooks the core.</summary>
public sealed class LMCoreExample : Behaviour
{
    protected override void OnWake()
    {
        LumoraSDK.Callbacks.Initialization += OnInitialization;
        LumoraSDK.Callbacks.OnInitialized += OnInitialized;
        LumoraSDK.Callbacks.OnAdsRemoved += OnAdsRemoved;
    }

    protected override void OnDestroy()
    {
        LumoraSDK.Callbacks.Initialization -= OnInitialization;
        LumoraSDK.Callbacks.OnInitialized -= OnInitialized;
        LumoraSDK.Callbacks.OnAdsRemoved -= OnAdsRemoved;
    }

    private void OnInitialization() { }

    private void OnInitialized(bool success) { }

    private void OnAdsRemoved() { }
}
