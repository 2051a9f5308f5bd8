namespace Engine;

/// <summary>The frame's times, in seconds, and the host's calendar.</summary>
public static class Time
{
    /// <summary>A longer frame slows the game down instead of making it leap.</summary>
    public const float LongestDelta = 0.1f;

    /// <summary>
    /// The most real time that one frame counts for. A longer gap is a process that was stopped, a machine that slept or a window
    /// that was held, and nobody saw it go by: it counts as a short pause, so that what runs on real time (the kill's slow
    /// motion, an ad's countdown, play time) neither leaps over what was to be seen nor counts the frozen stretch.
    /// </summary>
    public const float LongestRealDelta = 0.25f;

    private static double owedToSteps;
    private static float frameDelta;

    /// <summary>Game time since the last frame; inside a fixed step, that step.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>How fast game time runs, from the next frame on. Frames go on at 0.</summary>
    public static float Scale { get; set => field = AtLeast(0, value); } = 1;

    /// <summary>Game time between fixed steps. Rigid bodies keep a clock of their own.</summary>
    public static float FixedStep { get; set => field = AtLeast(1e-4f, value); } = 0.02f;

    /// <summary>Game time since launch, at the start of this frame.</summary>
    public static float Elapsed => (float)PreciseElapsed;

    /// <summary>Real time since launch, at the start of this frame, each frame counted for at most <see cref="LongestRealDelta"/>.</summary>
    public static float UnscaledElapsed => (float)PreciseUnscaledElapsed;

    public static double PreciseElapsed { get; private set; }

    public static double PreciseUnscaledElapsed { get; private set; }

    public static int FrameCount { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(App.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => App.Host.Clock.GetUtcNow().UtcDateTime;

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = MathF.Min(realSeconds, LongestRealDelta);
        Delta = frameDelta = MathF.Min(realSeconds, LongestDelta) * Scale;
        PreciseUnscaledElapsed += UnscaledDelta;
        PreciseElapsed += Delta;
        owedToSteps += Delta;
    }

    /// <summary>Counts real time that went by with no frame to see it, for a host that stands in for a game left open that long.</summary>
    internal static void PassUnseen(double realSeconds) => PreciseUnscaledElapsed += realSeconds;

    internal static bool TryTakeFixedStep()
    {
        var isDue = owedToSteps >= FixedStep;
        if (isDue)
            owedToSteps -= FixedStep;
        Delta = isDue ? FixedStep : frameDelta;
        return isDue;
    }

    /// <summary>The clock only ever adds, so a single value that is no number would spoil it for good.</summary>
    private static float AtLeast(float least, float value) =>
        float.IsFinite(value) ? MathF.Max(least, value) : throw new ArgumentOutOfRangeException(nameof(value));
}
