/*
 * Checks that a hat's fitted pose is written into its last placement, and that the later of two
 * placements for one id is applied.
 */
namespace Corlisk.Tests;

public sealed class HatTests
{
    [Fact]
    public void A_fitted_pose_becomes_the_last_placement_which_wins_over_earlier_ones() => Launch.Fresh(_ =>
    {
        var hat = new SceneObject().Add(new Hat
        {
            positionsOverrides = [new() { overridenId = "vito", position = Vector3.One }, new() { overridenId = "vito" }],
        });
        hat.StoreTransform();
        hat.Transform.LocalPosition = new Vector3(2, 3, 4);
        hat.RetrieveTransform();
        hat.RestoreTransform();

        hat.ApplyOverride("someone else");
        Assert.Equal(Vector3.Zero, hat.Transform.LocalPosition);
        hat.ApplyOverride("vito");
        // The earlier placement would give (1, 1, 1); the fitted depth of 4 comes back as 0.
        Assert.Equal(new Vector3(2, 3, 0), hat.Transform.LocalPosition);
    });
}
