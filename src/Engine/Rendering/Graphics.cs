namespace Engine;

/// <summary>The scale at which the 3D view is drawn, and what the last drawn frame cost.</summary>
public static class Graphics
{
    /// <summary>The 3D buffer's share of the screen's width and height. The UI is always drawn at full size.</summary>
    public static float RenderScale { get; set => field = Math.Clamp(value, 0.1f, 1); } = 1;

    /// <summary>Whether a device times its frames. Never so for screenshots and benchmarks, which stay at full scale.</summary>
    public static bool HasGpuTimer { get; set; }

    /// <summary>How long the device worked on a frame of late, or null before the first.</summary>
    public static double? GpuMilliseconds { get; set; }

    /// <summary>The display's refreshes a second, or 0 when it does not say.</summary>
    public static float RefreshRate { get; set; }

    /// <summary>The 3D draw calls of the last drawn frame, those for shadows included.</summary>
    public static int DrawCalls { get; private set; }

    /// <summary>Those of the <see cref="DrawCalls"/> that drew only into a shadow map.</summary>
    public static int ShadowDrawCalls { get; private set; }

    /// <summary>The triangles in view in the last drawn frame.</summary>
    public static int Triangles { get; private set; }

    /// <summary>The vertices in view in the last drawn frame.</summary>
    public static int Vertices { get; private set; }

    /// <summary>The renderer's way of making ahead what a scene will want drawn; none without a window.</summary>
    internal static Action<Scene>? Preparer { get; set; }

    /// <summary>
    /// Makes ahead what a scene will want drawn, for its objects that are not shown yet too, so that none of it is made in the
    /// midst of play. Nothing without a window.
    /// </summary>
    public static void Prepare(Scene scene) => Preparer?.Invoke(scene);

    internal static void ResetCounters() => (DrawCalls, ShadowDrawCalls, Triangles, Vertices) = (0, 0, 0, 0);

    internal static void CountDraw(int triangles, int vertices)
    {
        DrawCalls++;
        Triangles += triangles;
        Vertices += vertices;
    }

    internal static void CountShadowDraw()
    {
        DrawCalls++;
        ShadowDrawCalls++;
    }
}
