/*
 * Checks that the stock menu panels follow the global game events and send the right ones back.
 * Menu builds a panel that starts closed, and Hear records the names of chosen events in the order
 * they are dispatched. The tests then dispatch events or click, step the host so the panels can
 * react, and compare which objects are active with what was heard. The level slider and the
 * haptics toggle are checked without game events.
 */
using static Halvorn.GlobalEvent.Game;

namespace Halvorn.Tests;

public sealed class MenuTests
{
    [Fact]
    public void The_level_panels_open_and_close_on_the_game_events_and_move_the_game_on() => Launch.Fresh(host =>
    {
        var heard = Hear(GoToNextLevel, LevelRestart);
        var level = Menu(new DefaultLevelPanel { closeWindowEvent = DefaultLevelPanel.ECloseEvent.eOnFinish });
        var end = Menu(new DefaultEndLevelPanel());
        // The button is a sibling of the panels, so its own active state does not hang on the lose
        // panel's.
        var restart = RectTransform.Create("Restart", end.Transform.Parent).Owner.Add<Button>();
        var lose = Menu(new DefaultLoseLevelPanel { restartLevelButton = restart });
        host.Step();
        Panel[] panels = [level, end, lose];

        // The rows depend on their order, as each starts from the panels the row before left open.
        // The text joins the type names of the active panels, so an empty one means that none is
        // shown.
        foreach (var (happening, shown) in new (Action, string)[]
        {
            (() => GlobalGameEvents.DispatchEvent(StartLevel), "DefaultLevelPanel"),
            (() => GlobalGameEvents.DispatchEvent(LevelFinished), "DefaultEndLevelPanel"),
            (end.ForceClosePanel, ""),
            (() => GlobalGameEvents.DispatchEvent(StartLevel), "DefaultLevelPanel"),
            (() => GlobalGameEvents.DispatchEvent(LevelLose), "DefaultLoseLevelPanel"),
            (restart.Click, "DefaultLoseLevelPanel"),
        })
        {
            happening();
            host.Step();
            Assert.Equal(shown, string.Join(',', panels.Where(panel => panel.Owner.IsActive).Select(panel => panel.GetType().Name)));
        }

        // Six actions yield just these two events, so a second dispatch of either would lengthen
        // the list and fail.
        Assert.Equal("GoToNextLevel,LevelRestart", string.Join(',', heard));
    });

    [Fact]
    public void Only_the_first_start_menu_waits_for_the_player_and_a_later_one_starts_the_level_once() => Launch.Fresh(host =>
    {
        var heard = Hear(StartLevel);
        var first = StartMenu(out var firstLogo);
        host.Step(2);
        Assert.Equal((true, true), (first.Owner.IsActive, firstLogo.IsActive));
        Assert.Empty(heard);

        // The first menu is gone before the second is made, so the fact that one was shown has to
        // be remembered outside the panel.
        first.Owner.Destroy();
        var later = StartMenu(out var laterLogo);
        host.Step(2);
        // The logo is a child of the menu and would count as inactive along with it; ActiveSelf
        // shows that the logo itself was switched off.
        Assert.Equal((false, false), (later.Owner.IsActive, laterLogo.ActiveSelf));
        Assert.Equal(["StartLevel"], heard);

        static DefaultStartMenuPanel StartMenu(out SceneObject logo)
        {
            var menu = RectTransform.Create("Start");
            logo = RectTransform.Create("Logo", menu).Owner;
            return menu.Owner.Add(new DefaultStartMenuPanel { logoObject = logo });
        }
    });

    [Fact]
    public void A_device_without_haptics_hides_its_toggle() => Launch.Fresh(host =>
    {
        new SceneObject().Add<HapticsManager>();
        var toggle = RectTransform.Create("Haptics").Owner.Add<Toggle>().Owner.Add<ToggleCheckbox>();
        var menu = Menu(new DefaultSettingsMenuPanel { hapticsToggle = toggle });
        menu.Open();
        host.Step(2);
        // The menu must be active for this to mean anything, since a closed menu would hide the
        // toggle too.
        Assert.Equal((true, false), (menu.Owner.IsActive, toggle.Owner.IsActive));
    });

    [Fact]
    public void The_level_slider_shows_both_numbers_and_eases_at_its_speed() => Launch.Fresh(host =>
    {
        var bar = RectTransform.Create("Bar").Owner.Add<Slider>();
        var (current, next) = (RectTransform.Create("Current").Owner, RectTransform.Create("Next").Owner);
        current.Add<Label>();
        next.Add<Label>();
        var slider = bar.Owner.Add(new DefaultLevelSlider
        {
            slider = bar, updateType = DefaultLevelSlider.EUpdateType.eLerp, currentLevelNumber = current, nextLevelNumber = next,
        });
        slider.SetLevelNumber(4);
        Assert.Equal(("4", "5"), (current.Get<Label>().Text, next.Get<Label>().Text));

        // Rising and falling are both tried. Each way covers 0.5, so after 0.25 seconds the bar
        // stands at 0.45, and after 0.55 it rests exactly on the target without overshooting.
        foreach (var (from, to) in new[] { (0.2f, 0.7f), (0.7f, 0.2f) })
        {
            bar.Value = from;
            slider.UpdateSlider(to);
            host.Run(0.25f);
            Assert.Equal((from + to) / 2, bar.Value, 0.02f);
            host.Run(0.3f);
            Assert.Equal(to, bar.Value);
        }
    });

    /// <summary>A panel authored active that starts closed, as one that follows the game events must be.</summary>
    private static T Menu<T>(T panel) where T : Panel
    {
        // Set before the panel is added, so that the flag is already in place when the panel
        // starts.
        panel.enableOnStart = false;
        RectTransform.Create(typeof(T).Name).Owner.Add(panel);
        return panel;
    }

    /// <summary>
    /// The returned list goes on filling after the method returns, because the registered callbacks
    /// hold on to it.
    /// </summary>
    private static List<string> Hear(params GlobalEventStruct[] events)
    {
        var heard = new List<string>();
        foreach (var globalEvent in events)
            GlobalGameEvents.RegisterEvent(globalEvent, () => heard.Add(globalEvent.Name));
        return heard;
    }
}
