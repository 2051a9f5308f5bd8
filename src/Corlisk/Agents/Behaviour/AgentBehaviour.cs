namespace Corlisk;

/// <summary>An agent's mind: a state machine over a blackboard, stepped while the agent lives and frozen for a moment by a hit.</summary>
public abstract class AgentBehaviour : Behaviour
{
    /// <summary>Holds every agent still until the level starts.</summary>
    public static bool agentPaused;

    /// <summary>Seconds for which a hit freezes the agent.</summary>
    public float idleWhenShotDuration = 1;

    private StateMachine? stateMachine;
    private int freezes;
    private float speedBeforeFreeze;

    public enum FactionType
    {
        None = -1,
        Opponent,
        Ally,
        Other,
    }

    public abstract FactionType Faction { get; }

    /// <summary>Missing only on an object that is not an agent.</summary>
    public AgentCharacter? Character { get; private set; }

    public AgentStateSharedData? SharedData { get; private set; }

    /// <summary>Riders in cars have none.</summary>
    public NavAgent? Agent { get; private set; }

    public State? CurrentState => stateMachine?.CurrentState;

    private bool PauseBehaviour => freezes > 0;

    public static FactionType RetrieveCharacterFaction(AgentCharacter agent) => agent.Find<AgentBehaviour>()?.Faction ?? FactionType.None;

    /// <summary>Gives the agent a behaviour of this type, unless it has one of another, and initialises it.</summary>
    public static void InitializeAgentBehaviour<T>(AgentCharacter agent, object?[] parameters) where T : AgentBehaviour, new()
    {
        var behaviour = agent.Find<AgentBehaviour>() ?? agent.Owner.Add<T>();
        if (behaviour.GetType() == typeof(T))
            behaviour.Initialize(parameters);
        else
            Journal.Error(
                $"Unable to initialize behaviour : {typeof(T).FullName} on agent : {agent.Owner.Name} (InvalidBehaviour already attached)");
    }

    public static T GetParam<T>(int index, object?[]? parameters, T defaultValue) =>
        parameters?.ElementAtOrDefault(index) is T value ? value : defaultValue;

    public abstract void Initialize(object?[] parameters);

    public void SetParameter(string key, float value)
    {
        if (SharedData is null)
            Journal.Warning($"Unable to set parameter [{key}] (Shared data not generated)");
        else
            SharedData.SetValue(key, value);
    }

    public float GetParameter(string key)
    {
        if (SharedData is null)
            Journal.Warning($"Unable to get parameter [{key}] (Shared data not generated)");
        return SharedData?.GetValue(key, 0) ?? 0;
    }

    /// <summary>Freezes the machine, its timers and the agent's feet; freezes that overlap end with the last of them.</summary>
    public virtual void StopBehaviour(float duration) => StartRoutine(Freeze(duration));

    protected virtual AgentStateSharedData GenerateSharedData(AgentCharacter owner) => new(owner);

    protected abstract StateMachine GenerateBehaviour(AgentStateSharedData data);

    protected T CreateState<T>() where T : AgentState, new() => new() { SharedData = SharedData! };

    protected virtual void BehaviourUpdate()
    {
    }

    protected virtual void Owner_OnTakeDamage(Damage damage)
    {
        if (Character!.ShouldReactToDamage(damage) && idleWhenShotDuration > 0)
            StopBehaviour(idleWhenShotDuration);
    }

    protected virtual void Owner_OnBodyPartHit(AgentCharacterBodyPart part, Damage damage)
    {
    }

    protected virtual void Owner_OnDeath(Damage damage)
    {
        Agent?.Enabled = false;
        SharedData?.Release();
    }

    protected override void OnWake() => RegisterOwner(Find<AgentCharacter>());

    protected override void OnStart()
    {
        if (SharedData is not null)
            stateMachine = GenerateBehaviour(SharedData);
    }

    protected override void OnFrame()
    {
        if (Character is not { IsDead: false } || agentPaused)
            return;

        BehaviourUpdate();
        if (!PauseBehaviour)
            stateMachine?.Update(Time.Delta);
    }

    private void RegisterOwner(AgentCharacter? owner)
    {
        if (owner is null)
        {
            Journal.Error($"Invalid behaviour : {Owner.Name} (No AgentCharacter attached)");
            return;
        }

        Character = owner;
        Agent = owner.Find<NavAgent>();
        owner.OnDeath += Owner_OnDeath;
        owner.OnTakeDamage += Owner_OnTakeDamage;
        owner.OnBodyPartHit += Owner_OnBodyPartHit;
        SharedData = GenerateSharedData(owner);
    }

    private IEnumerator<Wait> Freeze(float duration)
    {
        if (freezes++ == 0 && Agent is not null)
        {
            speedBeforeFreeze = Agent.speed;
            Agent.speed = 0;
        }

        yield return Wait.Seconds(duration);

        if (--freezes == 0)
            Agent?.speed = speedBeforeFreeze;
    }
}
