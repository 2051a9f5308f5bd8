namespace Corlisk.Content;

/// <summary>The hero's friends.</summary>
public static class AllyTemplates
{
    /// <summary>He cannot be hurt, so he never counts among a level's dead.</summary>
    public static Template<CinematicAllyBehaviour> Ally { get; } = new(nameof(Ally), () =>
    {
        var ally = AgentRig.Build(AgentKind.Ally);
        ally.isInvincible = true;

        // Shots pass through him, as they do through a dropped gun.
        foreach (var limb in ally.FindAllInChildren<Collider>())
            limb.Owner.Layer = Layers.GP_Weapon;
        ally.Owner.Add(new NavAgent { speed = 4.5f });
        return ally.Owner.Add<CinematicAllyBehaviour>();
    });
}
