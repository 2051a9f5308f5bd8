namespace Corlisk;

/// <summary>A pursuing car. It crashes, and throws off its riders, when its driver dies.</summary>
public sealed class OpponentVehicle : Vehicle
{
    /// <summary>Metres from its goal at which an approaching car stops speeding up.</summary>
    private const float ArrivalDistance = 5;

    public AgentCharacter[] passengers = [];
    public OpponentVehicleDriver? driver;
    public Transform? vehicleRoot;
    public Animator? animator;
    public string[] crashAnimationTriggers = [];
    public VehicleData vehicleData = new();

    private PlayerVehicle? playerVehicle;

    public static void DetachPassenger(AgentCharacter passenger) => passenger.Transform.SetParent(null);

    public void Crash()
    {
        if (crashAnimationTriggers.Length > 0)
            animator?.SetTrigger(Rng.Shared.Pick(crashAnimationTriggers));
        Array.ForEach(passengers, DetachPassenger);
    }

    /// <summary>Speeds up toward a point, given from the player's car, then settles back to cruising.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (playerVehicle is not null)
            StartRoutine(Approach(playerVehicle.Transform, destination));
    }

    protected override void OnInitialize(SplineFollower follower)
    {
        base.OnInitialize(follower);
        foreach (var passenger in passengers)
            passenger.OnDeath += _ => DetachPassenger(passenger);
        driver?.OnDeath += Crash;
        playerVehicle = Scenes.Find<PlayerVehicle>();
        if (playerVehicle is null)
            Journal.Error("Player vehicle not found !");
    }

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.Y))
            SetDestination(new Vector3(0, 0, -ArrivalDistance));
    }

    private IEnumerator<Wait> Approach(Transform player, Vector3 offset)
    {
        while (CurrentSpeed < maxSpeed && Vector3.Distance(Transform.Position, player.Position + offset) > ArrivalDistance)
        {
            SetCurrentSpeed(MathF.Min(maxSpeed, CurrentSpeed + acceleration * Time.Delta));
            yield return Wait.Frame;
        }

        ChangeSpeed(speed, MathF.Abs(CurrentSpeed - speed) / acceleration);
    }
}
