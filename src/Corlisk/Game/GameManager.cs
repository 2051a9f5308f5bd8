using Lumora;

namespace Corlisk;

/// <summary>The game's flow: start-up, and the moves between the onboarding level, the main menu and the levels.</summary>
public sealed partial class GameManager : SingletonBehaviour<GameManager>
{
    /// <summary>The real seconds that start-up waits, at most, for consent and remote values.</summary>
    public float waitForFrameworkInitializationTimeout = 10;

    /// <summary>The real seconds that start-up waits after that.</summary>
    public float waitAfterLumoraInitializationTimeAndroid = 1;
    public float waitAfterLumoraInitializationTimeiOS = 1;

    private SpecificStateData? nextStateData;

    /// <summary>The old state, then the new one.</summary>
    public static event Action<State, State>? OnStateChanged;

    /// <summary>Loading is never stored: only <see cref="CurrentActiveState"/> reports it.</summary>
    public enum State { Starting, OnBoarding, MainMenu, Level, Loading }

    public enum StartType { None, MainMenu, Onboarding }

    /// <summary>Changes when a load starts, not when it ends.</summary>
    public State CurrentState { get; private set; }

    public State PreviousState { get; private set; }

    /// <summary>What came with the last change of state.</summary>
    public SpecificStateData? StateData { get; private set; }

    public State CurrentActiveState => IsLoading ? State.Loading : CurrentState;
    public bool IsOnboardingLevel => CurrentState == State.OnBoarding;

    private float ExtraWait => OperatingSystem.IsIOS() ? waitAfterLumoraInitializationTimeiOS : waitAfterLumoraInitializationTimeAndroid;

    /// <summary>Attaches data to the next change of state.</summary>
    public void SetStateData(SpecificStateData? stateData) => nextStateData = stateData;

    /// <summary>Hands the attached data over as a change of state would.</summary>
    public void ClearPreviousStateData() => (StateData, nextStateData) = (nextStateData, null);

    public void SetState(State newState)
    {
        if (newState == CurrentState)
            return;
        if (newState == State.Loading)
        {
            Journal.Warning("Unable to set the current state to Loading (internal management for the loading state)");
            return;
        }

        (PreviousState, CurrentState) = (CurrentState, newState);
        ClearPreviousStateData();
        OnStateChanged?.Invoke(PreviousState, CurrentState);
    }

    protected override void SingletonAwake()
    {
        GameError.OnErrorTriggered += OnLoadError;
        OnStateChanged += PreDownloadNextLevels;
    }

    protected override void SingletonDestroy()
    {
        GameError.OnErrorTriggered -= OnLoadError;
        OnStateChanged -= PreDownloadNextLevels;
    }

    protected override void OnStart()
    {
        Game.Events.DispatchEvent(Game.Events.GamePreInitialize);
        var startType = onboardingLevel.IsValid && SaveManager.FreshSave ? StartType.Onboarding : StartType.MainMenu;
        if (startType == StartType.Onboarding)
            LoadOnboardingLevel();
        else
            LoadMainMenu();

        // The lock is what keeps the first scene from waking before the profile has loaded.
        LoadingPanel.SetLockState(true, "Connecting");
        StartRoutine(FinishStartUp(startType));
    }

    private IEnumerator<Wait> FinishStartUp(StartType startType)
    {
        yield return Wait.For(WaitForServices(startType));
        Journal.Info("Initialize Plugin Finished");
        if (ExtraWait > 0)
            yield return Wait.RealSeconds(ExtraWait);

        Game.Events.DispatchEvent(Game.Events.GamePostInitialize);
        yield return Wait.Frame;
        LoadingPanel.SetLockState(false, "");
    }

    private IEnumerator<Wait> WaitForServices(StartType startType)
    {
        var awaitsConsent = startType == StartType.Onboarding;
        var awaitsRemoteValues = !Preferences.Has(PlayerState.CohortIdSaveKey);
        LMUserConsent.OnComplete += () => awaitsConsent = false;
        LMRemoteConfig.Callbacks.OnInitialized += _ => awaitsRemoteValues = false;

        var limit = new Timer(waitForFrameworkInitializationTimeout, loop: false);
        while ((awaitsConsent || awaitsRemoteValues) && !limit.IsOver)
        {
            yield return Wait.Frame;
            limit.Update(Time.UnscaledDelta);
        }

        if (limit.IsOver)
            Journal.Warning("Timeout on LM initialization!\nWarning this may cause unwanted cohort behaviour");
    }

    /// <summary>What the next scene should know about the one before it.</summary>
    public sealed class SpecificStateData
    {
        /// <summary>The player left the level without winning it, or it could not be loaded.</summary>
        public bool unfinishedLevel;
    }
}
