/*
 * Runs a death from the first blend to the limp body. PlayDeathAnimation checks its arguments,
 * starts Die on the owner and records it in a static queue shared by all deaths. Die plays the
 * clip on an active ragdoll, waits a frame, applies the push, then starts the Fall of the chosen
 * AnimationData and lets go when that ends or runs out of time. The queue entry, found by its
 * owner, holds both routines, so that a death can be stopped as a whole when it finishes, is
 * abandoned or exceeds the limit.
 */
namespace Corlisk;

/// <summary>Hands a dying body over from its animation to its ragdoll, and keeps track of the deaths in progress.</summary>
public static partial class DeathAnimation
{
    /// <summary>The pin weight while the death clip plays.</summary>
    public const float PhysicsAnimatedDrivenMusclePin = 0.35f;

    /// <summary>How many deaths may be in progress; 0 or less for any number.</summary>
    public static int MaxDeathAnimationCount = -1;

    /// <summary>
    /// Holds one entry for each registered death. Entries leave when Die finishes, when they are
    /// unregistered, over the limit, or abandoned.
    /// </summary>
    private static readonly Collections.Queue<DeathAnimationInstance> currentDeathAnimations = new();

    public enum DeathType
    {
        Default,
        Stairs,
        FallFront,
        FallBack,
        Explosions,
        Poison,
        Fire,
    }

    public static int Count => currentDeathAnimations.Count;

    /// <summary>
    /// Bullets, like other types not listed, give Default. Stairs, FallFront and FallBack don't
    /// come from here: a caller that wants them has to ask for them by name.
    /// </summary>
    public static DeathType RetrieveFromDamage(Damage damage) => damage.Type switch
    {
        Damage.DamageType.Explosion => DeathType.Explosions,
        Damage.DamageType.Poison => DeathType.Poison,
        Damage.DamageType.Flame => DeathType.Fire,
        _ => DeathType.Default,
    };

    /// <summary>
    /// Keeps the default name and state name, so it passes IsValid; each call builds a new object.
    /// </summary>
    public static AnimationData DefaultDeathAnimation() =>
        new FixedDurationAnimation { fadeOutPinWeightDuration = 0.5f, fadeOutMuscleWeightDuration = 0.5f };

    public static int RetrieveStaticEnvironmentLayer() => Layers.Mask(Layers.Static);

    /// <summary>
    /// The ragdoll needs at least one muscle, and the first must be the one that carries the body,
    /// since the falls track its position.
    /// </summary>
    public static Transform GetBaseMuscle(Ragdoll ragdoll) => ragdoll.muscles[0].Transform;

    /// <summary><paramref name="onEnableRagdollAction"/>, the killing push, runs one frame later.</summary>
    public static void PlayDeathAnimation(
        Behaviour? owner, AnimationData? animation, Ragdoll? ragdoll, Animator? animator, Action? onEnableRagdollAction = null,
        bool registerToRagdollManager = true)
    {
        // An owner that is gone is no error: there is nothing left to run the routine on.
        if (!owner.IsAlive())
            return;

        if (!ragdoll.IsAlive() || !animator.IsAlive() || animation?.IsValid() != true)
        {
            Journal.Error($"Unable to play animation for the animator {animator?.Owner.Name} (InvalidParameters)");
            return;
        }

        RegisterDeathAnimation(owner, ragdoll, owner.StartRoutine(Die(owner, animation, ragdoll, animator, onEnableRagdollAction)));
        // From here on the manager watches the body too, and may freeze or hide it when it lies
        // still or too many are active.
        if (registerToRagdollManager && RagdollManager.IsValid())
            RagdollManager.Instance.RegisterRagdoll(ragdoll);
    }

    public static void RegisterDeathAnimation(Behaviour owner, Ragdoll ragdoll, Routine sequence)
    {
        // Done before counting, so that deaths that can't end by themselves don't use up the
        // limit.
        DropAbandoned();
        currentDeathAnimations.Push(new DeathAnimationInstance(owner, ragdoll, [sequence]));
        if (MaxDeathAnimationCount <= 0 || Count <= MaxDeathAnimationCount)
            return;

        Journal.Warning($"Maximum death animation reached (Count:{Count} Max:{MaxDeathAnimationCount})");
        // The new death is already counted: with a limit of 3, a fourth makes the count 4 and one
        // entry is stopped. A stopped body is marked dead at once instead of finishing its fall.
        while (Count > MaxDeathAnimationCount)
            currentDeathAnimations.Pop()?.Stop();
    }

    /// <summary>
    /// Ties a further routine to the owner's death so that Stop ends it too. Without an entry for
    /// the owner nothing is recorded, and the routine runs on by itself.
    /// </summary>
    public static void RegisterSequence(Behaviour owner, Routine sequence) =>
        currentDeathAnimations.Find(death => death.Owner == owner)?.AddSequence(sequence);

    /// <summary>Stops the owner's death where it is, leaving the ragdoll dead.</summary>
    public static void UnregisterDeathAnimation(Behaviour owner) => currentDeathAnimations.PopItem(death => death.Owner == owner)?.Stop();

    internal static void SetUpperLayers(Animator animator, bool enabled)
    {
        // Starts at 1 because layer 0 carries the full-body clip, which the layers above would
        // otherwise cover.
        for (var layer = 1; layer < animator.LayerCount; layer++)
            animator.SetLayerWeight(layer, enabled ? 1 : 0);
    }

    /// <summary>A death whose owner was destroyed or hidden never ends by itself.</summary>
    private static void DropAbandoned()
    {
        // Repeats until no entry matches. Whether the owner is alive is tested first, so that the
        // object of a destroyed owner isn't read.
        while (currentDeathAnimations.PopItem(static death => !death.Owner.IsAlive() || !death.Owner.Owner.IsActive) is { } abandoned)
            abandoned.Stop();
    }

    private static IEnumerator<Wait> Die(Behaviour owner, AnimationData animation, Ragdoll ragdoll, Animator animator, Action? push)
    {
        SetUpperLayers(animator, false);
        animator.CrossFade(animation.StateName, animation.BlendStateDuration);
        // The ragdoll takes over while the clip still plays: full muscle weight and a light pin
        // let the body follow the pose and yet give way to forces.
        ragdoll.Mode = RagdollMode.Active;
        ragdoll.PinWeight = PhysicsAnimatedDrivenMusclePin;
        ragdoll.MuscleWeight = 1;
        // Besides letting the ragdoll become active before the push, this ensures that the death's
        // entry exists when RegisterSequence looks for it below.
        yield return Wait.Frame;

        push?.Invoke();
        // Runs as a separate routine so that the loop below can give up on it after the time
        // limit.
        var fall = owner.StartRoutine(animation.Fall(ragdoll, animator));
        RegisterSequence(owner, fall);
        // A Timeout of 0 or less becomes infinity, which leaves the end to Fall alone.
        var timeLimit = animation.Timeout > 0 ? animation.Timeout : float.PositiveInfinity;
        for (var elapsed = 0f; !fall.IsDone && elapsed < timeLimit; elapsed += Time.Delta)
            yield return Wait.Frame;

        ragdoll.PinWeight = 0;
        ragdoll.State = RagdollState.Dead;
        ragdoll.MuscleWeight = animation.DeadMuscleWeight;
        // Must come last, because the entry it stops includes this very routine. It also ends a
        // Fall that outlasted the time limit.
        UnregisterDeathAnimation(owner);
    }

    /// <summary>A set of deaths to draw from.</summary>
    public struct DeathAnimationContainer
    {
        /// <summary>
        /// May be null or contain null entries, which are passed over. Several entries of one type
        /// are alternatives: with two for Poison, either may be drawn.
        /// </summary>
        public AnimationData?[]? animationsData;

        /// <summary>One of the entries for that type at random, or the default death when it has none.</summary>
        public readonly AnimationData RetrieveAnimationData(DeathType deathType) =>
            Array.FindAll(animationsData ?? [], entry => entry?.DeathType == deathType) is { Length: > 0 } matches
                ? Rng.Shared.Pick(matches)!
                : DefaultDeathAnimation();
    }

    /// <summary>
    /// Sequences starts with the routine of Die; that of Fall joins it a frame later.
    /// </summary>
    private sealed record DeathAnimationInstance(Behaviour Owner, Ragdoll RagdollController, List<Routine> Sequences)
    {
        public void AddSequence(Routine sequence) => Sequences.Add(sequence);

        /// <summary>
        /// Serves both a normal end and an early one. The routines stop first, so that neither goes
        /// on changing a ragdoll that has been marked dead.
        /// </summary>
        public void Stop()
        {
            Sequences.ForEach(sequence => sequence.Stop());
            RagdollController.State = RagdollState.Dead;
        }
    }
}
