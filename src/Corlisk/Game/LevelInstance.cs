namespace Corlisk;

/// <summary>The hub of a level: its states, who listens to them, its count of opponents and its statistics.</summary>
public sealed class LevelInstance : SingletonBehaviour<LevelInstance>
{
    public enum LevelState
    {
        Initialize,
        Waiting,
        Playing,
        SlowMotion,
        Finished,
    }

    /// <summary>Seconds of game time between a last death without kill camera and the end of the level.</summary>
    public float endLevelDetectionDuration = 2.5f;

    /// <summary>Seconds the hero may stay exposed, unless the remote list says otherwise.</summary>
    public float playerSpottingTimerDuration = 3;

    private static readonly CohortVariableString levelDifficultyCohort = new("Levels_Difficulty", "");
    private static Action?[]? stateEvents;

    private bool lockState;
    private bool isWinSecured;
    private int headshotsInFlight;
    private PlayerHealth? player;
    private LevelDifficultyOverride cachedDifficultyOverride;

    /// <summary>Raised after the callbacks registered for the new state have run.</summary>
    public static event Action<LevelState>? OnLevelStateChange;

    public static event Action<LevelInstance>? CreateLevelInstance;

    /// <summary>The fight is decided: the kill camera runs, or the level is won. False outside levels.</summary>
    public static bool IsPastPlaying => Existing?.CurrentState > LevelState.Playing;

    public static bool IsSniperLevel => Existing?.Type == LevelMetaDatabase.LevelType.Sniper;

    public LevelState CurrentState { get; private set; }

    public bool IsFinished => CurrentState == LevelState.Finished;

    /// <summary>The fight is decided in the hero's favour, and what it pays is in the save.</summary>
    public bool IsWinSecured => isWinSecured;

    private int totalOpponentsCount = -1;
    private int aliveOpponentsCount;
    private int deadOpponentsCount;

    public LevelSequence? CurrentSequence { get; private set; }

    /// <summary>Set once the level has left <see cref="LevelState.Initialize"/>.</summary>
    public LevelStats LevelStats { get; private set; } = null!;

    public int AliveOpponentsCount => aliveOpponentsCount;

    public int DeadOpponentsCount => deadOpponentsCount;

    /// <summary>Placed opponents and every slot of every wave.</summary>
    public int TotalOpponentsCount => totalOpponentsCount;

    /// <summary>The number analytics know the level by: 0 for onboarding, then from 1.</summary>
    public int CurrentLevelIndex { get; private set; }

    public string LevelName => Owner.Scene!.Name;

    public string LevelNameShorten => LevelName.Replace("Level_", "");

    public LevelMetaDatabase.LevelType Type => LevelMetaDatabase.Instance.RetrieveLevelType(this);

    public PlayerHealth? Player => player ??= Scenes.Find<PlayerHealth>();

    protected override bool DontDestroyObjectOnLoad => false;

    private static bool IsOnBoarding => GameManager.Existing?.CurrentState == GameManager.State.OnBoarding;

    /// <summary>Runs the action whenever the level enters the state. Registrations end with the level.</summary>
    public static void RegisterStateEvent(LevelState state, Action action)
    {
        stateEvents ??= new Action?[Enum.GetValues<LevelState>().Length];
        stateEvents[(int)state] += action;
    }

    public static void UnregisterStateEvent(LevelState state, Action action)
    {
        if (stateEvents is null)
            Journal.Warning("Trying to remove an event on an unregistered LevelInstance (NoStateEvents)");
        else
            stateEvents[(int)state] -= action;
    }

    /// <remarks>Loops rather than a query, whose code over the waves would be compiled on its first call, as the level starts.</remarks>
    public static int GetOpponentsCount(Encounter encounter)
    {
        var count = encounter.EncounterBattle.Opponents.Length;
        foreach (var spawner in encounter.EncounterBattle.OpponentSpawners)
        {
            foreach (var wave in spawner.waves)
                count += wave.Spawners.Length;
        }

        return count;
    }

    public int GetCurrentSequenceOpponentsCount() => CurrentSequence is LevelSequenceGameplay step ? GetOpponentsCount(step.Encounter) : 0;

    public int GetRemainingOpponents(bool checkUnspawned) =>
        checkUnspawned ? TotalOpponentsCount - DeadOpponentsCount : AliveOpponentsCount;

    /// <summary>This agent's death would win the level.</summary>
    public bool IsLastOpponent(AgentCharacter agent) => !IsAlly(agent) && GetRemainingOpponents(checkUnspawned: true) == 1;

    public bool CanChangeState(LevelState newState) => newState != CurrentState && CurrentState != LevelState.Initialize && !lockState;

    public bool RequestState(LevelState state)
    {
        if (!CanChangeState(state))
            return Refuse($"to state {state}");

        SetState(state);
        return true;
    }

    /// <summary>Starts the kill camera for the shot that kills the last opponent once its bullet lands.</summary>
    public bool RequestKillCamera(bool isHeadshot)
    {
        headshotsInFlight = isHeadshot ? 1 : 0;
        return RequestState(LevelState.SlowMotion);
    }

    /// <summary>Changes state after a delay, during which every other request is refused.</summary>
    public bool RequestStateDelayed(LevelState state, float delay, bool useUnscaledTime)
    {
        if (!CanChangeState(state))
            return Refuse($"to state delayed {state}");

        Journal.Info($"Request state delayed {state}");
        StartRoutine(SetStateAfter(useUnscaledTime ? Wait.RealSeconds(delay) : Wait.Seconds(delay), state));
        return true;
    }

    /// <summary>Seconds of exposure before the hero is warned.</summary>
    public float GetLevelSpottingTimer()
    {
        if (!cachedDifficultyOverride.IsValid)
            cachedDifficultyOverride = FindDifficultyOverride();
        return cachedDifficultyOverride.SpottingDuration > 0 ? cachedDifficultyOverride.SpottingDuration : playerSpottingTimerDuration;
    }

    /// <summary>Tells analytics that the level was started, won or lost.</summary>
    public void ReportProgression(AnalyticsEvents.ProgressionStatus status, int score = 0) =>
        GameAnalyticsManager.Existing?.CustomEvent(AnalyticsEvents.ProgressionEvent(status, $"Level {CurrentLevelIndex}", score));

    protected override void SingletonAwake()
    {
        // Placed opponents may start before this component does, so they are counted from here.
        AgentCharacter.Global_OnAgentSpawned += OnAgentSpawned;
        AgentCharacter.Global_OnAgentDie += OnAgentDie;
        OpponentSpawner.OnSlotSkipped += OnSlotSkipped;
        LevelSequencer.OnLevelSequenceStart += OnSequenceStart;
        PlayerHealth.OnPlayerRevive += FinishWhenAllAreDead;
        RegisterStateEvent(LevelState.Playing, StartLevel);
    }

    protected override void OnStart()
    {
        RegisterStateEvent(LevelState.Finished, CollectStats);
        Initialize();
        CreateLevelInstance?.Invoke(this);
    }

    protected override void SingletonDestroy()
    {
        AgentCharacter.Global_OnAgentSpawned -= OnAgentSpawned;
        AgentCharacter.Global_OnAgentDie -= OnAgentDie;
        OpponentSpawner.OnSlotSkipped -= OnSlotSkipped;
        LevelSequencer.OnLevelSequenceStart -= OnSequenceStart;
        PlayerHealth.OnPlayerRevive -= FinishWhenAllAreDead;
        GameAdsManager.Existing?.SetBannerEnabled(false);
        stateEvents = null;
    }

    private static bool IsAlly(AgentCharacter agent) => AgentBehaviour.RetrieveCharacterFaction(agent) == AgentBehaviour.FactionType.Ally;

    private void Initialize()
    {
        if (GameManager.IsValid())
            CurrentLevelIndex = IsOnBoarding ? 0 : PlayerState.Instance.CurrentLevelProgression + 1;

        int count = Scenes.FindAll<Encounter>().Sum(GetOpponentsCount);
        if (count <= 0)
        {
            Journal.Error($"Unable to retrieve the opponents count [Value={count}]");
            return;
        }

        totalOpponentsCount = count;
        LevelStats = new LevelStats(count);
        AgentBehaviour.agentPaused = true;
        SetState(LevelState.Waiting);
    }

    private bool Refuse(string change)
    {
        Journal.Warning($"Cannot change from {CurrentState} {change}[locked:{(lockState ? "true" : "false")}]");
        return false;
    }

    private IEnumerator<Wait> SetStateAfter(Wait delay, LevelState state)
    {
        lockState = true;
        yield return delay;
        lockState = false;
        SetState(state);
    }

    private void SetState(LevelState state)
    {
        if (state == CurrentState)
            return;

        CurrentState = state;
        if (state is LevelState.SlowMotion or LevelState.Finished)
            SecureWin(state == LevelState.SlowMotion ? headshotsInFlight : 0);
        stateEvents?[(int)state]?.Invoke();

        // A callback may have moved the level on, and has then announced the newer state.
        if (CurrentState != state)
            return;

        if (!IsOnBoarding)
            GameAdsManager.Existing?.SetBannerEnabled(state is LevelState.Playing or LevelState.SlowMotion);
        OnLevelStateChange?.Invoke(state);
    }

    private void StartLevel()
    {
        ReportProgression(AnalyticsEvents.ProgressionStatus.Start);
        AgentBehaviour.agentPaused = false;
    }

    private void CollectStats()
    {
        if (Player is { } hero)
            LevelStats.RegisterPlayerHealth(hero.CurrentHealth, PlayerState.Instance.GetPlayerMaxHealth());
        ReportProgression(AnalyticsEvents.ProgressionStatus.Complete, (int)GameAnalyticsManager.GetTotalGameplaySeconds());
    }

    private void OnSequenceStart(LevelSequence sequence) => CurrentSequence = sequence;

    private void OnAgentSpawned(AgentCharacter agent)
    {
        if (!IsAlly(agent))
            aliveOpponentsCount++;
    }

    private void OnAgentDie(AgentCharacter agent, AgentCharacterBodyPart? part, Damage from)
    {
        if (IsAlly(agent) || CurrentState == LevelState.Initialize)
            return;

        aliveOpponentsCount--;
        deadOpponentsCount++;
        LevelStats.RegisterDeathDamage(agent, part, from);
        FinishWhenAllAreDead();
    }

    private void OnSlotSkipped()
    {
        totalOpponentsCount--;
        FinishWhenAllAreDead();
    }

    private void FinishWhenAllAreDead()
    {
        // A blast can kill the last opponent just after the hero fell. Only a revival turns that loss into a win.
        if (Player is { IsDead: true })
            return;

        if (DeadOpponentsCount == TotalOpponentsCount && CurrentState == LevelState.Playing && !lockState
            && RequestStateDelayed(LevelState.Finished, endLevelDetectionDuration, useUnscaledTime: false))
            SecureWin(headshotsToCome: 0);
    }

    /// <summary>From here on the level is won whatever happens, so what it pays goes into the save at once.</summary>
    private void SecureWin(int headshotsToCome)
    {
        if (isWinSecured || !GameManager.IsValid() || PlayerState.Existing is not { IsLoaded: true } profile)
            return;

        isWinSecured = true;
        if (IsOnBoarding)
        {
            // The onboarding pays nothing: a stored level count is all that its win is.
            SaveManager.TriggerSave(SaveManager.SaveFlags.LevelProgression);
            return;
        }

        if (Player is { } hero)
            LevelStats.RegisterPlayerHealth(hero.CurrentHealth, profile.GetPlayerMaxHealth());
        UnpaidWin.Secure(this, headshotsToCome);
    }

    private LevelDifficultyOverride FindDifficultyOverride()
    {
        foreach (string element in levelDifficultyCohort.Get.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var entry = LevelDifficultyOverride.Parse(element);
            if (!entry.IsValid)
                Journal.Error($"Unable to parse element {element} for level difficulty override");
            else if (entry.LevelName == LevelNameShorten)
                return entry;
        }

        return new LevelDifficultyOverride(LevelNameShorten, -1);
    }

    /// <summary>An element of the remote list: a level's short name and its seconds of exposure, as in "A3;5".</summary>
    private readonly record struct LevelDifficultyOverride(string LevelName, int SpottingDuration)
    {
        public bool IsValid => !string.IsNullOrEmpty(LevelName) && SpottingDuration != 0;

        public static LevelDifficultyOverride Parse(string element)
        {
            Serializer.Unserialize(element, ';', out object[] fields, ["", 0]);
            return new LevelDifficultyOverride((string)fields[0], (int)fields[1]);
        }
    }
}
