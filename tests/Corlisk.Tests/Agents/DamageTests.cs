/*
 * Checks how hits on an agent's body parts become lost health, events and signs on screen. The
 * tests hit a dummy by ray, by sphere or straight on a part, and the health changes only in a
 * later step of the host. They therefore step at least once between a hit and the check of its
 * effect, and also before the first hit.
 */
using static Corlisk.AgentCharacterBodyPart;
using static Corlisk.EnvironmentCollisionQuery;
using static Corlisk.Tests.FiringRange;

namespace Corlisk.Tests;

public sealed class DamageTests
{
    /// <summary>
    /// A bullet of 3 takes 6 through the head and 3 through the chest, so 10 falls to 4 or 7; at
    /// 2.3 the ray passes over the agent.
    /// </summary>
    [Theory]
    [InlineData(1.66f, PartType.Head, 4f)]
    [InlineData(0.95f, PartType.Chest, 7f)]
    [InlineData(2.3f, null, 10f)]
    public void A_shot_hurts_in_the_late_step_and_doubly_on_the_head(float height, PartType? expected, float health) => Launch.Fresh(host =>
    {
        Open();
        var agent = Dummy();
        host.Step(2);

        var shot = ImmediateDamagesRay(new Ray(new(0, height, -10), Vector3.Forward), Bullet(3));

        Assert.Equal(expected, RetrieveCharacterPartFromRay(shot)?.Type);
        // Five doubled is the whole health of 10, so this bullet is deadly on the head alone.
        Assert.Equal(expected == PartType.Head, IsDeadlyDamages(shot, Bullet(5)));
        Assert.Equal(10, agent.CurrentHealth);
        host.Step();
        Assert.Equal(health, agent.CurrentHealth);
    });

    [Fact]
    public void Hits_of_one_frame_apply_in_order_and_death_is_told_once() => Launch.Fresh(host =>
    {
        Open();
        var agent = Dummy();
        List<string> heard = [];
        agent.OnTakeDamage += damage => heard.Add($"hurt {damage.Count}");
        agent.OnDeath += damage => heard.Add($"death {damage.Count}");
        agent.OnDeathDetailed += (_, part, _) => heard.Add($"detail {part?.Type}");
        AgentCharacter.Global_OnAgentDie += (_, _, _) => heard.Add("global");
        host.Step();

        agent.Hit(PartType.Arm, Bullet(4));
        agent.Hit(PartType.Leg, Bullet(8));
        agent.Hit(PartType.Chest, Bullet(9));
        host.Step(2);

        // The arm hit leaves 6 and the leg hit -2, which is told as a death and not as a hurt; the
        // chest hit comes after it and neither costs health nor raises an event.
        Assert.Equal(["hurt 4", "death 8", "detail Leg", "global"], heard);
        Assert.Equal(-2, agent.CurrentHealth);
        Assert.False(agent.BodyParts[0].IsShootable);
    });

    [Fact]
    public void A_blast_on_every_limb_hurts_and_shows_once() => Launch.Fresh(host =>
    {
        Open();
        var agent = Dummy(health: 100);
        var (sheltered, invincible) = (Dummy(z: 4, health: 100), Dummy(x: 2, health: 100));
        invincible.isInvincible = true;
        // The wall stands between the blast and the dummy at z 4, which lies within its reach of
        // 8.
        At(0, 3, new BoxCollider { size = new(4, 6, 0.2f) });
        var touched = 0;
        agent.OnBodyPartHit += (_, _) => touched++;
        host.Step(2);

        ImmediateDamagesSphere(new Vector3(0.5f, 1, -1), 8, Damage.ExplosionDamage(25, null, "Test"), detailedCollision: true);
        host.Step();

        // Several parts report the blast, yet its 25 is taken from the health once.
        Assert.True(touched > 4);
        Assert.Equal([75, 100, 100], [agent.CurrentHealth, sheltered.CurrentHealth, invincible.CurrentHealth]);
        Assert.Equal("25", agent.FindInChildren<DamageNumbers>()!.damageText!.Text);
        Assert.Null(agent.FindInChildren<HeadshotFeedback>());
    });

    [Fact]
    public void Numbers_add_up_while_hits_come_quickly_and_the_bar_trails() => Launch.Fresh(host =>
    {
        Open();
        var agent = Dummy(health: 100);
        var display = agent.FindInChildren<AgentInterfaceDisplay>()!;
        host.Step(2);
        Assert.False(display.healthGaugeObject!.IsActive);

        // Pauses of 0.4 seconds keep the sum going, and 1.5 seconds start it anew. After four hits
        // of 10 the health stands at 60 and the trailing bar still at 70.
        foreach (var (pause, shown) in new[] { (0f, "10"), (0.4f, "20"), (0.4f, "30"), (1.5f, "10") })
        {
            host.Run(pause);
            agent.Hit(PartType.Chest, Bullet(10));
            host.Step();
            Assert.Equal(shown, display.damageDisplay!.damageText!.Text);
        }

        Assert.Equal(0.6f, display.healthGauge!.Value, 0.001f);
        Assert.Equal(0.7f, display.damageGauge!.Value, 0.001f);
        host.Run(2);
        Assert.Equal(0.6f, display.damageGauge.Value, 0.001f);
        Assert.False(display.damageDisplay!.Owner.IsActive);

        agent.Kill();
        host.Run(5.1f);
        Assert.False(display.IsAlive());
    });

    [Fact]
    public void A_flinch_does_not_wind_up_during_a_pause() => Launch.Fresh(host =>
    {
        Open();
        var agent = Dummy(health: 100);
        var spine = agent.Get<AgentAnimator>().TargetAnimator.Bone(HumanBone.Spine)!;
        host.Step(2);
        var upright = spine.Up;
        agent.Hit(PartType.Chest, Bullet(1));
        host.Step(5);

        TimescaleManager.SetPauseEnabled(true);
        host.Step(2);
        var bent = spine.Up;
        host.Step(7);

        // Shows that the flinch had begun, without which an unmoved spine would prove nothing.
        Assert.True(Vector3.Distance(upright, bent) > 0.1f);
        Assert.Equal(bent, spine.Up);
    });
}
