using System.Threading;

namespace Corlisk.Content;

/// <summary>Every clip of a person who holds one kind of gun. The clips are right-handed; the graphs mirror them.</summary>
public sealed class HumanClips
{
    /// <summary>Degrees up or down at either end of the aim parameter.</summary>
    public const float AimRange = 40;

    private const int SamplesPerSecond = 30;

    /// <summary>Heard only from a figure that listens to its clips: the hero.</summary>
    private const string Footstep = "Sfx_Player_Footstep";

    private static readonly Dictionary<GunHold, HumanClips> byHold = [];

    /// <summary>Clips and graphs may be made ahead on another thread, while a level loads.</summary>
    internal static readonly Lock Making = new();

    private readonly Dictionary<string, AnimationClip> clips = [];
    private readonly GunHold hold;
    private readonly Postures postures;

    private HumanClips(GunHold hold) => (this.hold, postures) = (hold, new Postures(hold));

    public static HumanClips For(GunHold hold)
    {
        lock (Making)
            return byHold.TryGetValue(hold, out var clips) ? clips : byHold[hold] = new HumanClips(hold);
    }

    /// <summary>A clip, made on first use.</summary>
    public AnimationClip Named(string name)
    {
        lock (Making)
            return clips.TryGetValue(name, out var clip) ? clip : clips[name] = Make(name);
    }

    /// <summary>
    /// Makes, side by side, those of the clips that are not made yet. A clip depends on its hold and name alone, so those made
    /// here are the ones that <see cref="Named"/> would have made.
    /// </summary>
    public static void Prepare(IEnumerable<(GunHold Hold, string Name)> wanted)
    {
        (HumanClips Clips, string Name)[] missing;
        lock (Making)
            missing = [.. wanted.Distinct().Select(clip => (Clips: For(clip.Hold), clip.Name)).Where(clip => !clip.Clips.clips.ContainsKey(clip.Name))];

        var made = new AnimationClip[missing.Length];
        Parallel.For(0, missing.Length, i => made[i] = missing[i].Clips.Make(missing[i].Name));

        // Only the making is shared out. A clip that another thread made meanwhile is the one kept.
        lock (Making)
        {
            for (var i = 0; i < missing.Length; i++)
                missing[i].Clips.clips.TryAdd(missing[i].Name, made[i]);
        }
    }

    private AnimationClip Make(string name) => name switch
    {
        "MoveStandIdle" => Breathing(name, postures.Standing, glance: 14),
        "MoveStandWalk" => Moving(name, Gait.Walk),
        "MoveStandRun" => Moving(name, Gait.Run),
        "MoveStandSprint" => Moving(name, Gait.Sprint),
        "MoveCrouchIdle" => Breathing(name, postures.Kneeling, glance: 10),
        "MoveCrouchWalk" => Moving(name, Gait.Crouched),
        "CoverStand" => Breathing(name, postures.BehindWall, glance: 12),
        "CoverCrouch" => Breathing(name, postures.BehindCrate, glance: 14),
        "Aim" => Steady(name, postures.Aiming),
        "AimCrouch" => Steady(name, postures.AimingLow),
        "AimDown" => Pitched(name, AimRange),
        "AimLevel" => Pitched(name, 0),
        "AimUp" => Pitched(name, -AimRange),
        "Shoot" => Recoil(name),
        "Reload" => Bake(name, 1.6f, Gestures.Reload(hold, postures.Standing)),
        "Take Damage" => Bake(name, 0.5f, Gestures.Flinch(postures.Standing)),
        "Cheer" => Bake(name, 1.3f, Gestures.Cheer(postures.Standing)),
        "Die Backward" => Bake(name, 0.95f, Gestures.DieBackward(postures.Standing)),
        "Die Forward" => Bake(name, 1.2f, Gestures.DieForward(postures.Standing)),
        "Die Spin" => Bake(name, 1, Gestures.DieSpin(postures.Standing)),
        "Die Blast" => Bake(name, 1, Gestures.DieBlast(postures.Standing)),
        "Drive" => Breathing(name, postures.Driving, glance: 8),
        "Slump" => Bake(name, 0.8f, Gestures.Slump(postures.Driving)),
        _ => throw new ArgumentException($"People have no clip \"{name}\".", nameof(name)),
    };

    private static AnimationClip Pitched(string name, float degrees)
    {
        var pitch = Quaternion.Euler(degrees, 0, 0);
        return new AnimationClip(name, 1, loops: true).Turn(Skeleton.Names[HumanBone.Spine], _ => pitch);
    }

    private AnimationClip Moving(string name, Gait gait) =>
        Bake(name, gait.Period, phase => gait.At(phase % 1, postures.Hurrying), loops: true)
            .Mark(0, Footstep).Mark(gait.Period / 2, Footstep);

    /// <summary>Two breaths and one look about.</summary>
    private AnimationClip Breathing(string name, Posture still, float glance)
    {
        var look = Keys.Of((0.1f, 0), (0.22f, -glance), (0.42f, -glance), (0.56f, glance * 0.6f), (0.74f, glance * 0.6f), (0.88f, 0));
        return Bake(name, 4.4f, Breathe, loops: true, samples: 40);

        Posture Breathe(float t) => still with
        {
            Hips = still.Hips.Then(new Placement(0.012f * float.SinPi(2 * t), 0.007f * float.SinPi(4 * t), 0)),
            Torso = still.Torso - Vector3.UnitX * 2 * float.SinPi(4 * t),
            Gaze = still.Gaze + Vector3.UnitY * look(t),
            Gun = still.Gun.Then(new Placement(0, 0, 0, 2 * float.CosPi(4 * t))),
        };
    }

    /// <summary>The knees breathe; the barrel keeps its line.</summary>
    private AnimationClip Steady(string name, Posture still)
    {
        return Bake(name, 2, Breathe, loops: true, samples: 8);

        Posture Breathe(float t) => still with { Hips = still.Hips.Then(new Placement(0, 0.005f * float.SinPi(2 * t), 0)) };
    }

    /// <summary>An additive kick through the shoulder and the back.</summary>
    private AnimationClip Recoil(string name)
    {
        var (back, wrist) = hold switch
        {
            GunHold.Pistol => (3f, 24f),
            GunHold.Rifle => (2.5f, 2f),
            GunHold.Heavy => (5f, 4f),
            _ => (10f, 0f),
        };
        var kick = Keys.Of((0, 0), (0.16f, 1), (1, 0));
        return new AnimationClip(name, 0.24f)
            .Turn(Skeleton.Names[HumanBone.Chest], t => new Vector3(-back, back * 0.4f, 0) * kick(t))
            .Move(Skeleton.Names[HumanBone.RightUpperArm], t => new Vector3(0.015f, 0, -0.04f) * kick(t))
            .Turn(Skeleton.Names[HumanBone.RightHand], t => new Vector3(-wrist, 0, 0) * kick(t));
    }

    private AnimationClip Bake(string name, float seconds, Func<float, Posture> motion, bool loops = false, int? samples = null)
    {
        var steps = samples ?? (int)(seconds * SamplesPerSecond);
        var moments = Enumerable.Range(0, steps + 1).Select(step => motion((float)step / steps)).ToArray();
        var poses = Array.ConvertAll(moments, posture => new PoseSolver(posture).Holding(hold));
        var clip = new AnimationClip(name, seconds, loops)
            .Move(Skeleton.Names[HumanBone.Hips], Keys.Sampled(Vector3.Lerp, Array.ConvertAll(moments, posture => posture.Hips.Position)))
            .Drive(AnimationClip.Self, Figure.Grip, Keys.Sampled(float.Lerp, Array.ConvertAll(moments, GripOf)));
        foreach (var (bone, boneName) in Skeleton.Names)
            clip.Turn(boneName, Keys.Sampled(Quaternion.Lerp, Array.ConvertAll(poses, pose => pose.LocalRotation(bone))));

        return clip;

        static float GripOf(Posture posture) => (1 - posture.Freedom) * MathF.Max(0, 1 - posture.Slide.Length() / 0.05f);
    }
}
