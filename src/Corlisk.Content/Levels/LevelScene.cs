namespace Corlisk.Content;

/// <summary>Builds a level from its plan, with the hero, cameras, HUD and managers that every level has.</summary>
public static class LevelScene
{
    /// <summary>From the first cover to where the hero waits for the level to begin.</summary>
    private static readonly Vector3 runUp = new(0, 0, -5);

    public static void Build(LevelPlan plan) => Build(plan, () => Prepare(plan));

    /// <summary>
    /// Starts on other threads the part of a level's build that touches no scene, so that it runs while the loading screen is
    /// shown, frames before the level is built.
    /// </summary>
    public static Task<RoadPieces?> PrepareInBackground(LevelPlan plan)
    {
        var graphs = Task.Run(() => MakeGraphs(plan));
        var models = Task.Run(() => MakeModels(plan));
        var cars = plan.IsChase ? Task.Run(ChaseCars.MakeAhead) : Task.CompletedTask;
        return Task.Run(() =>
        {
            var road = RoadOf(plan);
            graphs.GetAwaiter().GetResult();
            models.GetAwaiter().GetResult();
            cars.GetAwaiter().GetResult();
            return road;
        });
    }

    /// <param name="prepared">
    /// What <see cref="PrepareInBackground"/> started for this plan: the build waits for it once the hero, who needs none of it, is
    /// built.
    /// </param>
    public static void Build(LevelPlan plan, Task<RoadPieces?> prepared) => Build(plan, () => prepared.GetAwaiter().GetResult());

    private static RoadPieces? Prepare(LevelPlan plan)
    {
        MakeGraphs(plan);
        return RoadOf(plan);
    }

    private static RoadPieces? RoadOf(LevelPlan plan) => plan.IsChase ? Chase.Road(plan) : null;

    /// <summary>The kinds of people that the level's fights bring on, its allies' among them.</summary>
    private static IEnumerable<AgentKind> KindsOf(LevelPlan plan)
    {
        var riders = plan.encounters.SelectMany(encounter => encounter.cars).SelectMany(wave => wave).SelectMany(car => car.riders);
        return plan.encounters.SelectMany(encounter => encounter.Opponents).Select(opponent => opponent.archetype).Concat(riders)
            .Distinct()
            .Select(AgentKind.Named)
            .Concat(plan.encounters.Any(encounter => encounter.allies.Length > 0) ? [AgentKind.Ally] : []);
    }

    /// <summary>
    /// The bodies, hats and guns of the level's people are modelled on their first use, which for a kind that no level has brought
    /// on yet was in the midst of the build: some 10 ms of it in a chase.
    /// </summary>
    private static void MakeModels(LevelPlan plan)
    {
        var kinds = KindsOf(plan).ToList();
        foreach (var kind in kinds)
        {
            kind.Look.Prepare();
            _ = kind.Look.HatMesh;
        }

        foreach (var gun in kinds.Select(kind => Guns.Named(kind.Gun)).Distinct())
            gun.PrepareCoarse();
    }

    /// <summary>The graphs that pose the level's people are made on their first use, and are the larger part of making them.</summary>
    private static void MakeGraphs(LevelPlan plan)
    {
        var kinds = KindsOf(plan);
        foreach (var hold in kinds.Select(kind => Guns.Named(kind.Gun).Hold).Distinct())
            _ = HumanGraphs.Agent(hold);

        _ = HumanGraphs.Hero;
        if (plan.IsChase)
            _ = HumanGraphs.Driver;
    }

    /// <param name="prepared">Gives the road, once what was prepared for the build is done.</param>
    private static void Build(LevelPlan plan, Func<RoadPieces?> prepared)
    {
        // The hero comes first: cameras and placed opponents look for his bones when they start.
        var hero = HeroTemplates.Build();
        var steps = prepared() is { } road ? Chase.Build(plan, road, hero) : BuildStreet(plan, hero);
        Hud.Build(plan.Bosses.Any(), plan.IsSniper, plan.tutorial ? FirstOpponent(steps) : null);
        EndOfLevelScreens.Build();
        KeyScreens.Obtaining();
        Curtain.Raise();
        TesterTools.AddToLevel(plan.light);

        // The level itself comes last: it starts once all else is ready, and outlives all that has registered with it.
        var level = new SceneObject("Level");
        var archetypes = OpponentTemplates.AddArchetypes(level);
        if (plan.tutorial)
        {
            var sturdier = archetypes.RetrieveArchetypeData("OnboardingThug")!;
            level.Add(new OnboardingHealthOverride { data = sturdier, spawnedOpponents = [FirstOpponent(steps)] });
        }

        level.Add(new LevelAudio { ambianceId = "SFX_Ambient", musicId = "Music_Fight" });
        level.Add(new LevelSequencer { player = hero, levelSequences = [.. steps] });
        level.Add(new LevelInstance { playerSpottingTimerDuration = plan.exposure });
    }

    private static AgentCharacter FirstOpponent(List<LevelSequence> steps) =>
        steps.OfType<LevelSequenceGameplay>().First().Encounter.battle.opponents[0];

    private static List<LevelSequence> BuildStreet(LevelPlan plan, PlayerCharacter hero)
    {
        var street = LevelScenery.StreetOf(plan);
        Street.Build(parent: null, street);
        var encounters = plan.encounters.Select(encounter => EncounterBuilder.Build(plan, encounter, street)).ToList();
        var steps = Steps(plan, encounters, hero);
        LevelCameras.Build(plan, opening: plan.IsSniper ? encounters[0].coverCamera : null);
        return steps;
    }

    /// <summary>Puts the hero at the start, and a run before every fight but a sniper's.</summary>
    private static List<LevelSequence> Steps(LevelPlan plan, List<Encounter> encounters, PlayerCharacter hero)
    {
        var steps = new List<LevelSequence>();
        hero.Transform.Position = plan.encounters[0].cover.Position + (plan.IsSniper ? Vector3.Back : runUp);
        Vector3[] departure = [hero.Transform.Position];
        foreach (var (fight, encounter) in plan.encounters.Zip(encounters))
        {
            var cover = fight.cover;
            if (!plan.IsSniper)
                steps.Add(new LevelSequenceTransition(Run(departure, cover.Position, fight.run)));
            steps.Add(new LevelSequenceGameplay(encounter));
            departure = [cover.Position + cover.Tuck, cover.Position + new Vector3(cover.Sign * 1.5f, 0, 0.9f)];
        }

        return steps;
    }

    private static SequenceTransition Run(Vector3[] departure, Vector3 cover, SequenceTransition.Stance stance)
    {
        var run = new SceneObject("Run");
        run.Add(new RunRoute { departure = departure, cover = cover });
        return run.Add(new SequenceTransition
        {
            splineController = run.Child("Runner").Add<SplineFollower>(),
            stance = stance,
            movementSpeed = stance == SequenceTransition.Stance.Crouching ? 4.2f : 5.6f,
            entryCameraBlendDuration = 0.9f,
        });
    }
}
