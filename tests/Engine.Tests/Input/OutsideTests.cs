namespace Engine.Tests;

public sealed class OutsideTests
{
    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_and_a_held_pan_reports_every_frame() => Launch.Fresh(host =>
    {
        var pan = new SceneObject().Add<PanGesture>();
        var reports = new List<string>();
        pan.Updated += () => reports.Add($"{pan.State} {pan.Delta.X}");

        Input.FeedButton(true);
        Input.FeedButton(false);
        host.Step(3);
        host.Pointer.Press(new(100, 100));
        host.Pointer.MoveTo(new(130, 100));
        host.Step();
        App.SetFocus(false);
        host.Step(2);
        Assert.Equal(["Began 0", "Ended 0", "Began 0", "Executing 30", "Executing 0", "Ended 0"], reports);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_arrive_only_in_development(bool isDev) => Launch.Fresh(host =>
    {
        App.Host.IsDev = isDev;
        Input.FeedKey(Key.P, true);
        host.Step();
        Assert.Equal(isDev, Input.WasKeyPressed(Key.P));
    });

    [Fact]
    public void Only_web_addresses_are_opened() => Launch.Fresh(host =>
    {
        foreach (var address in new[] { "", "file:///etc/passwd", "/bin/sh", "http://a b", "--help", "https://example.org/page" })
            App.OpenLink(address);
        Assert.Equal("https://example.org/page", Assert.Single(host.OpenedLinks).AbsoluteUri);
    });

    [Fact]
    public void A_request_with_no_address_fails_on_the_next_frame() => Launch.Fresh(host =>
    {
        HttpAnswer? answer = null;
        Http.Get("", result => answer = result);
        Assert.Null(answer);
        host.Step();
        Assert.False(answer!.Succeeded);
    });
}
