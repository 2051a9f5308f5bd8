namespace Corlisk;

/// <summary>The rhythm of one round of fire.</summary>
public struct AgentAttack
{
    private const float FallbackRate = 0.3f;

    public AgentAttackType type;

    /// <summary>Seconds between two bullets.</summary>
    public float rateOfFire;

    /// <summary>Bullets for single fire, bursts for burst fire.</summary>
    public int attackCount;

    public int burstBulletCount;

    /// <summary>Seconds from the end of one burst to the start of the next.</summary>
    public float burstInterval;

    public static AgentAttack Default() =>
        new() { type = AgentAttackType.BurstFire, rateOfFire = 0.2f, attackCount = 3, burstBulletCount = 3, burstInterval = 0.6f };

    public readonly AttackInstance CreateAttackInstance()
    {
        var rate = rateOfFire > 0 ? rateOfFire : FallbackRate;
        switch (type)
        {
            case AgentAttackType.BurstFire:
                return new BurstFireAttackInstance(rate, burstBulletCount, burstInterval, attackCount);
            case AgentAttackType.SingleFire:
                return new SingleFireAttackInstance(rate, attackCount);
            default:
                Journal.Error("Unable to determine the type of attack : generate default attack instance");
                return new SingleFireAttackInstance(FallbackRate, 3);
        }
    }
}
