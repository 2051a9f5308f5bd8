namespace Lumora;

/// <summary>What an ad event says happened.</summary>
public enum AdAction { Clicked = 1, FailedShow, Loaded, Request, RewardReceived, Show, Undefined, Dismissed, Impression }
