namespace Lumora;

/// <summary>What the ad network can report about a unit.</summary>
public enum AdNoticeKind { Loaded, LoadFailed, Displayed, DisplayFailed, Clicked, RevenuePaid, RewardReceived, Hidden }
