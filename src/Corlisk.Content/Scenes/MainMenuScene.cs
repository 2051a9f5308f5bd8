namespace Corlisk.Content;

/// <summary>The main menu: its shell, what each tab holds, and the popups that greet the player.</summary>
public static class MainMenuScene
{
    public static void Build()
    {
        var shell = new MenuShell();
        HealthKitScreen.Build(shell);

        // Each tab's screen fills that tab's Content.
        ShopScreen.Build(shell);
        WeaponScreen.Build(shell);
        MapScreen.Build(shell);
        CrewScreen.Build(shell);

        // The popups hand over to one another: daily bonus, chest room, social page, then the map's progress.
        DailyBonusScreen.Build();
        ChestRoomScreen.Build(shell);
        SocialScreen.Build();
        new SceneObject("Music").Add(new LevelAudio { musicId = "Music" });
        Curtain.Raise();
        TesterTools.AddToMenu();
    }
}
