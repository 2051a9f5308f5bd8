/*
 * Answers each bid request with an error posted to the main thread, and returns a handle that
 * silences the answer if disposed first.
 */
namespace Lumora;

/// <summary>Answers every request with "no bid".</summary>
public sealed class LocalBidding : IBiddingService
{
    public bool IsInitialized { get; private set; }

    public void Initialize(string appId, string mediationName, bool useGeoLocation, bool testing, bool logging) => IsInitialized = true;

    public IDisposable Request(BidRequest request, Action<object> onBid, Action<object> onError)
    {
        var pending = new Pending();
        MainThread.Post(() =>
        {
            // Checked when the posted action runs, so a request disposed after posting still gets
            // no answer.
            if (!pending.IsReleased)
                onError("no bid");
        });
        return pending;
    }

    private sealed class Pending : IDisposable
    {
        public bool IsReleased { get; private set; }

        public void Dispose() => IsReleased = true;
    }
}
