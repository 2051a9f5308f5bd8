namespace Halvorn.Utils;

/// <summary>A Bezier curve over any number of control points, with a cached polyline for cheap reads.</summary>
public sealed class Curve
{
    private const int FewestCachedPoints = 3;

    private readonly List<Vector3> curvePoints = [];
    private List<Vector3> points = [];
    private bool needRecompute = true;
    private int pointCount = 20;

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The number of steps in the polyline.</summary>
    public int PointCount
    {
        get => pointCount;
        set => (pointCount, needRecompute) = (value, true);
    }

    /// <summary>The polyline; empty with fewer than three control points.</summary>
    public IReadOnlyList<Vector3> CurvePoints
    {
        get
        {
            if (needRecompute)
                ComputeCurve();
            return curvePoints;
        }
    }

    /// <summary>The exact point at <paramref name="lerp"/> (0 to 1), by repeated interpolation of the control points.</summary>
    public static Vector3 GetCurvedPosition(IReadOnlyList<Vector3> controlPoints, float lerp)
    {
        var t = float.Clamp(lerp, 0, 1);
        var level = controlPoints.ToList();
        for (var count = level.Count - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                level[i] = Vector3.Lerp(level[i], level[i + 1], t);
        }

        return level[0];
    }

    public void AddPoint(Vector3 point)
    {
        points.Add(point);
        needRecompute = true;
    }

    public void SetPoint(Vector3 point, int id)
    {
        if (id < points.Count)
            points[id] = point;
        needRecompute = true;
    }

    public void SetPoints(IEnumerable<Vector3> newPoints)
    {
        points = [.. newPoints];
        needRecompute = true;
    }

    public Vector3 GetPoint(int id) => id < points.Count ? points[id] : Math.NullVector3;

    public Vector3 ComputeRecursive(float value) => GetCurvedPosition(points, value);

    public void ComputeCurve()
    {
        curvePoints.Clear();
        if (points.Count < FewestCachedPoints)
            return;

        for (var i = 0; i < PointCount; i++)
            curvePoints.Add(ComputeRecursive((float)i / PointCount));
        curvePoints.Add(points[^1]);
        needRecompute = false;
    }

    /// <summary>A position read from the polyline, or <see cref="Math.NullVector3"/> when there is none.</summary>
    public Vector3 GetPositionComputed(float lerp)
    {
        if (CurvePoints.Count < 2)
            return Math.NullVector3;

        var step = StepAt(lerp);
        var index = (int)step;
        return index == PointCount ? curvePoints[^1] : Vector3.Lerp(curvePoints[index], curvePoints[index + 1], step - index);
    }

    /// <summary>The polyline from its start up to <paramref name="lerp"/>.</summary>
    public List<Vector3> GetComputedCurvePointsTo(float lerp) =>
        CurvePoints.Count < 2 ? [] : [.. curvePoints.Take((int)MathF.Ceiling(StepAt(lerp))), GetPositionComputed(lerp)];

    private float StepAt(float lerp) => PointCount * float.Clamp(lerp, 0, 1);
}
