namespace Corlisk.Autoplay;

/// <summary>Something that the tour pictures, once it has been on the screen for a moment.</summary>
internal sealed record Subject(string Name, Func<bool> IsShown, float Seconds = 1)
{
    private const float BossHealth = 150;

    public static Subject[] All =>
    [
        new("loading", () => Says("CORLISK"), 0.4f),
        new("onboarding", () => Says("HOLD AND DRAG TO AIM"), 0.15f),
        new("onboarding-aim", () => Says("RELEASE TO SHOOT") && IsOnTarget, 0.05f),
        new("run", () => Fights(LevelMetaDatabase.LevelType.Normal) && Hero is { CurrentEncounter: null } && Kills > 0),
        new("fight", () => Fights(LevelMetaDatabase.LevelType.Normal) && !GameManager.Instance.IsOnboardingLevel && IsFiring, 0.1f),
        new("reloading", () => Says("RELOADING"), 0.6f),
        new("take-cover", () => Says("TAKE COVER!"), 0.15f),
        new("kill-camera", () => LevelInstance.Existing?.CurrentState == LevelInstance.LevelState.SlowMotion, 0.8f),
        new("sniper-banner", () => Says("SNIPER MISSION"), 0.7f),
        new("sniper-scope", () => Fights(LevelMetaDatabase.LevelType.Sniper) && IsOnTarget && Kills > 2, 0.1f),
        new("car-chase", () => Fights(LevelMetaDatabase.LevelType.Carchase) && IsFiring, 0.1f),
        new("allies", () => IsFiring && Scenes.FindAll<AgentCharacter>().Exists(Target.IsAlly), 0.1f),
        new("boss-banner", () => Scenes.Find<BossAnnoucementPanel>() is { } banner && Says(banner.bossNameText.Text), 0.7f),
        new("boss-fight", () => IsFiring && Target.Opponents().Any(opponent => opponent.MaxHealth > BossHealth), 0.1f),
        new("power-bonus", () => Offers("Power bonus", "No thanks"), 0.3f),
        new("pause", () => Says("PAUSED")),
        new("revive", () => Says("GUNNED DOWN")),
        new("restart", () => Says("MISSION FAILED")),
        new("end-of-level", () => Offers("End of level", "CONTINUE"), 0.4f),
        new("next-weapon", () => Offers("Next weapon")),
        new("district-reward", () => Offers("District reward")),
        new("interstitial", () => Says("Back to business in a moment")),
        new("rewarded-ad", () => Says("Watch to the end for your reward")),
        new("daily-bonus", () => Offers("Daily bonus")),
        new("chest-room", () => Offers("Chest room") && PlayerState.Instance.ChestRoomKeysAmount < 2),
        new("social-page", () => Offers("Social popup")),
        new("new-city", () => Offers("New city")),
        new("district-captured", () => Scenes.Find<MapPanel>() is not null && Offers("*", "x2"), 0.6f),
        new("dialog", () => Offers("Popup window")),
        new("tutorial", () => Scenes.Find<PointingHand>() is not null, 0.9f),
        new("map", () => Navigator.IsAtMenu && PlayerState.Instance.CurrentLevelProgression > 2),
        new("weapons", () => IsOnTab<WeaponMenu>() && PlayerState.Instance.CurrentLevelProgression > 10, 1.5f),
        new("crew", IsOnTab<CharacterMenu>, 1.5f),
        new("shop", IsOnTab<ShopMenu>, 1.5f),
        new("shop-confirmation", () => Offers("Shop confirmation")),
        new("health-kits", () => Offers("Health kits") && !Navigator.IsAtMenu && OnScreen.Find("Settings") is null),
        new("settings", () => Says("SETTINGS") && Offers("Settings panel")),
    ];

    private static PlayerCharacter? Hero => Scenes.Find<PlayerCharacter>();
    private static int Kills => LevelInstance.Existing?.DeadOpponentsCount ?? 0;
    private static bool IsOnTarget => Hero is { AimingComponent.IsAiming: true } && Target.IsUnderReticle;
    private static bool IsFiring => IsOnTarget && Kills > 0;

    private static bool Says(string text) => OnScreen.Texts.Contains(text);

    private static bool Fights(LevelMetaDatabase.LevelType type) =>
        LevelInstance.Existing is { CurrentState: LevelInstance.LevelState.Playing } level && level.Type == type;

    /// <summary>Whether a page has a control, or one in particular, that can be pressed.</summary>
    private static bool Offers(string page, string? control = null) =>
        (control is null ? OnScreen.Controls.Where(OnScreen.CanPress) : [OnScreen.Find(control)!])
        .Any(each => each is not null && (page == "*" || each.Transform.Root.Owner.Name == page));

    private static bool IsOnTab<T>() where T : Component =>
        Scenes.Find<T>()?.FindInParents<MenuTab>() is { } tab && OnScreen.IsVisible(tab.RectTransform);
}
