/*
 * Entry reads the two delays from the blackboard and asks the subclass for a round; Update then
 * aims on each tick and works through the wait, the round and the hold. Subclasses supply
 * CreateAttack, Aim and Shoot, and the round calls back into Shoot when a bullet is due. The end
 * is signalled by a flag on the blackboard, which transitions can read.
 */
namespace Corlisk;

/// <summary>The course of every attack: take aim, fire a round, hold for a moment, finish.</summary>
public abstract class FiringState : AgentState
{
    public const string Param_DurationBeforeFire = "DurationBeforeFire";
    public const string Param_DurationBeforeCover = "DurationBeforeCover";
    public const string Param_AttackDamages = "AttackDamages";

    /// <summary>
    /// One delegate kept for reuse, so that no new one is allocated per tick; it still reaches the
    /// subclass's Shoot.
    /// </summary>
    private readonly Action shoot;
    private Timer waitBeforeAttackTimer = null!;
    private Timer waitBeforeCoverTimer = null!;
    private AttackInstance? currentAttack;

    protected FiringState() => shoot = Shoot;

    protected AgentWeapon? Weapon { get; private set; }

    /// <summary>Where shots start: the barrel, or chest height for an agent with no weapon.</summary>
    protected Vector3 Muzzle => Weapon.IsAlive() ? Weapon.BarrelFrontPosition : Character.Transform.Position + Vector3.Up * 1.3f;

    public override void OnEnter(State? from)
    {
        base.OnEnter(from);
        Weapon = SharedData.AgentAccessories?.Weapon;
        waitBeforeAttackTimer = TimerFor(Param_DurationBeforeFire, 1);
        waitBeforeCoverTimer = TimerFor(Param_DurationBeforeCover, 0.5f);
        currentAttack = CreateAttack();
        Character.IsAiming = true;
    }

    public override void Update(float elapsedTime)
    {
        Aim(elapsedTime);
        if (currentAttack is null)
        {
            // With no round the state ends without waiting. Both flags are raised, so
            // IsStateFinished holds and a transition can still tell the error apart.
            SharedData.RaiseFlag(AgentStateSharedData.ExitFlags.FinishedState | AgentStateSharedData.ExitFlags.ErrorState);
            return;
        }

        waitBeforeAttackTimer.Update(elapsedTime);
        // IsOver stays true once the one-shot wait has run out, so later ticks pass through here.
        if (!waitBeforeAttackTimer.IsOver)
            return;

        // The hold starts on the tick after the round ends. With the default delays, a round of 2
        // s makes a state of about 1 + 2 + 0.5 = 3.5 s.
        if (!currentAttack.IsOver)
            currentAttack.Update(elapsedTime, shoot);
        else if (waitBeforeCoverTimer.Update(elapsedTime))
            Finish();
    }

    protected abstract AttackInstance? CreateAttack();

    protected abstract void Aim(float elapsedTime);

    protected abstract void Shoot();
}
