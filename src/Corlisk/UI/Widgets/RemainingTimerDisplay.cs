namespace Corlisk;

/// <summary>The countdown of a timed offer, which starts over before it runs out.</summary>
public sealed class RemainingTimerDisplay : Behaviour
{
    /// <summary>Minutes.</summary>
    public const float DefaultDuration = 720;

    /// <summary>Minutes.</summary>
    public const float ResetTimeDuration = 180;

    public bool useSavedDateTime = true;
    public string id = "";
    public Label? text;
    public float timerDurationInMinutes = DefaultDuration;
    public bool resetTimerAutomatically = true;

    /// <summary>The minutes left at which the countdown starts over.</summary>
    public float resetTimerInMinutes = ResetTimeDuration;

    private DateTime offerStartDate;
    private long shownSeconds = -1;

    public static string SerializeDateTime(DateTime date) => StoredDate.Serialize(date);

    public static string ConvertSpanToString(TimeSpan span) => span.ToString(@"hh\:mm\:ss");

    public void SetId(string offerId)
    {
        id = offerId;
        RetrieveDateTime(id);
    }

    public void ResetTimer()
    {
        offerStartDate = Time.Now;
        SaveDateTime(id);
    }

    /// <summary>Takes the offer's stored start. Without a readable one, the offer starts now.</summary>
    public void RetrieveDateTime(string offerId)
    {
        offerStartDate = KeyOf(offerId) is { } key ? StoredDate.Read(key) : DateTime.MinValue;
        if (offerStartDate != DateTime.MinValue)
            return;

        offerStartDate = Time.Now;
        SaveDateTime(offerId);
    }

    public void SaveDateTime(string offerId)
    {
        if (KeyOf(offerId) is not { } key)
            return;

        StoredDate.Write(key, offerStartDate);
        Preferences.Flush();
    }

    /// <summary>Never negative, nor longer than the offer lasts.</summary>
    public TimeSpan RemainingTimeUntilFinished()
    {
        // A start that is still to come, after the clock was set back while the game ran, is taken as now, as a stored one is
        // when it is read: the countdown would otherwise run longer than the offer, its hours showing without their days.
        var now = Time.Now;
        if (offerStartDate > now)
            ResetTimer();

        return TimeSpan.FromTicks(Math.Max(0, (TimeSpan.FromMinutes(timerDurationInMinutes) - (now - offerStartDate)).Ticks));
    }

    protected override void OnStart()
    {
        text ??= Find<Label>();
        RetrieveDateTime(id);
    }

    protected override void OnFrame()
    {
        var remaining = RemainingTimeUntilFinished();
        if (resetTimerAutomatically && remaining.TotalMinutes <= resetTimerInMinutes)
            ResetTimer();
        if (shownSeconds == (long)remaining.TotalSeconds)
            return;

        shownSeconds = (long)remaining.TotalSeconds;
        text?.Text = ConvertSpanToString(remaining);
    }

    private string? KeyOf(string offerId) => useSavedDateTime && offerId != "" ? SaveManager.GetShopOfferSaveId(offerId) : null;
}
