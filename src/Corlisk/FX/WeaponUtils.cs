using static Corlisk.EnvironmentCollisionQuery;

namespace Corlisk;

/// <summary>The sights and sounds of the hero's shot. Each step does nothing when the weapon lacks what it needs.</summary>
public static class WeaponUtils
{
    public static void PlayFireFx(string sfxShootId, string sfxCaseId, Vector3 position)
    {
        Sfx.PlayAt(sfxShootId, position);
        Sfx.PlayAt(sfxCaseId, position);
    }

    public static void MuzzleFlash(ParticleSystem? muzzleFlashFx) => muzzleFlashFx?.Play();

    public static void TriggerHaptics(HapticsTrigger? haptics) => haptics?.Trigger();

    public static void SpawnCasing(Template<ParticleSystem>? prefabCasingFx, Transform? casingFxSpawnPoint)
    {
        if (casingFxSpawnPoint is not null)
            prefabCasingFx?.Copy(casingFxSpawnPoint.Position, casingFxSpawnPoint.Rotation);
    }

    /// <summary>Starts a new smoke. The last one fades out, or is dropped when rapid fire kept it from ever starting.</summary>
    public static ParticleSystem? PlaySmokeEffect(
        Template<ParticleSystem>? prefabSmokeFx, Transform? smokeFxSpawnPoint, ParticleSystem? lastSmokingEffect,
        float lastSmokingEffectTiming)
    {
        if (prefabSmokeFx is null || smokeFxSpawnPoint is null)
            return null;

        var smoke = prefabSmokeFx.Copy(smokeFxSpawnPoint.Position, smokeFxSpawnPoint.Rotation, smokeFxSpawnPoint);
        if (smoke.startDelay > Time.Elapsed - lastSmokingEffectTiming)
            lastSmokingEffect.IfAlive()?.Owner.Destroy();
        else
            lastSmokingEffect.IfAlive()?.Stop();
        return smoke;
    }

    public static void PlayContactFx(
        BulletImpactEffect? bulletImpactEffect, RaycastHitQuery rayHitQuery, Damage damage, string sfxImpactFlesh, string sfxImpactConcrete,
        PlayerWeapon.WeaponFiringMode firingMode)
    {
        var part = RetrieveCharacterPartFromRay(rayHitQuery);
        if (!rayHitQuery.HasTouchedObject || part is { Character.isInvincible: true })
            return;

        var surface = part is null ? BulletImpactEffect.SurfaceImpact.Default : BulletImpactEffect.SurfaceImpact.Flesh;
        bool deadly = IsDeadlyDamages(rayHitQuery, damage);
        bulletImpactEffect?.PlayImpact(surface, deadly, last: false, rayHitQuery.hitPoint, rayHitQuery.surfaceNormal, firingMode);
        Sfx.PlayAt(part is null ? sfxImpactConcrete : sfxImpactFlesh, rayHitQuery.hitPoint);
    }
}
