namespace Corlisk;

/// <summary>A hat in the list. One that comes only with an outfit names the hero who wears it.</summary>
public sealed class HatButton() : ClothingButton("hat")
{
    public Label blockingCharacterText = null!;
    public SceneObject skinLocked = null!;

    private bool ComesWithOutfit => Item.price.type == AvatarCustomizationDatabase.Price.PriceType.SkinReward;

    public override void SetInfo(AvatarCustomizationDatabase.Item item)
    {
        base.SetInfo(item);
        if (ComesWithOutfit)
            blockingCharacterText.Text = Crew.Catalogue.GetHatBlockingCharacter(item.id)?.characterName ?? "";
    }

    public override void LockState(bool locked)
    {
        base.LockState(locked);
        skinLocked.SetActive(locked && ComesWithOutfit);
    }
}
