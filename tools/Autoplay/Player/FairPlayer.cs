namespace Corlisk.Autoplay;

/// <summary>Plays the game as a person would: he reads the scene to decide, and acts only through the pointer.</summary>
public sealed class FairPlayer
{
    /// <summary>Real seconds without a hit, a death or a change of the level's state after which the game counts as stuck.</summary>
    private const float Patience = 120;

    private const int MostDefeatsInARow = 12;

    private readonly Session session;
    private readonly Habits habits;
    private readonly Navigator navigator;
    private readonly Rng dice;
    private Gunner? gunner;
    private double lastProgress = Session.Now;
    private double fightStart;
    private int defeatsInARow;
    private int shots;
    private int hits;
    private int aimingFrames;
    private int framesOnTarget;

    public FairPlayer(Session session, Habits? habits = null)
    {
        (this.session, this.habits) = (session, habits ?? new Habits());
        dice = new Rng(App.Host.Seed);
        Hand = new Hand(session);
        navigator = new Navigator(session, Hand, this.habits);
        LevelInstance.OnLevelStateChange += OnLevelState;
        PlayerHealth.OnPlayerDeath += () => EndFight(isWon: false);
        AgentCharacter.Global_OnAgentDie += (_, _, _) => NoteProgress();
        AgentCharacter.Global_OnBodyPartHit += (agent, _, _) => NoteHit(agent);
        // He judges each shot as it leaves, in the middle of the game's frame: the frame is not charged for it.
        PlayerWeapon.WeaponFire += _ => (shots, hits) = (shots + 1, hits + (session.OffTheClock(IsOnOpponent) ? 1 : 0));
        session.FrameEnded += WatchAim;
    }

    public event Action<Fight>? FightEnded;

    public Hand Hand { get; }
    public List<Fight> Fights { get; } = [];
    /// <summary>The levels of the cities that he has won: the onboarding is not one of them.</summary>
    public int Won => Fights.Count(fight => fight.IsWon && fight.Number > 0);

    public int Lost => Fights.Count(fight => !fight.IsWon);
    public bool IsStuck => Session.Now - lastProgress > Patience || defeatsInARow >= MostDefeatsInARow;

    /// <summary>Wins so many more levels of the cities and comes back to the menu; false when he got stuck.</summary>
    public bool Win(int levels)
    {
        var goal = Won + levels;
        return PlayUntil(() => Won >= goal && Navigator.IsAtMenu);
    }

    /// <summary>Asks the condition between his actions; false when he got stuck before it held.</summary>
    public bool PlayUntil(Func<bool> condition)
    {
        NoteProgress();
        while (!condition())
        {
            if (IsStuck)
                return false;
            Act();
        }

        return true;
    }

    public void Act()
    {
        if (gunner is { HasWork: true })
            gunner.Act();
        else
            navigator.Act();
    }

    private void NoteProgress() => lastProgress = Session.Now;

    /// <summary>A shot hits when it leaves for an opponent, or for the driver of a car, rather than for a wall or a bonnet.</summary>
    private static bool IsOnOpponent()
    {
        var aiming = Scenes.Find<PlayerCharacter>()!.AimingComponent;
        var query = default(EnvironmentCollisionQuery.RaycastHitQuery);
        if (Camera.Main is not { } camera)
            return false;
        if (!aiming.CheckForShootableObjects(camera.ScreenRay(Screen.Size / 2), ref query, aiming.aimTolerancyOffset, aiming.aimTolerancySampleCount))
            return false;

        return query.hitObject?.FindInParents<AgentCharacter>() is { } agent
            ? !Target.IsAlly(agent)
            : query.hitObject?.FindInParents<OpponentVehicleDriver>() is not null;
    }

    /// <summary>Wearing a boss down with a weak gun takes longer than his patience, but is not being stuck.</summary>
    private void NoteHit(AgentCharacter agent)
    {
        if (agent is { IsDead: false, isInvincible: false } && !Target.IsAlly(agent))
            NoteProgress();
    }

    /// <summary>How long the reticle stays on an opponent while he aims: what a car's weaving costs him.</summary>
    private void WatchAim()
    {
        if (gunner is not { HasWork: true } || Scenes.Find<PlayerCharacter>() is not { AimingComponent.IsAiming: true })
            return;

        aimingFrames++;
        if (IsOnOpponent())
            framesOnTarget++;
    }

    private void OnLevelState(LevelInstance.LevelState state)
    {
        NoteProgress();
        if (state == LevelInstance.LevelState.Playing)
            (gunner, fightStart, shots, hits, aimingFrames, framesOnTarget) = (new Gunner(session, Hand, habits, dice), Session.Now, 0, 0, 0, 0);
        else if (state == LevelInstance.LevelState.Finished)
            EndFight(isWon: true);
    }

    private void EndFight(bool isWon)
    {
        var (level, profile) = (LevelInstance.Instance, PlayerState.Instance);
        var health = (float)level.Player!.CurrentHealth / profile.GetPlayerMaxHealth();
        var dollars = profile.GetCurrencyAmount(Currencies.CurrencyType.Dollars);
        var seconds = Session.Now - fightStart;
        Fights.Add(new Fight(level.CurrentLevelIndex, level.LevelName, isWon, seconds, health, profile.CurrentWeapon.Name, dollars, navigator.Purchases)
        {
            Shots = shots,
            Hits = hits,
            OnTarget = aimingFrames == 0 ? 0 : (float)framesOnTarget / aimingFrames,
        });
        defeatsInARow = isWon ? 0 : defeatsInARow + 1;
        NoteProgress();
        FightEnded?.Invoke(Fights[^1]);
    }
}
