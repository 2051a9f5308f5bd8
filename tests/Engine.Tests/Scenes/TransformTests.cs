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
        Assert.Equal(new Vector3(1, 6, 2), leaf.WorldScale);

        leaf.SetParent(root, keepWorldPose: false);
        Assert.Equal(new Vector3(2, 6, 2), leaf.WorldScale);
        leaf.SetParent(null, keepWorldPose: false);
        Assert.Equal(new Vector3(2), leaf.WorldScale);
    });
}
