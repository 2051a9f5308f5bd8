/*
 * Keeps agents' invincibility in step with a flag and can equip a weapon at start. When the flag
 * changes, by key or from elsewhere, OnFrame updates the agents in the scene, while FollowSpawns
 * covers later ones through the spawner's event.
 */
namespace Corlisk;

/// <summary>Gives the hero a weapon of the tester's choice, and makes agents invincible; the key I flips the latter.</summary>
public sealed class DebugGeneralSettings : Behaviour
{
    public bool invincibleOpponents;
    public bool overridePlayerWeapon;
    public Template<PlayerWeapon>? playerWeapon;

    /// <summary>
    /// The flag value last acted on; a difference from it is what marks a change.
    /// </summary>
    private bool invincibleOpponentsBuffer;

    public void SetOpponentInvincible(AgentCharacter agent) => agent.isInvincible = invincibleOpponents;

    protected override void OnStart()
    {
        FollowSpawns();
        if (overridePlayerWeapon)
            Scenes.Find<PlayerWeaponHandler>()?.EquipWeapon(playerWeapon, PlayerWeapon.Hand.Right);
    }

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.I))
            invincibleOpponents = !invincibleOpponents;
        if (invincibleOpponents == invincibleOpponentsBuffer)
            return;

        Scenes.FindAll<AgentCharacter>().ForEach(SetOpponentInvincible);
        FollowSpawns();
    }

    /// <summary>
    /// The event is static and would keep hold of this object. Removing a handler that is not
    /// subscribed does nothing.
    /// </summary>
    protected override void OnDestroy() => OpponentSpawner.OnSpawnOpponent -= SetOpponentInvincible;

    /// <summary>
    /// Runs at start and then only on a change, so the handler is never subscribed twice.
    /// </summary>
    private void FollowSpawns()
    {
        invincibleOpponentsBuffer = invincibleOpponents;
        if (invincibleOpponents)
            OpponentSpawner.OnSpawnOpponent += SetOpponentInvincible;
        else
            OpponentSpawner.OnSpawnOpponent -= SetOpponentInvincible;
    }
}
