/*
 * Plays the sample scenes by pointer and keys and checks what they show or leave in the scene.
 * Each test starts a sample by name in a fresh launch; the save test uses two launches over one
 * folder to prove that state survives. Level, Runner and Street query the scene at each use, so
 * they follow a restart or a new level, and Run steers the runner with a function it asks again on
 * each pass.
 */
using Halvorn;
using Halvorn.Sample;
using Halvorn.Sample.Async;
using Halvorn.Sample.Save;

namespace Corlisk.Tests;

public sealed class SampleTests
{
    private static SampleLevel Level => Scenes.Find<SampleLevel>()!;

    private static Vector3 Runner => Scenes.Find<SamplePlayerController>()!.Transform.Position;

    /// <summary>
    /// The buildings are told from other boxes by their trigger colliders. Each read builds a new
    /// list of positions, so a copy taken earlier can be compared with the street after a restart.
    /// </summary>
    private static List<Vector3> Street =>
        [.. Scenes.FindAll<BoxCollider>().Where(box => box.isTrigger).Select(box => box.Transform.Position)];

    [Fact]
    public void The_runner_is_lost_restarted_on_the_same_street_won_and_followed_by_another() => Launch.Fresh(host =>
    {
        Sample.Named("runner").Start();
        host.ClickOn("gear", "Music", "DONE", "START");
        var street = Street;
        // Picks the nearest building that the runner can still reach by steering: it must lie more
        // than twice as far ahead as it is to the side. One at X 3 qualifies only beyond Z 6.
        var target = street.Where(building => building.Z > 2 * MathF.Abs(building.X) && building.Z < 45).MinBy(building => building.Z);
        Run(host, () => target.X - Runner.X);
        Assert.Equal(SampleLevel.LevelState.eLosed, Level.CurrentLevelState);

        host.ClickOn("RESTART");
        host.RunUntil(() => Scenes.Find<SampleLevel>() is { CurrentLevelState: SampleLevel.LevelState.ePlaying });
        Assert.Equal(street, Street);
        // Steers away from the first building in the way: left when the runner is left of its
        // centre, otherwise right. With none in the way FirstOrDefault gives 0, which is straight
        // on.
        Run(host, () => street.Where(IsInTheWay).Select(building => Runner.X < building.X ? -1f : 1).FirstOrDefault());
        // A level already won must stay won, even when a loss is reported afterwards.
        Level.Lose();
        Assert.Equal(SampleLevel.LevelState.eWon, Level.CurrentLevelState);

        host.ClickOn("CONTINUE");
        host.RunUntil(() => OnScreen.Texts.Contains("Level 2"));
        host.Step(2);
        Assert.NotEqual(street, Street);

        // A building matters from 3 units ahead until it is 1 unit behind, so the runner does not
        // turn back into one it is still passing.
        static bool IsInTheWay(Vector3 building) => building.Z - Runner.Z is > -1 and < 3 && MathF.Abs(building.X - Runner.X) < 1.3f;
    });

    [Theory]
    [InlineData(Key.W, "CONTINUE")]
    [InlineData(Key.L, "RESTART")]
    public void The_menus_follow_the_keys_round_to_the_start(Key outcome, string button) => Launch.Fresh(host =>
    {
        Sample.Named("menus").Start();
        host.ClickOn("START");
        host.Run(1.5f);
        // The slider must be full by now, before the outcome key is pressed.
        Assert.Equal(1, Scenes.Find<Slider>()!.Value);
        host.Tap(outcome);
        host.ClickOn(button);
        host.Run(0.5f);
        host.Tap(Key.R);
        host.ClickOn("START");
    });

    [Fact]
    public void The_save_sample_restores_its_crates_and_count_after_a_relaunch()
    {
        using var data = new TemporaryFolder();
        var knockedOver = Launch.Fresh(host =>
        {
            Sample.Named("save").Start();
            host.Step();
            var stacked = Heights();
            host.Pointer.Click(Screen.Size / 2);
            host.Run(4);
            // Proves that the shot toppled something; an untouched stack would make the comparison
            // after the relaunch meaningless.
            Assert.True(Heights().Sum() < stacked.Sum() - 1);
            return Heights();
        }, data.Path);

        Launch.Fresh(host =>
        {
            Sample.Named("save").Start();
            host.Step();
            // Heights are compared one by one in the order the scene lists the crates, with a
            // tolerance for small physics movement.
            Assert.Equal(knockedOver, Heights(), (saved, restored) => MathF.Abs(saved - restored) < 0.05f);
            Assert.Contains("Shot Count : 1", OnScreen.Texts);

            host.ClickOn("RESET");
            host.Step();
            Assert.Equal(3.5f, Heights().Max(), 0.05f);
            Assert.Contains("Shot Count : 0", OnScreen.Texts);
        }, data.Path);

        static float[] Heights() => [.. Scenes.FindAll<PersistentPhysicsObject>().Select(crate => crate.Transform.Position.Y)];
    }

    [Theory]
    [InlineData(Key.M, Key.L)]
    [InlineData(Key.P, Key.O)]
    [InlineData(Key.I, Key.J)]
    public void The_audio_sample_plays_and_stops(Key play, Key stop) => Launch.Fresh(host =>
    {
        Sample.Named("audio").Start();
        host.Tap(play);
        Assert.Single(Scenes.FindAll<AudioSource>(), source => source.IsPlaying);
        host.Tap(stop);
        // The stop may take up to two seconds to silence the source.
        host.Run(2);
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), source => source.IsPlaying);
    });

    [Theory]
    [InlineData("settings", "", "Life points: 3")]
    [InlineData("state-machine", "Q", "Attack")]
    [InlineData("state-machine", "QAA", "Patrol")]
    [InlineData("state-machine", "ZAZ", "Pursuit")]
    public void A_small_sample_shows_its_result(string sample, string keys, string shown) => Launch.Fresh(host =>
    {
        Sample.Named(sample).Start();
        host.Step();
        // Each letter is parsed as a key name and tapped in turn, so "QAA" is Q, A, A, and the
        // empty string taps nothing.
        foreach (var key in keys)
            host.Tap(Enum.Parse<Key>($"{key}"));
        Assert.Contains(shown, OnScreen.Texts);
    });

    [Fact]
    public void The_async_sample_reports_its_map_on_the_main_thread() => Launch.Fresh(host =>
    {
        Sample.Named("async").Start();
        // Set before the key starts the work: 256 by 256 gives the 65536 awaited in the log.
        Scenes.Find<AsyncOperationTest>()!.mapSize = 256;
        host.Tap(Key.L);
        host.AwaitOutside(() => host.Log.Exists(entry => entry.Message.EndsWith("Result size :65536")));
    });

    /// <summary>Holds the pointer to the side that steers as asked, until the level is over.</summary>
    private static void Run(HeadlessHost host, Func<float> steering)
    {
        host.RunUntil(() => Level.CurrentLevelState == SampleLevel.LevelState.ePlaying);
        // The loop steps no frames of its own and relies on Press to move the game on. Steering is
        // clamped to between -1 and 1 and spans half the screen: -1 presses at a quarter of the
        // width, 0 in the middle and 1 at three quarters.
        while (Level.CurrentLevelState == SampleLevel.LevelState.ePlaying)
            host.Pointer.Press(Screen.Size * new Vector2(0.5f + Math.Clamp(steering(), -1, 1) / 4, 0.5f));
        host.Pointer.Release();
    }
}
