using NAudio.Dsp;

namespace Corlisk.Content;

/// <summary>
/// A stretch of mono sound under construction, on the bench of the clip that it is for. Each operation changes it in place and
/// returns it. Times are seconds.
/// </summary>
public sealed unsafe class Signal
{
    public const int Rate = AudioClip.SampleRate;

    private readonly float seconds;
    private readonly Workbench bench;
    private readonly float* memory;
    private readonly int length;

    /// <summary>Silence.</summary>
    public Signal(float seconds)
    {
        this.seconds = seconds;
        length = (int)(seconds * Rate);
        (bench, var at) = Workbench.Take(length);
        memory = (float*)at;
    }

    /// <summary>Good only until its clip has its samples, when the bench is cleared.</summary>
    public Span<float> Samples => bench.IsOpen ? new(memory, length) : throw new ObjectDisposedException(nameof(Signal));

    /// <summary>White noise; the same seed gives the same noise.</summary>
    public static Signal Hiss(float seconds, int seed = 0)
    {
        var rng = new Rng(seed);
        return new Signal(seconds).Map((_, _) => rng.Range(-1f, 1f));
    }

    /// <summary>A sine that slides from one pitch to another, evenly to the ear.</summary>
    public static Signal Sweep(float seconds, float from, float to) => Tone(seconds, t => from * MathF.Pow(to / from, t / seconds), 1);

    /// <summary>A tone with a pitch that may move, and the loudness of each of its harmonics.</summary>
    public static Signal Tone(float seconds, Func<float, float> hertzAt, params float[] harmonics)
    {
        var phase = 0f;
        return new Signal(seconds).Map((t, _) =>
        {
            phase = (phase + hertzAt(t) * MathF.Tau / Rate) % MathF.Tau;

            // Each harmonic follows from the two below it, which saves a sine apiece.
            var (sine, cosine) = MathF.SinCos(phase);
            var (sum, below) = (0f, 0f);
            foreach (var loudness in harmonics)
                (sum, sine, below) = (sum + sine * loudness, 2 * cosine * sine - below, sine);
            return sum;
        });
    }

    /// <summary>Something struck: sines at the given pitches, the higher ones quieter and shorter.</summary>
    public static Signal Ring(float seconds, params float[] hertz)
    {
        var ring = new Signal(seconds);
        foreach (var (i, partial) in hertz.Index())
            ring.Add(Tone(seconds, _ => partial, 1).Decay(seconds / (6 + 2 * i)), gain: 1f / (1 + i));
        return ring;
    }

    /// <summary>Replaces each sample by a function of its time and its value.</summary>
    public Signal Map(Func<float, float, float> change)
    {
        var samples = Samples;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = change((float)i / Rate, samples[i]);
        return this;
    }

    /// <summary>Mixes a layer in. What runs past the end is dropped, or, for a loop, comes round to the start.</summary>
    public Signal Add(Signal layer, float at = 0, float gain = 1, bool wrap = false)
    {
        var samples = Samples;
        var added = layer.Samples;
        var start = (int)(at * Rate);
        var count = wrap ? added.Length : int.Min(added.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
            samples[(start + i) % samples.Length] += added[i] * gain;
        return this;
    }

    /// <summary>Starts within a millisecond and falls to a third in every <paramref name="time"/>.</summary>
    public Signal Decay(float time) => Map((t, sample) => sample * MathF.Min(1, t * 1000) * MathF.Exp(-MathF.Min(t / time, 30)));

    /// <summary>Rises from silence at the start and returns to it at the end.</summary>
    public Signal Fade(float attack, float release) =>
        Map((t, sample) => sample * Maths.SmoothStep(0, 1, t / attack) * Maths.SmoothStep(0, 1, (seconds - t) / release));

    /// <summary>Rounds the peaks off, which adds grit and weight.</summary>
    public Signal Drive(float amount) => Normalize(1).Map((_, sample) => MathF.Tanh(sample * amount));

    public Signal LowPass(float hertz) => Filter(BiQuadFilter.LowPassFilter(Rate, hertz, 0.7f));

    public Signal HighPass(float hertz) => Filter(BiQuadFilter.HighPassFilter(Rate, hertz, 0.7f));

    public Signal BandPass(float hertz, float sharpness = 1) => Filter(BiQuadFilter.BandPassFilterConstantPeakGain(Rate, hertz, sharpness));

    /// <summary>A band that moves, as in a whoosh or a muted horn.</summary>
    public Signal BandPass(Func<float, float> hertzAt, float sharpness)
    {
        var (low, band) = (0f, 0f);
        return Map((t, sample) =>
        {
            var turn = 2 * MathF.Sin(MathF.PI * hertzAt(t) / Rate);
            low += turn * band;
            band += turn * (sample - low - band / sharpness);
            return band / sharpness;
        });
    }

    /// <summary>Adds the echoes of a street between houses, which die away in about <paramref name="tail"/>.</summary>
    public Signal Room(float wet, float tail)
    {
        var echoes = new Signal(seconds);
        var samples = Samples;
        var echoed = echoes.Samples;
        foreach (var gap in (ReadOnlySpan<float>)[0.0231f, 0.0297f, 0.0371f, 0.0437f, 0.0593f, 0.0779f])
        {
            var line = new Signal(gap).Samples;
            var (feedback, dulled) = (MathF.Pow(0.001f, gap / tail), 0f);
            for (var i = 0; i < samples.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                dulled += (slot - dulled) * 0.4f;
                echoed[i] += dulled;
                slot = samples[i] + dulled * feedback;
            }
        }

        return Add(echoes, gain: wet / 3);
    }

    /// <summary>A loop of the given length, made by fading what lies past it into the start.</summary>
    public Signal Looped(float length)
    {
        var loop = new Signal(length).Add(this);
        var samples = Samples;
        var looped = loop.Samples;
        var overlap = samples.Length - looped.Length;
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            looped[i] = samples[i] * rising + samples[looped.Length + i] * falling;
        }

        return loop;
    }

    public Signal Normalize(float peak)
    {
        var loudest = 0f;
        foreach (var sample in Samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        var gain = peak / MathF.Max(1e-6f, loudest);
        return Map((_, sample) => sample * gain);
    }

    private Signal Filter(BiQuadFilter filter) => Map((_, sample) => filter.Transform(sample));
}
