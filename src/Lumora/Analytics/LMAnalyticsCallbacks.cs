/*
 * Carries analytics calls from the manager to whoever has subscribed. Each Raise method invokes
 * the event whose signature fits its arguments, and does nothing when that event has no handler.
 * Progression events are split by the number of level names, design events by whether they carry
 * fields.
 */
namespace Lumora;

/// <summary>The events that pass through the analytics manager, or that one of its modules has sent.</summary>
public sealed class LMAnalyticsCallbacks : LMModuleCallbacks
{
    public event Action<LevelStatus, string, int>? OnSendProgressionEvent01;

    public event Action<LevelStatus, string, string, int>? OnSendProgressionEvent02;

    public event Action<LevelStatus, string, string, string, int>? OnSendProgressionEvent03;

    public event Action<string, float>? OnSendDesignEventSimple;

    public event Action<string, EventFields, float>? OnSendDesignEventDictio;

    public event Action<AdAction, AdType, string, string>? OnSendAdEvent;

    public override void Clear()
    {
        // An event added to this class must be reset here as well, or its handlers outlive Clear.
        base.Clear();
        OnSendProgressionEvent01 = null;
        OnSendProgressionEvent02 = null;
        OnSendProgressionEvent03 = null;
        OnSendDesignEventSimple = null;
        OnSendDesignEventDictio = null;
        OnSendAdEvent = null;
    }

    /// <summary>
    /// Expects one to three names: ["w1", "l3"] raises the second event. A longer array raises the
    /// third with its first three names only, and an empty one throws at levels[0].
    /// </summary>
    internal void RaiseProgression(LevelStatus status, string[] levels, int score)
    {
        if (levels is [var only])
            OnSendProgressionEvent01?.Invoke(status, only, score);
        else if (levels is [var first, var second])
            OnSendProgressionEvent02?.Invoke(status, first, second, score);
        else
            OnSendProgressionEvent03?.Invoke(status, levels[0], levels[1], levels[2], score);
    }

    internal void RaiseDesign(string eventId, float value) => OnSendDesignEventSimple?.Invoke(eventId, value);

    internal void RaiseDesign(string eventId, EventFields fields, float value) => OnSendDesignEventDictio?.Invoke(eventId, fields, value);

    internal void RaiseAd(AdAction action, AdType type, string sdkName, string placement) =>
        OnSendAdEvent?.Invoke(action, type, sdkName, placement);
}
