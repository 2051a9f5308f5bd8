namespace Corlisk;

/// <summary>The chest room's prizes, and the cooldowns, in levels, that space out its keys.</summary>
public sealed class ChestRoomDatabase : GlobalSettings<ChestRoomDatabase>
{
    /// <summary>So long ago that every cooldown has run out.</summary>
    private const int NeverStarted = -100;

    private const SaveManager.ValueType NoFlag = (SaveManager.ValueType)(-1);

    private static readonly CohortVariableBool chestRoomEnabled = new("ChestRoomEnabled", false);

    /// <summary>The ids of the hats offered as the big prize, in order of preference.</summary>
    public List<string> prizeHats = [];
    public WeightedRandom<ChestRoomPrize> prizes = new();

    private readonly CohortVariableInt chestRoomMinLevel = new("ChestRoomMinLevel", 4);
    private readonly CohortVariableInt cooldownKeySeen = new("ChestRoomCooldownKeySeen", 2);
    private readonly CohortVariableInt cooldownKeyTaken = new("ChestRoomCooldownKeyTaken", 4);
    private readonly CohortVariableInt cooldownKeyChestOpen = new("ChestRoomCooldownChestOpen", 4);

    public enum CooldownType { KeySeen, KeyTaken, ChestOpen }

    public static bool IsChestRoomEnabled => chestRoomEnabled.Get;

    public int ChestRoomMinLevel => chestRoomMinLevel.Get;
    public int CooldownKeySeen => cooldownKeySeen.Get;
    public int CooldownKeyTaken => cooldownKeyTaken.Get;
    public int CooldownKeyChestOpen => cooldownKeyChestOpen.Get;

    public static SaveManager.ValueType ConvertCooldownToSaveFlag(CooldownType type) => type switch
    {
        CooldownType.KeySeen => SaveManager.ValueType.KeyLastLevelSaw,
        CooldownType.KeyTaken => SaveManager.ValueType.KeyLastLevelShot,
        CooldownType.ChestOpen => SaveManager.ValueType.ChestRoomLevelOpenned,
        _ => NoFlag,
    };

    /// <summary>The level at which a cooldown last started.</summary>
    public static int GetLastLevelIndexForCooldown(CooldownType type)
    {
        if (!Enum.IsDefined(type))
            return 0;

        var level = SaveManager.GetFlagValueInt(ConvertCooldownToSaveFlag(type), -1);
        return level < 0 ? NeverStarted : level;
    }

    public static void SaveValue(CooldownType type, int value, bool triggerSave)
    {
        if (Enum.IsDefined(type))
            SaveManager.SetFlag(ConvertCooldownToSaveFlag(type), value, triggerSave);
    }

    public int RetrieveLevelCountForCooldown(CooldownType type) => type switch
    {
        CooldownType.KeySeen => CooldownKeySeen,
        CooldownType.KeyTaken => CooldownKeyTaken,
        CooldownType.ChestOpen => CooldownKeyChestOpen,
        _ => -1,
    };

    public ChestRoomPrize? RetrievePrizeRandom() => prizes.RetrieveWithRand();

    /// <summary>The first prize hat that the player lacks and that does not come with an outfit; null when none is left.</summary>
    public AvatarCustomizationDatabase.HatItem? GetHatPrize() => GetAllHatPrizes().Find(hat =>
        hat.price.type != AvatarCustomizationDatabase.Price.PriceType.SkinReward
        && PlayerState.Instance.CurrentCustomizationProgression.GetItemProgression(hat.id) is { IsAvailable: false });

    public List<AvatarCustomizationDatabase.HatItem> GetAllHatPrizes()
    {
        var hats = new List<AvatarCustomizationDatabase.HatItem>();
        foreach (var id in prizeHats)
        {
            if (AvatarCustomizationDatabase.Instance.GetHatItem(id) is { } hat)
                hats.Add(hat);
            else
                Journal.Error($"Unable to offer the prize hat {id} (UnknownId)");
        }

        return hats;
    }

    /// <summary>An ordinary prize: an amount between two bounds.</summary>
    public sealed class ChestRoomPrize
    {
        public PriceType priceType;
        public int minAmout;
        public int maxAmout;
        public Sprite? icon;

        public enum PriceType { Dollars, Gold, HealthKit }
    }
}
