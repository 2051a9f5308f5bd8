namespace Corlisk;

/// <summary>What is known of each level by its scene's name: its type and its boss. Also what a win pays.</summary>
public sealed class LevelMetaDatabase : GlobalSettings<LevelMetaDatabase>
{
    /// <summary>The name under which the level after the onboarding is looked up.</summary>
    public const string FirstLevelId = "FirstLevel_ID";

    public const string InvalidString = "Invalid";

    public float moneyPerLevel;

    public LevelData[] levelMetaData =
    [
        LevelData.Default("Level_A1", Normal("<level> This is the first level, kill the <family> members")),
        LevelData.Default("Level_A2", Normal("The streets of <district> are full of <family> clean them")),
        LevelData.Default("Level_A3", Normal("<city> streets need to be cleaned, exterminate them")),
    ];

    public LevelMetaData firstLevelMetaData =
        Normal("Level after the onboarding!!! <family> members need to be killed because they are bad");

    /// <summary>The briefing to fall back on.</summary>
    public string defaultText = "Bla bla level briefing, opponents bla bla kill everyone";

    public BossRenderData[] bossModels = [];
    public LevelBossData[] levelBossData =
        [new("Level_A10", BossColor.Green), new("Level_B10", BossColor.Yellow), new("Level_C10", BossColor.Red)];

    public enum LevelType { Normal, Sniper, Carchase }

    public enum BossColor { Green, Yellow, Red }

    public float MoneyPerLevel => moneyPerLevel;

    /// <summary>A level that the table lacks is a normal one.</summary>
    public LevelMetaData RetrieveMetaData(string levelName)
    {
        if (levelName == FirstLevelId)
            return firstLevelMetaData;

        foreach (var level in levelMetaData)
        {
            if (level.levelName == levelName)
                return level.data;
        }

        return Normal(InvalidString);
    }

    public LevelMetaData RetrieveMetaData(LevelInstance instance) => RetrieveMetaData(instance.LevelName);

    public LevelType RetrieveLevelType(string levelName) => RetrieveMetaData(levelName).type;

    public LevelType RetrieveLevelType(LevelInstance? instance) => instance.IsAlive() ? RetrieveMetaData(instance).type : LevelType.Normal;

    public string GetLevelName(int levelIndex) =>
        levelIndex == 0 ? FirstLevelId : GameManager.Existing?.GetLevel(levelIndex).LevelName ?? InvalidString;

    /// <summary>Always empty: this game shows no briefings.</summary>
    public string RetrieveLevelBriefing(int levelIndex) => "";

    public BossColor FindLevelBossColor(string levelName)
    {
        if (Array.FindIndex(levelBossData, boss => boss.levelName == levelName) is >= 0 and var index)
            return levelBossData[index].color;

        Journal.Warning($"Unable to find level {levelName} in the database");
        return BossColor.Red;
    }

    /// <summary>The colour of the boss at the end of the district that holds a level.</summary>
    public BossColor RetrieveColorFromCurrentProgression(int currentLevelIndex)
    {
        if (!GameManager.IsValid())
            return BossColor.Red;

        var levelsToGo = CityDatabase.Instance.RetrieveCurrentProgression(currentLevelIndex).GetRemainingDistrictLevel() - 1;
        return FindLevelBossColor(GameManager.Instance.GetLevel(currentLevelIndex + levelsToGo).LevelName);
    }

    public BossRenderData FindBossRenderData(BossColor color)
    {
        if (Array.FindIndex(bossModels, model => model.color == color) is >= 0 and var index)
            return bossModels[index];

        Journal.Warning($"Unable to find model {color} in the database");
        return BossRenderData.Default();
    }

    /// <summary>Paints a boss figurine in a colour, with or without its hat.</summary>
    public void Apply(Transform root, BossColor color)
    {
        if (FindBossRenderData(color) is not { IsValid: true, material: { } material } look)
            return;

        foreach (var renderer in root.FindAllInChildren<MeshRenderer>())
        {
            renderer.Owner.SetActive(look.IsRendererEnabled(renderer));
            if (renderer.Owner.ActiveSelf)
                renderer.material = material;
        }
    }

    private static LevelMetaData Normal(string briefing) => LevelMetaData.Default(LevelType.Normal, briefing);

    /// <summary>A level's type, and a briefing that may use the links of <see cref="MarkupText"/>.</summary>
    public struct LevelMetaData
    {
        public string? briefing;
        public LevelType type;

        public static LevelMetaData Default(LevelType type, string briefing) => new() { type = type, briefing = briefing };
    }

    /// <summary>A row of the table of levels.</summary>
    public struct LevelData
    {
        public string levelName;
        public LevelMetaData data;

        public static LevelData Default(string name, LevelMetaData metadata) => new() { levelName = name, data = metadata };
    }

    /// <summary>The colour of one level's boss.</summary>
    public struct LevelBossData(string levelName, BossColor color)
    {
        public string levelName = levelName;
        public BossColor color = color;
    }

    /// <summary>How the figurine of one boss colour looks.</summary>
    public struct BossRenderData
    {
        private const BossColor NoColor = (BossColor)(-1);

        public BossColor color;
        public bool haveHat;
        public Material? material;

        public readonly bool IsValid => material is not null && color != NoColor;

        public static BossRenderData Default() => new() { color = NoColor };

        public readonly bool IsRendererEnabled(MeshRenderer renderer) => haveHat || renderer.Owner.Name != "Hat";
    }
}
