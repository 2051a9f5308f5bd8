/*
 * Wraps the system stopwatch with a name and logs a warning on a misplaced Start or Stop, without
 * throwing.
 */
namespace Halvorn.Profile;

/// <summary>A named stopwatch that warns when it is started twice or stopped while idle.</summary>
public sealed class Stopwatch(string name = "Unnamed")
{
    private readonly System.Diagnostics.Stopwatch stopwatch = new();

    public string Name => name;
    public bool IsRecording => stopwatch.IsRunning;
    /// <summary>
    /// Raw timer ticks, whose length depends on Stopwatch.Frequency; they are not the 100 ns ticks
    /// of TimeSpan.
    /// </summary>
    public long ElapsedTicks => stopwatch.ElapsedTicks;
    public double ElapsedMilliseconds => stopwatch.Elapsed.TotalMilliseconds;
    public double ElapsedSeconds => stopwatch.Elapsed.TotalSeconds;

    /// <summary>Goes on from the time already counted.</summary>
    public void Start()
    {
        // Only warns: the call below does nothing to a running watch, so the time counted so far
        // is kept.
        if (IsRecording)
            Warn($"Unable to start watch : {name} is already started");
        stopwatch.Start();
    }

    public void Stop()
    {
        if (!IsRecording)
            Warn($"Unable to stop watch : {name} is not started");
        stopwatch.Stop();
    }

    /// <summary>
    /// Also stops a running watch, without a warning.
    /// </summary>
    public void Reset() => stopwatch.Reset();

    public override string ToString() => $"{name} [Elapsed:{ElapsedSeconds:F2}sec]{(IsRecording ? "(Playing)" : "")}";

    private static void Warn(string message) => Log.LogMsg(Log.MsgType.Warning, "StopWatch", message);
}
