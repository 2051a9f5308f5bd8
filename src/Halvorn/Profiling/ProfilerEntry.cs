namespace Halvorn.Profile;

/// <summary>A row that shows one counter, at most ten times a second.</summary>
public sealed class ProfilerEntry : Behaviour
{
    private const float RefreshInterval = 0.1f;

    public Label title = null!;
    public Label count = null!;

    private CounterRecorder? recorder;
    private float lastRefresh = -1;

    /// <summary>Null without a template or a valid recorder.</summary>
    public static ProfilerEntry? Create(Template<ProfilerEntry>? template, RectTransform parent, string title, CounterRecorder recorder)
    {
        if (template is null || !recorder.IsValid)
            return null;

        var row = template.Copy(parent);
        row.Owner.Name = "Entry_" + title;
        row.title.Text = title;
        row.recorder = recorder;
        return row;
    }

    /// <summary>Frequencies are counted in hundredths of a hertz.</summary>
    public static string Convert(double value, CounterRecorder.Unit unit) => unit switch
    {
        CounterRecorder.Unit.TimeNanoseconds => $"{value / 1e6:F2}ms",
        CounterRecorder.Unit.Percent => $"{value}%",
        CounterRecorder.Unit.FrequencyHz => $"{value / 100:F2}Hz",
        _ => $"{value}",
    };

    protected override void OnFrame()
    {
        if (ShouldRefresh())
            RefreshValue();
    }

    /// <summary>True for a valid recorder last shown more than a tenth of a real second ago.</summary>
    public bool ShouldRefresh() => recorder is { IsValid: true } && Time.UnscaledElapsed - lastRefresh > RefreshInterval;

    public void RefreshValue()
    {
        count.Text = Convert(recorder!.LastValue, recorder.UnitType);
        lastRefresh = Time.UnscaledElapsed;
    }
}
