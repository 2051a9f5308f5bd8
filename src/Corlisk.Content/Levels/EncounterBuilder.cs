/*
 * Turns an encounter's plan into scene objects under one root, and returns the encounter that runs
 * them. Build aims the cover's camera at the middle of the opponents, then fills the battle with
 * those who stand there from the start and a spawner for those who come in waves. Both kinds get
 * their cover point from Post. Allies and breakable props come last, since they are tied to the
 * finished encounter.
 */
using static Corlisk.AgentCoverPoint;

namespace Corlisk.Content;

/// <summary>Builds an encounter: the hero's cover with its camera, and the opponents with their posts.</summary>
public static class EncounterBuilder
{
    /// <summary>Metres above an opponent's feet at which the aim starts.</summary>
    private const float ChestHeight = 1.3f;

    /// <summary>Metres behind the hero's cover at which allies appear, out of the camera's sight.</summary>
    private const float AllyEntrance = 4;

    /// <summary>
    /// The plan needs at least one opponent, because Aggregate throws on an empty list. With two
    /// chests located at X -2 and 4 the middle is 1, and an aimOff of 0.5 starts the aim at 1.5.
    /// </summary>
    public static Encounter Build(LevelPlan level, EncounterPlan plan, StreetPlan street)
    {
        var root = new SceneObject("Encounter");
        var posts = plan.Opponents.Select(opponent => plan.Locate(opponent.at, opponent.Height + ChestHeight)).ToList();
        var middle = posts.Aggregate(Vector3.Add) / posts.Count;
        var focus = middle + Vector3.Right * plan.aimOff;
        var encounter = CoverRig.Build(root.Child("Cover", plan.cover.Position), plan.cover, focus, level.IsSniper);

        encounter.battle.opponents = [.. plan.placed.Select(opponent => Place(root, plan, opponent))];
        if (plan.waves.Length > 0)
            encounter.battle.opponentSpawners = [Spawner(root.Child("Waves"), plan, street)];
        root.Add<BodyClearing>();
        if (level.IsSniper)
            root.Add<SniperOutlines>();
        // Both fields are set before the component is added, because it subscribes to the
        // encounter's battle when it wakes.
        if (plan.allies.Length > 0)
            root.Add(new AllyCues { encounter = encounter, allies = [.. plan.allies.Select(ally => Place(root, plan, ally))] });
        AddBreakables(root, plan, encounter);
        return encounter;
    }

    private static void AddBreakables(SceneObject root, EncounterPlan plan, Encounter encounter)
    {
        // A prop whose name has no breakable template is skipped.
        foreach (var prop in plan.props)
            Breakables.Named(prop.name)?.Copy(plan.Locate(prop.at, prop.up), Quaternion.Euler(0, prop.turn, 0), root.Transform);
        // The search covers the root's children, so it has to follow the copying above. It yields
        // a single barrel, however many there are.
        if (root.FindInChildren<ExplosiveProps>() is { } barrel)
            Breakables.PointOut(barrel, encounter);
    }

    /// <summary>
    /// The post is made first, as the opponent takes his position and facing from it.
    /// </summary>
    private static AgentCharacter Place(SceneObject root, EncounterPlan encounter, OpponentPlan opponent)
    {
        var post = Post(root, encounter, opponent);
        var facing = Quaternion.LookRotation(post.CoverDirection);
        var agent = OpponentTemplates.Named(opponent.archetype).Copy(post.Transform.Position, facing, root.Transform);
        agent.Get<DefaultOpponentBehaviour>().coverPoint = post;
        agent.Owner.Add(new OpponentArchetypeSelector { archetype = opponent.archetype });
        return agent;
    }

    /// <summary>He stays inactive until his battle, because a cue reaches every active ally.</summary>
    private static CinematicAllyBehaviour Place(SceneObject root, EncounterPlan encounter, AllyPlan plan)
    {
        var ally = AllyTemplates.Ally.Copy(encounter.Locate(plan.at with { Y = -AllyEntrance }), Quaternion.Identity, root.Transform);
        ally.coverPoint = root.Child("Ally's post", encounter.Locate(plan.at)).Add<AgentCoverPoint>();
        ally.coverPoint.SetDirection(Vector3.Forward);
        // An ally at X -1 beside a cover at X 0 gets Right; one level with the cover gets Left.
        ally.coverPoint.coverOrientation = plan.at.X < encounter.cover.at.X ? Orientation.Right : Orientation.Left;
        ally.Owner.SetActive(false);
        return ally;
    }

    private static OpponentSpawner Spawner(SceneObject root, EncounterPlan encounter, StreetPlan street)
    {
        // This query is lazy and makes scene objects as it runs, so it must be enumerated just
        // once, as the next line does. A second pass would leave duplicate entrances and posts.
        var waves = encounter.waves.Select(wave => new OpponentSpawner.WaveSequence([.. wave.Select(Slot)]));
        return root.Add(new OpponentSpawner { waves = [.. waves] });

        OpponentSpawner.Spawner Slot(OpponentPlan opponent) => new()
        {
            spawnPoint = root.Child("Entrance", LevelScenery.SpawnPlace(street, encounter.Locate(opponent.Entrance, opponent.Height)))
                .Add<AgentSpawnPoint>(),
            coverPoint = Post(root, encounter, opponent),
            character = OpponentTemplates.Prepared(opponent.archetype),
            overrideArchetype = opponent.archetype,
        };
    }

    /// <summary>Where an opponent fights. He faces down the street, so his right is the hero's left.</summary>
    private static AgentCoverPoint Post(SceneObject root, EncounterPlan encounter, OpponentPlan opponent) =>
        root.Child("Post", encounter.Locate(opponent.at, opponent.Height)).Add(new AgentCoverPoint
        {
            coverStance = opponent.behind is null ? CoverStance.None
                : LevelScenery.IsTall(opponent.behind) ? CoverStance.Standing
                : CoverStance.Crouched,
            coverOrientation = opponent.at.X >= encounter.cover.at.X ? Orientation.Right : Orientation.Left,
            leanDistance = 0.8f,
        });
}
