/*
 * Feeds the animator of the model that Setup hands over, so Setup must come before anything that
 * reaches it. Static weapon, equipment and health events, hooked in OnWake, drive the reload, the
 * shot, the clip swap, death and revival, while PlayerCharacter calls the cover and aiming methods
 * directly. Each frame writes one float parameter: the pitch of the aim in cover, the running
 * speed outside it. The equipped weapon is remembered so that revival can match its clip speeds
 * again.
 */
namespace Corlisk;

/// <summary>Drives the hero's animator: cover, running and gunplay with the held weapon's clips, death and revival.</summary>
public sealed class PlayerAnimator : Behaviour
{
    /// <summary>
    /// The key that ties a weapon's clip to the name it replaces, through
    /// namesForDefaultPlayerAnimations. Reload and Shoot also have their speed matched to the
    /// weapon.
    /// </summary>
    public enum AnimationType
    {
        MoveStandIdle,
        MoveStandWalk,
        MoveStandRun,
        MoveCrouchIdle,
        MoveCrouchWalk,
        CoverStand,
        CoverCrouch,
        Aim,
        Reload,
        Shoot,
    }

    /// <summary>The names of the animator's own clips, which a weapon's clips replace. The last entry of a type counts.</summary>
    public List<NamePerPlayerAnimationType> namesForDefaultPlayerAnimations = [];

    public DeathAnimation.AnimationData deathAnimationData = null!;
    public float deathForcesBackwardsMultiplier;
    public float deathForcesUpsMultiplier;

    /// <summary>From metres a second to the "MoveSpeed" parameter.</summary>
    public float movingAnimationSpeedFactor = 0.05f;

    /// <summary>The degrees of pitch at which the "AimAngle" parameter reaches 1.</summary>
    public float aimAngleRange = 40;

    private PlayerGameplayModel model = null!;
    private PlayerCharacter player = null!;
    private PlayerWeapon? currentWeapon;
    private Vector3 cachedPosition;

    public Transform RagdollController => model.RagdollController.Transform;

    private Animator Animator => model.Animator;

    public void Setup(PlayerGameplayModel gameplayModel)
    {
        model = gameplayModel;
        // Without this the first speed would be measured from the zero vector.
        cachedPosition = Transform.Position;
    }

    public void SetTrigger(string trigger) => Animator.SetTrigger(trigger);

    public void SetBool(string parameter, bool value) => Animator.SetBool(parameter, value);

    /// <summary>Ignored once the fight is decided, so that the hero holds his pose through the kill camera.</summary>
    public void SetAiming(bool aiming)
    {
        if (!LevelInstance.IsPastPlaying)
            SetBool("Aiming", aiming);
    }

    public void SetCoverStance(Encounter cover)
    {
        SetOrientation(cover.CoverOrientation == Encounter.Orientation.Right);
        SetTrigger(cover.CoverStance == Encounter.Stance.Crouching ? "CoverCrouch" : "CoverStand");
    }

    public void SetOrientation(bool orientedRight) => SetBool("CoverOrientedLeft", !orientedRight);

    public void Move(SequenceTransition.Stance stance, bool instantSwitch)
    {
        // Frames in cover do not renew this position, so without the reset the first running frame
        // would count all the movement since then as its own.
        cachedPosition = Transform.Position;
        SetBool("InstantStateSwitch", instantSwitch);
        SetTrigger(stance == SequenceTransition.Stance.Crouching ? "MoveCrouch" : "MoveStand");
    }

    public void SetWeaponAnims(PlayerWeapon weapon)
    {
        // Equipping the held weapon again leaves its clips and speeds as they are.
        if (weapon == currentWeapon)
            return;

        currentWeapon = weapon;
        foreach (var (type, clip) in weapon.PlayerAnimationClips)
            Animator.Override(GetAnimationTypeDefaultName(type), clip);
        MatchSpeeds(weapon);
    }

    /// <summary>
    /// A type without an entry gives "", because FindLast then returns a default record whose Name
    /// is null.
    /// </summary>
    public string GetAnimationTypeDefaultName(AnimationType type) =>
        namesForDefaultPlayerAnimations.FindLast(entry => entry.Type == type).Name ?? "";

    /// <summary>Metres a second since the last call; 0 while time stands still.</summary>
    public float GetCurrentMovementSpeed()
    {
        float distance = Vector3.Distance(cachedPosition, Transform.Position);
        cachedPosition = Transform.Position;
        // 0.1 metres in a frame of 0.02 seconds gives 5, which OnFrame scales by 0.05 to 0.25. The
        // test avoids a division by zero.
        return Time.Delta > 0 ? distance / Time.Delta : 0;
    }

    protected override void OnWake()
    {
        player = Get<PlayerCharacter>();
        // These events are static and outlive the component, so each subscription needs its match
        // in OnDestroy, or a destroyed animator would still be called.
        PlayerWeapon.ReloadStart += Reload;
        PlayerWeapon.WeaponFire += Shoot;
        PlayerWeaponHandler.OnWeaponEquipped += SetWeaponAnims;
        PlayerHealth.OnPlayerDeath += OnDeath;
        PlayerHealth.OnPlayerRevive += OnRevive;
    }

    protected override void OnFrame()
    {
        // The sign is flipped: with a range of 40, an axis value of -20 gives 0.5, and 60 is
        // clamped to -1.
        if (player.CurrentEncounter is { } cover)
            Animator.SetFloat("AimAngle", Math.Clamp(-cover.CoverAimBehavior.yAxis.Value / aimAngleRange, -1, 1));
        else
            Animator.SetFloat("MoveSpeed", GetCurrentMovementSpeed() * movingAnimationSpeedFactor);
    }

    protected override void OnDestroy()
    {
        PlayerWeapon.ReloadStart -= Reload;
        PlayerWeapon.WeaponFire -= Shoot;
        PlayerWeaponHandler.OnWeaponEquipped -= SetWeaponAnims;
        PlayerHealth.OnPlayerDeath -= OnDeath;
        PlayerHealth.OnPlayerRevive -= OnRevive;
    }

    private void MatchSpeeds(PlayerWeapon weapon)
    {
        foreach (var (type, clip) in weapon.PlayerAnimationClips)
        {
            if (type == AnimationType.Reload)
                WeaponAnimator.MatchReload(Animator, clip, weapon);
            else if (type == AnimationType.Shoot)
                WeaponAnimator.MatchShot(Animator, clip, weapon, player.AimingComponent.SingleShotDelay);
        }
    }

    private void Reload(PlayerWeapon weapon, bool backToCover)
    {
        if (backToCover)
            player.AimingComponent.LeaveAim();
        SetTrigger("Reload");
        weapon.WeaponAnimator.Reload();
    }

    private void Shoot(PlayerWeapon weapon)
    {
        SetTrigger("Shoot");
        weapon.WeaponAnimator.Shoot();
    }

    /// <summary>
    /// The death is tied to this component, the same key that OnRevive uses to end it. Push is
    /// handed over as a callback, not called here.
    /// </summary>
    private void OnDeath() => DeathAnimation.PlayDeathAnimation(
        this, deathAnimationData, model.RagdollController, Animator, Push, registerToRagdollManager: false);

    /// <summary>
    /// Works along the model's own axes: multipliers of 2 up and 5 back give 2 along Up and 5
    /// against Forward.
    /// </summary>
    private void Push() => model.SpineRigidbody.AddImpulse(
        model.Transform.Up * deathForcesUpsMultiplier - model.Transform.Forward * deathForcesBackwardsMultiplier);

    private void OnRevive()
    {
        // A death that still ran would drop the living hero when it ended.
        DeathAnimation.UnregisterDeathAnimation(this);
        var ragdoll = model.RagdollController;
        ragdoll.State = RagdollState.Alive;
        ragdoll.Mode = RagdollMode.Kinematic;
        ragdoll.PinWeight = ragdoll.MuscleWeight = 1;

        // The speeds and the cover trigger come after the rebind, so that they act on the rebound
        // animator.
        Animator.Rebind();
        if (currentWeapon is not null)
            MatchSpeeds(currentWeapon);
        if (player.CurrentEncounter is { } cover)
            SetCoverStance(cover);
    }

    public readonly record struct NamePerPlayerAnimationType(AnimationType Type, string Name);
}
