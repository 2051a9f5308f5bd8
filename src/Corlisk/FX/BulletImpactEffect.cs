/*
 * Picks a particle effect and sounds for one hit from its surface, its deadliness and the weapon's
 * firing mode. PlayImpact makes the choice, and Show places a copy of the chosen template under
 * this object. A template left null shows nothing, while the flesh sounds are still requested.
 */
namespace Corlisk;

/// <summary>Shows and sounds the hero's hits: a graze, a kill, the last kill, or a spark off a thing.</summary>
public sealed class BulletImpactEffect : Component
{
    public enum SurfaceImpact
    {
        Flesh,
        Default,
    }

    public Template<ParticleSystem>? prefabImpactOnFleshNonDeadlySingle;
    public Template<ParticleSystem>? prefabImpactOnFleshNonDeadlyAuto;
    public Template<ParticleSystem>? prefabImpactOnFleshDeadly;
    public Template<ParticleSystem>? prefabImpactOnFleshLast;
    public Template<ParticleSystem>? prefabDefaultImpact;
    public string impactOnFleshNonDeadly = "";
    public string impactOnFleshDeadly = "";

    /// <summary>The thump that the shooter feels, heard at the hero.</summary>
    public string impactOnFleshPower = "";

    public float scaleOnFleshNonDeadly = 0.5f;
    public float scaleOnFleshDeadly = 0.5f;
    public float scaleOnFleshLast = 0.5f;

    public void PlayImpact(
        SurfaceImpact surface, bool deadly, bool last, Vector3 position, Vector3 normal, PlayerWeapon.WeaponFiringMode firingMode)
    {
        if (surface == SurfaceImpact.Default)
        {
            // Returns before the flesh sounds; PlayContactFx plays the sound of the surface
            // itself.
            Show(prefabDefaultImpact, position, normal, scale: 1);
            return;
        }

        // The last flag counts only together with deadly. This effect faces straight up instead of
        // along the surface normal.
        if (deadly && last)
            Show(prefabImpactOnFleshLast, position, Vector3.UnitY, scaleOnFleshLast);
        else if (deadly)
            Show(prefabImpactOnFleshDeadly, position, normal, scaleOnFleshDeadly);
        else if (firingMode == PlayerWeapon.WeaponFiringMode.Single)
            Show(prefabImpactOnFleshNonDeadlySingle, position, normal, scaleOnFleshNonDeadly);
        else
            Show(prefabImpactOnFleshNonDeadlyAuto, position, normal, scaleOnFleshNonDeadly);

        Sfx.PlayAt(deadly ? impactOnFleshDeadly : impactOnFleshNonDeadly, position);
        // Played on this object, unlike the sound above, which comes from the point of impact.
        Sfx.PlayOn(impactOnFleshPower, Transform);
    }

    /// <summary>
    /// The scale replaces the copy's own local scale, equally on all three axes.
    /// </summary>
    private void Show(Template<ParticleSystem>? effect, Vector3 position, Vector3 facing, float scale) =>
        effect?.Copy(position, Quaternion.LookRotation(facing), Transform).Transform.LocalScale = new Vector3(scale);
}
