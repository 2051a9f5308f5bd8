using System.Diagnostics;

namespace Corlisk.Autoplay;

/// <summary>Measures the start, a level's load and its fight, with every frame drawn.</summary>
public sealed class Bench
{
    /// <summary>The level with the most going on at once.</summary>
    public const int BusiestLevel = 28;

    private const int EmptyFrames = 60;

    /// <summary>Forty seconds. With the first gun, a late level would go on for many minutes.</summary>
    private const int MostFrames = 2400;

    private readonly Session session;
    private readonly List<Sample> fight = [];
    private double idleMs;
    private double? startMs;
    private double levelLoadMs;
    private int loadingFramesLeft;

    private Bench(Session session) => this.session = session;

    public static Result Run(Session session) => new Bench(session).Measure();

    private static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[(int)(share * (sorted.Length - 1))], 2);
    }

    private Result Measure()
    {
        var player = new FairPlayer(session, new Habits { Shops = false, Recklessness = 0 });
        session.FrameEnded += Record;
        // A level is built in one frame, and started and first drawn in the next.
        Scenes.SceneLoaded += _ => (levelLoadMs, loadingFramesLeft) = (0, 2);
        if (!player.PlayUntil(() => player.Fights.Count > 0 || fight.Count >= MostFrames))
            Report.DescribeScreen();

        return new Result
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
            LevelLoadMs = Math.Round(levelLoadMs),
            StartMs = Math.Round(startMs ?? 0),
            PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            Errors = Report.CountErrors(session.Host),
        };
    }

    private void Record()
    {
        var (simulation, bytes) = session.LastFrame;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var frameMs = simulation.TotalMilliseconds + Draw();
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;

        if (loadingFramesLeft-- > 0)
            levelLoadMs += frameMs;
        else if (LevelInstance.Existing?.CurrentState is LevelInstance.LevelState.Playing or LevelInstance.LevelState.SlowMotion)
            fight.Add(new Sample(simulation.TotalMilliseconds, frameMs, bytes, Graphics.Triangles, Graphics.DrawCalls));
        if (startMs is null)
            TimeStart(frameMs);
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
        public double LevelLoadMs { get; init; }
        public double StartMs { get; init; }
        public long PeakMb { get; init; }
    }

    private readonly record struct Sample(double SimMs, double FrameMs, long Bytes, int Triangles, int DrawCalls);
}
