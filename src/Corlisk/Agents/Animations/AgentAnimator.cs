/*
 * Drives the visible side of an agent from the state and events of its AgentCharacter. OnWake
 * finds the ragdoll and the animator, then RegisterOwner subscribes to the character's death,
 * damage, reload and shot events. While the character lives, OnFrame turns and leans the model and
 * then writes the animator's parameters. OnLateFrame advances the routines in lateUpdateActions,
 * which add to the pose, such as the spine bend after a hit. A death is passed to DeathAnimation,
 * which calls back ApplyForcesOnDeathAnimation to push the ragdoll.
 */
namespace Corlisk;

/// <summary>Shows what an agent does: feeds its animator, turns and leans its model, and plays its flinches and its death.</summary>
public class AgentAnimator : Behaviour
{
    public const float ExplosionForceMultiplier = 30000;
    public const float BulletForceMultiplier = 5000;

    /// <summary>Metres above the feet from which the agent aims.</summary>
    private const float StandingAimHeight = 1.5f, CrouchedAimHeight = 0.8f;

    /// <summary>
    /// Despite its name, this also governs turning towards the target outside cover, since
    /// UpdateBodyMotion does both. When false, the model keeps its local position and rotation.
    /// </summary>
    public bool bodyMotionForCovers = true;

    /// <summary>Degrees a second.</summary>
    public float bodyMotionRotationSpeed = 720;

    /// <summary>Metres a second.</summary>
    public float bodyMotionPositionSpeed = 5;

    /// <summary>The pitch, in degrees, at which the aim parameter reaches 1.</summary>
    public float minMaxAimAnglePitch = 40;

    /// <summary>
    /// Keeps the stored angle itself within the pitch range, not only the parameter. Without it, an
    /// angle of 70 with a range of 40 holds the parameter at 1 for the first 0.2 seconds of a
    /// return at 150 degrees a second. The range must then not be negative, or Math.Clamp throws.
    /// </summary>
    public bool clampAimAngleForNormalization;

    /// <summary>Tens of degrees a second.</summary>
    public float aimSpeed = 15;

    public string speedVariableName = "Speed";
    public string shootVariableName = "Shoot";
    public string aimingVariableName = "Aiming";
    public string reloadVariableName = "Reload";
    public string crouchedVariableName = "Crouched";
    public string coverTypeVariableName = "CoverType";
    public string orientationVariableName = "MirrorOrientation";
    public string aimAngleVariableName = "AimAngle";
    public string reloadAnimationSpeed = "ReloadSpeed";

    /// <summary>A hit bends the spine, rather than playing <see cref="takeDamageState"/>.</summary>
    public bool proceduralAnimationOnDamages = true;

    public float damageAnimationDuration = 0.35f;

    /// <summary>Degrees about each axis.</summary>
    public float damageAnimationAmplitude = 50;

    /// <summary>
    /// Maps the elapsed share of the flinch to a share of the amplitude: with the defaults the full
    /// 50 degrees come at 0.2, which is 0.07 seconds in. Null selects a half-height sine instead,
    /// which peaks at 25 degrees.
    /// </summary>
    public Curve? damageAnimationReaction = new(new Keyframe(0, 0), new Keyframe(0.2f, 1), new Keyframe(1, 0));
    public string takeDamageState = "Take Damage";
    public string reloadAnimationClipName = "Reload";
    public DeathAnimationAsset? deathAnimations;

    /// <summary>
    /// Stepped by hand, so what a routine yields is ignored: a wait in seconds would last one late
    /// step like any other.
    /// </summary>
    private readonly List<IEnumerator<Wait>> lateUpdateActions = [];
    /// <summary>
    /// Degrees, positive upwards; kept between frames so that the pitch can approach its target
    /// gradually.
    /// </summary>
    private float currentAimAngle;
    /// <summary>
    /// Null until the character's initialization callback has run, or if the animator has no spine
    /// bone; BendSpine checks for that.
    /// </summary>
    private Transform? boneDamageApplication;
    private AgentAccessories? accessories;

    public AgentCharacter Character { get; private set; } = null!;

    public Animator TargetAnimator { get; private set; } = null!;

    public Ragdoll? Ragdoll { get; private set; }

    public NavAgent? Agent { get; private set; }

    protected virtual bool ShouldUpdateBodyMotion => true;

    private Transform Model => TargetAnimator.Transform;

    /// <summary>
    /// Measured from the model rather than from this object, so the sideways lean out of cover
    /// shifts the aim as well.
    /// </summary>
    private Vector3 AimOrigin => Model.Position + Vector3.Up * (Character.IsCrouched ? CrouchedAimHeight : StandingAimHeight);

    private Vector3 AimDirection => (Character.AimingTarget - AimOrigin).Normalized;

    public static Transform? GetRoot(AgentCharacter? character) => character?.CharacterRoot;

    /// <summary>
    /// Call once for an owner: each call adds the handlers again, and a second one would make every
    /// hit flinch twice. With a null owner nothing is subscribed, and if no owner was registered
    /// before, OnFrame does nothing.
    /// </summary>
    public void RegisterOwner(AgentCharacter? owner)
    {
        if (owner is null)
        {
            Journal.Error($"No Owner character for the opponent animator {Owner.Name}");
            return;
        }

        Character = owner;
        Agent = owner.Find<NavAgent>();
        accessories = owner.Find<AgentAccessories>();
        owner.OnDeathDetailed += Die;
        owner.OnTakeDamage += Character_OnTakeDamage;
        owner.OnReload += () => SetTrigger(reloadVariableName);
        owner.OnShoot += Shoot;
        owner.RegisterInitializationCallback(() => boneDamageApplication = TargetAnimator.Bone(HumanBone.Spine));
    }

    public void SetFloat(string name, float value) => TargetAnimator.SetFloat(name, value);

    public void SetBool(string name, bool value) => TargetAnimator.SetBool(name, value);

    public void SetInt(string name, int value) => TargetAnimator.SetInt(name, value);

    public void SetTrigger(string name) => TargetAnimator.SetTrigger(name);

    public void ResetTrigger(string name) => TargetAnimator.ResetTrigger(name);

    /// <summary>Speeds the reload clip up or down so that it lasts <paramref name="duration"/> seconds.</summary>
    public void SetReloadDuration(float duration)
    {
        // Takes the first clip whose name contains the text, with case respected. A clip of 3
        // seconds and a duration of 1.5 give a speed of 2; the floor of 0.001 avoids a division by
        // zero.
        if (TargetAnimator.Graph.Clips.FirstOrDefault(clip => clip.Name.Contains(reloadAnimationClipName)) is { } reload)
            SetFloat(reloadAnimationSpeed, reload.Length / MathF.Max(duration, 0.001f));
        else
            Journal.Warning("Unable to find the reload clip (Speed will not be changed)");
    }

    /// <summary>Advances a routine once in each late step, on top of the frame's pose, until it ends.</summary>
    public void RegisterAnimUpdate(IEnumerator<Wait> routine) => lateUpdateActions.Add(routine);

    public void SetLayersEnabled(bool enabled) => DeathAnimation.SetUpperLayers(TargetAnimator, enabled);

    public AgentWeapon? GetAgentWeapon() => accessories?.Weapon;

    /// <summary>
    /// Falls back to the default death when no asset is assigned; the asset does the same for a
    /// type it has no entry for.
    /// </summary>
    public DeathAnimation.AnimationData RetrieveDeathAnimation(DeathAnimation.DeathType animType) =>
        deathAnimations?.RetrieveAnimationData(animType) ?? DeathAnimation.DefaultDeathAnimation();

    protected override void OnWake()
    {
        Ragdoll = FindInChildren<Ragdoll>();
        // Found before the owner is registered, because the callback that looks up the spine bone
        // reads it.
        TargetAnimator = FindInChildren<Animator>()!;
        RegisterOwner(Find<AgentCharacter>());
    }

    protected override void OnStart()
    {
        // The ragdoll stays kinematic during life; DeathAnimation makes it active when the
        // character dies.
        Ragdoll?.Mode = RagdollMode.Kinematic;
        Initialize();
    }

    protected override void OnFrame()
    {
        // Also covers a missing character. After death the parameters and the model's offset keep
        // their last values.
        if (Character is not { IsDead: false })
            return;

        // Runs before UpdateAnimator so that the aim pitch is measured from where the model stands
        // after this frame's lean.
        if (bodyMotionForCovers && ShouldUpdateBodyMotion)
            UpdateBodyMotion(Time.Delta);
        UpdateAnimator(Time.Delta);
    }

    /// <summary>
    /// Each routine moves one step as the list is filtered, and leaves the list when it has ended.
    /// Death is not checked, so a bend already under way runs to its end.
    /// </summary>
    protected override void OnLateFrame() => lateUpdateActions.RemoveAll(static routine => !routine.MoveNext());

    protected virtual void Initialize()
    {
    }

    protected virtual void UpdateAnimator(float deltaTime)
    {
        var isCovering = Character.IsCovering;
        // The cheat hides only the aiming pose: the model's turn and the aim pitch still follow
        // Character.IsAiming.
        SetBool(aimingVariableName, Character.IsAiming && !GameCheat.opponentsAreNotAiming);
        SetBool(orientationVariableName, isCovering && Character.CoverOrientation == Orientation.Left);
        // Passed as the enum's number, so reordering CoverType would change which cover pose the
        // graph picks.
        SetInt(coverTypeVariableName, (int)Character.CoverType);

        // The graph's thresholds are in the square of the speed.
        SetFloat(speedVariableName, isCovering || Agent is null ? 0 : Agent.Velocity.LengthSquared());
        // Left alone in cover, where the parameter keeps its last value.
        if (!isCovering)
            SetBool(crouchedVariableName, Character.IsCrouched);
        UpdateAimingStance(deltaTime);
    }

    /// <summary>
    /// The height of a unit direction is the sine of its pitch: 0.5 gives 30 degrees, and a
    /// parameter of 0.75 at the default range. The clamp guards against rounding past 1, where Asin
    /// yields NaN that would then stay in currentAimAngle. An agent that isn't aiming returns to
    /// level.
    /// </summary>
    protected virtual void UpdateAimingStance(float deltaTime) =>
        UpdateAimAngle(Character.IsAiming ? MathF.Asin(Math.Clamp(AimDirection.Y, -1, 1)) * Maths.RadToDeg : 0, deltaTime);

    protected virtual void Character_OnTakeDamage(Damage damage)
    {
        if (!Character.ShouldReactToDamage(damage))
            return;

        // Bends from hits in quick succession overlap and add up, since each has its own routine.
        if (proceduralAnimationOnDamages)
            RegisterAnimUpdate(BendSpine());
        else
            StartRoutine(PlayFlinch());
    }

    /// <summary>
    /// Called by DeathAnimation once the ragdoll has been active for a frame. Damage other than
    /// explosions and bullets gives no push, nor does a bullet without a body part.
    /// </summary>
    protected virtual void ApplyForcesOnDeathAnimation(Damage from, AgentCharacterBodyPart? part, DamageData data)
    {
        if (from.Type == Damage.DamageType.Explosion)
        {
            // An explosion lifts the whole body by its chest, whichever part was hit: a level
            // direction becomes a push 45 degrees upwards.
            var chest = Character.RetrieveBodyPart(AgentCharacterBodyPart.PartType.Chest);
            chest?.Body?.AddForce((data.Direction + Vector3.Up).Normalized * data.Force * ExplosionForceMultiplier);
        }
        else if (from.Type == Damage.DamageType.Bullet && part is not null)
        {
            // Applied at the point of impact, so that an off-centre hit also spins the part.
            part.Body?.AddForce(data.Direction * data.Force * BulletForceMultiplier, data.Point);
        }
    }

    private void Shoot()
    {
        SetTrigger(shootVariableName);
        GetAgentWeapon()?.Shoot();
    }

    private void Die(Damage from, AgentCharacterBodyPart? part, DamageData data)
    {
        var animation = RetrieveDeathAnimation(DeathAnimation.RetrieveFromDamage(from));
        DeathAnimation.PlayDeathAnimation(this, animation, Ragdoll, TargetAnimator, () => ApplyForcesOnDeathAnimation(from, part, data));
        // Needed here too, since PlayDeathAnimation returns without touching the layers when, for
        // instance, there is no ragdoll.
        SetLayersEnabled(false);
    }

    private void UpdateAimAngle(float target, float deltaTime)
    {
        // The default speed of 15 means 150 degrees a second, or 2.5 degrees in a frame of 1/60
        // second.
        currentAimAngle = Maths.MoveTowards(currentAimAngle, target, aimSpeed * 10 * deltaTime);
        if (clampAimAngleForNormalization)
            currentAimAngle = Math.Clamp(currentAimAngle, -minMaxAimAnglePitch, minMaxAimAnglePitch);
        // A range of zero would divide by zero, so it yields -1. Otherwise 20 degrees of 40 gives
        // 0.5, and 60 gives 1.
        SetFloat(aimAngleVariableName, minMaxAimAnglePitch == 0 ? -1 : Math.Clamp(currentAimAngle / minMaxAimAnglePitch, -1, 1));
    }

    private void UpdateBodyMotion(float deltaTime)
    {
        var side = Character.IsCovering ? Direction.GetDirection(Character.CoverOrientation) : Vector3.Zero;
        // Only an agent that aims from cover leans out; in other cases the model slides back to
        // its local origin.
        var lean = Character.IsAiming ? side * MathF.Max(0, Character.CoverLeanDistance) : Vector3.Zero;
        // Flattened so that the model turns about the vertical only, and converted to this
        // object's space because it sets a local rotation. In cover without aiming, the model
        // faces along the cover.
        var facing = Character.IsAiming ? Transform.InverseTransformDirection(AimDirection with { Y = 0 }) : side;
        // A zero vector has no direction to look in, so the model returns to facing straight
        // ahead.
        var rotation = facing == Vector3.Zero ? Quaternion.Identity : Quaternion.LookRotation(facing);
        Model.LocalRotation = Quaternion.RotateTowards(Model.LocalRotation, rotation, bodyMotionRotationSpeed * deltaTime);
        Model.LocalPosition = Vector3.MoveTowards(Model.LocalPosition, lean, bodyMotionPositionSpeed * deltaTime);
    }

    private IEnumerator<Wait> BendSpine()
    {
        if (boneDamageApplication is null)
        {
            Journal.Error("Unable to play specific procedural hit animation (No:boneDamageApplication)");
            yield break;
        }

        for (var timer = new Timer(damageAnimationDuration, loop: false); !timer.IsOver; timer.Update(Time.Delta))
        {
            var weight = damageAnimationReaction?.Evaluate(timer.NormalizedElapsed) ?? MathF.Sin(MathF.PI * timer.NormalizedElapsed) / 2;
            // Added to the pose of this frame, which is why it must run in the late step. It
            // relies on the animator writing the spine anew each frame; otherwise the bends would
            // accumulate.
            boneDamageApplication.LocalEuler += new Vector3(weight * damageAnimationAmplitude);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> PlayFlinch()
    {
        SetLayersEnabled(false);
        TargetAnimator.Play(takeDamageState);
        // Gives the animator time to enter the state before the length of its current clip is
        // read.
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Seconds(TargetAnimator.CurrentClip(0)?.Length ?? 1.5f);
        // The agent may have died during the wait, and the upper layers must then stay off so as
        // not to cover the death clip.
        SetLayersEnabled(!Character.IsDead);
    }
}
