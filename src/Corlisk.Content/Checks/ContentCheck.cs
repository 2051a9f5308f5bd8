namespace Corlisk.Content;

/// <summary>Finds broken content before a player does. To extend it, write another rule and list it here.</summary>
public static partial class ContentCheck
{
    private static readonly (string File, Func<IEnumerable<Problem>> Rule)[] rules =
    [
        ("settings/GameManager.yaml", Flows),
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
        ("settings/OpponentArchetypes.yaml", Archetypes),
        ("settings/DailyBonusCalendar.yaml", DailyBonuses),
        ("settings/AudioData.yaml", SoundEvents),
    ];

    /// <summary>Besides the files of the rules, those that the start reads and cannot go on without.</summary>
    private static readonly string[] startFiles = ["settings/CorliskEventsManager.yaml"];

    /// <summary>Every mistake in the settings and in the scenes that are loaded, as "file:line: what is wrong".</summary>
    /// <remarks>A mistake that no one line holds is told as "file: what is wrong".</remarks>
    public static List<string> Run() =>
    [
        .. rules.SelectMany(entry => Apply(entry.File, entry.Rule)).Distinct(),
        .. Scenes.Loaded.Append(Scenes.Persistent).SelectMany(scene => Apply($"scene {scene.Name}", () => [.. scene.Roots.SelectMany(Wiring)])),
    ];

    /// <summary>
    /// Reads and checks the catalogues, the game's flow, the new player, the opponents' table and the sound events: quick enough
    /// for every start.
    /// </summary>
    /// <exception cref="ContentException">The first mistake: the game cannot start with it.</exception>
    public static void Settings()
    {
        // A file that is not there reads as nothing, which the rules and the start would trip over with no word of the file.
        foreach (var (file, _) in rules)
            RequireFile(file);
        foreach (var file in startFiles)
            RequireFile(file);

        foreach (var (file, rule) in rules)
        {
            if (rule().Select(problem => problem.Tell(file)).FirstOrDefault() is { } first)
                throw new ContentException(first);
        }
    }

    private static void RequireFile(string file)
    {
        if (!File.Exists(Path.Combine(App.Host.ContentFolder, file)))
            throw new ContentException($"{file}: the file is missing");
    }

    private static string Catalogue<T>() => $"settings/Catalogues/{typeof(T).Name}.yaml";

    private static List<string> Apply(string file, Func<IEnumerable<Problem>> rule)
    {
        try
        {
            return [.. rule().Select(problem => problem.Tell(file))];
        }
        catch (ContentException unreadable)
        {
            return [unreadable.Message];
        }
    }

    /// <param name="entry">What the file wrote wrong, so that the line is told: an object read from the file, or one holding the field.</param>
    private static IEnumerable<Problem> Require(bool isSound, string problem, object? entry = null, string? field = null, int? item = null) =>
        isSound ? [] : [new(problem, entry, field, item)];

    /// <summary>Ids go into saves, whose fields and records are parted by ':' and '|'.</summary>
    private static IEnumerable<Problem> Ids<T>(IEnumerable<T> entries, Func<T, string> idOf) where T : class =>
        from same in entries.GroupBy(idOf)
        let id = same.Key
        from problem in Require(same.Count() == 1, $"the id '{id}' is used {same.Count()} times", same.Last())
            .Concat(Require(id.Length > 0 && !id.ContainsAny(':', '|'), $"the id '{id}' is empty or holds ':' or '|'", same.First()))
        select problem;

    /// <summary>A problem for each entry that is not sound, told at the entry's place in its list.</summary>
    /// <remarks>A loop rather than a query over indexed entries, which was compiled on the way to the first frame for each struct.</remarks>
    private static IEnumerable<Problem> Each<T>(
        IReadOnlyList<T> entries, Func<T, bool> isSound, Func<T, string> problem, object table, string field)
    {
        for (var index = 0; index < entries.Count; index++)
        {
            if (!isSound(entries[index]))
                yield return new(problem(entries[index]), table, field, index);
        }
    }

    private static IEnumerable<Problem> Listed(string what, IEnumerable<string> used, IEnumerable<string> known) =>
        used.Except(known).Select(id => new Problem($"there is no {what} '{id}'"));

    /// <summary>What is wrong, and where the file wrote it when that is known.</summary>
    /// <remarks>
    /// A class, so that the queries of every rule run on code compiled ahead for objects: over a struct, each of them was compiled
    /// on the way to the first frame.
    /// </remarks>
    private sealed record Problem(string Text, object? Entry = null, string? Field = null, int? Item = null)
    {
        public static implicit operator Problem(string text) => new(text);

        public string Tell(string file) =>
            Entry is not null && Yaml.OriginOf(Entry) is { } origin ? $"{origin.At(Field, Item)}: {Text}" : $"{file}: {Text}";
    }

    private static bool Ascend(IEnumerable<int> numbers)
    {
        int? last = null;
        foreach (var number in numbers)
        {
            if (number <= last)
                return false;
            last = number;
        }

        return true;
    }
}
