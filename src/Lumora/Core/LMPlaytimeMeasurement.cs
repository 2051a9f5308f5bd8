namespace Lumora;

/// <summary>Adds up the time the game has spent in the foreground, over all runs.</summary>
public sealed class LMPlaytimeMeasurement : LMSingleton<LMPlaytimeMeasurement>
{
    private const string Key = "lm_total_playtime";
    private const float StorePeriod = 10;

    private double last = Time.PreciseUnscaledElapsed;
    private bool isAway;

    /// <summary>Whole seconds.</summary>
    public int GetTotalPlaytime() => StoreTime();

    protected override void OnWake() => StartRoutine(StoreForEver());

    protected override void OnFocus(bool focused) => SetAway(!focused);

    protected override void OnPause(bool paused) => SetAway(paused);

    protected override void OnQuit() => StoreTime();

    private IEnumerator<Wait> StoreForEver()
    {
        while (true)
        {
            StoreTime();
            yield return Wait.Seconds(StorePeriod);
        }
    }

    // A window without the focus still runs its frames, so being away has to be remembered.
    private void SetAway(bool away)
    {
        StoreTime();
        isAway = away;
    }

    // On the run's own clock, which neither summer time nor a clock set back or put forward moves, and which counts a stretch in
    // which the process was stopped or the machine slept as a short pause.
    private int StoreTime()
    {
        var now = Time.PreciseUnscaledElapsed;
        var total = StoredNumbers.Add(Key, isAway ? 0 : now - last);
        last = now;
        return (int)Math.Round(total, MidpointRounding.AwayFromZero);
    }
}
