/*
 * Supplies the aim, the round and the shot that FiringState runs in its own order. Each entry
 * reads the blackboard and builds a TimedFire, which ends by time and not by a bullet count. Each
 * shot goes to the character and the weapon and, for an opponent, is announced through
 * Opponents.OnOpponentShot with its muzzle and damage.
 */
namespace Corlisk;

/// <summary>Turns to the target and fires single shots for a random while.</summary>
public sealed class AttackState : FiringState
{
    public const string Param_AttackDurationMin = "AttackDurationMin";
    public const string Param_AttackDurationMax = "AttackDurationMax";
    public const string Param_AttackFireRate = "AttackFireRate";

    /// <summary>
    /// Read once per entry, so a change on the blackboard during a round counts from the next one.
    /// </summary>
    private float attackDamages;

    protected override AttackInstance CreateAttack()
    {
        attackDamages = SharedData.GetValue(Param_AttackDamages, 0);
        var seconds = Rng.Shared.Range(SharedData.GetValue(Param_AttackDurationMin, 1), SharedData.GetValue(Param_AttackDurationMax, 1));
        return new TimedFire(new Timer(seconds, loop: false), SharedData.GetValue(Param_AttackFireRate, 0.5f));
    }

    protected override void Aim(float elapsedTime)
    {
        // Without the height difference the body turns but does not tilt; the aim below still uses
        // the target's real height.
        if (SharedData.Target.IsAlive())
            TurnToward((SharedData.Target.Position - Character.Transform.Position) with { Y = 0 }, elapsedTime);
        AimAtTarget();
    }

    protected override void Shoot()
    {
        // With no weapon the round still runs its full time, but no shot is made or announced.
        if (!Weapon.IsAlive())
            return;

        Character.Shoot();
        Weapon.Shoot();
        if (Opponents.IsOpponent(Character))
            Opponents.OnOpponentShot?.Invoke(new Opponents.ShotData(Character, Muzzle, attackDamages));
    }

    /// <summary>Fires at once, then at a steady rate until the time is up.</summary>
    private sealed class TimedFire : AttackInstance
    {
        private readonly Timer attackTimer;
        private readonly Timer fireRecoveryTimer;

        public TimedFire(Timer attackTimer, float rateOfFire)
        {
            this.attackTimer = attackTimer;
            fireRecoveryTimer = new Timer(rateOfFire);
            // Makes the first update fire; otherwise the first bullet would come after a full
            // interval.
            fireRecoveryTimer.SetRemaining(Timer.OneTickBeforeTrigger);
        }

        public override float Duration => attackTimer.Remaining;

        public override bool IsOver => attackTimer.IsOver;

        public override bool Update(float deltaTime, Action? onShoot)
        {
            // Firing comes before the clock, so a bullet due on the tick that ends the round is
            // still shot.
            if (fireRecoveryTimer.Update(deltaTime))
                onShoot?.Invoke();
            attackTimer.Update(deltaTime);
            return IsOver;
        }
    }
}
