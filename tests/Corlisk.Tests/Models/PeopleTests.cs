/*
 * Checks the human figures by building them, stepping their animators and reading where bones,
 * guns and triangles end up. The first tests judge single poses and movements: hands on the gun,
 * feet on the ground, joints above the floor. Others compare work done side by side with the same
 * work done one by one, each way in a launch of its own. For those, Poses and Surfaces flatten
 * bodies into lists of numbers, which must match exactly and in order.
 */
using System.Collections.Concurrent;

namespace Corlisk.Tests;

public sealed class PeopleTests
{
    [Theory]
    [InlineData("CH01_1", "Pistol", false, 0f)]
    [InlineData("CH02_1", "TommyGun", true, 0.5f)]
    [InlineData("CH03_1", "MachineGun", false, -0.75f)]
    [InlineData("CH03_1", "AutoRifle", true, 1f)]
    [InlineData("CH04_1", "SniperRifle", false, -0.25f)]
    [InlineData("CH03_1", "SniperRifle", true, 0f)]
    public void An_aiming_hero_has_both_hands_on_a_barrel_that_points_where_he_aims(string outfit, string gunId, bool left, float aim) =>
        Launch.Fresh(host =>
        {
            var design = Guns.Named(gunId);
            var hero = Figure.Build(new SceneObject(), Looks.Outfit(outfit), HumanGraphs.Hero);
            // A bolt-action gun hangs from the hand opposite to the side the hero faces, any other
            // gun from the hand on that side. Facing left, a pistol is in the left hand and a
            // bolt-action gun in the right.
            var hangsLeft = left != (design.Hold == GunHold.BoltAction);
            var (holder, other) = hangsLeft ? (hero.LeftHand, hero.RightHand) : (hero.RightHand, hero.LeftHand);
            var gun = design.Build(holder.Owner.Child("Gun", design.HandOffset));
            hero.Animator.Override("Aim", HumanClips.For(design.Hold).Named("Aim"));
            hero.Animator.SetTrigger("CoverCrouch");
            hero.Animator.SetBool("CoverOrientedLeft", left);
            hero.Animator.SetBool("Aiming", true);
            hero.Animator.SetFloat("AimAngle", aim);
            // A second of play lets the animator pass from crouching into the aiming pose before
            // anything is measured.
            host.Run(1);

            // An aim of 1 expects a pitch of -AimRange, an aim of -0.75 a pitch of 0.75 times
            // AimRange, and 0 straight ahead.
            var wanted = Quaternion.Euler(-aim * HumanClips.AimRange, 0, 0) * Vector3.Forward;
            Assert.InRange(Vector3.Angle(wanted, gun.muzzle.Forward), 0, 1);
            // Leaving out Z measures the distance from the line of the barrel, so the second hand
            // may be anywhere along it.
            var offTheGun = gun.Transform.InverseTransformPoint(other.Position).XY.Length();
            Assert.InRange(offTheGun, 0, design.Hold == GunHold.Pistol ? 0.08f : 0.02f);
        });

    [Theory]
    [InlineData(1.4f)]
    [InlineData(4f)]
    public void A_planted_foot_does_not_slide(float speed) => Launch.Fresh(host =>
    {
        var runner = Figure.Build(new SceneObject(), Looks.Gunner, HumanGraphs.Agent(GunHold.Rifle));
        // The animator's parameter takes the square of the speed: 4 is passed as 16.
        runner.Animator.SetFloat("Speed", speed * speed);
        var planted = new List<float>();
        while (runner.Animator.NormalizedTime() < 0.9f)
        {
            // The body moves at the stated speed while the clip swings the leg back, so a foot on
            // the ground keeps its place in the world only if the two agree.
            runner.Transform.Position += Vector3.Forward * speed * host.FrameTime;
            host.Step();
            // Only frames past the middle of the clip with the ankle this low count as planted,
            // which keeps the other part of the stride out of the spread.
            if (runner.Bone(HumanBone.RightFoot).Position is { Y: < 0.092f } ankle && runner.Animator.NormalizedTime() > 0.5f)
                planted.Add(ankle.Z);
        }

        // Checked before the spread: Max and Min throw on an empty list, and a few stray frames
        // would prove little.
        Assert.InRange(planted.Count, 4, 60);
        Assert.InRange(planted.Max() - planted.Min(), 0, 0.03f);
    });

    [Fact]
    public void No_clip_breaks_a_body_or_pushes_a_joint_through_the_floor() => Launch.Fresh(_ =>
    {
        // Holds may share clips, and Distinct tries a shared one once.
        foreach (var clip in Enum.GetValues<GunHold>().SelectMany(hold => HumanGraphs.Agent(hold).Clips).Distinct())
        {
            var graph = new AnimatorGraph(new AnimatorLayer(new AnimatorState(clip.Name, clip))) { BoneNames = Skeleton.Names };
            var figure = Figure.Build(new SceneObject(), Looks.Thug, graph);
            for (var step = 0; step < 20; step++)
            {
                // Twenty steps of a twentieth cover the whole clip: one of 2 seconds is looked at
                // every 0.1 seconds.
                figure.Animator.Step(clip.Length / 20);
                Assert.All(Skeleton.Names.Keys, bone => Assert.True(figure.Bone(bone).Position.Y > 0, $"{clip.Name}: {bone}"));
            }
        }
    });

    [Fact]
    public void Clips_made_side_by_side_pose_a_body_as_the_same_clips_made_one_by_one()
    {
        var clips = Enum.GetValues<GunHold>().SelectMany(hold => Enum.GetNames<PlayerAnimator.AnimationType>().Select(name => (hold, name)));
        var oneByOne = Launch.Fresh(_ => Poses(clips.Select(clip => HumanClips.For(clip.hold).Named(clip.name))));
        var sideBySide = Launch.Fresh(_ =>
        {
            // All the clips are prepared together before the first is asked for; this call is the
            // only difference from the other launch.
            HumanClips.Prepare(clips);
            return Poses(clips.Select(clip => HumanClips.For(clip.hold).Named(clip.name)));
        });

        Assert.Equal(oneByOne, sideBySide);
    }

    [Fact]
    public void Bodies_made_side_by_side_are_those_made_one_by_one()
    {
        var oneByOne = Launch.Fresh(_ => Surfaces(Looks.OutfitIds.Select(id => Looks.Outfit(id).BodyMesh)));
        var sideBySide = Launch.Fresh(host =>
        {
            // Read for its effect and then dropped. It must come before Surfaces asks for the
            // outfits, as nothing else sets this launch apart from the first.
            _ = Wardrobe.All.OfType<Template<Outfit>>().First().Prototype;
            return Surfaces(Looks.OutfitIds.Select(id => Looks.Outfit(id).BodyMesh));
        });

        Assert.Equal(oneByOne, sideBySide);
    }

    [Fact]
    public void A_graph_asked_for_on_many_threads_at_once_is_made_once() => Launch.Fresh(_ =>
    {
        var holds = Enum.GetValues<GunHold>();
        var given = new ConcurrentBag<(GunHold Hold, AnimatorGraph Graph)>();
        Parallel.For(0, 8, thread =>
        {
            // Each pass starts at another hold and wraps round: pass 1 goes through 1, 2 and so on
            // and ends with 0. Different graphs are thus asked for at the same moment, and every
            // pass still asks for all of them.
            foreach (var hold in holds.Skip(thread % holds.Length).Concat(holds.Take(thread % holds.Length)))
                given.Add((hold, HumanGraphs.Agent(hold)));
        });

        Assert.All(given, pair => Assert.Same(HumanGraphs.Agent(pair.Hold), pair.Graph));
    });

    [Fact]
    public void Twelve_opponents_leave_half_the_triangles_to_the_street() => Launch.Fresh(_ =>
    {
        (Look Look, string Gun)[] kinds =
            [(Looks.Thug, "Pistol"), (Looks.Gunner, "TommyGun"), (Looks.Heavy, "MachineGun"), (Looks.Marksman, "SniperRifle")];
        var triangles = kinds
            .SelectMany(kind => Figure.BuildShowcase(new SceneObject(), kind.Look, Guns.Named(kind.Gun)).FindAllInChildren<MeshRenderer>())
            .Sum(renderer => renderer.mesh!.TriangleCount);
        // Four kinds, three of each, make the twelve. One of each kind may therefore come to 4,166
        // triangles together, and the lower bound refuses figures without any.
        Assert.InRange(3 * triangles, 1, 12_500);
    });

    /// <summary>Every corner of the meshes, and how they are joined.</summary>
    private static List<float> Surfaces(IEnumerable<Mesh> meshes)
    {
        var surfaces = new List<float>();
        foreach (var mesh in meshes)
        {
            foreach (var vertex in mesh.Vertices)
                surfaces.AddRange([vertex.Position.X, vertex.Position.Y, vertex.Position.Z, vertex.Color.R, vertex.Color.G, vertex.Color.B]);
            // Indices share the list with the coordinates; a float holds whole numbers exactly up
            // to 16,777,216.
            foreach (var index in mesh.Indices)
                surfaces.Add(index);
        }

        return surfaces;
    }

    /// <summary>Where every bone of a body is, a third and two thirds of the way through each clip.</summary>
    private static List<float> Poses(IEnumerable<AnimationClip> clips)
    {
        var poses = new List<float>();
        foreach (var clip in clips)
        {
            var graph = new AnimatorGraph(new AnimatorLayer(new AnimatorState(clip.Name, clip))) { BoneNames = Skeleton.Names };
            // A new figure for each clip keeps the pose of one from leaking into the next.
            var figure = Figure.Build(new SceneObject(), Looks.Thug, graph);
            for (var step = 0; step < 2; step++)
            {
                figure.Animator.Step(clip.Length / 3);
                poses.AddRange(Skeleton.Names.Keys.Select(bone => figure.Bone(bone).Position).SelectMany(at => (float[])[at.X, at.Y, at.Z]));
            }
        }

        return poses;
    }
}
