using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The modal dialog and the short notice, which serve every scene.</summary>
public static class DialogScreens
{
    private const float NoticeSeconds = 1.6f;

    public static PopupWindow Window()
    {
        var page = Page("Popup window", CanvasOrder.Dialog).Add(out PopupWindow window);
        var backdrop = Backdrop();
        var dialog = Dialog("", 880,
            Body("", 48).Wrapped(760).As(out window.messageText),
            Gap(Space.XS),
            Row(Space.M,
                Button.Secondary("NO", out window.declineButton).Named("Decline").Wide(370),
                Button.Primary("OK", out window.acceptButton).Named("Accept").Wide(370)),
            Button.Link("NEVER", out window.neverButton).Named("Never")).As(out window.titleText);

        page.With(Layer(backdrop, dialog).Hidden().As(out window.content)).Animated(
            Motion.Named("Open").Sound("Sfx_UI_Pop").FadeIn(backdrop).PopIn(dialog),
            Motion.Named("Close").FadeOut(backdrop).PopOut(dialog));
        return window;
    }

    public static GlobalMessagePopup Notice()
    {
        var page = Page("Notice", CanvasOrder.Notice).Add(out GlobalMessagePopup popup);
        // A band over the whole top bar, which holds no title or price on any screen: the gear and the wallet come back once it
        // fades, rather than peeping out at its ends.
        var notice = Row(Space.M, Icon("warning", 92), Heading("", 52).Wrapped(700).As(out popup.globalMessageText))
            .Sized(1080 - 2 * Space.S, Space.TopBar - Space.S).Aligned(Anchor.Center)
            .On(Shapes.Box(Palette.Ink, 44, Palette.Brass))
            .Around(Anchor.Top, 0, -Space.TopBar / 2).Hidden();
        var show = Motion.Named("ScaleUp").Sound("Sfx_UI_Denied").FadeIn(notice).PopIn(notice)
            .FadeOut(notice, NoticeSeconds).Hide(notice, NoticeSeconds + Motion.Pop);
        page.With(notice.Animated(show).As(out popup.popMessageAnimator));
        return popup;
    }
}
