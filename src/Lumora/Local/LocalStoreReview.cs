namespace Lumora;

/// <summary>There is no store here, so every request for a review fails.</summary>
public sealed class LocalStoreReview : IStoreReview
{
    public void Request(Action<object?> answered) => MainThread.Post(() => answered(null));

    public void Launch(object ticket, Action<bool> ended) => MainThread.Post(() => ended(false));
}
