/*
 * Tests that a template with Reuses set hands an ended copy out again in the state of a new one,
 * and that copies unfit for this are really destroyed. Spark builds the template, Wear changes a
 * copy in many places, and Likeness.Differences compares a reused copy with a fresh one. A copy
 * ended by Destroy can be taken again only after two further steps, which is why the tests step
 * twice before they ask for it.
 */
namespace Engine.Tests;

public sealed class ReuseTests
{
    private static readonly List<string> heard = [];
    private static readonly Emitter[] sparkle = [new(new Mesh([], [])) { Burst = 3, Rate = 10, Duration = 0.5f, Life = 1 }];

    [Fact]
    public void An_ended_copy_comes_back_as_a_new_copy_would_field_by_field() => Launch.Fresh(host =>
    {
        var template = Spark(reuses: true);
        var (first, second) = (new SceneObject("first").Transform, new SceneObject("second").Transform);
        var worn = template.Copy(new(1, 2, 3), Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f), first);
        host.Step(3);
        Wear(worn);
        worn.Owner.Destroy();
        // An ordinary object would be dead after these steps; this one is still alive because the
        // template keeps it.
        host.Step(2);
        Assert.True(worn.IsAlive());

        var (position, rotation) = (new Vector3(-4, 0.5f, 7), Quaternion.CreateFromYawPitchRoll(-1, 0.4f, 0));
        heard.Clear();
        // The first call takes the worn copy back. None is left for the second, which therefore
        // builds a new one to compare with, under the same parent and pose.
        var reused = template.Copy(position, rotation, second);
        var fresh = template.Copy(position, rotation, second);
        Assert.Same(worn, reused);
        Assert.Equal("spark wake, spark enable, spark wake, spark enable", string.Join(", ", heard));
        Assert.Empty(Likeness.Differences(fresh.Owner, reused.Owner));

        host.Step(2);
        Assert.Equal(fresh.ParticleCount, reused.ParticleCount);
        Assert.Equal(fresh.Get<Tally>().Frames, reused.Get<Tally>().Frames);
        Assert.Empty(Likeness.Differences(fresh.Owner, reused.Owner));
    });

    /// <summary>
    /// The test compares these texts word for word. One that matched no branch would take the
    /// ordinary path, where the copy is reused and the assertions fail.
    /// </summary>
    public static TheoryData<string> Kept => ["destroyed at once", "grown", "made inside a recipe", "from a template that does not reuse"];

    [Theory]
    [MemberData(nameof(Kept))]
    public void Only_a_copy_that_is_as_its_recipe_made_it_and_that_nothing_else_made_is_reused(string kind) => Launch.Fresh(host =>
    {
        var template = Spark(reuses: kind != "from a template that does not reuse");
        // The inner copy is made while another template's recipe runs, so it is part of the lamp
        // and must not go back to the spark template.
        var outer = new Template("Lamp", () => template.Copy().Owner);
        var copy = kind == "made inside a recipe" ? outer.Copy().Get<ParticleSystem>() : template.Copy();
        if (kind == "grown")
            copy.Owner.Add(new ParticleSystem());
        if (kind == "destroyed at once")
            copy.Owner.DestroyNow();
        else
            copy.Owner.Destroy();
        host.Step(2);

        Assert.False(copy.IsAlive());
        Assert.NotSame(copy, template.Copy());
    });

    [Fact]
    public void An_effect_that_ends_itself_waits_in_no_scene_until_the_frame_has_let_go_of_it() => Launch.Fresh(host =>
    {
        var template = Spark(reuses: true);
        var effect = template.Copy();
        // Start delay, duration and particle life add up to 0.02 + 0.5 + 1 = 1.52 seconds, so the
        // effect has ended itself well within these 3.
        host.Run(3);
        Assert.True(effect.IsAlive());
        Assert.False(effect.Owner.IsActive);
        Assert.Null(effect.Owner.Scene);

        // Ended in this frame, a copy is still in the list of updates until the next frame passes it by.
        var reused = template.Copy();
        reused.Owner.Destroy();
        host.Step();
        Assert.Same(effect, reused);
        Assert.NotSame(effect, template.Copy());
        host.Step();
        Assert.Same(effect, template.Copy());
    });

    /// <summary>
    /// The recipe sets values that Wear then overwrites, such as layer 3 and scale 2, so a renewal
    /// that forgets one of them shows up as a difference.
    /// </summary>
    private static Template<ParticleSystem> Spark(bool reuses) => new("Spark", () =>
    {
        var spark = new SceneObject("spark") { Layer = 3 };
        spark.Transform.LocalScale = new Vector3(2);
        spark.Add(new LineRenderer { points = [Vector3.Zero, Vector3.Forward], startWidth = 0.1f });
        spark.Add<Tally>();
        return spark.Add(new ParticleSystem
        {
            emitters = sparkle,
            startDelay = 0.02f,
            ending = ParticleEnding.Destroy,
        });
    })
    { Reuses = reuses };

    /// <summary>Changes what a caller or a life may change of a copy.</summary>
    private static void Wear(ParticleSystem effect)
    {
        var owner = effect.Owner;
        (owner.Name, owner.Layer) = ("worn", 9);
        owner.Transform.LocalScale = new Vector3(0.5f);
        (effect.tint, effect.startDelay, effect.ending, effect.unscaledTime) = (Color.Red, 3, ParticleEnding.Deactivate, true);
        effect.material = Material.Transparent;
        var line = owner.Get<LineRenderer>();
        // Changes the list in place rather than replacing it, so the reused copy must get its
        // points back as well.
        line.points.Add(Vector3.One);
        (line.worldSpace, line.endColor, line.Enabled) = (true, Color.Black, false);
        owner.Get<Tally>().speed = 7;
        effect.Play();
    }

    /// <summary>Counts its frames, and renews itself as a new one is.</summary>
    private sealed class Tally : Behaviour, IRenewable
    {
        public float speed = 1;

        public int Frames { get; private set; }

        /// <summary>
        /// Takes the speed from the fresh component, so that the recipe's value returns, and starts
        /// the frame count at zero.
        /// </summary>
        void IRenewable.Renew(Component fresh) => (speed, Frames) = (((Tally)fresh).speed, 0);

        protected override void OnWake() => heard.Add($"{Owner.Name} wake");

        protected override void OnEnable() => heard.Add($"{Owner.Name} enable");

        protected override void OnFrame() => Frames++;
    }
}
