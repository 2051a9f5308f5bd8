namespace Lumora;

/// <summary>Adds up the time the game has spent in the foreground, over all runs.</summary>
public sealed class LMPlaytimeMeasurement : LMSingleton<LMPlaytimeMeasurement>
{
    private const string Key = "lm_total_playtime";
    private const float StorePeriod = 10;

    private DateTime last = Time.UtcNow;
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

    // On the universal clock, which summer time does not move; and a clock that is set back adds nothing, where the span's size
    // would have added the whole of the change.
    private int StoreTime()
    {
        var now = Time.UtcNow;
        var total = StoredNumbers.Add(Key, isAway ? 0 : Math.Max(0, (now - last).TotalSeconds));
        last = now;
        return (int)Math.Round(total, MidpointRounding.AwayFromZero);
    }
}
