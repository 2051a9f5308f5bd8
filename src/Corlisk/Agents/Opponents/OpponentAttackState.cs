/*
 * Reads the damage when an attack is created and passes that stored value, with the muzzle, to the
 * OnOpponentShot listeners at each shot.
 */
namespace Corlisk;

/// <summary>Leans out and fires the opponent's pattern at the player.</summary>
public sealed class OpponentAttackState : OpponentState
{
    private float attackDamages;

    protected override AttackInstance? CreateAttack()
    {
        attackDamages = SharedData.GetValue(Param_AttackDamages, 5);
        return OpponentSharedData?.Attack.CreateAttackInstance();
    }

    protected override void Aim(float elapsedTime) => AimAtTarget();

    protected override void Shoot()
    {
        // With this cheat on, neither Character.Shoot nor the event runs.
        if (GameCheat.opponentsAreNotAiming)
            return;

        Character.Shoot();
        Opponents.OnOpponentShot?.Invoke(new Opponents.ShotData(Character, Muzzle, attackDamages));
    }
}
