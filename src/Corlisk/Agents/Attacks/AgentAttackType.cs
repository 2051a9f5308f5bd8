namespace Corlisk;

/// <summary>Whether bullets come one by one or in bursts.</summary>
public enum AgentAttackType
{
    SingleFire,
    BurstFire,
}
