namespace Corlisk.Content;

/// <summary>The opponents, by the names that levels call them. Each has an archetype of the same name.</summary>
public static class OpponentTemplates
{
    private static readonly Dictionary<string, Template<AgentCharacter>> templates =
        AgentKind.Opponents.ToDictionary(kind => kind.Name, kind => new Template<AgentCharacter>(kind.Name, () => Walker(kind)));

    /// <summary>Metres above the head at which the marker at the screen's edge aims.</summary>
    internal const float MarkerAboveHead = 0.2f;

    /// <summary>Metres above the head at which the marker stands while he is in view.</summary>
    internal const float MarkerOverHead = 1.1f;

    public static Template<AgentCharacter> Named(string kind) => templates[AgentKind.Named(kind).Name];

    /// <summary>A template whose meshes and clips are made now, while the level loads, and not when its first wave runs in.</summary>
    public static Template<AgentCharacter> Prepared(string kind)
    {
        var template = Named(kind);
        _ = template.Prototype;
        return template;
    }

    /// <summary>Adds the table of archetypes that a level needs.</summary>
    public static OpponentsLevelArchetypes AddArchetypes(SceneObject holder)
    {
        var table = Assets.Load<Dictionary<string, OpponentData>>("OpponentArchetypes")!;
        var rows = table.Select(row => new OpponentsLevelArchetypes.Archetype(row.Key, row.Value));
        return holder.Add(new OpponentsLevelArchetypes { archetypes = [.. rows] });
    }

    /// <summary>An opponent who stays where he is put, as one on a car does.</summary>
    public static AgentCharacter Rider(AgentKind kind, Transform? parent = null)
    {
        var opponent = AgentRig.Build(kind, parent);
        var root = opponent.Owner;
        var head = opponent.FindInChildren<Figure>()!.Bone(HumanBone.Head);
        root.Add(new DefaultOpponentBehaviour { idleWhenShotDuration = kind.Stun });
        root.Add<OpponentAudio>();
        root.Child("Marker").Add(new OutOfViewFollower
        {
            headTransform = head,
            offset = new(0, MarkerAboveHead, 0),
            inViewOffset = new(0, MarkerOverHead, 0),
            indicatorPrefab = OpponentIndicators.Marker,
        });
        OpponentIndicators.AddTo(opponent);
        return opponent;
    }

    private static AgentCharacter Walker(AgentKind kind)
    {
        var opponent = Rider(kind);
        opponent.Owner.Add<NavAgent>();
        return opponent;
    }
}
