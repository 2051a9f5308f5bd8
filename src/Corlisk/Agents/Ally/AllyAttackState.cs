namespace Corlisk;

/// <summary>Fires bursts for show: every bullet is bent past the agents in its way, and hurts nobody.</summary>
public sealed class AllyAttackState : FiringState
{
    private const float AimHeight = 2;

    /// <summary>Metres by which a bullet strays for each metre it flies, at least.</summary>
    private const float Scatter = 0.1f;

    private static OpponentShoot? opponentShoot;

    private static OpponentShoot? ShotLines => opponentShoot.IsAlive() ? opponentShoot : opponentShoot = Scenes.Find<OpponentShoot>();

    protected override AttackInstance CreateAttack() =>
        new BurstFireAttackInstance(rateOfFire: 0.1f, burstBulletCount: 3, burstInterval: 0.5f, burstCount: 3);

    protected override void Aim(float elapsedTime) => AimAtTarget(AimHeight);

    protected override void Shoot()
    {
        Character.Shoot();
        var direction = (Character.AimingTarget - Muzzle).Normalized;
        ShotLines?.GetShootingLineInstance(Muzzle, ShootLine.BendAway(Muzzle, direction, Scatter, IsAgent), touchTarget: false);
    }

    private static bool IsAgent(Collider collider) => collider.Find<AgentCharacterBodyPart>() is not null;
}
