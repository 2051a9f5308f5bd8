using System.Threading;
using Microsoft.Extensions.Time.Testing;

namespace Engine.Headless;

/// <summary>
/// A clock that is moved by hand, whose steady count, like a machine's, goes on with the time that passes and stays put when the
/// calendar alone is set back or put forward.
/// </summary>
public sealed class HeadlessClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private long steadyTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Lets the time go by: the calendar and the steady count move together.</summary>
    public new void Advance(TimeSpan delta)
    {
        base.Advance(delta);
        Interlocked.Add(ref steadyTicks, delta.Ticks);
    }

    public override long GetTimestamp() => Interlocked.Read(ref steadyTicks);
}
