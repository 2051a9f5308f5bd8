namespace Corlisk;

/// <summary>Lays the path of a run round whatever stands in the street, once the street is there to be asked.</summary>
public sealed class RunRoute : Behaviour
{
    /// <summary>Metres short of the cover at which the run ends and the hero slides in.</summary>
    private const float Slide = 1.2f;

    /// <summary>Metres short of the cover at which he lines up with it, and its camera takes over.</summary>
    private const float Approach = 4;

    /// <summary>The points by which he leaves his last cover.</summary>
    public Vector3[] departure = [];

    public Vector3 cover;

    protected override void OnStart()
    {
        var spline = Owner.Add<Spline>();
        foreach (var point in departure.Concat(Detour(departure[^1], cover + Vector3.Back * Approach)))
            spline.AddPoint(point);
        var linedUp = spline.AddPoint(cover + Vector3.Back * Approach);
        spline.AddPoint(cover + Vector3.Back * Slide, heading: Vector3.Forward);

        var transition = Get<SequenceTransition>();
        transition.SplineController.PlaceOn(spline);
        transition.SplineController.PointReached += point =>
        {
            if (point == linedUp)
                transition.RequestNextCamera();
        };
    }

    /// <summary>The corners between two places, without the places themselves.</summary>
    private static IEnumerable<Vector3> Detour(Vector3 from, Vector3 to)
    {
        var corners = new List<Vector3>();
        if (!Navigation.FindNearest(from, 0.5f, out var start) || !Navigation.FindNearest(to, 0.5f, out var end)
            || !Navigation.FindPath(start, end, corners))
        {
            Journal.Error($"Unable to find a way for the hero from {from} to {to} (Something stands in it)");
        }

        return corners.Skip(1).SkipLast(1);
    }
}
