namespace Corlisk.Content;

/// <summary>The hero's friends.</summary>
public static class AllyTemplates
{
    /// <summary>He cannot be hurt, so he never counts among a level's dead.</summary>
    public static Template<CinematicAllyBehaviour> Ally { get; } = new(nameof(Ally), () =>
    {
        var ally = AgentRig.Build(AgentKind.Ally);
        ally.isInvincible = true;

        // The aim neither locks on him nor is blocked by him.
        foreach (var limb in ally.FindAllInChildren<Collider>())
            limb.Enabled = false;
        ally.Owner.Add(new NavAgent { speed = 4.5f });
        return ally.Owner.Add<CinematicAllyBehaviour>();
    });
}
