namespace Corlisk;

/// <summary>Gives the first level's opponents other numbers when the player holds an automatic weapon.</summary>
public sealed class OnboardingHealthOverride : Behaviour
{
    public AgentData data = null!;

    /// <summary>The opponents placed in the scene; those of waves are found as they come.</summary>
    public List<AgentCharacter> spawnedOpponents = [];

    private static bool HasAutomaticWeapon =>
        PlayerState.Existing?.CurrentWeapon.Prototype.FiringMode == PlayerWeapon.WeaponFiringMode.Automatic;

    protected override void OnWake() => OpponentSpawner.OnSpawnOpponent += Override;

    protected override void OnStart() => StartRoutine(OverridePlaced());

    protected override void OnDestroy() => OpponentSpawner.OnSpawnOpponent -= Override;

    private void Override(AgentCharacter opponent)
    {
        if (HasAutomaticWeapon)
            data.Apply(opponent);
    }

    private IEnumerator<Wait> OverridePlaced()
    {
        // Their own archetypes are applied in this frame.
        yield return Wait.Frame;
        spawnedOpponents.ForEach(Override);
    }
}
