namespace Corlisk;

/// <summary>A ribbon of smoke that trails from its object and drifts away.</summary>
public sealed class GunSmokeEffect : Behaviour
{
    /// <summary>Seconds that each point of the ribbon lasts.</summary>
    public float lifetime = 5;

    public float minimumVertexDistance = 0.1f;

    /// <summary>The ribbon drifts against this velocity, as if its source moved with it.</summary>
    public Vector3 velocity;

    /// <summary>Seconds from <see cref="StartEmitting"/> to the first smoke.</summary>
    public float emissionBuffer = 0.5f;

    public float emittingDuration = 5;
    public bool playOnAwake;

    // Game times in double: in float, the points of some hours into the game share a time and vanish together.
    private readonly Queue<double> spawnTimes = [];

    /// <summary>The head first, then the trail from newest to oldest.</summary>
    private List<Vector3> points = [];

    private float emittingTimer;

    public void StartEmitting()
    {
        Interrupt();
        StartRoutine(EmitAfterBuffer());
    }

    public void Interrupt()
    {
        StopAllRoutines();
        emittingTimer = emittingDuration;
    }

    protected override void OnWake()
    {
        var lineRenderer = Get<LineRenderer>();
        lineRenderer.worldSpace = true;
        lineRenderer.points = points = [Transform.Position];
        emittingTimer = emittingDuration;
        if (playOnAwake)
            StartEmitting();
    }

    protected override void OnLateFrame()
    {
        while (spawnTimes.TryPeek(out var born) && born + lifetime < Time.PreciseElapsed)
        {
            spawnTimes.Dequeue();
            points.RemoveAt(points.Count - 1);
        }

        for (var i = 0; i < points.Count; i++)
            points[i] -= velocity * Time.Delta;
        if (emittingTimer < emittingDuration)
            Emit();
    }

    private void Emit()
    {
        emittingTimer += Time.Delta;
        points[0] = Transform.Position;
        if (points.Count < 2 || Vector3.Distance(points[0], points[1]) > minimumVertexDistance)
        {
            points.Insert(1, points[0]);
            spawnTimes.Enqueue(Time.PreciseElapsed);
        }
    }

    private IEnumerator<Wait> EmitAfterBuffer()
    {
        yield return Wait.Seconds(emissionBuffer);
        emittingTimer = 0;
    }
}
