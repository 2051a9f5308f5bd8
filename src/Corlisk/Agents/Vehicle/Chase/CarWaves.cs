namespace Corlisk;

/// <summary>Sends an encounter's cars after the hero, each wave when the riders of the one before are dead.</summary>
public sealed class CarWaves : Behaviour
{
    /// <summary>Metres behind its station from which a car comes racing up.</summary>
    private const float RunUp = 42;

    public ChaseRoad road = null!;
    public Encounter encounter = null!;
    public Pursuit[][] waves = [];

    /// <summary>The first wave is on the hero's tail from the level's start.</summary>
    public bool startsInPlace;

    private int sent;

    protected override void OnWake()
    {
        foreach (var rider in encounter.EncounterBattle.Opponents)
            rider.OnDeath += _ => SendWhenClear();
        encounter.EncounterBattle.OnBattleStart += SendWhenClear;
    }

    protected override void OnStart()
    {
        if (startsInPlace && sent == 0)
            Send(runUp: 0);
    }

    private void SendWhenClear()
    {
        if (sent < waves.Length && (sent == 0 || Array.TrueForAll(waves[sent - 1], car => car.IsBeaten)))
            Send(RunUp);
    }

    private void Send(float runUp)
    {
        foreach (var car in waves[sent++])
        {
            road.PlaceBehind(car.vehicle.SplineController!, car.gap + runUp);
            car.Owner.SetActive(true);
            if (runUp == 0)
                continue;

            // So far away, growing from nothing passes for coming out of the haze.
            car.Transform.LocalScale = new Vector3(0.05f);
            car.Transform.TweenScale(Vector3.One, 0.3f);
        }
    }
}
