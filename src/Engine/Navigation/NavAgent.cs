namespace Engine;

/// <summary>Walks its object to a destination and turns it the way it goes. Agents pass through each other.</summary>
public sealed class NavAgent : Behaviour
{
    /// <summary>Metres a second at which a walker follows the floor up a kerb or down a stair.</summary>
    private const float ClimbSpeed = 4;

    /// <summary>Metres a second.</summary>
    public float speed = 3.5f;

    /// <summary>Metres a second squared, both to start and to stop.</summary>
    public float acceleration = 14;

    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 600;

    private readonly List<Vector3> corners = [];
    private int nextCorner;
    private float pace;

    public Vector3 Velocity { get; private set; }

    public bool HasPath => nextCorner < corners.Count;

    public IReadOnlyList<Vector3> Corners => corners;

    public Vector3 Destination => corners.Count > 0 ? corners[^1] : Transform.Position;

    /// <summary>Along the path, seen from above.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Transform.Position);
            for (var i = nextCorner; i < corners.Count; from = corners[i++])
                distance += (corners[i] - from).Flat.Length();
            return distance;
        }
    }

    /// <summary>Sets off; false, with no path left, when the agent is disabled or there is no way.</summary>
    public bool SetDestination(Vector3 destination)
    {
        ClearPath();
        return Enabled && Navigation.FindPath(Transform.Position, destination, corners);
    }

    public void ClearPath()
    {
        corners.Clear();
        nextCorner = 0;
    }

    protected override void OnDisable()
    {
        ClearPath();
        (pace, Velocity) = (0, Vector3.Zero);
    }

    protected override void OnFrame()
    {
        if (!HasPath)
            (pace, Velocity) = (0, Vector3.Zero);
        else if (Time.Delta > 0)
            Walk(Time.Delta);
    }

    private void Walk(float seconds)
    {
        var brakingLimit = MathF.Sqrt(2 * acceleration * RemainingDistance) + 0.1f;
        pace = MathF.Min(Maths.MoveTowards(pace, speed, acceleration * seconds), brakingLimit);

        var from = Transform.Position;
        var to = Advance(from, pace * seconds);
        Velocity = (to - from).Flat / seconds;
        var floor = HasPath ? Maths.MoveTowards(from.Y, Navigation.FloorHeight(to), ClimbSpeed * seconds) : Destination.Y;
        Transform.Position = to with { Y = floor };
        if (Velocity.LengthSquared() > 0.01f)
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.LookRotation(Velocity), turnSpeed * seconds);
    }

    private Vector3 Advance(Vector3 position, float distance)
    {
        for (; HasPath; nextCorner++)
        {
            var leg = (corners[nextCorner] - position).Flat;
            if (leg.Length() > distance)
                return position + leg * (distance / leg.Length());

            position += leg;
            distance -= leg.Length();
        }

        return position;
    }
}
