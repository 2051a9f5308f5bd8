using static Corlisk.EnvironmentCollisionQuery;

namespace Corlisk;

/// <summary>Sends the shot that kills the last opponent on its way as a visible bullet.</summary>
public sealed class DeadlyBulletSpawner : Behaviour
{
    private static readonly List<DeadlyBulletSpawner> awake = [];

    public Template<DeadlyBullet> deadlyBulletPrefab = null!;

    /// <summary>The bullet, what it will hit, and the unit direction of its flight.</summary>
    public static event Action<DeadlyBullet, RaycastHitQuery, Vector3>? OnBulletSpawn;

    /// <summary>The first active spawner of the loaded scenes, known without searching them in the frame of the last shot.</summary>
    public static DeadlyBulletSpawner? Active => awake.Find(static spawner => spawner.Owner.IsActive);

    public void SpawnDeadlyBullet(
        Damage damage, Vector3 position, Vector3 destination, RaycastHitQuery hitData, BulletImpactEffect? impactEffect)
    {
        var direction = (destination - position).Normalized;
        var bullet = deadlyBulletPrefab.Copy(position, Quaternion.LookRotation(direction));

        // Announced first: a short flight asks for the closing camera in its very first step, and must have the last word.
        OnBulletSpawn?.Invoke(bullet, hitData, direction);
        bullet.Initialize(position, destination, damage, hitData, impactEffect);
    }

    protected override void OnWake() => awake.Add(this);

    protected override void OnDestroy() => awake.Remove(this);
}
