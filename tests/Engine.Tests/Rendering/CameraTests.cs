/*
 * Checks the camera's conversions between screen and world, and the frustum that is built from its
 * ViewProjection.
 */
namespace Engine.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(4f)]
    public void A_pixels_ray_projects_back_onto_that_pixel(float orthographicSize) => Launch.Fresh(_ =>
    {
        var camera = new SceneObject().Add(new Camera { orthographicSize = orthographicSize, viewport = new(0.25f, 0.5f, 0.75f, 0.5f) });
        camera.Transform.SetPose(new(3, 2, -7), Quaternion.Euler(20, 130, 10));
        var ray = camera.ScreenRay(new(200, 900));

        var seen = camera.WorldToScreen(ray.Origin + ray.Direction * 12);
        Assert.True(Vector2.Distance(new(200, 900), seen.XY) < 0.05f && seen.Z > 0, $"{seen}");
        // The same distance backwards along the ray must come out with a negative Z, which tells a
        // point behind the camera from one before it.
        Assert.True(camera.WorldToScreen(ray.Origin - ray.Direction * 12).Z < 0);
    });

    [Fact]
    public void Frustum_corners_run_clockwise_from_the_bottom_left() => Launch.Fresh(_ =>
    {
        var camera = new SceneObject().Add(new Camera { fieldOfView = 90 });
        // At 90 degrees the half height equals the distance, 16, and the half width of 9 comes
        // from a 9 by 16 screen.
        Assert.Equal([new(-9, -16, 16), new(-9, 16, 16), new(9, 16, 16), new(9, -16, 16)], camera.FrustumCorners(16).Select(Vector3.Round));
    });

    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(6.5f, 10, true)]
    [InlineData(8, 10, false)]
    [InlineData(0, -0.5f, true)]
    [InlineData(0, -3, false)]
    [InlineData(0, 305, false)]
    public void A_box_is_culled_only_when_all_of_it_is_out_of_view(float x, float z, bool isSeen) => Launch.Fresh(_ =>
    {
        // The boxes are two metres wide. Ten metres away the view reaches 5.6 m to the side, so a
        // box at 6.5 begins at 5.5 and is seen.
        var frustum = new Frustum(new SceneObject().Add(new Camera { fieldOfView = 90 }).ViewProjection);
        Assert.Equal(isSeen, frustum.Touches(Bounds.Around(new(x, 0, z), new(2))));
    });
}
