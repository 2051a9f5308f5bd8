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
    /// <remarks>
    /// A smoke that has ended goes back to its template, which hands it out again, maybe as this very shot's smoke or at another
    /// muzzle: so the last one is dealt with first, and only while it still plays at this muzzle.
    /// </remarks>
    public static ParticleSystem? PlaySmokeEffect(
        Template<ParticleSystem>? prefabSmokeFx, Transform? smokeFxSpawnPoint, ParticleSystem? lastSmokingEffect,
        float lastSmokingEffectTiming)
    {
        if (prefabSmokeFx is null || smokeFxSpawnPoint is null)
            return null;

        if (lastSmokingEffect is { IsPlaying: true } last && last.Transform.Parent == smokeFxSpawnPoint)
        {
            if (prefabSmokeFx.Prototype.startDelay > Time.Elapsed - lastSmokingEffectTiming)
                last.Owner.Destroy();
            else
                last.Stop();
        }

        return prefabSmokeFx.Copy(smokeFxSpawnPoint.Position, smokeFxSpawnPoint.Rotation, smokeFxSpawnPoint);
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
