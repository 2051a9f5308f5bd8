/*
 * Keeps the level number in a stored preference: waking binds it, each advance raises and saves
 * it, and a loaded scene's SampleLevel, if there is one, is set up with it.
 */
namespace Halvorn.Sample;

/// <summary>Counts the runner's levels, and tells each new one its number.</summary>
public sealed class SampleSceneGameManager : IGameManager
{
    private const string LevelKey = "SampleCurrentLevel";

    /// <summary>Every run starts at level 1.</summary>
    public bool clearPrefsOnStart = true;

    private PrefsInt currentLevelNumber = null!;

    public SampleLevel? CurrentLevel { get; private set; }

    public override int GetLevelNumber() => currentLevelNumber.value;

    protected override void SingletonAwake()
    {
        if (clearPrefsOnStart)
            Preferences.Delete(LevelKey);
        // Bound after the delete, so a cleared run reads the default of 1, and before the base
        // wakes, because GetLevelNumber reads through this field.
        currentLevelNumber = new(LevelKey, 1);
        base.SingletonAwake();
    }

    protected override void NextLevel()
    {
        currentLevelNumber.value++;
        currentLevelNumber.Save();
    }

    protected override void OnLevelLoaded() => (CurrentLevel = Scenes.Find<SampleLevel>())?.SetupLevel(GetLevelNumber());
}
