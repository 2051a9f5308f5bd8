namespace Lumora;

/// <summary>What the player has agreed to. One instance is shared, and changed in place.</summary>
public sealed class LMGDPRStatus
{
    public bool TargetedAdvertisingAccepted = true;
    public bool AnalyticsAccepted = true;
    public bool IsAboveAgeLimit = true;

    public static LMGDPRStatus FullyAccepted => new();

    public static LMGDPRStatus Refused => new() { TargetedAdvertisingAccepted = false, IsAboveAgeLimit = false };

    /// <summary>Targeted ads may be shown. Analytics is no part of this.</summary>
    public bool IsFullyAccepted => TargetedAdvertisingAccepted && IsAboveAgeLimit;

    /// <summary>Accepts or refuses targeted ads, leaving analytics as it is.</summary>
    public void SetGDPRValues(bool accepted) => TargetedAdvertisingAccepted = IsAboveAgeLimit = accepted;

    public void SetGDPRValues(LMGDPRStatus other)
    {
        TargetedAdvertisingAccepted = other.TargetedAdvertisingAccepted;
        AnalyticsAccepted = other.AnalyticsAccepted;
        IsAboveAgeLimit = other.IsAboveAgeLimit;
    }
}
