/*
 * Builds two notices, one for a lost connection and one for a new version, each as a template that
 * returns its popup component. Notice gives them a common layout and takes the buttons as its last
 * arguments.
 */
using Lumora;
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The two popups that remote values can switch on.</summary>
public static class SdkPopups
{
    public static Template<LMNoInternetPopup> NoInternet { get; } = new("No internet popup", () =>
    {
        // Add runs before the arguments of With are worked out, so the popup already exists when
        // its button field is written.
        Page("No internet popup", CanvasOrder.Consent).Add(out LMNoInternetPopup popup).With(
            Notice("NO CONNECTION", "warning", "The wires are down. Check your connection and try again.",
                Button.Primary("RETRY", out popup.TryConnectionButton, "reload")).As(out popup.popUp));
        return popup;
    });

    public static Template<LMUpdatePopup> Update { get; } = new("Update popup", () =>
    {
        Page("Update popup", CanvasOrder.Consent).Add(out LMUpdatePopup popup).With(
            Notice("NEW EDITION", "gift", "A newer version of the game is waiting in the store.",
                Button.Primary("UPDATE", out popup.UpdateAppButton), Button.Close(out popup.CloseButton)).As(out popup.popUp));
        return popup;
    });

    /// <summary>
    /// The buttons follow the message in the order given, below a small gap.
    /// </summary>
    private static RectTransform Notice(string title, string icon, string message, params IEnumerable<RectTransform> buttons) =>
        Popup(Dialog(title, 880, [Icon(icon, 200), Body(message, 48).Wrapped(760), Gap(Space.XS), .. buttons]));
}
