using System.Diagnostics;

namespace Corlisk.Autoplay;

/// <summary>Wins levels from the launch, with a line for each fight and the memory that the process holds after it.</summary>
public static class Play
{
    private const float SecondsBetweenShots = 2;

    /// <param name="shots">A folder for a picture every two seconds.</param>
    /// <param name="sound">A wave file for the sound of the whole run.</param>
    public static Result Run(Session session, int levels, Habits habits, string? shots, string? sound = null)
    {
        using var recording = sound is null ? null : new Recording(session, sound);
        var watch = Stopwatch.StartNew();
        var player = new FairPlayer(session, habits);
        player.FightEnded += fight => Console.WriteLine($"{fight}  {Environment.WorkingSet >> 20} MB");
        Till.Watch();
        if (shots is not null)
            Film(session, shots);

        var isStuck = !player.Win(levels);
        if (isStuck)
            Report.DescribeScreen();
        return new Result(player.Won, player.Lost, isStuck, Math.Round(Session.Now, 1), Math.Round(watch.Elapsed.TotalSeconds, 1))
        {
            Errors = Report.CountErrors(session.Host),
        };
    }

    private static void Film(Session session, string folder)
    {
        var (timer, count) = (new Timer(SecondsBetweenShots), 0);
        session.FrameEnded += () =>
        {
            if (timer.Update(Time.UnscaledDelta))
                session.Host.Screenshot(Path.Combine(folder, $"{++count:D4}-{Scenes.Active.Name}.png"));
        };
    }

    public sealed record Result(int Won, int Lost, bool Stuck, double GameSeconds, double RealSeconds) : Report
    {
        protected override bool IsComplete() => !Stuck;
    }
}
