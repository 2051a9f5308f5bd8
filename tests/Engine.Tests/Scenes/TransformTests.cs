/*
 * Tests that world scale and world position, read through a chain of parents, stay right after any
 * of those parents is changed or exchanged. The reads between the changes matter, since a value
 * remembered from an earlier read would show up as a wrong result.
 */
namespace Engine.Tests;

public sealed class TransformTests
{
    [Fact]
    public void The_world_scale_follows_every_parent_that_is_scaled_or_changed() => Launch.Fresh(_ =>
    {
        var (root, middle, leaf) = (new SceneObject().Transform, new SceneObject().Transform, new SceneObject().Transform);
        middle.SetParent(root);
        leaf.SetParent(middle);
        leaf.LocalScale = new Vector3(2);
        Assert.Equal(new Vector3(2), leaf.WorldScale);

        root.LocalScale = new Vector3(1, 3, 1);
        Assert.Equal(new Vector3(2, 6, 2), leaf.WorldScale);
        middle.LocalScale = new Vector3(0.5f, 1, 1);
        // World scale is the product along the chain, axis by axis: (2, 2, 2) times (0.5, 1, 1)
        // times (1, 3, 1) gives (1, 6, 2).
        Assert.Equal(new Vector3(1, 6, 2), leaf.WorldScale);

        leaf.SetParent(root, keepWorldPose: false);
        Assert.Equal(new Vector3(2, 6, 2), leaf.WorldScale);
        leaf.SetParent(null, keepWorldPose: false);
        Assert.Equal(new Vector3(2), leaf.WorldScale);
    });

    [Fact]
    public void A_move_reaches_every_transform_below_whether_or_not_it_was_read_since() => Launch.Fresh(_ =>
    {
        var root = new SceneObject().Transform;
        List<Transform> below = [];
        for (var (i, parent) = (0, root); i < 12; i++)
        {
            // Every third child hangs from the root and the others from the child before, which
            // makes four chains of three.
            var child = new SceneObject("Child", i % 3 == 0 ? root : parent).Transform;
            child.LocalPosition = new Vector3(0, 1, 0);
            below.Add(child);
            parent = child;
        }

        for (var step = 1; step <= 3; step++)
        {
            // Only some are read between moves, so the next move meets fresh and stale transforms mixed.
            for (var i = 0; i < below.Count; i += step)
                Assert.Equal(step - 1, below[i].Position.X);
            root.LocalPosition = new Vector3(step, 0, 0);
            foreach (var transform in below)
                Assert.Equal(step, transform.Position.X);
        }

        // Set again as it is, and then with a zero of the other sign, which is a value of its own.
        root.LocalPosition = new Vector3(3, 0, 0);
        below[^1].LocalPosition = Vector3.Zero;
        below[^1].LocalPosition = new Vector3(0, -0f, 0);
        // Zero and negative zero compare as equal, so a setter that skipped equal values by
        // comparison would lose the sign.
        Assert.True(float.IsNegative(below[^1].LocalPosition.Y));
        Assert.All(below, transform => Assert.Equal(3, transform.Position.X));
    });
}

