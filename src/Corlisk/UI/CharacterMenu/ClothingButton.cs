using PriceType = Corlisk.AvatarCustomizationDatabase.Price.PriceType;

namespace Corlisk;

/// <summary>An outfit or a hat in a list. While it is locked it shows its price, or the ads left to watch.</summary>
public abstract class ClothingButton : ItemButton
{
    public Label rewardedCounterText = null!;
    public SceneObject rewardedCounterPart = null!;
    public SceneObject inGameCurrencyPart = null!;

    private protected ClothingButton(string kind) : base(kind)
    {
    }

    public override void SetInfo(AvatarCustomizationDatabase.Item item)
    {
        base.SetInfo(item);
        UpdateRewardedCounter();
        LockState(!Crew.Owns(item.id));
    }

    public override void LockState(bool locked)
    {
        base.LockState(locked);
        rewardedCounterPart.SetActive(locked && Item.price.type == PriceType.Rewarded);
        inGameCurrencyPart.SetActive(locked && Item.price.type == PriceType.InGameCurrency);
    }

    public void UpdateRewardedCounter() =>
        rewardedCounterText.Text = $"{Crew.Progress(Item.id).RemainingRewarded}/{Item.price.rewardedCounter}";
}
