/*
 * Hands the device a store link for the given id, or for the running game when none is given; in
 * the editor it only logs a message.
 */
namespace Lumora.Tools.Utils;

/// <summary>Opens a page of the device's store.</summary>
public sealed class AppstoreHandler : LMSingleton<AppstoreHandler>
{
    public void openAppInStore() => openAppInStore(App.Identifier);

    public void openAppInStore(string id)
    {
        if (CurrentPlatform.Is(Platform.Editor))
            Journal.Info("AppstoreHandler:: Cannot open Appstore in Editor.");
        else
            Vendors.Device.OpenInAppStore("market://details?id=" + id, appstoreClosed);
    }

    private static void appstoreClosed() => Journal.Info("AppstoreHandler:: Appstore closed.");
}
