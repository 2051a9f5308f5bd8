/*
 * Checks small helpers: lazy caching, watch-style time text, centring in a scroll view, and the
 * camera offset for narrow screens.
 */
namespace Halvorn.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The counter is shared. The number takes fetch 1, the text gets null from fetch 2 and "found"
    /// from fetch 3, and the last read is served from the cache.
    /// </summary>
    [Fact]
    public void A_cached_value_is_fetched_once_and_a_null_again()
    {
        var fetches = 0;
        var number = new CachedVariable<int>(() => ++fetches);
        var text = new CachedVariable<string?>(() => ++fetches > 2 ? "found" : null);

        Assert.Equal([1, 1], [number.Var, number.Var]);
        Assert.Equal([null, "found", "found"], [text.Var, text.Var, text.Var]);
        Assert.Equal(3, fetches);
    }

    /// <summary>
    /// Hours wrap after a day, so 25 hours show as 01.
    /// </summary>
    [Theory]
    [InlineData(125, false, "02:05")]
    [InlineData(125, true, "00:02:05")]
    [InlineData(25 * 3600, false, "01:00:00")]
    public void A_watch_shows_hours_only_when_it_must(int seconds, bool forceHours, string expected) =>
        Assert.Equal(expected, TimeHelper.SerializeSecondsToWatchDisplay(seconds, ':', forceHours));

    /// <summary>
    /// The content is 1000 wide, so a view of 200 at part 0.75 gives (750 - 100) / 800 = 0.8125.
    /// The part is capped at 1, but the result may leave 0 to 1. A view as wide as the content
    /// gives 0 instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(200, 0, -0.125f)]
    [InlineData(200, 0.75f, 0.8125f)]
    [InlineData(200, 2, 1.125f)]
    [InlineData(1000, 0.75f, 0)]
    public void A_scroll_position_centres_a_part_of_the_content(float viewWidth, float part, float expected) => Launch.Fresh(_ =>
    {
        var view = RectTransform.Create("View");
        var scroll = view.Owner.Add(new ScrollView { Content = RectTransform.Create("Content", view) });
        scroll.Content.Size = new Vector2(1000);

        Assert.Equal(expected, UIHelper.GetHorizontalScrollRectOnCenterValue(scroll, viewWidth, part));
    });

    [Theory]
    [InlineData(1000, 1000, 0)]
    [InlineData(1080, 1920, 0.1136f)]
    [InlineData(500, 2000, 0.15f)]
    public void A_narrower_screen_pulls_the_camera_back(int width, int height, float offset) => Launch.Fresh(host =>
    {
        Screen.Resize(width, height);
        var camera = new SceneObject().Add<Camera>().Owner.Add<CameraResolutionAdapter>();
        host.Step(2);

        // Pulling back means a negative Z, and a square screen leaves the camera at zero.
        Assert.Equal(-offset, camera.Transform.Position.Z, 1e-3f);
    });
}
