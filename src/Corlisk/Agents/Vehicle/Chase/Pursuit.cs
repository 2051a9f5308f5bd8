namespace Corlisk;

/// <summary>Drives a pursuer: it closes on the hero's truck, weaves at its station, and is wrecked with its driver or its riders.</summary>
public sealed class Pursuit : Behaviour
{
    /// <summary>Metres a second by which a car may outrun the truck, and fall behind it.</summary>
    private const float Dash = 18, Lag = 5;

    /// <summary>Metres from the truck: a car in a side street sees it pass, and pulls out once its pursuers have passed too.</summary>
    private const float Passing = 19, Passed = 24;

    /// <summary>Metres from the middle of the road at which a wreck ends up, out of the others' way.</summary>
    private const float Gutter = 4.9f;

    private const float SecondsToStop = 1.5f;

    /// <summary>
    /// Metres by which a car drifts back and forth and from side to side at its station, and degrees by which it swerves:
    /// enough to look driven, little enough that a reticle which has found a rider stays on him.
    /// </summary>
    private const float Surge = 0.45f, Weave = 0.18f, Swerve = 1.2f;

    public OpponentVehicle vehicle = null!;

    /// <summary>Metres behind the middle of the truck.</summary>
    public float gap;

    /// <summary>Metres to its own right of the middle of the road.</summary>
    public float lane;

    /// <summary>Seconds after which it gives up.</summary>
    public float patience = float.PositiveInfinity;

    /// <summary>It waits in a side street until the truck goes by.</summary>
    public bool liesInWait;

    private PlayerVehicle truck = null!;
    private float rhythm;
    private bool isDriving;

    public bool IsBeaten => Array.TrueForAll(vehicle.passengers, rider => rider is { IsInitialized: true, IsDead: true });

    private Vector3 ToTruck => truck.Transform.Position - Transform.Position;

    private Transform Lane => vehicle.vehicleRoot!;

    protected override void OnWake()
    {
        truck = Scenes.Find<PlayerVehicle>()!;
        rhythm = Rng.Shared.Range(0, MathF.Tau);
        vehicle.driver!.OnDeath += Wreck;
        foreach (var rider in vehicle.passengers)
            rider.OnDeath += _ => StartRoutine(LoseHeart());

        // A driver is as tough as the level makes everyone else.
        var toughness = new OpponentData { lifepoints = vehicle.driver.driverLife };
        OpponentSpawner.ModifyAgentData(toughness);
        vehicle.driver.driverLife = toughness.lifepoints;
    }

    protected override void OnStart()
    {
        // It keeps its station behind the truck, which takes the road's changes of speed for both of them.
        vehicle.Initiliaze();
        vehicle.SplineController!.PointReached -= vehicle.ReadControlPoint;
        vehicle.SplineController.Play();
        isDriving = !liesInWait;
        if (liesInWait)
            StartRoutine(Ambush());
    }

    protected override void OnFrame()
    {
        if (isDriving)
            Drive(Time.Delta);
    }

    private IEnumerator<Wait> Ambush()
    {
        yield return Wait.Until(() => ToTruck.Length() < Passing);
        yield return Wait.Until(() => ToTruck.Length() > Passed);
        isDriving = true;
    }

    private void Drive(float seconds)
    {
        var pace = truck.CurrentSpeed / truck.speed;
        rhythm += seconds * pace;
        var station = gap + Surge * MathF.Sin(rhythm * 0.55f);
        var haste = Math.Clamp(1.3f * (Vector3.Dot(ToTruck, Transform.Forward) - station), -Lag, Dash);
        vehicle.SetCurrentSpeed(MathF.Max(0, truck.CurrentSpeed + haste));
        Lane.SetLocalPose(
            Vector3.Right * (lane + Weave * MathF.Sin(rhythm * 0.9f)), Quaternion.Euler(0, Swerve * MathF.Cos(rhythm * 0.9f), 0));

        if ((patience -= seconds) <= 0)
            DropOut(3);
    }

    private void DropOut(float seconds)
    {
        isDriving = false;
        vehicle.ChangeSpeed(0, seconds);
        Lane.TweenLocalPosition(Vector3.Right * Gutter * Maths.Sign(Lane.LocalPosition.X), seconds);
        StopAllRoutines();
        StartRoutine(Vanish());
    }

    private IEnumerator<Wait> Vanish()
    {
        yield return Wait.Until(() => ToTruck.Length() > ChaseRoad.Sight);
        Owner.Destroy();
    }

    private IEnumerator<Wait> LoseHeart()
    {
        // The rider's fall is seen first.
        yield return Wait.Seconds(0.8f);
        if (IsBeaten && vehicle.driver is { IsShootable: true } driver)
            driver.Die();
    }

    private void Wreck()
    {
        DropOut(SecondsToStop);
        Sfx.PlayAt("Sfx_Car_Skid", Transform.Position);
        foreach (var rider in vehicle.passengers)
        {
            var blast = Damage.ExplosionDamage(rider.CurrentHealth, this, $"ExplosionFrom{Owner.Name}");
            rider.TakeDamage(blast, new DamageData(rider.Transform.Position, Rng.Shared.OnUnitSphere().Flat / 2, 0.8f));
        }
    }
}
