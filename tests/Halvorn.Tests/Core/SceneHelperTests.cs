/*
 * Checks finding and copying scene objects, telling templates from ordinary objects, pooling, and
 * the profiler panel. Each test hands its body to Launch.Fresh, builds a small scene in code and,
 * where the outcome depends on frames, advances the host with Step before it asserts. Counter is
 * both the extra component in the hierarchy test and the pooled component whose wakes are counted.
 */
using Halvorn.Profile;

namespace Halvorn.Tests;

public sealed class SceneHelperTests
{
    [Theory]
    [InlineData("A/B/C", "C")]
    [InlineData("/B/C", "C")]
    [InlineData("", "A")]
    [InlineData("B/C", null)]
    [InlineData("A/B/", null)]
    public void A_path_backtracks_past_a_namesake(string path, string? expected) => Launch.Fresh(_ =>
    {
        var root = new SceneObject("A");
        // Only the second B holds a C, so a search for A/B/C that settles on the first B would end
        // with nothing. A leading slash stands in for the root's name, and an empty path gives the
        // root itself.
        var namesakes = new[] { new SceneObject("B", root.Transform), new SceneObject("B", root.Transform) };
        new SceneObject("C", namesakes[1].Transform).Add<Counter>();
        Assert.Equal(expected, root.FindSceneObjectFromRoot(path)?.Name);
        // Four objects give four components, one each for A, both Bs and C; a copied Counter would
        // make it five.
        Assert.Equal(4, root.CopyHierarchyOnly(null).Owner.GetAllComponentsInObjectAndChildren<Component>().Length);
    });

    [Fact]
    public void Only_a_templates_prototype_is_a_template_and_not_an_object_that_a_recipe_is_still_building() => Launch.Fresh(_ =>
    {
        // Stays null until the recipe runs, so a recipe that was never called fails the comparison
        // with false below.
        bool? whileBuilt = null;
        var template = new Template("Crate", () =>
        {
            var crate = new SceneObject("Crate");
            whileBuilt = crate.IsTemplate();
            return crate;
        });

        Assert.Equal((false, false), (template.Copy().IsTemplate(), whileBuilt));
        Assert.True(template.Prototype.IsTemplate());
        Assert.False(new SceneObject("Loose").IsTemplate());
    });

    [Fact]
    public void A_pool_reuses_the_latest_instance_and_keeps_to_its_limit() => Launch.Fresh(host =>
    {
        var pool = new SceneObject().Add(new SceneObjectPool { maxCapacity = 2 });
        pool.callSceneObjectEvents = SceneObjectPool.InstanceEvents.Wake;
        pool.Template = new Template<Counter>("Counter", () => new SceneObject().Add<Counter>());
        SceneObject[] taken = [pool.Instantiate(), pool.Instantiate(), pool.Instantiate()];
        // Instances go back in the order 0, 1, 2. The first two fill the limit of 2, so the third
        // is destroyed instead of kept.
        Array.ForEach(taken, PooledSceneObject.DestroyPooledObject);
        host.Step();

        Assert.Equal([true, true, false], taken.Select(instance => instance.IsAlive()));
        Assert.Throws<InvalidOperationException>(() => pool.Destroy(taken[0]));
        // The last instance accepted is the first handed out, hence index 1 and not 0. That leaves
        // one of the two pooled instances inactive.
        Assert.Same(taken[1], pool.Instantiate());
        Assert.Equal((true, 3, 2, 1), (taken[1].IsActive, taken[1].Get<Counter>().wakes, pool.CountAll, pool.CountInactive));
    });

    [Fact]
    public void The_profiler_panel_has_one_row_for_each_counter_whenever_it_was_added() => Launch.Fresh(host =>
    {
        var profiler = new SceneObject().Add<GameProfiler>();
        new SceneObject().Add<FramerateProfiler>().Owner.Add<FPSCounter>();
        host.Step(100);
        var panel = RectTransform.Create("Panel");
        panel.Owner.Add(new GameProfilerInterface { recorderEntriesParent = panel, profilerEntryTemplate = new("Row", Row) });
        profiler.AddRecorder(GameProfiler.RecorderCategory.Internal, "Frame Time");
        // This recorder is already present by now, so the call gives the error expected below and
        // adds no row.
        profiler.AddRecorder(GameProfiler.RecorderCategory.Render, "Vertices Count");
        profiler.AddRecorder(GameProfiler.RecorderCategory.Vr, "Unknown");
        host.Step();

        // One frame at 60 per second lasts 1000 / 60 = 16.67 ms. Interpolation formats the number
        // in the current culture, so the expected text uses that culture's decimal separator.
        Assert.Equal(["0", "0", $"{16.67}ms"], panel.FindAllInChildren<ProfilerEntry>().Select(row => row.count.Text));
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == $"{16.7} ms (60 fps)");
        host.ExpectError("Render:Vertices Count recorder (AlreadyExist)");

        static ProfilerEntry Row()
        {
            var row = RectTransform.Create("Row").Owner;
            return row.Add(new ProfilerEntry { title = row.Add<Label>(), count = row.Add<Label>() });
        }
    });

    private sealed class Counter : Behaviour
    {
        public int wakes;

        protected override void OnWake() => wakes++;
    }
}
