namespace Corlisk;

/// <summary>Counts the rewarded ads watched toward something that costs several.</summary>
public sealed class RewardedCounter : Behaviour
{
    /// <summary>The ads' placement.</summary>
    public string rewardedId = "";

    public int rewardedNumber = 3;

    /// <summary>Shows how many ads are left.</summary>
    public Label? rewardedCounterText;

    private int currentRewardedNumber = RetrieveCurrentRewardedNumber();

    public int RewardedNumber => rewardedNumber;

    /// <summary>The count to start from. Counts are not saved, so it is always 0.</summary>
    public static int RetrieveCurrentRewardedNumber() => 0;

    /// <summary>Plays an ad. If it is watched, the callback hears whether it was the last one needed.</summary>
    public void OnRewardedClicked(Action<bool>? callBack) => LaunchRewarded(() =>
    {
        currentRewardedNumber++;
        rewardedCounterText?.Text = $"{rewardedNumber - currentRewardedNumber}";
        callBack?.Invoke(currentRewardedNumber == rewardedNumber);
    });

    public void LaunchRewarded(Action callback) => RewardedAd.Require(rewardedId, callback);
}
