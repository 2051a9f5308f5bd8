/*
 * Runs the closing shot as one routine: slow time, fly, hit, restore time, request the Finished
 * state, destroy the object. DeadlyBulletSpawner raises its spawn event before calling Initialize,
 * so cameras are set up by the time the flight starts. During the flight a static event tells
 * listeners once that the bullet is near its target. The damage is applied by code on arrival, not
 * by a collision along the way.
 */
using static Corlisk.EnvironmentCollisionQuery;

namespace Corlisk;

/// <summary>The last shot of a level: it flies in slow motion, kills, lets time recover and ends the level. It runs on real time.</summary>
public sealed class DeadlyBullet : Behaviour
{
    public float deadlyBulletTimescale = 0.02f;
    public float deadlyBulletDuration = 2.5f;

    /// <summary>Radians a second about the line of flight.</summary>
    public float rotationSpeed = 1;

    public float transitionPointDistanceFromTarget = 3;
    public float timescaleReturnToNormalDuration = 2;
    public float damageForce = 1;
    public SceneObject bulletModel = null!;
    public SceneObject? fx;
    public string flightSound = "";

    /// <summary>
    /// Raised at most once a flight, when the bullet first comes closer to its end than
    /// transitionPointDistanceFromTarget; a zero duration skips the flight and so the event.
    /// </summary>
    public static event Action<DeadlyBullet>? OnBulletReachedTransitionPoint;

    public void Initialize(Vector3 startPos, Vector3 endPos, Damage damage, RaycastHitQuery hitData, BulletImpactEffect? impactEffect) =>
        StartRoutine(BulletTime(startPos, endPos, () => Hit(damage, hitData, impactEffect)));

    private static void SlowTime(float scale) =>
        TimescaleManager.SetTimescale(scale, cameraIgnoreTimescale: true, updateFixedDeltatime: true);

    private IEnumerator<Wait> BulletTime(Vector3 startPos, Vector3 endPos, Action hit)
    {
        SlowTime(deadlyBulletTimescale);
        Sfx.PlayOn(flightSound, Transform);
        yield return Wait.For(Fly(startPos, endPos));
        hit();
        yield return Wait.For(RestoreTime());

        LevelInstance.Existing?.RequestState(LevelInstance.LevelState.Finished);
        Owner.Destroy();
    }

    private IEnumerator<Wait> Fly(Vector3 startPos, Vector3 endPos)
    {
        bool transitionTriggered = false;
        // Unscaled time keeps the flight at its authored length: at a timescale of 0.02, 2.5
        // scaled seconds would last 125 real ones.
        for (float elapsed = 0; elapsed < deadlyBulletDuration; elapsed += Time.UnscaledDelta)
        {
            Transform.Position = Vector3.Lerp(startPos, endPos, elapsed / deadlyBulletDuration);
            bulletModel.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -rotationSpeed * elapsed);
            if (!transitionTriggered && Vector3.Distance(Transform.Position, endPos) < transitionPointDistanceFromTarget)
            {
                transitionTriggered = true;
                OnBulletReachedTransitionPoint?.Invoke(this);
            }

            yield return Wait.Frame;
        }
    }

    private void Hit(Damage damage, RaycastHitQuery hitData, BulletImpactEffect? impactEffect)
    {
        // Only the visuals are switched off, because this object still has to run the routine that
        // restores time.
        bulletModel.SetActive(false);
        fx?.SetActive(false);
        // Without a character part there is no damage, but the caller still restores time and
        // finishes the level.
        if (RetrieveCharacterPartFromRay(hitData) is not { } part)
            return;

        part.TakeDamage(damage, DamageData.FromRaycast(hitData, PlayerWeapon.PushForce * damageForce));
        if (part.Character is { isInvincible: false })
        {
            impactEffect?.PlayImpact(
                BulletImpactEffect.SurfaceImpact.Flesh, deadly: true, last: true, hitData.hitPoint, hitData.surfaceNormal,
                PlayerWeapon.WeaponFiringMode.Single);
        }
    }

    private IEnumerator<Wait> RestoreTime()
    {
        float elapsed = 0;
        while (elapsed < timescaleReturnToNormalDuration)
        {
            elapsed += Time.UnscaledDelta;
            // With the defaults, halfway through the 2 seconds the scale is 0.51. The clamp stops
            // the last frame from overshooting 1.
            SlowTime(float.Lerp(deadlyBulletTimescale, 1, Maths.Clamp01(elapsed / timescaleReturnToNormalDuration)));
            yield return Wait.Frame;
        }

        // Ends on exactly 1 and puts the cameras back on scaled time, even when the duration is
        // zero and the loop never runs.
        TimescaleManager.SetTimescale(1, cameraIgnoreTimescale: false, updateFixedDeltatime: true);
    }

    /// <summary>The head of the agent that a shot has hit.</summary>
    internal static Transform? VictimHead(RaycastHitQuery hit) =>
        RetrieveCharacterPartFromRay(hit)?.Character?.RetrieveBodyPart(AgentCharacterBodyPart.PartType.Head)?.Transform;
}
