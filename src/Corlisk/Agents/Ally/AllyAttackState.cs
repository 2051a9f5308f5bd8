namespace Corlisk;

/// <summary>Fires bursts for show: every bullet is bent past the agents in its way, and hurts nobody.</summary>
public sealed class AllyAttackState : FiringState
{
    private const float AimHeight = 2;
    private const float LineLength = 50;
    private const int MaxWidenings = 10;

    private static OpponentShoot? opponentShoot;

    private static OpponentShoot? ShotLines => opponentShoot.IsAlive() ? opponentShoot : opponentShoot = Scenes.Find<OpponentShoot>();

    protected override AttackInstance CreateAttack() =>
        new BurstFireAttackInstance(rateOfFire: 0.1f, burstBulletCount: 3, burstInterval: 0.5f, burstCount: 3);

    protected override void Aim(float elapsedTime) => AimAtTarget(AimHeight);

    protected override void Shoot()
    {
        Character.Shoot();
        var direction = (Character.AimingTarget - Muzzle).Normalized;
        var offset = 0.1f * Vector3.Cross(Rng.Shared.InsideUnitSphere(), direction).Normalized;
        for (var widenings = 0; widenings < MaxWidenings && HitsAgent(direction + offset); widenings++)
            offset *= 1.2f;

        ShotLines?.GetShootingLineInstance(Muzzle, direction + offset, touchTarget: false);
    }

    private bool HitsAgent(Vector3 direction) =>
        Physics.Raycast(new Ray(Muzzle, direction), out var hit, LineLength, hitTriggers: false)
        && hit.Collider.Find<AgentCharacterBodyPart>() is not null;
}
