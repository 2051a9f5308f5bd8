/*
 * Translates the framework's events into LMAnalytics calls, converting enumerations by number and
 * splitting progression names into levels. It is ready as soon as Initialize runs, which also
 * replays the events kept so far. Resource, tutorial, error and game events are not overridden and
 * end in the base class's warning.
 */
using Lumora;

namespace Halvorn;

/// <summary>Forwards progression, design and ad events to the SDK, whose modules hold them until they have started.</summary>
public sealed class LumoraAnalyticsHandler : AnalyticsHandler
{
    public override ManagerModules.ModuleType HandlerType => ManagerModules.ModuleType.Lumora;

    public override void Initialize()
    {
        Log.LogMsg(Log.MsgType.Msg, nameof(GameAnalyticsManager), "Try to initialize Lumora analytics handler");
        OnInitialized();
    }

    // The SDK's enumerations have the framework's members, numbered from 1.
    protected override void CustomProgressionEvent(string eventName, AnalyticsEvents.ProgressionData data, float gameplayDuration)
    {
        // The cast applies before the addition, so Start, 0 here, becomes 1 and Fail, 2 here,
        // becomes 3.
        var status = (LevelStatus)data.status + 1;
        // "World1:Level3" has two parts and uses the second case. Empty parts count too, so "a::b"
        // has three, and a name with four or more is logged as an error and not sent.
        switch (eventName.Split(':'))
        {
            case [var only]:
                LMAnalytics.NewProgressionEvent(status, only, data.score);
                break;
            case [var first, var second]:
                LMAnalytics.NewProgressionEvent(status, first, second, data.score);
                break;
            case [var first, var second, var third]:
                LMAnalytics.NewProgressionEvent(status, first, second, third, data.score);
                break;
            default:
                var message = $"The progression status : {eventName} with more than 3 parameters are not supported";
                Log.LogMsg(Log.MsgType.Error, nameof(LumoraAnalyticsHandler), message);
                break;
        }
    }

    protected override void CustomDesignEvent(string eventName, AnalyticsEvents.DesignData data, float gameplayDuration) =>
        LMAnalytics.NewDesignEvent(eventName, data.value);

    /// <summary>
    /// Here AdAction and AdType are the SDK's enumerations; the framework's own are nested in
    /// AnalyticsEvents and would need that prefix.
    /// </summary>
    protected override void CustomAdEvent(string eventName, AnalyticsEvents.AdData data, float gameplayDuration) =>
        LMAnalytics.NewAdEvent((AdAction)data.action + 1, (AdType)data.type + 1, data.adProvider, data.adPlacement);
}
