namespace Corlisk;

/// <summary>Gives keys for an ad. Its parent is the whole offer, which goes away once it is taken.</summary>
public sealed class ObtainKeysButton : Behaviour
{
    /// <summary>The keys that the player holds.</summary>
    public KeyCounterDisplay counter = null!;

    /// <summary>The keys on offer.</summary>
    public KeyCounterDisplay offerCounterDisplay = null!;

    public string obtainKeysAudioEvent = "Sfx_UI_ChestRoom_ObtainKeys";

    private int proposedKeysAmount = 3;
    private int currentProposedIndex = 1;

    /// <param name="index">0 for the first offer.</param>
    public void RefreshOffer(int keyAmount, int index)
    {
        proposedKeysAmount = keyAmount;
        currentProposedIndex = index + 1;
        offerCounterDisplay.SetAmount(keyAmount);
    }

    public void TryWatchRewarded() => RewardedAd.Require($"ChestRoomMoreKeys_{currentProposedIndex}", GiveKeys);

    protected override void OnStart() => Get<RewardedButton>().OnClick += TryWatchRewarded;

    private void GiveKeys()
    {
        var offer = Transform.Parent!;
        PlayerState.Instance.AddChestRoomKeys(proposedKeysAmount);
        Sfx.PlayOn(obtainKeysAudioEvent, offer.Parent!);
        counter.RefreshDisplay();
        offer.Owner.SetActive(false);
    }
}
