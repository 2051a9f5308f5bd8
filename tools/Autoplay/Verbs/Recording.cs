namespace Corlisk.Autoplay;

/// <summary>
/// Mixes the game's sound after every frame, as much of it as the frame lasted, the way a device would pull it, and writes
/// it to a wave file of 32-bit float samples. Every sound that has been asked for is made before the frame is mixed. Beside
/// it, a text file of labels (start and end in seconds, and a name, a line each) says which clip began when.
/// </summary>
public sealed class Recording : IDisposable
{
    private const int Channels = 2;
    private const int HeaderBytes = 58;
    private const int Stretch = 32;

    private readonly Session session;
    private readonly BinaryWriter file;
    private readonly StreamWriter cues;
    private float[] block = [];
    private double owed;
    private long frames;

    public Recording(Session session, string path)
    {
        this.session = session;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        file = new BinaryWriter(File.Create(path));
        file.Write(new byte[HeaderBytes]);
        cues = new StreamWriter(Path.ChangeExtension(path, ".txt"));
        AudioOutput.IsConnected = true;
        AudioOutput.Started += Cue;
        session.FrameEnded += Mix;
    }

    /// <summary>The loudest sample so far, from 0 to 1.</summary>
    public float Peak { get; private set; }

    /// <summary>The least that the limiter let through, from 0 to 1: 1 if the mix never reached the ceiling.</summary>
    public float LeastGain { get; private set; } = 1;

    public void Dispose()
    {
        Console.WriteLine(FormattableString.Invariant(
            $"Sound: {(double)frames / AudioClip.SampleRate:0.0} s, peak {Decibels(Peak):0.0} dBFS, held back by the limiter {Decibels(1 / LeastGain):0.0} dB at most"));
        session.FrameEnded -= Mix;
        AudioOutput.Started -= Cue;
        AudioOutput.IsConnected = false;
        WriteHeader();
        file.Dispose();
        cues.Dispose();
    }

    /// <summary>Notes a clip that starts with the next stretch to be mixed.</summary>
    private void Cue(AudioClip clip, float delay)
    {
        var start = (double)frames / AudioClip.SampleRate + delay;
        cues.WriteLine(FormattableString.Invariant($"{start:0.000}\t{start + clip.Seconds:0.000}\t{clip.Name}"));
    }

    private void Mix()
    {
        owed += session.Host.FrameTime * AudioClip.SampleRate;
        var count = (int)owed;
        owed -= count;
        if (block.Length != count * Channels)
            block = new float[count * Channels];

        AudioOutput.Synthesis.Wait();

        // In short stretches, so that the limiter's gain is seen before it has recovered much.
        for (var from = 0; from < block.Length; from += Stretch * Channels)
        {
            AudioOutput.Mix(block.AsSpan(from, Math.Min(Stretch * Channels, block.Length - from)));
            LeastGain = MathF.Min(LeastGain, AudioOutput.LimiterGain);
        }

        foreach (var sample in block)
        {
            file.Write(sample);
            Peak = MathF.Max(Peak, MathF.Abs(sample));
        }

        frames += count;
    }

    private static float Decibels(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-6f));

    /// <summary>A header for float samples: the format, with its empty extension, the count of frames, and the data.</summary>
    private void WriteHeader()
    {
        var dataBytes = frames * Channels * sizeof(float);
        file.Seek(0, SeekOrigin.Begin);
        file.Write("RIFF"u8);
        file.Write((uint)(HeaderBytes - 8 + dataBytes));
        file.Write("WAVEfmt "u8);
        file.Write(18u);
        file.Write((ushort)3);
        file.Write((ushort)Channels);
        file.Write((uint)AudioClip.SampleRate);
        file.Write((uint)(AudioClip.SampleRate * Channels * sizeof(float)));
        file.Write((ushort)(Channels * sizeof(float)));
        file.Write((ushort)32);
        file.Write((ushort)0);
        file.Write("fact"u8);
        file.Write(4u);
        file.Write((uint)frames);
        file.Write("data"u8);
        file.Write((uint)dataBytes);
    }
}
