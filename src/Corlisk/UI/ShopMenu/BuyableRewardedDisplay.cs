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

    public TimeSpan RemainingTimeUntilUnlock() =>
        TimeSpan.FromMinutes(Item!.price.refreshDurationInMinutes) - (Time.Now - lastRewardedTime);

    /// <summary>Hours, minutes and seconds; or only those of them that the item's cool-down has.</summary>
    public string ConvertSpanToString(TimeSpan span, bool formatBasedOnCooldown)
    {
        var cooldown = TimeSpan.FromMinutes(Item!.price.refreshDurationInMinutes);
        var hours = !formatBasedOnCooldown || cooldown.Hours > 0 ? @"hh\:" : "";
        var minutes = !formatBasedOnCooldown || cooldown.Minutes > 0 ? @"mm\:" : "";
        return span.ToString(hours + minutes + "ss", CultureInfo.InvariantCulture);
    }

    protected override void OnRegisterShopItem(ShopItem? item)
    {
        if (IsRewarded)
            lastRewardedTime = StoredDate.Read(SaveManager.GetShopItemSaveId(item!.id));
    }

    protected override void InitializeDisplay(ShopItem? item)
    {
        SetLayout();
        if (IsRewarded)
            rewardedButton.OnClick += OnBuyButtonPressed;
    }

    protected override void OnCurrentItemPurchased()
    {
        if (!IsRewarded)
            return;

        lastRewardedTime = Time.Now;
        SetLayout();
        if (SaveManager.GetShopItemSaveId(Item!.id) is { Length: > 0 } key)
        {
            StoredDate.Write(key, lastRewardedTime);
            Preferences.Flush();
        }
    }

    protected override void OnFrame()
    {
        if (IsRewarded)
            SetLayout();
    }

    private void SetLayout()
    {
        var isCoolingDown = IsRewarded && !IsReady;
        Parts.Show(!IsRewarded, buyButtonDefaultLayout, buyButtonDisplay);
        Parts.Show(IsReady, buyButtonRewardedLayout, buyButtonRewardedDisplay);
        Parts.Show(isCoolingDown, cooldownRewardedLayout, cooldownRewardedDisplay);
        Parts.Show(ShowNotification, notificationItem);
        if (isCoolingDown && RemainingTimeUntilUnlock() is var left && (long)left.TotalSeconds != secondsShown)
        {
            secondsShown = (long)left.TotalSeconds;
            refreshDisplayText?.Text = ConvertSpanToString(left, formatBasedOnCooldown: false);
        }
    }
}
