using System.Diagnostics;
using System.Threading;
using Engine.Desktop;

namespace Corlisk.Autoplay;

/// <summary>
/// Stands in for the sound device: a thread of its own pulls the mix in the device's blocks, at the pace at which the device
/// would ask for them, and counts what that costs.
/// </summary>
public sealed class DeviceStandIn : IDisposable
{
    /// <summary>A device that fell further behind than this would have dropped the blocks, not caught up with them.</summary>
    private const int MostBlocksBehind = 8;

    private static readonly long blockTicks = Stopwatch.Frequency * AudioDevice.BlockFrames / AudioClip.SampleRate;

    private readonly Thread thread;
    private volatile bool isStopping;
    private long mixingTicks;
    private long allocatedBytes;
    private int mostVoices;

    /// <summary>Connects the mix, as opening the device does, and starts pulling it.</summary>
    public DeviceStandIn()
    {
        AudioOutput.IsConnected = true;
        thread = new Thread(Pull) { Name = "Sound device", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        thread.Start();
    }

    /// <summary>What the device's thread has spent and seen so far.</summary>
    public Tally Read() => new(
        Stopwatch.GetTimestamp(), Interlocked.Read(ref mixingTicks), Interlocked.Read(ref allocatedBytes), Volatile.Read(ref mostVoices));

    /// <summary>Starts counting the most voices at once afresh.</summary>
    public void ForgetVoices() => Volatile.Write(ref mostVoices, 0);

    public void Dispose()
    {
        isStopping = true;
        thread.Join();
        AudioOutput.IsConnected = false;
    }

    private void Pull()
    {
        var block = new float[2 * AudioDevice.BlockFrames];
        var due = Stopwatch.GetTimestamp();
        while (!isStopping)
        {
            var start = Stopwatch.GetTimestamp();
            AudioOutput.Mix(block);
            Interlocked.Add(ref mixingTicks, Stopwatch.GetTimestamp() - start);
            Interlocked.Exchange(ref allocatedBytes, GC.GetAllocatedBytesForCurrentThread());
            if (AudioOutput.VoicesMixed > mostVoices)
                Volatile.Write(ref mostVoices, AudioOutput.VoicesMixed);

            due = Math.Max(due + blockTicks, Stopwatch.GetTimestamp() - MostBlocksBehind * blockTicks);
            if (Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due) is { Ticks: > 0 } wait)
                Thread.Sleep(wait);
        }
    }

    /// <param name="At">When it was read, as a timestamp.</param>
    /// <param name="MostVoices">The most voices in one block since they were last forgotten.</param>
    public readonly record struct Tally(long At, long MixingTicks, long AllocatedBytes, int MostVoices)
    {
        /// <summary>The share of one core that the mix took from this tally to a later one, in percent.</summary>
        public double CorePercentUntil(Tally later) => 100.0 * (later.MixingTicks - MixingTicks) / (later.At - At);
    }
}
