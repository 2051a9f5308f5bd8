/*
 * Checks that stored preferences outlive quits, crashes, damaged files, obstructing folders and
 * full disks. Typically a test runs one Launch.Fresh after another on the same folder, so what a
 * later launch reads has to come from the disk. A launch that returns normally saves its changes,
 * while host.Crash() ends it without that save and leaves just what Flush or FlushInBackground
 * wrote. A save goes through a draft ending in .tmp and, as a rule, turns the previous file into
 * the backup. Two launches that set level to 1 and then 2 therefore leave 2 in the file and 1 in
 * the backup.
 */
namespace Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the rows of one theory cannot
    /// see each other's files.
    /// </summary>
    private readonly TemporaryFolder data = new();

    private string StorePath => Path.Combine(data, "preferences.json");

    private string BackupPath => Path.Combine(data, "preferences.backup.json");

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The second launch crashes, so the 5 set after its flush is lost and 4 is read back. Volume
    /// and hat come from the first launch, which does not flush and relies on the save at its end.
    /// Reading the text under hat as an int gives the default passed in, -1.
    /// </summary>
    [Fact]
    public void Values_survive_a_quit_with_their_types_and_only_flushed_ones_survive_a_crash()
    {
        Launch.Fresh(_ =>
        {
            Preferences.SetInt("level", 3);
            Preferences.SetFloat("volume", float.NegativeInfinity);
            Preferences.SetString("hat", "Fédora \"1\"");
        }, data);
        Launch.Fresh(host =>
        {
            Preferences.SetInt("level", 4);
            Preferences.Flush();
            Preferences.SetInt("level", 5);
            host.Crash();
        }, data);

        var read = Launch.Fresh(
            _ => (Preferences.GetInt("level"), Preferences.GetFloat("volume"), Preferences.GetString("hat"),
                Preferences.GetInt("hat", -1)), data);
        Assert.Equal((4, float.NegativeInfinity, "Fédora \"1\"", -1), read);
    }

    /// <summary>
    /// The crash rules out a save at quit, so 3 can only come from the background write. That write
    /// has to hold the values as they stood at its call, although level becomes 4 right after it.
    /// </summary>
    [Fact]
    public void A_background_flush_writes_the_values_of_its_call_and_a_failed_one_is_tried_again()
    {
        Launch.Fresh(host =>
        {
            Preferences.SetInt("level", 3);
            Preferences.FlushInBackground();
            Preferences.SetInt("level", 4);
            host.Crash();
        }, data);
        Assert.Equal(3, Launch.Fresh(_ => Preferences.GetInt("level"), data));

        Launch.Fresh(host =>
        {
            // A folder under the draft's name keeps the draft from being created, so the saves
            // fail. Nothing is set once the folder is gone, so the last flush writes 7 only if the
            // failed ones left the change pending.
            var obstacle = Directory.CreateDirectory(StorePath + ".tmp");
            Preferences.SetInt("level", 7);
            Preferences.FlushInBackground();
            Preferences.Flush();
            host.ExpectError("Unable to save the preferences");
            obstacle.Delete();
            Preferences.FlushInBackground();
            host.Crash();
        }, data);
        Assert.Equal(7, Launch.Fresh(_ => Preferences.GetInt("level"), data));
    }

    [Fact]
    public void Saves_of_a_large_store_neither_copy_it_on_the_calling_thread_nor_lay_out_its_file_anew_and_a_shorter_file_reads_whole()
    {
        Launch.Fresh(host =>
        {
            // 300 values of 40 characters come to 12,000 characters, so building the whole text
            // anew at each save would go past both limits below.
            for (var key = 0; key < 300; key++)
                Preferences.SetString($"key {key}", new string('x', 40));

            var turn = 0;
            var allocated = Allocations.Steady(() =>
            {
                // The counter gives each run a new value, so there is a real change to save every
                // time it is measured.
                Preferences.SetInt("key 0", turn++);
                Preferences.FlushInBackground();
                Preferences.Settle();
            });
            Assert.InRange(allocated, 0, 4000);

            var written = Allocations.Steady(() =>
            {
                Preferences.SetInt("key 0", turn++);
                Preferences.Flush();
            });
            Assert.InRange(written, 0, 6000);

            // ToArray copies the keys first, because the loop deletes from the store that it
            // lists. The file then shrinks from 300 entries to one, and a tail left over from the
            // longer text would spoil it for the next launch.
            foreach (var key in Preferences.Keys.ToArray().Where(key => key != "key 7"))
                Preferences.Delete(key);
            Preferences.FlushInBackground();
            host.Crash();
        }, data);

        Assert.Equal(["key 7"], Launch.Fresh(_ => Preferences.Keys.ToArray(), data));
    }

    [Fact]
    public void Changes_made_together_reach_the_disk_together() => Launch.Fresh(_ =>
    {
        // Closing the inner scope does not end the outer one, and a Flush inside is held back, so
        // there is no file yet at the check. The end of the outer scope writes both values: the
        // file is read below while the launch still runs, before any save at quit.
        using (Preferences.Together())
        {
            using (Preferences.Together())
                Preferences.SetInt("keys", 2);
            Preferences.Flush();
            Assert.False(File.Exists(Path.Combine(App.DataFolder, "preferences.json")));
            Preferences.SetInt("prize", 50);
        }

        // The (?s) lets the dot match line breaks, so the pattern holds whether the file is
        // indented or on one line.
        Assert.Matches("(?s)keys.*prize", File.ReadAllText(Path.Combine(App.DataFolder, "preferences.json")));
    });

    /// <summary>
    /// After the two launches the file holds 2 and the backup 1, so a result of 11 proves that the
    /// backup was read: 1 + 10. Among the cases are an object cut off before its closing brace and
    /// valid JSON whose root is an array.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2")]
    [InlineData("[2]")]
    public void An_unreadable_file_is_set_aside_and_the_backup_is_used(string garbage)
    {
        foreach (var level in new[] { 1, 2 })
            Launch.Fresh(_ => Preferences.SetInt("level", level), data);
        File.WriteAllText(StorePath, garbage);

        Launch.Fresh(_ => Preferences.SetInt("level", Preferences.GetInt("level") + 10), data);
        Assert.Equal(11, Launch.Fresh(_ => Preferences.GetInt("level"), data));
        Assert.Equal(garbage, File.ReadAllText(StorePath + ".unreadable1"));
    }

    /// <summary>
    /// Without the main file the backup's 1 is left, which gives 11. Without the backup the main
    /// file's 2 is left, which gives 12. The later launch that sets coins shows that saving still
    /// works after the folder has been moved away.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", 11)]
    [InlineData("preferences.backup.json", 12)]
    public void A_folder_in_place_of_a_file_is_set_aside_and_the_saves_go_on(string name, int level)
    {
        foreach (var earlier in new[] { 1, 2 })
            Launch.Fresh(_ => Preferences.SetInt("level", earlier), data);
        var path = Path.Combine(data, name);
        File.Delete(path);
        // The inner folder makes the obstacle non-empty, so a plain Directory.Delete would refuse
        // it, and finding it again later proves that the whole tree was moved.
        Directory.CreateDirectory(Path.Combine(path, "inner"));

        Launch.Fresh(_ => Preferences.SetInt("level", Preferences.GetInt("level") + 10), data);
        Launch.Fresh(_ => Preferences.SetInt("coins", 5), data);

        Assert.Equal((level, 5), Launch.Fresh(_ => (Preferences.GetInt("level"), Preferences.GetInt("coins")), data));
        Assert.True(File.Exists(path), $"{name} is written again");
        Assert.True(Directory.Exists(Path.Combine(path + ".unreadable1", "inner")), "the folder is kept whole");
    }

    /// <summary>
    /// The folder appears after the store was loaded, so the handling at start cannot deal with it
    /// and the save itself has to. Two flushes come first so that both files exist to be replaced,
    /// and the crash leaves the third flush as the only source of the 3.
    /// </summary>
    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.backup.json")]
    public void A_folder_put_in_place_of_a_file_while_the_game_runs_is_set_aside_at_the_next_save(string name)
    {
        var path = Path.Combine(data, name);
        Launch.Fresh(host =>
        {
            foreach (var level in new[] { 1, 2 })
            {
                Preferences.SetInt("level", level);
                Preferences.Flush();
            }

            File.Delete(path);
            Directory.CreateDirectory(Path.Combine(path, "inner"));
            Preferences.SetInt("level", 3);
            Preferences.Flush();
            host.Crash();
        }, data);

        Assert.Equal(3, Launch.Fresh(_ => Preferences.GetInt("level"), data));
        Assert.True(File.Exists(path), $"{name} is written again");
        Assert.True(Directory.Exists(Path.Combine(path + ".unreadable1", "inner")), "the folder is kept whole");
    }

    /// <summary>The backup beside each case: four keys of three kinds.</summary>
    private const string GoodBackup = """{"coins": 5, "level": 3, "hat": "Cap", "aim": {"float": "0.5"}}""";

    /// <summary>
    /// The damaged rows hold values that cannot be taken: an array, a bool, null, a bare 7.5 where
    /// a float is an object with text, a key given twice, a number beyond int, half a surrogate
    /// pair. The backup then fills in those keys and missing ones too. In an undamaged file a
    /// missing key counts as deleted, so coins gives -1. A value of another kind is no damage, yet
    /// GetInt on a coins of "9" still finds the backup's 5. A leading byte order mark is accepted.
    /// </summary>
    [Theory]
    [InlineData("""{"coins": [1], "level": true}""", true, 5, 3, "Cap", 0.5f)]
    [InlineData("""{"coins": 9, "level": 4, "hat": "Fez", "aim": 7.5}""", true, 9, 4, "Fez", 0.5f)]
    [InlineData("""{"coins": 9, "coins": 8, "level": {"float": "x"}, "hat": null}""", true, 5, 3, "Cap", 0.5f)]
    [InlineData("""{"coins": 99999999999, "level": "\ud800", "hat": 1e400}""", true, 5, 3, "Cap", 0.5f)]
    [InlineData("""{"coins": "9", "level": 4, "hat": {"float": "2"}, "aim": {"float": "1"}}""", false, 5, 4, "Cap", 1f)]
    [InlineData("""{"level": 4, "hat": "Fez"}""", false, -1, 4, "Fez", -1f)]
    [InlineData("\uFEFF{\"coins\": 9, \"level\": 4, \"hat\": \"Fez\", \"aim\": {\"float\": \"1\"}}", false, 9, 4, "Fez", 1f)]
    public void What_the_main_file_cannot_give_comes_from_the_backup_which_it_never_replaces(
        string main, bool isDamaged, int coins, int level, string hat, float aim)
    {
        File.WriteAllText(StorePath, main);
        File.WriteAllText(BackupPath, GoodBackup);

        // One launch would not be enough, because saves rotate the backup. By the third launch the
        // text of GoodBackup is gone from both files, so recovered values must have been saved
        // into the ones that replaced it. Setting launches gives each round something to save.
        for (var launch = 1; launch <= 3; launch++)
        {
            var read = Launch.Fresh(_ =>
            {
                var read = (Preferences.GetInt("coins", -1), Preferences.GetInt("level", -1), Preferences.GetString("hat", "?"),
                    Preferences.GetFloat("aim", -1));
                Preferences.SetInt("launches", launch);
                return read;
            }, data);
            Assert.Equal((coins, level, hat, aim), read);

            // A damaged file is kept aside, and the first save after it leaves the backup alone; later ones rotate again.
            if (launch == 1 && isDamaged)
            {
                Assert.Equal(GoodBackup, File.ReadAllText(BackupPath));
                Assert.Equal(main, File.ReadAllText(StorePath + ".unreadable1"));
            }
        }

        Assert.DoesNotContain(Directory.GetFiles(data), file => file.EndsWith(".tmp", StringComparison.Ordinal));
    }

    /// <summary>
    /// The delete saves a file without coins, while the rotated backup still has it, as the check
    /// on BackupPath confirms. The main file is whole, so the missing key counts as an answer and
    /// the backup's 5 does not come back.
    /// </summary>
    [Fact]
    public void A_key_that_a_whole_file_lacks_stays_deleted()
    {
        Launch.Fresh(_ => Preferences.SetInt("coins", 5), data);
        Launch.Fresh(_ => Preferences.Delete("coins"), data);
        Assert.Contains("coins", File.ReadAllText(BackupPath));

        Assert.Equal(-1, Launch.Fresh(_ => Preferences.GetInt("coins", -1), data));
    }

    [Fact]
    public void A_value_that_cannot_be_written_back_is_dropped_with_its_key_named_and_the_rest_is_saved()
    {
        var tooLong = new string('a', 170_000_000);
        File.WriteAllText(StorePath, $$"""{"level": 4, "hat": "{{tooLong}}", "name": "Al"}""");
        File.WriteAllText(BackupPath, """{"level": 3, "hat": "Cap"}""");
        // Lets go of the long text, about 340 MB at two bytes a character, so that it can be
        // collected while the launches run.
        tooLong = "";

        Launch.Fresh(host =>
        {
            // The long hat is already dropped on loading and replaced by the backup's Cap, while
            // level still comes from the main file: 4, not 3.
            Assert.Equal((4, "Cap"), (Preferences.GetInt("level"), Preferences.GetString("hat")));
            Assert.Contains(host.Log, line => line.Message.Contains("'hat'"));

            // Half a surrogate pair has no UTF-8 form. The flush drops this value and the long
            // motto with a warning each and still saves level. The name leaves the store in memory
            // as well, and its earlier value Al does not return.
            Preferences.SetString("name", "Al\uD800");
            Preferences.SetString("motto", new string('b', 170_000_000));
            Preferences.SetInt("level", 5);
            Preferences.Flush();
            Assert.Contains(host.Log, line => line.Message.Contains("'name'") && line.Severity == Severity.Warning);
            Assert.Contains(host.Log, line => line.Message.Contains("'motto'") && line.Severity == Severity.Warning);
            Assert.False(Preferences.Has("name"));
        }, data);

        var relaunched = Launch.Fresh(_ => (Preferences.GetInt("level"), Preferences.GetString("hat"), Preferences.Keys.Count), data);
        Assert.Equal((5, "Cap", 2), relaunched);
    }

    /// <summary>
    /// The first save has no earlier file to rotate, so there is no backup, and the launch that
    /// reads changes nothing. Just preferences.json should remain, and the half-written 3 in the
    /// draft must not win over the saved 2.
    /// </summary>
    [Fact]
    public void The_draft_of_a_save_that_was_cut_short_is_removed_at_the_next_start()
    {
        Launch.Fresh(_ => Preferences.SetInt("level", 2), data);
        File.WriteAllText(StorePath + ".tmp", """{"level": 3""");
        File.WriteAllText(BackupPath + ".tmp", "");

        Assert.Equal(2, Launch.Fresh(_ => Preferences.GetInt("level"), data));
        Assert.Equal(["preferences.json"], Directory.GetFiles(data, "preferences*").Select(Path.GetFileName));
    }

    [Fact]
    public async Task While_writes_follow_each_other_a_file_and_its_backup_are_always_there_and_whole()
    {
        SafeFile.Write(StorePath, "0"u8, BackupPath);
        var writer = Task.Run(() =>
        {
            for (var n = 1; n <= 500; n++)
                SafeFile.Write(StorePath, System.Text.Encoding.UTF8.GetBytes($"{n}"), BackupPath);
        }, TestContext.Current.CancellationToken);

        // The backup may first appear while the loop is running, so a file is looked for with
        // File.Exists until it has been seen. After that it is read without asking: a moment
        // without it makes ReadAllText throw, and an empty file fails to parse.
        var seen = new HashSet<string>();
        while (!writer.IsCompleted)
        {
            foreach (var file in new[] { StorePath, BackupPath }.Where(file => seen.Contains(file) || File.Exists(file)))
            {
                seen.Add(file);
                Assert.True(int.TryParse(File.ReadAllText(file), out _), $"{file} is not whole");
            }
        }

        // Awaiting the finished task brings up any exception that ended the writer early.
        await writer;
        Assert.Equal(("500", "499"), (File.ReadAllText(StorePath), File.ReadAllText(BackupPath)));
    }

    /// <summary>
    /// The first Flush reports its failure in the log and returns, so the launch goes on. The
    /// second has no newer change to save and writes 7 only if the first left it pending, since the
    /// crash rules out a save at quit.
    /// </summary>
    [Fact]
    public void A_failed_write_is_logged_and_tried_again()
    {
        Launch.Fresh(host =>
        {
            var obstacle = Directory.CreateDirectory(StorePath + ".tmp");
            Preferences.SetInt("level", 7);
            Preferences.Flush();
            host.ExpectError("Unable to save the preferences");
            obstacle.Delete();
            Preferences.Flush();
            host.Crash();
        }, data);
        Assert.Equal(7, Launch.Fresh(_ => Preferences.GetInt("level"), data));
    }

    [Fact]
    public void On_a_full_disk_the_saves_fail_leaving_the_old_one_whole_and_go_on_once_there_is_room()
    {
        using var disk = new SmallDisk(kilobytes: 64);
        Launch.Fresh(_ => Preferences.SetInt("level", 1), disk);
        var saved = File.ReadAllText(Path.Combine(disk, "preferences.json"));

        Launch.Fresh(host =>
        {
            // Each of the three flushes fails and is logged once, hence the count of 3, and the
            // file keeps its first text throughout. One flush after room is made then saves the
            // latest value, 4.
            disk.Fill();
            for (var level = 2; level <= 4; level++)
            {
                Preferences.SetInt("level", level);
                Preferences.Flush();
                Assert.Equal(saved, File.ReadAllText(Path.Combine(disk, "preferences.json")));
            }

            // The words in the bracket are the Unix message for a full disk, so the test depends
            // on such a platform.
            Assert.Equal(3, host.ExpectError("Unable to save the preferences (No space left on device"));
            disk.MakeRoom();
            Preferences.Flush();
            host.Crash();
        }, disk);

        Assert.Equal(4, Launch.Fresh(_ => Preferences.GetInt("level"), disk));
    }

    [Fact]
    public void A_damaged_file_that_a_full_disk_keeps_from_being_set_aside_is_set_aside_once_when_there_is_room()
    {
        using var disk = new SmallDisk(kilobytes: 64);
        // The closing brace is missing, so the text cannot be parsed and level comes from the
        // backup as 3. Finding exactly one copy at the end, with the full text, shows that the
        // tries on the full disk left no partial copies behind.
        var damaged = $$"""{"level": 5, "note": "{{new string('x', 20_000)}}" """;
        File.WriteAllText(Path.Combine(disk, "preferences.json"), damaged);
        File.WriteAllText(Path.Combine(disk, "preferences.backup.json"), """{"level": 3}""");
        disk.Fill();

        Launch.Fresh(host =>
        {
            foreach (var coins in new[] { 10, 20, 30 })
            {
                Preferences.SetInt("coins", coins);
                Preferences.Flush();
            }

            host.AllowErrors("No space left on device");
            disk.MakeRoom();
            Preferences.Flush();
        }, disk);

        Assert.Equal([damaged], Directory.GetFiles(disk, "*.unreadable*").Select(File.ReadAllText));
        Assert.Equal((3, 30), Launch.Fresh(_ => (Preferences.GetInt("level"), Preferences.GetInt("coins")), disk));
    }

    [Theory]
    [InlineData("")]
    [InlineData("below")]
    public void A_data_folder_that_cannot_be_made_stops_the_game_with_its_name(string below)
    {
        // A plain file stands where the path needs a folder, so nothing can be created below it.
        // Its text is read again at the end to show that it was not replaced.
        var file = Path.Combine(data, "notes.txt");
        File.WriteAllText(file, "kept");
        var folder = Path.Combine(file, below);

        // Thrown in the launch's own load of the engine, where the type is another.
        var refused = Record.Exception(() => Launch.Fresh(_ => { }, folder));
        // If nothing is thrown, both found values are null, so the comparison fails with a
        // readable message and no null reference.
        Assert.Equal((nameof(StartupException), true), (refused?.GetType().Name, refused?.Message.Contains($"'{folder}'")));
        Assert.Equal("kept", File.ReadAllText(file));
    }

    [Fact]
    public void A_data_folder_with_no_name_stops_the_game_with_a_reason()
    {
        var refused = Record.Exception(() => Launch.Fresh(_ => { }, ""));
        Assert.Equal((nameof(StartupException), "The data folder has no name."), (refused?.GetType().Name, refused?.Message));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        // The claim is held until the method returns, which is before xUnit calls Dispose and the
        // folder goes.
        using var firstGame = DataFolderLock.Claim(data);
        Assert.Contains("already running", Assert.ThrowsAny<Exception>(() => Launch.Fresh(_ => { }, data)).Message);
    }
}
