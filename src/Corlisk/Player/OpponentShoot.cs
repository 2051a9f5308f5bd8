namespace Corlisk;

/// <summary>Turns each opponent bullet into a hit on a spotted hero, or into a tracer that just misses him.</summary>
public sealed class OpponentShoot : Behaviour
{
    public Template<ShootLine> shootLinePrefab = null!;

    private const int Widenings = 10;
    private const float Widening = 1.2f;

    private Transform opponentShootTarget = null!;
    private PlayerSpotted playerSpotted = null!;
    private PlayerHealth playerHealth = null!;
    private PlayerAiming playerAiming = null!;

    public static event Action? OpponentShotPlayer;

    private bool CanBeHit => playerSpotted.Spotted && !playerAiming.WaitSingleShotDelay && !LevelInstance.IsPastPlaying;

    public void Setup(PlayerGameplayModel model) => opponentShootTarget = model.spine;

    public void OpponentShot(Opponents.ShotData data)
    {
        if (!Enabled)
            return;

        bool hits = CanBeHit;
        if (hits)
        {
            OpponentShotPlayer?.Invoke();
            playerHealth.TakeDamage((int)data.Damages);
        }

        var line = opponentShootTarget.Position - data.ShotFrom;
        GetShootingLineInstance(data.ShotFrom, hits ? line : BendAway(data.ShotFrom, line), hits);
    }

    public ShootLine GetShootingLineInstance(Vector3 spawnPosition, Vector3 direction, bool touchTarget)
    {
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

    private static Vector3 BendAway(Vector3 origin, Vector3 line)
    {
        var offset = Vector3.Cross(Rng.Shared.InsideUnitSphere(), line).Normalized;
        for (int i = 0; i < Widenings && PlayerInLine(origin, line + offset); i++)
            offset *= Widening;
        return line + offset;
    }

    private static bool PlayerInLine(Vector3 origin, Vector3 direction) =>
        ShootLine.Cast(origin, direction, out var hit) && hit.Collider.FindInParents<PlayerCharacter>() is not null;

    private void IgnoreShots() => Enabled = false;

    private void ReceiveShots() => Enabled = true;
}
