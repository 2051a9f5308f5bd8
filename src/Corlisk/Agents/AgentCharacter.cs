/*
 * Gathers an agent's hits during the frame and settles them together in OnLateFrame. A hit on a
 * zone arrives from AgentCharacterBodyPart, is scaled by ComputeDamage, noted and announced at
 * once, while health falls only later, in ApplyDamage, which raises either OnTakeDamage or the
 * death events. The zones are built from the ragdoll in OnStart, so code that needs them waits
 * through RegisterInitializationCallback. Cover, aim and crouch are plain state kept here, with
 * events for listeners such as a two-handed gun.
 */
using CoverStance = Corlisk.AgentCoverPoint.CoverStance;

namespace Corlisk;

/// <summary>The health, hit zones and stance of an opponent or an ally. Hits are noted as they come and applied in the late step.</summary>
public class AgentCharacter : Behaviour, IDamageable, IAliveObject
{
    private const float HeadshotFactor = 2;

    public float maxHealth = 10;
    public bool isInvincible;

    private readonly List<AgentCharacterBodyPart> bodyParts = [];
    /// <summary>
    /// Keyed by damage id, so one blast or bullet that touches several zones counts once, and kept
    /// in order of arrival, which decides the hit that kills.
    /// </summary>
    private readonly OrderedDictionary<int, DamageInfo> registeredDamages = [];
    private Transform? characterRoot;

    /// <summary>Any agent has its body parts and its full health.</summary>
    public static event Action<AgentCharacter>? Global_OnAgentSpawned;

    public static event Action<AgentCharacter, AgentCharacterBodyPart, Damage>? Global_OnBodyPartHit;

    public static event Action<AgentCharacter, AgentCharacterBodyPart?, Damage>? Global_OnAgentDie;

    public event Action<Damage>? OnDeath;

    /// <summary>
    /// The part is null when the damage came without a hit zone.
    /// </summary>
    public event Action<Damage, AgentCharacterBodyPart?, DamageData>? OnDeathDetailed;

    /// <summary>Raised for every part that a hit touches, on a dead agent too.</summary>
    public event Action<AgentCharacterBodyPart, Damage>? OnBodyPartHit;

    /// <summary>A damage was applied and the agent lives.</summary>
    public event Action<Damage>? OnTakeDamage;

    public event Action<CoverStance, Orientation>? OnEnterCover;

    public event Action? OnExitCover;

    public event Action? OnReload;

    public event Action? OnShoot;

    private event Action? OnInitialized;

    public bool IsInitialized { get; private set; }

    /// <summary>Not clamped: a killing blow leaves it at or below 0.</summary>
    public float CurrentHealth { get; private set; }

    public float MaxHealth => maxHealth;

    public bool IsDead => !IAliveObject.IsAlive(this);

    public bool IsCrouched { get; private set; }

    public bool IsAiming { get; set; }

    public Vector3 AimingTarget { get; private set; }

    public Orientation CoverOrientation { get; private set; }

    public CoverStance CoverType { get; private set; }

    public float CoverLeanDistance { get; private set; } = 0.5f;

    public bool IsCovering => CoverType != CoverStance.None;

    public IReadOnlyList<AgentCharacterBodyPart> BodyParts => bodyParts;

    /// <summary>The root of the visual model.</summary>
    public Transform? CharacterRoot => characterRoot ??= FindInChildren<Animator>()?.Transform;

    public Transform GetCharacterRoot() => CharacterRoot ?? Transform;

    public AgentCharacterBodyPart? RetrieveBodyPart(AgentCharacterBodyPart.PartType partType) =>
        bodyParts.Find(part => part.Type == partType);

    /// <summary>
    /// Without the reset, current health keeps its value even if that is above the new maximum. A
    /// call before OnStart has its health overwritten there by maxHealth.
    /// </summary>
    public void SetMaxHealth(float value, bool resetCurrentHealth = true)
    {
        maxHealth = value;
        if (resetCurrentHealth)
            CurrentHealth = value;
    }

    /// <summary>Runs the action once the agent has its body parts: at once if it has them already.</summary>
    public void RegisterInitializationCallback(Action action)
    {
        if (IsInitialized)
            action();
        else
            OnInitialized += action;
    }

    public void TakeDamage(Damage damage, DamageData data) => TakeDamage(damage, null, data);

    public void TakeDamage(AgentCharacterBodyPart part, Damage damage, DamageData data)
    {
        // An invincible agent stops here, so a hit on a zone raises no hit event either and knocks
        // off no gear.
        if (part.Character != this || isInvincible)
            return;

        var dealt = ComputeDamage(part, damage);
        TakeDamage(dealt, part, data);
        // Raised while the damage is only noted, so listeners still see the health from before
        // this hit. They get the scaled damage, even when the note was refused as a duplicate or
        // because the agent is dead.
        OnBodyPartHit?.Invoke(part, dealt);
        Global_OnBodyPartHit?.Invoke(this, part, dealt);
    }

    /// <summary>Notes a hit; of those that share an id in one frame, the first wins.</summary>
    public void TakeDamage(Damage damage, AgentCharacterBodyPart? part, DamageData data)
    {
        // Invincibility refuses only damage that ShouldTakeDamage accepts: with the base rule a
        // count of 5 is dropped, while a count of 0 is noted, costs no health and still raises
        // OnTakeDamage.
        if (!IsDead && !(isInvincible && ShouldTakeDamage(damage)))
            registeredDamages.TryAdd(damage.Id, new DamageInfo(damage, part, data));
    }

    public virtual bool ShouldTakeDamage(Damage damage) => damage.Count > 0;

    public virtual bool ShouldReactToDamage(Damage damage) => ShouldTakeDamage(damage) && damage.Type != Damage.DamageType.Poison;

    /// <summary>
    /// A bullet of 3 to the head becomes a copy of 6, and the damage passed in is left as it was;
    /// any other hit returns the same damage.
    /// </summary>
    public virtual Damage ComputeDamage(AgentCharacterBodyPart part, Damage damage) =>
        part.IsHeadshot(damage) ? damage.CreateCopy(damage.Count * HeadshotFactor) : damage;

    /// <summary>
    /// Foretells the outcome of one hit without applying it: at 10 health a bullet of 5 to the head
    /// is deadly, as 10 &gt;= 10. Hits already noted in this frame are not counted.
    /// </summary>
    public bool IsDeadlyDamage(AgentCharacterBodyPart part, Damage damage) =>
        !IsDead && part.Character == this && !isInvincible && ComputeDamage(part, damage).Count >= CurrentHealth;

    public void Reload() => OnReload?.Invoke();

    public void Shoot()
    {
        if (IsAiming)
            OnShoot?.Invoke();
    }

    public void SetCrouched(bool crouched) => IsCrouched = crouched;

    public void AimTarget(Vector3 target) => AimingTarget = target;

    public void SetCoverStance(CoverStance type, Orientation orientation, float leanDistance = 0.5f)
    {
        // Refused as a whole, leaving the former stance in place; ExitCoverStance is the way to
        // clear it.
        if (type == CoverStance.None || orientation == Orientation.None)
        {
            Journal.Warning($"Unable to set the cover stance for {type} - {orientation}");
            return;
        }

        CoverType = type;
        CoverOrientation = orientation;
        CoverLeanDistance = leanDistance;
        // Raised after the three properties are set, so a listener can read the new stance from
        // the agent.
        OnEnterCover?.Invoke(type, orientation);
    }

    public void ExitCoverStance()
    {
        CoverType = CoverStance.None;
        CoverOrientation = Orientation.None;
        OnExitCover?.Invoke();
    }

    protected override void OnStart()
    {
        GenerateBodyParts();
        CurrentHealth = maxHealth;
        // Set before the callbacks run, so that one registered from inside a callback runs at once
        // instead of joining the list that is cleared below.
        IsInitialized = true;
        OnInitialized?.Invoke();
        OnInitialized = null;
        Global_OnAgentSpawned?.Invoke(this);
    }

    protected override void OnLateFrame()
    {
        // Goes by index and reads Count anew each time, since a listener may note another hit
        // meanwhile; that hit is applied in this same pass, where an enumerator would throw. Death
        // ends the loop and the rest are discarded: at 10 health, hits of 6, 5 and 4 leave 4, then
        // -1, and the third is never applied.
        for (var i = 0; i < registeredDamages.Count && !IsDead; i++)
            ApplyDamage(registeredDamages.GetAt(i).Value);
        registeredDamages.Clear();
    }

    private void GenerateBodyParts()
    {
        // An agent without a ragdoll gets no zones, and can then be hurt only through the
        // overloads that need no part.
        foreach (var muscle in FindInChildren<Ragdoll>()?.muscles ?? [])
        {
            var part = muscle.Body.Owner.Add<AgentCharacterBodyPart>();
            part.RegisterBodyPart(this, muscle.Group);
            bodyParts.Add(part);
        }
    }

    private void ApplyDamage(DamageInfo hit)
    {
        CurrentHealth -= hit.Damage.Count;
        if (IsDead)
            OnDie(hit.Damage, hit.Part, hit.Data);
        else
            OnTakeDamage?.Invoke(hit.Damage);
    }

    private void OnDie(Damage from, AgentCharacterBodyPart? part, DamageData data)
    {
        // Cleared before the death events, so listeners find the agent neither crouched nor
        // aiming. IsDead already holds, so damage dealt from a listener is refused.
        IsCrouched = IsAiming = false;
        foreach (var bodyPart in bodyParts)
            bodyPart.Body?.smoothing = BodySmoothing.Extrapolate;

        OnDeath?.Invoke(from);
        OnDeathDetailed?.Invoke(from, part, data);
        Global_OnAgentDie?.Invoke(this, part, from);
    }

    private readonly record struct DamageInfo(Damage Damage, AgentCharacterBodyPart? Part, DamageData Data);
}
