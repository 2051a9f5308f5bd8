/*
 * Binds a slot to a shop item and takes a purchase from button press to grant. Register fills in
 * the price and button, then calls the subclass hooks. A press goes to BuyForAd or BuyForMoney by
 * price type, and both pass the outcome to Settle, which hands over the item through BuyItem or
 * reports the failure. The ad and the confirmation answer through callbacks, so a sale may finish
 * well after the press.
 */
using PriceType = Corlisk.ShopCatalog.Price.PriceType;

namespace Corlisk;

/// <summary>Shows one item of the shop and sells it: for money after a confirmation, or for a rewarded ad.</summary>
public abstract class BuyableSlotDisplay : UIBehaviour
{
    private const float FlightSeconds = 0.5f;

    public Label priceText = null!;
    public Image? currencyIcon;
    public Button buyButton = null!;

    private ShopItem? linkedItem;

    /// <summary>Any slot has sold its item, and the item has been granted.</summary>
    public static event Action<ShopItem>? OnShopItemPurchased;

    public event Action<ShopItem>? OnItemPurchased;

    public ShopItem? Item => linkedItem;

    /// <summary>
    /// Null passes through silently; an item of another type is logged as an error and also comes
    /// back as null.
    /// </summary>
    public static T? CastShopItem<T>(ShopItem? item) where T : ShopItem
    {
        if (item is not (null or T))
            Journal.Error($"Unable to cast item {item.GetType().Name} to {typeof(T).Name}");

        return item as T;
    }

    /// <summary>Binds the slot to its item, once.</summary>
    public void Register(ShopItem? item)
    {
        linkedItem = item;
        RegisterSlotItem(item);
        // Runs before InitializeDisplay so that a subclass can load what its display needs, as the
        // rewarded slot does with its last claim date.
        OnRegisterShopItem(item);
        InitializeDisplay(item);
    }

    public void OnBuyButtonPressed()
    {
        if (CastShopItem<BuyableShopItem>(linkedItem) is { } item)
            BuyShopItem(item);
        else
            Journal.Error($"Referenced shop item is null {Owner.Name}");
    }

    protected abstract void InitializeDisplay(ShopItem? item);

    protected virtual void OnRegisterShopItem(ShopItem? item)
    {
    }

    protected virtual void OnCurrentItemPurchased()
    {
    }

    /// <summary>
    /// Called when money is short, an ad is not watched or the payment fails, but not when
    /// GameAdsManager or PlayerState is missing or the player declines.
    /// </summary>
    protected virtual void OnPurchaseFailed()
    {
    }

    /// <summary>Sends money flying from the buy button to the wallet.</summary>
    protected void FlyToWallet(int amount, Currencies.CurrencyType currency) =>
        Scenes.Find<CurrencyPanel>()?.PlayIncrementCurrencyAnimation(FlightSeconds, amount, currency, buyButton.RectTransform);

    private static void Warn(ShopItem item, string reason) => Journal.Warning($"Unable to buy item{item.id} ({reason})");

    private void RegisterSlotItem(ShopItem? item)
    {
        var isForMoney = item?.price.type == PriceType.InGameCurrency;
        priceText.Text = isForMoney ? $"{item!.price.amount}" : "...";
        // For an ad, or with no item, this button stays off; the rewarded slot's own button calls
        // OnBuyButtonPressed instead.
        buyButton.Interactable = isForMoney;
        if (item is null)
            return;

        Owner.Name = item.id;
        // Register adds this handler on each call with an item, so binding twice would make one
        // press buy twice.
        buyButton.Clicked += OnBuyButtonPressed;
        if (isForMoney && currencyIcon is null)
            Journal.Error("No currency icon provided in buyable slot display !");
        else if (isForMoney)
            currencyIcon!.Sprite = CurrenciesData.Instance.RetrieveCurrencyData(item.price.currency).icon;
    }

    private void BuyShopItem(BuyableShopItem item)
    {
        if (item.price.type == PriceType.Rewarded)
            BuyForAd(item);
        else if (item.price.type == PriceType.InGameCurrency)
            BuyForMoney(item);
    }

    private void BuyForAd(BuyableShopItem item)
    {
        if (GameAdsManager.Existing is { } ads)
            ads.PlayRewarded((watched, _) => Settle(item, watched, "RewardedClosed"), $"ShopItem_{item.id}");
        else
            Warn(item, "NoAdsManager");
    }

    private void BuyForMoney(BuyableShopItem item)
    {
        if (PlayerState.Existing is not { } player)
        {
            Warn(item, "NoPlayerState");
        }
        else if (!player.CanPay(item.price.amount, item.price.currency))
        {
            GlobalMessagePopup.DisplayPopupMessage("NOT ENOUGH MONEY");
            OnPurchaseFailed();
        }
        else
        {
            ShopMenuConfirmationPopup.Open(item, confirmed =>
            {
                // Declining ends quietly. The result of Pay decides the sale, since CanPay was
                // checked before the popup opened and the balance may differ by now.
                if (confirmed)
                    Settle(item, player.Pay(item.price.amount, item.price.currency), "MissingCurrency");
            });
        }
    }

    private void Settle(BuyableShopItem item, bool paid, string failureReason)
    {
        if (paid)
        {
            BuyItem(item);
            return;
        }

        PurchaseFailed();
        Warn(item, failureReason);
    }

    /// <summary>Lets the kind of slot answer, then asks the player to try again.</summary>
    private void PurchaseFailed()
    {
        OnPurchaseFailed();
        GlobalMessagePopup.DisplayPopupMessage("SOMETHING WENT WRONG\nPLEASE RETRY");
    }

    private void BuyItem(BuyableShopItem item)
    {
        using var saving = Preferences.Together();
        // The grant comes first: ShopMenu's handler of the next event hides what is already
        // bought, and the wallet's count ends on the amount held.
        item.ItemBoughtCallback();
        OnShopItemPurchased?.Invoke(item);
        OnItemPurchased?.Invoke(item);
        OnCurrentItemPurchased();
        SaveManager.TriggerSaveAll();
    }
}
