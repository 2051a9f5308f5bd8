using PriceType = Corlisk.AvatarCustomizationDatabase.Price.PriceType;

namespace Corlisk;

/// <summary>The pair of buttons that unlock the selected outfit or hat: one for money, one for ads.</summary>
public abstract class BuyClothingButton : Behaviour
{
    public Button buyButton = null!;
    public RewardedButton rewardedButton = null!;

    private readonly string placementPrefix;
    private ClothingButton? current;

    private protected BuyClothingButton(string placementPrefix) => this.placementPrefix = placementPrefix;

    public void SetButtonsState(ClothingButton button)
    {
        current = button;
        RefreshButtonState();
    }

    public void RefreshButtonState()
    {
        buyButton.Owner.SetActive(Offered(PriceType.InGameCurrency) is not null);
        rewardedButton.Owner.SetActive(Offered(PriceType.Rewarded) is not null);
    }

    /// <summary>The sound event of an item obtained.</summary>
    protected abstract string ObtainAudioEvent { get; }

    /// <summary>Pays for the offered item with the currency of its price, or says that there is not enough.</summary>
    protected void TryBuying()
    {
        if (Offered(PriceType.InGameCurrency) is not { Item: var item } button)
            return;

        if (PlayerState.Instance.Pay(item.price.currencyAmount, item.price.currency))
        {
            Obtain(button);
            Crew.Report($"Custo:Buy:{item.id}");
            SaveManager.TriggerSave(Crew.Purchase);
        }
        else
        {
            GlobalMessagePopup.DisplayPopupMessage("NOT ENOUGH MONEY");
        }

        RefreshButtonState();
    }

    public void TryWatchRewarded()
    {
        if (Offered(PriceType.Rewarded) is { } button)
            RewardedAd.Require(placementPrefix + button.Item.id, () => CountAd(button));
    }

    protected virtual bool IsForSale(string itemId) => !Crew.Owns(itemId);

    /// <summary>Grants the item of the button with all that comes with it, and tells the menu.</summary>
    protected abstract void Unlock(ClothingButton button);

    /// <summary>The buy button's listener, which each kind names.</summary>
    protected abstract void OnBuyPressed();

    protected override void OnStart()
    {
        buyButton.Clicked += OnBuyPressed;
        rewardedButton.OnClick += TryWatchRewarded;
    }

    protected override void OnDestroy()
    {
        buyButton.Clicked -= OnBuyPressed;
        rewardedButton.OnClick -= TryWatchRewarded;
    }

    private ClothingButton? Offered(PriceType priceType) =>
        current is { Item: var item } && item.price.type == priceType && IsForSale(item.id) ? current : null;

    private void CountAd(ClothingButton button)
    {
        var progress = Crew.Progress(button.Item.id);
        progress.DecreaseRemainingRewarded();
        Crew.Report($"Custo:Rewarded:{button.Item.id}", progress.RemainingRewarded);
        if (progress.IsAvailable)
            Obtain(button);
        else
            button.UpdateRewardedCounter();

        SaveManager.TriggerSave(Crew.Wardrobe);
        RefreshButtonState();
    }

    private void Obtain(ClothingButton button)
    {
        Unlock(button);
        button.SetInfo(button.Item);
        Sfx.PlayOn(ObtainAudioEvent, Transform);
    }
}
