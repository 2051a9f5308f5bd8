/*
 * Passes the first Initialize call on to the consent library, whose callback records the status
 * before raising OnInitializationComplete, so handlers already see IsInitialized as true.
 */
namespace Lumora;

/// <summary>Starts, once, the library through which consent forms are reached.</summary>
public sealed class LMGoogleMobileAdsSDK : LMSingleton<LMGoogleMobileAdsSDK>
{
    private bool isRequested;

    public event Action<string>? OnInitializationComplete;

    public bool IsInitialized { get; private set; }

    public string Status { get; private set; } = "";

    public void Initialize()
    {
        if (isRequested)
            return;

        // Set before the start, so a call made while the library is still starting returns early
        // too.
        isRequested = true;
        var testDevice = LMGoogleUMPSettings.settings is { TestMode: true, TestDeviceID: { Length: > 0 } id } ? id : null;
        Vendors.ConsentForms.Start(testDevice, status =>
        {
            (Status, IsInitialized) = (status, true);
            OnInitializationComplete?.Invoke(status);
        });
    }
}
