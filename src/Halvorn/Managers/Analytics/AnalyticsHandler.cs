/*
 * Gives every analytics back end the same intake. CustomEvent keeps events until a subclass calls
 * OnInitialized, which replays them; from then on each event goes to RecieveEvent and then through
 * Dispatch to the operation for its type. A subclass overrides the operations it supports, and the
 * others log a warning.
 */
using System.Runtime.CompilerServices;
using static Halvorn.AnalyticsEvents;

namespace Halvorn;

/// <summary>An analytics back end: hands each event to the operation of its kind, or keeps it until the back end is ready.</summary>
public abstract class AnalyticsHandler : ManagerModules.ManagerHandler
{
    /// <summary>
    /// Filled only before initialization, emptied by the replay in OnInitialized and not used after
    /// that.
    /// </summary>
    private readonly List<AnalyticsEvents.Event> cachedEvents = [];

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// When an override returns false, events that arrive before the back end is ready are dropped
    /// without a message.
    /// </summary>
    public virtual bool ShouldCacheEvents => true;

    /// <summary>
    /// An implementation must see to it that OnInitialized is called, at once or later; until then
    /// no event reaches an operation.
    /// </summary>
    public abstract void Initialize();

    public void CustomEvent(AnalyticsEvents.Event customEvent)
    {
        if (IsInitialized)
        {
            RecieveEvent(customEvent);
            Dispatch(customEvent);
        }
        else if (ShouldCacheEvents)
        {
            cachedEvents.Add(customEvent);
        }
    }

    /// <summary>Marks the back end ready and replays what was kept, in order of arrival.</summary>
    protected void OnInitialized()
    {
        if (IsInitialized)
            return;

        // Must precede the replay. With the flag still false, CustomEvent would add each event to
        // the list being walked, and List.ForEach throws when its list changes.
        IsInitialized = true;
        cachedEvents.ForEach(CustomEvent);
        cachedEvents.Clear();
    }

    /// <summary>Sees every event just before the operation of its kind does.</summary>
    protected virtual void RecieveEvent(AnalyticsEvents.Event customEvent) { }

    /// <summary>
    /// The duration passed to these operations is the event's own stamp in whole seconds, so a
    /// replayed event keeps the time at which it was made.
    /// </summary>
    protected virtual void CustomProgressionEvent(string eventName, ProgressionData data, float gameplayDuration) =>
        WarnUnsupported(eventName, data);

    protected virtual void CustomResourceEvent(string eventName, ResourceData data, float gameplayDuration) =>
        WarnUnsupported(eventName, data);

    protected virtual void CustomDesignEvent(string eventName, DesignData data, float gameplayDuration) => WarnUnsupported(eventName, data);

    protected virtual void CustomAdEvent(string eventName, AdData data, float gameplayDuration) => WarnUnsupported(eventName, data);

    protected virtual void CustomTutorialEvent(string eventName, TutorialData data, float gameplayDuration) =>
        WarnUnsupported(eventName, data);

    protected virtual void CustomErrorEvent(string eventName, ErrorData data, float gameplayDuration) => WarnUnsupported(eventName, data);

    protected virtual void CustomGameEvent(string eventName, GameEventData data, float gameplayDuration) =>
        WarnUnsupported(eventName, data);

    private void Dispatch(AnalyticsEvents.Event customEvent)
    {
        var (type, name, seconds, payload) = customEvent;
        // Type and payload must both match. An Ad event carrying DesignData, or any event whose
        // payload is null, falls through to the default warning instead of failing on a cast.
        switch (type, payload)
        {
            case (EventType.Progression, ProgressionData data):
                CustomProgressionEvent(name, data, seconds);
                break;
            case (EventType.Resource, ResourceData data):
                CustomResourceEvent(name, data, seconds);
                break;
            case (EventType.Design, DesignData data):
                CustomDesignEvent(name, data, seconds);
                break;
            case (EventType.Tutorial, TutorialData data):
                CustomTutorialEvent(name, data, seconds);
                break;
            case (EventType.Error, ErrorData data):
                CustomErrorEvent(name, data, seconds);
                break;
            case (EventType.Ad, AdData data):
                CustomAdEvent(name, data, seconds);
                break;
            case (EventType.Game, GameEventData data):
                CustomGameEvent(name, data, seconds);
                break;
            default:
                Warn($"Unknown or Unsupported custom event management {type}[{name}]");
                break;
        }
    }

    /// <summary>
    /// The compiler fills in operation with the calling method's name, so an unsupported ad event
    /// reads "CustomAdEvent not supported for event". This works only while each operation calls it
    /// directly, without naming that argument.
    /// </summary>
    private static void WarnUnsupported(string eventName, object data, [CallerMemberName] string operation = "") =>
        Warn($"{operation} not supported for event : {eventName} data : [{data}]");

    private static void Warn(string message) => Log.LogMsg(Log.MsgType.Warning, nameof(AnalyticsHandler), message);
}
