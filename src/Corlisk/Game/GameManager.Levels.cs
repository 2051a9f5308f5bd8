namespace Corlisk;

// The lists of levels, and which level a level count stands for.
public sealed partial class GameManager
{
    public LevelResource onboardingLevel;
    public LevelResource mainMenuLevel;

    /// <summary>Played in a cycle, after the first loop.</summary>
    public LevelResource[] levels = [];

    /// <summary>Played once, at the start.</summary>
    public LevelResource[] firstLoopLevels = [];
    public LoopHandler firstToOtherLoopHandler;

    /// <summary>For development: plays <see cref="fastTestLevel"/> in place of every level.</summary>
    public bool useFastTestLevel;
    public LevelResource fastTestLevel;

    private string currentLevelName = "";

    /// <summary>Where the cycle is entered once the first loop is over.</summary>
    public enum LoopHandler { RestartFromBeginning, ContinueWithIndex }

    /// <summary>The level that a player with so many finished levels plays next.</summary>
    public LevelResource GetLevel(int index) =>
        index < firstLoopLevels.Length ? firstLoopLevels[index]
        : GetMainLoopLevel(firstToOtherLoopHandler == LoopHandler.RestartFromBeginning ? index - firstLoopLevels.Length : index);

    public LevelResource GetMainLoopLevel(int index) => levels[index % levels.Length];

    /// <summary>A name from the cycle: the first loop is not counted.</summary>
    public string GetLevelName(int levelIndex) => GetMainLoopLevel(levelIndex).LevelName;

    public int GetLevelCount() => levels.Length;

    public int GetIndexOfLevel(string levelName) => Array.FindIndex(levels, level => level.LevelName == levelName);

    public LevelResource GetLevelByName(string levelName)
    {
        if (onboardingLevel.LevelName == levelName)
            return onboardingLevel;
        if (useFastTestLevel && fastTestLevel.LevelName == levelName)
            return fastTestLevel;
        if (GetIndexOfLevel(levelName) is >= 0 and var index)
            return levels[index];

        Journal.Error($"Unable to find index for the level {levelName}");
        return LevelResource.InvalidLevel();
    }

    public void OverrideLastLevelIndex(int index) => currentLevelName = GetLevelName(index);

    public void LoadLevel(int index) => Play(GetLevel(index));

    public void LoadMainLoopLevel(int index) => Play(GetMainLoopLevel(index));

    public void LoadOnboardingLevel() => LoadLevel(OrTestLevel(onboardingLevel), false, () => Enter(State.OnBoarding, ""));

    public void LoadMainMenu() => LoadLevel(mainMenuLevel, false, () => SetState(State.MainMenu));

    private bool IsMainMenu(LevelResource level) => level.LevelName == mainMenuLevel.LevelName;

    public void ReloadCurrentLevel() =>
        ForceLoadLevel(currentLoadedLevel.IsValid ? currentLoadedLevel : GetLevelByName(currentLevelName), true);

    /// <summary>Leaves for the menu, which then knows that the level was not won.</summary>
    public void CloseCurrentLevelAndGoToMainMenu()
    {
        if (IsMainMenu(currentLoadedLevel))
            return;

        if (LevelInstance.Existing is { IsFinished: false } level)
        {
            level.ReportProgression(AnalyticsEvents.ProgressionStatus.Fail);

            // Left in the moments after the last kill, before its panels: the win stands, as it would after a relaunch.
            if (level.IsWinSecured)
                PlayerState.Existing?.CollectLeftWin();
        }

        SetStateData(new SpecificStateData { unfinishedLevel = true });
        LoadMainMenu();
    }

    private LevelResource OrTestLevel(LevelResource level) => useFastTestLevel ? fastTestLevel : level;

    private void Play(LevelResource chosen)
    {
        var level = OrTestLevel(chosen);
        LoadLevel(level, false, () => Enter(State.Level, level.LevelName));
    }

    private void Enter(State state, string levelName)
    {
        currentLevelName = levelName;
        SetState(state);
    }
}
