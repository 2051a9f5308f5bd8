/*
 * Builds one mutable record per hero id, at level 1 and in the catalogue's default clothes, then
 * lets stored strings overwrite those records. ApplySerializedData finds the record by the id in
 * the string, reads the rest into it in place, and checks level, outfit and hat in turn against
 * the catalogue. The catalogue must be ready before construction, because the field initializer
 * looks up defaults for each id.
 */
namespace Corlisk;

/// <summary>The player's record of every hero, in catalogue order.</summary>
public sealed class CharactersProgression(IEnumerable<string> characterIds)
{
    private readonly List<CharacterProgression> characterLevels = [.. characterIds.Select(NewRecord)];

    /// <summary>
    /// The array is a new one at each call, but its records are the live ones, so changing one
    /// changes the profile.
    /// </summary>
    public CharacterProgression[] CharacterLevels => [.. characterLevels];

    private static AvatarCustomizationDatabase Catalogue => AvatarCustomizationDatabase.Instance;

    /// <summary>
    /// Null for an id that was not in the list given at construction.
    /// </summary>
    public CharacterProgression? GetCharacterProgression(string characterId)
    {
        foreach (var record in characterLevels)
        {
            if (record.characterId == characterId)
                return record;
        }

        return null;
    }

    /// <summary>Saves nothing: the menu does, with the payment.</summary>
    public void AddLevel(string characterId) => GetCharacterProgression(characterId)?.AddLevel();

    /// <summary>
    /// Throws for an unknown hero, where AddLevel does nothing.
    /// </summary>
    public void SetCharacterHat(string characterId, string hatId) => GetCharacterProgression(characterId)!.SetCharacterHat(hatId);

    public void SetCharacterOutfit(string characterId, string outfitId) =>
        GetCharacterProgression(characterId)!.SetCharacterOutfit(outfitId);

    /// <summary>Applies one stored record. What the catalogue no longer has falls back to the hero's defaults.</summary>
    public void ApplySerializedData(string serialized)
    {
        if (GetCharacterProgression(CharacterProgression.RetrieveItemIdFromSerialized(serialized)) is not { } record)
            return;

        // Built afresh because Unserialize overwrites the record in place, and the fallbacks must
        // not come from stored values.
        var defaults = NewRecord(record.characterId);
        record.Unserialize(serialized);
        if (record.level < 1)
            record.level = SaveManager.Drop($"level of {record.characterId}", record.level, defaults.level);
        // An outfit must belong to this hero, while a hat need only exist in the catalogue.
        if (!Catalogue.GetOutfitItems(record.characterId).Any(outfit => outfit.id == record.outfitId))
            record.outfitId = SaveManager.Drop($"outfit of {record.characterId}", record.outfitId, defaults.outfitId);
        if (Catalogue.GetHat(record.hatId) is null)
            record.hatId = SaveManager.Drop($"hat of {record.characterId}", record.hatId, defaults.hatId);
    }

    /// <summary>
    /// The default hat hangs on the default outfit, so the outfit is resolved first. A gap in the
    /// catalogue throws here.
    /// </summary>
    private static CharacterProgression NewRecord(string characterId)
    {
        var outfitId = Catalogue.GetPlayerCharacterModel(characterId)!.item.defaultOutfitId;
        var hat = Catalogue.GetOutfit(outfitId)!.Prototype.defaultHat;
        return new CharacterProgression(characterId, outfitId, Catalogue.GetHatItem(hat)!.id);
    }

    /// <summary>A hero's level and clothes, stored as "id:level:outfit:hat".</summary>
    public sealed class CharacterProgression(string characterId, string outfitId, string hatId) : ISerializableObject
    {
        public const string InvalidItemId = "InvalidItemId";

        public readonly string characterId = characterId;
        public int level = 1;
        public string outfitId = outfitId;
        public string hatId = hatId;

        public static string RetrieveItemIdFromSerialized(string serialized)
        {
            Serializer.Unserialize(serialized, out var read, InvalidItemId);
            return (string)read[0];
        }

        public string Serialize() => Serializer.Serialize(characterId, level, outfitId, hatId);

        public void Unserialize(string data)
        {
            // The order must match Serialize: "x:3:o:h" gives level 3 from index 1. Index 0, the
            // id, is skipped because it is fixed.
            Serializer.Unserialize(data, out var read, characterId, level, outfitId, hatId);
            level = (int)read[1];
            outfitId = (string)read[2];
            hatId = (string)read[3];
        }

        public void AddLevel() => level++;

        public void SetLevel(int value) => level = value;

        public void SetCharacterHat(string id) => hatId = id;

        public void SetCharacterOutfit(string id) => outfitId = id;
    }
}
