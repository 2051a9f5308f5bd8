using static Corlisk.LevelInstance.LevelState;
using static Corlisk.Tests.Skirmish;

namespace Corlisk.Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void A_state_asked_for_inside_a_callback_is_the_last_one_announced() => Launch.Fresh(host =>
    {
        var announced = new List<LevelInstance.LevelState>();
        LevelInstance.OnLevelStateChange += announced.Add;
        _ = new Skirmish(host, Brawl);

        Assert.Equal([Playing], announced);
        Assert.Equal((3, 2), (Level.GetRemainingOpponents(checkUnspawned: true), Level.GetRemainingOpponents(checkUnspawned: false)));
    });

    [Fact]
    public void The_hero_runs_on_and_a_last_death_without_a_bullet_ends_the_level_after_a_locked_delay() => Launch.Fresh(host =>
    {
        _ = new Skirmish(host, Brawl);
        var first = Hero.CurrentEncounter!;
        Living.ForEach(Kill);

        host.RunUntil(() => Hero.CurrentEncounter is { } cover && cover != first);
        host.Run(1);
        Assert.True(Vector3.Distance(new Vector3(0, 0, 18), Hero.PositioningComponent.PlayerModel.Position) < 0.01f);
        Assert.Same(Hero.CurrentEncounter!.coverCamera, CameraManager.Instance.GetActiveCamera());
        Assert.False(first.CoverAimBehavior.Enabled);

        Kill(Assert.Single(Living));
        host.Run(2.4f);
        Assert.False(Level.RequestState(SlowMotion));
        host.Run(0.2f);
        Assert.True(Level.IsFinished);
        Assert.Equal((0, 1), (Level.LevelStats.RetrieveHeadshotsCount(), Level.LevelStats.NormalizedHealth));
    });

    [Fact]
    public void A_battle_whose_opponents_died_before_it_began_still_ends() => Launch.Fresh(host =>
    {
        _ = new Skirmish(host, Brawl, settle: false);
        host.Step(2);
        Living.ForEach(Kill);

        host.RunUntil(() => Hero.CurrentEncounter?.Transform.Position.Z == 18);
    });

    [Fact]
    public void An_ally_is_neither_counted_nor_does_his_death_win_the_level() => Launch.Fresh(host =>
    {
        _ = new Skirmish(host, Duel);
        var ally = AllyTemplates.Ally.Copy(new Vector3(-3, 0, 4), Quaternion.Identity).Get<AgentCharacter>();
        ally.isInvincible = false;
        host.Step(2);
        Assert.Equal(1, Level.AliveOpponentsCount);

        Kill(ally);
        host.Run(3);
        Assert.Equal((Playing, 0), (Level.CurrentState, Level.DeadOpponentsCount));
    });

    [Fact]
    public void The_last_kill_flies_in_slow_motion_and_no_bullet_can_lose_the_level_meanwhile() => Launch.Fresh(host =>
    {
        var fight = new Skirmish(host, Duel, Automatic).Frozen();
        var victim = Living[0];
        host.Pointer.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 90));
        fight.Raise();
        host.RunUntil(() => Hero.Get<PlayerSpotted>().Spotted);
        fight.DragOnto(Head(victim));
        host.RunUntil(() => Level.CurrentState == SlowMotion, seconds: 3);

        FireAtHero(10_000);
        host.Run(2);
        Assert.Equal((0.02f, false), (Time.Scale, victim.IsDead));
        host.Run(1);
        Assert.True(victim.IsDead);
        host.Run(1.7f);
        Assert.Equal((Finished, 1, 1), (Level.CurrentState, Time.Scale, Level.LevelStats.NormalizedHealth));
    });

    [Fact]
    public void A_last_kill_at_close_range_ends_on_the_camera_that_watches_the_fall() => Launch.Fresh(host =>
    {
        new Skirmish(host, "[{ placed: [{ at: [0.6, 3] }] }]").Frozen().ShootInTheHead(Living[0]);
        host.Run(5);

        Assert.Same(Scenes.Find<DeadlyBulletCamera>()!.postCamera, CameraManager.Instance.GetActiveCamera());
        Assert.Equal(1, Level.LevelStats.RetrieveHeadshotsCount());
    });
}
