/*
 * Follows particle effects through delay, burst, trickle and ending by counting live particles
 * after set spans of time. Add gives each test the same emitter: five at once, then ten a second
 * for one second, each living two seconds.
 */
namespace Engine.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void An_effect_waits_bursts_trickles_and_ends_itself() => Launch.Fresh(host =>
    {
        var effect = Add(ParticleEnding.Destroy);
        effect.startDelay = 0.5f;
        // Counted from the end of the delay, the checks fall at about 0.05, 0.55, 1.05 and 2.15 s.
        // By the last, the burst and the first trickled particle have died: 15 - 5 - 1 = 9.
        foreach (var (seconds, count) in new[] { (0.45f, 0), (0.1f, 5), (0.5f, 10), (0.5f, 15), (1.1f, 9) })
        {
            host.Run(seconds);
            Assert.Equal(count, effect.ParticleCount);
        }

        host.Run(1);
        Assert.False(effect.Owner.IsAlive());
    });

    [Fact]
    public void A_stopped_effect_lets_its_particles_live_and_plays_again_when_activated() => Launch.Fresh(host =>
    {
        var effect = Add(ParticleEnding.Deactivate);
        host.Step();
        effect.Stop();
        // The burst is 1.5 s old here and lives for 2 s, so all five remain. One more second
        // outlasts them, and only then is the owner deactivated.
        host.Run(1.5f);
        Assert.Equal(5, effect.ParticleCount);

        host.Run(1);
        Assert.False(effect.Owner.IsActive);
        effect.Owner.SetActive(true);
        host.Step();
        Assert.Equal(5, effect.ParticleCount);
    });

    [Fact]
    public void A_burst_shows_once_and_stays_while_time_stands_still() => Launch.Fresh(host =>
    {
        Time.Scale = 0;
        var effect = Add(ParticleEnding.Destroy);
        host.Run(5);
        Assert.Equal(5, effect.ParticleCount);
    });

    [Fact]
    public void An_effect_plays_to_its_end_while_a_renderer_enrolled_before_it_goes_and_comes() => Launch.Fresh(host =>
    {
        var before = new SceneObject().Add(new MeshRenderer());
        var effect = Add(ParticleEnding.Destroy);
        before.Enabled = false;
        host.Run(0.5f);
        // Five from the burst and four trickled; the next one is not out yet.
        Assert.Equal(9, effect.ParticleCount);

        before.Enabled = true;
        host.Run(3);
        Assert.False(effect.Owner.IsAlive());
    });

    private static ParticleSystem Add(ParticleEnding ending) => new SceneObject().Add(new ParticleSystem
    {
        emitters = [new(new Mesh([], [])) { Burst = 5, Rate = 10, Duration = 1, Life = 2 }],
        ending = ending,
    });
}
