/*
 * Checks what comes into the engine from outside and what it sends out: buttons, keys, the wheel,
 * links, web requests and awaited tasks. Input is fed between frames and observed after the host
 * steps. Web requests go to the Server class below, which picks its behaviour by the path. Where
 * an answer comes in its own time, AwaitOutside waits for a condition, and the recorded thread
 * shows where the callback or continuation ran.
 */
using System.Net;
using System.Threading;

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
        // Press and release both came before this first frame, yet they must be reported as one
        // Began and one Ended, with nothing more in the frames left over.
        host.Step(3);
        host.Pointer.Press(new(100, 100));
        host.Pointer.MoveTo(new(130, 100));
        host.Step();
        // The pointer is still down here, so it is the loss of focus that must end the pan.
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
        // Refused in turn are an empty text, a file address, a bare path, a host with a space in
        // it and a text that starts with dashes.
        string[] addresses = ["", "file:///etc/passwd", "/bin/sh", "http://a b", "--help", "https://example.org/page"];
        Assert.Equal([false, false, false, false, false, true], addresses.Select(App.OpenLink));
        // The refused addresses must not have reached the host either, so it holds just the one
        // link.
        Assert.Equal("https://example.org/page", Assert.Single(host.OpenedLinks).AbsoluteUri);

        // When the host cannot open links, even a good address gives false, and the list stays at
        // one.
        host.CanOpenLinks = false;
        Assert.False(App.OpenLink("https://example.org/page"));
        Assert.Single(host.OpenedLinks);
    });

    [Fact]
    public void A_request_with_no_address_fails_on_the_next_frame() => Launch.Fresh(host =>
    {
        HttpAnswer? answer = null;
        Http.Get("", result => answer = result);
        // The callback must not run inside Get; the failure is delivered by the next step.
        Assert.Null(answer);
        host.Step();
        Assert.False(answer!.Succeeded);
    });

    [Theory]
    [InlineData("fine", "key", 200, null)]
    [InlineData("gone", "key", 404, "HTTP 404")]
    [InlineData("broken", "key", 0, "No route")]
    [InlineData("silent", "key", 0, "Timed out")]
    [InlineData("fine", "a key\nof two lines", 0, "Bad request")]
    public void Every_request_is_answered_once_on_the_main_thread(string page, string key, int status, string? error) =>
    Launch.Fresh(host =>
    {
        // The handler has to be in place before Send, so that Server answers the request.
        App.Host.HttpHandler = new Server();
        var answers = new List<(int, string?, Thread)>();
        Http.Send(
            HttpMethod.Get,
            $"https://example.org/{page}",
            answer => answers.Add((answer.Status, answer.Error, Thread.CurrentThread)),
            request => request.Headers.Add("Key", key));
        // No case is answered inside Send, not even the last, where the line break in the header
        // makes the request fail before it reaches Server.
        Assert.Empty(answers);

        // Server never answers this page, so the host's clock is moved 11 seconds on to pass the
        // deadline without a real wait.
        if (page == "silent")
            host.Clock.Advance(TimeSpan.FromSeconds(11));
        host.AwaitOutside(() => answers.Count > 0);
        // Two more frames give a second answer the chance to show itself, which the comparison
        // with a list of one would catch.
        host.Step(2);
        Assert.Equal([(status, error, Thread.CurrentThread)], answers);
    });

    [Fact]
    public void An_awaited_task_resumes_on_the_main_thread() => Launch.Fresh(host =>
    {
        var resumed = ThreadAfterWaiting();
        host.AwaitOutside(() => resumed.IsCompleted);
        // Result is read only after the task is complete. Blocking on it earlier would hold up the
        // very thread on which the task has to resume.
        Assert.Same(Thread.CurrentThread, resumed.Result);

        static async Task<Thread> ThreadAfterWaiting()
        {
            await Task.Delay(1);
            return Thread.CurrentThread;
        }
    });

    [Fact]
    public void The_wheel_is_a_pinch_that_loses_no_notch() => Launch.Fresh(host =>
    {
        var (pinch, spread) = (new SceneObject().Add(new PinchGesture { scalePerNotch = 2 }), 1f);
        pinch.Updated += () => spread *= pinch.Scale;
        host.Pointer.Scroll(1);
        host.Pointer.Scroll(2);
        host.Step(2);
        // Three notches arrive before one frame. At a scale of 2 for each they multiply to 2 * 2 *
        // 2 = 8, and by the second step the gesture is idle again.
        Assert.Equal((8, GestureState.Idle), (spread, pinch.State));
    });

    private sealed class Server : HttpMessageHandler
    {
        /// <summary>
        /// The silent page returns a task that nobody completes, so it ends only when the deadline
        /// token is cancelled. Unknown paths throw at once, as a failed connection would.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken deadline) =>
            request.RequestUri!.AbsolutePath switch
            {
                "/fine" => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)),
                "/gone" => Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound)),
                "/silent" => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(deadline),
                _ => throw new HttpRequestException("No route"),
            };
    }
}
