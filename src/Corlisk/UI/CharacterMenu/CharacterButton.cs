/*
 * Shows a hero's name, taken from the item in SetInfo, and leaves the rank and the upgrade arrow
 * to be set by the menu's RefreshCharacterButtons.
 */
namespace Corlisk;

/// <summary>A hero in the character tab's row.</summary>
public sealed class CharacterButton() : ItemButton("character")
{
    public Label nameText = null!;
    public Label rankText = null!;
    public SceneObject upgradeAvalaibleArrow = null!;

    public string ModelId => Item.id;

    public override void SetInfo(AvatarCustomizationDatabase.Item item)
    {
        base.SetInfo(item);
        // The cast holds only for a hero's item; another kind throws here.
        nameText.Text = ((AvatarCustomizationDatabase.CharacterModelItem)item).item.characterName;
    }

    public void SetUpgradeArrow(bool shown) => upgradeAvalaibleArrow.SetActive(shown);

    public void SetRankDisplay(int rank) => rankText.Text = $"{rank}";
}
