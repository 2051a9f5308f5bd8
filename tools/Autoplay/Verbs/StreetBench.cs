using System.Diagnostics;

namespace Corlisk.Autoplay;

/// <summary>
/// Measures a street with twelve opponents: building it, spawning them six at a time, their fight, and the fall of ten of them.
/// </summary>
public sealed class StreetBench
{
    /// <summary>Two waves of six, which the bench sends in together, and the props that they hide behind.</summary>
    private const string Plan = """
        {
          setting: RailYard, landmark: Terminus, light: Sunset, exposure: 3,
          encounters: [{
            cover: { at: [0, 0], behind: crates },
            props: [{ name: car, at: [-4.6, 19], turn: 170 }, { name: explosiveBarrel, at: [2.2, 9] }],
            waves: [
              [{ at: [-3, 11], behind: barrels }, { at: [0, 12], archetype: Gunner }, { at: [3, 13], behind: crates },
               { at: [-1.5, 16], archetype: Heavy }, { at: [1.6, 17], archetype: Marksman }, { at: [4, 19] }],
              [{ at: [-4, 14], archetype: Gunner }, { at: [-2.4, 20], behind: stall }, { at: [0.6, 22], archetype: Heavy },
               { at: [2.6, 24] }, { at: [-0.6, 26], archetype: Marksman }, { at: [3.8, 15], archetype: Gunner }]
            ]
          }]
        }
        """;

    private const int FightFrames = 300;
    private const int FallFrames = 240;
    private const int BaselineFrames = 120;
    private const int StripStep = 10;

    private readonly HeadlessHost host;
    private readonly string? shots;
    private int mostRagdolls;
    private int moves;

    private StreetBench(HeadlessHost host, string? shots) => (this.host, this.shots) = (host, shots);

    public static Result Run(HeadlessHost host, string? shots) => new StreetBench(host, shots).Measure();

    private static double Median(IEnumerable<double> values) => Report.Percentile(values, 0.5, digits: 3);

    private Result Measure()
    {
        Boot.RegisterContent();
        new SceneObject("Profile").Add(Assets.Load<PlayerState>(nameof(PlayerState))!).LoadSavedData();
        new SceneObject("Bodies").Add(new RagdollManager());
        var plan = Yaml.Parse<LevelPlan>(Plan, "Level_Bench");

        var start = Stopwatch.GetTimestamp();
        Scenes.Load(plan.AssetName, Levels.Recipe(plan), SceneMode.Additive);
        var spawner = Scenes.Find<OpponentSpawner>()!;
        var waves = spawner.waves;
        spawner.waves = [waves[0]];
        var second = spawner.Owner.Add(new OpponentSpawner { waves = [waves[1]] });
        var level = Scenes.Find<LevelSequencer>()!.levelSequences.OfType<LevelSequenceGameplay>().First();
        level.Encounter.battle.opponentSpawners = [spawner, second];
        host.Step();
        // The grid is baked where it is first asked for: ask along the whole fight.
        Navigation.FindPath(Vector3.Zero, new Vector3(0, 0, 30), []);
        // As the game does once a level is loaded.
        GameManager.SettleLoadedLevel();
        var buildMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        double[] spawnMs = [Time(spawner.StartSpawn), Time(second.StartSpawn)];
        var opponents = Scenes.FindAll<AgentCharacter>();
        foreach (var opponent in opponents)
        {
            opponent.OnShoot += () => moves++;
            opponent.OnReload += () => moves++;
            opponent.OnEnterCover += (_, _) => moves++;
            opponent.OnExitCover += () => moves++;
        }

        Frames(60, strip: "run");
        host.RunUntil(() => Scenes.Find<PlayerCharacter>()!.CurrentEncounter is not null, seconds: 10);
        Picture("street");
        host.Run(2);

        var fight = Frames(FightFrames);
        double[] hitMs = [Hit(opponents[1]), Hit(opponents[2])];
        Picture("fight");
        if (shots is not null)
            PictureReload(opponents[0]);

        foreach (var opponent in opponents.Take(10))
            opponent.TakeDamage(Damage.BulletDamage(1000, null, "Bench"), DamageData.Default());
        var fall = Frames(FallFrames, strip: "fall");
        Picture("fallen");
        foreach (var opponent in opponents)
            opponent.Owner.SetActive(false);
        var empty = Frames(BaselineFrames);

        Frame[] all = [.. fight, .. fall];
        Frame[] quiet = [.. fight.Where(frame => frame.IsQuiet)];
        return new Result
        {
            People = opponents.Count,
            BuildMs = Math.Round(buildMs, 1),
            WaveSpawnMs = [.. spawnMs.Select(ms => Math.Round(ms, 2))],
            HitMs = [.. hitMs.Select(ms => Math.Round(ms, 2))],
            Triangles = all.Max(frame => frame.Triangles),
            DrawCalls = all.Max(frame => frame.DrawCalls),
            FrameMsP50 = Median(all.Select(frame => frame.SimMs + frame.DrawMs)),
            FrameMsP50Falling = Median(fall.Select(frame => frame.SimMs + frame.DrawMs)),
            SimMsP50 = Median(all.Select(frame => frame.SimMs)),
            SimMsP50Falling = Median(fall.Select(frame => frame.SimMs)),
            SimMsP50Empty = Median(empty.Select(frame => frame.SimMs)),
            OpponentsMsP50 = Math.Round(Median(fight.Select(frame => frame.SimMs)) - Median(empty.Select(frame => frame.SimMs)), 3),
            AllocBytesP50 = (long)Median(all.Select(frame => (double)frame.Bytes)),
            FramesWithoutAlloc = Math.Round(all.Count(frame => frame.Bytes == 0) / (double)all.Length, 2),
            QuietFightFrames = quiet.Length,
            QuietFramesWithAlloc = quiet.Count(frame => frame.Bytes > 0),
            QuietAllocBytesMost = quiet.Max(frame => frame.Bytes),
            MostRagdolls = mostRagdolls,
            RagdollsAtEnd = RagdollManager.Instance.ActiveCount,
            Errors = Report.CountErrors(host),
        };
    }

    /// <summary>A light shot to the head, and the frame that applies it, as a hat may fly off.</summary>
    private double Hit(AgentCharacter opponent)
    {
        var head = opponent.RetrieveBodyPart(AgentCharacterBodyPart.PartType.Head)!;
        var time = Time(() =>
        {
            head.TakeDamage(Damage.BulletDamage(1, null, "Bench"), new DamageData(head.Transform.Position, Vector3.Back));
            FrameLoop.Run(host.FrameTime);
        });
        host.Step();
        return time;
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Runs and draws frames. Allocation counts the simulation alone, as drawing is the renderer's.</summary>
    /// <param name="strip">Names the pictures of every tenth of the first eighty frames.</param>
    private List<Frame> Frames(int count, string? strip = null)
    {
        var frames = new List<Frame>(count);
        for (var i = 0; i < count; i++)
        {
            // The host's stand-in clock is no part of the game's frame: it is moved on outside the measure.
            host.Clock.Advance(TimeSpan.FromSeconds(host.FrameTime));
            var (movesBefore, tracers) = (moves, Scenes.FindAll<ShootLine>().Count);
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            FrameLoop.Run(host.FrameTime);
            var (simMs, bytes) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
            var drawMs = Time(() => host.Draw());
            mostRagdolls = Math.Max(mostRagdolls, RagdollManager.Instance.ActiveCount);
            var isQuiet = moves == movesBefore && Scenes.FindAll<ShootLine>().Count == tracers;
            frames.Add(new Frame(simMs, drawMs, bytes, Graphics.Triangles, Graphics.DrawCalls, isQuiet));
            if (strip is not null && i % StripStep == 0 && i < 8 * StripStep)
                Picture($"{strip}-{i / StripStep}");
        }

        return frames;
    }

    /// <summary>Pictures one opponent from near, through a reload, and as he rises from cover to shoot.</summary>
    private void PictureReload(AgentCharacter opponent)
    {
        var (reloads, shoots) = (0, 0);
        opponent.OnReload += () => reloads++;
        opponent.OnShoot += () => shoots++;
        // From his side, as the cover hides his hands from the front while he reloads.
        using (CloseUp(opponent, offset: new(-2.2f, 1.2f, 0.3f)))
        {
            host.RunUntil(() => reloads > 0, seconds: 12);
            for (var i = 0; i < 8; i++)
            {
                Picture($"reload-{i}");
                host.Run(0.3f);
            }
        }

        using (CloseUp(opponent, offset: new(-1.9f, 2.2f, -2.8f), heading: Quaternion.Identity))
        {
            host.RunUntil(() => shoots > 0, seconds: 12);
            for (var i = 0; i < 4; i++)
            {
                Picture($"close-up-{i}");
                host.Step(6);
            }
        }
    }

    /// <summary>
    /// Shows one opponent from near while the result lasts: from <paramref name="offset"/> in his own axes, or in those of
    /// <paramref name="heading"/> (the hero is towards -z), looking at his chest. The view cuts to it and back.
    /// </summary>
    private IDisposable CloseUp(AgentCharacter opponent, Vector3 offset, Quaternion? heading = null)
    {
        var brain = Scenes.Find<CameraBrain>()!;
        var blend = brain.BlendDuration;
        brain.BlendDuration = 0;
        var chest = opponent.FindInChildren<Figure>()!.Bone(HumanBone.Chest);
        var camera = new SceneObject("Close-up").Add(new VirtualCamera
        {
            Priority = int.MaxValue,
            FieldOfView = 40,
            Follow = opponent.Transform,
            Heading = heading,
            Shoulder = offset with { Z = 0 },
            Distance = -offset.Z,
            LookAt = chest,
        });
        return new Undo(() =>
        {
            camera.Owner.DestroyNow();
            host.Step();
            brain.BlendDuration = blend;
        });
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    private void Picture(string name)
    {
        if (shots is not null)
            host.Screenshot(Path.Combine(shots, name + ".png"));
    }

    /// <summary>Times are milliseconds, and medians over the frames of the fight and of the fall.</summary>
    public sealed record Result : Report
    {
        public int People { get; init; }
        public double BuildMs { get; init; }
        public double[] WaveSpawnMs { get; init; } = [];

        /// <summary>The first hit of the process and the next, each with the frame that applies it.</summary>
        public double[] HitMs { get; init; } = [];
        public int Triangles { get; init; }
        public int DrawCalls { get; init; }
        public double FrameMsP50 { get; init; }
        public double FrameMsP50Falling { get; init; }
        public double SimMsP50 { get; init; }
        public double SimMsP50Falling { get; init; }
        public double SimMsP50Empty { get; init; }
        public double OpponentsMsP50 { get; init; }
        public long AllocBytesP50 { get; init; }
        public double FramesWithoutAlloc { get; init; }
        public int QuietFightFrames { get; init; }
        public int QuietFramesWithAlloc { get; init; }
        public long QuietAllocBytesMost { get; init; }
        public int MostRagdolls { get; init; }
        public int RagdollsAtEnd { get; init; }
    }

    /// <param name="IsQuiet">No opponent shot, reloaded or changed cover, and no tracer came or went.</param>
    private readonly record struct Frame(double SimMs, double DrawMs, long Bytes, int Triangles, int DrawCalls, bool IsQuiet);
}
