using System.Globalization;

namespace Corlisk.Tests;

/// <summary>Starts the real game inside a launch: <c>Launch.Fresh(host => host.BootToMenu(level: 12))</c>.</summary>
/// <remarks>A save is given as stored keys with their int, float or string values.</remarks>
public static class TestGame
{
    public static PlayerState Player => PlayerState.Instance;

    public static GameManager Flow => GameManager.Instance;

    extension(HeadlessHost host)
    {
        /// <summary>Boots until the first scene takes input: the menu if a level count is stored, or else the onboarding.</summary>
        public void BootGame(params (string Key, object Value)[] save)
        {
            Store(save);
            Boot.Start();
            host.WaitForScene();
        }

        /// <summary>Boots a player with so many finished levels, who has seen every greeting and tutorial, into a usable menu.</summary>
        public void BootToMenu(int level = 1, params (string Key, object Value)[] save)
        {
            host.BootGame([.. Veteran(level), .. save]);
            host.WaitForMenu();
        }

        /// <summary>Boots as <c>BootToMenu</c> does, then loads the player's next level.</summary>
        public void BootToLevel(int level, params (string Key, object Value)[] save)
        {
            host.BootToMenu(level, save);
            Flow.LoadLevel(level);
            host.WaitForScene();
        }

        /// <summary>
        /// Boots into the player's next level, kills every opponent without a bullet, so that the level winds down rather than
        /// showing the kill camera, and leaves the mission from the pause for the menu.
        /// </summary>
        public void LeaveAfterTheLastKill(int level)
        {
            host.BootToLevel(level);
            host.RunUntil(() => LevelInstance.Instance.CurrentState == LevelInstance.LevelState.Playing);
            host.RunUntil(() =>
            {
                Scenes.FindAll<AgentCharacter>().FindAll(agent => agent is { IsInitialized: true, IsDead: false }).ForEach(Skirmish.Kill);
                return LevelInstance.Instance.DeadOpponentsCount == LevelInstance.Instance.TotalOpponentsCount;
            });
            host.Click("Settings");
            host.Click("LEAVE MISSION");
            host.WaitForMenu();
        }

        /// <summary>Only the profile and the catalogues, with no scenes and no services: quick, for tests of rules.</summary>
        public PlayerState LoadProfile(params (string Key, object Value)[] save)
        {
            Store(save);
            Boot.RegisterContent();
            new SceneObject().Add(Assets.Load<PlayerState>(nameof(PlayerState))!).LoadSavedData();
            return Player;
        }

        /// <summary>Runs until no load is under way and the loading screen is gone.</summary>
        public void WaitForScene() => host.RunUntil(() =>
            Flow is { CurrentState: not GameManager.State.Starting, IsChangingScene: false } && !LoadingPanel.Panel!.Owner.IsActive);

        /// <summary>Runs until the menu's chain of popups and the map's animation are over.</summary>
        public void WaitForMenu()
        {
            host.WaitForScene();
            var map = Scenes.Find<MapPanel>()!;
            host.RunUntil(() => !map.IsCameraLocked);
        }
    }

    /// <summary>The save of a player whom nothing in the menu interrupts today.</summary>
    public static (string Key, object Value)[] Veteran(int level) =>
    [
        (SaveManager.LevelProgressionId, level),
        (SaveManager.OnBoardingEquip, 1),
        (SaveManager.OnBoardingUpgrade, 1),
        (SaveManager.FacebookPopup, 1),
        ("CORLISK_DAILYBONUS_DATE", Time.Now.ToString(CultureInfo.CurrentCulture)),
        ("CORLISK_NeverShowPopup", 1),
    ];

    public static void Store(params (string Key, object Value)[] save)
    {
        foreach (var (key, value) in save)
        {
            if (value is int number)
                Preferences.SetInt(key, number);
            else if (value is float real)
                Preferences.SetFloat(key, real);
            else
                Preferences.SetString(key, (string)value);
        }
    }
}
