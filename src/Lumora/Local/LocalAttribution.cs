/*
 * Turns attribution calls into small data records and passes them through Track, which appends
 * them to one file until measurement is refused. Session parameters write no line of their own:
 * they gather in a shared set that the start line carries, so they must be added before Start to
 * appear in it.
 */
namespace Lumora;

/// <summary>Records attribution in "attribution.jsonl", until measurement is refused. No campaign ever claims the install.</summary>
public sealed class LocalAttribution : IAttributionService
{
    private readonly LocalRecord record = new("attribution");
    private readonly EventFields session = [];
    private bool isRefused;

    public string DeviceId => Vendors.Device.UniqueId;

    public void AddSessionParameter(string key, string value) => session[key] = value;

    public void Start(AttributionConfig config) => Track("start", new Started(config.IsSandbox, session));

    public void TrackEvent(string token) => Track("event", new Event(token));

    public void TrackAdRevenue(AdRevenue revenue) => Track("revenue", revenue);

    public void TrackMeasurementConsent(bool consented)
    {
        // Written directly rather than through Track, so the answer is recorded even while
        // refused. A later consent clears the flag and recording resumes.
        record.Append("measurement", new Consent(consented));
        isRefused = !consented;
    }

    public void TrackPartnerSharing(bool enabled, string partner, EventFields options) =>
        Track("sharing", new Sharing(enabled, partner, options));

    private void Track(string kind, object data)
    {
        if (!isRefused)
            record.Append(kind, data);
    }

    internal sealed record Started(bool IsSandbox, EventFields Session);

    internal sealed record Event(string Token);

    internal sealed record Consent(bool Consented);

    internal sealed record Sharing(bool Enabled, string Partner, EventFields Options);
}
