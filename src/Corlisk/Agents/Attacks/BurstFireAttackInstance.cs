/*
 * Steps a round one phase at a time: each Update call advances either the gap between two bullets
 * or the pause between two bursts, not both. Two counters hold the progress, bullets left in this
 * burst and bursts left in the round, and the round is over once the second reaches zero.
 */
namespace Corlisk;

/// <summary>Bursts of bullets with a pause between them, and none after the last.</summary>
public sealed class BurstFireAttackInstance(float rateOfFire, int burstBulletCount, float burstInterval, int burstCount) : AttackInstance
{
    private readonly Timer burstRecoveryTimer = new(burstInterval);
    private readonly Timer shootRecoveryTimer = new(rateOfFire);
    private readonly int burstBulletCount = burstBulletCount;
    private int currentBurstBullet = burstBulletCount;

    /// <summary>Counts the burst in progress.</summary>
    private int burstRemaining = burstCount;

    /// <summary>
    /// With 3 bursts of 3 bullets at 0.2 s and pauses of 0.6 s this gives 9 * 0.2 + 2 * 0.6 = 3 s.
    /// It does not fall while a burst is being fired.
    /// </summary>
    public override float Duration =>
        burstRemaining * burstBulletCount * shootRecoveryTimer.Duration + Math.Max(0, burstRemaining - 1) * burstRecoveryTimer.Duration;

    public override bool IsOver => burstRemaining <= 0;

    public override bool Update(float deltaTime, Action? onShoot)
    {
        if (IsOver)
            return true;

        if (currentBurstBullet <= 0)
        {
            Recover(deltaTime);
        }
        else if (shootRecoveryTimer.Update(deltaTime))
        {
            onShoot?.Invoke();
            currentBurstBullet--;
        }

        return IsOver;
    }

    private void Recover(float deltaTime)
    {
        // The last burst has no pause to wait for, so the round ends on the call after its final
        // bullet.
        if (burstRemaining == 1)
        {
            burstRemaining = 0;
        }
        else if (burstRecoveryTimer.Update(deltaTime))
        {
            currentBurstBullet = burstBulletCount;
            burstRemaining--;
        }
    }
}
