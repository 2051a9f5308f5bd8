/*
 * Follows deaths from the killing hit to a limp or resting body. Some tests kill a dummy by damage
 * and watch the ActiveCount of a RagdollManager, which falls back to 0 once the body is frozen;
 * others hand a DeathAnimation straight to PlayDeathAnimation and watch the ragdoll.
 * DeathAnimation.Count is shared by both ways and tells how many deaths are still in play.
 */
using static Corlisk.AgentCharacterBodyPart;
using static Corlisk.Tests.FiringRange;

namespace Corlisk.Tests;

public sealed class DeathTests
{
    /// <summary>
    /// The last two columns are the seed and the frames per second, from 8 to 1000, as the body
    /// must come to rest at slow and fast rates alike.
    /// </summary>
    [Theory]
    [InlineData("Thug", Damage.DamageType.Bullet, 1, 60)]
    [InlineData("Heavy", Damage.DamageType.Bullet, 2, 8)]
    [InlineData("Boss", Damage.DamageType.Bullet, 3, 1000)]
    [InlineData("Marksman", Damage.DamageType.Explosion, 4, 8)]
    [InlineData("Gunner", Damage.DamageType.Poison, 5, 144)]
    [InlineData("Thug", Damage.DamageType.Explosion, 6, 1000)]
    [InlineData("Thug", Damage.DamageType.Bullet, 7, 8)]
    public void The_dead_lose_hat_and_gun_and_lie_still_on_the_ground(string kind, Damage.DamageType type, int seed, int rate) => Launch.Fresh(host =>
    {
        host.FrameTime = 1f / rate;
        Open();
        var manager = new SceneObject().Add<RagdollManager>();
        var agent = Dummy(kind: kind);
        host.Run(0.5f);

        agent.Hit(PartType.Head, new Damage(50, type, null, "Test"));
        // The hit counts only in a step; without this one ActiveCount could still be 0 and the
        // wait would end before the death.
        host.Step();
        host.RunUntil(() => manager.ActiveCount == 0, seconds: 8);

        Assert.All(agent.BodyParts, part => Assert.InRange(part.Get<Collider>().Bounds.Center.Y, 0.02f, 0.75f));
        Assert.All(agent.BodyParts, part => Assert.True(part.Body!.IsKinematic));
        Assert.InRange(agent.RetrieveBodyPart(PartType.Head)!.Transform.Position.Y, 0, 0.5f);

        // Frozen, the body is posed by nothing any more, and holds the pose in which it froze.
        var (skeleton, ragdoll) = (agent.Get<AgentAnimator>().TargetAnimator, agent.Get<AgentAnimator>().Ragdoll!);
        // OfType drops the null that Bone gives for a bone the skeleton lacks.
        Transform[] bones = [.. Enum.GetValues<HumanBone>().Select(skeleton.Bone).OfType<Transform>()];
        var frozen = bones.Select(bone => (bone.Position, bone.Rotation)).ToArray();
        host.Run(1);
        Assert.False(skeleton.IsRunning || ragdoll.IsRunning);
        Assert.Equal(frozen, bones.Select(bone => (bone.Position, bone.Rotation)));
        var dropped = agent.Get<AgentAccessories>().DetachedAccessories;
        Assert.Equal(2, dropped.Count);
        Assert.All(dropped, thing => Assert.InRange(thing.Get<Collider>().Bounds.Center.Y, 0, 0.35f));
        Assert.Equal(0, DeathAnimation.Count);
    }, seed: seed);

    [Fact]
    public void The_eleventh_body_hides_the_first_and_abandoned_deaths_are_forgotten() => Launch.Fresh(host =>
    {
        Open();
        var manager = new SceneObject().Add<RagdollManager>();
        var agents = Enumerable.Range(0, 12).Select(i => Dummy(x: 2 * i)).ToList();
        host.Step(2);

        agents[..11].ForEach(FiringRange.Kill);
        host.Step(2);
        // At most ten bodies stay: with eleven dead the first to die is hidden, while the twelfth
        // agent still lives.
        Assert.Equal(10, manager.ActiveCount);
        Assert.Equal([agents[0]], agents.Where(agent => !agent.Owner.IsActive));

        // These bodies go before their deaths have run out, and only the twelfth may be counted
        // afterwards.
        agents[..11].ForEach(agent => agent.Owner.DestroyNow());
        agents[11].Kill();
        host.Step(2);
        Assert.Equal((1, 1), (manager.ActiveCount, DeathAnimation.Count));
    });

    /// <summary>
    /// The two numbers are the earliest and latest second at which the ragdoll may be Dead: the
    /// endless animation, with its timeout of 1, must end between 1 and 1.1.
    /// </summary>
    [Theory]
    [InlineData("fixed", 0.5f, 0.7f)]
    [InlineData("endless", 1f, 1.1f)]
    [InlineData("fall", 0f, 1f)]
    [InlineData("moving", 0.3f, 6.1f)]
    public void Every_kind_of_death_ends_with_a_limp_body(string kind, float earliest, float latest) => Launch.Fresh(host =>
    {
        Open();
        var body = Dummy().Get<AgentAnimator>();
        host.Step(2);
        var death = kind switch
        {
            "fixed" => DeathAnimation.DefaultDeathAnimation(),
            "endless" => new DeathAnimation.DEBUG_InfiniteAnimation { animationTimeout = 1 },
            "fall" => new DeathAnimation.FallAnimation(),
            _ => new DeathAnimation.MovingAnimation { animationTimeout = 6 },
        };
        // The frame is taken before the death starts, as the push must come exactly one frame
        // later.
        var (start, pushedAt) = (Time.FrameCount, 0);

        DeathAnimation.PlayDeathAnimation(body, death, body.Ragdoll, body.TargetAnimator, () => pushedAt = Time.FrameCount);
        host.RunUntil(() => body.Ragdoll!.State == RagdollState.Dead, latest);

        Assert.Equal(start + 1, pushedAt);
        // Frames are counted as sixtieths of a second, so 0.5 needs at least 30.
        Assert.True((Time.FrameCount - start) / 60f >= earliest);
        Assert.Equal((0, 0.1f), (body.Ragdoll!.PinWeight, body.Ragdoll.MuscleWeight));
    });

    [Fact]
    public void A_death_with_no_animator_is_refused() => Launch.Fresh(host =>
    {
        var body = Dummy().Get<AgentAnimator>();

        DeathAnimation.PlayDeathAnimation(body, DeathAnimation.DefaultDeathAnimation(), body.Ragdoll, null);

        // The null animator is told as an error rather than thrown, and no death is counted.
        host.ExpectError("(InvalidParameters)");
        Assert.Equal(0, DeathAnimation.Count);
    });
}
