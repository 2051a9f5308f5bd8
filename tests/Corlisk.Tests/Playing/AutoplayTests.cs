/*
 * Tests the tools that play the game by themselves: the fair player, the random monkey, the menu
 * tour, the sound recording and the command line that starts them. Most tests wrap the host of a
 * launch in a Session and let a player act through it, then read the fights, frames or files it
 * leaves. Where progress must carry over, two launches share one temporary folder. OwnEverything
 * is such a first launch, which writes a rich save for the next one to play.
 */
using System.Diagnostics;
using System.Threading;
using Corlisk.Autoplay;

namespace Corlisk.Tests;

public sealed class AutoplayTests
{
    [Fact]
    public void A_new_player_wins_his_first_levels_through_the_pointer_and_goes_on_after_a_relaunch()
    {
        using var data = new TemporaryFolder();
        // The onboarding fight is listed but does not count towards the two levels asked for. A
        // lost fight would add an entry and fail the comparison.
        Assert.Equal(["Level_Onboarding", "Level_A1", "Level_A2"], Win(2, data));
        Assert.Equal(["Level_A3"], Win(1, data));

        static string[] Win(int levels, string data) => Launch.Fresh(host =>
        {
            var player = new FairPlayer(Session.Start(host));
            Assert.True(player.Win(levels));
            return player.Fights.Select(fight => fight.Level).ToArray();
        }, data);
    }

    [Fact]
    public void A_recording_holds_the_mix_of_every_frame_in_a_wave_file_with_a_label_for_each_clip() => Launch.Fresh(host =>
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder, "run.wav");
        var session = Session.Start(host);
        // The block ends the recording before the file is read, so the sizes in its header can be
        // checked against the finished file.
        using (var recording = new Recording(session, path))
        {
            Assert.True(session.WaitFor(() => OnScreen.Texts.Contains("HOLD AND DRAG TO AIM"), seconds: 30));
            session.Wait(1);
        }

        var wave = File.ReadAllBytes(path);
        // The header takes 58 bytes: the frame count of the fact chunk is at 46, the data chunk
        // starts at 50 with its length at 54, and the samples follow at 58.
        var (frames, dataBytes) = (BitConverter.ToUInt32(wave, 46), BitConverter.ToInt32(wave, 54));
        Assert.Equal(("RIFF", "WAVE", "data", wave.Length - 8), (Text(0), Text(8), Text(50), BitConverter.ToInt32(wave, 4)));
        // Format 3 is floating-point samples, here in 2 channels.
        Assert.Equal((3, 2, AudioClip.SampleRate), (BitConverter.ToInt16(wave, 20), BitConverter.ToInt16(wave, 22), BitConverter.ToInt32(wave, 24)));
        // A frame is two samples of four bytes: 100 frames make 800 bytes of data and a file of
        // 858.
        Assert.Equal((frames * 8, wave.Length - 58), ((uint)dataBytes, dataBytes));
        // The recording must last as long as the game ran, to within 0.02 seconds, so dropped or
        // doubled frames would show.
        Assert.InRange(frames / (double)AudioClip.SampleRate, Time.UnscaledElapsed - 0.02, Time.UnscaledElapsed + 0.02);

        var peak = Enumerable.Range(0, dataBytes / 4).Max(i => MathF.Abs(BitConverter.ToSingle(wave, 58 + 4 * i)));
        // The lower bound refuses a silent file, the upper one a mix louder than the output
        // allows.
        Assert.InRange(peak, 0.01f, AudioOutput.Ceiling);
        Assert.Contains(File.ReadLines(Path.ChangeExtension(path, ".txt")), line => line.EndsWith("\tMenuTune", StringComparison.Ordinal) || line.EndsWith("\tFightTune", StringComparison.Ordinal));

        string Text(int at) => System.Text.Encoding.ASCII.GetString(wave, at, 4);
    });

    [Theory]
    [InlineData("play", "--levels", "-1")]
    [InlineData("play", "--level", "-3")]
    [InlineData("monkey", "--frames", "-5")]
    [InlineData("play", "--level", "0")]
    [InlineData("monkey", "--level", "0")]
    [InlineData("play", "--shots", "{file}")]
    [InlineData("play", "--sound", "{folder}")]
    [InlineData("play", "--frame-ms", "0")]
    [InlineData("play", "--frame-ms", "1,-90")]
    [InlineData("play", "--frame-ms", "120-2")]
    [InlineData("play", "--frame-ms", "NaN")]
    public void An_option_out_of_its_bounds_is_refused_before_anything_is_played(params string[] arguments) => Launch.Fresh(_ =>
    {
        using var data = new TemporaryFolder();
        using var elsewhere = new TemporaryFolder();
        var file = Path.Combine(elsewhere, "taken");
        File.WriteAllText(file, "");
        // Attributes hold only constants, so the paths made for this run are put in here.
        arguments = [.. arguments.Select(argument => argument.Replace("{file}", file).Replace("{folder}", elsewhere.Path))];
        // The program is entered as from a command line. The string array sits inside another
        // array because Invoke spreads the outer one over the parameters, and the entry point
        // takes the whole inner one as a single argument.
        var code = typeof(Session).Assembly.EntryPoint!.Invoke(null, [(string[])[.. arguments, "--data", data.Path]]);

        // An empty data folder shows that the refusal came before the game had written anything.
        Assert.Equal((1, 0), (code, Directory.GetFileSystemEntries(data).Length));
    });

    [Fact]
    public void Random_abuse_breaks_nothing()
    {
        using var data = new TemporaryFolder();
        // The fixed seed repeats the same random choices, and the frame count refuses a run that
        // ended early without an error.
        Assert.True(Monkey.Run(frames: 8000, data, seed: 1, level: 2) is { Errors: 0, Stuck: 0, Frames: >= 8000 });
    }

    [Fact]
    public void Code_compiled_ahead_is_told_from_code_compiled_on_the_spot()
    {
        // The runtime's core library ships with native code, while this test assembly is built as
        // plain intermediate code.
        Assert.True(CompiledOnTheSpot.IsCompiledAhead(typeof(object).Assembly.Location));
        Assert.False(CompiledOnTheSpot.IsCompiledAhead(typeof(AutoplayTests).Assembly.Location));
    }

    [Fact]
    public void A_rerun_stops_once_the_process_that_waits_for_it_has_gone()
    {
        // The waiting process stands in as one that holds the other end of the pipe and is then killed outright.
        using var first = Process.Start(new ProcessStartInfo("sleep", "60") { RedirectStandardOutput = true })!;
        using var gone = new ManualResetEventSlim();
        // The pipe reaches its end when the process holding the other side dies, and that sets the
        // event.
        CompiledOnTheSpot.OnceGone(first.StandardOutput.BaseStream, gone.Set);

        // While the process lives the callback must stay quiet, so this wait has to time out.
        Assert.False(gone.Wait(TimeSpan.FromMilliseconds(300), TestContext.Current.CancellationToken));
        first.Kill();
        Assert.True(gone.Wait(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));
    }

    [Fact]
    public void A_frame_is_not_charged_for_what_the_player_thinks_within_it() => Launch.Fresh(host =>
    {
        var session = Session.Start(host);
        session.Wait(0.5f);
        // The shift gives 4,194,304 bytes. Both amounts serve as upper bounds below: a frame
        // charged for the pause or the array would exceed them.
        var (pause, bytes) = (TimeSpan.FromMilliseconds(400), 4 << 20);
        var thought = false;
        Action listener = () => thought = session.OffTheClock(() =>
        {
            Thread.Sleep(pause);
            // Uses the array, so that its allocation cannot be optimised away.
            GC.KeepAlive(new byte[bytes]);
            return true;
        });

        FrameLoop.Hook(FramePhase.Motion, listener);
        try
        {
            session.Step();
        }
        finally
        {
            // Runs even if the step throws, so the listener does not stay hooked to the shared
            // frame loop.
            FrameLoop.Unhook(FramePhase.Motion, listener);
        }

        // Without this, a listener that never ran would let both range checks pass.
        Assert.True(thought);
        Assert.InRange(session.LastFrame.Time, TimeSpan.Zero, pause);
        Assert.InRange(session.LastFrame.Bytes, 0, bytes);
    });

    [Fact]
    public void The_reticle_is_on_nothing_while_no_camera_films_the_scene() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 2);
        // Shows that a camera was filming before, so the null below comes from switching it off.
        Assert.True(Camera.Main is { Enabled: true });

        // As the poster leaves it, between a level's end and the menu, while the hero may still be aiming.
        Camera.Main.Enabled = false;
        Assert.Null(Camera.Main);
        Assert.False(Target.IsUnderReticle);
    });

    /// <summary>
    /// The cases cover ranks at the top and 50 above it, and a wallet to which nothing can be added
    /// without passing the range of an int.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5000)]
    [InlineData(1, 50, 5000)]
    [InlineData(12, 50, 5000)]
    [InlineData(12, 0, int.MaxValue)]
    public void A_player_who_owns_every_weapon_and_hero_from_the_start_wins_on(int level, int past, int dollars)
    {
        using var data = new TemporaryFolder();
        OwnEverything(data, level, past, dollars);
        Launch.Fresh(host => Assert.True(new FairPlayer(Session.Start(host)).Win(1)), data);
    }

    [Fact]
    public void The_tour_of_the_menu_buys_nothing_with_a_full_wallet() => Launch.Fresh(host =>
    {
        var dollars = Currencies.GetId(Currencies.CurrencyType.Dollars);
        // Stored before the session starts, so that the game boots with the full wallet.
        TestGame.Store([.. TestGame.Veteran(13), (dollars, int.MaxValue), (Currencies.GetId(Currencies.CurrencyType.Gold), int.MaxValue)]);
        var session = Session.Start(host);
        Assert.True(Tour.BrowseMenu(session, new FairPlayer(session, new Habits { Browsing = 2, Lingers = true, Recklessness = 0, Shops = false })));
        Assert.Equal(int.MaxValue, PlayerState.Instance.GetCurrencyAmount(Currencies.CurrencyType.Dollars));
    });

    /// <summary>Stores, through the game's own save, a player who has bought every weapon and raised it and every hero so far.</summary>
    /// <param name="past">Levels above the top that a stored file may hold.</param>
    private static void OwnEverything(string data, int level, int past, int dollars) => Launch.Fresh(host =>
    {
        var player = host.LoadProfile([.. TestGame.Veteran(level), (Currencies.GetId(Currencies.CurrencyType.Dollars), dollars)]);
        // With a top rank of 10, a value of 50 for past stores rank 60.
        foreach (var weapon in player.CurrentWeaponProgression.Progressions)
            (weapon.isLocked, weapon.level) = (false, weapon.maxLevel + past);
        foreach (var hero in player.CurrentCharactersProgression.CharacterLevels)
            hero.level = CharacterStatsDatabase.Instance.GetCharacterStats(hero.characterId)!.GetMaxUpgradeLevel() + past;
        foreach (var item in player.CurrentCustomizationProgression.Progression)
            item.SetProgressionState(CustomizationProgression.ItemProgressionState.Avalaible);
        // The changes above touch only objects in memory; saving them last is what hands them to
        // the next launch.
        SaveManager.TriggerSaveAll();
    }, data);
}
