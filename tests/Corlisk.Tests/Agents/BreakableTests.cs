/*
 * Plays breakable props and a driver's gauge through short scenes in a headless host. The tests
 * set up props or a driver, let the host run, damage them through Shoot or just watch them, and
 * then read what broke, moved or died. A check relies on the steps run before it, so the order of
 * shots, steps and checks matters.
 */
using static Corlisk.Tests.FiringRange;

namespace Corlisk.Tests;

public sealed class BreakableTests
{
    [Fact]
    public void A_barrel_kills_pushes_and_sets_off_only_what_is_meant_to_chain() => Launch.Fresh(host =>
    {
        Open();
        var barrel = Place(Breakables.ExplosiveBarrel, 0);
        var (plain, chained) = (Place(Breakables.ExplosiveBarrel, -2), Place(Breakables.ChainBarrel, 3));
        var (jug, crate) = (Place(Breakables.KeyJug, 1), Place(Breakables.LooseCrate, -3));
        // Six is three past the chain barrel and ten is seven past it, so the second bang can kill
        // the first dummy while the other stays out of reach.
        var (beyond, safe) = (Dummy(x: 6), Dummy(x: 10));
        var bangs = 0;
        barrel.OnExplode += () => bangs++;
        host.Run(1);

        Shoot(barrel);
        // The second shot meets a barrel that is already set off and must not raise OnExplode
        // again.
        Shoot(barrel);
        host.Run(1.5f);

        Assert.Equal(1, bangs);
        Assert.Equal([true, false, true], [plain.IsShootable, chained.IsShootable, jug.IsShootable]);
        Assert.Equal([true, false], [beyond.IsDead, safe.IsDead]);
        // The crate started at -3, so it must have been pushed away from the barrel at 0 by more
        // than 0.2.
        Assert.True(crate.Transform.Position.X < -3.2f);
    });

    [Theory]
    [InlineData(true, FlyingKey.JugBreakedBehaviour.FlyingUp, FlyingKey.ChildReactionOnExplode.Physicate)]
    [InlineData(true, FlyingKey.JugBreakedBehaviour.Explode, FlyingKey.ChildReactionOnExplode.React)]
    [InlineData(true, FlyingKey.JugBreakedBehaviour.Explode, FlyingKey.ChildReactionOnExplode.Physicate)]
    [InlineData(false, FlyingKey.JugBreakedBehaviour.Explode, FlyingKey.ChildReactionOnExplode.React)]
    [InlineData(false, FlyingKey.JugBreakedBehaviour.FlyingUp, FlyingKey.ChildReactionOnExplode.Physicate)]
    public void A_lantern_gives_exactly_one_key_whichever_is_shot(
        bool shootJug, FlyingKey.JugBreakedBehaviour onJugBreak, FlyingKey.ChildReactionOnExplode onExplode) => Launch.Fresh(host =>
    {
        Open();
        var lantern = Breakables.KeyLantern.Copy(new Vector3(0, 4, 0), Quaternion.Identity);
        (lantern.jugBreakedBehaviour, lantern.childReactionOnExplode) = (onJugBreak, onExplode);
        var keys = 0;
        lantern.keyChild.OnConsumed += () => keys++;
        host.Run(1);

        Shoot(shootJug ? lantern.keyChild : lantern);
        Shoot(shootJug ? lantern.keyChild : lantern);
        // The key comes at once when the jug is shot or the child reacts to the blast; with the
        // lantern shot under Physicate it comes later, within the 11 seconds below.
        Assert.Equal(shootJug || onExplode == FlyingKey.ChildReactionOnExplode.React ? 1 : 0, keys);
        host.Run(11);

        Assert.Equal(1, keys);
        Assert.False(lantern.IsAlive());
        Assert.Empty(Scenes.FindAll<MeshRenderer>());
    });

    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    [InlineData(1000)]
    public void A_lantern_floats_smoothly_after_hours_of_play(double hours) => Launch.Fresh(host =>
    {
        Open();
        var lantern = Breakables.KeyLantern.Copy(new Vector3(0, 4, 0), Quaternion.Identity);
        host.Step();
        host.Age(hours);

        // The eased crossing is at its steepest one and a half times as fast as an even one.
        var fastest = lantern.movement.Length() * lantern.speed * 1.5f * host.FrameTime;
        var path = new List<Vector3>();
        for (var frame = 0; frame < 360; frame++, host.Step())
            path.Add(lantern.Transform.Position);
        // 360 positions give 359 steps. The sum below shows that the lantern did move, as one
        // standing still would pass the limit on each step.
        var steps = path.Zip(path.Skip(1), Vector3.Distance).ToList();
        Assert.All(steps, step => Assert.InRange(step, 0, fastest * 1.05f));
        Assert.True(steps.Sum() > lantern.movement.Length());
    });

    [Fact]
    public void A_gauge_shows_only_between_the_first_wound_and_death() => Launch.Fresh(host =>
    {
        var driver = new SceneObject().Add(new OpponentVehicleDriver { driverLife = 8 });
        OpponentIndicators.AddGauge(driver, 1);
        var bar = driver.FindInChildren<HealthGauge>()!.healthGauge!;

        // Each round checks first and then takes 5 from the life of 8: unhurt at 8, wounded at 3,
        // dead at -2.
        foreach (var isShown in new[] { false, true, false })
        {
            host.Step(2);
            Assert.Equal(isShown, bar.Owner.IsActive);
            Shoot(driver);
        }
    });

    private static T Place<T>(Template<T> prop, float x) where T : Component => prop.Copy(new Vector3(x, 0, 0), Quaternion.Identity);

    private static void Shoot(IDamageable target) => target.TakeDamage(Bullet(5), new DamageData(Vector3.Zero, Vector3.Forward));
}
