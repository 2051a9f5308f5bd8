/*
 * Shows an item's icon, amount and price, and hands the player's yes or no to the callback given
 * on opening. The static Open and Close forward to a popup found in the scenes, and do nothing if
 * there is none. The stored callback is also the state: opening sets it, closing clears it, and
 * the buttons do nothing while it is null.
 */
namespace Corlisk;

/// <summary>Asks whether an item is really to be bought. Each opening gives at most one answer.</summary>
public sealed class ShopMenuConfirmationPopup : Behaviour
{
    public Image itemIcon = null!;
    public Label itemAmount = null!;
    public Image currencyIcon = null!;
    public Label textPrice = null!;
    public Button confirmButton = null!;
    public Button cancelButton = null!;
    public UIAnimator? animator;
    public string openAnimationId = "";
    public string closeAnimationId = "";
    public Sprite? kitIcon;
    public Sprite? bundleIcon;

    private Action<bool>? answer;

    /// <summary>
    /// Searched for again once the cached popup is no longer alive; inactive ones count, as closing
    /// deactivates it.
    /// </summary>
    public static ShopMenuConfirmationPopup? ConfirmationPopup =>
        field.IsAlive() ? field : field = Scenes.Find<ShopMenuConfirmationPopup>(includeInactive: true);

    public static void Open(BuyableShopItem? item, Action<bool> callback) => ConfirmationPopup?.OpenWindow(item, callback);

    public static void Close() => ConfirmationPopup?.CloseWindow();

    public void OpenWindow(BuyableShopItem? item, Action<bool> callback)
    {
        // Without an item the callback is dropped and never called.
        if (item is null)
            return;

        answer = callback;
        (itemIcon.Sprite, itemAmount.Text) = Describe(item);
        textPrice.Text = $"{item.price.amount}";
        currencyIcon.Sprite = CurrenciesData.Instance.RetrieveCurrencyData(item.price.currency).icon;
        Owner.SetActive(true);
        animator?.PlayAnimationQueud(openAnimationId);
    }

    public void CloseWindow()
    {
        // Cleared before the animation plays, so a callback found at its end means the popup was
        // reopened meanwhile and must stay active.
        answer = null;
        if (animator is null)
            Owner.SetActive(false);
        else
            animator.PlayAnimationQueud(closeAnimationId, () => Owner.SetActive(answer is not null));
    }

    protected override void OnWake()
    {
        confirmButton.Clicked += () => Answer(true);
        cancelButton.Clicked += () => Answer(false);
    }

    private (Sprite? Icon, string Amount) Describe(BuyableShopItem item) => item switch
    {
        BuyableMedikitItem kits => (kitIcon, $"X{kits.count}"),
        CurrencyItem pack => (pack.currencyIcon, $"{pack.currencyAmount}"),
        BuyableWeaponItem weapon => (WeaponList.Instance.GetWeaponData(weapon.WeaponName)?.weaponIcon, weapon.WeaponName),
        _ => (bundleIcon, "BUNDLE"),
    };

    private void Answer(bool confirmed)
    {
        if (answer is not { } callback)
            return;

        // Closing comes first, so that a callback may open the popup again without having it
        // closed.
        CloseWindow();
        callback(confirmed);
    }
}
