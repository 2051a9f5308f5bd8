/*
 * Builds the start, progress, level number, win, lose and settings menus as one page of layers.
 * Each method makes the elements, hands their buttons, labels and toggles to a framework panel
 * through out arguments, and returns the element to be placed. The win, lose and settings dialogs
 * share Popping, which puts a backdrop behind them and adds the fade and the scaling.
 */
using static Halvorn.Sample.Widgets;
using static Halvorn.TransitionUtils;

namespace Halvorn.Sample;

/// <summary>The framework's seven default menus, dressed and wired.</summary>
internal static class DefaultMenus
{
    private const float Seconds = 0.3f;

    /// <summary>
    /// The settings come last in the layer, so that their gear and dialog lie over the other menus.
    /// </summary>
    public static void Build() =>
        Page("Menus", MenuOrder, Layer(Start(), Progress(), Number(), End(), Lose(), Settings()).Add(out SafeArea _));

    private static RectTransform Start()
    {
        var layer = Layer().Named("Start menu").Add(out DefaultStartMenuPanel panel).Add(out PanelTransitionPosition slide);
        slide.animationDuration = Seconds;
        slide.closedPos = new(-1200, 0);
        slide.lerpType = ELerpType.eInBack;
        layer.With(
            Text("CUBE RUN", 150, Accent).Around(Anchor.Center, 0, 420).As(out panel.logoObject),
            Button("START", out panel.startLevelButton).Around(Anchor.Center, 0, 40));
        // One button has both roles: the press that starts the level also closes this menu.
        panel.closeButton = panel.startLevelButton;
        return layer;
    }

    private static RectTransform Progress()
    {
        var row = Row().At(Anchor.Top, 0, -170).Named("Progress").Add(out DefaultLevelPanel panel).Add(out DefaultLevelSlider bar);
        var fill = Box(Accent, radius: 20).Stretched();
        // The radii are half the heights, which gives round ends: 26 for the track's 52, and 20
        // for the fill, which is 52 - 2 * 6 = 40 high inside its margin. Change a height or the
        // margin and the radius must follow.
        var track = Box(Ink, 560, 52, radius: 26).With(Layer(fill).Stretched(6)).Add(out bar.slider);
        bar.slider.Fill = fill;
        panel.enableOnStart = false;
        panel.closeWindowEvent = DefaultLevelPanel.ECloseEvent.eOnFinish;
        panel.levelSlider = bar;
        // Both labels begin empty and are handed to the slider component, which holds them as its
        // current and next level numbers.
        return row.With(Text("", 54).Wide(90).As(out bar.currentLevelNumber), track, Text("", 54).Wide(90).As(out bar.nextLevelNumber));
    }

    private static RectTransform Number() =>
        Text("", 64).At(Anchor.Top, 0, -60).Add(out DefaultLevelNumberPanel panel).As(out panel.levelNumberText);

    private static RectTransform End()
    {
        // The panel has to exist before its dialog, because building the button writes it straight
        // into the panel's field. Popping then puts the finished panel on the layer's object.
        var panel = new DefaultEndLevelPanel();
        var popup = Popping(panel, Dialog("WELL RUN", 800, Text("The street is behind you."), Button("CONTINUE", out panel.continueLevelButton)));
        panel.closeButton = panel.continueLevelButton;
        return popup;
    }

    private static RectTransform Lose()
    {
        var panel = new DefaultLoseLevelPanel();
        var popup = Popping(panel, Dialog("OUCH", 800, Text("A house got in the way."), Button("RESTART", out panel.restartLevelButton, Stop)));
        panel.closeButton = panel.restartLevelButton;
        return popup;
    }

    private static RectTransform Settings()
    {
        // Made first for the same reason as in End: the options and the button below fill its
        // fields while the dialog is being built.
        var menu = new DefaultSettingsMenuPanel();
        var popup = Popping(menu, Dialog("SETTINGS", 800,
            Option("Sounds", out menu.soundsToggle),
            Option("Music", out menu.musicToggle),
            Option("Haptics", out menu.hapticsToggle),
            Button("DONE", out menu.closeButton)));
        var face = Box(Slate, 116, 116).With(Glyph(GearGlyph, 76, Paper).Around(Anchor.Center));
        var gear = Press(face, out var button).Named("gear").At(Anchor.TopLeft, 28, -28).Add(out DefaultSettingsButtonPanel opener);
        (opener.settingsButton, opener.settingsPanel) = (button, menu);
        // The gear is a sibling of the popup and not its child, so it can still be pressed while
        // the popup is hidden. Coming first, it lies beneath the backdrop once the popup is open.
        return Layer(gear, popup);
    }

    private static RectTransform Option(string name, out IToggle option)
    {
        var row = Row(Text(name, 52).Aligned(Anchor.Left).Wide(540), Checkbox(out var toggle).Named(name));
        // The checkbox and the adapter below both start as on, so that what is shown and what the
        // menu reads agree.
        toggle.IsOn = true;
        // The menu knows its options as IToggle, so it is given this adapter and not the checkbox
        // itself.
        option = row.Owner.Add(new ToggleCheckbox { toggle = toggle, isOn = true });
        return row;
    }

    /// <summary>It is active, so that it wakes and subscribes, and then hides itself.</summary>
    private static RectTransform Popping(Panel panel, RectTransform dialog)
    {
        var layer = Layer(Backdrop(Ink.WithAlpha(0.8f)).As(out Image backdrop), dialog).Named(panel.GetType().Name);
        (panel.enableOnStart, panel.disableInteractionDuringTransition) = (false, true);
        // Added after the flags are set, so that they are in place by the time the panel wakes.
        layer.Owner.Add(panel);
        // The open alpha is taken from the backdrop's own, so the fade ends at the see-through
        // tint given above and not at full opacity. A new tint needs no change here.
        layer.Owner.Add(
            new PanelTransitionAlphaBlending { animationDuration = Seconds, images = [backdrop], opennedAlpha = backdrop.Alpha });
        // The dialog alone is scaled; the backdrop goes on covering the whole screen while it
        // grows.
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
