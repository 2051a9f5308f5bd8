namespace Lumora;

/// <summary>The header-bidding library, whose bids and errors the mediation library reads.</summary>
public interface IBiddingService
{
    bool IsInitialized { get; }

    void Initialize(string appId, string mediationName, bool useGeoLocation, bool testing, bool logging);

    /// <summary>Answers on a later frame through one of the two callbacks, unless the result is disposed first.</summary>
    IDisposable Request(BidRequest request, Action<object> onBid, Action<object> onError);
}
