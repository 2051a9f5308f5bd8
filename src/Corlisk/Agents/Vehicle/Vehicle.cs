namespace Corlisk;

/// <summary>A car on the chase's road. Points of the road may tell it to change speed.</summary>
public class Vehicle : Behaviour
{
    public SplineFollower? splineController;

    /// <summary>The cruising speed, in metres a second.</summary>
    public float speed = 24;

    public float maxSpeed = 35;
    public float acceleration = 2;

    private bool isInitialized;

    public SplineFollower? SplineController => splineController;

    public float CurrentSpeed => splineController?.Speed ?? 0;

    public void SetCurrentSpeed(float value) => splineController?.Speed = value;

    /// <summary>Wires the vehicle up; only the first call counts.</summary>
    public void Initiliaze()
    {
        if (isInitialized || splineController is null)
            return;

        isInitialized = true;
        OnInitialize(splineController);
    }

    /// <summary>Reaches a speed at an even rate, in place of any change in progress.</summary>
    public void ChangeSpeed(float target, float duration)
    {
        StopAllRoutines();
        StartRoutine(Ramp(CurrentSpeed, target, new Timer(duration, loop: false)));
    }

    protected virtual void OnInitialize(SplineFollower follower) => follower.PointReached += ReadControlPoint;

    protected override void OnStart() => Initiliaze();

    /// <summary>Listens to the follower: a point that carries a speed starts a change to it.</summary>
    public void ReadControlPoint(SplinePoint point)
    {
        if (point.Find<ControlPointInformation>() is { } order)
            ChangeSpeed(order.speedTarget, order.speedChangingDuration);
    }

    private IEnumerator<Wait> Ramp(float from, float to, Timer timer)
    {
        while (!timer.IsOver)
        {
            yield return Wait.Frame;
            timer.Update(Time.Delta);
            SetCurrentSpeed(float.Lerp(from, to, timer.NormalizedElapsed));
        }
    }
}
