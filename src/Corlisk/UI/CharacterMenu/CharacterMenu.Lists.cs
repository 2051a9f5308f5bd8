/*
 * Fills the rows of heroes, outfits and hats, and reacts when one of their buttons is selected.
 * Picks cascade: SelectModel rebuilds the outfit row and picks the hero's outfit, RequestOutfit
 * then picks a hat, and RequestHat ends the chain. Each step stores its selected id before
 * starting the next, which relies on it. The selected ids are what the avatar previews and may
 * name things not owned; what is worn is kept in the player's state. The menu's own picks go
 * through Pick and arrive with autoPick set, so they play no sound and move no camera.
 */
using static Corlisk.AvatarCustomizationDatabase;

namespace Corlisk;

// The three lists, and what picking from them does. A pick previews; what is owned is also put on.
public sealed partial class CharacterMenu
{
    private const float ScrollDuration = 0.4f;

    public Template<CharacterButton> characterButtonTemplate = null!;
    public Template<OutfitButton> outfitButtonTemplate = null!;
    public Template<HatButton> hatButtonTemplate = null!;
    public RectTransform characterButtonContainer = null!;
    public RectTransform outfitButtonContainer = null!;
    public RectTransform hatButtonsContainer = null!;
    public BuyOutfitButton buyOutfitButton = null!;
    public BuyHatButton buyHatButton = null!;
    public PlayerAvatar avatar = null!;
    public CharacterUICameraManager characterCamera = null!;
    public ScrollView hatScroll = null!;
    public Curve hatScrollCurve = Curve.Linear();
    public ScrollView characterScroll = null!;
    public Curve characterScrollCurve = Curve.Linear();
    public string equipOuffitAudioEvent = "";
    public string equipHatAudioEvent = "";
    public string defaultClickAudioEvent = "";

    private List<CharacterButton> spawnedCharacterButtons = [];
    private List<OutfitButton> spawnedOutfitButtons = [];
    private List<HatButton> spawnedHatButtons = [];
    private string selectedCharacterId = "";
    private string selectedOutfitId = "";
    private string selectedHatId = "";
    private Routine? hatScrolling;
    private Routine? characterScrolling;

    private CharactersProgression.CharacterProgression Selected => Crew.Record(selectedCharacterId);

    /// <summary>The first button made for the hero, or null.</summary>
    public CharacterButton? GetCharacterButton(string id) => ButtonOf(spawnedCharacterButtons, id);

    /// <summary>The first button made for the outfit among the selected hero's, or null.</summary>
    public OutfitButton? GetOutfitButton(string id) => ButtonOf(spawnedOutfitButtons, id);

    /// <summary>The first button made for the hat, or null.</summary>
    public HatButton? GetHatButton(string id) => ButtonOf(spawnedHatButtons, id);

    /// <summary>A hero that the player owns, short of the top level, whose next level the player can pay for.</summary>
    public static bool ShouldDisplayUpgradeArrow(CharacterButton button) => Crew.CanPayUpgrade(button.ModelId);

    private static T? ButtonOf<T>(List<T> buttons, string id) where T : ItemButton => buttons.Find(button => button.Item.id == id);

    /// <summary>
    /// With no button for the id nothing happens, so the earlier selection stays.
    /// </summary>
    private static void Pick<T>(List<T> buttons, string id) where T : ItemButton => ButtonOf(buttons, id)?.AutoClick();

    private static List<T> Spawn<T>(Template<T> template, RectTransform list, Item[] items, Action<T, bool> select) where T : ItemButton
    {
        List<T> buttons = [];
        foreach (var item in items)
        {
            var button = template.Copy(list);
            button.SetInfo(item);
            // Each turn of the loop has its own button variable, so each handler passes on the
            // button it was made for.
            button.onSelected += autoPick => select(button, autoPick);
            buttons.Add(button);
        }

        return buttons;
    }

    /// <summary>Owned hats first, then those for money, for ads, and those that come with an outfit.</summary>
    private static int ShelfOf(HatButton button) => Crew.Owns(button.Item.id) ? 0 : button.Item.price.type switch
    {
        Price.PriceType.InGameCurrency => 1,
        Price.PriceType.Rewarded => 2,
        Price.PriceType.SkinReward => 3,
        _ => 4,
    };

    private void CreateButtons()
    {
        CreateCharacterButtons();
        CreateHatButtons();
    }

    private void CreateCharacterButtons() =>
        spawnedCharacterButtons = Spawn(characterButtonTemplate, characterButtonContainer, Crew.Catalogue.characterModelItems, SelectModel);

    private void CreateOutfitButtons(string characterModelId) => spawnedOutfitButtons =
        Spawn(outfitButtonTemplate, outfitButtonContainer, Crew.Catalogue.GetOutfitItems(characterModelId), RequestOutfit);

    private void CreateHatButtons() => spawnedHatButtons = Spawn(hatButtonTemplate, hatButtonsContainer, Crew.Catalogue.hatsItems, RequestHat);

    private void ShowEquippedCharacter() => Pick(spawnedCharacterButtons, Player.CurrentCharacterId);

    /// <summary>
    /// The row holds one hero's outfits, so it is made anew for each hero selected. The old buttons
    /// go at once, before their replacements join the same container.
    /// </summary>
    private void RefreshOutfitButtons()
    {
        spawnedOutfitButtons.ForEach(button => button.Owner.DestroyNow());
        CreateOutfitButtons(selectedCharacterId);
    }

    private void RefreshCharacterButtons()
    {
        foreach (var button in spawnedCharacterButtons)
        {
            button.Refresh(selectedCharacterId, Player.CurrentCharacterId);
            button.SetUpgradeArrow(ShouldDisplayUpgradeArrow(button));
            button.SetRankDisplay(Crew.Record(button.ModelId).level);
        }
    }

    private void SelectModel(CharacterButton button, bool autoPick)
    {
        var model = (CharacterModelItem)button.Item;
        selectedCharacterId = model.id;
        avatar.SetCharacterModel(model);
        characterNameDisplay.Text = model.item.characterName;
        Crew.ShowPrice(model.price, characterPriceText, characterPriceIcon);
        RefreshOutfitButtons();
        // Must follow the rebuild, for the outfit is looked up among the new buttons. Refresh
        // comes after it, when outfit and hat are settled.
        Pick(spawnedOutfitButtons, Selected.outfitId);
        Refresh();
        if (!autoPick)
            AnswerClick(defaultClickAudioEvent, characterCamera.SetBodyCam);
    }

    private void RequestOutfit(OutfitButton button, bool autoPick)
    {
        var id = button.Item.id;
        // Worked out before selectedOutfitId is assigned below; after that it would be false for
        // every outfit.
        var isNew = id != Player.CurrentOutfitId && id != selectedOutfitId;
        var wearable = Crew.Owns(id) && Crew.Owns(selectedCharacterId);
        selectedOutfitId = id;
        avatar.SetOutfit(id);
        if (wearable)
            Player.SetCurrentOutfit(selectedCharacterId, id);

        // An owned outfit brings back the hat recorded for the hero; one not owned previews the
        // hat that comes with it.
        Pick(spawnedHatButtons, Crew.Owns(id) ? Selected.hatId : Crew.HatOf(id));
        spawnedOutfitButtons.ForEach(outfit => outfit.Refresh(id, Selected.outfitId));
        buyOutfitButton.SetButtonsState(button);
        OrderHatButtons();
        // The equip sound is kept for an outfit newly put on; a mere preview or a repeated press
        // gets the plain click.
        if (!autoPick)
            AnswerClick(wearable && isNew ? equipOuffitAudioEvent : defaultClickAudioEvent, characterCamera.SetBodyCam);
    }

    private void RequestHat(HatButton button, bool autoPick)
    {
        var id = selectedHatId = button.Item.id;
        var isNew = id != Player.CurrentHatId;
        avatar.SetHat(((HatItem)button.Item).item);
        // A hat that the player presses is put on if owned. One picked by the menu also needs the
        // selected outfit to be owned: previewing a locked outfit whose hat is owned gives true &&
        // (false || false), so the recorded hat stays.
        if (Crew.Owns(id) && (!autoPick || Crew.Owns(selectedOutfitId)))
            Player.SetCurrentHatId(selectedCharacterId, id);

        spawnedHatButtons.ForEach(hat => hat.Refresh(id, Selected.hatId));
        buyHatButton.SetButtonsState(button);
        if (!autoPick)
            AnswerClick(Crew.Owns(id) && isNew ? equipHatAudioEvent : defaultClickAudioEvent, characterCamera.SetHatCam);
    }

    private void AnswerClick(string audioEvent, Action setCamera)
    {
        setCamera();
        Sfx.PlayOn(audioEvent, Transform);
    }

    private void SelectAndOrderHatButton()
    {
        // The hat has been unlocked by the time its event arrives, so picking it again can now put
        // it on; sorting then moves it among the owned ones.
        Pick(spawnedHatButtons, selectedHatId);
        OrderHatButtons();
    }

    private void SelectAndOrderOutfitButtons()
    {
        // Recorded first, for RequestOutfit picks the recorded hat once the outfit is owned and
        // would otherwise bring back the previous one.
        Player.SetCurrentHatId(selectedCharacterId, Crew.HatOf(selectedOutfitId));
        Pick(spawnedOutfitButtons, selectedOutfitId);
    }

    /// <summary>Sorts the hats, then scrolls to wherever the selected one has gone.</summary>
    private void OrderHatButtons()
    {
        // OrderBy is stable, so hats on one shelf keep the catalogue's order: shelves 1, 0, 2, 0
        // put the second hat first, then the fourth, the first and the third. Places are given
        // from 0 upward, so a later move does not shift those already placed.
        foreach (var (place, button) in spawnedHatButtons.OrderBy(ShelfOf).Index())
            button.Transform.SiblingIndex = place;

        FocusHatItem();
    }

    private void FocusHatItem()
    {
        // Restarting through the field ends a scroll still under way, so that two do not pull at
        // the same view.
        if (GetHatButton(selectedHatId) is { } hat)
            RestartRoutine(ref hatScrolling, AutoScroll.To(hatScroll, hat.RectTransform, ScrollDuration, hatScrollCurve));
    }

    private void FocusCharacter()
    {
        if (GetCharacterButton(selectedCharacterId) is { RectTransform: var hero })
            RestartRoutine(ref characterScrolling, AutoScroll.To(characterScroll, hero, ScrollDuration, characterScrollCurve));
    }
}
