using AvatarPrice = Corlisk.AvatarCustomizationDatabase.Price;
using CurrencyType = Corlisk.Currencies.CurrencyType;

namespace Corlisk.Content;

// The rules for the catalogues, and for the references between them.
public static partial class ContentCheck
{
    private static WeaponList Armoury => WeaponList.Instance;
    private static AvatarCustomizationDatabase Avatar => AvatarCustomizationDatabase.Instance;
    private static IEnumerable<string> WeaponNames => Armoury.weaponDatas.Select(weapon => weapon.WeaponName);
    private static IEnumerable<string> HeroIds => Avatar.characterModelItems.Select(hero => hero.id);
    private static GameManager Flow => Assets.Load<GameManager>(nameof(GameManager))!;

    private static IEnumerable<string> Weapons() => [.. Ids(WeaponNames), .. Armoury.weaponDatas.SelectMany(Weapon)];

    private static IEnumerable<string> Weapon(WeaponList.WeaponData weapon) =>
    [
        .. Require(weapon.modelPreview is not null, $"{weapon.WeaponName} has no preview"),
        .. Require(weapon.stats is { rateOfFire: > 0, damage: >= 1, magSize: >= 1 }, $"{weapon.WeaponName} has a stat of 0"),
        .. Require(
            weapon is { currencyType: not CurrencyType.Unknown, price: >= 0, baseUpgradePrice: > 0, upgradePriceMultiplicator: > 0 },
            $"{weapon.WeaponName} lacks a price or its currency"),
        .. Wiring(weapon.weaponPrefab.Prototype.Owner),
    ];

    private static IEnumerable<string> WeaponSchedule()
    {
        if (Armoury.PlayerCohort is not { cohortItem: [{ unlockType: WeaponList.UnlockType.Level }, ..] } cohort)
            return ["the default cohort is missing or has no starting weapon"];

        var names = cohort.cohortItem.ConvertAll(item => item.weaponName);
        return
        [
            .. Listed("weapon", [.. names, cohort.sniperWeaponName], WeaponNames),
            .. Require(Ascend(Armoury.weaponUnlockLevels), "the unlock levels do not ascend"),
            .. Require(Armoury.weaponUnlockLevels.Count >= names.Count(Armoury.IsEarnedByPlaying), "there are too few unlock levels"),
            .. names.Where(name => Armoury.IsShopWeapon(name) && ShopCatalog.Instance.GetShopWeaponItemId(name) is null)
                .Select(name => $"the shop does not sell {name}"),
        ];
    }

    private static IEnumerable<string> Avatars() =>
    [
        .. Ids(Avatar.AllItems.Select(item => item.id)),
        .. Listed("hero", Avatar.outfitsItems.Select(outfit => outfit.item.Prototype.characterModelId), HeroIds),
        .. Avatar.characterModelItems.SelectMany(hero =>
            Listed($"outfit of {hero.id} named", [hero.item.defaultOutfitId], Avatar.GetOutfitItems(hero.id).Select(outfit => outfit.id))),
        .. Avatar.outfitsItems.Where(outfit => Avatar.GetHatItem(outfit.item.Prototype.defaultHat) is null)
            .Select(outfit => $"the default hat of {outfit.id} is not listed"),
        .. Avatar.outfitsItems.Where(outfit => outfit.gameplayPrefab is null).Select(outfit => $"{outfit.id} has no body for levels"),
        .. Avatar.AllItems.Where(item => !CanBeHad(item)).Select(item => $"{item.id} cannot be had for its price"),
    ];

    private static bool CanBeHad(AvatarCustomizationDatabase.Item item) => item.price.type switch
    {
        AvatarPrice.PriceType.InGameCurrency => item.price is { currency: not CurrencyType.Unknown, currencyAmount: > 0 },
        AvatarPrice.PriceType.Rewarded => item.price.rewardedCounter > 0,
        AvatarPrice.PriceType.SkinReward => Avatar.GetHat(item.id) is { } hat
            && Avatar.outfitsItems.Any(outfit => outfit.item.Prototype.defaultHat == hat),
        _ => true,
    };

    private static IEnumerable<string> HeroStats()
    {
        var table = CharacterStatsDatabase.Instance;
        return
        [
            .. Listed("stats for the hero", HeroIds, table.characterStats.Select(pair => pair.characterId)),
            .. table.characterStats.Where(pair => pair.stats.characterHealth <= 0).Select(pair => $"{pair.characterId} has no health"),
            .. Require(table.startReload.mult > 0 && table.maxReload.mult > 0, "a reload factor is not above 0"),
        ];
    }

    private static IEnumerable<string> Shop()
    {
        var shop = ShopCatalog.Instance;
        var contents = shop.bundleContentItems.ConvertAll(item => item.id);
        var bundles = shop.GetItemsOfType<BundleItem>();
        return
        [
            .. Ids(shop.shopItems.Select(item => item.id)),
            .. Ids(contents),
            .. Listed("bundle content", bundles.SelectMany(bundle => bundle.contentIds), contents),
            .. bundles.Where(bundle => !bundle.contentIds.Select(shop.GetBundleContentItem).OfType<BundleWeaponItem>().Any())
                .Select(bundle => $"{bundle.id} holds no weapon, so it would be hidden as bought"),
            .. shop.shopItems.Where(item => !IsPayable(item.price)).Select(item => $"{item.id} lacks a price, its currency or its refresh"),
        ];
    }

    /// <summary>The shop's countdown shows no days.</summary>
    private static bool IsPayable(ShopCatalog.Price price) =>
        price is { type: ShopCatalog.Price.PriceType.InGameCurrency, currency: not CurrencyType.Unknown, amount: > 0 }
            or { type: ShopCatalog.Price.PriceType.Rewarded, refreshDurationInMinutes: > 0 and < TimeSpan.MinutesPerDay };

    private static IEnumerable<string> ChestRoom()
    {
        var room = ChestRoomDatabase.Instance;
        return
        [
            .. Listed("hat", room.prizeHats, Avatar.hatsItems.Select(hat => hat.id)),
            .. Require(room.prizes.items.Sum(entry => entry.weight) > 0, "no prize has any weight"),
            .. room.prizes.items.Select(entry => entry.item)
                .Where(prize => prize.icon is null || prize.minAmout <= 0 || prize.maxAmout < prize.minAmout)
                .Select(prize => $"a prize of {prize.priceType} lacks its icon or its amounts"),
        ];
    }

    private static IEnumerable<string> CurrencyIcons() => new Currencies.CurrencyContainer().Values
        .Where(held => !CurrenciesData.Instance.currenciesData.Any(data => data.type == held.Type && data.icon is not null))
        .Select(held => $"{held.Type} has no icon");

    private static IEnumerable<string> Difficulty()
    {
        var table = LevelsDifficultyDatabase.Instance;
        return
        [
            .. table.opponentsDifficulty.Prepend(table.defaultDifficulty).Where(row => !row.IsValid)
                .Select(row => $"the row of index {row.levelIndex} has a multiplier that is not above 0"),
            .. Require(Ascend(table.opponentsDifficulty.Select(row => row.levelIndex)), "the rows do not ascend"),
        ];
    }

    private static IEnumerable<string> LevelTypes()
    {
        var table = LevelMetaDatabase.Instance;
        var levels = Flow.firstLoopLevels.Concat(Flow.levels).Select(level => level.LevelName).ToList();
        var bosses = table.levelBossData.Select(boss => boss.levelName).ToList();
        var finales = levels.Chunk(int.Max(1, CityProgression.LevelCountPerDistrict)).Select(district => district[^1]);
        return
        [
            .. Listed("level", [.. table.levelMetaData.Select(level => level.levelName), .. bosses], levels),
            .. Listed("boss colour for", finales, bosses),
            .. Require(table.moneyPerLevel > 0, "a level pays nothing"),
        ];
    }

    private static IEnumerable<string> Cities()
    {
        var cities = CityDatabase.Instance;
        var districts = cities.cityMaps.SelectMany(map => map.Prototype.districts);
        return
        [
            .. Require(cities.levelCountPerDistrict > 0, "a district has no levels"),
            .. Require(cities.cityMaps.Length > 0, "there are no maps"),
            .. Require(cities.cityMaps.All(map => map.Prototype.DistrictsCount > 0), "a city has no districts"),
            .. Require(cities.cityNames.Length >= cities.cityMaps.Length && cities.opponentFamilyNames.Length > 0, "names are missing"),
            .. districts
                .Where(district => district.districtObject?.FindAllInChildren<MapLevelToken>().Count != cities.levelCountPerDistrict)
                .Select(district => $"{district.name} does not have a token for each level"),
        ];
    }

    private static IEnumerable<string> NewPlayer() =>
        Listed("hero", [Assets.Load<PlayerState>(nameof(PlayerState))!.startingCharacterId], HeroIds);
}
