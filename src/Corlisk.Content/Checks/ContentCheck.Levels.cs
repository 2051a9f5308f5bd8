namespace Corlisk.Content;

// The rules for a level. They ask the street itself, so the level must be loaded and have started.
public static partial class ContentCheck
{
    /// <summary>Metres by which a place may lie off the walkable ground.</summary>
    private const float FootingTolerance = 0.3f;

    /// <summary>Metres that two opponents of one wave keep between them.</summary>
    private const float ElbowRoom = 0.9f;

    private const float CameraRoom = 0.4f;
    private const int SwingSteps = 12;

    /// <summary>The heights of the chest and the head of an opponent who has risen to fire.</summary>
    private static readonly float[] targetHeights = [1.3f, 1.65f];

    /// <summary>Metres behind the hero's shoulder at which the camera, or its view of him, needs room.</summary>
    private static readonly float[] cameraSwing = [2, 3, 4, 5];

    private static int Scenery => Layers.Mask(Layers.Static);

    /// <summary>Every mistake in the level that is loaded, as "level: what is wrong".</summary>
    public static List<string> Level(LevelPlan plan) => Apply(plan.AssetName, () =>
    {
        var hud = HudOverTheFight();
        return
        [
            .. Listing(plan),
            .. Scenes.FindAll<Encounter>().SelectMany((encounter, index) =>
                Fight(encounter, isFirst: index == 0, hud).Select(problem => problem with { Text = $"encounter {index + 1}: {problem.Text}" })),
            .. Scenes.FindLoaded(plan.AssetName)!.Roots.SelectMany(Wiring),
        ];
    });

    private static IEnumerable<Problem> Listing(LevelPlan plan)
    {
        var table = LevelMetaDatabase.Instance;
        var listed = Flow.firstLoopLevels.Concat(Flow.levels).Append(Flow.onboardingLevel).Select(level => level.LevelName);
        var dons = table.levelBossData.Where(boss => boss.levelName == plan.AssetName)
            .Select(boss => AgentKind.Bosses[(int)boss.color].Name);
        return
        [
            .. Require(listed.Contains(plan.AssetName), "the game manager does not list it"),
            .. Require(table.RetrieveLevelType(plan.AssetName) == plan.type, $"the catalogue does not give it the type {plan.type}"),
            .. Require(plan.Bosses.SequenceEqual(dons), "its boss is not the one whose colour the catalogue gives it"),
        ];
    }

    private static IEnumerable<Problem> Fight(Encounter encounter, bool isFirst, HudView hud)
    {
        // Those who ride on a car have no legs to walk on, and pass in and out of sight.
        var placed = encounter.battle.opponents.Where(agent => agent.Find<NavAgent>() is not null)
            .Select(agent => agent.Get<DefaultOpponentBehaviour>().coverPoint!).ToList();
        var waves = encounter.battle.opponentSpawners.SelectMany(spawner => spawner.waves).Select(wave => wave.Spawners).ToList();
        var slots = waves.SelectMany(wave => wave).ToList();
        List<AgentCoverPoint[]> standing = waves.Count == 0 ? [[.. placed]]
            : [.. waves.Select((wave, index) => (AgentCoverPoint[])[.. wave.Select(slot => slot.coverPoint!), .. index == 0 ? placed : []])];
        return
        [
            .. Require(isFirst || placed.Count == 0, "its placed opponents would fire through the walls from the start"),
            .. placed.Concat(slots.Select(slot => slot.coverPoint!)).SelectMany(post => Post(encounter, post)),
            .. slots.SelectMany(Entrance),
            .. CameraObstacles(encounter).Take(1).Select(place => $"the camera swings into the scenery at {place:0.#}"),
            .. standing.SelectMany(Crowding),
            .. Framing(encounter, standing, hud),
        ];
    }

    private static IEnumerable<Problem> Post(Encounter encounter, AgentCoverPoint post)
    {
        var feet = post.GetAimingPosition(post.CoverOrientation);
        var obstacle = targetHeights.Select(height => ObstacleToAim(encounter, feet + Vector3.Up * height))
            .OfType<string>().FirstOrDefault();
        return
        [
            .. Require(HasFooting(post), $"the post at {Describe(post)} is not on walkable ground"),
            .. Require(obstacle is null, $"the opponent at {Describe(post)} is {obstacle}"),
        ];
    }

    private static IEnumerable<Problem> Entrance(OpponentSpawner.Spawner slot) => Require(
        HasFooting(slot.spawnPoint) && Navigation.FindPath(slot.spawnPoint.SpawnPoint, slot.coverPoint!.GetNavMeshPosition(), []),
        $"there is no way from {Describe(slot.spawnPoint)} to the post at {Describe(slot.coverPoint!)}");

    private static IEnumerable<Problem> Crowding(AgentCoverPoint[] posts) =>
        from post in posts
        where posts.Any(other => other != post && Vector3.Distance(other.Transform.Position, post.Transform.Position) < ElbowRoom)
        select new Problem($"the post at {Describe(post)} is too near another");

    /// <summary>The places behind the hero, over the whole turn of his aim, at which the camera has no room.</summary>
    private static IEnumerable<Vector3> CameraObstacles(Encounter encounter) =>
        from step in Enumerable.Range(0, SwingSteps + 1)
        let axis = encounter.CoverAimBehavior.xAxis
        let yaw = float.Lerp(axis.m_MinValue, axis.m_MaxValue, step / (float)SwingSteps)
        let turn = encounter.Transform.Rotation * Quaternion.Euler(0, yaw, 0)
        from behind in cameraSwing
        let place = encounter.aimTarget.Position + turn * (encounter.coverCamera.Shoulder + Vector3.Back * behind)
        where Physics.OverlapSphere(place, CameraRoom, new Collider[1], Scenery) > 0
        select place;

    private static bool HasFooting(NavMeshObject place) => Navigation.FindNearest(place.Transform.Position, FootingTolerance, out _);

    /// <summary>What keeps the reticle off a point while the hero aims from this cover; null when nothing does.</summary>
    private static string? ObstacleToAim(Encounter encounter, Vector3 target)
    {
        var aim = encounter.CoverAimBehavior;
        var pivot = encounter.aimTarget.Position;
        var shoulder = pivot + Quaternion.LookRotation(target - pivot) * encounter.coverCamera.Shoulder;
        var sight = new Ray(shoulder, target - shoulder);
        var angles = Quaternion.LookRotation(encounter.Transform.InverseTransformDirection(sight.Direction)).EulerAngles;
        if (!Reaches(aim.xAxis, angles.Y) || !Reaches(aim.yAxis, angles.X))
            return "beyond the limits of the aim";
        if (Vector3.Distance(pivot, target) > ShootLine.Range)
            return "out of his own tracers' range";

        var eye = sight.PointAt(-aim.zoomedIn.cameraDistance);
        return Physics.Raycast(new Ray(eye, sight.Direction), out var hit, Vector3.Distance(eye, target), Scenery)
            ? $"hidden by the scenery at {hit.Point:0.#}"
            : null;
    }

    private static bool Reaches(AxisState axis, float angle) =>
        Maths.DeltaAngle(0, angle) is var turn && turn > axis.m_MinValue && turn < axis.m_MaxValue;

    private static string Describe(NavMeshObject place) => $"{place.Transform.Position:0.#}";
}
