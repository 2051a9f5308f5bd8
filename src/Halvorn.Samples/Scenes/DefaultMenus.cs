using Corlisk.Content;
using static Corlisk.Content.Kit;
using static Halvorn.TransitionUtils;

namespace Halvorn.Samples;

/// <summary>The framework's seven default menus, dressed and wired.</summary>
internal static class DefaultMenus
{
    private const float Seconds = 0.3f;

    public static void Build() =>
        Page("Menus", CanvasOrder.Panel, Layer(Start(), Progress(), Number(), End(), Lose(), Settings()).Add(out SafeArea _));

    private static RectTransform Start()
    {
        var layer = Layer().Named("Start menu").Add(out DefaultStartMenuPanel panel).Add(out PanelTransitionPosition slide);
        slide.animationDuration = Seconds;
        slide.closedPos = new(-1200, 0);
        slide.lerpType = ELerpType.eInBack;
        layer.With(
            Title("CUBE RUN", 150).Around(Anchor.Center, 0, 420).As(out panel.logoObject),
            Button.Primary("START", out panel.startLevelButton).Around(Anchor.Center, 0, 40));
        panel.closeButton = panel.startLevelButton;
        return layer;
    }

    private static RectTransform Progress()
    {
        var row = Row().At(Anchor.Top, 0, -Space.TopBar).Named("Progress").Add(out DefaultLevelPanel panel).Add(out DefaultLevelSlider bar);
        var fill = Shape(Shapes.Bar(Palette.Brass, 40)).Stretched();
        var track = Shape(Shapes.Box(Palette.Ink, 26), 560, 52).With(Layer(fill).Stretched(Shapes.Line)).Add(out bar.slider);
        bar.slider.Fill = fill;
        panel.enableOnStart = false;
        panel.closeWindowEvent = DefaultLevelPanel.ECloseEvent.eOnFinish;
        panel.levelSlider = bar;
        return row.With(Heading("").Wide(90).As(out bar.currentLevelNumber), track, Heading("").Wide(90).As(out bar.nextLevelNumber));
    }

    private static RectTransform Number() =>
        Heading("", 64).At(Anchor.Top, 0, -60).Add(out DefaultLevelNumberPanel panel).As(out panel.levelNumberText);

    private static RectTransform End()
    {
        var panel = new DefaultEndLevelPanel();
        var popup = Popping(panel, Dialog("WELL RUN", 800, Icon("trophy", 240), Button.Primary("CONTINUE", out panel.continueLevelButton)));
        panel.closeButton = panel.continueLevelButton;
        return popup;
    }

    private static RectTransform Lose()
    {
        var panel = new DefaultLoseLevelPanel();
        var popup = Popping(panel, Dialog("OUCH", 800, Icon("skull", 240), Button.Primary("RESTART", out panel.restartLevelButton)));
        panel.closeButton = panel.restartLevelButton;
        return popup;
    }

    private static RectTransform Settings()
    {
        var menu = new DefaultSettingsMenuPanel();
        var popup = Popping(menu, Dialog("SETTINGS", 800,
            Option("sound", "Sounds", out menu.soundsToggle),
            Option("music", "Music", out menu.musicToggle),
            Option("haptics", "Haptics", out menu.hapticsToggle),
            Button.Primary("DONE", out menu.closeButton)));
        var gear = Button.Square("gear", out var button).At(Anchor.TopLeft, Space.M, -Space.M).Add(out DefaultSettingsButtonPanel opener);
        (opener.settingsButton, opener.settingsPanel) = (button, menu);
        return Layer(gear, popup);
    }

    private static RectTransform Option(string icon, string name, out IToggle option)
    {
        var row = Well(Icon(icon), Body(name), Spacer(), Switch(out var toggle).Named(name)).Wide(700);
        toggle.IsOn = true;
        option = row.Owner.Add(new ToggleCheckbox { toggle = toggle, isOn = true });
        return row;
    }

    /// <summary>It is active, so that it wakes and subscribes, and then hides itself.</summary>
    private static RectTransform Popping(Panel panel, RectTransform dialog)
    {
        var layer = Layer(Backdrop().As(out Image backdrop), dialog).Named(panel.GetType().Name);
        (panel.enableOnStart, panel.disableInteractionDuringTransition) = (false, true);
        layer.Owner.Add(panel);
        layer.Owner.Add(
            new PanelTransitionAlphaBlending { animationDuration = Seconds, images = [backdrop], opennedAlpha = backdrop.Alpha });
        layer.Owner.Add(new PanelTransitionScale
        {
            animationDuration = Seconds,
            basedAffectedTransform = dialog,
            openScale = Vector2.One,
            lerpType = ELerpType.eOutCubic,
        });
        return layer;
    }
}
