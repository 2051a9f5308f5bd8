/*
 * Wraps a delegate that samples an engine figure afresh on each read of LastValue, so nothing is
 * buffered between reads. Start picks the delegate from a category and name. Without a delegate
 * the recorder is invalid and reads 0, which is also the state Dispose leaves behind.
 */
namespace Halvorn.Profile;

/// <summary>Reads one of the engine's own counters.</summary>
public sealed class CounterRecorder(Func<double>? read, CounterRecorder.Unit unitType = CounterRecorder.Unit.Count) : IDisposable
{
    public enum Unit
    {
        Undefined,
        TimeNanoseconds,
        Bytes,
        Count,
        Percent,
        FrequencyHz,
    }

    /// <summary>False for a counter that the engine does not have, and once disposed.</summary>
    public bool IsValid => read is not null;

    public Unit UnitType => unitType;
    public double LastValue => read?.Invoke() ?? 0;

    /// <summary>
    /// Category and name must both match: "Used Memory" under Render falls to the last arm. Frame
    /// time goes from seconds to nanoseconds, so 0.016 s reads 16,000,000.
    /// </summary>
    public static CounterRecorder Start(GameProfiler.RecorderCategory category, string name) => (category, name) switch
    {
        (GameProfiler.RecorderCategory.Render, "Draw Calls Count") => new(() => Graphics.DrawCalls),
        (GameProfiler.RecorderCategory.Render, "Vertices Count") => new(() => Graphics.Vertices),
        (GameProfiler.RecorderCategory.Render, "Triangles Count") => new(() => Graphics.Triangles),
        (GameProfiler.RecorderCategory.Memory, "Used Memory") => new(() => GC.GetTotalMemory(false), Unit.Bytes),
        (GameProfiler.RecorderCategory.Internal, "Frame Time") => new(() => Time.UnscaledDelta * 1e9, Unit.TimeNanoseconds),
        _ => new(null),
    };

    public void Dispose() => read = null;
}
