namespace Corlisk;

/// <summary>Keeps road ahead of the hero's truck, hides what is far behind it, and stops the truck when the fight stops.</summary>
[WakeOrder(-1)]
public sealed class ChaseRoad : Behaviour
{
    /// <summary>Metres at which the fog hides everything.</summary>
    public const float Sight = 100;

    /// <summary>The child of a piece that holds all that is seen of it.</summary>
    public const string Houses = "Scenery";

    /// <summary>Enough to reach into the fog.</summary>
    private const int PiecesBehind = 2;

    private const int PiecesAhead = 1;

    public InfiniteEnvironmentGenerator generator = null!;
    public PlayerVehicle truck = null!;

    private readonly List<Chunk> pieces = [];
    private int current = PiecesBehind;

    private SplineFollower Wheels => truck.SplineController!;

    /// <summary>Puts a car on the road, some metres behind the truck.</summary>
    public void PlaceBehind(SplineFollower car, float metres)
    {
        var (piece, distance) = (current, Wheels.Distance - metres);
        while (distance < 0 && piece > 0)
            distance += pieces[--piece].spline.Length;
        car.PlaceOn(pieces[piece].spline, distance);
    }

    protected override void OnWake()
    {
        PlayerHealth.OnPlayerDeath += Brake;
        PlayerHealth.OnPlayerRevive += DriveOn;
        LevelInstance.OnLevelStateChange += OnLevelStateChange;
    }

    protected override void OnStart()
    {
        pieces.Add(generator.currentChunk);
        LayAhead();
        Wheels.PlaceOn(pieces[current].spline);
        Wheels.PointReached += OnPointReached;
        Wheels.Play();
        truck.SetCurrentSpeed(truck.speed);
        Sfx.PlayOn("Sfx_Car_Engine", truck.Transform);
    }

    protected override void OnDestroy()
    {
        PlayerHealth.OnPlayerDeath -= Brake;
        PlayerHealth.OnPlayerRevive -= DriveOn;
        LevelInstance.OnLevelStateChange -= OnLevelStateChange;
    }

    private void OnPointReached(SplinePoint point)
    {
        if (point.Spline == pieces[current].spline)
            return;

        // Its floor stays, for the hats and the dead that lie on it.
        pieces[current++ - PiecesBehind].Transform.FindNamed(Houses)!.Owner.SetActive(false);
        LayAhead();
    }

    /// <summary>Every other piece is a junction, so that the road seldom runs straight into the fog.</summary>
    private void LayAhead()
    {
        for (var count = pieces.Count; count <= current + PiecesAhead; count++)
        {
            if (count % 2 == 1)
                generator.OnSpawnChunkRequest();
            generator.SpawnNewChunk();
            pieces.Add(generator.currentChunk);
        }
    }

    private void OnLevelStateChange(LevelInstance.LevelState state)
    {
        if (state > LevelInstance.LevelState.Playing)
            Brake();
    }

    /// <summary>A stopping truck heeds no point of the road, which would set it going again.</summary>
    private void Brake()
    {
        Wheels.PointReached -= truck.ReadControlPoint;
        truck.ChangeSpeed(0, 0.9f);
    }

    private void DriveOn()
    {
        Wheels.PointReached -= truck.ReadControlPoint;
        Wheels.PointReached += truck.ReadControlPoint;
        truck.ChangeSpeed(truck.speed, 2);
    }
}
