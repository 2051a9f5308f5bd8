namespace Corlisk;

/// <summary>One cover of the hero, its camera, and the battle fought from it.</summary>
public sealed partial class Encounter : Behaviour
{
    /// <summary>The side the hero leans out on. A left cover mirrors the aiming pose.</summary>
    public enum Orientation
    {
        Right,
        Left,
    }

    public enum Stance
    {
        Standing,
        Crouching,
    }

    public VirtualCamera coverCamera = null!;
    public Transform coverPoint = null!;

    /// <summary>Where the hero stands to aim; placed from the weapon's pose when the encounter begins.</summary>
    public Transform aimingPosition = null!;

    public Transform aimTarget = null!;
    public Orientation coverOrientation;
    public Stance coverStance;
    public Battle battle = new();

    /// <summary>Metres a second at which the hero slides into cover.</summary>
    public float snapSpeed = 6;

    public Curve snapCurve = Curve.Linear();
    public float timeBeforeSnapEndToTriggerImpulse = 0.2f;

    /// <summary>The blend to the cover camera lasts as long as the snap, instead of <see cref="entryCameraBlendDuration"/>.</summary>
    public bool syncSnapWithEntryCameraBlend;

    public float entryCameraBlendDuration;

    /// <summary>Seconds the hero stays after the battle.</summary>
    public float delayBeforeExit;

    private PlayerCharacter playerCharacter = null!;

    public CoverAimBehavior CoverAimBehavior { get; private set; } = null!;

    public VirtualCamera CoverCamera => coverCamera;

    public Transform CoverPoint => coverPoint;

    public Transform AimingPosition => aimingPosition;

    public Transform AimTarget => aimTarget;

    public Orientation CoverOrientation => coverOrientation;

    public Stance CoverStance => coverStance;

    public Battle EncounterBattle => battle;

    public float SnapSpeed => snapSpeed;

    public Curve SnapCurve => snapCurve;

    public float TimeBeforeSnapEndToTriggerImpulse => timeBeforeSnapEndToTriggerImpulse;

    public bool SyncSnapWithEntryCameraBlend => syncSnapWithEntryCameraBlend;

    public float EntryCameraBlendDuration => entryCameraBlendDuration;

    public void Initialize(PlayerCharacter player)
    {
        playerCharacter = player;
        SetAimingPosition(player.GetCurrentWeapon().AimingPosition);
        if (!player.AimingComponent.IsAlive())
            Journal.Error("No player aiming found by cover ! ");
    }

    public void SetAimingPosition(PlayerWeapon.AimingPlayerPosition data)
    {
        float side = coverOrientation == Orientation.Left ? -1 : 1;
        aimingPosition.LocalPosition = data.Position * new Vector3(side, 1, 1);
        aimingPosition.LocalEuler = data.EulerRotation * new Vector3(1, side, 1);
    }

    public void EnableCoverAim(bool enable) => CoverAimBehavior.Enabled = enable;

    /// <summary>Takes the hero out of cover after <see cref="delayBeforeExit"/>, and never inside this call.</summary>
    public void Exit(Action callback) => StartRoutine(LeaveCover(callback));

    protected override void OnWake()
    {
        CoverAimBehavior = Get<CoverAimBehavior>();
        EnableCoverAim(false);
    }

    private IEnumerator<Wait> LeaveCover(Action callback)
    {
        yield return delayBeforeExit > 0 ? Wait.Seconds(delayBeforeExit) : Wait.Frame;

        // A hero who fell with his last opponent lies where he is until he is revived.
        while (playerCharacter.Get<PlayerHealth>().IsDead)
            yield return Wait.Frame;

        playerCharacter.ExitCover();
        CoverAimBehavior.OnExit();
        callback();
    }
}
