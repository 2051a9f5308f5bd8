namespace Corlisk;

/// <summary>The catalogue of heroes, outfits and hats, each in the order in which the menus list them.</summary>
public sealed class AvatarCustomizationDatabase : GlobalSettings<AvatarCustomizationDatabase>
{
    public HatItem[] hatsItems = [];
    public OutfitItem[] outfitsItems = [];
    public CharacterModelItem[] characterModelItems = [];

    /// <summary>Every entry: heroes, then hats, then outfits.</summary>
    public IEnumerable<Item> AllItems => [.. characterModelItems, .. hatsItems, .. outfitsItems];

    public HatItem[] GetHatItems() => hatsItems;

    public OutfitItem[] GetOutfitItems() => outfitsItems;

    public CharacterModelItem[] GetCharacterModelItems() => characterModelItems;

    public CharacterModelItem[] GetPlayerCharacterModelItems() => characterModelItems;

    public Template<Hat>[] GetHats() => Array.ConvertAll(hatsItems, hat => hat.item);

    public PlayerCharacterModel[] GetPlayableCharacterModels() => Array.ConvertAll(characterModelItems, character => character.item);

    public Template<Outfit>[] GetOutfits(string characterModelId) =>
        Array.ConvertAll(GetOutfitItems(characterModelId), outfit => outfit.item);

    public OutfitItem[] GetOutfitItems(string characterModelId) =>
        Array.FindAll(outfitsItems, outfit => outfit.item.Prototype.characterModelId == characterModelId);

    public Template<Hat>? GetHat(string hatId) => GetHatItem(hatId)?.item;

    public HatItem? GetHatItem(Template<Hat>? hat) => Array.Find(hatsItems, entry => entry.item == hat);

    public HatItem? GetHatItem(string hatId) => Array.Find(hatsItems, entry => entry.id == hatId);

    public Template<Outfit>? GetOutfit(string outfitId) => GetOutfitItem(outfitId)?.item;

    public OutfitItem? GetOutfitItem(Template<Outfit> outfit) => Array.Find(outfitsItems, entry => entry.item == outfit);

    public OutfitItem? GetOutfitItem(string outfitId) =>
        Expect(Array.Find(outfitsItems, entry => entry.id == outfitId), $"No OutfitItem for the outfit ID {outfitId}");

    public CharacterModelItem? GetPlayerCharacterModel(string id) =>
        Expect(Array.Find(characterModelItems, entry => entry.id == id), $"No character model found for id {id}");

    /// <summary>The first hero with an outfit that comes with the hat.</summary>
    public PlayerCharacterModel? GetHatBlockingCharacter(string hatId)
    {
        var hat = GetHat(hatId);
        var owner = Array.Find(characterModelItems, entry => GetOutfits(entry.id).Any(outfit => outfit.Prototype.defaultHat == hat));
        return Expect(owner, $"No character seems to have hat id '{hatId}' as default hat")?.item;
    }

    private static T? Expect<T>(T? found, string error) where T : Item
    {
        if (found is null)
            Journal.Error(error);
        return found;
    }

    /// <summary>How an item is obtained.</summary>
    public sealed class Price
    {
        public PriceType type;
        public Currencies.CurrencyType currency;
        public int currencyAmount;

        /// <summary>The ads to watch for a rewarded item.</summary>
        public int rewardedCounter;

        /// <summary>A skin reward is a hat that comes with an outfit.</summary>
        public enum PriceType { Free = 0, InGameCurrency = 2, Rewarded = 3, SkinReward = 4 }
    }

    /// <summary>What every entry has. Saves refer to it by its id.</summary>
    public abstract class Item
    {
        public string id = "";
        public Sprite? icon;
        public Price price = new();
    }

    /// <summary>An entry with its model.</summary>
    public abstract class ItemDataContainer<T> : Item where T : class
    {
        public T item = null!;
    }

    /// <summary>A hero.</summary>
    public sealed class CharacterModelItem : ItemDataContainer<PlayerCharacterModel>;

    /// <summary>A hat.</summary>
    public sealed class HatItem : ItemDataContainer<Template<Hat>>;

    /// <summary>An outfit: its item is the body in the menus, its gameplay prefab the body in levels.</summary>
    public sealed class OutfitItem : ItemDataContainer<Template<Outfit>>
    {
        public Template<PlayerGameplayModel> gameplayPrefab = null!;
    }
}
