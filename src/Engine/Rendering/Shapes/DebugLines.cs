namespace Engine;

/// <summary>Lines in the world that help a developer see what code is doing.</summary>
public static class DebugLines
{
    private const float WidthPerMetre = 0.003f;

    private static readonly List<Line> pending = [];

    /// <summary>While this is off, as it is in a player's game, lines are dropped as they come.</summary>
    public static bool Visible { get; set; }

    public static IReadOnlyList<Line> Lines => pending;

    /// <summary>Shows a line for some real seconds, and for one frame at least.</summary>
    public static void Draw(Vector3 start, Vector3 end, Color color, float duration = 0, bool depthTest = true)
    {
        if (!Visible)
            return;

        DropExpired();
        pending.Add(new Line(start, end, color, depthTest, Time.FrameCount, Time.PreciseUnscaledElapsed + duration));
    }

    internal static void Emit(ShapeBatch batch, in Viewpoint viewpoint, bool depthTest)
    {
        DropExpired();
        foreach (var line in pending)
        {
            if (line.DepthTest == depthTest)
                batch.AddStrip(Blend.Alpha, EdgeAt(line, line.Start, viewpoint), EdgeAt(line, line.End, viewpoint));
        }
    }

    private static void DropExpired() =>
        pending.RemoveAll(line => line.Frame < Time.FrameCount && line.Until <= Time.PreciseUnscaledElapsed);

    private static ShapeBatch.Edge EdgeAt(in Line line, Vector3 point, in Viewpoint viewpoint) =>
        ShapeBatch.Edge.Facing(viewpoint, point, line.End - line.Start, (point - viewpoint.Position).Length() * WidthPerMetre, line.Color);

    public readonly record struct Line(Vector3 Start, Vector3 End, Color Color, bool DepthTest, int Frame, double Until);
}
