namespace Lumora;

/// <summary>The kind of ad that an ad event is about.</summary>
public enum AdType { Banner = 1, Interstitial, OfferWall, Playable, RewardedVideo, Video, Undefined, AppOpen, MREC }
