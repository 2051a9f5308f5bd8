namespace Lumora.Core;

/// <summary>The ad formats; only the first five have units. The names are part of stored keys.</summary>
public enum LMAdType { Interstitial, Rewarded, Banner, MREC, AppOpen, CROSSPROMO, AUDIOADS, INGAMEADS, OFFLINE, SPONSORED }
