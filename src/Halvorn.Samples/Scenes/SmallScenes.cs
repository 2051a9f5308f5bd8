/*
 * Sets up four small scenes, each around a component that does the work, with a legend of its
 * keys. Audio and Async place objects before a camera, while Settings and States use Board, which
 * shows lines of text on a plain backdrop. Those lines are read through closures over the
 * components, so the components are made first.
 */
using static Halvorn.Sample.Widgets;

namespace Halvorn.Sample;

/// <summary>The scenes of the samples that are one component each.</summary>
internal static class SmallScenes
{
    public static void Audio()
    {
        SampleSounds.AddManagers();
        // Half a unit down, so that the unit cube centred on the origin stands on the ground.
        Stage.Ground(-0.5f);
        Stage.View(new(0, 15, -14), new(0, 0, -1));
        Stage.Thing("Origin", Stage.Cube, Paper, Vector3.Zero);
        var mover = Stage.Thing("Mover", Stage.Ball, Stop, Vector3.Zero).Add<MovingObject>();
        // Shares the ball's transform with the audio component, so that a sound can follow it as
        // it moves.
        new SceneObject("Audio").Add(new SampleAudio { movingObject = mover.Transform });
        Stage.Legend(
            "AUDIO", ("M, L", "Play and stop the music"), ("P, O", "Play and stop a sound nearby"), ("I, J", "The same on the ball"));
    }

    public static void Settings()
    {
        var owner = new SceneObject("Settings");
        var retriever = owner.Add<SampleSettingsRetriever>();
        // The inner Add runs first, so the component is already on the object when the container
        // takes its reference.
        var container = owner.Add(new InterfaceContainer { Interface = owner.Add<BaseComponent>() });
        // Sits on the same object, but the container does not refer to it.
        owner.Add<NotBaseComponent>();
        Board("SETTINGS", [("No keys", "Edit SampleGameSettings.yaml")],
            Stage.Live(() => $"Jump height: {retriever.CharacterJumpHeight}"),
            Stage.Live(() => $"Life points: {retriever.CharacterLifePoint}"),
            Stage.Live(() => $"By interface: {(container.Interface as IBaseInterface)?.Value}"));
    }

    public static void States()
    {
        // The text below asks for the state anew at each reading, and is empty while there is no
        // current state.
        var actor = new SceneObject("Actor").Add<StateMachineComponent>();
        Board("STATE MACHINE", [("A", "Calm down, or go on patrol"), ("Z", "Pursue, then attack"), ("Q", "Attack, from any state")],
            Stage.Live(() => $"{actor.StateMachine.CurrentState?.Name}", 120));
    }

    public static void Async()
    {
        Stage.Ground(-2);
        Stage.View(new(0, 1.5f, -5), Vector3.Zero);
        Stage.Thing("Cube", Stage.Cube, Accent, Vector3.Zero).Add<RotatingObject>();
        // Kept in a variable because the legend both gives it the spinner to show and reads its
        // result.
        var test = new SceneObject("Async").Add(new AsyncOperationTest { mapSize = 2048 });
        // The cell count stays blank until there is an operation with a result.
        Stage.Legend("ASYNC", ("L", "Fill a map; the cube never stops")).With(
            Glyph(SpinnerGlyph, 140).Around(Anchor.Top, 0, -420).As(out test.asyncOperationDisplay),
            Stage.Live(() => test.CurrentOperation?.Result is { } map ? $"{map.Length:N0} cells" : "").At(Anchor.Top, 0, -240));
    }

    /// <summary>
    /// Sets up no camera or ground: the backdrop and the lines are one page, and the legend is
    /// another with its own order.
    /// </summary>
    private static void Board(string title, (string, string)[] controls, params IEnumerable<RectTransform> lines)
    {
        Page("Board", BackdropOrder, Backdrop(Ink), Column(lines));
        Stage.Legend(title, controls);
    }
}
