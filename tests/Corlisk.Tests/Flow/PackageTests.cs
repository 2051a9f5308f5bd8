/*
 * Loads downloaded levels as a player would and checks the resulting scene or popup, the warnings
 * in the log and the files left in the cache. Tests that need a server call Serve first; others
 * point Packages.Settings at a folder themselves. Flow.LoadLevel then starts a load, and Arrive or
 * DismissError runs frames until it has ended well or badly. Bytes come over loopback in real time
 * while the timeouts follow host.Clock, so a test moves that clock itself when it wants one to
 * strike.
 */
using System.Security.Cryptography;
using static Corlisk.Tests.PackageServer;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

public sealed class PackageTests
{
    /// <summary>
    /// Indices as Flow.LoadLevel takes them, counted from zero: 1 is Level_A2, 10 is Level_B1 and
    /// 12 is Level_B3.
    /// </summary>
    private const int B1 = 10;
    private const int B2 = 11;
    private const string Failed = "AN ERROR HAPPENED WHILE DOWNLOADING THE NEXT LEVELS. PLEASE TRY AGAIN.";

    private static string CacheFolder => Path.Combine(App.DataFolder, "packages");

    /// <summary>
    /// Looked up afresh at each use, and a missing folder counts as an empty one, so a test may ask
    /// before anything was cached.
    /// </summary>
    private static string[] Cache => Directory.Exists(CacheFolder) ? Directory.GetFiles(CacheFolder) : [];

    /// <summary>
    /// Moved names the /moved/ path because the redirect was followed. Truncated, Tampered and
    /// Overlong send a Content-Length that fits their body, so HTTP finds nothing amiss and the
    /// catalogue's length and hash must catch them: 99,999 bytes, a changed last byte, 200,000
    /// bytes. Dropped promises 100,000 bytes and closes after 50,000.
    /// </summary>
    [Theory]
    [InlineData(Fault.Missing, "/levels/Level_B1.yaml answered 404 Not Found.")]
    [InlineData(Fault.Moved, "/moved/levels/Level_B1.yaml answered 404 Not Found.")]
    [InlineData(Fault.Truncated, "Level_B1.yaml is not the file that the catalogue describes.")]
    [InlineData(Fault.Tampered, "Level_B1.yaml is not the file that the catalogue describes.")]
    [InlineData(Fault.Overlong, "Level_B1.yaml is not the file that the catalogue describes.")]
    [InlineData(Fault.Dropped, "The response ended prematurely")]
    public void A_bad_download_ends_in_the_menu_leaves_nothing_and_works_on_the_next_try(Fault fault, string reason) => Launch.Fresh(host =>
    {
        using var server = Serve(host, fault);
        Flow.LoadLevel(B1);
        DismissError(host, Failed);
        Assert.Empty(Cache);
        Assert.Contains(reason, Warnings(host));

        server.Mood = Fault.None;
        Flow.LoadLevel(B1);
        Arrive(host, "Level_B1");
        Assert.Single(Cache);
    });

    [Fact]
    public void A_cache_that_cannot_be_written_is_an_error_and_a_damaged_one_is_fetched_again() => Launch.Fresh(host =>
    {
        using var server = Serve(host);
        File.WriteAllText(CacheFolder, "A file is in the folder's way.");
        Flow.LoadLevel(B1);
        DismissError(host, Failed);

        File.Delete(CacheFolder);
        Flow.LoadLevel(B1);
        Arrive(host, "Level_B1");
        Flow.ReloadCurrentLevel();
        Arrive(host, "Level_B1");
        // One request for three loads: the blocked one has to fail before it asks the server, and
        // the reload has to come from the cache.
        Assert.Single(server.Requests);

        File.WriteAllText(Cache[0], "Damaged");
        Flow.ReloadCurrentLevel();
        Arrive(host, "Level_B1");
        Assert.Equal(2, server.Requests.Count);
    });

    [Fact]
    public void A_silent_server_times_out() => Launch.Fresh(host =>
    {
        using var server = Serve(host, Fault.Stalled);
        Flow.LoadLevel(B1);
        host.AwaitOutside(() => !server.Requests.IsEmpty);
        // Half of the package is sent before the silence and may land after the clock has begun to
        // move, so the clock goes on in steps until the popup shows instead of jumping 20 s once.
        host.AwaitOutside(() =>
        {
            host.Clock.Advance(TimeSpan.FromSeconds(5));
            return PopupWindow.Instance.IsDisplayingPopup;
        });
        DismissError(host, Failed);
        Assert.Contains("No byte of Level_B1.yaml came for 20 s", Warnings(host));
    });

    /// <summary>A byte comes every 5 s, well within the silence, so only the download's whole time can end it.</summary>
    [Fact]
    public void A_server_that_sends_a_byte_now_and_then_fails_within_the_time_that_the_size_allows() => Launch.Fresh(host =>
    {
        using var server = Serve(host, Fault.Dripping);
        ResourceManager.ResourceDownloadOperation? download = null;
        GameManager.OnDownloadStarted += started => download ??= started;
        Flow.LoadLevel(B1);

        // Clock time, not real time. 100,000 / 1024 is about 98 s, and 20 s more makes 118, which
        // steps of 5 s pass at 120; a popup noticed a round later gives 125. The limit of 300 ends
        // the loop if the download never fails.
        var seconds = 0;
        for (long seen = 0; !PopupWindow.Instance.IsDisplayingPopup && seconds < 300; seconds += 5)
        {
            server.Drip();
            // The byte has to be counted before the clock moves on, or slow rounds would add up to
            // 20 s of silence and the wrong timeout would strike.
            host.AwaitOutside(() => download?.Handle?.DownloadedBytes > seen || PopupWindow.Instance.IsDisplayingPopup);
            seen = download?.Handle?.DownloadedBytes ?? seen;
            host.Clock.Advance(TimeSpan.FromSeconds(5));
        }

        // 100,000 bytes at a kilobyte a second, after the silence of 20 s.
        Assert.InRange(seconds, 115, 125);
        DismissError(host, Failed);
        Assert.Empty(Cache);
        Assert.Contains("Level_B1.yaml came slower than 1024 bytes a second", Warnings(host));
    });

    [Fact]
    public void Without_a_network_the_player_is_told_so_even_between_levels() => Launch.Fresh(host =>
    {
        using var server = Serve(host);
        Flow.LoadLevel(1);
        Arrive(host, "Level_A2");
        App.Host.Provide(new Network(() => Reachability.None));

        Flow.LoadLevel(B1);
        DismissError(host, "AN INTERNET CONNECTION IS NEEDED TO DOWNLOAD THE NEXT LEVELS. PLEASE TRY AGAIN.");
        Assert.Empty(server.Requests);
    });

    /// <summary>
    /// The menu is already fetching Level_B1 when the load starts. A load of the same package joins
    /// that download, so the server sees one request; Level_B2 needs a second.
    /// </summary>
    [Theory]
    [InlineData(B1, "/levels/Level_B1.yaml")]
    [InlineData(B2, "/levels/Level_B1.yaml /levels/Level_B2.yaml")]
    public void A_load_joins_or_interrupts_the_menus_download_and_shows_true_progress(int level, string requests) => Launch.Fresh(host =>
    {
        using var server = Serve(host, Fault.Stalled, progression: 7);
        Flow.LoadLevel(1);
        Arrive(host, "Level_A2");
        Flow.CloseCurrentLevelAndGoToMainMenu();
        host.WaitForMenu();
        host.AwaitOutside(() => !server.Requests.IsEmpty);

        ILoadingOperation? load = null;
        GameManager.OnSceneLoadStart += started => load = started;
        Flow.LoadLevel(level);
        host.AwaitOutside(() => load?.Progress == 0.25f);
        Assert.Matches(@"^Downloading 0.05 / 0.10 MB 50.00 %$", load!.Status);

        server.Resume();
        Arrive(host, Flow.GetLevelName(level));
        Assert.Equal(requests.Split(), server.Requests);
    });

    [Theory]
    [InlineData("Level_B1", "is not the file that the catalogue describes")]
    [InlineData("Level_B2", "no package named Level_B1")]
    [InlineData("../Level_B1", "bad line")]
    public void A_folder_is_trusted_no_more_than_a_server(string listed, string reason) => Launch.Fresh(host =>
    {
        host.BootToMenu();
        // Built for what its constructor leaves behind: a catalogue with the listed name and the
        // hash of the server's own package. It also sets the source, so the folder has to be
        // assigned after it.
        new PackageServer(listed).Dispose();
        Packages.Settings.source = Directory.CreateDirectory(Path.Combine(App.DataFolder, "source")).FullName;
        File.WriteAllText(Path.Combine(Packages.Settings.source, "Level_B1.yaml"), "name: Forged");

        Flow.LoadLevel(B1);
        DismissError(host, Failed);
        host.ExpectError(reason);
    });

    [Fact]
    public void A_package_that_matches_its_catalogue_but_has_a_mistake_is_refused_as_damaged() => Launch.Fresh(host =>
    {
        host.BootToMenu();
        var level = System.Text.Encoding.UTF8.GetBytes("# Forgot its fights\nsetting: Docks\n");
        PublishAsB1(level);

        Flow.LoadLevel(B1);
        DismissError(host, "THIS LEVEL IS DAMAGED AND CANNOT BE PLAYED.");
        host.ExpectError("Level_B1.yaml:2: The level has no encounters.");
    });

    /// <summary>Its text is read as a file in the levels folder is, whose mark is not taken for the first letter of its first key.</summary>
    [Fact]
    public void A_package_saved_with_a_byte_order_mark_loads_as_the_same_file_among_the_levels_would() => Launch.Fresh(host =>
    {
        host.BootToMenu();
        var shipped = File.ReadAllBytes(Path.Combine(App.Host.ContentFolder, "packages", "Level_B1.yaml"));
        byte[] level = [.. System.Text.Encoding.UTF8.Preamble, .. shipped];
        PublishAsB1(level);

        Flow.LoadLevel(B1);
        Arrive(host, "Level_B1");
    });

    [Fact]
    public void A_shipped_package_loads_offline_and_unloads_again() => Launch.Fresh(host =>
    {
        App.Host.Provide(new Network(() => Reachability.None));
        host.BootToLevel(12);
        Assert.Equal("Level_B3", LevelInstance.Instance.LevelName);

        Flow.CloseCurrentLevelAndGoToMainMenu();
        Arrive(host, "MainMenu");
        Assert.Empty(Cache);
    });

    /// <summary>Offers a file as the package of level B1, with a catalogue whose line matches it.</summary>
    private static void PublishAsB1(byte[] level)
    {
        Packages.Settings.source = Directory.CreateDirectory(Path.Combine(App.DataFolder, "source")).FullName;
        Packages.Settings.catalogue = Path.Combine(App.DataFolder, "catalogue.txt");
        File.WriteAllBytes(Path.Combine(Packages.Settings.source, "Level_B1.yaml"), level);
        File.WriteAllText(Packages.Settings.catalogue, $"{Convert.ToHexString(SHA256.HashData(level))} {level.Length} Level_B1.yaml");
    }

    /// <summary>
    /// Boots first, then replaces what the running game uses, and hands the server to the caller,
    /// who disposes of it. A progression of 7 makes the menu fetch Level_B1 on its own; the default
    /// of 1 does not.
    /// </summary>
    private static PackageServer Serve(HeadlessHost host, Fault fault = Fault.None, int progression = 1)
    {
        host.BootToMenu(progression);
        App.Host.Provide(new Network(() => Reachability.LocalArea));
        Scenes.Define("Level_A2", () => { });
        // The server's packages are nothing but '#' signs, so whatever arrives is turned into an
        // empty scene.
        Packages.SceneReader = (_, _) => () => { };
        return new PackageServer("Level_B1", "Level_B2") { Mood = fault };
    }

    /// <summary>Runs frames while the clock of the downloads stands still, so that none can time out.</summary>
    private static void Await(HeadlessHost host, Func<bool> condition) => host.AwaitOutside(() =>
    {
        // Each poll runs a frame before it looks, since loads and popups move on by frames while
        // the bytes come in real time.
        FrameLoop.Run(host.FrameTime);
        return condition();
    });

    private static string Warnings(HeadlessHost host) =>
        string.Join('\n', host.Log.Where(entry => entry.Severity == Severity.Warning).Select(entry => entry.Message));

    private static void Arrive(HeadlessHost host, string level)
    {
        // Call this right after starting a load: with no change under way, the wait ends at its
        // first poll.
        Await(host, () => !Flow.IsChangingScene);
        host.WaitForScene();
        Assert.Equal(["Boot", level], Scenes.Loaded.Select(scene => scene.Name));
    }

    private static void DismissError(HeadlessHost host, string message)
    {
        Await(host, () => PopupWindow.Instance.IsDisplayingPopup);
        host.See(message);
        host.Click("Accept");
        host.WaitForMenu();
        host.RunUntil(() => OnScreen.Find("PLAY") is not null);
        Assert.True(Flow.StateData?.unfinishedLevel);
    }
}
