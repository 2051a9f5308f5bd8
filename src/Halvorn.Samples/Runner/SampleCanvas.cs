using static Halvorn.GlobalEvent.Game;

namespace Halvorn.Samples;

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

    private readonly GlobalEventSubscriptions events = new();

    public enum ECurrentState { eWaiting, ePlaying, eLose, eWin, eFinished, eFinal }

    public ECurrentState CurrentState { get; private set; }

    private DefaultLevelPanel? LevelPanel => field ??= Scenes.Find<DefaultLevelPanel>(includeInactive: true);

    private DefaultLevelNumberPanel? LevelNumberPanel => field ??= Scenes.Find<DefaultLevelNumberPanel>(includeInactive: true);

    protected override void OnWake()
    {
        events.Add(StartLevel, Event_OnStartLevel);
        events.Add(GoToNextLevel, Event_Final);
        events.Add(LevelRestart, Event_Final);
    }

    protected override void OnStart() => LevelNumberPanel?.SetLevelNumber(currentLevelNumber);

    protected override void OnFrame()
    {
        switch (CurrentState)
        {
            case ECurrentState.ePlaying when Input.WasKeyPressed(winKey):
                Enter(ECurrentState.eWin, LevelWin);
                if (triggerFinishLevelOnWin)
                    Enter(ECurrentState.eFinished, LevelFinished);
                break;
            case ECurrentState.ePlaying when Input.WasKeyPressed(loseKey):
                Enter(ECurrentState.eLose, LevelLose);
                break;
            case ECurrentState.eWin when Input.WasKeyPressed(winKey):
                Enter(ECurrentState.eFinished, LevelFinished);
                break;
            case ECurrentState.eFinal when Input.WasKeyPressed(resetKey):
                Reset();
                break;
        }
    }

    protected override void OnDestroy() => events.Clear();

    private void Enter(ECurrentState state, GlobalEventStruct announcement)
    {
        CurrentState = state;
        GlobalGameEvents.DispatchEvent(announcement, this);
    }

    private void Reset()
    {
        LevelPanel?.ForceClosePanel();
        Scenes.Find<DefaultStartMenuPanel>(includeInactive: true)?.Open();
        LevelNumberPanel?.SetLevelNumber(currentLevelNumber);
        CurrentState = ECurrentState.eWaiting;
    }

    private void Event_OnStartLevel()
    {
        CurrentState = ECurrentState.ePlaying;
        LevelPanel?.SetLevelNumber(currentLevelNumber);
        if (updateSlider)
            StartRoutine(FillSlider());
    }

    private void Event_Final() => CurrentState = ECurrentState.eFinal;

    private IEnumerator<Wait> FillSlider()
    {
        for (var value = 0f; value < 1;)
        {
            LevelPanel?.UpdateSlider(value += Time.Delta / updateDuration);
            yield return Wait.Frame;
        }
    }
}
