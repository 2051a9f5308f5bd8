using System.Globalization;

namespace Corlisk;

/// <summary>A slot that can also give its item for an ad, after which it counts down to the next one.</summary>
public class BuyableRewardedDisplay : BuyableSlotDisplay
{
    public RewardedButton rewardedButton = null!;
    public Label? refreshDisplayText;

    /// <summary>Shown for an item that costs money.</summary>
    public RectTransform? buyButtonDefaultLayout, buyButtonDisplay;

    /// <summary>Shown while the ad is on offer.</summary>
    public RectTransform? buyButtonRewardedLayout, buyButtonRewardedDisplay;

    /// <summary>Shown during the cool-down.</summary>
    public RectTransform? cooldownRewardedLayout, cooldownRewardedDisplay;

    public RectTransform? notificationItem;
    public bool notificationEnabled = true;

    private DateTime lastRewardedTime;
    private long secondsShown = -1;

    public bool ShowNotification => IsReady && notificationEnabled;

    private bool IsRewarded => Item?.price.type == ShopCatalog.Price.PriceType.Rewarded;

    private bool IsReady => IsRewarded && RemainingTimeUntilUnlock() <= TimeSpan.Zero;

    public TimeSpan RemainingTimeUntilUnlock()
    {
        // A claim that is still to come, after the clock was set back while the game ran, is taken as made now, as a stored one
        // is when it is read: the wait would otherwise last until the clock caught up with it again.
        var now = Time.Now;
        if (lastRewardedTime > now)
        {
            lastRewardedTime = now;
            SaveCooldownDateForProduct();
        }

        return TimeSpan.FromMinutes(Item!.price.refreshDurationInMinutes) - (now - lastRewardedTime);
    }

    /// <summary>Hours, minutes and seconds; or only those of them that the item's cool-down has.</summary>
    public string ConvertSpanToString(TimeSpan span, bool formatBasedOnCooldown)
    {
        var cooldown = TimeSpan.FromMinutes(Item!.price.refreshDurationInMinutes);
        var hours = !formatBasedOnCooldown || cooldown.Hours > 0 ? @"hh\:" : "";
        var minutes = !formatBasedOnCooldown || cooldown.Minutes > 0 ? @"mm\:" : "";
        return span.ToString(hours + minutes + "ss", CultureInfo.InvariantCulture);
    }

    /// <summary>The rewarded button's listener: the same purchase as the buy button's.</summary>
    public void TriggerBuyObject() => OnBuyButtonPressed();

    /// <summary>Shows the dot only while the menu allows it.</summary>
    public void SetNotificationEnabled(bool enabled) => Parts.Show(enabled && notificationEnabled, notificationItem);

    /// <summary>The price's layout; or else, for an ad, its button while it is ready and the count-down while it is not.</summary>
    public void SetLayout(bool defaultLayout)
    {
        var isReady = !defaultLayout && IsReady;
        var isCoolingDown = !defaultLayout && !isReady;
        Parts.Show(defaultLayout, buyButtonDefaultLayout, buyButtonDisplay);
        Parts.Show(isReady, buyButtonRewardedLayout, buyButtonRewardedDisplay);
        Parts.Show(isCoolingDown, cooldownRewardedLayout, cooldownRewardedDisplay);
        SetNotificationEnabled(isReady);
        if (isCoolingDown && RemainingTimeUntilUnlock() is var left && (long)left.TotalSeconds != secondsShown)
        {
            secondsShown = (long)left.TotalSeconds;
            refreshDisplayText?.Text = ConvertSpanToString(left, formatBasedOnCooldown: false);
        }
    }

    /// <summary>When the item was last claimed; the earliest date when it never was, so that it is ready.</summary>
    public void LoadCooldownDateForProduct() => lastRewardedTime = StoredDate.Read(SaveManager.GetShopItemSaveId(Item!.id));

    public void SaveCooldownDateForProduct()
    {
        if (SaveManager.GetShopItemSaveId(Item!.id) is not { Length: > 0 } key)
            return;

        StoredDate.Write(key, lastRewardedTime);
        Preferences.Flush();
    }

    protected override void OnRegisterShopItem(ShopItem? item)
    {
        if (IsRewarded)
            LoadCooldownDateForProduct();
    }

    protected override void InitializeDisplay(ShopItem? item)
    {
        SetLayout(defaultLayout: !IsRewarded);
        if (IsRewarded)
            rewardedButton.OnClick += TriggerBuyObject;
    }

    protected override void OnCurrentItemPurchased()
    {
        if (!IsRewarded)
            return;

        lastRewardedTime = Time.Now;
        SetLayout(defaultLayout: false);
        SaveCooldownDateForProduct();
    }

    protected override void OnFrame()
    {
        if (IsRewarded)
            SetLayout(defaultLayout: false);
    }
}
