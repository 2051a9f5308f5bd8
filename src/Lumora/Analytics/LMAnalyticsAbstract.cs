/*
 * Carries events from the analytics manager to one library. InitializeCallbacks subscribes to the
 * manager's callbacks; each event then passes through Send, which drops it in the editor, and
 * SendOrPool, which runs it, pools it or, if the module is switched off, drops it.
 * SendAllPoolEvents empties the pool when OnInitialized reports success. Subclasses supply Init
 * and the calls to the library, and after each such call the module's own Callbacks are raised.
 */
namespace Lumora;

/// <summary>A module over one analytics library. It pools events until it has succeeded, then sends them in order.</summary>
public abstract class LMAnalyticsAbstract<TModule, TSettings> : LMModuleAbstract<TModule, LMAnalyticsCallbacks, TSettings>
    where TModule : LMAnalyticsAbstract<TModule, TSettings>, new()
    where TSettings : LMModuleSettingsAbstract<TSettings>, new()
{
    /// <summary>The sends that wait for the module to start.</summary>
    public List<Action> PoolEvents { get; } = [];

    protected sealed override LMModule Parent => LMAnalyticsManager.Instance;

    public void SendDesignEventSimple(string eventId, float value) => Send("Design", $"{{{eventId} ; {value}}}", () =>
    {
        DesignEventSimple(eventId, value);
        Callbacks.RaiseDesign(eventId, value);
    });

    /// <summary>
    /// The description is made now, but the send holds the fields object itself, so changes made to
    /// it while the event is pooled reach the library and not the log.
    /// </summary>
    public void SendDesignEventDictio(string eventId, EventFields fields, float value)
    {
        var description = $"{eventId} | value = {value}" + string.Concat(fields.Select(field => $"\n{field.Key} : {field.Value} ;"));
        Send("Design", description, () =>
        {
            DesignEventDictio(eventId, fields);
            Callbacks.RaiseDesign(eventId, fields, value);
        });
    }

    public void SendAdEvent(AdAction action, AdType type, string sdkName, string placement) =>
        Send("Ad", $"{{{action} ; {type} ; {sdkName} ; {placement}}}", () =>
        {
            AdEvent(action, type, sdkName, placement);
            Callbacks.RaiseAd(action, type, sdkName, placement);
        });

    /// <summary>
    /// The three overloads match the manager's three progression events, so each can be subscribed
    /// directly; they all end in one array of levels.
    /// </summary>
    public void SendProgressionEvent(LevelStatus status, string prog01, int score) => SendProgression(status, [prog01], score);

    public void SendProgressionEvent(LevelStatus status, string prog01, string prog02, int score) =>
        SendProgression(status, [prog01, prog02], score);

    public void SendProgressionEvent(LevelStatus status, string prog01, string prog02, string prog03, int score) =>
        SendProgression(status, [prog01, prog02, prog03], score);

    /// <summary>
    /// Each subscription here needs its match in ClearInitialization, or the manager's events would
    /// go on reaching the module after it was cleared.
    /// </summary>
    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        var manager = LMAnalytics.Callbacks;
        manager.OnSendProgressionEvent01 += SendProgressionEvent;
        manager.OnSendProgressionEvent02 += SendProgressionEvent;
        manager.OnSendProgressionEvent03 += SendProgressionEvent;
        manager.OnSendDesignEventSimple += SendDesignEventSimple;
        manager.OnSendDesignEventDictio += SendDesignEventDictio;
        manager.OnSendAdEvent += SendAdEvent;
        Callbacks.OnInitialized += SendAllPoolEvents;
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        var manager = LMAnalytics.Callbacks;
        manager.OnSendProgressionEvent01 -= SendProgressionEvent;
        manager.OnSendProgressionEvent02 -= SendProgressionEvent;
        manager.OnSendProgressionEvent03 -= SendProgressionEvent;
        manager.OnSendDesignEventSimple -= SendDesignEventSimple;
        manager.OnSendDesignEventDictio -= SendDesignEventDictio;
        manager.OnSendAdEvent -= SendAdEvent;
        Callbacks.OnInitialized -= SendAllPoolEvents;
    }

    protected sealed override void InitializeModule() => Init();

    /// <summary>Starts the library.</summary>
    protected abstract void Init();

    protected abstract void ProgressionEvent(LevelStatus status, string[] levels, int score);

    protected abstract void DesignEventSimple(string eventId, float value);

    protected abstract void DesignEventDictio(string eventId, EventFields customFields);

    protected abstract void AdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement);

    /// <summary>Runs a send now if the module has started, and pools it otherwise.</summary>
    protected void SendOrPool(Action send)
    {
        // Dropped rather than pooled, so an event sent while the module is switched off does not
        // go out later.
        if (IsSwitchedOff)
            return;

        if (IsInitialized)
            send();
        else
            PoolEvents.Add(send);
    }

    private void SendProgression(LevelStatus status, string[] levels, int score) =>
        Send("Progression", $"{{ {status} ; {string.Join(" ; ", levels)} ; {score}}}", () =>
        {
            ProgressionEvent(status, levels, score);
            Callbacks.RaiseProgression(status, levels, score);
        });

    private void Send(string kind, string description, Action send)
    {
        // Checked before pooling, so nothing sent in the editor waits in the pool either.
        if (CurrentPlatform.Is(Platform.Editor))
        {
            LogWarning($"{kind} Event not sent in Editor: {description}");
            return;
        }

        // The log line is part of the send, so a pooled event is logged when it goes out, not when
        // it was asked for.
        SendOrPool(() =>
        {
            Log($"{kind} Event triggered : {description}");
            send();
        });
    }

    private void SendAllPoolEvents(bool moduleInitialized)
    {
        // After a failed start the pool is kept, so a later success can still send it.
        if (!moduleInitialized)
            return;

        Log("Sending all pool events");
        // Copied and cleared before sending, so that a send that pools another event neither
        // disturbs the loop nor has that event wiped.
        Action[] snapshot = [.. PoolEvents];
        PoolEvents.Clear();
        foreach (var send in snapshot)
            Guard("An exception was raised while sending pool events :", send);
    }
}
