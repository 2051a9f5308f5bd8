namespace Engine;

/// <summary>A point that a spline passes through. It is an object of its own, so it can carry other components.</summary>
public sealed class SplinePoint : Component
{
    public Spline Spline { get; internal set; } = null!;

    /// <summary>The spline passes along the point's forward axis, rather than heading for its neighbours.</summary>
    public bool HasHeading { get; internal set; }

    /// <summary>Where a follower goes on when it reaches this point.</summary>
    public SplinePoint? FollowUp { get; private set; }

    /// <summary>Metres from the start of the spline.</summary>
    public float Distance => Spline.DistanceOf(this);

    /// <summary>Joins this point to one of another spline, taking its place and heading so that followers cross smoothly.</summary>
    public void ConnectTo(SplinePoint next)
    {
        var (position, direction) = next.Spline.Sample(next.Distance);
        Transform.Position = position;
        Transform.Rotation = Quaternion.LookRotation(direction);
        HasHeading = true;
        FollowUp = next;
        Spline.Invalidate();
    }
}
