/*
 * Drives the menus through a small state machine. StartLevel moves it to ePlaying, where the win
 * and lose keys announce the outcome to the rest of the game. GoToNextLevel or LevelRestart then
 * moves it to eFinal, and there the reset key reopens the start menu and returns to eWaiting. Keys
 * count only in the states that OnFrame lists, so eLose and eFinished can be left only through a
 * global event.
 */
using static Halvorn.GlobalEvent.Game;

namespace Halvorn.Sample;

/// <summary>Plays a level's events by key, to try the default menus without a game.</summary>
public sealed class SampleCanvas : Behaviour
{
    public Key winKey = Key.W;
    public Key loseKey = Key.L;
    public Key resetKey = Key.R;
    public bool triggerFinishLevelOnWin = true;
    public int currentLevelNumber = 1;
    public bool updateSlider = true;

    /// <summary>Seconds in which the bar fills.</summary>
    public float updateDuration = 1;

    /// <summary>The scene's own when left out.</summary>
    public DefaultLevelPanel? levelPanel;

    /// <inheritdoc cref="levelPanel"/>
    public DefaultLevelNumberPanel? levelNumberPanel;

    private readonly GlobalEventSubscriptions events = new();

    public enum ECurrentState { eWaiting, ePlaying, eLose, eWin, eFinished, eFinal }

    public ECurrentState CurrentState { get; private set; }

    protected override void OnWake()
    {
        events.Add(StartLevel, Event_OnStartLevel);
        events.Add(GoToNextLevel, Event_Final);
        events.Add(LevelRestart, Event_Final);
    }

    protected override void OnStart() => InitializeLevelNumberPanel();

    protected override void OnFrame()
    {
        switch (CurrentState)
        {
            case ECurrentState.ePlaying when Input.WasKeyPressed(winKey):
                Enter(ECurrentState.eWin, LevelWin);
                // Both events go out in the same frame, so the state passes through eWin and rests
                // at eFinished.
                if (triggerFinishLevelOnWin)
                    Enter(ECurrentState.eFinished, LevelFinished);
                break;
            case ECurrentState.ePlaying when Input.WasKeyPressed(loseKey):
                Enter(ECurrentState.eLose, LevelLose);
                break;
            // Reached when triggerFinishLevelOnWin is off: the first press wins, and a second
            // press in a later frame finishes.
            case ECurrentState.eWin when Input.WasKeyPressed(winKey):
                Enter(ECurrentState.eFinished, LevelFinished);
                break;
            case ECurrentState.eFinal when Input.WasKeyPressed(resetKey):
                Reset();
                break;
        }
    }

    protected override void OnDestroy() => events.Clear();

    private void InitializeLevelPanel()
    {
        // A panel set beforehand is kept. The search includes inactive objects, since a closed
        // panel may be one.
        levelPanel ??= Scenes.Find<DefaultLevelPanel>(includeInactive: true);
        levelPanel?.SetLevelNumber(currentLevelNumber);
    }

    private void InitializeLevelNumberPanel()
    {
        levelNumberPanel ??= Scenes.Find<DefaultLevelNumberPanel>(includeInactive: true);
        levelNumberPanel?.SetLevelNumber(currentLevelNumber);
    }

    private void Enter(ECurrentState state, GlobalEventStruct announcement)
    {
        // The state changes before the event goes out, so a handler that moves it on is not
        // overwritten here.
        CurrentState = state;
        GlobalGameEvents.DispatchEvent(announcement, this);
    }

    private void Reset()
    {
        levelPanel?.ForceClosePanel();
        Scenes.Find<DefaultStartMenuPanel>(includeInactive: true)?.Open();
        InitializeLevelNumberPanel();
        CurrentState = ECurrentState.eWaiting;
    }

    private void Event_OnStartLevel()
    {
        CurrentState = ECurrentState.ePlaying;
        InitializeLevelPanel();
        if (updateSlider)
            StartRoutine(FillSlider());
    }

    private void Event_Final() => CurrentState = ECurrentState.eFinal;

    private IEnumerator<Wait> FillSlider()
    {
        // Adds each frame's share of updateDuration. With a duration of 1 and frames of 0.3
        // seconds the bar gets 0.3, 0.6, 0.9 and 1.2, so the last value can pass 1.
        for (var value = 0f; value < 1;)
        {
            value += Time.Delta / updateDuration;
            levelPanel?.UpdateSlider(value);
            yield return Wait.Frame;
        }
    }
}
