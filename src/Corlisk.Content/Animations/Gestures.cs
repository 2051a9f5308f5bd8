/*
 * Builds one-shot motions as functions from progress, 0 to 1, to a posture; HumanClips samples
 * them into clips and sets their length in seconds. Each method starts from the posture it is
 * given, derives key postures from it using "with", and lets Posture.Through ease between them.
 * Whatever a key does not set is inherited from the posture it was derived from, so changing an
 * early key also changes the later ones built on it. Deaths go through Falling for a smoother drop
 * and end in one of two shared lying postures.
 */
namespace Corlisk.Content;

/// <summary>Motions that run once from start to end, as postures over their progress.</summary>
internal static class Gestures
{
    /// <summary>
    /// Left of the body and below the chest, where the free hand goes when Freedom is 1.
    /// </summary>
    private static readonly Vector3 belt = new(-0.27f, -0.34f, 0.13f);

    /// <summary>Out with the old magazine, to the belt for a new one, a slap and a rack: in step with <see cref="GunClips"/>.</summary>
    public static Func<float, Posture> Reload(GunHold hold, Posture stand)
    {
        // This hold has no magazine to draw, so its rounds go in through the open bolt.
        if (hold == GunHold.BoltAction)
            return WorkBolt(stand);

        // For each hold: where the gun is tilted for reloading, then how far the free hand shifts
        // from its usual grip to reach the magazine and the rack. The shifts are longer than 0.05,
        // so the grip that HumanClips bakes falls to 0 while the hand is there.
        var (gun, magazine, rack) = hold switch
        {
            GunHold.Pistol =>
                (new Placement(0.1f, -0.01f, 0.4f, -38, -28, -22), new Vector3(0.04f, -0.1f, 0), new Vector3(0.03f, 0.19f, 0)),
            GunHold.Heavy =>
                (new Placement(0.17f, -0.17f, 0.29f, -14, -52, -14), new Vector3(0, -0.06f, -0.1f), new Vector3(0, 0.18f, -0.14f)),
            _ => (new Placement(0.17f, -0.08f, 0.29f, -32, -42, -24), new Vector3(0, -0.09f, -0.11f), new Vector3(0, 0.17f, -0.15f)),
        };
        var held = stand with { Gun = gun, Gaze = new Vector3(20, 0, 0), Freedom = 0, FreeHand = belt };
        // The hand drops by the same 0.15 as the gun's own magazine. In the default case Slide
        // goes from (0, -0.09, -0.11) to (0, -0.24, -0.11).
        var pulled = held with { Slide = magazine - Vector3.UnitY * GunClips.MagazineDrop };
        // The moments 0.15, 0.3, 0.62, 0.7, 0.8 and 0.88 are also keys in GunClips.Reload, and
        // both clips last 1.6 seconds, so change them together or the hand parts from the
        // magazine. At 0.45 the hand is at the belt, while the magazine is shrunk out of sight
        // between 0.35 and 0.57. The first key is already the tilted gun, which leaves the raising
        // of it to the fade of the reload layer.
        return Posture.Through(
            (0, held),
            (0.15f, held with { Slide = magazine }),
            (0.3f, pulled),
            (0.45f, pulled with { Freedom = 1, Gaze = new Vector3(24, -16, 0) }),
            (0.62f, pulled),
            (0.7f, held with { Slide = magazine, Gun = gun.Then(new Placement(0, 0.04f, 0, -9)) }),
            (0.8f, held with { Slide = rack }),
            (0.88f, held with { Slide = rack - Vector3.UnitZ * 0.08f, Gun = gun.Then(new Placement(0, 0, 0.03f)) }),
            (1, held with { Gaze = default }));
    }

    public static Func<float, Posture> Flinch(Posture stand)
    {
        // Only hips, torso and gaze move, so the feet stay planted. The torso then swings past
        // upright to 14 degrees forward before it settles back into the stance.
        var struck = stand with { Hips = new Placement(0, 0.8f, -0.1f), Torso = new Vector3(-24, 22, 6), Gaze = new Vector3(-22, 10, 8) };
        return Posture.Through((0, stand), (0.2f, struck), (0.55f, stand with { Torso = new Vector3(14, 0, 0) }), (1, stand));
    }

    /// <summary>Two hops, with the gun and a fist in the air.</summary>
    public static Func<float, Posture> Cheer(Posture stand)
    {
        // Serves three times: as the crouch before the first hop, as the landing between the hops
        // and as the last landing.
        var low = stand with
        {
            Hips = new Placement(0, 0.74f, -0.03f),
            Torso = new Vector3(10, 0, 0),
            Gun = new Placement(0.38f, 0.16f, 0.26f, -72, 10),
            Freedom = 1,
            FreeHand = new Vector3(-0.36f, 0.1f, 0.24f),
        };
        // Hips and feet both rise, which makes it a hop and not a stretch.
        var high = low with
        {
            Hips = new Placement(0, 1, 0),
            LeftFoot = new Placement(-0.17f, 0.25f, 0, 30, -12),
            RightFoot = new Placement(0.17f, 0.25f, -0.06f, 30, 18),
            Torso = new Vector3(-12, 0, 0),
            Gaze = new Vector3(-16, 0, 0),
            Gun = new Placement(0.45f, 0.66f, 0.12f, -82, 30),
            FreeHand = new Vector3(-0.44f, 0.6f, 0.1f),
        };
        return Posture.Through((0, stand), (0.15f, low), (0.32f, high), (0.48f, low), (0.65f, high), (0.82f, low), (1, stand));
    }

    /// <summary>Knocked off the heels, onto the back.</summary>
    public static Func<float, Posture> DieBackward(Posture stand)
    {
        // Flung sets only arms and gaze; hips and torso are added here, and the feet keep their
        // stance until the next key.
        var struck = Flung(stand) with { Hips = new Placement(0, 0.84f, -0.14f, -14), Torso = new Vector3(-20, 8, 0) };
        var falling = struck with
        {
            Hips = new Placement(0, 0.52f, -0.52f, -58),
            LeftFoot = new Placement(-0.17f, 0.42f, 0.16f, -50),
            Torso = new Vector3(14, 0, 0),
            Gaze = new Vector3(22, 0, 0),
        };
        // Hips go back from -0.14 through -0.52 to -0.75 while they sink, so the body travels as
        // it falls.
        return Falling((0, stand), (0.2f, struck), (0.55f, falling), (0.8f, OnTheBack(stand, -0.75f)));
    }

    /// <summary>Doubles up, sinks to the knees and tips onto the face.</summary>
    public static Func<float, Posture> DieForward(Posture stand)
    {
        // The gun hand drops and the free hand goes to the belly; kneeling inherits both.
        var doubled = stand with
        {
            Hips = new Placement(0, 0.76f, -0.1f, 12),
            Torso = new Vector3(34, 0, 0),
            Gaze = new Vector3(20, 0, 0),
            Gun = new Placement(0.3f, -0.36f, 0.22f, 45),
            Freedom = 1,
            FreeHand = new Vector3(-0.08f, -0.2f, 0.24f),
        };
        // The feet lie behind the hips and are pitched by 70 degrees, so the weight appears to
        // rest on the knees.
        var kneeling = doubled with
        {
            Hips = new Placement(0, 0.53f, 0.22f, 22),
            LeftFoot = new Placement(-0.16f, 0.18f, -0.14f, 70),
            RightFoot = new Placement(0.16f, 0.18f, -0.18f, 70),
            Torso = new Vector3(10, 8, 0),
        };
        return Falling((0, stand), (0.2f, doubled), (0.52f, kneeling), (0.88f, OnTheFace(stand, 0)));
    }

    /// <summary>Spun round by a hit on the shoulder.</summary>
    public static Func<float, Posture> DieSpin(Posture stand)
    {
        // Hip yaw runs 42, 115, 150 over the keys, always the same way round. Keep it rising, or
        // the body turns back in mid-fall.
        var struck = Flung(stand) with { Hips = new Placement(0.03f, 0.84f, -0.08f, -6, 42), Torso = new Vector3(-14, 34, -10) };
        var turning = struck with
        {
            Hips = new Placement(0.16f, 0.62f, -0.28f, 30, 115),
            LeftFoot = new Placement(-0.1f, 0.28f, 0.2f, 40, 100),
            RightFoot = new Placement(0.12f, Postures.AnkleHeight, -0.1f, 20, 110),
        };
        return Falling((0, stand), (0.2f, struck), (0.5f, turning), (0.82f, OnTheFace(stand, 150)));
    }

    /// <summary>Thrown up and back with all four limbs out.</summary>
    public static Func<float, Posture> DieBlast(Posture stand)
    {
        // Hips and feet all leave the ground here. The body lands at -1.5, twice as far back as in
        // DieBackward.
        var flying = Flung(stand) with
        {
            Hips = new Placement(0, 1.45f, -0.7f, -62),
            LeftFoot = new Placement(-0.36f, 1.35f, -0.08f, -50, -20),
            RightFoot = new Placement(0.34f, 1.05f, -0.2f, -30, 20),
            Torso = new Vector3(-18, 0, 0),
        };
        return Falling((0, stand), (0.38f, flying), (0.85f, OnTheBack(stand, -1.5f)));
    }

    /// <summary>A driver jerks back, then drops onto the wheel.</summary>
    public static Func<float, Posture> Slump(Posture seated) => Posture.Through(
        (0, seated),
        (0.25f, Flung(seated) with { Torso = new Vector3(-22, 0, 0) }),
        (0.8f, seated with { Torso = new Vector3(48, 0, 14), Gaze = new Vector3(60, 20, 20), FreeHand = belt }));

    private static Func<float, Posture> WorkBolt(Posture stand)
    {
        // The free hand works the bolt: onto the handle, up and back, away for a round, over the
        // breech, down to press it in, then the same path in reverse. Agents do not get this
        // motion, since HumanGraphs gives them the rifle's clips for this hold.
        var held = stand with { Gun = new Placement(0.13f, -0.1f, 0.3f, -20, -48, 14), Gaze = new Vector3(20, 4, 0) };
        // Multiplying by (-1, 1, 1) mirrors the belt to the right side, giving (0.27, -0.34,
        // 0.13).
        var closed = held with { Slide = new Vector3(0.07f, 0.12f, 0.07f), FreeHand = belt * new Vector3(-1, 1, 1) };
        // Against the closed bolt, the hand is 0.03 higher and 0.11 further back.
        var open = closed with { Slide = new Vector3(0.07f, 0.15f, -0.04f) };
        return Posture.Through(
            (0, held),
            (0.14f, closed),
            (0.26f, open),
            (0.45f, open with { Freedom = 1, Gaze = new Vector3(24, 22, 0) }),
            (0.62f, open with { Slide = new Vector3(0.02f, 0.24f, 0.13f) }),
            (0.7f, open with { Slide = new Vector3(0.02f, 0.17f, 0.13f) }),
            (0.8f, open),
            (0.88f, closed),
            (1, held with { Gaze = default }));
    }

    /// <summary>A fall does not pause at its keys as an eased motion would: each moment averages its neighbours.</summary>
    private static Func<float, Posture> Falling(params (float At, Posture Value)[] keys)
    {
        // Sampling 0.07 to either side reaches outside 0 to 1, so this counts on Through holding
        // its first and last postures there. A last key at 0.93 or earlier lets the body come
        // fully to rest by the end; the latest in use is 0.88.
        var eased = Posture.Through(keys);
        return t => Posture.Lerp(eased(t - 0.07f), eased(t + 0.07f), 0.5f);
    }

    /// <summary>
    /// Throws up the arms and the head, and leaves hips, feet and torso to the caller.
    /// </summary>
    private static Posture Flung(Posture posture) => posture with
    {
        Gaze = new Vector3(-30, 0, 6),
        Gun = new Placement(0.62f, 0.3f, 0.28f, -45, 50),
        Freedom = 1,
        FreeHand = new Vector3(-0.56f, 0.22f, 0.28f),
    };

    /// <summary>
    /// Both hands share armDepth, measured along the body's own forward axis. On the back, forward
    /// points up, so -0.08 lowers the hands to the ground; on the face it is 0.08 for the same
    /// reason.
    /// </summary>
    private static Posture Sprawled(Posture posture, float armDepth) => posture with
    {
        Torso = new Vector3(0, 0, 6),
        Gun = new Placement(0.68f, 0.36f, armDepth, -40, 90),
        Freedom = 1,
        FreeHand = new Vector3(-0.66f, -0.14f, armDepth),
    };

    /// <summary>
    /// The feet are placed relative to z, so the whole body shifts with the spot where the hips
    /// land.
    /// </summary>
    private static Posture OnTheBack(Posture stand, float z) => Sprawled(stand, -0.08f) with
    {
        Hips = new Placement(0, 0.17f, z, -90),
        LeftFoot = new Placement(-0.28f, 0.1f, z + 0.74f, -70, -25),
        RightFoot = new Placement(0.22f, 0.1f, z + 0.62f, -45, 20),
        Gaze = new Vector3(0, 30, 0),
    };

    private static Posture OnTheFace(Posture stand, float heading)
    {
        // Turns hips and feet about the point where he stood. With a heading of 150, hips 0.58
        // ahead end up about 0.29 to the side and 0.5 behind, in line with the backward drift of
        // DieSpin's earlier keys.
        var ground = new Placement(0, 0, 0, yaw: heading);
        return Sprawled(stand, 0.08f) with
        {
            Hips = ground.Then(new Placement(0, 0.2f, 0.58f, 89)),
            LeftFoot = ground.Then(new Placement(-0.22f, 0.14f, -0.22f, 130)),
            RightFoot = ground.Then(new Placement(0.2f, 0.17f, -0.2f, 130)),
            Gaze = new Vector3(-8, 60, 0),
        };
    }
}
