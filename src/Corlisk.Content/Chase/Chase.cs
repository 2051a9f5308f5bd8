namespace Corlisk.Content;

/// <summary>Builds a car chase: the endless road, the truck on whose tail the hero fights, and the cars that come after it.</summary>
public sealed class Chase
{
    private static readonly Vector3 tail = new(0, Motorcars.Floor, -3.5f);

    private readonly ChaseRoad road;

    /// <summary>Where the hero stands, facing back down the road.</summary>
    private readonly Transform bed;

    private int cars;

    private Chase(LevelPlan level, RoadPieces pieces)
    {
        Climate.Of(level.light).Build(parent: null, SeedOf(level)).Get<Atmosphere>().fogEnd = ChaseRoad.Sight;

        var generator = new SceneObject("Road").Add<InfiniteEnvironmentGenerator>();
        generator.avalaibleChunks = [.. pieces.All];

        // The truck sets off toward -z, so that the hero, who looks back, has the sun behind him.
        generator.currentChunk = generator.avalaibleChunks[0].Copy(Vector3.Zero, Quaternion.Euler(0, 180, 0), generator.Transform);
        road = generator.Owner.Add(new ChaseRoad { generator = generator, truck = ChaseCars.Truck() });
        road.Owner.Add(new OpponentVehicleSpawner { opponentVehiclePrefab = ChaseCars.Straggler });

        bed = road.truck.Owner.Child("Bed", tail).Transform;
        bed.LocalEuler = new Vector3(0, 180, 0);
    }

    /// <summary>Dresses the road's pieces. It touches no scene, so it may run on any thread, frames before the level is built.</summary>
    public static RoadPieces Road(LevelPlan level) => new(level.setting, level.light, SeedOf(level));

    /// <summary>Puts the hero on the truck, and returns the level's steps: one fight after another, with no run between.</summary>
    /// <param name="road">The level's own, from <see cref="Road"/>.</param>
    public static List<LevelSequence> Build(LevelPlan level, RoadPieces road, PlayerCharacter hero)
    {
        var chase = new Chase(level, road);
        var encounters = level.encounters.Select(chase.BuildEncounter).ToList();
        hero.Transform.SetParent(chase.bed, keepWorldPose: false);
        LevelCameras.Build(level, opening: encounters[0].coverCamera, chase.bed);
        chase.bed.FindInChildren<Camera>()!.far = ChaseRoad.Sight;
        return [.. encounters.Select(encounter => new LevelSequenceGameplay(encounter))];
    }

    private static int SeedOf(LevelPlan level) => level.AssetName.Sum(letter => letter);

    private Encounter BuildEncounter(EncounterPlan plan)
    {
        var cover = bed.Owner.Child("Cover", Vector3.Right * plan.cover.Sign * 0.15f);
        var encounter = CoverRig.Build(cover, plan.cover, focus: bed.TransformPoint(new Vector3(0, 1.2f, 13)));
        var isFirst = cars == 0;
        Pursuit[][] waves = [.. plan.cars.Select(wave => wave.Select(car => ChaseCars.Pursuer(car, cars++)).ToArray())];
        encounter.battle.opponents = [.. waves.SelectMany(wave => wave).SelectMany(car => car.vehicle.passengers)];
        cover.Add(new CarWaves { road = road, encounter = encounter, waves = waves, startsInPlace = isFirst });
        return encounter;
    }
}
