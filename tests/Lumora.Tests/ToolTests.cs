/*
 * Covers the smaller tools, each apart from the others: version comparison, notification lists,
 * the oscillator, store reviews, downloads, the log console, the loading screen and chained
 * processes. All but the first and last run inside Launch.Fresh, where the test moves the frames
 * itself and then looks at events, files or scheduled items. WillingStore replaces the store where
 * a review has to be granted.
 */
namespace Lumora.Tests;

public sealed class ToolTests
{
    /// <summary>
    /// Parts compare as numbers, so 10 is above 9, and a missing part counts as zero. A part that
    /// is not a number, as in "1.x", makes the versions equal.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", CompareVersionResult.FirstIsGreater)]
    [InlineData("1.2", "1.2.5", CompareVersionResult.SecondIsGreater)]
    [InlineData("1.2.0", "1.2", CompareVersionResult.Equal)]
    [InlineData("1.2", "1.x", CompareVersionResult.Equal)]
    public void Versions_compare_by_number(string first, string second, CompareVersionResult expected) =>
        Assert.Equal(expected, VersionUtils.CompareVersions(first, second));

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void A_notification_list_schedules_one_row_of_each_category(string lineEnd) => Launch.Fresh(host =>
    {
        // The rows cover the edge cases: a quoted body loses its quotes, a second "day" row adds
        // nothing, and a short or empty row is skipped. 2147483647 hours stop at
        // DateTime.MaxValue, and the minutes "x" count as 0, which leaves 48 hours.
        string[] rows =
        [
            "id,title,body,h,m,s,category", "1,A,\"a\",1,30,0,day", "1,A,a,1,30,0,day", "short,row", "3,C,c,2147483647,0,0,never",
            "2,B,b,48,x,0,week", "",
        ];
        Sdk.Start(host);
        // Missing from the expected result, as the list replaces what was scheduled before it.
        LMNotification.CreateTimeIntervalNotifs("Old", "", LMNotification.ChannelId, 9, 1, 0, 0);
        new SceneObject().Add(new LMNotificationCSV { notifsCsvFile = string.Join(lineEnd, rows) });
        host.Step();

        var scheduled = ((LocalNotificationCenter)Vendors.Notifications).Scheduled.Values;
        var now = Time.Now;
        Assert.Equal([(1, "a", now.AddHours(1.5)), (3, "c", DateTime.MaxValue), (2, "b", now.AddHours(48))],
            scheduled.Select(each => (each.Id, each.Text, each.FireTime)));
    });

    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    [InlineData(1000)]
    public void An_oscillator_swings_smoothly_after_hours_of_play(double hours) => Launch.Fresh(host =>
    {
        var swing = new SceneObject().Add(new Oscillator { period = 2, movementVector = Vector3.UnitX });
        host.Step();
        // After 1000 hours, or 3.6 million seconds, neighboring float values lie 0.25 s apart,
        // many frames' worth, so a position worked out from such a time would stand still and then
        // jump.
        host.Age(hours);

        var seen = new List<float>();
        // 120 frames of about 1/60 s make up one full period of 2, so both ends of the swing are
        // seen.
        for (var frame = 0; frame < 120; frame++, host.Step())
            seen.Add(swing.Transform.Position.X);

        // Half of the swing's length times its pace in radians is the fastest that it moves.
        var fastest = 0.5f * MathF.Tau / 2 * host.FrameTime;
        // The bound is about 0.026 a frame, with 5% to spare for rounding.
        Assert.All(seen.Zip(seen.Skip(1), (a, b) => MathF.Abs(b - a)), step => Assert.InRange(step, 0, fastest * 1.05f));
        Assert.Equal(1, seen.Max() - seen.Min(), 0.01f);
    });

    [Fact]
    public void A_review_that_the_store_refuses_is_reported_and_never_launched() => Launch.Fresh(host =>
    {
        var heard = new List<string>();
        Sdk.Start(host);
        LMInAppReview.Callbacks.InAppReviewRequestEvent += () => heard.Add("request");
        LMInAppReview.Callbacks.InAppReviewRequestFailedEvent += () => heard.Add("failed");
        LMInAppReview.Callbacks.InAppReviewLaunchEvent += () => heard.Add("launch");

        // True says only that the request was made; the refusal arrives in a later frame as the
        // failed event.
        Assert.True(LMInAppReview.RequestInAppReview());
        host.Step(3);
        Assert.Equal(["request", "failed"], heard);
    });

    [Theory]
    [InlineData(true, "request,granted,launch,completed")]
    [InlineData(false, "request,granted,launch,failed")]
    public void A_review_that_the_store_grants_is_launched(bool ends, string steps) => Launch.Fresh(host =>
    {
        var heard = new List<string>();
        // Provided before the start, so that the SDK finds this store and not the one that
        // refuses.
        App.Host.Provide<IStoreReview>(new WillingStore(ends));
        Sdk.Start(host);
        LMInAppReview.Callbacks.InAppReviewRequestEvent += () => heard.Add("request");
        LMInAppReview.Callbacks.InAppReviewRequestCompletedEvent += () => heard.Add("granted");
        LMInAppReview.Callbacks.InAppReviewLaunchEvent += () => heard.Add("launch");
        LMInAppReview.Callbacks.InAppReviewLaunchFailedEvent += () => heard.Add("failed");
        LMInAppReview.Callbacks.InAppReviewCompletedEvent += () => heard.Add("completed");

        LMInAppReview.RequestInAppReview();
        host.Step(3);
        Assert.Equal(steps, string.Join(',', heard));
    });

    [Theory]
    [InlineData(200, "new")]
    [InlineData(404, "old")]
    public void A_download_replaces_its_file_only_on_success(int status, string content) => Launch.Fresh(host =>
    {
        using var server = new LoopbackServer("new", status);
        var (path, isReported) = (Path.Combine(App.DataFolder, "file"), false);
        File.WriteAllText(path, "old");
        WebUtils.DownloadFile(server.Address, path, () => isReported = true);
        // The callback does not come after a 404, so the wait is for a log entry, which both
        // outcomes write.
        host.AwaitOutside(() => host.Log.Count > 0);

        Assert.Equal((content, status == 200), (File.ReadAllText(path), isReported));
    });

    [Fact]
    public void The_log_console_keeps_a_tail_without_repeats() => Launch.Fresh(host =>
    {
        var console = LMDebugConsole.Instance;
        console.Init();
        // Writes each number twice in a row, 0 to 499. With the repeats dropped, 500 lines remain,
        // of which the console keeps the last MostLines.
        for (var line = 0; line < 1000; line++)
            Journal.Warning($"{line / 2}");
        host.Step();

        Assert.Equal(Enumerable.Range(500 - LMDebugConsole.MostLines, LMDebugConsole.MostLines).Select(Yellow), console.Lines);

        static string Yellow(int number) => $"<color=yellow>{number}</color>\n";
    });

    [Fact]
    public void The_loading_screen_loads_its_scene_once() => Launch.Fresh(host =>
    {
        var loads = 0;
        Scenes.Define("Next", () => loads++);
        Sdk.Wake(("LMRazoviaRemoteConfig", 0));
        // Made persistent, the screen outlives the scene change, so a second load would be
        // counted.
        new SceneObject().Add(new LMLoadingScreen { NextScene = "Next" }).Owner.MakePersistent();
        host.Run(12);
        Assert.Equal(1, loads);
    });

    [Fact]
    public void Chained_processes_all_run_and_then_the_action()
    {
        var outcomes = new List<bool?>();
        // The second command fails on its unknown option, which must stop neither the chain nor
        // the final action; that action adds the null.
        GitProcess[] processes = [new("--version", "."), new("version --no-such-option", ".")];
        Array.ForEach(processes, process => process.OnThreadEnded += succeeded => outcomes.Add(succeeded));

        CustomThreadUtils.ExecuteAsync(() => outcomes.Add(null), processes);
        // Nothing waits before this check, so it relies on ExecuteAsync having run everything by
        // the time it returns.
        Assert.Equal([true, false, null], outcomes);
    }

    /// <summary>
    /// Grants each request with a ticket and ends the launch as told. Both answers are posted to
    /// the main thread, so they arrive after the call has returned.
    /// </summary>
    private sealed class WillingStore(bool ends) : IStoreReview
    {
        public void Request(Action<object?> answered) => MainThread.Post(() => answered("ticket"));

        public void Launch(object ticket, Action<bool> ended) => MainThread.Post(() => ended(ends));
    }
}
