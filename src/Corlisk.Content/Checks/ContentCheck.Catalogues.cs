/*
 * Holds the rules for weapons, avatar items, hero stats, the shop, the chest room, currencies,
 * levels, cities, opponents and daily gifts, and for the names by which these tables refer to one
 * another. The rule methods read the catalogue singletons or loaded assets and return what is
 * wrong as a sequence of Problem, so one run can report several faults together. Small predicates
 * such as IsArmed, CanBeHad and IsPayable decide a single entry, and the rule around them words
 * the message and attaches the entry and often the field. The rules pass nothing to each other and
 * can run in any order.
 */
using AvatarPrice = Corlisk.AvatarCustomizationDatabase.Price;
using CurrencyType = Corlisk.Currencies.CurrencyType;

namespace Corlisk.Content;

// The rules for the catalogues, and for the references between them.
public static partial class ContentCheck
{
    private static WeaponList Armoury => WeaponList.Instance;
    private static AvatarCustomizationDatabase Avatar => AvatarCustomizationDatabase.Instance;
    /// <summary>
    /// A lazy query, walked again by whoever enumerates it, so it follows the list as it stands at
    /// that moment.
    /// </summary>
    private static IEnumerable<string> WeaponNames => Armoury.weaponDatas.Select(weapon => weapon.WeaponName);
    private static IEnumerable<string> HeroIds => Avatar.characterModelItems.Select(hero => hero.id);
    /// <summary>
    /// Asks Assets again on each read; Flows therefore keeps the result in a local, so that its
    /// checks all judge one object.
    /// </summary>
    private static GameManager Flow => Assets.Load<GameManager>(nameof(GameManager))!;

    /// <summary>
    /// Judges the names as a set first, then each weapon alone, so a fault in the names does not
    /// hide faults in the weapons.
    /// </summary>
    private static IEnumerable<Problem> Weapons() => [.. Ids(Armoury.weaponDatas, weapon => weapon.WeaponName), .. Armoury.weaponDatas.SelectMany(Weapon)];

    /// <summary>
    /// The base stats and the upgraded stats are judged apart, since the range of levels starts at
    /// 1. Take(1) reports the first bad level alone: with five levels and a rate of fire that
    /// reaches 0 at level 3 and stays there, levels 3, 4 and 5 fail but only 3 is named. A maximum
    /// level of 0 gives an empty range and no report. A price of 0 passes, while the base upgrade
    /// price and its multiplier must be above 0.
    /// </summary>
    private static IEnumerable<Problem> Weapon(WeaponList.WeaponData weapon) =>
    [
        .. Require(weapon.modelPreview is not null, $"{weapon.WeaponName} has no preview", weapon),
        .. Require(weapon.stats is { rateOfFire: > 0, damage: >= 1, magSize: >= 1 }, $"{weapon.WeaponName} needs a rate of fire above 0, and a damage and a magazine of at least 1", weapon, "stats"),
        .. Enumerable.Range(1, weapon.stats.GetMaxUpgradeLevel()).Where(level => !IsArmed(weapon.stats, level)).Take(1)
            .Select(level => new Problem(
                $"{weapon.WeaponName}'s upgrades leave it at level {level} with a rate of fire of 0 or less, or a damage or a magazine below 1",
                weapon,
                "stats")),
        .. Require(
            weapon is { currencyType: not CurrencyType.Unknown, price: >= 0, baseUpgradePrice: > 0, upgradePriceMultiplicator: > 0 },
            $"{weapon.WeaponName} lacks a price or its currency",
            weapon),
        .. Wiring(weapon.weaponPrefab.Prototype.Owner),
    ];

    /// <summary>An empty magazine that can never be filled left the hero with nothing to fire, for good.</summary>
    private static bool IsArmed(WeaponStats stats, int level) =>
        stats.GetCurrentRateOfFire(level) > 0 && stats.GetCurrentDamage(level) >= 1 && stats.GetCurrentMagSize(level) >= 1;

    /// <summary>
    /// Checks the default cohort against the armoury, the unlock levels and the shop.
    /// </summary>
    private static IEnumerable<Problem> WeaponSchedule()
    {
        // The list pattern asks for at least one item and looks at the first only, which must
        // unlock by level. The rules below all need the cohort, so its absence ends the method
        // with this single problem.
        if (Armoury.PlayerCohort is not { cohortItem: [{ unlockType: WeaponList.UnlockType.Level }, ..] } cohort)
            return [new("the default cohort is missing or has no starting weapon", Armoury, "weaponCohorts")];

        // The sniper weapon is left out of this list. It is added below only for the check that
        // the armoury knows the name, so it counts neither toward the unlock levels needed nor
        // toward the weapons looked up in the shop.
        var names = cohort.cohortItem.ConvertAll(item => item.weaponName);
        // There may be more unlock levels than earned weapons, but not fewer: six names of which
        // four are earned by playing need at least four levels. The shop rule yields plain
        // strings, which convert to Problem and carry no object to point at.
        return
        [
            .. Listed("weapon", [.. names, cohort.sniperWeaponName], WeaponNames),
            .. Require(Ascend(Armoury.weaponUnlockLevels), "the unlock levels do not ascend", Armoury, "weaponUnlockLevels"),
            .. Require(
                Armoury.weaponUnlockLevels.Count >= names.Count(Armoury.IsEarnedByPlaying),
                "there are too few unlock levels",
                Armoury,
                "weaponUnlockLevels"),
            .. names.Where(name => Armoury.IsShopWeapon(name) && ShopCatalog.Instance.GetShopWeaponItemId(name) is null)
                .Select(name => $"the shop does not sell {name}"),
        ];
    }

    /// <summary>
    /// A hero's default outfit is sought among the outfits of that same hero, so naming another
    /// hero's outfit is a fault even though the outfit exists. Each remaining rule filters the
    /// items and makes one problem per offender, so one outfit can appear under several rules.
    /// </summary>
    private static IEnumerable<Problem> Avatars() =>
    [
        .. Ids(Avatar.AllItems, item => item.id),
        .. Listed("hero", Avatar.outfitsItems.Select(outfit => outfit.item.Prototype.characterModelId), HeroIds),
        .. Avatar.characterModelItems.SelectMany(hero =>
            Listed($"outfit of {hero.id} named", [hero.item.defaultOutfitId], Avatar.GetOutfitItems(hero.id).Select(outfit => outfit.id))),
        .. Avatar.outfitsItems.Where(outfit => Avatar.GetHatItem(outfit.item.Prototype.defaultHat) is null)
            .Select(outfit => new Problem($"the default hat of {outfit.id} is not listed", outfit)),
        .. Avatar.outfitsItems.Where(outfit => outfit.gameplayPrefab is null)
            .Select(outfit => new Problem($"{outfit.id} has no body for levels", outfit)),
        .. Avatar.AllItems.Where(item => !CanBeHad(item)).Select(item => new Problem($"{item.id} cannot be had for its price", item, "price")),
    ];

    /// <summary>
    /// Decides by the type of price. An in-game price needs a known currency and an amount above 0,
    /// and a rewarded one a counter above 0. A skin reward must be a hat that some outfit wears by
    /// default, since the item's id is looked up as a hat; with no such hat it fails. Other types
    /// pass unchecked, so a new type that needs data must get its own case here.
    /// </summary>
    private static bool CanBeHad(AvatarCustomizationDatabase.Item item) => item.price.type switch
    {
        AvatarPrice.PriceType.InGameCurrency => item.price is { currency: not CurrencyType.Unknown, currencyAmount: > 0 },
        AvatarPrice.PriceType.Rewarded => item.price.rewardedCounter > 0,
        AvatarPrice.PriceType.SkinReward => Avatar.GetHat(item.id) is { } hat
            && Avatar.outfitsItems.Any(outfit => outfit.item.Prototype.defaultHat == hat),
        _ => true,
    };

    /// <summary>
    /// The check runs from heroes to stats: a hero without a row is reported, but a row for an
    /// unknown hero is not. Starting health has its own rule because the upgrade range begins at 1.
    /// For each hero only the first failing level is named, as later ones often fail for the same
    /// cause.
    /// </summary>
    private static IEnumerable<Problem> HeroStats()
    {
        var table = CharacterStatsDatabase.Instance;
        return
        [
            .. Listed("stats for the hero", HeroIds, table.characterStats.Select(pair => pair.characterId)),
            .. table.characterStats.Where(pair => pair.stats.characterHealth <= 0)
                .Select(pair => new Problem($"{pair.characterId} has no health", pair, "stats")),
            .. table.characterStats.SelectMany(pair => Enumerable.Range(1, pair.stats.GetMaxUpgradeLevel())
                .Where(level => !IsHale(pair.stats, level)).Take(1)
                .Select(level => new Problem(
                    $"{pair.characterId}'s upgrades leave him at level {level} with no health, or a reload speed that is no number",
                    pair,
                    "stats"))),
            .. Require(table.startReload.mult > 0 && table.maxReload.mult > 0, "a reload factor is not above 0", table),
        ];
    }

    /// <summary>
    /// A hero of no health cannot stay in a fight, and a reload speed that is no number makes every reload and the crew's screen
    /// one too.
    /// </summary>
    private static bool IsHale(CharacterStats stats, int level) =>
        stats.GetCurrentHealth(level) > 0 && float.IsFinite(stats.GetCurrentReloadSpeed(level));

    /// <summary>
    /// IsPayable accepts two types of price only, so any other type is reported here, unlike in
    /// CanBeHad. A rewarded item's refresh must lie strictly between 0 and 1440 minutes: 1439
    /// passes and 1440 does not.
    /// </summary>
    private static IEnumerable<Problem> Shop()
    {
        var shop = ShopCatalog.Instance;
        var contents = shop.bundleContentItems.ConvertAll(item => item.id);
        var bundles = shop.GetItemsOfType<BundleItem>();
        // OfType drops both missing content and content that is not a weapon. A bundle whose only
        // content id is unknown is therefore reported twice, once for the id and once for holding
        // no weapon.
        return
        [
            .. Ids(shop.shopItems, item => item.id),
            .. Ids(shop.bundleContentItems, item => item.id),
            .. Listed("bundle content", bundles.SelectMany(bundle => bundle.contentIds), contents),
            .. bundles.Where(bundle => !bundle.contentIds.Select(shop.GetBundleContentItem).OfType<BundleWeaponItem>().Any())
                .Select(bundle => new Problem($"{bundle.id} holds no weapon, so it would be hidden as bought", bundle, "contentIds")),
            .. shop.shopItems.Where(item => !IsPayable(item.price))
                .Select(item => new Problem($"{item.id} lacks a price, its currency or its refresh", item, "price")),
        ];
    }

    /// <summary>The shop's countdown shows no days.</summary>
    private static bool IsPayable(ShopCatalog.Price price) =>
        price is { type: ShopCatalog.Price.PriceType.InGameCurrency, currency: not CurrencyType.Unknown, amount: > 0 }
            or { type: ShopCatalog.Price.PriceType.Rewarded, refreshDurationInMinutes: > 0 and < TimeSpan.MinutesPerDay };

    /// <summary>
    /// The sum and the single weights need separate rules: weights of 5 and -2 add up to 3, which
    /// passes the first rule, and only the second finds the -2. A prize's least amount must be
    /// above 0 and its greatest no smaller, so equal amounts are allowed.
    /// </summary>
    private static IEnumerable<Problem> ChestRoom()
    {
        var room = ChestRoomDatabase.Instance;
        return
        [
            .. Listed("hat", room.prizeHats, Avatar.hatsItems.Select(hat => hat.id)),
            .. Require(room.prizes.items.Sum(entry => entry.weight) > 0, "no prize has any weight", room, "prizes"),

            // The draw walks the running sum of the weights: one below 0 takes its share from the prizes after it.
            .. room.prizes.items.Where(entry => entry.weight < 0)
                .Select(entry => new Problem($"a prize of {entry.item.priceType} has a weight below 0", entry)),
            .. room.prizes.items.Select(entry => entry.item)
                .Where(prize => prize.icon is null || prize.minAmout <= 0 || prize.maxAmout < prize.minAmout)
                .Select(prize => new Problem($"a prize of {prize.priceType} lacks its icon or its amounts", prize)),
        ];
    }

    /// <remarks>A loop rather than a query over the held values, which are structs: its code was compiled on the way to the first frame.</remarks>
    private static IEnumerable<Problem> CurrencyIcons()
    {
        // The new container serves only to list the currency types; the amounts in it are not
        // looked at. Being an iterator, the method does nothing until its result is enumerated.
        foreach (var held in new Currencies.CurrencyContainer().Values)
        {
            // The type and the icon must match in the same entry, so a currency with no entry and
            // one whose entry lacks an icon give the same problem.
            if (!CurrenciesData.Instance.currenciesData.Any(data => data.type == held.Type && data.icon is not null))
                yield return new Problem($"{held.Type} has no icon", CurrenciesData.Instance);
        }
    }

    /// <summary>
    /// The default row stands outside the list and is checked on its own. The order of the rows is
    /// judged by their level index, not by their multipliers.
    /// </summary>
    private static IEnumerable<Problem> Difficulty()
    {
        var table = LevelsDifficultyDatabase.Instance;
        return
        [
            .. Require(table.defaultDifficulty.IsValid, "the default row has a multiplier that is not above 0", table, "defaultDifficulty"),
            .. Each(
                table.opponentsDifficulty,
                row => row.IsValid,
                row => $"the row of index {row.levelIndex} has a multiplier that is not above 0",
                table,
                "opponentsDifficulty"),
            .. Require(Ascend(table.opponentsDifficulty.Select(row => row.levelIndex)), "the rows do not ascend", table, "opponentsDifficulty"),
        ];
    }

    /// <remarks>Loops rather than queries over the levels and the rows, which are structs: their code was compiled on the way to the first frame.</remarks>
    private static IEnumerable<Problem> LevelTypes()
    {
        var table = LevelMetaDatabase.Instance;
        // Sized for both lists together, so that it need not grow while it is filled.
        var levels = new List<string>(Flow.firstLoopLevels.Length + Flow.levels.Length);
        // The first-loop levels must go in before the others, because the districts below are cut
        // from this list by position.
        foreach (var level in Flow.firstLoopLevels)
            levels.Add(level.LevelName);
        foreach (var level in Flow.levels)
            levels.Add(level.LevelName);

        var bosses = new List<string>(table.levelBossData.Length);
        foreach (var boss in table.levelBossData)
            bosses.Add(boss.levelName);

        var described = new List<string>(table.levelMetaData.Length);
        foreach (var level in table.levelMetaData)
            described.Add(level.levelName);

        // Cuts the levels into districts and takes the last of each. Seven levels at three to a
        // district give 1-3, 4-6 and 7, so the finales are 3, 6 and 7: a short last district
        // counts too. Chunk throws on a size below 1, which the int.Max prevents.
        var finales = levels.Chunk(int.Max(1, CityProgression.LevelCountPerDistrict)).Select(district => district[^1]);
        // The rows of both tables must name known levels. In the other direction only the finales
        // are held to a boss row, so a level without a row in levelMetaData is not reported.
        return
        [
            .. Unlisted(described, levels, table, "levelMetaData"),
            .. Unlisted(bosses, levels, table, "levelBossData"),
            .. Listed("boss colour for", finales, bosses),
            .. Require(table.moneyPerLevel > 0, "a level pays nothing", table, "moneyPerLevel"),
        ];
    }

    private static IEnumerable<Problem> Cities()
    {
        var cities = CityDatabase.Instance;
        // A lazy query, so the maps are opened only when the last rule below walks it.
        var districts = cities.cityMaps.SelectMany(map => map.Prototype.districts);
        // All is true of an empty list, hence the separate rule that there are maps. A district
        // with no districtObject yields a null count, which differs from any number, so it is
        // reported just like one with too many or too few tokens.
        return
        [
            .. Require(cities.levelCountPerDistrict > 0, "a district has no levels", cities, "levelCountPerDistrict"),
            .. Require(cities.cityMaps.Length > 0, "there are no maps", cities, "cityMaps"),
            .. Require(cities.cityMaps.All(map => map.Prototype.DistrictsCount > 0), "a city has no districts", cities, "cityMaps"),
            .. Require(
                cities.cityNames.Length >= cities.cityMaps.Length && cities.opponentFamilyNames.Length > 0, "names are missing", cities),
            .. districts
                .Where(district => district.districtObject?.FindAllInChildren<MapLevelToken>().Count != cities.levelCountPerDistrict)
                .Select(district => new Problem($"{district.name} does not have a token for each level", district)),
        ];
    }

    /// <summary>
    /// The pattern "is var player" only names the loaded state for use in the test and in the
    /// message. The id must match a hero's exactly, case included.
    /// </summary>
    private static IEnumerable<Problem> NewPlayer() =>
        Assets.Load<PlayerState>(nameof(PlayerState))! is var player && HeroIds.Contains(player.startingCharacterId) ? []
        : [new($"there is no hero '{player.startingCharacterId}'", player, nameof(player.startingCharacterId))];

    /// <summary>
    /// Every level needs the table, and each kind of opponent his row in it. One who cannot be killed or never reaches his post
    /// makes every fight that he is in one that cannot be won.
    /// </summary>
    /// <remarks>
    /// A number too large for a float reads as infinity: a life of it is never lost. A damage below 0 healed the hero with every
    /// bullet, past his whole health.
    /// </remarks>
    private static IEnumerable<Problem> Archetypes()
    {
        var table = Assets.Load<Dictionary<string, OpponentData>>("OpponentArchetypes")!;
        // Life has two rules because infinity passes the first, being above 0, and only the second
        // catches it. NaN fails each of these comparisons and so is reported too. A damage of 0 is
        // allowed. Rows whose key is no known opponent are still checked.
        return
        [
            .. Listed("archetype", AgentKind.Opponents.Select(kind => kind.Name), table.Keys),
            .. table.SelectMany(row => (IEnumerable<Problem>)
            [
                .. Require(row.Value.lifepoints > 0, $"{row.Key} has no life to lose", row.Value, nameof(OpponentData.lifepoints)),
                .. Require(
                    row.Value.lifepoints < float.PositiveInfinity,
                    $"{row.Key} has a life too large to be lost",
                    row.Value,
                    nameof(OpponentData.lifepoints)),
                .. Require(row.Value.agentSpeed > 0, $"{row.Key} cannot move", row.Value, nameof(OpponentData.agentSpeed)),
                .. Require(
                    row.Value.attackDamages is >= 0 and < float.PositiveInfinity,
                    $"{row.Key} needs a damage of 0 or more",
                    row.Value,
                    nameof(OpponentData.attackDamages)),
            ]),
        ];
    }

    /// <summary>Each day's gifts, those of a day of several among them. One of nothing, or below, took from the player who claimed it.</summary>
    private static IEnumerable<Problem> DailyBonuses() =>
        from day in DailyBonusCalendar.Instance.bonusList
        from gift in day is DailyBonusCalendar.DailyBonusMultiple pack ? pack.bonuses : [day]
        let amount = gift switch
        {
            DailyBonusCalendar.DailyBonusCurrency money => money.currencyAmount,
            DailyBonusCalendar.DailyBonusMedKit kits => kits.amount,
            _ => 1,
        }
        where amount <= 0
        select new Problem($"{day.calandarId} gives {amount}: a gift needs an amount above 0", gift);

    /// <summary>The game manager's lists: which scene each names, and that there is something to play.</summary>
    private static IEnumerable<Problem> Flows()
    {
        var flow = Flow;
        // The main menu must be a defined scene, while the other levels may be packaged instead.
        // The onboarding level is optional: when it is not valid an empty list is passed, which
        // yields no problem. The first loop may be empty, but the main list may not.
        return
        [
            .. Require(Scenes.IsDefined(flow.mainMenuLevel.LevelName), "it names no main menu", flow, nameof(flow.mainMenuLevel)),
            .. Require(flow.levels.Length > 0, "it lists no levels to play", flow, nameof(flow.levels)),
            .. Unknown(flow, nameof(flow.onboardingLevel), flow.onboardingLevel.IsValid ? [flow.onboardingLevel] : []),
            .. Unknown(flow, nameof(flow.firstLoopLevels), flow.firstLoopLevels),
            .. Unknown(flow, nameof(flow.levels), flow.levels),
        ];
    }

    /// <summary>The names of a list that no entry of another list stands for, each at its own line.</summary>
    private static IEnumerable<Problem> Unlisted(IEnumerable<string> names, List<string> levels, object table, string field) =>
        Each([.. names], levels.Contains, name => $"there is no level '{name}'", table, field);

    /// <summary>The levels that are neither packaged nor built in.</summary>
    private static IEnumerable<Problem> Unknown(GameManager flow, string field, LevelResource[] levels) =>
        Each(
            levels, level => level.IsPackaged || Scenes.IsDefined(level.LevelName), level => $"there is no level '{level.LevelName}'", flow,
            field);
}
