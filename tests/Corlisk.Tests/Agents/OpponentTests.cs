/*
 * Checks how opponents and allies attack, take cover, react to wounds and arrive in waves. Apart
 * from the attack patterns, which are driven by hand in small time steps, each test starts a fresh
 * launch, opens the firing range, and then advances the host while it watches shots, states and
 * positions. Slot, Spawner and Spawn build on each other: a slot pairs a spawn point with a cover,
 * a spawner takes waves of slots, and Spawn starts a spawner of one slot and returns its opponent.
 */
using static Corlisk.AgentCharacterBodyPart;
using static Corlisk.Tests.FiringRange;

namespace Corlisk.Tests;

public sealed class OpponentTests
{
    [Theory]
    [InlineData(AgentAttackType.BurstFire, 0.2f, 3, new[] { 0.2f, 0.4f, 0.6f, 1.4f, 1.6f, 1.8f, 2.6f, 2.8f, 3f })]
    [InlineData(AgentAttackType.BurstFire, 0.2f, 1, new[] { 0.2f, 0.4f, 0.6f })]
    [InlineData(AgentAttackType.BurstFire, 0.2f, 0, new float[0])]
    [InlineData(AgentAttackType.SingleFire, 0f, 2, new[] { 0.3f, 0.6f })]
    public void Patterns_fire_on_time_and_end_with_their_last_bullet(AgentAttackType type, float rate, int count, float[] expected)
    {
        // The count is of bursts, not bullets: at a rate of 0.2, three bursts give nine shots, 0.2
        // apart within a burst and 0.8 apart between bursts. Single fire at rate 0 still spaces
        // its shots by 0.3.
        var attack = (AgentAttack.Default() with { type = type, rateOfFire = rate, attackCount = count }).CreateAttackInstance();
        List<float> shots = [];
        var time = 0f;
        // The callback records the time at the start of the step, so a shot may read a step early;
        // the tolerance of 0.02 covers that and the rounding of the sum.
        for (; !attack.IsOver; time += 0.001f)
            attack.Update(0.001f, () => shots.Add(time));

        Assert.Equal(expected, shots, (a, b) => MathF.Abs(a - b) < 0.02f);
        // The loop ends as soon as the attack is over, so no pause may follow the last bullet.
        // With a count of 0 the expected end is 0: the attack is over before its first update.
        Assert.Equal(expected.LastOrDefault(), time, 0.02f);
    }

    [Fact]
    public void An_accessory_handed_over_as_a_templates_prototype_is_worn_as_a_copy() => Launch.Fresh(host =>
    {
        Open();
        var agent = Dummy();
        var badge = new Template<AgentAccessory>("Badge", () => new SceneObject("Badge").Add<AgentAccessory>());
        agent.Get<AgentAccessories>().Attach(badge.Prototype);
        host.Step();

        // The prototype's name ends in "Badge" too, so if the prototype itself had entered the
        // scene beside its copy, Single would find two and fail.
        var worn = Assert.Single(Scenes.FindAll<AgentAccessory>(), accessory => accessory.Owner.Name.EndsWith("Badge"));
        Assert.Equal(("Generated_Badge", agent), (worn.Owner.Name, worn.Character));
        Assert.Equal((null, null), (badge.Prototype.Character, badge.Prototype.Owner.Scene));
    });

    [Fact]
    public void An_opponent_runs_to_cover_leans_out_fires_and_runs_back_when_displaced() => Launch.Fresh(host =>
    {
        Open();
        List<Opponents.ShotData> shots = [];
        Opponents.OnOpponentShot += shots.Add;
        var cover =
            At(0, 10, new AgentCoverPoint { coverStance = AgentCoverPoint.CoverStance.Standing, coverOrientation = Orientation.Left });
        var opponent = Spawn(cover, new OpponentData { offsetCycle = 1, attackDamages = 7 });
        var mind = opponent.Get<AgentBehaviour>();

        // While agents are paused, a whole second must leave him exactly on his spawn point, (5,
        // 0, 15), which Slot derives from the x that Spawn gives it.
        AgentBehaviour.agentPaused = true;
        host.Run(1);
        Assert.Equal(new Vector3(5, 0, 15), opponent.Transform.Position);
        AgentBehaviour.agentPaused = false;

        host.RunUntil(() => shots.Count == 1);
        Assert.True(Vector3.Distance(cover.Transform.Position, opponent.Transform.Position) <= 0.1f);
        Assert.Equal(-1, opponent.Transform.Forward.Z, 0.01f);
        // His own position stays within 0.1 of the cover while the character root is about half a
        // unit to the side: the lean moves the body, not the agent.
        Assert.Equal(0.5f, opponent.GetCharacterRoot().Position.X, 0.11f);
        Assert.Equal(7, shots[0].Damages);
        Assert.Equal("socket_hand_l", opponent.Get<AgentAccessories>().Weapon!.Transform.Parent!.Owner.Name);

        host.RunUntil(() => mind.CurrentState is CoverState);
        // He returns to CoverState only when the attack is through, so nine shots are one complete
        // attack.
        Assert.Equal(9, shots.Count);

        opponent.Transform.Position += Vector3.Right * 3;
        host.RunUntil(() => mind.CurrentState is MoveToCoverState, seconds: 3.1f);
        // The cheat is set while he is on his way back, so the eight seconds that follow cover his
        // return and any attack after it, and the count must stay at nine.
        GameCheat.opponentsAreNotAiming = true;
        host.Run(8);
        Assert.Equal(9, shots.Count);
    });

    [Fact]
    public void Overlapping_freezes_end_with_the_last_and_give_the_speed_back() => Launch.Fresh(host =>
    {
        Open();
        var opponent = Spawn(At(0, -20, new AgentCoverPoint()), new OpponentData());
        // The hits land at 0.5 and 1.2 seconds, so the one-second freezes end at 1.5 and 2.2. The
        // second check, at 1.9, falls after the first freeze has run out and must still find him
        // standing; the last, at 2.7, finds him running. His cover is some 35 units away, so he
        // cannot have arrived by then.
        opponent.Get<AgentBehaviour>().idleWhenShotDuration = 1;
        var legs = opponent.Get<NavAgent>();
        host.Run(0.5f);

        for (var hit = 0; hit < 2; hit++)
        {
            opponent.Hit(PartType.Leg, Bullet(1));
            host.Run(0.7f);
            Assert.Equal(Vector3.Zero, legs.Velocity);
        }

        host.Run(0.8f);
        Assert.Equal(3.5f, legs.Velocity.Length(), 0.01f);
    });

    [Fact]
    public void Waves_follow_deaths_and_get_past_bad_slots_and_empty_waves() => Launch.Fresh(host =>
    {
        Open();
        var own = new OpponentData { lifepoints = 33 };
        // The four waves are an ordinary one, an empty one, one whose only slot lies at x = 500,
        // far off the ground, and one with its own data and an unknown archetype.
        var spawner = Spawner([Slot(0), Slot(2, "Heavy")], [], [Slot(500)], [Slot(4, data: own), Slot(6, "Nobody")]);
        var (spawned, skipped, finished) = (new List<AgentCharacter>(), 0, 0);
        OpponentSpawner.OnSpawnOpponent += spawned.Add;
        OpponentSpawner.OnSlotSkipped += () => skipped++;
        spawner.OnFinished += () => finished++;

        spawner.StartSpawn();
        // The second call must change nothing: a repeated start would show up as extra opponents
        // in the counts below.
        spawner.StartSpawn();
        for (var dead = 0; dead < 4; dead++)
        {
            host.Step(2);
            // The first two deaths belong to the first wave, so the count stays at 2 until both
            // are dead, then goes to 4 as the empty and the unreachable wave are passed over. The
            // spawner must not report its end while anyone is left.
            Assert.Equal((dead < 2 ? 2 : 4, 0), (spawned.Count, finished));
            spawned[dead].Kill();
        }

        host.Step();
        // The names hold the wave's index, then a running number that only spawned opponents use
        // up: the last wave has index 3, but its first opponent is number 3 because two came
        // before.
        Assert.Equal(["Opponent_0_1", "Opponent_0_2", "Opponent_3_3", "Opponent_3_4"], spawned.Select(agent => agent.Owner.Name));
        Assert.True(spawned[1].MaxHealth > spawned[0].MaxHealth);
        // An unknown archetype is logged as an error but does not cost the slot its opponent: he
        // appears with 20 health, and only the slot off the navmesh counts as skipped.
        Assert.Equal([33, 20], spawned[2..].Select(agent => agent.MaxHealth));
        Assert.Equal((1, 1), (skipped, finished));
        host.ExpectError("Not on the navmesh");
        host.ExpectError("Nobody");
    });

    [Fact]
    public void Each_kind_is_rehearsed_once_in_a_process_before_its_first_wave_unseen_and_uncounted() => Launch.Fresh(host =>
    {
        Open();
        var copies = 0;
        // The factory counts its own runs, which reveals a rehearsal that leaves no other trace.
        var kind = new Template<AgentCharacter>("Rehearsed", () =>
        {
            copies++;
            return OpponentTemplates.Named("Gunner").Copy();
        });
        var started = new List<AgentCharacter>();
        // Both events feed one list, so a real spawn adds the same agent twice, while a rehearsal
        // must add nothing.
        AgentCharacter.Global_OnAgentSpawned += started.Add;
        OpponentSpawner.OnSpawnOpponent += started.Add;
        var first = Spawner([Slot(500), Slot(0, "Heavy")]);
        first.prefabsOpponent = [kind];
        var objects = Scenes.FindAll<Transform>(includeInactive: true).Count;

        host.Step(2);
        Assert.Equal((1, 0), (copies, started.Count));
        // Inactive objects are counted as well, so a rehearsed copy that was merely hidden instead
        // of removed would be noticed.
        Assert.Equal(objects, Scenes.FindAll<Transform>(includeInactive: true).Count);

        var second = Spawner([Slot(2)]);
        second.prefabsOpponent = [kind];
        host.Step();
        second.StartSpawn();
        host.Step();
        // One run was the rehearsal for the first spawner and one is the opponent now in the
        // scene; the second spawner, given the same kind, rehearsed nothing.
        Assert.Equal(2, copies);
        Assert.Equal(started[0], Assert.Single(Scenes.FindAll<AgentCharacter>()));
        Assert.Equal(2, started.Count);
    });

    [Fact]
    public void The_difficulty_scales_shared_data_once_for_each_opponent() => Launch.Fresh(host =>
    {
        host.LoadProfile((SaveManager.LevelProgressionId, 20));
        Open();
        var shared = new OpponentData { lifepoints = 10 };
        var scaled = 10 * LevelsDifficultyDatabase.Instance.RetrieveOpponentDifficulty(20).lifepointMultiplier;

        Spawner([Slot(0, data: shared), Slot(2, data: shared)]).StartSpawn();

        // Both slots hold the same data object, so scaling it in place would multiply the second
        // opponent's health twice. The multiplier must exceed 1, or that mistake could not be
        // seen.
        Assert.True(scaled > 10);
        Assert.Equal([scaled, scaled], Scenes.FindAll<AgentCharacter>().Select(opponent => opponent.MaxHealth));
    });

    [Fact]
    public void An_opponent_with_no_cover_fights_from_where_he_stands() => Launch.Fresh(host =>
    {
        Open();
        var shots = 0;
        Opponents.OnOpponentShot += _ => shots++;
        var opponent = Spawn(cover: null, new OpponentData { offsetCycle = 1 });

        host.RunUntil(() => shots == 1, seconds: 2.2f);

        Assert.Equal((new Vector3(5, 0, 15), false), (opponent.Transform.Position, opponent.IsCovering));
    });

    [Fact]
    public void Allies_wait_for_their_cues_and_hurt_nobody() => Launch.Fresh(host =>
    {
        Open();
        // Seen from the ally's cover at (2, 2), the near dummy is about 10 units away and the far
        // one about 18.
        var (far, near) = (Dummy(z: 20), Dummy(x: 3, z: 12));
        var ally = AllyTemplates.Ally.Copy();
        ally.coverPoint = At(2, 2, new AgentCoverPoint());
        var shots = 0;
        ally.Character!.OnShoot += () => shots++;

        host.Run(2);
        Assert.IsType<WaitState>(ally.CurrentState);
        CinematicAllyBehaviour.SetAlliesStateActivated();
        host.Run(4);
        Assert.IsType<CoverState>(ally.CurrentState);

        CinematicAllyBehaviour.SetAlliesStateAttack();
        host.RunUntil(() => shots == 9);
        Assert.Same(near.Transform, ally.SharedData!.Target);
        // Nine shots have gone toward a dummy of 10 health, which must be untouched; only the
        // explicit Kill below makes the ally change his target.
        Assert.Equal(10, near.CurrentHealth);

        near.Kill();
        host.RunUntil(() => shots == 10);
        Assert.Same(far.Transform, ally.SharedData.Target);
    });

    private static OpponentSpawner.Spawner Slot(float x, string archetype = "", AgentData? data = null) => new()
    {
        spawnPoint = At(x, 15, new AgentSpawnPoint()),
        coverPoint = At(0, 10, new AgentCoverPoint()),
        overrideArchetype = archetype,
        data = data,
    };

    private static OpponentSpawner Spawner(params OpponentSpawner.Spawner[][] waves) => new SceneObject("Spawner").Add(new OpponentSpawner
    {
        prefabsOpponent = [OpponentTemplates.Named("Gunner")],
        waves = [.. waves.Select(slots => new OpponentSpawner.WaveSequence(slots))],
    });

    /// <summary>
    /// StartSpawn places the first wave before it returns, so the opponent can be looked up among
    /// the spawner's children without a step. A null cover replaces the one that Slot made.
    /// </summary>
    private static AgentCharacter Spawn(AgentCoverPoint? cover, OpponentData data)
    {
        var slot = Slot(5, data: data);
        slot.coverPoint = cover;
        var spawner = Spawner([slot]);
        spawner.StartSpawn();
        return spawner.FindInChildren<AgentCharacter>()!;
    }
}
