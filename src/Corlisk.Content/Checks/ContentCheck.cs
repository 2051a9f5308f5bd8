namespace Corlisk.Content;

/// <summary>Finds broken content before a player does. To extend it, write another rule and list it here.</summary>
public static partial class ContentCheck
{
    private static readonly (string File, Func<IEnumerable<string>> Rule)[] rules =
    [
        (Catalogue<WeaponList>(), Weapons),
        (Catalogue<WeaponList>(), WeaponSchedule),
        (Catalogue<AvatarCustomizationDatabase>(), Avatars),
        (Catalogue<CharacterStatsDatabase>(), HeroStats),
        (Catalogue<ShopCatalog>(), Shop),
        (Catalogue<ChestRoomDatabase>(), ChestRoom),
        (Catalogue<CurrenciesData>(), CurrencyIcons),
        (Catalogue<LevelsDifficultyDatabase>(), Difficulty),
        (Catalogue<LevelMetaDatabase>(), LevelTypes),
        (Catalogue<CityDatabase>(), Cities),
        ("settings/PlayerState.yaml", NewPlayer),
    ];

    /// <summary>Every mistake in the settings and in the scenes that are loaded, as "file: what is wrong".</summary>
    public static List<string> Run() =>
    [
        .. rules.SelectMany(entry => Apply(entry.File, entry.Rule)).Distinct(),
        .. Scenes.Loaded.Append(Scenes.Persistent).SelectMany(scene => Apply($"scene {scene.Name}", () => scene.Roots.SelectMany(Wiring))),
    ];

    private static string Catalogue<T>() => $"settings/Catalogues/{typeof(T).Name}.yaml";

    private static List<string> Apply(string file, Func<IEnumerable<string>> rule)
    {
        try
        {
            return [.. rule().Select(problem => $"{file}: {problem}")];
        }
        catch (ContentException unreadable)
        {
            return [unreadable.Message];
        }
    }

    private static IEnumerable<string> Require(bool isSound, string problem) => isSound ? [] : [problem];

    /// <summary>Ids go into saves, whose fields and records are parted by ':' and '|'.</summary>
    private static IEnumerable<string> Ids(IEnumerable<string> ids) => ids.CountBy(id => id).SelectMany(id =>
        Require(id.Value == 1, $"the id '{id.Key}' is used {id.Value} times")
            .Concat(Require(id.Key.Length > 0 && !id.Key.ContainsAny(':', '|'), $"the id '{id.Key}' is empty or holds ':' or '|'")));

    private static IEnumerable<string> Listed(string what, IEnumerable<string> used, IEnumerable<string> known) =>
        used.Except(known).Select(id => $"there is no {what} '{id}'");

    private static bool Ascend(IEnumerable<int> numbers) => numbers.Zip(numbers.Skip(1)).All(pair => pair.First < pair.Second);
}
