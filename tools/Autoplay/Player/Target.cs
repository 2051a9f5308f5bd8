namespace Corlisk.Autoplay;

/// <summary>Something to shoot at, and the parts of it to try, best first.</summary>
public sealed class Target(Collider[] parts, Func<bool> isWorthShooting)
{
    private const float SightRange = 200;
    private const float SecondsForAJug = 5;

    /// <summary>False while nothing films the level, as when the loading poster covers it.</summary>
    public static bool IsUnderReticle =>
        Camera.Main is { } camera && EnvironmentCollisionQuery.CheckIsShootableObject(camera.ScreenRay(Screen.Size / 2), SightRange, SightMask);

    private static int SightMask => ~Layers.Mask(Layers.GP_Weapon);

    /// <summary>The opponents who stand in the level now.</summary>
    public static IEnumerable<AgentCharacter> Opponents() =>
        Scenes.FindAll<AgentCharacter>().Where(agent => agent is { IsInitialized: true, IsDead: false } && !IsAlly(agent));

    public static bool IsAlly(AgentCharacter agent) => AgentBehaviour.RetrieveCharacterFaction(agent) == AgentBehaviour.FactionType.Ally;

    public static Target Of(AgentCharacter opponent, bool headFirst)
    {
        var favourite = headFirst ? AgentCharacterBodyPart.PartType.Head : AgentCharacterBodyPart.PartType.Chest;
        var parts = opponent.BodyParts.Reverse().OrderBy(part => part.Type != favourite).ThenByDescending(part => part.Type);
        var colliders = parts.Select(part => part.Find<Collider>()).OfType<Collider>();
        return new Target([.. colliders], () => opponent.IsAlive() && !opponent.IsDead);
    }

    /// <summary>A key jug may be out of the aim's reach, so he gives it only a few seconds.</summary>
    public static Target Of(ChestRoomKey jug)
    {
        var deadline = Session.Now + SecondsForAJug;
        return new Target([.. jug.FindAllInChildren<Collider>()], () => jug.IsAlive() && !jug.Consumed && Session.Now < deadline);
    }

    /// <summary>The best point of it that nothing hides from the camera, if there is one.</summary>
    public Vector3? VisiblePoint(Camera camera)
    {
        foreach (var part in isWorthShooting() ? parts : [])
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
        var sight = new EnvironmentCollisionQuery.RaycastHitQuery(new Ray(eye, point - eye), SightRange, SightMask);
        return Array.Exists(parts, part => part.Owner == sight.hitObject);
    }
}
