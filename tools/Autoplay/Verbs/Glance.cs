namespace Corlisk.Autoplay;

/// <summary>What is on the screen in one frame, read once for all the questions asked of it.</summary>
internal sealed class Glance
{
    private readonly HashSet<string> texts = [.. OnScreen.Texts];
    private readonly Control[] controls = [.. OnScreen.Controls.Where(OnScreen.CanPress)];
    private readonly PlayerCharacter? hero = LevelInstance.Existing?.Player?.Get<PlayerCharacter>();

    public int LevelsWon => PlayerState.Existing?.CurrentLevelProgression ?? 0;
    public int Kills => LevelInstance.Existing?.DeadOpponentsCount ?? 0;
    public int OpponentsLeft => LevelInstance.Existing?.GetRemainingOpponents(checkUnspawned: true) ?? 0;
    public bool IsRunning => hero is { CurrentEncounter: null };
    public bool IsOnTarget => hero is { AimingComponent.IsAiming: true } && Target.IsUnderReticle;
    public bool IsFiring => Kills > 0 && IsOnTarget;
    public bool IsInMenu => GameManager.Instance is { CurrentState: GameManager.State.MainMenu, IsChangingScene: false };

    public bool Says(string text) => texts.Contains(text);

    public bool SaysAnything(Func<string, bool> fitting) => texts.Any(fitting);

    public bool Fights(LevelMetaDatabase.LevelType type) =>
        LevelInstance.Existing is { CurrentState: LevelInstance.LevelState.Playing } level && level.Type == type;

    /// <summary>Whether a page has a control, or one of a certain name, that can be pressed.</summary>
    public bool Offers(string page, string? control = null) =>
        controls.Any(each => each.Transform.Root.Owner.Name == page && (control is null || each.Owner.Name == control));

    public bool IsOnTab(string name) => controls.Any(each => each.FindInParents<MenuTab>()?.Owner.Name == $"{name} tab");
}
