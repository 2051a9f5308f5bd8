namespace Corlisk;

/// <summary>Says with a sound that an offer paid nothing: no ad was ready, or the ad was closed before its end.</summary>
public sealed class RewardedAudio : Behaviour
{
    public string refusedAudioEvent = "";

    protected override void OnWake() => GameAdsManager.OnRewardedAnswered += OnAnswered;

    protected override void OnDestroy() => GameAdsManager.OnRewardedAnswered -= OnAnswered;

    private void OnAnswered(bool earned)
    {
        if (!earned)
            Sfx.PlayAt(refusedAudioEvent, Vector3.Zero);
    }
}
