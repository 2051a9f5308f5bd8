/*
 * Exercises small engine and game utilities through their visible effects: positions after stepped
 * frames, files on disk, opened links and vendor flags. Tests that need a running game pass a body
 * to Launch.Fresh and drive the host it hands them by steps, simulated seconds or pointer clicks;
 * the thread and JSON tests run without one. Files go under App.DataFolder, and the analytics test
 * hands two launches the same folder so that the second sees what the first left.
 */
using System.Text.Json.Nodes;
using System.Threading;

namespace Lumora.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void Motions_start_from_where_their_object_stood() => Launch.Fresh(host =>
    {
        // A period of zero must leave the object at its starting height of 1, not move it or yield
        // an invalid number.
        var (swinging, still) = (Placed(new Oscillator { period = 4 }), Placed(new Oscillator { period = 0 }));
        var sliding = Placed(new TransformTranslation { movementVector = new(10, 0, 0) });
        var turning = Placed(new TransformRotation { RotationSpeed = 90, x = true });
        // Yawed by 90 degrees, the object faces along the world's x axis, and a turn about that
        // axis would leave Forward.Y at 0. The -1 below therefore needs a turn about its own x
        // axis.
        turning.Euler = new(0, 90, 0);

        host.Step(60);
        Assert.Equal((11, 1, 7), (MathF.Round(swinging.Position.Y), still.Position.Y, MathF.Round(sliding.Position.X)));
        Assert.Equal(-1, turning.Forward.Y, 0.01f);
        host.Step(40);
        // Compared without tolerance: after 100 steps in all, the slide is back exactly at its
        // start.
        Assert.Equal(Vector3.One, sliding.Position);

        static Transform Placed(Behaviour motion)
        {
            var owner = new SceneObject();
            // Set before the motion is added, so that the motion can take this position as its
            // origin.
            owner.Transform.Position = Vector3.One;
            return owner.Add(motion).Transform;
        }
    });

    [Fact]
    public void The_log_saver_writes_only_while_enabled() => Launch.Fresh(host =>
    {
        var saver = new SceneObject().Add<EngineLogSaver>();
        // 61.5 seconds is one minute and a second, hence the 01:01 in the expected line.
        host.Run(61.5f);
        Journal.Warning("kept");
        saver.Enabled = false;
        Journal.Warning("dropped");

        var log = File.ReadAllText(Path.Combine(App.DataFolder, "logger.log"));
        // The anchors span the whole text, so a "dropped" line after "kept" would fail the match.
        Assert.Matches(@"^Logger installed - .*\r\n01:01:\d+\t\[Warning\] kept$", log);
    });

    [Fact]
    public void A_log_file_that_cannot_be_written_loses_its_lines_and_not_the_calls_that_log_them() => Launch.Fresh(host =>
    {
        var file = Path.Combine(App.DataFolder, "logger.log");
        // A folder under the log's own name makes each write fail; two warnings must still yield a
        // single complaint.
        Directory.CreateDirectory(file);
        new SceneObject().Add<EngineLogSaver>();
        Journal.Warning("one");
        Journal.Warning("two");
        Assert.Single(host.Log, line => line.Message.StartsWith($"Unable to write {file}", StringComparison.Ordinal));

        Directory.Delete(file);
        Journal.Warning("three");
        Assert.EndsWith("[Warning] three", File.ReadAllText(file));
    });

    [Fact]
    public void A_cache_file_is_created_once_and_keeps_its_record() => Launch.Fresh(host =>
    {
        var file = new CacheFile<LMRemoteConfigValue>("record");
        Assert.Null(file.Data);
        file.Create();
        Assert.Equal("", file.Data?.value);

        file.Update(new("key", "kept"));
        file.Create();
        // A new instance reads the stored record, which shows that the second Create did not
        // overwrite the update.
        Assert.Equal("kept", new CacheFile<LMRemoteConfigValue>("record").Data?.value);
    });

    [Theory]
    [InlineData("""<manifest xmlns:android="urn:android"><uses-permission android:name="android.permission.INTERNET"/></manifest>""")]
    [InlineData("<manifest/>")]
    public void A_manifest_gets_each_permission_once(string manifest) => Launch.Fresh(host =>
    {
        var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "Plugins/Android"));
        File.WriteAllText(Path.Combine(folder.FullName, "AndroidManifest.xml"), manifest);
        var parser = new AndroidManifestParser(App.DataFolder);
        parser.AddAllPermissions();

        Assert.False(parser.AddPermission("android.permission.INTERNET"));
        // Splitting on a text found six times gives seven pieces, hence the subtraction.
        Assert.Equal(6, parser.Manifest!.ToString().Split("<uses-permission android:name=").Length - 1);
        // Here the parser starts inside Plugins/Android, finds no manifest beneath it, and reports
        // that nothing was added.
        Assert.False(new AndroidManifestParser(folder.FullName).AddPermission("any"));
    });

    [Fact]
    public void A_looping_thread_runs_until_it_is_stopped()
    {
        using var stopped = new ManualResetEventSlim();
        var (runs, worker) = (0, default(Thread));
        CustomThread? thread = null;
        thread = new(Work, loop: true);
        thread.Start();

        // Wait comes first because worker is set only once Work has run; Join then proves that the
        // loop ended, so runs can no longer change.
        Assert.True(stopped.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken) && worker!.Join(TimeSpan.FromMinutes(1)));
        Assert.Equal(3, runs);

        void Work()
        {
            worker = Thread.CurrentThread;
            if (++runs < 3)
                return;

            thread!.Stop();
            stopped.Set();
        }
    }

    [Fact]
    public void Json_is_built_from_plain_values_and_searched_depth_first()
    {
        var values = new JsonArray();
        foreach (var value in new object[] { true, "a", 1, 2.5, DateTime.MinValue, new RangeInt(3, 4) })
            JsonNodeHelpers.AddObjectToJsonArray(values, value);

        // Six values go in and five come out: the date is left out.
        Assert.Equal("""[true,"a",1,2.5,{"range":[3,4]}]""", values.ToJsonString());
        Assert.Equal("[3,4]", JsonNodeHelpers.FindNode(new JsonObject { ["values"] = values }, "range")?.ToJsonString());
    }

    [Fact]
    public void A_link_opens_only_when_it_is_clicked() => Launch.Fresh(host =>
    {
        var label = Canvas.Create("Page", order: 0).Owner.Add(new Label { Text = "<link=\"terms.test/a\">Terms of use</link>" });
        label.Owner.Add(new TextHyperlinks { textMessage = label });
        host.Step(2);
        host.Pointer.Click(new(5, 5));
        host.Pointer.Click(Screen.Size / 2);

        // Two clicks but one link: the corner click misses the text. The schemeless target gains
        // http.
        Assert.Equal([new Uri("http://terms.test/a")], host.OpenedLinks);
    });

    [Fact]
    public void The_analytics_toggle_is_remembered()
    {
        using var data = new TemporaryFolder();
        Launch.Fresh(host =>
        {
            Sdk.Start(host);
            var toggle = RectTransform.Create("Analytics").Owner.Add<Toggle>();
            toggle.Owner.Add<LMAnalyticsTrackingButton>();
            toggle.IsOn = false;
            // Crashing right after the switch means that the choice must already be stored by
            // then.
            host.Crash();
        }, data);

        Launch.Fresh(host =>
        {
            Sdk.Start(host);
            Assert.False(Vendors.EventAnalytics.CollectionEnabled || Vendors.AnalyticsKit.SubmissionEnabled);
        }, data);
    }
}
