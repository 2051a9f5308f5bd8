namespace Lumora;

/// <summary>The attribution library, which ties installs and revenue to campaigns.</summary>
public interface IAttributionService
{
    /// <summary>The library's own id for this device.</summary>
    string DeviceId { get; }

    void AddSessionParameter(string key, string value);

    void Start(AttributionConfig config);

    void TrackEvent(string token);

    void TrackAdRevenue(AdRevenue revenue);

    void TrackMeasurementConsent(bool consented);

    void TrackPartnerSharing(bool enabled, string partner, EventFields options);
}
