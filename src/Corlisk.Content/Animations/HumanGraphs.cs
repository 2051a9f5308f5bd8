/*
 * Wires the clips of HumanClips into animator graphs for agents, the hero, drivers and showcase
 * figures. Agents and the hero get a body layer of their own, over which Armed lays a masked
 * reload, an additive aim pitch and an additive recoil. Their graphs and the driver's are made
 * once and kept, under the lock that also guards the clips, while Showcase builds a new graph on
 * each call. States, triggers and parameters are tied together by plain strings, so a renaming
 * must be carried through everywhere.
 */
using static Engine.When;

namespace Corlisk.Content;

/// <summary>The animator graphs of people.</summary>
public static class HumanGraphs
{
    /// <summary>
    /// The clips are right-handed; a state that names one of these parameters plays mirrored while
    /// it is set.
    /// </summary>
    private const string AgentMirror = "MirrorOrientation";
    private const string HeroMirror = "CoverOrientedLeft";

    /// <summary>The hero's "MoveSpeed" at one metre a second.</summary>
    private const float HeroSpeedUnit = 0.05f;

    /// <summary>
    /// In the agent and hero bodies no transition leads to or from these states, so they have to be
    /// played by name, and a dead figure does not get up by itself.
    /// </summary>
    private static readonly string[] deaths = ["Die Backward", "Die Forward", "Die Spin", "Die Blast"];

    /// <summary>
    /// The reload moves only these, so the legs and spine go on with the body's motion. Self is
    /// among them because the grip curve is driven on it; without it the hand would not let go of
    /// the gun. The range relies on HumanBone listing the arm bones in one unbroken run.
    /// </summary>
    private static readonly HashSet<string> armsAndHead =
    [
        AnimationClip.Self,
        .. Skeleton.Names.Where(bone => bone.Key is HumanBone.Head or (>= HumanBone.LeftUpperArm and <= HumanBone.RightHand))
            .Select(bone => bone.Value),
    ];

    /// <summary>
    /// Read and written only under HumanClips.Making.
    /// </summary>
    private static readonly Dictionary<GunHold, AnimatorGraph> agents = [];

    /// <summary>Made with the rifle's clips, which each weapon overrides by name.</summary>
    public static AnimatorGraph Hero =>
        Made(ref field, () => Armed(HeroBody(HumanClips.For(GunHold.Rifle)), HumanClips.For(GunHold.Rifle), HeroMirror));

    /// <summary>Sits at a wheel until the trigger "Death".</summary>
    public static AnimatorGraph Driver => Made(ref field, () => Graph(
        new AnimatorLayer([.. States(HumanClips.For(GunHold.Pistol), "Drive", "Slump")]).Go(["Drive"], "Slump", 0.1f, Fired("Death"))));

    /// <summary>An opponent or an ally, whose gun hangs by its grip from the hand on the side of the cover.</summary>
    public static AnimatorGraph Agent(GunHold hold)
    {
        // Building the graph calls For and Named, which take this same lock again. That works
        // because a Lock can be re-entered by the thread that holds it.
        lock (HumanClips.Making)
        {
            return agents.TryGetValue(hold, out var graph)
                ? graph
                : agents[hold] = Armed(AgentBody(HeldByGrip(hold)), HeldByGrip(hold), AgentMirror);
        }
    }

    /// <summary>Stands to be looked at, a gun in the right hand, with the triggers "Cheer" and "Death".</summary>
    public static AnimatorGraph Showcase(GunHold hold) => Graph(
        new AnimatorLayer([.. States(HeldByGrip(hold), "MoveStandIdle", "Cheer", "Die Backward")])
            .Go(["MoveStandIdle"], "Cheer", 0.1f, Fired("Cheer"))
            .Go(["Cheer"], "MoveStandIdle", 0.2f, Played(0.9f))
            .GoFromAny("Die Backward", 0.1f, Fired("Death")));

    /// <summary>Made once, on first use, by whichever thread comes first.</summary>
    private static AnimatorGraph Made(ref AnimatorGraph? graph, Func<AnimatorGraph> make)
    {
        // The field is passed by reference so that both the check and the assignment happen inside
        // the lock.
        lock (HumanClips.Making)
            return graph ??= make();
    }

    /// <summary>
    /// The bolt-action hold borrows the rifle's clips, so its agents also reload with the rifle's
    /// magazine motion.
    /// </summary>
    private static HumanClips HeldByGrip(GunHold hold) => HumanClips.For(hold == GunHold.BoltAction ? GunHold.Rifle : hold);

    private static AnimatorLayer AgentBody(HumanClips clips)
    {
        // The order matters: the slice from index 2 below makes the cover and aim states, while
        // the first two are blends made separately. Take Damage and the deaths are left out, so
        // that moving or aiming does not interrupt them.
        string[] alive = ["Move", "MoveCrouch", "CoverStand", "CoverCrouch", "Aim", "AimCrouch"];
        // In the open, an agent aims standing still only while "Speed" is below 1; above 1 the
        // move states take over even if he is aiming. At exactly 1 neither applies and he stays in
        // his state. In cover, speed does not matter.
        var (open, still) = (Equal("CoverType", 0), Below("Speed", 1));

        // An agent's "Speed" is its velocity squared.
        return new AnimatorLayer(
            [
                new AnimatorState("Move", "Speed", [.. Upright(clips, Squared), (Squared(Gait.Sprint), clips.Named("MoveStandSprint"))]),
                new AnimatorState("MoveCrouch", "Speed", Stooped(clips, Squared)),
                .. Mirrored(clips, AgentMirror, [.. alive[2..], "Take Damage", "Cheer", .. deaths]),
            ])
            .Go(alive, "Cheer", 0.15f, Fired("Cheer"))
            .Go(["Take Damage", "Cheer"], "Move", 0.2f, Played(0.9f))
            .Go(alive, "Aim", 0.18f, Is("Aiming"), Above("CoverType", 0))
            .Go(alive, "Aim", 0.18f, Is("Aiming"), open, still, Not("Crouched"))
            .Go(alive, "AimCrouch", 0.18f, Is("Aiming"), open, still, Is("Crouched"))
            .Go(alive, "CoverCrouch", 0.25f, Not("Aiming"), Equal("CoverType", 1))
            .Go(alive, "CoverStand", 0.25f, Not("Aiming"), Equal("CoverType", 2))
            .Go(alive, "Move", 0.2f, open, Not("Crouched"), Not("Aiming"))
            .Go(alive, "Move", 0.2f, open, Not("Crouched"), Above("Speed", 1))
            .Go(alive, "MoveCrouch", 0.2f, open, Is("Crouched"), Not("Aiming"))
            .Go(alive, "MoveCrouch", 0.2f, open, Is("Crouched"), Above("Speed", 1));

        // The blend points must be in the parameter's unit: walking at 1.4 gives 1.96, running at
        // 4 gives 16, and sprinting at 6.5 gives 42.25.
        static float Squared(Gait gait) => gait.Speed * gait.Speed;
    }

    private static AnimatorLayer HeroBody(HumanClips clips)
    {
        // Aiming is entered only from cover. There are two aim states with the same clip, so that
        // lowering the gun leads back to the cover he rose from.
        string[] alive = ["MoveStand", "MoveCrouch", "CoverStand", "CoverCrouch", "AimFromStand", "AimFromCrouch"];
        // The instant switches come before the faded ones because they are the narrower case: with
        // "InstantStateSwitch" set, the same trigger satisfies both.
        return new AnimatorLayer(
            [
                new AnimatorState("MoveStand", "MoveSpeed", Upright(clips, Scaled)) { MirrorParameter = HeroMirror },
                new AnimatorState("MoveCrouch", "MoveSpeed", Stooped(clips, Scaled)) { MirrorParameter = HeroMirror },
                new AnimatorState("AimFromStand", clips.Named("Aim")) { MirrorParameter = HeroMirror },
                new AnimatorState("AimFromCrouch", clips.Named("Aim")) { MirrorParameter = HeroMirror },
                .. Mirrored(clips, HeroMirror, ["CoverStand", "CoverCrouch", .. deaths]),
            ])
            .Go(alive, "MoveStand", 0, Fired("MoveStand"), Is("InstantStateSwitch"))
            .Go(alive, "MoveCrouch", 0, Fired("MoveCrouch"), Is("InstantStateSwitch"))
            .Go(alive, "MoveStand", 0.25f, Fired("MoveStand"))
            .Go(alive, "MoveCrouch", 0.25f, Fired("MoveCrouch"))
            .Go(alive, "CoverStand", 0.3f, Fired("CoverStand"))
            .Go(alive, "CoverCrouch", 0.3f, Fired("CoverCrouch"))
            .Go(["CoverStand"], "AimFromStand", 0.1f, Is("Aiming"))
            .Go(["CoverCrouch"], "AimFromCrouch", 0.12f, Is("Aiming"))
            .Go(["AimFromStand"], "CoverStand", 0.22f, Not("Aiming"))
            .Go(["AimFromCrouch"], "CoverCrouch", 0.22f, Not("Aiming"));

        // Walking gives 0.07 and running 0.2, in the hero's own unit of speed.
        static float Scaled(Gait gait) => gait.Speed * HeroSpeedUnit;
    }

    /// <summary>Lays the reload, the aim's pitch and the recoil over a body.</summary>
    private static AnimatorGraph Armed(AnimatorLayer body, HumanClips clips, string mirror) => Graph(
        body,
        OneShot(new AnimatorLayer(new AnimatorState("Rest"), Timed(clips, "Reload", mirror)) { Mask = armsAndHead }, "Reload", 0.15f)
            .Go(["Reload"], "Rest", 0.08f, Fired("Shoot")),
        new AnimatorLayer(new AnimatorState("Rest"), Pitch(clips)) { Additive = true }
            .Go(["Rest"], "Pitch", 0.1f, Is("Aiming"))
            .Go(["Pitch"], "Rest", 0.2f, Not("Aiming")),
        OneShot(new AnimatorLayer(new AnimatorState("Rest"), Timed(clips, "Shoot", mirror)) { Additive = true }, "Shoot", 0.02f));

    /// <summary>
    /// The parameter runs from -1 to 1, and the clips turn the spine by 40, 0 and -40 degrees. A
    /// positive pitch points down, so -1 is the "AimDown" end.
    /// </summary>
    private static AnimatorState Pitch(HumanClips clips) =>
        new("Pitch", "AimAngle", (-1, clips.Named("AimDown")), (0, clips.Named("AimLevel")), (1, clips.Named("AimUp")));

    /// <summary>
    /// The trigger must have the same name as the state. The way back starts at 95% of the clip, so
    /// a reload of 1.6 seconds at normal speed begins to fade after 1.52.
    /// </summary>
    private static AnimatorLayer OneShot(AnimatorLayer layer, string state, float fade) =>
        layer.GoFromAny(state, fade, Fired(state)).Go([state], "Rest", fade, Played(0.95f));

    /// <summary>
    /// Gives "ReloadSpeed" and "ShootSpeed", the names that the gun's own graph uses too. Body and
    /// gun stay in step only while both are set alike.
    /// </summary>
    private static AnimatorState Timed(HumanClips clips, string name, string mirror) =>
        new(name, clips.Named(name)) { SpeedParameter = name + "Speed", MirrorParameter = mirror };

    /// <summary>
    /// The points must rise. The caller supplies the unit, and AgentBody appends the sprint after
    /// the last of them.
    /// </summary>
    private static (float, AnimationClip)[] Upright(HumanClips clips, Func<Gait, float> speed) =>
    [
        (0, clips.Named("MoveStandIdle")),
        (speed(Gait.Walk), clips.Named("MoveStandWalk")),
        (speed(Gait.Run), clips.Named("MoveStandRun")),
    ];

    /// <summary>
    /// The crouched walk has full weight at half the converted speed: 4.5 for agents, from 9, and
    /// 0.075 for the hero, from 0.15.
    /// </summary>
    private static (float, AnimationClip)[] Stooped(HumanClips clips, Func<Gait, float> speed) =>
        [(0, clips.Named("MoveCrouchIdle")), (speed(Gait.Crouched) / 2, clips.Named("MoveCrouchWalk"))];

    /// <summary>
    /// Each name is both the state's and the clip's, so one that HumanClips does not know throws
    /// while the graph is being built.
    /// </summary>
    private static IEnumerable<AnimatorState> States(HumanClips clips, params string[] names) =>
        names.Select(name => new AnimatorState(name, clips.Named(name)));

    private static IEnumerable<AnimatorState> Mirrored(HumanClips clips, string mirror, string[] names) =>
        names.Select(name => new AnimatorState(name, clips.Named(name)) { MirrorParameter = mirror });

    /// <summary>
    /// Clips address bones by the names in Skeleton.Names, so each graph has to carry the same
    /// table.
    /// </summary>
    private static AnimatorGraph Graph(params AnimatorLayer[] layers) => new(layers) { BoneNames = Skeleton.Names };
}
