/*
 * Answers the static opponent-shot event: CanBeHit decides whether the hero takes damage, and a
 * tracer is drawn either way. His death disables the component and his revival enables it, so
 * shots in between cause neither damage nor tracer.
 */
namespace Corlisk;

/// <summary>Turns each opponent bullet into a hit on a spotted hero, or into a tracer that just misses him.</summary>
public sealed class OpponentShoot : Behaviour
{
    public Template<ShootLine> shootLinePrefab = null!;

    /// <summary>Metres by which a near miss passes the hero, at least.</summary>
    private const float Miss = 1;

    private Transform opponentShootTarget = null!;
    private PlayerSpotted playerSpotted = null!;
    private PlayerHealth playerHealth = null!;
    private PlayerAiming playerAiming = null!;

    public static event Action? OpponentShotPlayer;

    private bool CanBeHit => playerSpotted.Spotted && !playerAiming.WaitSingleShotDelay && !LevelInstance.IsPastPlaying;

    /// <summary>
    /// Has to run before the first shot, which reads this target's position.
    /// </summary>
    public void Setup(PlayerGameplayModel model) => opponentShootTarget = model.Spine;

    public void OpponentShot(Opponents.ShotData data)
    {
        // The subscription lasts while the component is disabled, so the flag is tested here.
        if (!Enabled)
            return;

        // Read once before the damage, so the tracer still matches the outcome if this hit changes
        // what CanBeHit reads.
        bool hits = CanBeHit;
        if (hits)
        {
            OpponentShotPlayer?.Invoke();
            // The cast drops the fraction: damage of 7.9 is passed on as 7.
            playerHealth.TakeDamage((int)data.Damages);
        }

        // Runs from the muzzle to the hero's spine; a hit keeps this direction and a miss bends it
        // away.
        var line = opponentShootTarget.Position - data.ShotFrom;
        GetShootingLineInstance(data.ShotFrom, hits ? line : ShootLine.BendAway(data.ShotFrom, line, Miss, IsHero), hits);
    }

    public ShootLine GetShootingLineInstance(Vector3 spawnPosition, Vector3 direction, bool touchTarget)
    {
        // Placed beside this object in the hierarchy, not under it, so the line doesn't move with
        // it.
        var line = shootLinePrefab.Copy(spawnPosition, Quaternion.LookRotation(direction), Transform.Parent);
        line.SetShotAtPlayer(touchTarget);
        return line;
    }

    protected override void OnWake()
    {
        playerSpotted = Get<PlayerSpotted>();
        playerHealth = Get<PlayerHealth>();
        playerAiming = Get<PlayerAiming>();
        Opponents.OnOpponentShot += OpponentShot;
        PlayerHealth.OnPlayerDeath += IgnoreShots;
        PlayerHealth.OnPlayerRevive += ReceiveShots;
    }

    protected override void OnDestroy()
    {
        Opponents.OnOpponentShot -= OpponentShot;
        PlayerHealth.OnPlayerDeath -= IgnoreShots;
        PlayerHealth.OnPlayerRevive -= ReceiveShots;
    }

    private static bool IsHero(Collider collider) => collider.FindInParents<PlayerCharacter>() is not null;

    private void IgnoreShots() => Enabled = false;

    private void ReceiveShots() => Enabled = true;
}
