/*
 * Gathers the lookups that the tab's buttons and displays share. It keeps no state of its own:
 * each call reads the current databases and player records, and the ownership, level and payment
 * checks build on Record, Stats and Progress.
 */
using static Corlisk.AvatarCustomizationDatabase;

namespace Corlisk;

/// <summary>What the character tab asks of the catalogue and of the player's records.</summary>
internal static class Crew
{
    public const SaveManager.SaveFlags Wardrobe =
        SaveManager.SaveFlags.CustomizationProgression | SaveManager.SaveFlags.CharacterProgression;
    public const SaveManager.SaveFlags Purchase = Wardrobe | SaveManager.SaveFlags.Currencies;

    public static AvatarCustomizationDatabase Catalogue => AvatarCustomizationDatabase.Instance;

    /// <summary>
    /// The id must have a record, since callers read the result without a null check.
    /// </summary>
    public static CharactersProgression.CharacterProgression Record(string characterId) =>
        PlayerState.Instance.CurrentCharactersProgression.GetCharacterProgression(characterId)!;

    public static CharacterStats Stats(string characterId) => CharacterStatsDatabase.Instance.GetCharacterStats(characterId)!;

    public static CustomizationProgression.ItemProgression Progress(string itemId) =>
        PlayerState.Instance.CurrentCustomizationProgression.GetItemProgression(itemId)!;

    public static bool Owns(string itemId) => Progress(itemId).IsAvailable;

    public static void Unlock(string itemId) =>
        Progress(itemId).SetProgressionState(CustomizationProgression.ItemProgressionState.Avalaible);

    /// <summary>The id of the hat that comes with an outfit.</summary>
    public static string HatOf(string outfitId) => Catalogue.GetHatItem(Catalogue.GetOutfit(outfitId)!.Prototype.defaultHat)!.id;

    /// <summary>
    /// A saved level above the maximum also counts as the maximum.
    /// </summary>
    public static bool IsAtMaxLevel(string characterId) => Record(characterId).level >= Stats(characterId).GetMaxUpgradeLevel();

    /// <summary>
    /// A hero's id is also looked up as an item id. The cost is asked for only once the hero is
    /// known to be owned and below the top level.
    /// </summary>
    public static bool CanPayUpgrade(string characterId) => Owns(characterId) && !IsAtMaxLevel(characterId)
        && PlayerState.Instance.CanPay(PlayerState.Instance.GetCharacterUpgradeCost(characterId), Currencies.CurrencyType.Dollars);

    public static void ShowPrice(Price price, Label amount, Image currency)
    {
        amount.Text = $"{price.currencyAmount}";
        currency.Sprite = CurrenciesData.Instance.RetrieveCurrencyData(price.currency).icon;
    }

    /// <summary>
    /// Without an analytics manager nothing happens, and the event is not even built.
    /// </summary>
    public static void Report(string designEvent, int value = 0) =>
        GameAnalyticsManager.Existing?.CustomEvent(AnalyticsEvents.DesignEvent(designEvent, value));
}
