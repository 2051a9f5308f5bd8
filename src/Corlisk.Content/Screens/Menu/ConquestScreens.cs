/*
 * Builds three popups, each on its own page, and returns the component with its texts, buttons and
 * content already assigned. District and City differ only in title, icon and the values set on the
 * popup they pass to Reward, which does the rest of the work. NewCity has its own layout: a dialog
 * low on the screen over a thin backdrop. Names and amounts start as empty texts for the popup to
 * fill in.
 */
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The map's popups: the rewards for a district and for a city, and the arrival in a new one.</summary>
public static class ConquestScreens
{
    /// <summary>
    /// Names the motion on every page here and also the one on the reward's CONTINUE button, so a
    /// change reaches them all.
    /// </summary>
    private const string Appear = "Appear";

    public static PopupEndChapter District() => Reward("DISTRICT TAKEN", "flag", new() { rewardAmount = 300 });

    public static PopupEndChapter City() => Reward("CITY CONQUERED", "trophy", new() { rewardAmount = 1500, isEndCity = true });

    public static PopupNewCity NewCity()
    {
        var popup = new PopupNewCity
        {
            showCloseButtonTiming = 0.5f,
            firstCityBriefing = "Three families have carved it up.\nTake it back, street by street.",
            defaultCityBriefing = "New city, new life.\nConquer all three of its districts.",
        };
        // At a quarter of full alpha, the ink only dims what lies behind, so the city stays in
        // view above the dialog.
        var backdrop = Backdrop(Palette.Ink.WithAlpha(0.25f));
        var dialog = Dialog("WELCOME TO", 940,
            Title("", 100).Tinted(Palette.Brass).Sized(840, 120).As(out popup.cityTitle),
            Body("", 42).Wrapped(840).As(out popup.cityBriefing),
            Group(Button.Primary("LET'S GO", out popup.closeButton)).Sized(580, 160)).Around(Anchor.Bottom, 0, Space.TabBar + 320);

        Page("New city", CanvasOrder.Panel, Layer(backdrop, dialog).As(out popup.content))
            .Animated(Motion.Named(Appear).Sound("Sfx_UI_Banner").FadeIn(backdrop).PopIn(dialog)).Owner.Add(popup);
        return popup;
    }

    /// <summary>
    /// Completes a popup that already carries its amount and, for a city, isEndCity; those fields
    /// are left as they came.
    /// </summary>
    private static PopupEndChapter Reward(string title, string icon, PopupEndChapter popup)
    {
        popup.timeBeforeMoneyAnim = 0.9f;
        popup.moneyAnimDuration = 0.8f;
        var backdrop = SunburstBackdrop(alpha: 0.96f, raysY: 280);
        var ribbon = Ribbon(title).Around(Anchor.Center, 0, 620);
        var prize = Group(Glow(760, Palette.Brass.WithAlpha(0.55f)), Icon(icon, 380)).Around(Anchor.Center, 0, 280);
        var name = Title("", 92).Sized(960, 120).Around(Anchor.Center, 0, -10).As(out popup.districtNameText);
        var money = Row(
            Icon("cash-stack", 150).As(out popup.moneySpawn),
            Title("", 130).Tinted(Palette.Money).As(out popup.rewardAmountText)).Around(Anchor.Center, 0, -180);
        var more = Button.Ad("x2", out popup.rewardedButton).As(out popup.multiplicatorText).Wide(400).Around(Anchor.Bottom, 0, 420);
        var onward = Button.Primary("CONTINUE", out popup.continueButton).Around(Anchor.Bottom, 0, 235);
        // Has a motion of its own, apart from the page's, so playing the page's Appear through
        // popup.animator doesn't bring in this button.
        onward.Animated(Motion.Named(Appear).PopIn(onward));

        // The delays bring the parts in one after another. The money starts at 0.35 and the ad
        // button at 0.5, both below the 0.9 set as timeBeforeMoneyAnim.
        var appear = Motion.Named(Appear).Sound("Sfx_UI_Win").FadeIn(backdrop).PopIn(ribbon)
            .PopIn(prize, 0.1f).PopIn(name, 0.2f).PopIn(money, 0.35f).PopIn(more, 0.5f);
        var page = Page(title, CanvasOrder.Panel, Layer(backdrop, prize, ribbon, name, money, more, onward).As(out popup.content));
        popup.animator = page.Animated(appear).Get<UIAnimator>();
        return page.Owner.Add(popup);
    }
}
