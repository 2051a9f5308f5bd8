namespace Corlisk;

/// <summary>The hero's trigger finger: holds the aim, finds what lies under the reticle, and decides when a shot leaves.</summary>
public sealed class PlayerAiming : Behaviour
{
    /// <summary>Metres between the centre ray and the ring of rays that forgives a near miss.</summary>
    public float aimTolerancyOffset = 0.05f;

    public int aimTolerancySampleCount = 8;
    public float aimDistance = 200;

    /// <summary>Seconds of aiming before a shot may leave.</summary>
    public float effectiveAimTimer = 0.2f;

    /// <summary>Seconds the aim is held after a single shot.</summary>
    public float singleShotDelay = 0.3f;

    public float singleShotDelaySniper = 1.2f;
    public float reloadDelay = 0.2f;

    private PlayerWeaponHandler weaponHandler = null!;
    private PlayerHealth health = null!;
    private AimButton? aimButton;
    private ReloadButton? reloadButton;
    private readonly List<Collider> nearTheAim = [];
    private EnvironmentCollisionQuery.RaycastHitQuery rayHitQuery;
    private Routine? effectiveAimWait;
    private Routine? singleShotHold;
    private Camera? currentCamera;
    private bool effectiveAim;
    private bool aimDamageable;
    private bool retookControl;

    public static event Action<bool>? AimToggleEvent;

    /// <summary>The reticle moved onto something shootable, or off it.</summary>
    public static event Action<bool>? AimDamageableEvent;

    /// <summary>Seconds between the shot that empties a magazine and the automatic reload.</summary>
    public static float ReloadDelay { get; private set; }

    public bool IsAiming { get; private set; }

    /// <summary>The aim is being held after a single shot. Nothing hits the hero meanwhile.</summary>
    public bool WaitSingleShotDelay { get; private set; }

    public float SingleShotDelay => singleShotDelay;

    public Camera CurrentCamera => currentCamera ??= Camera.Main!;

    private PlayerWeapon Weapon => weaponHandler.CurrentWeapon;

    public static Vector3 RotatePointAroundAxis(Vector3 point, Vector3 axis, float angle) =>
        Vector3.Transform(point, Quaternion.CreateFromAxisAngle(axis, angle * Maths.DegToRad));

    /// <summary>The aim button went down or up. Going up fires a single-shot weapon.</summary>
    public void SetAiming(bool aiming)
    {
        if (LevelInstance.IsPastPlaying || health.IsDead)
            return;

        if (aiming)
            RaiseWeapon();
        else if (IsAiming && !WaitSingleShotDelay && IsReadyToFire(PlayerWeapon.WeaponFiringMode.Single))
            FireSingleShot();
        else
            LeaveAim();
    }

    /// <summary>Goes back into cover without firing.</summary>
    public void LeaveAim()
    {
        if (LevelInstance.IsPastPlaying)
            return;

        Toggle(false);
        StopAllRoutines();
        EndHold();
        effectiveAim = false;
    }

    public void FireWeapon() => Weapon.FireWeapon(rayHitQuery);

    /// <summary>Tests the ray, then a ring of parallel rays around it, and keeps the first hit on something shootable.</summary>
    public bool CheckForShootableObjects(Ray ray, ref EnvironmentCollisionQuery.RaycastHitQuery query, float distanceFromCenter, int count)
    {
        // The ring's rays are parallel to the centre one and lie beside it: only what is near the centre ray can stop any of them.
        Physics.CollidersAlong(ray, MathF.Abs(distanceFromCenter), aimDistance, nearTheAim);
        if (HitsShootable(ray, ~Layers.Mask(Layers.GP_Weapon), out query))
            return true;

        var side = Vector3.Cross(Vector3.UnitY, ray.Direction) * distanceFromCenter;
        for (var i = 0; i < count; i++)
        {
            var offset = RotatePointAroundAxis(side, ray.Direction, i * 360f / count);
            if (HitsShootable(new Ray(ray.Origin + offset, ray.Direction), EnvironmentCollisionQuery.DefaultLayerMask, out query))
                return true;
        }

        query = default;
        return false;
    }

    protected override void OnWake()
    {
        weaponHandler = Get<PlayerWeaponHandler>();
        health = Get<PlayerHealth>();
        aimButton = Scenes.Find<AimButton>();
        reloadButton = Scenes.Find<ReloadButton>();
        ReloadDelay = reloadDelay;

        aimButton?.onAimToggle += SetAiming;
        LevelSequencer.OnLevelSequenceStart += LevelSequenceStart;
        PlayerHealth.OnPlayerDeath += OnDeath;
        LevelInstance.RegisterStateEvent(LevelInstance.LevelState.SlowMotion, DisableComponent);
    }

    protected override void OnFrame()
    {
        var ray = CurrentCamera.ScreenRay(Screen.Size / 2);
        bool onTarget = CheckForShootableObjects(ray, ref rayHitQuery, aimTolerancyOffset, aimTolerancySampleCount);
        if (onTarget != aimDamageable)
        {
            aimDamageable = onTarget;
            AimDamageableEvent?.Invoke(onTarget);
        }

        if (IsAiming && onTarget && IsReadyToFire(PlayerWeapon.WeaponFiringMode.Automatic))
            FireWeapon();
    }

    protected override void OnDestroy()
    {
        aimButton?.onAimToggle -= SetAiming;
        reloadButton?.onReload -= ReloadInterrupt;
        LevelSequencer.OnLevelSequenceStart -= LevelSequenceStart;
        PlayerHealth.OnPlayerDeath -= OnDeath;
        LevelInstance.UnregisterStateEvent(LevelInstance.LevelState.SlowMotion, DisableComponent);
    }

    private bool HitsShootable(Ray ray, int mask, out EnvironmentCollisionQuery.RaycastHitQuery query)
    {
        query = new EnvironmentCollisionQuery.RaycastHitQuery(nearTheAim, ray, aimDistance, mask);
        return EnvironmentCollisionQuery.CheckIsShootableObject(query);
    }

    private bool IsReadyToFire(PlayerWeapon.WeaponFiringMode mode) => effectiveAim && Weapon.FiringMode == mode && Weapon.CanFire;

    private void Toggle(bool aiming)
    {
        if (aiming == IsAiming)
            return;

        IsAiming = aiming;
        AimToggleEvent?.Invoke(aiming);
    }

    private void RaiseWeapon()
    {
        Toggle(true);
        effectiveAimWait?.Stop();
        effectiveAimWait = StartRoutine(SettleAim());
    }

    private IEnumerator<Wait> SettleAim()
    {
        effectiveAim = false;
        yield return Wait.Seconds(effectiveAimTimer);
        effectiveAim = true;
    }

    private void FireSingleShot()
    {
        FireWeapon();
        BeginHold();
    }

    private void BeginHold()
    {
        singleShotHold?.Stop();
        EndHold();
        WaitSingleShotDelay = true;
        reloadButton?.onReload += ReloadInterrupt;
        singleShotHold = StartRoutine(Hold());
    }

    private void EndHold()
    {
        WaitSingleShotDelay = false;
        retookControl = false;
        reloadButton?.onReload -= ReloadInterrupt;
    }

    /// <summary>Keeps the aim for a moment after a single shot, so that a new touch can chain the next one.</summary>
    private IEnumerator<Wait> Hold()
    {
        float delay = LevelInstance.IsSniperLevel ? singleShotDelaySniper : singleShotDelay;
        for (float elapsed = 0; elapsed < delay; elapsed += Time.Delta)
        {
            yield return Wait.Frame;
            if (Input.WasPointerPressed && !retookControl)
                StartRoutine(RetakeControl());
        }

        if (!retookControl)
            LeaveAim();
        EndHold();
    }

    private IEnumerator<Wait> RetakeControl()
    {
        retookControl = true;
        while (Input.IsPointerDown)
            yield return Wait.Frame;

        if (Weapon.CanFire)
        {
            WaitSingleShotDelay = false;
            SetAiming(false);
        }
        else
        {
            yield return Wait.Frame;
            BeginHold();
        }
    }

    private void ReloadInterrupt() => LeaveAim();

    private void LevelSequenceStart(LevelSequence sequence)
    {
        if (sequence is LevelSequenceTransition)
            LeaveAim();
    }

    private void OnDeath()
    {
        effectiveAim = false;
        StopAllRoutines();
        StartRoutine(LeaveAimOnNextFrame());
    }

    private IEnumerator<Wait> LeaveAimOnNextFrame()
    {
        yield return Wait.Frame;
        LeaveAim();
    }

    private void DisableComponent() => Enabled = false;
}
