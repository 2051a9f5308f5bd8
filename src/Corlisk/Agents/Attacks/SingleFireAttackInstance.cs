/*
 * Counts attackCount down by one for each shot, so a count of zero or less is over from the start.
 */
namespace Corlisk;

/// <summary>Evenly spaced bullets, the first after one full interval.</summary>
public sealed class SingleFireAttackInstance(float rateOfFire, int attackCount) : AttackInstance
{
    private readonly Timer fireRecovery = new(rateOfFire);

    /// <summary>
    /// Shrinks with each shot: 3 bullets at 0.3 s give 0.9, then 0.6.
    /// </summary>
    public override float Duration => attackCount * fireRecovery.Duration;

    public override bool IsOver => attackCount <= 0;

    public override bool Update(float deltaTime, Action? onShoot)
    {
        if (!IsOver && fireRecovery.Update(deltaTime))
        {
            onShoot?.Invoke();
            attackCount--;
        }

        return IsOver;
    }
}
