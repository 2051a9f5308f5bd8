/*
 * Compares the running version with a remote one when the consent flow completes, and shows the
 * popup if the remote one is greater. OnWake registers the running version as the default, so
 * without a remote value there is nothing to update to. When the closable value is false, the
 * close button is hidden and the popup stays up after the trip to the store.
 */
namespace Lumora;

/// <summary>After the consent flow, sends the player to the store when the remote values ask for a newer version.</summary>
public sealed class LMUpdatePopup : Behaviour
{
    private const string VersionKey = "LMVersionToBeUpdated";
    private const string ClosableKey = "LMUpdatePopupClosable";

    public SceneObject popUp = null!;
    public Button UpdateAppButton = null!;
    public Button CloseButton = null!;

    private static bool IsClosable => LMRemoteConfig.GetBooleanValue(ClosableKey);

    /// <summary>
    /// Equal and older remote versions both count as up to date.
    /// </summary>
    public static bool IsAppUpToDate() =>
        VersionUtils.CompareVersions(App.Version, LMRemoteConfig.GetStringValue(VersionKey)) != CompareVersionResult.SecondIsGreater;

    public void ActivatePopup()
    {
        if (IsAppUpToDate() || popUp.ActiveSelf)
            return;

        CloseButton.Owner.SetActive(IsClosable);
        popUp.SetActive(true);
        LMAnalytics.NewDesignEvent("UpdatePopupDisplayed");
    }

    public void GoToStore()
    {
        AppstoreHandler.Instance.openAppInStore();
        if (IsClosable)
            Close();
    }

    public void Close() => popUp.SetActive(false);

    protected override void OnWake()
    {
        LMRemoteConfig.AddDefaultValue(VersionKey, App.Version);
        LMRemoteConfig.AddDefaultValue(ClosableKey, 1);
        LMUserConsent.OnComplete += ActivatePopup;
        Close();
        UpdateAppButton.Clicked += GoToStore;
        CloseButton.Clicked += Close;
    }

    protected override void OnDestroy() => LMUserConsent.OnComplete -= ActivatePopup;
}
