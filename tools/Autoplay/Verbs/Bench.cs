using System.Diagnostics;

namespace Corlisk.Autoplay;

/// <summary>
/// Measures the start, a drag over the map, a level's load and its fight, with every frame drawn; then the making and the mixing
/// of the sounds.
/// </summary>
public sealed class Bench
{
    /// <summary>The level with the most going on at once.</summary>
    public const int BusiestLevel = 28;

    private const int EmptyFrames = 60;

    /// <summary>More voices than the busiest fight has at once.</summary>
    private const int Voices = 32;

    /// <summary>Half a minute of sound, in the blocks that the device asks for.</summary>
    private const int MixBlocks = 2600;

    private const int MixBlockFrames = 512;

    /// <summary>Three seconds of dragging the map round in circles, zooming in and then out.</summary>
    private const int MapFrames = 180;

    /// <summary>Forty seconds. With the first gun, a late level would go on for many minutes.</summary>
    private const int MostFrames = 2400;

    private readonly Session session;
    private readonly List<Sample> fight = [];
    private List<double>? map;
    private double idleMs;
    private double? startMs;
    private double levelLoadMs;
    private int loadingFramesLeft;

    private Bench(Session session) => this.session = session;

    public static Result Run(Session session) => new Bench(session).Measure();

    private static double Percentile(IEnumerable<double> values, double share) => Report.Percentile(values, share, digits: 2);

    private Result Measure()
    {
        var player = new FairPlayer(session, new Habits { Shops = false, Recklessness = 0 });
        session.FrameEnded += Record;
        // A level is built in one frame, and started and first drawn in the next.
        Scenes.SceneLoaded += _ => (levelLoadMs, loadingFramesLeft) = (0, 2);
        var mapFrames = player.PlayUntil(() => Navigator.IsAtMenu) ? PanTheMap(player.Hand) : [0];
        if (!player.PlayUntil(() => player.Fights.Count > 0 || fight.Count >= MostFrames))
            Report.DescribeScreen();

        var result = new Result
        {
            Level = Scenes.Active.Name,
            Frames = fight.Count,
            SimMsP99 = Percentile(fight.Select(frame => frame.SimMs), 0.99),
            AllocBytesPerFrame = (long)fight.Average(frame => frame.Bytes),
            FrameMsP50 = Percentile(fight.Select(frame => frame.FrameMs), 0.5),
            FrameMsP99 = Percentile(fight.Select(frame => frame.FrameMs), 0.99),
            WorstFrameMs = Percentile(fight.Select(frame => frame.FrameMs), 1),
            EmptyFrameMs = Percentile(Enumerable.Range(0, EmptyFrames).Select(_ => Draw(empty: true)), 0.5),
            Triangles = fight.Max(frame => frame.Triangles),
            DrawCalls = fight.Max(frame => frame.DrawCalls),
            MapFrameMsP50 = Percentile(mapFrames, 0.5),
            MapFrameMsP99 = Percentile(mapFrames, 0.99),
            LevelLoadMs = Math.Round(levelLoadMs),
            StartMs = Math.Round(startMs ?? 0),
            PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            Errors = Report.CountErrors(session.Host),
        };

        var (synthesisMs, synthesisFrameMsP99, mixCorePercent, mixAllocBytes) = Listen();
        return result with
        {
            SynthesisMs = synthesisMs,
            SynthesisFrameMsP99 = synthesisFrameMsP99,
            MixCorePercent = mixCorePercent,
            MixAllocBytes = mixAllocBytes,
        };
    }

    /// <summary>Synthesises every sound in the background while the fight goes on, then mixes <see cref="Voices"/> of them as the device would.</summary>
    /// <returns>The synthesis's time and the 99th percentile of the frames meanwhile; the mix's share of one core and its allocations.</returns>
    private (double, double, double, long) Listen()
    {
        session.FrameEnded -= Record;
        AudioClip[] clips = [.. Sounds.Database.AudioObjects.Objects.SelectMany(sound => sound.clips).Distinct()];
        var start = Stopwatch.GetTimestamp();
        AudioOutput.IsConnected = true;
        Array.ForEach(clips, clip => clip.Prepare());

        // Disconnected, so that the fight's own sounds are not left over for the mix.
        AudioOutput.IsConnected = false;
        var frames = new List<double>();
        do
        {
            session.Step();
            frames.Add(session.LastFrame.Time.TotalMilliseconds + Draw());
        }
        while (!AudioOutput.Synthesis.IsCompleted);

        var synthesisMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        AudioOutput.IsConnected = true;

        // Loops, so that no voice ends while it is timed, at pitches that fall between samples.
        for (var i = 0; i < Voices; i++)
            new SceneObject("Voice").Add(new AudioSource { clip = clips[i % clips.Length], loop = true, pitch = 0.9f + i % 5 * 0.05f }).Play();

        var block = new float[2 * MixBlockFrames];
        AudioOutput.Mix(block);
        var (allocated, mixing) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        for (var i = 0; i < MixBlocks; i++)
            AudioOutput.Mix(block);

        var (mixSeconds, mixBytes) = (Stopwatch.GetElapsedTime(mixing).TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        var heardSeconds = (double)MixBlocks * MixBlockFrames / AudioClip.SampleRate;
        return (Math.Round(synthesisMs), Percentile(frames, 0.99), Math.Round(100 * mixSeconds / heardSeconds, 2), mixBytes);
    }

    private void Record()
    {
        var (simulation, bytes) = session.LastFrame;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var frameMs = simulation.TotalMilliseconds + Draw();
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;

        if (map is not null)
            map.Add(frameMs);
        else if (loadingFramesLeft-- > 0)
            levelLoadMs += frameMs;
        else if (LevelInstance.Existing?.CurrentState is LevelInstance.LevelState.Playing or LevelInstance.LevelState.SlowMotion)
            fight.Add(new Sample(simulation.TotalMilliseconds, frameMs, bytes, Graphics.Triangles, Graphics.DrawCalls));
        if (startMs is null)
            TimeStart(frameMs);
    }

    private List<double> PanTheMap(Hand hand)
    {
        var middle = Screen.Size * new Vector2(0.5f, 0.55f);
        hand.Press(middle);
        map = [];
        for (var frame = 0; frame < MapFrames; frame++)
        {
            if (frame % 10 == 0)
                Input.FeedWheel(frame < MapFrames / 2 ? 1 : -1);
            var turn = frame * MathF.Tau / 60;
            hand.Nudge(middle + Screen.Width * 0.15f * new Vector2(MathF.Cos(turn), MathF.Sin(turn)) - hand.Position);
        }

        hand.Release();
        var frames = map;
        map = null;
        return frames;
    }

    /// <summary>Frames run unpaced here, so the time that a window would have idled between them is added.</summary>
    private void TimeStart(double frameMs)
    {
        idleMs += Math.Max(0, session.Host.FrameTime * 1000 - frameMs);
        if (OnScreen.Controls.Any(OnScreen.CanPress))
            startMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds + idleMs;
    }

    private double Draw(bool empty = false)
    {
        var start = Stopwatch.GetTimestamp();
        session.Host.Draw(empty);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Times are milliseconds. Allocations include the drawing's; triangles and draw calls are the most in any frame.</summary>
    public sealed record Result : Report
    {
        public required string Level { get; init; }
        public int Frames { get; init; }
        public double SimMsP99 { get; init; }
        public long AllocBytesPerFrame { get; init; }
        public double FrameMsP50 { get; init; }
        public double FrameMsP99 { get; init; }
        public double WorstFrameMs { get; init; }
        public double EmptyFrameMs { get; init; }
        public int Triangles { get; init; }
        public int DrawCalls { get; init; }
        public double MapFrameMsP50 { get; init; }
        public double MapFrameMsP99 { get; init; }
        public double LevelLoadMs { get; init; }
        public double StartMs { get; init; }
        public long PeakMb { get; init; }

        /// <summary>Every sound of the game, made one after another on a thread of its own.</summary>
        public double SynthesisMs { get; init; }

        public double SynthesisFrameMsP99 { get; init; }

        /// <summary>The share of one core that the device's thread spends on a mix of 32 voices, and what it allocates for it.</summary>
        public double MixCorePercent { get; init; }

        public long MixAllocBytes { get; init; }
    }

    private readonly record struct Sample(double SimMs, double FrameMs, long Bytes, int Triangles, int DrawCalls);
}
