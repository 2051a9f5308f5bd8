/*
 * Builds the popup on a page of its own and hands its buttons and content to a FacebookPopup,
 * which it returns for the caller to drive.
 */
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The one-time invitation to the game's social page.</summary>
public static class SocialScreen
{
    public static FacebookPopup Build()
    {
        var page = Page("Social popup", CanvasOrder.Panel).Add(out FacebookPopup popup);
        popup.displayLevel = 8;
        // The popup component has to exist before this statement, since the buttons are written
        // straight into its fields.
        page.With(Popup(Dialog("JOIN THE FAMILY", 880,
            Group(Sunburst(460, Palette.Brass.WithAlpha(0.6f)), Icon("friends", 260)).Sized(300),
            Body("News from the streets, tips from the old hands and a first look at what comes next.").Wrapped(720),
            Button.Primary("VISIT OUR PAGE", out popup.facebookButton).Wide(720),
            Button.Link("Not now", out popup.closeButton))).As(out popup.panelContent));
        return popup;
    }
}
