/*
 * Follows the gear an opponent loses, first to a shot of 1 damage that leaves him alive, then to
 * his death. Fallen turns the list of detached accessories into one string, so that a single
 * comparison checks kinds, number and order.
 */
using static Corlisk.Tests.Skirmish;

namespace Corlisk.Tests;

public sealed class GearTests
{
    /// <summary>What falls off an opponent, by the part that a light shot hits, then at his death.</summary>
    [Theory]
    [InlineData(AgentCharacterBodyPart.PartType.Head, "DetachableGear", "DetachableGear AgentWeapon")]
    [InlineData(AgentCharacterBodyPart.PartType.Leg, "", "AgentWeapon")]
    public void A_hit_knocks_off_the_gear_of_its_part_and_death_drops_the_weapon(
        AgentCharacterBodyPart.PartType hit, string knocked, string dropped) => Launch.Fresh(host =>
    {
        new Skirmish(host, Duel).Frozen();
        var opponent = Living[0];
        var gear = opponent.Get<AgentAccessories>();
        var part = opponent.RetrieveBodyPart(hit)!;

        part.TakeDamage(Damage.BulletDamage(1, null, "Test"), new DamageData(part.Transform.Position, Vector3.Back));
        host.Step();
        Assert.Equal(knocked, Fallen(gear));

        Kill(opponent);
        host.Step();
        Assert.Equal(dropped, Fallen(gear));
    });

    /// <summary>
    /// The list keeps growing, so gear lost to the first hit is named again after death. Any kind
    /// of weapon is written as AgentWeapon, which keeps the expected text independent of the gun he
    /// carries.
    /// </summary>
    private static string Fallen(AgentAccessories gear) =>
        string.Join(' ', gear.DetachedAccessories.Select(accessory => accessory is AgentWeapon ? nameof(AgentWeapon) : accessory.GetType().Name));
}
