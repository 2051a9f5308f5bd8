/*
 * Checks the endless road and the car chase that runs on it. The road tests build a bare generator
 * through Generator and work on its pieces directly, while the chase tests load a whole level
 * through Chase and let the host play it until a condition holds. Cars follow the spline of a road
 * piece, and points on that spline can carry speed orders, which ties the two halves together.
 */
using static Corlisk.Chunk;
using static Corlisk.Tests.FiringRange;

namespace Corlisk.Tests;

public sealed class ChaseTests
{
    [Fact]
    public void The_road_joins_up_and_never_turns_far_enough_to_circle() => Launch.Fresh(_ =>
    {
        var generator = Generator();
        var junctions = 0;
        InfiniteEnvironmentGenerator.OpponentChunkSpawned += _ => junctions++;
        HashSet<ChunkType> laid = [];

        for (var i = 0; i < 80; i++)
        {
            // The exit is read before the new piece is laid, since currentChunk changes then, and
            // must meet that piece's first point. Three rounds in four ask for a junction: 60 of
            // 80.
            var (end, wantsJunction) = (generator.currentChunk.exitPoint.Position, i % 4 != 0);
            if (wantsJunction)
                generator.OnSpawnChunkRequest();
            generator.SpawnNewChunk();

            var piece = generator.currentChunk;
            laid.Add(piece.chunckType);
            Assert.Equal(wantsJunction, piece.IsOpponentSpawnChunk());
            Assert.True(Vector3.Distance(end, piece.spline.Points[0].Transform.Position) < 0.01f);
            // A forward Z of 0 is a quarter turn, so the road may run sideways but not back.
            Assert.True(piece.exitPoint.Forward.Z > -0.01f);
        }

        Assert.Equal((60, 4), (junctions, laid.Count));
    });

    [Fact]
    public void With_no_piece_to_lay_it_says_so_and_lays_none() => Launch.Fresh(host =>
    {
        var generator = Generator();
        var first = generator.currentChunk;
        // Only junctions stay, and none is asked for, so the next piece has nothing to be chosen
        // from.
        generator.avalaibleChunks.RemoveAll(piece => !piece.Prototype.IsOpponentSpawnChunk());

        generator.SpawnNewChunk();

        host.ExpectError("Unable to spawn a new chunk");
        Assert.Same(first, generator.currentChunk);
    });

    [Fact]
    public void A_point_of_the_road_changes_the_speed_evenly() => Launch.Fresh(host =>
    {
        var road = Generator().currentChunk.spline;
        road.Points[1].Owner.Add(new ControlPointInformation { speedTarget = 4, speedChangingDuration = 2 });
        var truck = ChaseCars.Truck();
        truck.splineController!.PlaceOn(road);
        truck.splineController.Play();
        truck.SetCurrentSpeed(16);

        host.Run(1.5f);
        // Ten is halfway from 16 to 4, one second into the two of the change; 1.2 seconds later
        // the change is over and the target is met exactly.
        Assert.Equal(10, truck.CurrentSpeed, 0.3f);
        host.Run(1.2f);
        Assert.Equal(4, truck.CurrentSpeed);
    });

    [Fact]
    public void Pursuers_keep_station_and_fire_until_their_drivers_are_shot() => Launch.Fresh(host =>
    {
        Chase(host, "[[{ at: [2, 10], riders: [Thug, Heavy] }], [{ at: [-2, 12] }]]");
        HashSet<AgentCharacter> shooters = [];
        Opponents.OnOpponentShot += shot => shooters.Add(shot.Character);

        foreach (var car in Scenes.Find<CarWaves>()!.waves.Select(wave => wave[0].vehicle))
        {
            // Cleared for each car, so that a shot from a rider of another car would make the sets
            // differ.
            shooters.Clear();
            host.Run(20);
            Assert.True(shooters.SetEquals(car.passengers));
            Assert.InRange(Vector3.Distance(car.Transform.Position, Skirmish.Hero.Transform.Position), 10, 15);

            car.driver!.TakeDamage(Damage.ExplosionDamage(1000, null, "Test"), default);
            // A blast of 1000 leaves the driver shootable; a bullet of the same size kills him
            // and, with him, the riders.
            Assert.True(car.driver.IsShootable);
            car.driver.TakeDamage(Bullet(1000), default);
            host.Step(2);
            Assert.All(car.passengers, rider => Assert.True(rider is { IsDead: true, Transform.Parent: null }));
        }

        host.RunUntil(() => Skirmish.Level.IsFinished, seconds: 3);
        Assert.InRange(Scenes.FindAll<Transform>().Count(thing => thing.Owner.Name == ChaseRoad.Houses), 3, 4);
    });

    [Fact]
    public void The_truck_eases_off_through_a_bend_and_neither_a_wreck_nor_a_braking_truck_sets_off_again() => Launch.Fresh(host =>
    {
        Chase(host, "[[{ at: [2, 10] }], [{ at: [-2, 12] }]]");
        AgentBehaviour.agentPaused = true;
        var truck = Scenes.Find<PlayerVehicle>()!;
        var pursuer = Scenes.Find<CarWaves>()!.waves[0][0].vehicle;
        // Waits for full speed first, or the slow start would pass for the easing in the bend.
        host.RunUntil(() => truck.CurrentSpeed == truck.speed);

        host.RunUntil(() => truck.CurrentSpeed < truck.speed * 0.75f, seconds: 90);
        Assert.True(truck.splineController!.Spline!.Get<Chunk>().chunckType is ChunkType.TurningLeft or ChunkType.TurningRight);
        host.RunUntil(() => truck.CurrentSpeed == truck.speed, seconds: 10);

        // The car is stopped just short of a speed order, so that it may roll over it while
        // braking; the order must not start it again.
        host.RunUntil(() => ShortOfASpeedPoint(pursuer), seconds: 90);
        pursuer.driver!.TakeDamage(Bullet(1000), default);
        host.Run(3);
        Assert.Equal(0, pursuer.CurrentSpeed);

        host.RunUntil(() => ShortOfASpeedPoint(truck), seconds: 90);
        Skirmish.Health.TakeDamage(10_000);
        host.Run(3);
        Assert.Equal(0, truck.CurrentSpeed);

        static bool ShortOfASpeedPoint(Vehicle car) => Scenes.FindAll<ControlPointInformation>().Exists(order =>
            order.Get<SplinePoint>() is var point && point.Spline == car.splineController!.Spline
            && point.Distance - car.splineController.Distance is > 1 and < 3);
    });

    /// <summary>Loads a chase of one encounter with these waves of cars.</summary>
    private static void Chase(HeadlessHost host, string cars)
    {
        host.LoadProfile();
        // The doubled braces stand for literal ones. The outer list of cars holds the waves, and
        // each inner list the cars of one wave.
        var plan = Yaml.Parse<LevelPlan>($"{{ type: Carchase, encounters: [{{ cars: {cars} }}] }}", "Level_Test");
        Scenes.Load(plan.AssetName, Levels.Recipe(plan), SceneMode.Additive);
    }

    private static InfiniteEnvironmentGenerator Generator()
    {
        List<Template<Chunk>> pieces = [.. new RoadPieces(Setting.Market, Daylight.Day, seed: 1).All];
        return new SceneObject("Road").Add(new InfiniteEnvironmentGenerator { avalaibleChunks = pieces, currentChunk = pieces[0].Copy() });
    }
}
