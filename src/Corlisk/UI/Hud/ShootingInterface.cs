/*
 * Switches the whole group of shooting controls off on the hero's death or when a deadly bullet
 * spawns, and on again at a revive. It also applies the cheats that hide parts of the HUD, once,
 * on waking.
 */
namespace Corlisk;

/// <summary>The root of the shooting controls, which are away while the hero is dead and once the kill camera runs.</summary>
public sealed class ShootingInterface : Behaviour
{
    public SceneObject? reticleSceneObject;
    public Image[] aimButtonImages = [];
    public Image[] aimScopeImages = [];
    public ReloadIndicator? reloadIndicator;

    /// <summary>Makes images transparent; they still catch the pointer.</summary>
    public static void HideImages(Image[] images)
    {
        foreach (var image in images)
            image.Color = Color.White.WithAlpha(0);
    }

    protected override void OnWake()
    {
        ApplyCheats();
        // Held until OnDestroy rather than until the object is disabled, because Show has to be
        // reached while the object is inactive.
        PlayerHealth.OnPlayerDeath += Hide;
        PlayerHealth.OnPlayerRevive += Show;
        DeadlyBulletSpawner.OnBulletSpawn += OnBulletSpawn;
    }

    protected override void OnDestroy()
    {
        PlayerHealth.OnPlayerDeath -= Hide;
        PlayerHealth.OnPlayerRevive -= Show;
        DeadlyBulletSpawner.OnBulletSpawn -= OnBulletSpawn;
    }

    private void ApplyCheats()
    {
        if (GameCheat.hideReticle && reticleSceneObject is not null)
        {
            // The aim button is made transparent instead of inactive, so that aiming still works
            // without its picture. This happens only if a reticle object is assigned.
            HideImages(aimButtonImages);
            reticleSceneObject.SetActive(false);
        }

        if (GameCheat.hideScope)
            HideImages(aimScopeImages);
        if (GameCheat.hideReloadInterface)
            reloadIndicator?.Owner.SetActive(false);
    }

    private void OnBulletSpawn(DeadlyBullet bullet, EnvironmentCollisionQuery.RaycastHitQuery hit, Vector3 direction) => Hide();

    private void Show() => Owner.SetActive(true);

    private void Hide() => Owner.SetActive(false);
}
