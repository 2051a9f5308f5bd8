using System.Runtime.ExceptionServices;

namespace Corlisk.Autoplay;

/// <summary>One launch of the game, and the frames that pass in it.</summary>
public sealed class Session(HeadlessHost host)
{
    private const int DollarsPerSkippedLevel = 400;

    private (TimeSpan Time, long Bytes) thinking;

    /// <summary>Raised after each frame, for whoever takes pictures or measurements.</summary>
    public event Action? FrameEnded;

    public HeadlessHost Host => host;

    /// <summary>Real seconds since the launch.</summary>
    public static double Now => Time.PreciseUnscaledElapsed;

    /// <summary>What the last frame cost, without drawing and without the player's own thinking.</summary>
    public (TimeSpan Time, long Bytes) LastFrame { get; private set; }

    /// <summary>
    /// Runs the player's own thinking from within a frame, as a listener of the game's events does, and leaves what it costs
    /// out of <see cref="LastFrame"/>.
    /// </summary>
    public T OffTheClock<T>(Func<T> thought)
    {
        var (start, allocated) = (TimeProvider.System.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        try
        {
            return thought();
        }
        finally
        {
            thinking.Time += TimeProvider.System.GetElapsedTime(start);
            thinking.Bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
    }

    /// <summary>Starts the game on whatever its data folder holds.</summary>
    /// <param name="level">From 1. The save is first set to that level, with the tutorials done and the money earned so far.</param>
    public static Session Start(HeadlessHost host, int? level = null)
    {
        if (level - 1 is { } won)
        {
            Preferences.SetString(SaveManager.GameVersionId, App.Version);
            Preferences.SetInt(SaveManager.LevelProgressionId, won);
            Preferences.SetInt(Currencies.GetId(Currencies.CurrencyType.Dollars), won * DollarsPerSkippedLevel);
            Preferences.SetInt(SaveManager.OnBoardingUpgrade, 1);
            Preferences.SetInt(SaveManager.OnBoardingEquip, 1);
        }

        Boot.Start();
        return new Session(host);
    }

    /// <exception cref="ContentException">The game has stopped over a mistake in its content, as the window would close.</exception>
    public void Step()
    {
        thinking = (TimeSpan.Zero, 0);
        var (start, allocated) = (TimeProvider.System.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        host.Step();
        LastFrame = (TimeProvider.System.GetElapsedTime(start) - thinking.Time,
            GC.GetAllocatedBytesForCurrentThread() - allocated - thinking.Bytes);
        if (App.Fault is { } mistake)
            ExceptionDispatchInfo.Throw(mistake);
        FrameEnded?.Invoke();
    }

    public void Wait(float seconds) => WaitFor(() => false, seconds);

    /// <summary>Lets frames pass until the condition holds; false when the time ran out first.</summary>
    public bool WaitFor(Func<bool> condition, float seconds)
    {
        for (var end = Now + seconds; !condition(); Step())
        {
            if (Now >= end)
                return false;
        }

        return true;
    }
}
