namespace Corlisk;

/// <summary>How tough, quick and dangerous an opponent is. Durations are in seconds.</summary>
public sealed class OpponentData : AgentData
{
    public float lifepoints = 20;
    public float agentSpeed = 3.5f;

    /// <summary>The stay in cover that follows a run; negative for a random one.</summary>
    public float offsetCycle = -1;

    public float reloadDuration = 1.5f;
    public float coverDuration = 3;
    public float coverToShootDuration = 0.75f;
    public AgentAttack attack = AgentAttack.Default();
    public float attackToCoverDuration = 0.5f;

    /// <summary>What each bullet that hits costs the player.</summary>
    public float attackDamages = 5;

    public Template<AgentAccessory>[] defaultAccessories = [];

    public static OpponentData DefaultData() => new();

    public override void Apply(AgentCharacter character)
    {
        if (character.Find<OpponentBehaviour>() is not { } behaviour)
        {
            Journal.Error($"Unable to initialize a specific opponent data to {character.Owner.Name} No opponent behaviour or invalid type");
            return;
        }

        character.SetMaxHealth(lifepoints);
        (behaviour.SharedData as OpponentStateSharedData)?.RegisterAttack(attack);
        behaviour.Agent?.speed = agentSpeed;
        behaviour.SetParameter(CoverState.Param_CoverDuration, coverDuration);
        behaviour.SetParameter(CoverState.Param_OffsetCycle, offsetCycle);
        behaviour.SetParameter(CoverState.Param_ReloadDuration, reloadDuration);
        behaviour.SetParameter(FiringState.Param_DurationBeforeFire, coverToShootDuration);
        behaviour.SetParameter(FiringState.Param_AttackDamages, attackDamages);
        behaviour.SetParameter(FiringState.Param_DurationBeforeCover, attackToCoverDuration);
        foreach (var accessory in defaultAccessories)
            character.Find<AgentAccessories>()?.Attach(accessory);
    }

    /// <summary>Scales health and damage by the difficulty of the level whose index is the first value.</summary>
    public override void Modify(object?[] data)
    {
        var difficulty = LevelsDifficultyDatabase.Instance.RetrieveOpponentDifficulty(Get(data, 0, -1));
        lifepoints *= difficulty.lifepointMultiplier;
        attackDamages *= difficulty.attackDamagesMultiplier;
    }
}
