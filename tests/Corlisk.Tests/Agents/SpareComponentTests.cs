/*
 * Tries out a damage tester, a simple wave runner, the plain move and attack states, and a smoke
 * ribbon, each in a fresh launch. The agent tests open the firing range first; the smoke tests
 * need only a line renderer. Skirmisher is a minimal behaviour that joins the two plain states, so
 * that they can run without the fuller logic of an opponent.
 */
using static Corlisk.Tests.FiringRange;

namespace Corlisk.Tests;

/// <summary>The tools for test scenes, and the components that no shipped level uses.</summary>
public sealed class SpareComponentTests
{
    [Fact]
    public void A_tap_wounds_at_once_but_kills_only_after_the_ride_on_the_bullet() => Launch.Fresh(host =>
    {
        Open();
        var agent = Dummy();
        var camera = At(0, -8, new Camera()).Transform;
        // The eye ends at (0, 1, -8), level with the dummy's body, so a ray through the middle of
        // the screen meets him and not the ground. It is kept to check that the camera comes back.
        var eye = camera.Position += Vector3.Up;
        new SceneObject().Add<DamageRaycastTest>();
        host.Step(2);

        host.Pointer.Click(Screen.Size / 2);
        Assert.Equal(5, agent.CurrentHealth);
        host.Pointer.Click(Screen.Size / 2);
        host.Run(1.5f);
        // The second click would take the last 5 health, but 1.5 seconds later he is still alive
        // in slowed time; death, normal speed and the camera's return have all come 0.6 seconds
        // after that.
        Assert.Equal((false, 0.01f), (agent.IsDead, Time.Scale));

        host.Run(0.6f);
        Assert.Equal((true, 1, eye), (agent.IsDead, Time.Scale, camera.Position));
    });

    [Fact]
    public void The_bare_wave_runner_skips_half_made_slots_and_stops_after_its_last_wave() => Launch.Fresh(host =>
    {
        Open();
        var coverless = new OpponentSpawner.Spawner { spawnPoint = At(0, 5, new AgentSpawnPoint()) };
        var slot = new OpponentSpawner.Spawner { spawnPoint = coverless.spawnPoint, coverPoint = At(0, 3, new AgentCoverPoint()) };
        var thug = OpponentTemplates.Named("Thug");
        new SceneObject().Add(new OpponentWaveSequenceTest { prefabsOpponent = [thug], waves = [new(slot, coverless), new(slot)] });

        // There are two waves but three rounds: the steps of the third give a surplus wave its
        // chance to appear.
        for (var round = 0; round < 3; round++)
        {
            host.Step(4);
            Scenes.FindAll<AgentCharacter>().ForEach(FiringRange.Kill);
        }

        // Dead agents are still found, so the list shows all who ever spawned. The slot without a
        // cover used up no number: the second wave's opponent is number 2.
        Assert.Equal(["Opponent_0_1", "Opponent_1_2"], Scenes.FindAll<AgentCharacter>().Select(agent => agent.Owner.Name));
    });

    [Fact]
    public void A_mind_of_the_plain_states_walks_to_its_goal_and_fires_for_its_time() => Launch.Fresh(host =>
    {
        Open();
        var agent = AgentRig.Build(AgentKind.Named("Thug"));
        agent.Owner.Add<NavAgent>();
        var mind = agent.Owner.Add<Skirmisher>();
        mind.SharedData!.RegisterNextDestination(new Vector3(0, 0, 4));
        mind.SetParameter(AttackState.Param_AttackFireRate, 0.4f);
        var shots = 0;
        Opponents.OnOpponentShot += _ => shots++;

        // Both conditions are needed, because the finished flag also ends the walk and is what
        // triggers the change to AttackState.
        host.RunUntil(() => mind.CurrentState is AttackState && mind.SharedData.IsStateFinished());

        Assert.Equal(4, agent.Transform.Position.Z, 0.11f);
        Assert.Equal(3, shots);
    });

    [Fact]
    public void A_ribbon_of_smoke_starts_late_drifts_and_thins_out_from_its_oldest_end() => Launch.Fresh(host =>
    {
        var line = new SceneObject().Add<LineRenderer>();
        line.Owner.Add(new GunSmokeEffect { playOnAwake = true, velocity = Vector3.Down, emittingDuration = 1, lifetime = 2 });
        host.Run(0.4f);
        Assert.Single(line.points);

        host.Run(1.1f);
        Assert.InRange(line.points.Count, 9, 12);
        // The velocity points down, yet the last point in the list has risen by about one unit:
        // the ribbon drifts against the velocity it is given.
        Assert.Equal(1, line.points[^1].Y, 0.05f);

        host.Run(2.1f);
        Assert.Single(line.points);
    });

    [Fact]
    public void A_ribbon_of_smoke_thins_out_a_point_at_a_time_and_on_time_after_days_of_play() => Launch.Fresh(host =>
    {
        host.Age(1000);
        var line = new SceneObject().Add<LineRenderer>();
        line.Owner.Add(new GunSmokeEffect { playOnAwake = true, velocity = Vector3.Down, emittingDuration = 1, lifetime = 2 });
        host.Run(2);

        var counts = new List<int>();
        // Each count is taken before its step, so neighbouring entries are one frame apart; a
        // difference of 0 or 1 means the ribbon neither grows nor loses two points at once.
        for (var frame = 0; frame < 100; frame++, host.Step())
            counts.Add(line.points.Count);
        Assert.All(counts.Zip(counts.Skip(1), (before, after) => before - after), gone => Assert.InRange(gone, 0, 1));
        Assert.Equal(1, counts[^1]);
    });

    private sealed class Skirmisher : OpponentBehaviour
    {
        public override void Initialize(object?[] parameters)
        {
        }

        protected override StateMachine GenerateBehaviour(AgentStateSharedData data)
        {
            var machine = new StateMachine(nameof(Skirmisher), this);
            machine.AddState(CreateState<MoveTowardState>());
            machine.AddState(CreateState<AttackState>());
            // Nothing leads out of AttackState, so once its time is up the machine stays there and
            // the test can see it finished.
            machine.AddTransition<MoveTowardState, AttackState>(data.IsStateFinished);
            machine.SetState<MoveTowardState>();
            return machine;
        }
    }
}
