namespace Halvorn.Game;

/// <summary>Counts the player's time in the game across runs, in whole seconds. Time in the background is left out.</summary>
public sealed class GameplayDurationTracker : SingletonBehaviour<GameplayDurationTracker>
{
    public const string TotalGameplayDurationId = "HVR_TotalGameplayDuration";

    public bool saveGameplayDurationDuringRuntime = true;

    /// <summary>Real seconds between saves.</summary>
    public float saveGameplayDurationTimeCycle = 5;

    private PrefsInt? totalGameplayDuration;
    private Timer? prefDataSaveTimer;
    private long gameplayDurationCache;
    private double stretchSeconds;
    private double lastCounted;
    private bool isInBackground;

    /// <summary>Hours, minutes and seconds, without whole days.</summary>
    public static string Format(long elapsedSeconds)
    {
        var span = TimeSpan.FromSeconds(elapsedSeconds);
        return elapsedSeconds < 0 ? "None" : $"{span.Hours:D2}h:{span.Minutes:D2}m:{span.Seconds:D2}s";
    }

    public long GetTotalGameplaySeconds() => gameplayDurationCache + GetElapsedTimeSinceGameplayStart();

    /// <summary>Since the tracker woke or the game last came back from the background.</summary>
    public long GetCurrentSessionGameplaySeconds() => GetElapsedTimeSinceGameplayStart();

    protected override void SingletonAwake()
    {
        totalGameplayDuration = new PrefsInt(TotalGameplayDurationId, 0);
        CacheStartTimestamp(totalGameplayDuration.value);
    }

    protected override void OnStart() => prefDataSaveTimer = new Timer(saveGameplayDurationTimeCycle);

    protected override void OnFrame()
    {
        CountTime();
        if (saveGameplayDurationDuringRuntime && prefDataSaveTimer!.Update(Time.UnscaledDelta))
            SaveTotalGameplayDuration();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            ApplyTotalGameplayDuration();
        else
            CacheStartTimestamp(GetTotalGameplaySeconds());
        isInBackground = paused;
    }

    protected override void SingletonDestroy()
    {
        ApplyTotalGameplayDuration();
        totalGameplayDuration?.Release();
    }

    private long GetElapsedTimeSinceGameplayStart()
    {
        CountTime();
        return (long)stretchSeconds;
    }

    // On the run's own clock: the calendar's, set back or put forward an hour, would take the hour away or count it as play, and
    // so would it count a stretch in which the process was stopped or the machine slept.
    private void CountTime()
    {
        var now = Time.PreciseUnscaledElapsed;
        if (!isInBackground)
            stretchSeconds += now - lastCounted;
        lastCounted = now;
    }

    private void CacheStartTimestamp(long total)
    {
        gameplayDurationCache = total;
        stretchSeconds = 0;
        lastCounted = Time.PreciseUnscaledElapsed;
    }

    private void ApplyTotalGameplayDuration()
    {
        totalGameplayDuration?.value = (int)GetTotalGameplaySeconds();
        totalGameplayDuration?.Apply();
    }

    private void SaveTotalGameplayDuration()
    {
        ApplyTotalGameplayDuration();
        Preferences.FlushInBackground();
    }
}
