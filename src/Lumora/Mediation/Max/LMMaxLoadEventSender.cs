/*
 * Listens to the ad network's notices and turns each finished load into a family of analytics
 * events. OnNotice picks out loads and failures, and SendFamily sends their fields, the waterfall
 * and each network's response under ids that share one ending. Sending starts with Initialize,
 * before the remote value is known, and stops once the remote configuration reports in with a
 * value other than 1.
 */
namespace Lumora;

/// <summary>Reports each load and failed load with its whole waterfall to event analytics, when a remote value asks for that.</summary>
public sealed class LMMaxLoadEventSender : Singleton<LMMaxLoadEventSender>
{
    private const string RC_SEND_MAX_LOADING_EVENTS = "SendMaxLoadingEvents";
    private const string EVENT_AD_LOADED = "MaxLoad";
    private const string EVENT_LOAD_ERROR = "MaxLoadError";
    private const string EVENT_WATERFALL_INFO = "Wf";
    private const string EVENT_NETWORK_INFO = "Nw";
    private const string EVENT_CREDENTIALS = "Cr";
    private const string EVENT_ERROR_INFO = "Er";

    public void Initialize()
    {
        LMRemoteConfig.AddDefaultValue(RC_SEND_MAX_LOADING_EVENTS, 0);
        // Subscribes at once instead of waiting for the remote configuration, so loads that finish
        // earlier are reported too.
        Vendors.AdNetwork.Noticed += OnNotice;
        LMRemoteConfig.Callbacks.OnInitialized += _ =>
        {
            // Only 1 keeps the events going; the default of 0, or a value such as 2, ends them.
            if (LMRemoteConfig.GetIntValue(RC_SEND_MAX_LOADING_EVENTS) != 1)
                StopSendingEvents();
        };
    }

    /// <summary>
    /// Can be called repeatedly, as removing an absent handler does nothing. Sending resumes only
    /// through Initialize.
    /// </summary>
    public void StopSendingEvents() => Vendors.AdNetwork.Noticed -= OnNotice;

    private static void OnNotice(AdNotice notice)
    {
        // The ad units listen to the same Noticed event. An exception that escaped from here would
        // keep the handlers after this one from running, so it is only logged.
        try
        {
            if (notice.Kind == AdNoticeKind.Loaded)
                SendAdLoadedEvent(notice.Ad);
            else if (notice is { Kind: AdNoticeKind.LoadFailed, Error: { } error })
                SendAdLoadFailedEvent(notice.Ad.UnitId, error);
        }
        catch (Exception exception)
        {
            Journal.Error("[MAX EVENT LOADER]" + exception.Message);
        }
    }

    /// <summary>
    /// Needs no id prefix because the ad's fields already contain the unit id. A failure's fields
    /// do not, so SendAdLoadFailedEvent passes it separately.
    /// </summary>
    private static void SendAdLoadedEvent(NetworkAd ad) => SendFamily(EVENT_AD_LOADED, "", FieldsOf(ad), ad.Waterfall);

    private static void SendAdLoadFailedEvent(string unitId, AdError error) =>
        SendFamily(EVENT_LOAD_ERROR, unitId, FieldsOf(error), error.Waterfall);

    /// <summary>One event for the load, one for its waterfall and three for each network, all ending in the same id.</summary>
    private static void SendFamily(string family, string idPrefix, EventFields fields, Waterfall? waterfall)
    {
        // Computed once, before the first event, so that the whole family can be joined by it. The
        // time is part of the input, to tell apart loads with otherwise equal fields.
        var uid = LMAPIHelpers.CreateUniqueId(idPrefix, string.Concat(fields.Values), waterfall?.Name, $"{Time.Now}");
        Send(fields);
        Send(FieldsOf(waterfall), EVENT_WATERFALL_INFO);
        // A waterfall with 2 responses gives 2 + 3 × 2 = 8 events. Without a waterfall the loop is
        // empty and 2 events remain, the second with null values.
        foreach (var (index, response) in (waterfall?.Responses ?? []).Index())
        {
            // The index starts at 0, so the first network's parts are named "Nw0".
            var network = EVENT_NETWORK_INFO + index;
            Send(FieldsOf(response), EVENT_WATERFALL_INFO, network);
            Send(response.Credentials, EVENT_WATERFALL_INFO, network, EVENT_CREDENTIALS);
            Send(FieldsOf(response.Error), EVENT_WATERFALL_INFO, network, EVENT_ERROR_INFO);
        }

        // Builds the id from the family, the path and the shared ending: the first network's
        // credentials after a load go under MaxLoad, Wf, Nw0, Cr and the uid.
        void Send(EventFields parameters, params string[] path) =>
            LMFireBase.Instance.SendDesignEventDictio(LMAnalytics.CreateEventId([family, .. path, uid]), parameters, 0);
    }

    private static EventFields FieldsOf(NetworkAd ad) => new()
    {
        ["placement"] = ad.Placement,
        ["revenue"] = ad.Revenue,
        ["networkName"] = ad.NetworkName,
        ["adUnitId"] = ad.UnitId,
        ["adFormat"] = ad.Format,
        ["networkPlacement"] = ad.NetworkPlacement,
        ["creativeId"] = ad.CreativeId,
        ["precision"] = ad.RevenuePrecision,
        ["dspName"] = ad.DspName,
    };

    private static EventFields FieldsOf(Waterfall? waterfall) => new()
    {
        ["name"] = waterfall?.Name,
        ["testName"] = waterfall?.TestName,
        ["latency"] = waterfall?.LatencyMillis,
    };

    private static EventFields FieldsOf(NetworkResponse response) => new()
    {
        ["name"] = response.Network.Name,
        ["adapterVersion"] = response.Network.AdapterVersion,
        ["sdkVersion"] = response.Network.SdkVersion,
        ["adapterClassName"] = response.Network.AdapterClassName,
        ["adLoadState"] = response.AdLoadState,
        ["isBidding"] = response.IsBidding,
        ["latency"] = response.LatencyMillis,
    };

    /// <summary>
    /// Serves both the load's own error and that of a single network. A network without an error
    /// still gets its event, with null in all the fields.
    /// </summary>
    private static EventFields FieldsOf(AdError? error) => new()
    {
        ["code"] = error?.Code,
        ["message"] = error?.Message,
        ["adLoadFailureInfo"] = error?.AdLoadFailureInfo,
        ["mediatedNetworkErrorCode"] = error?.MediatedNetworkErrorCode,
        ["mediatedNetworkErrorMessage"] = error?.MediatedNetworkErrorMessage,
    };
}
