/*
 * Turns each press into a damage and a ray from the camera through the pointer. A deadly shot goes
 * to RideBullet, which applies the damage only when the bullet arrives; any other is applied at
 * once. The ride takes over the camera and the global time scale, so presses are ignored until it
 * has put both back.
 */
using static Corlisk.EnvironmentCollisionQuery;

namespace Corlisk;

/// <summary>For test scenes: a tap shoots what is under the pointer, and the camera rides a bullet that kills.</summary>
public sealed class DamageRaycastTest : Behaviour
{
    private const float BulletViewSeconds = 2;

    public bool showBulletAnim = true;
    public float damages = 5;

    /// <summary>A small ball that stands for the bullet.</summary>
    public Template? bulletPrefab;

    private int bulletCount;
    private bool active = true;

    protected override void OnFrame()
    {
        if (!active || !Input.WasPointerPressed || Camera.Main is not { } camera)
            return;

        var damage = Damage.BulletDamage(damages, this, $"Bullet_{++bulletCount:00}");
        var shot = new RaycastHitQuery(camera.ScreenRay(Input.PointerPosition));
        if (showBulletAnim && IsDeadlyDamages(shot, damage))
            StartRoutine(RideBullet(camera.Transform, shot, damage));
        else
            ImmediateDamagesRay(shot, damage);
        shot.DrawDebug(5, depthTest: true);
    }

    private IEnumerator<Wait> RideBullet(Transform camera, RaycastHitQuery shot, Damage damage)
    {
        active = false;
        // The game runs at a hundredth of its speed, while the loop below counts unscaled time and
        // so still lasts about 2 real seconds.
        Time.Scale = 0.01f;
        var bullet = (bulletPrefab?.Copy() ?? new SceneObject("Bullet")).Transform;
        // Saved before the loop moves the camera, to be restored after the ride.
        var (position, rotation) = (camera.Position, camera.Rotation);
        var seed = Rng.Shared.Range(0f, 1000f);
        // A frame of 0.02 s adds 0.02 / 2 = 0.01 to t, so the flight takes about 100 such frames.
        for (var t = 0f; t < 1; t += Time.UnscaledDelta / BulletViewSeconds)
        {
            bullet.Position = Vector3.Lerp(shot.ray.Origin, shot.hitPoint, t);
            camera.Position = bullet.Position - shot.Direction * 2 + Vector3.Up * 0.3f;
            // The seed is fixed for one ride, so the view sways smoothly up and down, but
            // differently from ride to ride.
            camera.LookAt(bullet.Position + Vector3.Up * (Noise.Perlin(t * 0.75f, seed) - 0.5f));
            yield return Wait.Frame;
        }

        ImmediateDamagesRay(shot, damage);
        camera.SetPose(position, rotation);
        bullet.Owner.Destroy();
        active = true;
        Time.Scale = 1;
    }
}
