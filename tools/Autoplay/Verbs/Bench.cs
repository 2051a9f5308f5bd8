using System.Diagnostics;
using System.Threading;

namespace Corlisk.Autoplay;

/// <summary>
/// Measures what a player goes through, with every frame drawn and every sound made and mixed: the start, a drag over the
/// map, the shop, the press of PLAY, and the whole of a level's fight to its win, then the way back to the map.
/// </summary>
public sealed class Bench
{
    /// <summary>
    /// The level whose fight is the busiest: of those that <c>bench --all</c> finds with the worst 99th percentile of their frames,
    /// the one that draws the most.
    /// </summary>
    public const int BusiestLevel = 28;

    private const int EmptyFrames = 60;

    /// <summary>Three seconds of dragging the map round in circles, zooming in and then out.</summary>
    private const int MapFrames = 180;

    private readonly Session session;
    private readonly DeviceStandIn device;
    private readonly List<Sample> fight = [];
    private readonly List<double> synthesisFrames = [];
    private List<double>? map;
    private bool hasBooted;
    private (long All, long Main) lastCount;
    private double? startMs;
    private double? synthesisMs;
    private double? loadMs;
    private double levelLoadMs;
    private (DeviceStandIn.Tally Device, int FullCollections)? fightStart;
    private (DeviceStandIn.Tally Device, int FullCollections)? fightEnd;

    private Bench(Session session, DeviceStandIn device) => (this.session, this.device) = (session, device);

    /// <param name="device">Connected before the session started, as the window opens the device before the game boots.</param>
    public static Result Run(Session session, DeviceStandIn device) => new Bench(session, device).Measure();

    private static double Percentile(IEnumerable<double> values, double share) => Report.Percentile(values, share, digits: 2);

    private static bool IsFighting => LevelInstance.Existing?.CurrentState is LevelInstance.LevelState.Playing or LevelInstance.LevelState.SlowMotion;

    /// <summary>The level is up, with no loading screen over it, and something on it can be pressed.</summary>
    private static bool TakesInput => LevelInstance.Existing is not null && GameManager.Instance is { IsChangingScene: false }
        && LoadingPanel.Panel is not { Owner.IsActive: true } && OnScreen.Controls.Any(OnScreen.CanPress);

    private Result Measure()
    {
        // A player who got this far has spent the money of the levels before on guns.
        var player = new FairPlayer(session, new Habits { Recklessness = 0 });
        session.FrameEnded += Record;
        var mapFrames = player.PlayUntil(() => Navigator.IsAtMenu) ? PanTheMap(player.Hand) : [0];
        if (Scenes.Find<MainMenu>() is { } menu)
            menu.playButton.Clicked += () => loadMs ??= 0;
        if (!player.PlayUntil(() => player.Fights.Count > 0) || !player.PlayUntil(() => Navigator.IsAtMenu))
            Report.DescribeScreen();

        session.FrameEnded -= Record;
        var (start, end) = (fightStart ?? default, fightEnd ?? default);
        var won = player.Fights is [{ IsWon: true }, ..];
        return new Result
        {
            Level = player.Fights.FirstOrDefault()?.Level ?? Scenes.Active.Name,
            Won = won,
            FightSeconds = Math.Round(player.Fights.FirstOrDefault()?.Seconds ?? 0, 1),
            Frames = fight.Count,
            SimMsP99 = Percentile(fight.Select(frame => frame.SimMs), 0.99),
            AllocBytesPerFrame = (long)fight.Average(frame => frame.Bytes),
            FullCollections = end.FullCollections - start.FullCollections,
            FrameMsP50 = Percentile(fight.Select(frame => frame.FrameMs), 0.5),
            FrameMsP99 = Percentile(fight.Select(frame => frame.FrameMs), 0.99),
            WorstFrameMs = Percentile(fight.Select(frame => frame.FrameMs), 1),
            EmptyFrameMs = Percentile(Enumerable.Range(0, EmptyFrames).Select(_ => Draw(empty: true)), 0.5),
            Triangles = fight.Max(frame => frame.Triangles),
            ViewDrawCalls = fight.Max(frame => frame.ViewDrawCalls),
            ShadowDrawCalls = fight.Max(frame => frame.ShadowDrawCalls),
            VoicesMax = end.Device.MostVoices,
            MixCorePercent = Math.Round(start.Device.CorePercentUntil(end.Device), 2),
            MixAllocBytes = end.Device.AllocatedBytes - start.Device.AllocatedBytes,
            MapFrameMsP50 = Percentile(mapFrames, 0.5),
            MapFrameMsP99 = Percentile(mapFrames, 0.99),
            LevelLoadMs = Math.Round(levelLoadMs),
            StartMs = Math.Round(startMs ?? 0),
            SynthesisMs = Math.Round(synthesisMs ?? 0),
            SynthesisFrameMsP99 = synthesisFrames.Count > 0 ? Percentile(synthesisFrames, 0.99) : 0,
            PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            Errors = Report.CountErrors(session.Host),
        };
    }

    private void Record()
    {
        var (simulation, bytes) = session.LastFrame;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var frameMs = simulation.TotalMilliseconds + Draw();
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated + AllocatedElsewhere();
        // Frames run unpaced here, but for the start's and the load's: a window would have waited for the display between them.
        var pacedMs = Math.Max(frameMs, session.Host.FrameTime * 1000);

        if (!hasBooted)
        {
            hasBooted = true;
            // The boot scene's first frame has had every clip made, one after another.
            var processStart = Process.GetCurrentProcess().StartTime;
            AudioOutput.Synthesis.ContinueWith(_ => synthesisMs = (DateTime.Now - processStart).TotalMilliseconds, TaskScheduler.Default);
        }

        if (synthesisMs is null)
            synthesisFrames.Add(frameMs);
        if (startMs is null)
            TimeStart(frameMs);

        if (map is not null)
        {
            map.Add(frameMs);
        }
        else if (loadMs is { } sinceThePress)
        {
            WaitOut(frameMs);
            loadMs = sinceThePress + pacedMs;
            if (TakesInput)
                (levelLoadMs, loadMs) = (loadMs.Value, null);
        }
        else if (IsFighting && fightEnd is null)
        {
            if (fightStart is null)
            {
                device.ForgetVoices();
                fightStart = (device.Read(), GC.CollectionCount(GC.MaxGeneration));
            }

            var shadows = Graphics.ShadowDrawCalls;
            fight.Add(new Sample(simulation.TotalMilliseconds, frameMs, bytes, Graphics.Triangles, Graphics.DrawCalls - shadows, shadows));
        }
        else if (fightStart is not null)
        {
            fightEnd ??= (device.Read(), GC.CollectionCount(GC.MaxGeneration));
        }
    }

    /// <summary>
    /// What the game's other threads have allocated since the last frame: the main thread's own count leaves out work handed to
    /// the pool, and counting the whole process would take in the player's, who is no part of the game.
    /// </summary>
    private long AllocatedElsewhere()
    {
        var count = (All: GC.GetTotalAllocatedBytes(precise: true), Main: GC.GetAllocatedBytesForCurrentThread());
        var elsewhere = count.All - lastCount.All - (count.Main - lastCount.Main);
        lastCount = count;
        return elsewhere;
    }

    /// <summary>
    /// Sleeps away the rest of a frame shorter than a display's refresh, as a window's pacer does, so that work on other threads
    /// has the time that it would have in a window.
    /// </summary>
    private void WaitOut(double frameMs)
    {
        var rest = session.Host.FrameTime * 1000 - frameMs;
        if (rest > 0)
            Thread.Sleep(TimeSpan.FromMilliseconds(rest));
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

    /// <summary>The start's frames are paced as in a window too, so that its clock reads what a player waits.</summary>
    private void TimeStart(double frameMs)
    {
        WaitOut(frameMs);
        if (OnScreen.Controls.Any(OnScreen.CanPress))
            startMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    private double Draw(bool empty = false)
    {
        var start = Stopwatch.GetTimestamp();
        session.Host.Draw(empty);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Times are milliseconds; the frames are those of the fight, from its first frame of play to its win. Allocations include
    /// the drawing's and those of the game's other threads; triangles and draw calls are the most in any frame of it.
    /// </summary>
    public sealed record Result : Report
    {
        public required string Level { get; init; }
        public bool Won { get; init; }

        /// <summary>Game seconds from the first frame of play to the win.</summary>
        public double FightSeconds { get; init; }

        public int Frames { get; init; }
        public double SimMsP99 { get; init; }
        public long AllocBytesPerFrame { get; init; }

        /// <summary>Collections of the oldest generation during the fight.</summary>
        public int FullCollections { get; init; }

        public double FrameMsP50 { get; init; }
        public double FrameMsP99 { get; init; }
        public double WorstFrameMs { get; init; }
        public double EmptyFrameMs { get; init; }
        public int Triangles { get; init; }

        /// <summary>The draw calls of the view, apart from those that draw only into the shadow map.</summary>
        public int ViewDrawCalls { get; init; }

        public int ShadowDrawCalls { get; init; }

        /// <summary>The most voices mixed in one of the device's blocks during the fight.</summary>
        public int VoicesMax { get; init; }

        /// <summary>The share of one core that the device's thread spent on the mix during the fight, and what it allocated.</summary>
        public double MixCorePercent { get; init; }

        public long MixAllocBytes { get; init; }

        public double MapFrameMsP50 { get; init; }
        public double MapFrameMsP99 { get; init; }

        /// <summary>
        /// From the press of PLAY to the first frame of the level that takes input, each frame at least a display's refresh and
        /// paced as in a window.
        /// </summary>
        public double LevelLoadMs { get; init; }

        /// <summary>
        /// From the process's start to the first frame that takes input, each frame at least a display's refresh and paced as in a
        /// window.
        /// </summary>
        public double StartMs { get; init; }

        /// <summary>From the process's start until every sound of the game is made, on a thread of its own.</summary>
        public double SynthesisMs { get; init; }

        /// <summary>The 99th percentile of the frames meanwhile.</summary>
        public double SynthesisFrameMsP99 { get; init; }

        /// <summary>The most memory that the process held at once, at the end of the run.</summary>
        public long PeakMb { get; init; }

        protected override bool IsComplete() => Won;
    }

    private readonly record struct Sample(double SimMs, double FrameMs, long Bytes, int Triangles, int ViewDrawCalls, int ShadowDrawCalls);
}
