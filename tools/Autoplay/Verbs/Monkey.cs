/*
 * Runs launch after launch until the frame budget is spent, drawing each one's length, culture,
 * seed and clock step from one seeded generator. The data path, the clock and the record of what
 * the player owns carry over, so a loss across a restart is logged as an error. Each launch hands
 * its counts back to be summed, and a stuck one does not end the loop.
 */
using System.Globalization;

namespace Corlisk.Autoplay;

/// <summary>Abuses the game over many launches on one save, and checks that it stays playable and loses nothing.</summary>
public static class Monkey
{
    private const int ShortestLaunch = 200;
    private const int LongestLaunch = 25_000;

    private static readonly string[] cultures = ["en-US", "de-DE", "tr-TR"];

    public static Result Run(int frames, string data, int seed, int? level = null)
    {
        var dice = new Rng(seed);
        var total = new Result(0, 0, 0);
        var now = new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
        var owned = new Dictionary<string, int>();
        while (total.Frames < frames)
        {
            // The last launch takes only what is left, even below the shortest length: with 150
            // frames to go it gets 150.
            var length = int.Min(frames - total.Frames, dice.Range(ShortestLaunch, LongestLaunch));
            var (culture, startLevel) = (dice.Pick(cultures), total.Launches == 0 ? level : null);
            var (ran, stuck, errors) = Launch.Fresh(
                host => RunLaunch(host, length, culture, startLevel, owned), data, dice.Range(0, int.MaxValue), now);
            total = new Result(total.Frames + ran, total.Stuck + stuck, total.Launches + 1) { Errors = total.Errors + errors };
            // The step may be negative, so a launch can begin up to two hours before the previous
            // one did.
            now += TimeSpan.FromHours(dice.Range(-2f, 30f));
        }

        return total;
    }

    private static (int Frames, int Stuck, int Errors) RunLaunch(
        HeadlessHost host, int frames, string culture, int? level, Dictionary<string, int> owned)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var session = Session.Start(host, level);
        // The ledger is new but its dictionary is shared, so amounts are held against those of
        // earlier launches.
        session.FrameEnded += new Ledger(owned).Check;
        var isStuck = !new Mischief(session, frames).Run();
        if (isStuck)
            Report.DescribeScreen();
        if (host.Errors.Count > 0 || isStuck)
            Console.Error.WriteLine($"In the launch with seed {App.Host.Seed}, by frame {Time.FrameCount}:");

        if (Rng.Shared.Chance(0.5f))
            host.Crash();
        else
            App.Shutdown();
        var errors = Report.CountErrors(host);
        host.AllowErrors();
        return (Time.FrameCount, isStuck ? 1 : 0, errors);
    }

    public sealed record Result(int Frames, int Stuck, int Launches) : Report
    {
        protected override bool IsComplete() => Stuck == 0;
    }
}
