namespace Engine;

/// <summary>A smooth path through its points, measured in metres. It moves with its object, which must not be scaled.</summary>
public sealed class Spline : Component
{
    private const int StepsPerSegment = 16;

    private readonly List<SplinePoint> points = [];
    private (Vector3 Position, Vector3 Heading)[] knots = [];
    private float[]? distances;

    public IReadOnlyList<SplinePoint> Points => points;

    public float Length => Distances[^1];

    /// <summary>The distance from the start to each of the even steps into which every segment is cut.</summary>
    private float[] Distances => distances ??= Measure();

    /// <summary>Appends a point, given in the spline's own space.</summary>
    public SplinePoint AddPoint(Vector3 position, Vector3? heading = null)
    {
        var point = new SceneObject($"Point {points.Count}", Transform).Add<SplinePoint>();
        point.Spline = this;
        point.Transform.LocalPosition = position;
        if (heading is { } forward)
        {
            point.HasHeading = true;
            point.Transform.LocalRotation = Quaternion.LookRotation(forward);
        }

        points.Add(point);
        Invalidate();
        return point;
    }

    /// <summary>The world position and direction of travel at a distance from the start, which is clamped to the spline.</summary>
    public (Vector3 Position, Vector3 Direction) Sample(float distance)
    {
        var (position, velocity) = Evaluate(StepAt(distance) / StepsPerSegment);
        return (Transform.TransformPoint(position), Transform.TransformDirection(velocity.Normalized));
    }

    internal float DistanceOf(SplinePoint point) => Distances[points.IndexOf(point) * StepsPerSegment];

    internal void Invalidate() => distances = null;

    private float StepAt(float distance)
    {
        var table = Distances;
        int found = Array.BinarySearch(table, Math.Clamp(distance, 0, Length));
        if (found >= 0)
            return found;

        int before = ~found - 1;
        return before + Maths.InverseLerp(table[before], table[before + 1], distance);
    }

    private float[] Measure()
    {
        if (points.Count < 2)
            throw new InvalidOperationException($"The spline {Owner.Name} needs at least two points.");

        // A loop rather than a query, whose code for a pair of vectors would be compiled on its first call, as a level starts.
        knots = new (Vector3, Vector3)[points.Count];
        for (var index = 0; index < knots.Length; index++)
            knots[index] = (points[index].Transform.LocalPosition, HeadingAt(index));

        var table = new float[(points.Count - 1) * StepsPerSegment + 1];
        var previous = knots[0].Position;
        for (int step = 1; step < table.Length; step++)
        {
            var next = Evaluate((float)step / StepsPerSegment).Position;
            table[step] = table[step - 1] + Vector3.Distance(previous, next);
            previous = next;
        }

        return table;
    }

    private Vector3 HeadingAt(int index)
    {
        if (points[index].HasHeading)
            return points[index].Transform.LocalRotation * Vector3.UnitZ;

        var here = PositionAt(index);
        return ((here - PositionAt(index - 1)).Normalized + (PositionAt(index + 1) - here).Normalized).Normalized;
    }

    private Vector3 PositionAt(int index) => points[Math.Clamp(index, 0, points.Count - 1)].Transform.LocalPosition;

    /// <summary>A cubic Hermite curve whose tangents are as long as their segment, so that uneven spacing makes no loops.</summary>
    private (Vector3 Position, Vector3 Velocity) Evaluate(float segments)
    {
        int index = Math.Min((int)segments, knots.Length - 2);
        float t = segments - index;
        var chord = knots[index + 1].Position - knots[index].Position;
        var leave = knots[index].Heading * chord.Length();
        var arrive = knots[index + 1].Heading * chord.Length();
        var square = 3 * chord - 2 * leave - arrive;
        var cube = leave + arrive - 2 * chord;
        return (knots[index].Position + t * (leave + t * (square + t * cube)), leave + t * (2 * square + 3 * t * cube));
    }
}
