using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The frame of the main menu: four sliding tabs, their buttons, the play button, the wallet and the settings.</summary>
public sealed class MenuShell
{
    /// <summary>How far above the bottom of the screen the middle of the play button is.</summary>
    public const float PlayHeight = Space.TabBar + 150;

    /// <summary>How far the plate of the open tab's button rises above the bar.</summary>
    public const float TabRise = 36;

    private const float ButtonWidth = 256;
    private const float ButtonHeight = Space.TabBar - 2 * Space.S;

    private readonly RectTransform pages = Layer().Named("Tabs");
    private readonly RectTransform buttons = Row(10).Named("Tab buttons").At(Anchor.Bottom, 0, Space.S);
    private int selected;

    /// <summary>The side that the next tab comes in from: 1 is the right.</summary>
    private float side = 1;

    public MenuShell()
    {
        var bar = TabBar = Backdrop(Palette.Ink).Named("Tab bar").With(buttons);
        bar.AnchorMax = Anchor.BottomRight;
        bar.OffsetMax = new Vector2(0, Space.TabBar);
        Root = Page("Main menu", CanvasOrder.Menu, pages, bar, SettingsScreen.Opener(SettingsPanel.ButtonLayout.Default));
        Menu = Root.Owner.Add<MainMenu>();
        Page("Wallet", CanvasOrder.Wallet, Widgets.Wallet(out _));

        Shop = AddTab("Shop", "SHOP", "bag", unlockLevel: 3);
        Weapons = AddTab("Weapons", "WEAPONS", "pistol");
        Map = AddTab("Map", "CITY", "pin");
        Crew = AddTab("Crew", "CREW", "hat", unlockLevel: 2);
        Menu.defaultTabButtonSelected = Map.Button;
        selected = Menu.menuSelectionButtons.IndexOf(Map.Button);

        var play = Button.Colored(Palette.Green, "PLAY", out Menu.playButton, textSize: 104).Sized(520, 180);
        Map.Page.With(play.Glinting().Entering(Motion.Named("Enter").Scale(play, 0.6f, 1, curve: Motion.Overshoot))
            .Around(Anchor.Bottom, 0, PlayHeight));
    }

    /// <summary>The menu's canvas, in front of the tabs.</summary>
    public RectTransform Root { get; }

    public MainMenu Menu { get; }

    /// <summary>The strip of tab buttons along the bottom.</summary>
    public RectTransform TabBar { get; }

    public Tab Shop { get; }

    public Tab Weapons { get; }

    public Tab Map { get; }

    public Tab Crew { get; }

    private static RectTransform Face(string name, string icon, MenuSelectionButton select, MenuSelectButtonLocker locker)
    {
        var plate = Shape(Shapes.Plate(Palette.Brass, 32)).Stretched(new Insets(0, -TabRise, 0, 0)).Hidden();
        var picture = Icon(icon, 92).Around(Anchor.Center, 0, 26);
        var caption = Heading(name, 32).Around(Anchor.Bottom, 0, 40);
        var badge = Badge().Around(Anchor.TopRight, -Space.M, -Space.S).Hidden().As(out select.notificationObject);
        var face = Shape(Shapes.Plate(Palette.Night, 32), ButtonWidth, ButtonHeight).With(
            plate,
            Layer(picture, caption, Heading(name, 40).Around(Anchor.Bottom, 0, 46).As(out select.text), badge)
                .As(out locker.unlockedGraphic),
            Layer(Icon("lock", 76).Around(Anchor.Center, 0, 26), Caption("", 30).Around(Anchor.Bottom, 0, 40).As(out locker.lockedText))
                .As(out locker.lockedGraphic));

        return face.Animated(
            Motion.Named(select.selectButtonAnimId).Show(plate).Hide(caption)
                .Scale(picture, 1, 1.3f, Motion.Quick, curve: Motion.Overshoot).MoveTo(picture, new(0, 50), Motion.Quick),
            Motion.Named(select.unselectButtonAnimId).Hide(plate).Show(caption)
                .Scale(picture, null, 1, Motion.Quick).MoveTo(picture, new(0, 26), Motion.Quick)).As(out select.animator);
    }

    private Tab AddTab(string name, string caption, string icon, int unlockLevel = 0)
    {
        var content = Layer().Named("Content");
        var select = new MenuSelectionButton { associatedTab = SlidingPage(name, content) };
        var locker = new MenuSelectButtonLocker { unlockLevel = unlockLevel };
        var element = Button.Of(Face(caption, icon, select, locker), out select.button).Named($"{name} button").As(out ControlFeel feel);
        feel.sound = "Sfx_UI_Tab";
        feel.greysWhenDisabled = false;
        feel.refuses = () => locker.MenuLocked;
        element.Owner.Add(select);
        element.Owner.Add(locker);
        buttons.With(element);

        var index = Menu.menuSelectionButtons.Count;
        select.OnClicked += _ => (side, selected) = (index > selected ? 1 : -1, index);
        Menu.menuSelectionButtons.Add(select);
        return new Tab(select, select.associatedTab.RectTransform, content);
    }

    private MenuTab SlidingPage(string name, RectTransform content)
    {
        var page = Layer(content).Named($"{name} tab").Add(out MenuTab tab).Add(out tab.canvasGroup);
        UIAnimation Slide(string id, bool inward, float seconds) =>
            Motion.Named(id).Track(new PageSlide(inward, () => side), page, seconds);

        pages.With(page.Animated(
            Slide(tab.appearAnimationId, inward: true, Motion.Pop),
            Slide(tab.appearInstantAnimationId, inward: true, 0),
            Slide(tab.disappearAnimationId, inward: false, Motion.Pop),
            Slide(tab.disappearInstantAnimationId, inward: false, 0)).As(out tab.animator));
        return tab;
    }

    /// <summary>A tab's button, the screen-sized page that slides, and the layer of it that the tab's screen fills.</summary>
    public sealed record Tab(MenuSelectionButton Button, RectTransform Page, RectTransform Content);

    /// <summary>Slides a page in from one side or out to the other, and leaves it unpainted while it is out of sight.</summary>
    private sealed class PageSlide(bool inward, Func<float> entrySide) : UIAnimationTrack
    {
        private float side;

        public override void Reset() => Update(1);

        protected override bool Begin()
        {
            side = entrySide();
            Update(0);
            return true;
        }

        protected override void Update(float progress)
        {
            var away = inward ? 1 - progress : -progress;
            target.AnchoredPosition = new Vector2(side * away * target.Size.X, 0);
            target.Get<CanvasGroup>().Alpha = MathF.Abs(away) < 1 ? 1 : 0;
        }
    }
}
