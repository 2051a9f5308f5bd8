namespace Lumora;

/// <summary>A call for bids on one slot. An interstitial has no size.</summary>
public sealed record BidRequest(BidRequest.Kinds Kind, string SlotId, int Width = 0, int Height = 0)
{
    public enum Kinds { Banner, Interstitial, Video }
}
