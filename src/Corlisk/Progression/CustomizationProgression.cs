using PriceType = Corlisk.AvatarCustomizationDatabase.Price.PriceType;

namespace Corlisk;

/// <summary>Which heroes, hats and outfits the player has, and the ads left to watch for the rewarded ones.</summary>
public sealed class CustomizationProgression
{
    private readonly List<ItemProgression> itemsProgression = [.. AvatarCustomizationDatabase.Instance.AllItems.Select(NewRecord)];

    /// <summary>Saves hold these names, so the first keeps its misspelling.</summary>
    public enum ItemProgressionState { Avalaible, Locked }

    public ItemProgression[] Progression => [.. itemsProgression];

    public ItemProgression? GetItemProgression(string id)
    {
        var record = itemsProgression.Find(item => item.ItemId == id);
        if (record is null)
            Journal.Error($"No matching item progression found for id '{id}'");
        return record;
    }

    /// <summary>Applies one stored record. An item that has become free since it was stored is not locked again.</summary>
    public void ApplySerializedData(string serialized)
    {
        var id = ItemProgression.RetrieveItemIdFromSerialized(serialized);
        if (id == ItemProgression.InvalidItemId || GetItemProgression(id) is not { } record)
            return;

        record.Unserialize(serialized);
        if (AvatarCustomizationDatabase.Instance.AllItems.First(item => item.id == id).price.type == PriceType.Free)
            record.SetProgressionState(ItemProgressionState.Avalaible);
    }

    private static ItemProgression NewRecord(AvatarCustomizationDatabase.Item item)
    {
        var record = new ItemProgression(ItemProgressionState.Locked, item.id);
        if (item.price.type == PriceType.Free)
            record.SetProgressionState(ItemProgressionState.Avalaible);
        else if (item.price.type == PriceType.Rewarded)
            record.SetRewardedPrice(item.price.rewardedCounter);
        return record;
    }

    /// <summary>What the player has of one item, stored as "id:state:ads left".</summary>
    public sealed class ItemProgression(ItemProgressionState itemProgressionState, string itemId) : ISerializableObject
    {
        public const string InvalidItemId = CharactersProgression.CharacterProgression.InvalidItemId;

        private ItemProgressionState progressionState = itemProgressionState;
        private int remainingRewarded = 3;

        public ItemProgressionState ProgressionState => progressionState;
        public string ItemId => itemId;
        public int RemainingRewarded => remainingRewarded;
        public bool IsAvailable => progressionState == ItemProgressionState.Avalaible;

        public static string RetrieveItemIdFromSerialized(string serialized) =>
            CharactersProgression.CharacterProgression.RetrieveItemIdFromSerialized(serialized);

        public string Serialize() => Serializer.Serialize(itemId, progressionState, remainingRewarded);

        /// <summary>The smaller count of ads wins, so that a changed price never sets the player back.</summary>
        public void Unserialize(string data)
        {
            Serializer.Unserialize(data, out var read, itemId, progressionState, remainingRewarded);
            var state = (ItemProgressionState)read[1];
            progressionState = Enum.IsDefined(state) ? state : SaveManager.Drop($"state of {itemId}", state, progressionState);
            var count = (int)read[2];
            remainingRewarded = count >= 0
                ? int.Min(remainingRewarded, count)
                : SaveManager.Drop($"ads left of {itemId}", count, remainingRewarded);
        }

        public void SetRewardedPrice(int count) => remainingRewarded = count;

        public void SetProgressionState(ItemProgressionState state)
        {
            progressionState = state;
            if (IsAvailable)
                remainingRewarded = 0;
        }

        /// <summary>Counts a watched ad. The last one makes the item available.</summary>
        public void DecreaseRemainingRewarded()
        {
            if (remainingRewarded > 1)
                remainingRewarded--;
            else
                SetProgressionState(ItemProgressionState.Avalaible);
        }

        public bool CheckItemUnlocked() => remainingRewarded <= 0;
    }
}
