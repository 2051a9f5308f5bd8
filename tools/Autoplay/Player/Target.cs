namespace Corlisk.Autoplay;

/// <summary>Something to shoot at, and the parts of it to try, best first.</summary>
public sealed class Target(Component thing, Collider[] parts)
{
    private const float SightRange = 200;

    public Component Thing => thing;

    public bool IsStanding =>
        thing.IsAlive() && thing.Owner.IsActive && thing is not (AgentCharacter { IsDead: true } or IShootable { IsShootable: false });

    /// <summary>The opponents who stand in the level now.</summary>
    public static IEnumerable<AgentCharacter> Opponents() => Scenes.FindAll<AgentCharacter>()
        .Where(agent => agent is { IsInitialized: true, IsDead: false })
        .Where(agent => AgentBehaviour.RetrieveCharacterFaction(agent) != AgentBehaviour.FactionType.Ally);

    public static Target Of(AgentCharacter opponent, bool headFirst)
    {
        var favourite = headFirst ? AgentCharacterBodyPart.PartType.Head : AgentCharacterBodyPart.PartType.Chest;
        var parts = opponent.BodyParts.OrderBy(part => part.Type != favourite).ThenByDescending(part => part.Type);
        return new Target(opponent, [.. parts.Select(part => part.Find<Collider>()).OfType<Collider>()]);
    }

    /// <summary>The best point of it that nothing hides from the camera, if there is one.</summary>
    public Vector3? VisiblePoint(Camera camera)
    {
        foreach (var part in IsStanding ? parts : [])
        {
            var bounds = part.Bounds;
            if (IsInSight(camera, bounds.Center))
                return bounds.Center;

            var top = bounds.Center + Vector3.Up * bounds.Extents.Y * 0.6f;
            if (IsInSight(camera, top))
                return top;
        }

        return null;
    }

    private bool IsInSight(Camera camera, Vector3 point)
    {
        var eye = camera.Transform.Position;
        var sight = new EnvironmentCollisionQuery.RaycastHitQuery(new Ray(eye, point - eye), SightRange, ~Layers.Mask(Layers.GP_Weapon));
        return Array.Exists(parts, part => part.Owner == sight.hitObject);
    }
}
