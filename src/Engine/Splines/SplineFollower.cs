namespace Engine;

/// <summary>Moves its object along a spline, facing the way it goes, and crosses to other splines where they connect.</summary>
public sealed class SplineFollower : Behaviour
{
    private int nextPoint;

    public event Action<SplinePoint>? PointReached;

    /// <summary>The last point was reached and leads nowhere. The follower has already stopped.</summary>
    public event Action? EndReached;

    public Spline? Spline { get; private set; }

    /// <summary>Metres from the start of the spline.</summary>
    public float Distance { get; private set; }

    /// <summary>Metres a second. A follower never runs backwards.</summary>
    public float Speed { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Puts the follower on a spline, without reporting the point it stands on or those behind it.</summary>
    public void PlaceOn(Spline spline, float distance = 0)
    {
        Spline = spline;
        Distance = Math.Clamp(distance, 0, spline.Length);
        nextPoint = 1;
        while (nextPoint < spline.Points.Count - 1 && spline.Points[nextPoint].Distance <= Distance)
            nextPoint++;
        Pose(spline);
    }

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    protected override void OnFrame()
    {
        if (!IsPlaying || !Spline.IsAlive())
            return;

        Distance += MathF.Max(0, Speed) * Time.Delta;
        Pose(Spline);
        while (IsPlaying && Distance >= Spline.Points[nextPoint].Distance)
            Pass(Spline.Points[nextPoint]);
    }

    private void Pass(SplinePoint point)
    {
        float overshoot = Distance - point.Distance;

        // Announced first, because a listener may lay the next piece of road and connect it to this very point.
        var place = (Spline, Distance);
        PointReached?.Invoke(point);
        if (place != (Spline, Distance))
            return;

        if (point.FollowUp.IsAlive())
            Cross(point.FollowUp, overshoot);
        else if (point == point.Spline.Points[^1])
            End(point);
        else
            nextPoint++;
    }

    private void Cross(SplinePoint entry, float overshoot)
    {
        PlaceOn(entry.Spline, entry.Distance);
        Distance += overshoot;
        Pose(entry.Spline);
        PointReached?.Invoke(entry);
    }

    private void End(SplinePoint last)
    {
        Distance = last.Distance;
        Stop();
        EndReached?.Invoke();
    }

    private void Pose(Spline spline)
    {
        var (position, direction) = spline.Sample(Distance);
        Transform.Position = position;
        Transform.Rotation = Quaternion.LookRotation(direction);
    }
}
