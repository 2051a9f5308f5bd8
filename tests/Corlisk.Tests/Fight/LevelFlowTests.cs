/*
 * Plays short fights to follow a level from its first state to its end: waves, bodies, moves
 * between covers, the last kill's slow motion, the hero's death and revival. Most tests build a
 * Skirmish, which loads the plan and normally waits until the hero is in cover, then act through
 * the pointer or through Kill and read the static accessors for the level and the hero. Kill deals
 * explosion damage, so it ends an opponent without a bullet, while ShootInTheHead and
 * FightToTheLastKill fire a real shot and bring on the kill camera. Time moves only when a test
 * runs the host, so the durations between assertions are part of what is tested.
 */
using static Corlisk.LevelInstance.LevelState;
using static Corlisk.Tests.Skirmish;

namespace Corlisk.Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void A_state_asked_for_inside_a_callback_is_the_last_one_announced() => Launch.Fresh(host =>
    {
        var announced = new List<LevelInstance.LevelState>();
        // Subscribed before the skirmish is built, since the constructor already loads the level
        // and runs it until the hero has settled.
        LevelInstance.OnLevelStateChange += announced.Add;
        _ = new Skirmish(host, Brawl);

        Assert.Equal([Playing], announced);
        // Brawl places two opponents and keeps a third for the second encounter: 3 with the
        // unspawned one, 2 without.
        Assert.Equal((3, 2), (Level.GetRemainingOpponents(checkUnspawned: true), Level.GetRemainingOpponents(checkUnspawned: false)));
    });

    [Fact]
    public void A_long_fight_keeps_only_its_latest_bodies_and_still_counts_them_all() => Launch.Fresh(host =>
    {
        const string Wave = "[{ at: [-2, 12] }, { at: [0, 12] }, { at: [2, 12] }]";
        _ = new Skirmish(host, $"[{{ waves: [{Wave}, {Wave}, {Wave}] }}]");
        var fallen = new List<AgentCharacter>();
        for (var wave = 0; wave < 2; wave++)
        {
            // The next wave comes only after the last one has died, so this waits until three are
            // alive again.
            host.RunUntil(() => Living.Count == 3);
            fallen.AddRange(Living);
            Living.ForEach(Kill);
            host.Step();
        }

        // One frame after the second wave falls, all six bodies still lie there. Three seconds
        // later the two that were listed first are gone and four remain.
        Assert.All(fallen, body => Assert.True(body.Owner.IsActive));
        host.Run(3);
        Assert.Equal([false, false, true, true, true, true], fallen.Select(body => body.Owner.IsActive));
        // Removing bodies must not touch the counts: six dead and the third wave's three still to
        // fight make up the nine.
        Assert.Equal((6, 3), (Level.DeadOpponentsCount, Level.GetRemainingOpponents(checkUnspawned: true)));
    });

    [Fact]
    public void The_hero_runs_on_and_a_last_death_without_a_bullet_ends_the_level_after_a_locked_delay() => Launch.Fresh(host =>
    {
        _ = new Skirmish(host, Brawl);
        var first = Hero.CurrentEncounter!;
        Living.ForEach(Kill);

        // The pattern skips the time in which the hero has no encounter, so the wait ends only at
        // a cover other than the first.
        host.RunUntil(() => Hero.CurrentEncounter is { } cover && cover != first);
        host.Run(1);
        // The second cover stands at z 18, and a default CoverPlan supplies the offset from the
        // cover to the place where he hides.
        var hidingPlace = new Vector3(0, 0, 18) + new CoverPlan().Tuck;
        Assert.True(Vector3.Distance(hidingPlace, Hero.PositioningComponent.PlayerModel.Position) < 0.01f);
        Assert.Same(Hero.CurrentEncounter!.coverCamera, CameraManager.Instance.GetActiveCamera());
        Assert.False(first.CoverAimBehavior.Enabled);

        Kill(Assert.Single(Living));
        host.Run(2.4f);
        // At 2.4 s the end is already decided, so a request for slow motion is refused. By 2.6 s
        // the level is finished.
        Assert.False(Level.RequestState(SlowMotion));
        host.Run(0.2f);
        Assert.True(Level.IsFinished);
        Assert.Equal((0, 1), (Level.LevelStats.RetrieveHeadshotsCount(), Level.LevelStats.NormalizedHealth));
    });

    [Fact]
    public void A_battle_whose_opponents_died_before_it_began_still_ends() => Launch.Fresh(host =>
    {
        // Without settling, the constructor returns before the hero has reached his cover, so the
        // two opponents die before the battle starts.
        _ = new Skirmish(host, Brawl, settle: false);
        host.Step(2);
        Living.ForEach(Kill);

        // No assertion follows, because reaching the second cover at z 18 is itself the check.
        host.RunUntil(() => Hero.CurrentEncounter?.Transform.Position.Z == 18);
    });

    [Fact]
    public void An_ally_is_neither_counted_nor_does_shooting_him_win_the_level() => Launch.Fresh(host =>
    {
        var fight = new Skirmish(host, Duel).Frozen();
        var ally = AllyTemplates.Ally.Copy(new Vector3(-2, 0, 9), Quaternion.Identity).Get<AgentCharacter>();
        // The ally has to be made vulnerable and his colliders switched on, or the shot could not
        // kill him and the test would prove nothing.
        ally.isInvincible = false;
        foreach (var limb in ally.FindAllInChildren<Collider>())
            limb.Enabled = true;
        host.Step(2);
        // Two agents stand in the scene, but only the duel's opponent is counted.
        Assert.Equal(1, Level.AliveOpponentsCount);

        fight.ShootInTheHead(ally);
        host.Run(5);
        Assert.Equal((true, Playing, 0), (ally.IsDead, Level.CurrentState, Level.DeadOpponentsCount));
    });

    [Theory]
    [InlineData(Duel)]
    [InlineData(Brawl)]
    public void A_hero_who_falls_with_his_opponents_neither_wins_nor_moves_on_until_he_is_revived(string level) => Launch.Fresh(host =>
    {
        _ = new Skirmish(host, level);
        var cover = Hero.CurrentEncounter;
        // The hero falls first and his opponents after him, so the encounter is already cleared
        // while he lies dead. Eight seconds must pass without a win or a move.
        Health.TakeDamage(10_000);
        Living.ForEach(Kill);
        host.Run(8);
        Assert.Equal((Playing, cover), (Level.CurrentState, Hero.CurrentEncounter));

        host.Click("REVIVE");
        host.Run(2.6f);
        Assert.NotSame(cover, Hero.CurrentEncounter);
        // Duel has no second encounter, so the revival finishes the level. Brawl still has one, so
        // there the hero only leaves his cover.
        Assert.Equal(level == Duel, Level.IsFinished);
    });

    [Fact]
    public void The_revive_popup_shows_a_frame_after_it_shrinks_and_bounces_back_to_the_scale_it_had() => Launch.Fresh(host =>
    {
        _ = new Skirmish(host, Duel);
        var panel = Scenes.Find<GameOverPanel>()!;
        var popup = panel.revivePopupWindow;
        // A scale other than 1 shows whether the bounce returns to the stored scale or merely to
        // full size.
        popup.LocalScale = new Vector3(0.8f);
        Health.TakeDamage(10_000);

        host.RunUntil(() => panel.content.IsActive);
        // In the frame in which the content appears, the popup is shrunk to zero and still
        // switched off. It is switched on one frame later.
        Assert.Equal((Vector3.Zero, false), (popup.LocalScale, popup.Owner.ActiveSelf));
        host.Step();
        Assert.True(popup.Owner.IsActive);
        host.Run(panel.popupOpenAnimationDuration + 0.1f);
        Assert.Equal(new Vector3(0.8f), popup.LocalScale);
    });

    [Fact]
    public void A_slot_that_cannot_spawn_is_taken_off_the_total_and_the_level_still_ends() => Launch.Fresh(host =>
    {
        _ = new Skirmish(host, "[{ waves: [[{ at: [0, 12] }], [{ at: [2, 12] }]] }]");
        // The second wave's spawn point is moved far off the navmesh before that wave is due, so
        // its only slot fails when the first opponent dies.
        Scenes.Find<OpponentSpawner>()!.waves[1].Spawners[0].spawnPoint.Transform.Position = new Vector3(500, 0, 0);

        Kill(Living[0]);
        host.Run(2.6f);

        host.ExpectError("Not on the navmesh");
        // The total drops from 2 to 1. If it stayed at 2, the level would wait for an opponent who
        // never arrives.
        Assert.Equal((Finished, 1), (Level.CurrentState, Level.TotalOpponentsCount));
    });

    /// <summary>
    /// The z tells how far the hero got: 0 is still the first cover, 18 is the second.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 18)]
    public void The_key_that_skips_a_fight_works_only_for_developers(bool isDev, float coverZ) => Launch.Fresh(host =>
    {
        _ = new Skirmish(host, Brawl);
        App.Host.IsDev = isDev;

        host.Tap(Key.P);
        host.Run(7);

        Assert.Equal(coverZ, Hero.CurrentEncounter!.Transform.Position.Z);
    });

    /// <summary>The kill camera flies and the panels follow; a tester's key then starts no step of the fight again.</summary>
    [Theory]
    [InlineData(Key.O)]
    [InlineData(Key.P)]
    public void The_keys_that_play_a_step_do_nothing_once_the_last_kill_has_decided_the_fight(Key key) => Launch.Fresh(host =>
    {
        FightToTheLastKill(host);
        App.Host.IsDev = true;
        var started = 0;
        // Counting starts only now, with the fight already decided, so the steps that led up to it
        // are left out.
        LevelSequencer.OnLevelSequenceStart += _ => started++;

        host.Tap(key);
        host.RunUntil(() => Level.CurrentState == Finished, seconds: 10);
        // The key is tried a second time because the level has left slow motion for Finished, and
        // it must be dead in both states.
        host.Tap(key);
        host.Run(1);
        Assert.Equal((0, Finished), (started, Level.CurrentState));
    });

    [Fact]
    public void The_last_kill_flies_in_slow_motion_and_no_bullet_can_lose_the_level_meanwhile() => Launch.Fresh(host =>
    {
        var victim = FightToTheLastKill(host);

        // FireAtHero names Living[0] as the shooter. That works here because the victim does not
        // count as dead until the bullet reaches him.
        FireAtHero(10_000);
        host.Run(2);
        Assert.Equal((0.02f, false), (Time.Scale, victim.IsDead));
        host.Run(1);
        Assert.True(victim.IsDead);
        host.Run(1.7f);
        // A normalized health of 1 shows that the 10,000 damage fired during the flight took
        // nothing from the hero.
        Assert.Equal((Finished, 1, 1), (Level.CurrentState, Time.Scale, Level.LevelStats.NormalizedHealth));
    });

    [Fact]
    public void A_process_stopped_for_a_minute_in_the_last_kill_leaves_its_slow_motion_to_play_out() => Launch.Fresh(host =>
    {
        var fight = new Skirmish(host, Duel, Automatic).Frozen();
        var victim = Living[0];
        fight.ShootInTheHead(victim);
        host.RunUntil(() => Level.CurrentState == SlowMotion, seconds: 3);
        // A single frame of 60 s stands for the stopped process. The normal frame time is put back
        // at once, so that the rest of the flight plays in ordinary steps.
        host.FrameTime = 60;
        host.Step();
        host.FrameTime = 1f / 60;
        Assert.Equal((0.02f, false), (Time.Scale, victim.IsDead));

        host.Run(5);
        Assert.Equal((Finished, 1, true), (Level.CurrentState, Time.Scale, victim.IsDead));
    });

    [Fact]
    public void A_last_kill_at_close_range_ends_on_the_camera_that_watches_the_fall() => Launch.Fresh(host =>
    {
        // At z 3 the opponent stands much nearer than the 12 used in Duel, which makes this the
        // close-range case.
        new Skirmish(host, "[{ placed: [{ at: [0.6, 3] }] }]").Frozen().ShootInTheHead(Living[0]);
        host.Run(5);

        Assert.Same(Scenes.Find<DeadlyBulletCamera>()!.postCamera, CameraManager.Instance.GetActiveCamera());
        Assert.Equal(1, Level.LevelStats.RetrieveHeadshotsCount());
    });

    [Fact]
    public void The_side_camera_steps_toward_the_open_side_and_closes_in_on_the_victim() => Launch.Fresh(host =>
    {
        // The constructor sets this text inside a YAML mapping after "encounters:", so what
        // follows the closing bracket becomes a further key of the plan. That is how killCamera is
        // set without a parameter of its own.
        var fight = new Skirmish(host, "[{ cover: { side: Left }, placed: [{ at: [-1, 12] }] }], killCamera: Side").Frozen();
        var victim = Living[0];
        fight.ShootInTheHead(victim);
        host.Step();

        var (side, cover) = (CameraManager.Instance.GetActiveCamera()!, Hero.CurrentEncounter!.coverCamera);
        Assert.NotNull(side.Find<DeadlyBulletCameraGeneric>());
        // The cover's open side is the left, so the camera must stand at a smaller x than the
        // cover camera, and its smaller field of view brings the victim closer.
        Assert.True(side.Transform.Position.X < cover.Transform.Position.X && side.FieldOfView < cover.FieldOfView);
        // The dot product of two unit vectors is the cosine of the angle between them: above 0.999
        // the head lies within about 2.6 degrees of the camera's centre.
        Assert.True(Vector3.Dot(side.Transform.Forward, (Head(victim) - side.Transform.Position).Normalized) > 0.999f);
    });

    [Fact]
    public void A_death_cuts_to_its_camera_in_slow_time_and_a_revival_cuts_back() => Launch.Fresh(host =>
    {
        // The skirmish is not kept, because Frozen sets a static flag and the rest of the test
        // works through static accessors.
        new Skirmish(host, Duel).Frozen();
        Health.TakeDamage(10_000);
        host.Run(1.9f);
        Assert.Equal(Health.deathTimescale, Time.Scale);
        Assert.NotNull(CameraManager.Instance.GetActiveCamera()!.Find<DeathCamera>());

        host.Click("REVIVE");
        Assert.Same(Hero.CurrentEncounter!.coverCamera, CameraManager.Instance.GetActiveCamera());
    });

    /// <summary>Starts a duel and shoots its only opponent in the head from cover: the level is then in the last kill's slow motion.</summary>
    private static AgentCharacter FightToTheLastKill(HeadlessHost host)
    {
        var fight = new Skirmish(host, Duel, Automatic).Frozen();
        var victim = Living[0];
        host.Pointer.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 90));
        fight.Raise();
        host.RunUntil(() => Hero.Get<PlayerSpotted>().Spotted);
        // Unlike ShootInTheHead, nothing releases the pointer here: the automatic weapon fires
        // while the aim is held, and the wait below ends once the head has been hit.
        fight.DragOnto(Head(victim));
        host.RunUntil(() => Level.CurrentState == SlowMotion, seconds: 3);
        return victim;
    }
}
