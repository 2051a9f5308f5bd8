/*
 * Checks where agents can stand and which ways they find, on yards built from the Ground and Block
 * helpers. Blocks are placed first and then queried, with no separate step that builds a map. The
 * agent tests run frames until the path is used up, checking the journey or the place of arrival.
 */
using static Engine.Tests.Yard;

namespace Engine.Tests;

public sealed class NavigationTests
{
    [Theory]
    [InlineData(7.1f, 0.4f, 3.3f, true, 0f)]
    [InlineData(0f, 3.3f, 0f, true, 3f)]
    [InlineData(0f, 0.1f, 0f, true, 0f)]
    [InlineData(0f, 1.5f, 0f, false, 0f)]
    [InlineData(20f, 0f, 0f, false, 0f)]
    [InlineData(20f, 10f, 0f, true, 10f)]
    [InlineData(102f, 0f, 0f, false, 0f)]
    public void Streets_balconies_and_roofs_are_walkable_but_not_insides_or_thin_air(
        float x, float y, float z, bool isFound, float height) => Launch.Fresh(_ =>
    {
        Ground();
        Block(new(0, 2.9f, 0), new(4, 0.2f, 2));
        Block(new(20, 5, 0), new(8, 10, 8), turn: 30);

        // The search reaches 1 m. The slab's top is at 2.9 + 0.1 = 3, so a point at 1.5 is too far
        // from both street and balcony, and one at 3.3 finds the balcony.
        Assert.Equal(isFound, Navigation.FindNearest(new(x, y, z), 1, out var point));
        if (isFound)
            AssertNear(new(x, height, z), point);
    });

    [Fact]
    public void Two_agents_go_round_a_fence_to_the_same_point() => Launch.Fresh(host =>
    {
        Ground();
        var fence = Block(new(0, 0.5f, 5), new(8, 1, 0.04f), turn: 10);
        var goal = new Vector3(0.37f, 0, 9.11f);
        NavAgent[] agents = [new SceneObject().Add<NavAgent>(), new SceneObject().Add(new NavAgent { speed = 6 })];
        Assert.All(agents, agent => Assert.True(agent.SetDestination(goal)));
        // The straight line is about 9.1 m, so a length of 12 or more shows that the path leads
        // round an end of the fence.
        Assert.InRange(agents[0].RemainingDistance, 12, 13.5f);

        host.RunUntil(() =>
        {
            // Runs on every frame, with a small ball half a metre up, so cutting through the thin
            // fence on the way would be noticed.
            Assert.All(agents, agent => Assert.False(fence.Overlaps(agent.Transform.Position + Vector3.Up / 2, 0.08f)));
            Assert.All(agents, agent => Assert.True(agent.Velocity.Length() <= agent.speed + 0.01f));
            // Waits for the first agent only; the faster second one must have arrived by then as
            // well.
            return !agents[0].HasPath;
        }, seconds: 5);

        Assert.All(agents, agent => AssertNear(goal, agent.Transform.Position));
    });

    [Fact]
    public void A_platform_is_out_of_reach_until_it_has_stairs() => Launch.Fresh(host =>
    {
        Ground();
        Block(new(0, 0.6f, 6), new(4, 1.2f, 4));
        var goal = new Vector3(0, 1.2f, 6);
        var agent = new SceneObject().Add<NavAgent>();
        Assert.False(agent.SetDestination(goal));
        // The way down is refused too, so a drop from the edge does not count as a path.
        Assert.False(Navigation.FindPath(goal, Vector3.Zero, []));

        // Step tops rise by 0.2 from 0.2 to 1.0, while x falls from 3.8 to 2.2. The last step ends
        // at x = 2, the platform's edge, one more rise of 0.2 below its top.
        for (var step = 1; step <= 5; step++)
            Block(new(4.2f - 0.4f * step, 0.1f * step, 6), new(0.4f, 0.2f * step, 1.5f));
        // The same agent asks again, so the earlier refusal must not be remembered once the stairs
        // stand.
        Assert.True(agent.SetDestination(goal));
        host.RunUntil(() => !agent.HasPath, seconds: 8);

        AssertNear(goal, agent.Transform.Position);
    });
}
