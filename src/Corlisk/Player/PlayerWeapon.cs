using static Corlisk.EnvironmentCollisionQuery;

namespace Corlisk;

/// <summary>A gun of the hero: its magazine, fire clock, reload and shot. Its statistics live in the profile, under its name.</summary>
public sealed class PlayerWeapon : Behaviour
{
    public enum WeaponFiringMode
    {
        Automatic,
        Single,
    }

    public enum WeaponType
    {
        Rifle,
        Pistol,
        Heavy,
        BoltActionRifle,
    }

    public enum Hand
    {
        Left,
        Right,
    }

    /// <summary>Shown to the player, and the key of the weapon in saves.</summary>
    public string weaponName = "";

    public WeaponAnimator weaponAnimator = null!;

    /// <summary>Seconds, before the hero's reload factor.</summary>
    public float reloadTimer;

    public WeaponFiringMode firingMode;
    public WeaponType type;
    public float bloomPerShot = 0.2f;
    public float bloomDecay = 2;

    public ParticleSystem? muzzleFlashFx;
    public Template<ParticleSystem>? prefabCasingFx;
    public Template<ParticleSystem>? prefabSmokeFx;
    public Transform? casingFxSpawnPoint;
    public Transform? smokeFxSpawnPoint;
    public Transform deadlyBulletSpawn = null!;

    public bool manualReloadForceCover;
    public List<ClipPerAnimationType> playerAnimationClips = [];
    public List<HandlingSettings> handlingSettings = [];
    public AimingPlayerPosition aimingPosition;

    public float shakeDuration = 0.15f;

    /// <summary>The least and the most that a shot throws the camera, in metres.</summary>
    public Vector2 shakeAmplitudeRange = new(0.06f, 0.15f);

    public Vector2 shakeAxisWeights = new(1, 8);

    /// <summary>The largest sideways share of a kick.</summary>
    public float shakeXAxisFilter = 0.4f;

    /// <summary>Without one, the kick keeps the shape of the hero's impulse source.</summary>
    public Curve? shakeShape;

    public string sfxShootId = "";
    public string sfxCaseId = "";
    public string sfxReloadingId = "";
    public string sfxImpactFlesh = "";
    public string sfxImpactConcrete = "";

    private const int KickAttempts = 16;

    private ImpulseSource impulseSource = null!;
    private BulletImpactEffect? bulletImpactEffect;
    private HapticsTrigger? haptics;
    private ParticleSystem? lastSmokingEffect;
    private float lastSmokingEffectTiming;
    private float firingTimer;
    private int currentAmmoCount;

    /// <summary>The flag says that the hero must go back into cover.</summary>
    public static event Action<PlayerWeapon, bool>? ReloadStart;

    public static event Action<PlayerWeapon>? ReloadFinished;

    public static event Action<PlayerWeapon>? WeaponFire;

    public string WeaponName => weaponName;

    public WeaponAnimator WeaponAnimator => weaponAnimator;

    public WeaponFiringMode FiringMode => firingMode;

    public float BloomPerShot => bloomPerShot;

    public float BloomDecay => bloomDecay;

    public List<ClipPerAnimationType> PlayerAnimationClips => playerAnimationClips;

    public WeaponType Type => type;

    public AimingPlayerPosition AimingPosition => aimingPosition;

    public int CurrentAmmoCount => currentAmmoCount;

    public bool Reloading { get; private set; }

    /// <summary>Seconds spent on the running reload, or on the last one.</summary>
    public float TimeReloading { get; private set; }

    /// <summary>Seconds that a reload takes this hero.</summary>
    public float ReloadTimer => reloadTimer / PlayerState.Instance.GetReloadFactor();

    public bool CanFire => CurrentAmmoCount > 0 && !Reloading && firingTimer > PlayerState.Instance.GetFiringInterval(weaponName);

    /// <summary>How hard shots push their victims, which the level's bonus raises.</summary>
    internal static float PushForce => PlayerState.Instance.CurrentBonus?.deathForce ?? DamageData.DefaultForce;

    private int MagSize => PlayerState.Instance.GetMagSize(weaponName);

    /// <summary>Called at every equip, a change of hands included, and restarts the fire clock.</summary>
    public void InitializeWeapon(ImpulseSource kick, BulletImpactEffect? impacts)
    {
        firingTimer = 0;
        impulseSource = kick;
        bulletImpactEffect = impacts;
        haptics = Find<HapticsTrigger>();
        kick.Duration = shakeDuration;
        kick.Shape = shakeShape ?? kick.Shape;
    }

    public HandlingSettings? GetHandlingSettings(Hand hand)
    {
        var settings = handlingSettings.Find(entry => entry.Hand == hand);
        if (settings is null)
            Journal.Warning($"No handling settings found for {hand}hand.");
        return settings;
    }

    /// <summary>Fires at what the aim found, which may be nothing.</summary>
    public void FireWeapon(RaycastHitQuery hit)
    {
        firingTimer = 0;
        var damage = Damage.BulletDamage(PlayerState.Instance.GetDamage(weaponName), this, weaponName);
        if (KillsLastOpponent(hit, damage))
            StartKillCamera(hit, damage);
        else
            Strike(hit, damage);

        currentAmmoCount = Math.Max(0, currentAmmoCount - 1);
        PlayShotEffects();
        WeaponFire?.Invoke(this);
    }

    /// <summary>Kicks the camera upward, a little to either side.</summary>
    public void GenerateRandomImpulse() =>
        impulseSource.Emit(new Vector3(DrawKickDirection(), 0) * Rng.Shared.Range(shakeAmplitudeRange.X, shakeAmplitudeRange.Y));

    public void ManualReload()
    {
        if (CurrentAmmoCount < MagSize && !Reloading)
            BeginReload(manualReloadForceCover);
    }

    protected override void OnStart() => currentAmmoCount = MagSize;

    protected override void OnFrame()
    {
        firingTimer += Time.Delta;
        if (CurrentAmmoCount == 0 && !Reloading && firingTimer > PlayerAiming.ReloadDelay && !LevelInstance.IsPastPlaying)
            BeginReload(forceCover: true);
    }

    private static bool KillsLastOpponent(RaycastHitQuery hit, Damage damage) =>
        RetrieveCharacterPartFromRay(hit) is { Character: { } victim } part
        && victim.IsDeadlyDamage(part, damage)
        && LevelInstance.Existing?.IsLastOpponent(victim) == true;

    private void StartKillCamera(RaycastHitQuery hit, Damage damage)
    {
        LevelInstance.Instance.RequestKillCamera(RetrieveCharacterPartFromRay(hit)?.IsHeadshot(damage) == true);
        DeadlyBulletSpawner.Active?.SpawnDeadlyBullet(damage, deadlyBulletSpawn.Position, hit.hitPoint, hit, bulletImpactEffect);
    }

    private void Strike(RaycastHitQuery hit, Damage damage)
    {
        ImmediateDamagesRay(hit, damage, PushForce);
        WeaponUtils.PlayContactFx(bulletImpactEffect, hit, damage, sfxImpactFlesh, sfxImpactConcrete, firingMode);
        GenerateRandomImpulse();
    }

    private void PlayShotEffects()
    {
        WeaponUtils.PlayFireFx(sfxShootId, sfxCaseId, Transform.Position);
        WeaponUtils.MuzzleFlash(muzzleFlashFx);
        WeaponUtils.TriggerHaptics(haptics);
        WeaponUtils.SpawnCasing(prefabCasingFx, casingFxSpawnPoint);
        lastSmokingEffect = WeaponUtils.PlaySmokeEffect(prefabSmokeFx, smokeFxSpawnPoint, lastSmokingEffect, lastSmokingEffectTiming);
        lastSmokingEffectTiming = Time.Elapsed;
    }

    private Vector2 DrawKickDirection()
    {
        for (var attempt = 0; attempt < KickAttempts; attempt++)
        {
            var direction = (new Vector2(Rng.Shared.Range(-1f, 1f), Rng.Shared.Value()) * shakeAxisWeights).Normalized;
            if (MathF.Abs(direction.X) < shakeXAxisFilter)
                return direction;
        }

        return Vector2.UnitY;
    }

    private void BeginReload(bool forceCover)
    {
        ReloadStart?.Invoke(this, forceCover);
        StartRoutine(Reload());
    }

    private IEnumerator<Wait> Reload()
    {
        Sfx.PlayOn(sfxReloadingId, Transform);
        Reloading = true;
        TimeReloading = 0;
        while (TimeReloading < ReloadTimer)
        {
            TimeReloading += Time.Delta;
            yield return Wait.Frame;
        }

        currentAmmoCount = MagSize;
        TimeReloading = ReloadTimer;
        Reloading = false;
        ReloadFinished?.Invoke(this);
    }

    /// <summary>The hero's clip for one kind of movement while he holds this weapon.</summary>
    public readonly record struct ClipPerAnimationType(PlayerAnimator.AnimationType Type, AnimationClip Clip);

    /// <summary>Where the hero stands to aim from a right-hand cover, in the axes of the aim.</summary>
    public readonly record struct AimingPlayerPosition(Vector3 Position, Vector3 EulerRotation);

    /// <summary>How the weapon sits under the socket of one hand.</summary>
    public sealed record HandlingSettings(Hand Hand, Vector3 Position, Vector3 Rotation, Vector3 Scale);

    /// <summary>Where the hero carries one type of weapon on one side.</summary>
    public sealed record Socket(WeaponType Type, Hand Hand)
    {
        public Transform? Transform { get; set; }
    }
}
