using System.Diagnostics;

namespace Corlisk.Autoplay;

/// <summary>
/// Times every fight of the campaign once, as a player wins it from the first launch, with every frame drawn and the sound
/// mixed; the busiest is the one whose 99th percentile is the worst.
/// </summary>
public sealed class CampaignBench
{
    private readonly Session session;
    private readonly List<double> frames = [];
    private readonly List<Level> levels = [];

    private CampaignBench(Session session) => this.session = session;

    public static Result Run(Session session) => new CampaignBench(session).Measure();

    private static double Percentile(IEnumerable<double> values, double share) => Report.Percentile(values, share, digits: 2);

    private Result Measure()
    {
        var player = new FairPlayer(session, new Habits { Recklessness = 0 });
        player.FightEnded += Summarise;
        session.FrameEnded += Record;
        var isStuck = !player.PlayUntil(() => Navigator.IsAtMenu) || !player.Win(GameManager.Instance.GetLevelCount());
        if (isStuck)
            Report.DescribeScreen();

        var busiest = levels.Where(level => level.Number > 0).MaxBy(level => level.FrameMsP99);
        return new Result
        {
            Levels = [.. levels],
            Busiest = busiest?.Number ?? 0,
            BusiestLevel = busiest?.Name ?? "",
            Stuck = isStuck,
            Errors = Report.CountErrors(session.Host),
        };
    }

    private void Record()
    {
        var start = Stopwatch.GetTimestamp();
        session.Host.Draw();
        if (LevelInstance.Existing?.CurrentState is LevelInstance.LevelState.Playing or LevelInstance.LevelState.SlowMotion)
            frames.Add(session.LastFrame.Time.TotalMilliseconds + Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    private void Summarise(Fight fight)
    {
        var level = new Level(fight.Number, fight.Level, fight.IsWon, Math.Round(fight.Seconds, 1), frames.Count,
            Percentile(frames, 0.5), Percentile(frames, 0.99));
        Console.WriteLine(level);
        levels.Add(level);
        frames.Clear();
    }

    /// <param name="Number">0 for the onboarding level, which is no level of the campaign.</param>
    public sealed record Level(int Number, string Name, bool Won, double FightSeconds, int Frames, double FrameMsP50, double FrameMsP99);

    public sealed record Result : Report
    {
        public Level[] Levels { get; init; } = [];

        /// <summary>The level, from 1, whose fight had the worst 99th percentile.</summary>
        public int Busiest { get; init; }

        public string BusiestLevel { get; init; } = "";
        public bool Stuck { get; init; }

        protected override bool IsComplete() => !Stuck;
    }
}
