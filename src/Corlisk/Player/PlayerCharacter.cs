/*
 * Holds which cover the hero is in and passes each change on to his animator, positioning and
 * weapon hand. OnWake gathers the components and hooks the events; OnStart then creates the model
 * and hands it to those that need it. Aim toggles, revival and the reload button arrive as events,
 * while EnterCover and ExitCover are called from outside.
 */
namespace Corlisk;

/// <summary>The hero's hub: wires his components to his model, and takes him into and out of cover.</summary>
public sealed class PlayerCharacter : Behaviour
{
    private const string TargetBone = "spine_03";

    /// <summary>
    /// Written only by EnterCover and ExitCover. Death leaves it set, which is how the revival
    /// handlers here, in the animator and in the positioning find the cover to return to.
    /// </summary>
    private Encounter? currentCover;
    private PlayerAnimator animator = null!;
    private PlayerAiming aimingComponent = null!;
    private PlayerPositioning positioningComponent = null!;
    private PlayerWeaponHandler weaponHandler = null!;
    private ReloadButton? reloadButton;
    private Transform? target;

    /// <summary>None while he runs.</summary>
    public Encounter? CurrentEncounter => currentCover;

    public PlayerAnimator PlayerAnimator => animator;

    public PlayerAiming AimingComponent => aimingComponent;

    public PlayerPositioning PositioningComponent => positioningComponent;

    /// <summary>The bone that opponents aim at.</summary>
    public Transform? OpponentsTarget => target ??= Transform.FindNamed(TargetBone);

    public PlayerWeapon GetCurrentWeapon() => weaponHandler.CurrentWeapon;

    /// <summary>The callback runs when he has slid onto the cover point.</summary>
    public void EnterCover(Encounter cover, Action? callback = null)
    {
        // Set before the snap, because SnapPlayer reads the cover back through CurrentEncounter
        // and does nothing without one.
        currentCover = cover;
        SetWeaponHand(cover.CoverOrientation);
        PlayerAnimator.SetCoverStance(cover);
        PositioningComponent.SnapPlayer(callback);
    }

    public void ExitCover()
    {
        // Once the fight is decided the hero keeps his cover, hand and orientation.
        if (LevelInstance.IsPastPlaying)
            return;

        currentCover = null;
        PlayerAnimator.SetOrientation(orientedRight: true);
        SetWeaponHand(Encounter.Orientation.Right);
    }

    public void SetWeaponHand(Encounter.Orientation orientation) =>
        weaponHandler.MoveToHand(orientation == Encounter.Orientation.Left ? PlayerWeapon.Hand.Left : PlayerWeapon.Hand.Right);

    public void ToggleAiming(bool aiming)
    {
        // Each call has its own guard: the pose parameter is frozen once the fight is decided, and
        // the position while PlayerPositioning is disabled.
        PlayerAnimator.SetAiming(aiming);
        PositioningComponent.SetAimingPosition(aiming);
    }

    public void PlayerManualReload() => GetCurrentWeapon().ManualReload();

    public void OnRevive()
    {
        if (CurrentEncounter is { } cover)
            CameraManager.Instance.SetNewCamera(cover.CoverCamera, 0);
    }

    protected override void OnWake()
    {
        animator = Get<PlayerAnimator>();
        aimingComponent = Get<PlayerAiming>();
        positioningComponent = Get<PlayerPositioning>();
        weaponHandler = Get<PlayerWeaponHandler>();
        // A scene may have no reload button; the subscriptions are then skipped.
        reloadButton = Scenes.Find<ReloadButton>();

        PlayerAiming.AimToggleEvent += ToggleAiming;
        PlayerHealth.OnPlayerRevive += OnRevive;
        reloadButton?.onReload += PlayerManualReload;
    }

    protected override void OnStart()
    {
        var models = Get<PlayerGameplayModelHandler>();
        // The model must exist first: ModelInstance is null until this call, and each Setup below
        // takes the model or its transform.
        models.Setup();
        PlayerAnimator.Setup(models.ModelInstance);
        weaponHandler.Setup(models.ModelInstance);
        PositioningComponent.Setup(models.ModelInstance.Transform);
        Get<OpponentShoot>().Setup(models.ModelInstance);
    }

    protected override void OnDestroy()
    {
        PlayerAiming.AimToggleEvent -= ToggleAiming;
        PlayerHealth.OnPlayerRevive -= OnRevive;
        reloadButton?.onReload -= PlayerManualReload;
    }
}
