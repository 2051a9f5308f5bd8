/*
 * Posts one attribution event as JSON to the publisher's server, then reports the outcome to the
 * caller and to analytics. SendEvent builds the body, signs and sends that text, and logs a masked
 * copy; SendAnalytics runs later from the answer, after the caller's callback.
 */
namespace Lumora;

/// <summary>Asks the publisher's API to confirm an attribution event.</summary>
public static class LMRZAdjustVerification
{
    private const string ReportEvent = "cpe_post_request";
    private const int LongestQuotedResponse = 200;

    private static string Endpoint => LMAPIHelpers.Address("/v1/adjust-events/cpe");

    /// <summary>Answers, on a later frame, whether the server accepted the request.</summary>
    public static void SendEvent(string eventToken, Action<bool>? requestCallback = null)
    {
        // Every field is text: the time goes in as whole Unix seconds, and without settings the
        // app token is sent empty.
        var post = new Post(
            playtime: $"{LMPlaytimeMeasurement.Instance.GetTotalPlaytime()}",
            ltv: LMLTVMeasurement.GetLtv(),
            appToken: LMAdjustSettings.settings?.AppToken ?? "",
            eventToken,
            adid: Vendors.Attribution.DeviceId,
            idfa: Vendors.Device.UniqueId,
            eventTime: $"{new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds()}");
        // Serialized once, so that the headers are signed over exactly the text that is sent.
        var body = post.ToString();
        WebUtils.SendRequest(Endpoint, LMAPIHelpers.SignedHeaders(body), answer =>
        {
            requestCallback?.Invoke(answer.Succeeded);
            SendAnalytics(answer);
        }, body);

        // The copy leaves the sent body as it was; play time, revenue, event token and time stay
        // readable in the log.
        var masked = post with { appToken = Secrets.Mask, adid = Secrets.Mask, idfa = Secrets.Mask };
        Journal.Info(
            $"POST Request sent : curl {Endpoint} -d '{masked}' -H 'Content-Type: application/json' -H 'Authorization: {Secrets.Mask}'");
    }

    private static void SendAnalytics(HttpAnswer answer)
    {
        if (answer.Error is not { } error)
        {
            LMAnalytics.NewDesignEvent(LMAnalytics.CreateEventId(ReportEvent, "success"));
            Journal.Info("POST Request succeeded !");
            return;
        }

        // Cuts the answer to its first 200 characters; a shorter one is kept whole.
        var response = string.Concat(answer.Text.Take(LongestQuotedResponse));
        LMAnalytics.NewDesignEvent(LMAnalytics.CreateEventId(ReportEvent, "failure", error, response));
        Journal.Write(Endpoint.Length > 0 ? Severity.Error : Severity.Info, $"POST Request failed : {error}:{response}");
    }
}
