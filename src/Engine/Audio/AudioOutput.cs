using System.Runtime.InteropServices;
using System.Threading;

namespace Engine;

/// <summary>Mixes all voices through a limiter, for a device or for a test to pull. While nothing is connected, nothing is mixed.</summary>
public static class AudioOutput
{
    /// <summary>No sample leaves louder than this.</summary>
    public const float Ceiling = 0.95f;

    // The share of the way back to full gain that one sample goes: about 150 ms in all.
    private const float LimiterRelease = 0.00015f;

    private static readonly Lock gate = new();
    private static readonly List<Voice> voices = new(64);
    private static Task synthesis = Task.CompletedTask;
    private static float limiterGain = 1;

    /// <summary>What the limiter lets through now: 1 while the mix keeps under the ceiling.</summary>
    public static float LimiterGain => limiterGain;

    /// <summary>Set by whoever calls <see cref="Mix"/>.</summary>
    public static bool IsConnected { get; set; }

    /// <summary>Raised on the main thread as a clip starts to play, with the seconds that it waits before it is heard.</summary>
    public static event Action<AudioClip, float>? Started;

    /// <summary>Completes when every clip that was prepared so far has its samples.</summary>
    public static Task Synthesis => synthesis;

    /// <summary>The voices that the last mix went through, those waiting for their delay or their samples too.</summary>
    public static int VoicesMixed { get; private set; }

    /// <summary>Fills interleaved stereo samples at <see cref="AudioClip.SampleRate"/>. Any one thread may call it.</summary>
    public static void Mix(Span<float> stereo)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        frames.Clear();
        lock (gate)
        {
            if (!AudioListener.IsListening)
            {
                // Held where they are; those let go would only have faded out unheard, and would pile up while all is paused.
                voices.RemoveAll(voice => voice.IsReleased);
                return;
            }

            VoicesMixed = voices.Count;
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(frames))
                    voices.RemoveAt(i);
            }
        }

        Limit(frames);
    }

    internal static void Add(Voice voice, float delay)
    {
        Prepare(voice.Clip);
        lock (gate)
            voices.Add(voice);
        Started?.Invoke(voice.Clip, delay);
    }

    /// <summary>Clips are made one after another, so that synthesis never takes more than one core from the game.</summary>
    internal static void Prepare(AudioClip clip)
    {
        if (IsConnected && !clip.IsReady)
            synthesis = synthesis.ContinueWith(_ => Journal.Guard(() => GC.KeepAlive(clip.Samples)), TaskScheduler.Default);
    }

    private static void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRelease, Ceiling / peak);
            frame *= limiterGain;
        }
    }
}
