namespace Lumora;

/// <summary>Buttons that send one analytics event of each kind.</summary>
public sealed class LMDebugAnalyticsExample : Behaviour
{
    private const string Level = "TestLevel";

    public void StartLevel() => LMAnalytics.NewProgressionEvent(LevelStatus.Start, Level);

    public void FailLevel() => LMAnalytics.NewProgressionEvent(LevelStatus.Fail, Level);

    public void CompleteLevel() => LMAnalytics.NewProgressionEvent(LevelStatus.Complete, Level);

    public void SendDesignEvent() => LMAnalytics.NewDesignEvent("this is an event");

    public void SendDesignEventWithFields() =>
        LMAnalytics.NewDesignEvent("DictionnaryEvent", new EventFields { ["A key"] = "A Value", ["An other key"] = "An other Value" });
}
